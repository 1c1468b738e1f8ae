namespace Brassmoor.Game;

/// <summary>Carries a battle's music from its own small scene into the battle.</summary>
public sealed class GameMusic : Component
{
    public static GameMusic? instance;

    [Wired] public SoundClip music = null!;

    protected override void OnCreate() => Node.SurvivesSceneChange = true;

    protected override void OnStart() => instance = this;
}
