namespace Brassmoor.Game;

/// <summary>A shell. It follows a curve to where its target stood and bursts there, whatever has become of the target.</summary>
public sealed class BulletHeavyGun : Bullet
{
    const float BurstDistance = 25;

    public float radius, splashDamage;

    // The start, the control point and the end of the curve, and the flight's length and progress in milliseconds.
    Vector2 p0, p1, p2;
    float time, counter;
    bool isWalker;

    public override void initialize(Level level, Enemy? target, Cannon? cannon, Vector3 pos, float damage, bool isCritical)
    {
        ArgumentNullException.ThrowIfNull(target);
        ArgumentNullException.ThrowIfNull(cannon);
        base.initialize(level, target, cannon, pos, damage, isCritical);
        isWalker = target is Walker1 or Walker2;
        isFireUp = Rolls("fireUp");
        mc = Spawn(level.rastFactory.instBulletHeavyGun, pos with { Z = target.Node.WorldPosition.Z - .03f });
        if (cannon.upgradeInd is CannonRow.ThreeB or CannonRow.FourB)
            mc.gotoAndStop(cannon.upgradeInd == CannonRow.ThreeB ? "burpl1" : "burpl2");

        // The shell leaves a little more steeply than the barrel points, which makes the lob easier to see.
        (p0, p2) = (Place, isWalker ? AimPointOf(target) : new(target.x, target.getBottom() - 10));
        var slope = MathF.Tan(2.5f * MathF.Sin(float.DegreesToRadians(cannon.twr.Node.Rotation) / 2));
        p1 = p0 + new Vector2(1, slope) * (p2.X - p0.X) / 2;
        time = 2 * Vector2.Distance(p0, p2) + 200;
        Step();
    }

    public override void Step()
    {
        counter += Level.deltaTime;
        var (t, from) = (MathF.Min(1, counter / time), Place);
        Place = Vector2.Lerp(Vector2.Lerp(p0, p1, t), Vector2.Lerp(p1, p2, t), t);
        mc.Turned(Utilites.AngleBetweenPoints3(from.X, from.Y, mc.x, mc.y));
        if (Vector2.Distance(Place, p2) < BurstDistance) onCollision();
    }

    public override bool onCollision()
    {
        SoundManager.playHeavyGunExp();
        level.shake(.5f, 200);
        var blast = isWalker ? level.rastFactory.instExplode2
            : cannon?.upgradeInd is CannonRow.FourA or CannonRow.FourB ? level.rastFactory.instRicoshet3
            : level.rastFactory.instRicoshet2;
        SpawnEffect(blast, mc.Node.WorldPosition - new Vector3(0, 0, .02f));
        Splash(radius, far => MathF.Max(0, splashDamage + MathF.Abs(damage - splashDamage) * (1 - far)));
        base.onCollision();
        dispose();
        return true;
    }
}
