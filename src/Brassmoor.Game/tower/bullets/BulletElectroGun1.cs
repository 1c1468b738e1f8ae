namespace Brassmoor.Game;

/// <summary>A bolt. It strikes at once and stays stretched between its two ends until its clip has played.</summary>
public sealed class BulletElectroGun1() : BulletElectro(ChainFactors)
{
    static readonly float[] ChainFactors = [.5f, .5f, .5f];

    Node? fromMc;
    Vector3 fromP, toP;
    bool isHit;

    public override void initialize(Level level, Enemy? target, Cannon? cannon, Vector3 pos, float damage, bool isCritical)
    {
        base.initialize(level, target, cannon, pos, damage, isCritical);
        mc = Spawn(level.rastFactory.instBulletElectro1, pos);
        mc.loop = false;
        (fromP, toP) = (pos, target!.target.WorldPosition);
        Stretch();
    }

    /// <summary>Ties the bolt's start to a cannon or an enemy. The point serves while that is gone or dead.</summary>
    public void initializeTargets(Node? fromM, Vector3 fromPoint)
    {
        (fromMc, fromP) = (fromM, fromPoint);
        FollowEnds();
    }

    public override void Step()
    {
        FollowEnds();
        Stretch();
        if (!isHit)
        {
            isHit = true;
            if (target.Exists() && target.alive) hitNext();
            onCollision();
            if (target.Exists()) (target as TeslaCar)?.addRicoshet();
        }
        if (mc.currentFrame < mc.totalFrames) return;

        if (target.Exists() && target is { alive: true } and not TeslaCar)
            target.addEffect(Spawn(level.rastFactory.instRicoshetElectro, target.target.WorldPosition - new Vector3(0, 0, .02f)));
        dispose();
    }

    protected override BulletElectro NewLink() => new BulletElectroGun1();

    void FollowEnds()
    {
        if (target.Exists() && target.alive) toP = target.target.WorldPosition;
        if (!fromMc.Exists()) return;
        if (fromMc.Get<Cannon>() is { } gun) fromP = gun.getBulletPos();
        else if (fromMc.Get<Enemy>() is { alive: true } enemy) fromP = enemy.target.WorldPosition;
    }

    void Stretch()
    {
        mc.Turned(Utilites.AngleBetweenPoints(toP, fromP)).Node.WorldPosition = fromP with { Z = Depth };

        // Measured in the level, which a phone may have zoomed. A short jump keeps some thickness.
        var length = Vector2.Distance(Place, level.scaleContainer.ToLocal(toP).AsVector2()) / mc.getSp().Width;
        mc.getSp().Scale = new(length, MathF.Max(length, .5f));
    }
}
