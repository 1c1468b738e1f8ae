/*
 * Tilts the hull by 5 degrees when its side is set, and holds that until it starts to aim.
 * HoveringShooter then calls TakeAim on each animation update, and firing starts only when the
 * hull is level.
 */
namespace Brassmoor.Game;

/// <summary>Comes in nose down, levels out and fires in bursts.</summary>
public sealed class Helicopter : HoveringShooter
{
    const float FlyingTilt = 5, LevellingRate = 5, LevelEnough = .1f;

    public override string side
    {
        set
        {
            base.side = value;
            Tilt(scaleX * FlyingTilt);
        }
    }

    protected override (float X, float Y, float Aim) Muzzle => (-13, 17, 180);

    public override void initParams()
    {
        enemyType = EnemyType.HELI;
        (health, armor, speed, money, isAir) = (100, 1, .9f, 1800, true);
        (minDamage, maxDamage, shootCount, radius) = (2, 4, 3, 3);
        SetModifiers(("gunIgnore", 10), ("lightAdd", 50));
    }

    public override void initialize(Level level)
    {
        AddCircle(29, 25, 35);
        AddCircle(75, 29, 23);
        AddCircle(7, 18, 15);
        (walk1, walk2) = (1, 20);
        base.initialize(level);
        TakeOff(Utilites.randomNumber(-30, 30));
        stopX = scaleX * Utilites.randomInt(150, 170);
        selectRct = new(31, 1, 70, 16);
    }

    protected override bool TakeAim()
    {
        // Each call takes off a share of the tilt: at a sixtieth of a second, 5 degrees become
        // about 4.58. The cap at 1 keeps a long step from swinging past level.
        var tilt = float.Lerp(Node.Rotation, 0, MathF.Min(1, Time.Delta * LevellingRate));
        // The shrinking tilt would only creep towards zero, so below 0.1 it is set to exactly
        // zero, which the return line tests for.
        Tilt(MathF.Abs(tilt) < LevelEnough ? 0 : tilt);
        return Node.Rotation == 0;
    }

    void Tilt(float degrees)
    {
        Node.Rotation = degrees;
        // The health bar is turned the opposite way to cancel the hull's tilt.
        barHealthBg.Node.Rotation = barHealthLine.Node.Rotation = -degrees;
    }
}
