namespace Brassmoor.Game;

/// <summary>One link of a chain of lightning. As it strikes it makes the next, which jumps to the nearest enemy not yet struck.</summary>
/// <param name="chainFactors">The share of the damage before them that links 2, 3 and 4 keep. Later links lose nothing more.</param>
public abstract class BulletElectro(float[] chainFactors) : Bullet
{
    /// <summary>How far a link jumps.</summary>
    public const float radius = 100;

    protected const float Depth = -20;

    /// <summary>How hard the shock of links 1 to 4 bites.</summary>
    static readonly float[] ShockFactors = [1, .5f, .25f, .1f];

    /// <summary>How many enemies the chain may still strike, this link's included.</summary>
    public int counter = 1;

    /// <summary>The link's number, from 1.</summary>
    public int chainInd = 1;

    /// <summary>One list for all the links of a chain.</summary>
    List<Enemy> shockedEnemies = [];

    public override void initialize(Level level, Enemy? target, Cannon? cannon, Vector3 pos, float damage, bool isCritical)
    {
        ArgumentNullException.ThrowIfNull(target);
        base.initialize(level, target, cannon, pos, damage, isCritical);
        shockedEnemies.Add(target);
        isShockUp = Rolls("shock");
    }

    public override bool onCollision()
    {
        if (target.Exists() && chainInd <= ShockFactors.Length) target.shockKof = ShockFactors[chainInd - 1];
        return base.onCollision();
    }

    public void hitNext()
    {
        if (--counter <= 0 || target is null || level.getNearestEnemy(target, radius, shockedEnemies) is not { } next) return;
        var link = NewLink();
        (link.chainInd, link.counter, link.shockedEnemies) = (chainInd + 1, counter, shockedEnemies);
        var factor = chainInd <= chainFactors.Length ? chainFactors[chainInd - 1] : 1;
        link.initialize(level, next, cannon, target.target.WorldPosition, MathF.Ceiling(damage * factor), false);
        (link as BulletElectroGun1)?.initializeTargets(target.Node, target.target.WorldPosition);
    }

    protected abstract BulletElectro NewLink();
}
