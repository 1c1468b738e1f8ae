/*
 * Throws a saw that cuts one target and may splash those around it. After a hit that is taken,
 * isCollided lets the clip run past its spin frames, and Step goes on until the last frame, where
 * it disposes of the saw. A refused hit leaves it in flight, marked as a miss or as flying free.
 */
namespace Brassmoor.Game;

/// <summary>A spinning saw. It is aimed only at the ground; at aircraft it is simply thrown, and strikes what it meets.</summary>
public sealed class BulletSawGun1() : BulletStraight(speed: 30)
{
    /// <summary>The values of <see cref="type"/>.</summary>
    public const int Small = 1, Big = 2;

    const float ScreenMargin = 100, SparksAhead = 20;

    /// <summary>
    /// Must be set before initialize, which picks the clip by it; radius and the spin frames follow
    /// it as well.
    /// </summary>
    public int type = Small;
    /// <summary>
    /// Starts at the maximum so that the first step cannot count as having passed the point. Later,
    /// a saw 40 away that moves 30 a step is 10 away, then 20 away on the far side, and 20 &gt; 10
    /// reports the pass.
    /// </summary>
    float prevDist = float.MaxValue;

    public float radius => type == Small ? 13 : 20;

    /// <summary>The frames after these break the saw up.</summary>
    int LastSpinFrame => type == Small ? 2 : 3;

    public override void initialize(Level level, Enemy? target, Cannon? cannon, Vector3 pos, float damage, bool isCritical)
    {
        base.initialize(level, target, cannon, pos, damage, isCritical);
        isFreeFly = target is null or { isAir: true };
        if (target is { isAir: true }) target.preHealth += damage;
        else if (target is not null) targetPoint = new(target.levelX, target.levelY);

        mc = Spawn(type == Small ? level.rastFactory.instBulletSaw1 : level.rastFactory.instBulletSaw2, pos)
            .Turned(Utilites.AngleBetweenPoints(velocity, Vector3.Zero) + 90);
        mc.loop = false;
        LoopWhile(() => !isCollided, LastSpinFrame);
    }

    public override void Step()
    {
        var distance = Vector2.Distance(Place, targetPoint);
        if (CloseOnTarget(hasPassed: distance > prevDist)) return;
        prevDist = distance;
        Move();
        if (mc.currentFrame == mc.totalFrames) dispose();
        else if (!isCollided) FlyOn(ScreenMargin, airplaneReach: radius);
    }

    public override bool onCollision()
    {
        // The saw stays in the level while it breaks up, so a repeated call must not hurt the
        // target again.
        if (isCollided) return false;
        if (!base.onCollision())
        {
            if (target.Exists() && target.alive) isMiss = true;
            else isFreeFly = true;
            return false;
        }

        isCollided = true;
        if (target is { isAir: true }) target.preHealth -= damage;
        addRicoshet();
        velocity = Vector3.Zero;
        if (cannon?.Modifier("splashRadius") is float reach and > 0)
        {
            // The shares add up rather than multiply: a base of 20 with shares of .2 and .3 gives
            // 20 * 1.5 = 30, and an enemy halfway out takes 15. At the rim or beyond, null means
            // no hit.
            mc.Depth(target!.Node.Z - .04f).gotoAndPlay(LastSpinFrame + 1);
            // Both of the laboratory's splash upgrades are shares of the blade's own splash.
            var strength = cannon.modifers["splashDamage"] * (1 + cannon.getUpgrParam("splash") + cannon.getUpgrParam("splashDamage"));
            Splash(reach, far => far < 1 ? (1 - far) * strength : null);
        }
        else
        {
            // Without splash there is no break-up to show; standing on the last frame lets the
            // next Step dispose of the saw.
            mc.gotoAndStop(mc.totalFrames);
        }
        return true;
    }

    public void addRicoshet()
    {
        var isInfantry = target is Unit1 or Unit2;
        if (isInfantry && !target!.alive) return;
        var place = Place + Heading * SparksAhead;
        if (target is Unit2) place.X = Math.Clamp(place.X, target.x - 5, target.x + 5);
        // Place is in the level's coordinates while SpawnEffect takes a world point, so the effect
        // is made at a default point and then placed by At.
        SpawnEffect(isInfantry ? level.rastFactory.instRicoshetSaw2 : level.rastFactory.instRicoshetSaw1, default)
            .At(place.X, place.Y, target is null ? mc.Node.Z : target.Node.Z - .05f)
            .Turned(isInfantry ? 0 : mc.Node.Rotation);
    }
}
