/*
 * Crawls to its stop and makes mines as long as it lives, whether walking or standing. Each
 * updateAnimation call moves the body clip on by one frame through Produce, and the launch frame
 * calls createMine. Death destroys that clip, so production depends on alive being checked first.
 */
namespace Brassmoor.Game;

/// <summary>A crawling works that has no gun, but sends up a flying mine on every round of its machinery.</summary>
public sealed class Factory : Enemy
{
    const int LaunchFrame = 20;
    static readonly Vector2 Hatch = new(43, 103);

    [Wired] public Sprite shadow = null!;

    /// <summary>The production cycle. It is stepped by hand, so that it slows and freezes with the rest.</summary>
    [Wired] public MovieClip body = null!;

    public override void initParams()
    {
        enemyType = EnemyType.FACTORY;
        (health, armor, speed, money) = (500, 2, .3f, 5000);
        (minDamage, maxDamage) = (2, 4);
        SetModifiers(("gunAdd", -20), ("sawAdd", 50), ("heavyAdd", 20));
    }

    public override void initialize(Level level)
    {
        AddCircle(30, 30, 40);
        AddCircle(60, 45, 80);
        (walk1, walk2) = (1, 28);
        (shoot1, shoot2) = (28, 28);
        base.initialize(level);
        (die1, die2) = (29, totalFrames);
        body.gotoAndStop(1);
        y = Utilites.randomNumber(-290, -230);
        stopX = scaleX * Utilites.randomNumber(180, 200);
        selectRct = new(57, 0, 170, 16);
    }

    public override void updateAnimation()
    {
        base.updateAnimation();
        if (alive) Produce();
        else shadow.Color = sp.Color;
        // With no shooting clip to play, it is held on frame 28 once it has arrived.
        if (state == EnemyState.SHOOTING) gotoAndStop(shoot1);
    }

    public void createMine()
    {
        if (level.levelManager.createEnemy("mina", side, isFactory: true) is not { } mine) return;
        // Only the position is replaced, and the mine keeps the targetY of its own initialize. Set
        // down between -187 and -127, it then climbs to its height between -100 and 0.
        mine.At(x + scaleX * Hatch.X, y + Hatch.Y);
        mine.money = 0;
    }

    public override void die(Bullet? bullet)
    {
        // A second call would destroy the body and shake the level again.
        if (!alive) return;
        base.die(bullet);
        body.Node.Destroy();
        level.shake(2, 500);
    }

    public override void createDieEffect() => Explode(height: 50, scale: 1.5f);

    void Produce()
    {
        if (body.currentFrame == body.totalFrames) body.gotoAndStop(1);
        // The frame is tested before the clip is stepped, so frame 20 is met once a round and
        // sends up one mine.
        if (body.currentFrame == LaunchFrame) createMine();
        body.nextFrame();
    }
}
