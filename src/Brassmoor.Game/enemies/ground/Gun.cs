namespace Brassmoor.Game;

/// <summary>Passes the shot of a heavy tank's gun animation to the tank above it.</summary>
public sealed class Gun : Component
{
    public void shoot() => Node.Parent!.Require<Enemy>().shoot();
}
