namespace Brassmoor.Game;

/// <summary>The hardware keys; true only in the frame in which one goes down.</summary>
public static class AndroidButtons
{
    // The notice of a save in trouble closes by the back key itself, and the scene behind it must not act on it unseen.
    public static bool isBackDown() => App.World.Input.WentDown(Key.Escape) && !SaveNotice.IsShown;

    public static bool isMenuDown() => App.World.Input.WentDown(Key.Menu) || (Utilites.isEditor() && isBackDown());
}
