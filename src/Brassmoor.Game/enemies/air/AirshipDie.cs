namespace Brassmoor.Game;

/// <summary>Sits on a piece of an airship's wreck, and clears the whole wreck away when its fall is over.</summary>
public sealed class AirshipDie : Component
{
    public void destroyGO() => Node.Parent?.Destroy();
}
