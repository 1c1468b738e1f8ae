/*
 * Drives in along the ground, or starts under a carrier when isFly is set. Carrier moves the
 * hanging car and calls startDrop; updateMove then lets it fall to downY, and updateAnimation
 * returns it to GROUND when the landing frames are over. Only in GROUND does the ordinary movement
 * of Enemy run.
 */
namespace Brassmoor.Game;

/// <summary>The armoured car. It drives in by itself, or is dropped by a carrier.</summary>
public sealed class Car : Enemy
{
    const int HangingFrame = 1, LandedFrame = 15;
    const float Gravity = 50;

    /// <summary>Set in the template of the car that hangs under a carrier.</summary>
    public bool isFly;

    public int flyState = CarFlyState.GROUND;

    /// <summary>The height of its lane, and how many units a second it is falling towards it.</summary>
    public float downY, speedDown = 300;

    bool IsAloft => flyState is CarFlyState.HANGING or CarFlyState.DROPPING;

    public override void initParams()
    {
        enemyType = EnemyType.CAR;
        (health, armor, speed, money) = (100, 2, 1.2f, 1500);
        (minDamage, maxDamage) = (8, 16);
        SetModifiers(("gunAdd", -20), ("sawAdd", 50), ("heavyAdd", 20));
    }

    public override void initialize(Level level)
    {
        AddCircle(44, 21, 30);
        AddCircle(14, 14, 20);
        (walk1, walk2) = (16, 22);
        (shoot1, shootFrame, shoot2) = (23, 26, 30);
        base.initialize(level);
        (die1, die2) = (31, totalFrames);
        stopX = scaleX * Utilites.randomNumber(150, 170);
        // A hanging car needs its lane too, as the height at which its fall ends.
        downY = Utilites.randomNumber(-290, -230);
        selectRct = new(30, 3, 80, 16);
        if (isFly)
        {
            (flyState, isActive) = (CarFlyState.HANGING, false);
            gotoAndStop(HangingFrame);
        }
        else
        {
            y = downY;
            gotoAndPlay(LandedFrame);
        }
    }

    /// <summary>
    /// Only the state changes here; the fall itself runs in updateMove.
    /// </summary>
    public void startDrop() => flyState = CarFlyState.DROPPING;

    public override void updateMove()
    {
        if (flyState == CarFlyState.GROUND) base.updateMove();
        if (flyState != CarFlyState.DROPPING) return;
        y -= speedDown * Time.Delta;
        // The fall starts at 300 units a second and reaches 350 after one second.
        speedDown += Gravity * Time.Delta;
        // The last step may carry it below the lane, so y is set back to downY on landing.
        if (y >= downY) return;
        (flyState, isActive, y) = (CarFlyState.LANDING, true, downY);
        play();
    }

    public override void updateAnimation()
    {
        base.updateAnimation();
        // Landing plays from frame 1 to 15 before the car may drive; aloft, it is put back on
        // frame 1 at every update.
        if (flyState == CarFlyState.LANDING && currentFrame >= LandedFrame) flyState = CarFlyState.GROUND;
        else if (IsAloft) gotoAndStop(HangingFrame);
    }

    public override void die(Bullet? bullet)
    {
        base.die(bullet);
        // A car killed in the air is removed at once, with no wreck left hanging there.
        if (IsAloft) dispose();
    }

    public override void createDieEffect()
    {
        if (IsAloft) createAirExplode();
        else base.createDieEffect();
    }
}
