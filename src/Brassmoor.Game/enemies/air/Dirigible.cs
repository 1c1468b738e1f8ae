/*
 * Holds the figures, hit circles and gun for its subclasses, which call both methods first and
 * then add their enemyType and their own TakeOff height. shootCount stays at 1, so HoveringShooter
 * fires a single shot on each 1000 ms tick.
 */
namespace Brassmoor.Game;

/// <summary>The build and the gun that the aerostat and the carrier share.</summary>
public abstract class Dirigible : HoveringShooter
{
    protected override (float X, float Y, float Aim) Muzzle => (-12, 14, 190);

    public override void initParams()
    {
        (health, armor, speed, money, isAir) = (50, 0, .42f, 1000, true);
        (minDamage, maxDamage, shootSpeed) = (2, 3, 1000);
        SetModifiers(("gunIgnore", 20), ("sawAdd", 20), ("lightAdd", 40));
    }

    public override void initialize(Level level)
    {
        AddCircle(40, 31, 60);
        AddCircle(38, 45, 60);
        (walk1, walk2) = (1, 4);
        base.initialize(level);
        stopX = scaleX * Utilites.randomNumber(130, 150);
        selectRct = new(40, -2, 90, 16);
    }
}
