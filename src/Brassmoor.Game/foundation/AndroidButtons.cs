namespace Brassmoor.Game;

/// <summary>The hardware keys; true only in the frame in which one goes down.</summary>
public static class AndroidButtons
{
    public static bool isBackDown() => App.World.Input.WentDown(Key.Escape);

    public static bool isMenuDown() => App.World.Input.WentDown(Key.Menu) || (Utilites.isEditor() && isBackDown());
}
