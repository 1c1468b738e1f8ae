/*
 * Flies a ball to its target, then plays the burst out where it struck. isRicoshet splits Step
 * into two phases: homing, and waiting for the clip's last frame to dispose. The strike between
 * them launches the next link through hitNext.
 */
namespace Brassmoor.Game;

/// <summary>Ball lightning. It homes on its target and bursts there.</summary>
public sealed class BulletElectroGun2() : BulletElectro(ChainFactors)
{
    const float speed = 10;
    const int LastFlightFrame = 4;

    static readonly float[] ChainFactors = [.5f, .25f, .1f];

    Vector2 toP;
    bool isRicoshet;

    public override void initialize(Level level, Enemy? target, Cannon? cannon, Vector3 pos, float damage, bool isCritical)
    {
        base.initialize(level, target, cannon, pos, damage, isCritical);
        toP = AimPointOf(target!);
        mc = Spawn(level.rastFactory.instBulletElectro2, pos with { Z = Depth });
        mc.loop = false;
        LoopWhile(() => !isRicoshet, LastFlightFrame);
    }

    public override void Step()
    {
        if (isRicoshet)
        {
            if (mc.currentFrame == mc.totalFrames) dispose();
            return;
        }

        if (target.Exists() && target.alive) toP = AimPointOf(target);
        var way = toP - Place;
        // The last stretch is a snap to toP, so the ball cannot overshoot and Normalize gets no
        // zero vector. At 30 frames a second Ticks is 2 and the reach 20.
        if (way.Length() > speed * Ticks)
        {
            Place += Vector2.Normalize(way) * speed * Ticks;
            return;
        }

        Place = toP;
        // The next link starts from this target's position, so it is made before the hit that may
        // kill the target.
        if (target.Exists()) hitNext();
        onCollision();
        if (target.Exists() && target is TeslaCar { alive: true } car) car.addRicoshet();
        isRicoshet = true;
        mc.gotoAndPlay(LastFlightFrame + 1);
    }

    protected override BulletElectro NewLink() => new BulletElectroGun2();
}
