/*
 * Runs a ship that bobs about height zero and fires two guns from their own clips. On AIMING,
 * updateAnimation starts both clips and moves to SHOOTING; from then on each call compares the
 * clips' frames with the lists of shot frames. On death the wreck is handed to the ship's parent,
 * so that it does not go with the ship.
 */
namespace Brassmoor.Game;

/// <summary>The League's flagship. Its two guns keep their own time, and its wreck outlives it.</summary>
public sealed class Airship : Enemy
{
    const float BobRadius = 7;

    static readonly int[] gun1ShootFrames = [3, 5, 9, 13], gun2ShootFrames = [3, 10, 13, 17, 22, 26];
    static readonly Vector2[] Bursts = [new(227, 13), new(113, 67), new(113, 8), new(275, 29), new(173, 50), new(55, 39)];

    [Wired] public MovieClip[] guns = [];
    [Wired] public Node death = null!;

    float angle;

    /// <summary>The frame on which each gun last fired.</summary>
    int prevFrame1, prevFrame2;

    public override string side
    {
        set
        {
            base.side = value;
            // MathF.Abs lets the side be set again without the wreck's offset flipping back.
            death.At(scaleX * MathF.Abs(death.X), death.Y).Scaled(scaleX, 1);
        }
    }

    public override void initParams()
    {
        enemyType = EnemyType.AIRSHIP;
        (health, armor, speed, money, isAir) = (3000, 0, .3f, 12000, true);
        (minDamage, maxDamage, shootSpeed) = (1, 2, 1000);
        SetModifiers(("gunAdd", -20), ("lightAdd", 50), ("sawAdd", 20));
    }

    public override void initialize(Level level)
    {
        AddCircle(65, 40, 50);
        AddCircle(100, 37, 50);
        AddCircle(143, 41, 50);
        AddCircle(186, 43, 50);
        AddCircle(235, 38, 50);
        (walk1, walk2) = (1, 1);
        base.initialize(level);
        y = 0;
        selectRct = new(158, -13, 250, 20);
        foreach (var gun in guns)
            gun.gotoAndStop(1);
        death.Active = false;
    }

    public override void updateAnimation()
    {
        if (state == EnemyState.AIMING)
        {
            state = EnemyState.SHOOTING;
            foreach (var gun in guns)
                gun.play();
        }
        else if (state == EnemyState.SHOOTING && !Fires(guns[0], gun1ShootFrames, ref prevFrame1))
        {
            // The second gun is looked at only when the first did not fire, so one call gives one
            // shot at most. If both stand on frame 3, the first fires now and the second on the
            // next call, provided it is still on that frame.
            Fires(guns[1], gun2ShootFrames, ref prevFrame2);
        }
    }

    public override void createDieEffect()
    {
        foreach (var burst in Bursts)
            addExplode(Node.Position + new Vector3(scaleX * burst.X, burst.Y, -.01f));
        death.Active = true;
        // The wreck's offset within the ship is added to the ship's own position, because At now
        // has to give a place under the ship's parent.
        Node.Parent!.Add(death.At(x + death.X, y + death.Y, Node.Z));
    }

    public void addExplode(Vector3 pos) => PlayOnce(level.rastFactory.instExplode2, Node.Parent).Position = pos;

    protected override void OnStep()
    {
        base.OnStep();
        foreach (var gun in guns)
            gun.Enabled = IsActing;
        if (!IsActing) return;
        angle += Time.Delta;
        // The angle only grows while the ship acts, so after a freeze the bob goes on from the
        // same height, between -7 and 7.
        y = BobRadius * MathF.Sin(angle);
    }

    bool Fires(MovieClip gun, int[] shootFrames, ref int lastShot)
    {
        // A clip can stay on one frame over several calls, and lastShot keeps that to one shot.
        // Each list needs at least two frames, or the second round of the clip would match
        // lastShot and stay silent.
        if (gun.currentFrame == lastShot || !shootFrames.Contains(gun.currentFrame)) return false;
        lastShot = gun.currentFrame;
        shoot();
        return true;
    }
}
