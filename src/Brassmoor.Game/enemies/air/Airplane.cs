/*
 * Flies a plane whose position comes from its animations, not from the usual movement code, so
 * updateMove and updateAnimation are empty. The node hangs under a container that carries the
 * height chosen for the tower, which is why levelY adds the two. Setting side mirrors the sprite
 * and plays the clip for that side, and changeDirection sends it back the other way.
 */
namespace Brassmoor.Game;

/// <summary>Strafes the tower from one side, then from the other, until it is shot down. Its animations fly it and fire its gun.</summary>
public sealed class Airplane : Enemy
{
    public const string FromLeft = "airplane left", FromRight = "airplane right";

    /// <summary>Lifts the whole route to suit the tower's height.</summary>
    public Node container = null!;

    Animator Flight => field ??= Require<Animator>();

    public override string side
    {
        set
        {
            _side = value;
            scaleX = value == "left" ? -1 : 1;
            Flight.Play(value == "left" ? FromLeft : FromRight);
        }
    }

    public override float levelY => y + container.Y;

    public override void initParams()
    {
        enemyType = EnemyType.AIRPLANE;
        (health, armor, speed, money, isAir) = (20, 0, 1, 900, true);
        (minDamage, maxDamage) = (1, 1);
        SetModifiers(("gunIgnore", 10), ("lightAdd", 50));
    }

    public override void initialize(Level level)
    {
        AddCircle(6, 12, 20);
        AddCircle(24, 13, 20);
        AddCircle(45, 17, 20);
        (walk1, walk2) = (1, 4);
        base.initialize(level);
        loop = true;
        selectRct = new(23, 0, 50, 16);

        // The container takes the node's place under its old parent, so that parent has to be read
        // before SetParent replaces it.
        container = new("airplane container");
        Node.Parent!.Add(container);
        Node.SetParent(container);
        // A tower of one storey lowers the route by one storey, two leave it level, and three or
        // more raise it by one; the random part then shifts it up to 25 either way.
        container.Y = Cannon.HEIGHT * Math.Min(level.tower.floorsCount - 2, 1) + Utilites.randomNumber(-25, 25);
    }

    public void shootAnim()
    {
        if (alive && IsActing) shoot();
    }

    public void changeDirection() => side = side == "left" ? "right" : "left";

    public override void updateMove() { }

    public override void updateAnimation() { }

    public override void shoot()
    {
        base.shoot();
        PlayOnce(level.rastFactory.instSplash, Node).At(scaleX * -13, 10, -.1f).Turned(scaleX == 1 ? 190 : -10);
    }

    /// <summary>
    /// The explosion goes beside the container, because dispose destroys the container and would
    /// take it along.
    /// </summary>
    public override void createDieEffect() => createAirExplode().SetParent(container.Parent);

    public override void dispose()
    {
        base.dispose();
        container.Destroy();
    }

    protected override void OnStep()
    {
        base.OnStep();
        // Both clips get the speed, since either may be the one playing; zero holds the plane
        // where it is on its route.
        Flight[FromLeft].Speed = Flight[FromRight].Speed = IsActing ? 1 : 0;
    }
}
