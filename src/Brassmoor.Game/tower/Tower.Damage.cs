namespace Brassmoor.Game;

// What the enemy's fire does to the look of the tower.
public sealed partial class Tower
{
    public const int DamageSteps = 5;

    /// <summary>Damage shows against the health without upgrades: what the laboratory adds is armour that goes first.</summary>
    const float PlainHealth = 350;

    const int MostSparks = 4;
    const float DustTime = 3;

    [Wired] public Node healthGlow = null!, cornerLeftGlow = null!, cornerRightGlow = null!;
    [Wired] public Template particlesDestr = null!;

    /// <summary>The hit sparks alive.</summary>
    public int ricoshetCount;

    float Soundness => level.health / PlainHealth;

    /// <summary>Breaks one storey a step further while the storeys look sounder than the tower is.</summary>
    public void updateDistruction()
    {
        var stepsShown = 0;
        foreach (var floor in floors)
            stepsShown += DamageOf(floor);
        if (1 - stepsShown / (float)(DamageSteps * floorsCount) <= Soundness) return;

        var soundest = floors[Utilites.randomInt(0, floorsCount - 1)];
        for (var i = 0; i < floorsCount; i++)
            if (DamageOf(floors[i]) < DamageOf(soundest))
                soundest = floors[i];
        if (DamageOf(soundest) < DamageSteps) Crumble(soundest);
    }

    /// <summary>A spark on the walls, about where that enemy's shot would strike.</summary>
    public void addEffectRicoshet(Enemy en)
    {
        if (ricoshetCount >= MostSparks) return;
        ricoshetCount++;
        var top = Cannon.HEIGHT * (floorsCount + 1);
        var x = Utilites.randomNumber(10, 40) * (en.side == "left" ? -1 : 1);
        var (foot, from, to) = StrikeHeights(en, top);
        var y = Math.Clamp(foot + Utilites.randomNumber(from, to), 0, top);
        Node.Add(Struck(level.rastFactory.instRicoshet1Small.Build().At(x, y, -5).With(new AutoRemoveObject { onComplete = onRicoshetRemove })));
    }

    public void onRicoshetRemove() => ricoshetCount--;

    (float Foot, float From, float To) StrikeHeights(Enemy en, float top)
    {
        var (ground, air) = (en.levelY - Node.Y, en.y - Node.Y);
        return en switch
        {
            Tank3 => (ground + 60, 63, 157.5f),
            Tank4 => (ground + 60, 126, 189),
            Artillery => (ground + 70, 75.6f, 157.5f),
            Unit1 or Unit2 or Tanket or Tank1 or Tank2 or Car or TeslaCar or ArmoredBug => (ground + 60, 0, 63),
            Walker2 => (0, 176, 239),
            Walker1 => (0, 126, 189),
            Airplane => (Node.ToLocal(en.Node.WorldPosition).Y, 20, 50),
            Helicopter => (air, -30, 30),
            Balloon or Aerostat => (air, -20, 0),
            Airship => (air, -80, -50),
            _ => (0, 0, top),
        };
    }

    void UpdateHealthGlows()
    {
        if (!healthGlow.Active && Soundness < .25f) Play(healthGlow);
        if (cornerLeftGlow.Active || Soundness >= .1f || level.levelManager.isChallenge) return;
        Play(cornerLeftGlow);
        Play(cornerRightGlow);
    }

    void Crumble(Node floor)
    {
        var step = DamageOf(floor) + 1;
        WallsOf(floor).gotoAndStop(step + 1);
        var mark = floor.Child($"destr{step}").Position;
        floor.Add(Struck(level.rastFactory.instRicoshet4.Build().At(mark.X, mark.Y, mark.Z - 1).With(new AutoRemoveObject())));

        var dust = Struck(particlesDestr.Build().At(mark.X, mark.Y, mark.Z));
        floor.Add(dust);
        foreach (var particles in dust.All<Particles>())
            particles.Play();
        Run(Settle(dust), level.fieldTime);
        level.shake(2, 200);
        SoundManager.playTowerDestruction();
    }

    // What the enemies' fire does to the tower keeps the battle's time, and stands still while a lesson holds the battle.
    Node Struck(Node effect)
    {
        effect.OwnClock = level.fieldTime;
        return effect;
    }

    static IEnumerable<Wait> Settle(Node dust)
    {
        yield return Wait.Seconds(DustTime);
        dust.Destroy();
    }

    static int DamageOf(Node floor) => WallsOf(floor).currentFrame - 1;
}
