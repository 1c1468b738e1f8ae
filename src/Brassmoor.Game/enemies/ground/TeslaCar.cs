/*
 * Runs an enemy car whose volley is spread over frames 21 to 27. updateAnimation makes three
 * strikes of its own at the frames in shootFrames, beside the one at shootFrame, and shootCouter
 * remembers which comes next. The gunner is a separate sprite that has to be mirrored with the car
 * and removed at its death.
 */
namespace Brassmoor.Game;

/// <summary>A buggy whose coil strikes four times a volley, and drinks the lightning gun's shocks.</summary>
public sealed class TeslaCar : Enemy
{
    const float GunnerX = 29;

    /// <summary>The frames of the strikes it makes besides the ordinary one.</summary>
    static readonly int[] shootFrames = [22, 24, 26];

    [Wired] public Sprite gunnerMan = null!;
    int shootCouter;

    public override float scaleX
    {
        get => base.scaleX;
        set
        {
            base.scaleX = value;
            // Flipping the car's sprite does not move the gunner's node, so its offset is mirrored
            // here: 29 at scaleX 1, -29 at -1. gunnerMan must be wired before scaleX is set.
            gunnerMan.Node.X = value * GunnerX;
        }
    }

    public override void initParams()
    {
        enemyType = EnemyType.TESLACAR;
        (health, armor, speed, money) = (150, 2, 1, 1800);
        (minDamage, maxDamage) = (2, 5);
        SetModifiers(("gunAdd", 60), ("lightAdd", -50), ("sawAdd", 30));
    }

    public override void initialize(Level level)
    {
        AddCircle(41, 18, 35);
        AddCircle(12, 12, 20);
        (walk1, walk2) = (1, 20);
        (shoot1, shootFrame, shoot2) = (21, 23, 27);
        base.initialize(level);
        (die1, die2) = (28, totalFrames);
        stopX = scaleX * Utilites.randomNumber(150, 170);
        y = Utilites.randomNumber(-290, -230);
        selectRct = new(28, -5, 80, 16);
    }

    public override void shockUp(bool force)
    {
        // An unforced shock stops here and does not reach the base.
        if (force) base.shockUp(force);
    }

    public override void updateAnimation()
    {
        base.updateAnimation();
        if (state != EnemyState.SHOOTING || currentFrame != shootFrames[shootCouter]) return;
        // Goes from 22 to 24 to 26 and back to 22, so a finished volley leaves the counter ready
        // for the next.
        shootCouter = (shootCouter + 1) % shootFrames.Length;
        shoot();
    }

    public override void shoot()
    {
        StrikeTower();
        // Frame 22 opens the volley, so the sound plays once for its four strikes.
        if (currentFrame == shootFrames[0]) SoundManager.playEnemyShoot(this);
    }

    public override void die(Bullet? bullet)
    {
        base.die(bullet);
        gunnerMan.Node.Destroy();
    }

    /// <summary>Shows a bolt running harmlessly to earth.</summary>
    public void addRicoshet()
    {
        var spark = level.InstantiateObject(level.rastFactory.instRicoshetElectroBuggy).Require<MovieClip>();
        spark.initialize();
        addEffect(spark);
        spark.At(scaleX * 26, 5, .02f);
    }
}
