namespace Brassmoor.Game;

/// <summary>The events of a walker's fall. It sits on a child of the wreck.</summary>
public sealed class WalkerDeath : Component
{
    Enemy Fallen => Node.Parent!.Parent!.Require<Enemy>();

    public void addExplode1() => Explode(drop: 0);

    public void addExplode2()
    {
        Explode(drop: 30);
        Fallen.level.shake(2, 700);
    }

    public void destroyGO() => Fallen.dispose();

    void Explode(float drop) => Fallen.PlayOnce(Fallen.level.rastFactory.instExplode2, Node.Parent).Scaled(1.2f).WorldPosition =
        Node.WorldPosition - new Vector3(0, drop, .01f);
}
