namespace Brassmoor.Game;

/// <summary>Passes the shots of a head's animation to the walker that it rides on.</summary>
public sealed class WalkerHead : Component
{
    public void shoot()
    {
        var grandparent = Node.Parent!.Parent!;
        (grandparent.Get<Enemy>() ?? grandparent.Parent!.Require<Enemy>()).shoot();
    }
}
