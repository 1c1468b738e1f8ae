namespace Brassmoor.Game;

/// <summary>A foot soldier. He keeps to a lane, and falls differently to each weapon.</summary>
public abstract class Infantry : Enemy
{
    protected enum Blow { Bullet, Saw, BlastBehind, BlastInFront }

    /// <summary>The two deaths for each <see cref="Blow"/>, and the flags that remember which was seen last.</summary>
    protected abstract (((int, int) First, (int, int) Second)[] Frames, bool[] Flags) Deaths { get; }

    /// <summary>Flips four times out of five, so that neighbours seldom fall alike.</summary>
    public static bool calcChange(bool v) => Utilites.randomNumber(0, 1) > .8f ? v : !v;

    public override void initialize(Level level)
    {
        base.initialize(level);
        stopX = scaleX * Utilites.randomNumber(150, 170);
        y = level.getUnitY(side);
    }

    public override void die(Bullet? bullet)
    {
        if (!alive) return;
        if (BlowOf(bullet) is { } blow)
        {
            var (frames, flags) = Deaths;
            var isFirst = flags[(int)blow] = calcChange(flags[(int)blow]);

            // In the saw's first death his legs march on, which they only do if they were marching.
            if (blow == Blow.Saw && state != EnemyState.WALKING) isFirst = false;
            (die1, die2) = isFirst ? frames[(int)blow].First : frames[(int)blow].Second;
        }
        base.die(bullet);
    }

    public override void createDieEffect() { }

    Blow? BlowOf(Bullet? bullet) => bullet switch
    {
        BulletEye => BlastAt(MousePos.pos.X),
        null or { cannon: CannonMachineGun or CannonElectroGun } => Blow.Bullet,
        { cannon: CannonSawGun } => Blow.Saw,
        { cannon: CannonHeavyGun } => BlastAt(bullet.mc.x),
        _ => null,
    };

    Blow BlastAt(float blastX) => (side == "left" ? blastX < levelX : blastX > levelX) ? Blow.BlastBehind : Blow.BlastInFront;
}
