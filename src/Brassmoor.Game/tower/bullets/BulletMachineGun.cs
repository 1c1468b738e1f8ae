/*
 * Carries one tracer from the gun to its target and sorts out how the hit ends. A hit that is
 * taken leaves a spark and disposes of the bullet. One that is refused sets it flying free, and
 * GlanceOff also turns it away from ground armour.
 */
namespace Brassmoor.Game;

/// <summary>A tracer. It glances off armour that refuses it, and flies on through anything softer.</summary>
public sealed class BulletMachineGun() : BulletStraight(speed: 70)
{
    const float ScreenMargin = 20, FadeTime = .1f, LowestGlance = 30, HighestGlance = 70;

    public override void initialize(Level level, Enemy? target, Cannon? cannon, Vector3 pos, float damage, bool isCritical)
    {
        ArgumentNullException.ThrowIfNull(target);
        base.initialize(level, target, cannon, pos, damage, isCritical);
        targetPoint = AimPointOf(target);
        isFireUp = Rolls("fireUp");
        mc = Spawn(level.rastFactory.instBulletMachineGun, pos with { Z = target.Node.WorldPosition.Z - .01f })
            .Turned(Utilites.AngleBetweenPoints(target.target.WorldPosition, pos));

        // The streak starts ahead of its place, so that its tail is not drawn across the gun.
        var streak = mc.getSp();
        streak.Offset = new(40, 0);
        streak.TweenValue(40, 5, FadeTime, x => streak.Offset = new(x, 0));
    }

    public override void Step()
    {
        if (isCollided || CloseOnTarget()) return;
        Move();
        FlyOn(ScreenMargin);
    }

    public override bool onCollision()
    {
        if (base.onCollision())
        {
            addRicoshet();
            dispose();
            return true;
        }

        // This applies to a target that is gone or airborne too; the deflection below needs one
        // that still exists, is on the ground and is neither Unit1 nor Unit2.
        isFreeFly = true;
        if (target.Exists() && !target.isAir && target is not (Unit1 or Unit2)) GlanceOff(target);
        return false;
    }

    public void addRicoshet()
    {
        if (target is null) return;
        var templates = level.rastFactory;
        var isCloth = target is Unit1 or Unit2 || (target is Parashutist && target.collideRadiuses[0].overlap2(mc.x, mc.y, 0));
        // Cloth is tested first, so a miss changes the spark only for other ground targets.
        var template = isCloth ? Utilites.randBool() ? templates.instRicoshet5 : templates.instRicoshet6
            : isMiss && !target.isAir ? templates.instRicoshet1Small
            : templates.instRicoshet1;
        var spark = Spawn(template, mc.Node.WorldPosition - new Vector3(0, 0, .02f));
        target.addEffect(spark);
        spark.Turned(Utilites.randomInt(0, 360));
    }

    public override void dispose()
    {
        // The bullet outlives this call by FadeTime, as base.dispose runs only once the streak has
        // shrunk. The flag makes Step return at once meanwhile, so the bullet neither moves nor
        // strikes again.
        isCollided = true;
        mc.getSp().ResizeTo(new(0, 1), FadeTime).Then(base.dispose);
    }

    void GlanceOff(Enemy armour)
    {
        // Set before addRicoshet, which reads it to pick the small spark.
        isMiss = true;
        addRicoshet();
        // The roll of 30 to 70 becomes 120 to 160 for armour with a negative scaleX: 45 turns into
        // 135. Velocity and clip take the same angle.
        var angle = Utilites.randomNumber(LowestGlance, HighestGlance) + (armour.scaleX < 0 ? 90 : 0);
        velocity = Utilites.directionFromAngle(angle);
        mc.Turned(angle);
        Place += Heading * mc.getSp().Width;
        SoundManager.playRicoshet();
    }
}
