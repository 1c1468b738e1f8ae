namespace Brassmoor.Game;

/// <summary>Where an online game service would be joined. Nobody is ever signed in.</summary>
public sealed class GPGSManager : Component
{
    static GPGSManager? instance;

    public bool showAchievementsAfterConnect;

    public static GPGSManager? Instance => instance;

    public static void showAchievements() { }

    public void authenticationSucceededEvent(string message)
    {
        if (!showAchievementsAfterConnect) return;
        showAchievementsAfterConnect = false;
        Achivements.instance?.submitAllAchAndroid();
    }

    public void authenticationFailedEvent(string message) { }

    protected override void OnStart() => this.KeepAsOnly(ref instance);
}
