namespace Brassmoor.Playtest;

/// <summary>A kind of cannon at one row of its upgrade tree, with the figures that the encyclopedia gives for it.</summary>
/// <param name="Kind">A value of <see cref="Cannon.type"/>.</param>
/// <param name="Row">A value of <see cref="Cannon.upgradeInd"/>.</param>
public readonly record struct Mark(int Kind, int Row)
{
    const float SmallFry = 100, BurnDamage = 50, ShockDamage = 35, MostLingering = 8;

    static readonly Cannon[] Specimens = [new CannonMachineGun(), new CannonHeavyGun(), new CannonSawGun(), new CannonElectroGun()];
    static readonly string[] Weapons = ["gun", "heavy", "saw", "light"];
    static readonly int[][] NextRows = [[1], [2, 3], [4], [5], [], []];
    static readonly Dictionary<(Mark, Foe), float> Rates = [];

    public int Price => Specimens[Kind - 1].getUpgradePrice(Row);

    public IEnumerable<Mark> Next => NextRows[Row].Select(At);

    CannonRow Figures => Specimens[Kind - 1].getUpgradeParams(Row);

    public static Mark Of(Cannon cannon) => new(cannon.type, cannon.upgradeInd);

    /// <summary>The health that it takes from such enemies in a second, roughly. Small fry is taken to come in crowds.</summary>
    public float Rate(Foe foe) => Rates.TryGetValue((this, foe), out var rate) ? rate : Rates[(this, foe)] = Estimate(foe);

    Mark At(int row) => this with { Row = row };

    float Estimate(Foe foe)
    {
        if (foe.Flies && Kind == Cannon.HeavyGun) return 0;
        var (row, (factor, share)) = (Figures, foe.Against(Weapons[Kind - 1]));
        float Modifier(string key) => row.Modifiers.GetValueOrDefault(key);

        var roll = (row.MinDamage + row.MaxDamage) / 2f * (1 + Modifier("critical"));
        var hit = Math.Clamp((roll - foe.Armour) * factor, 0, foe.Health);
        var splash = MathF.Min(foe.Health, Modifier("splash") + Modifier("splashDamage"));
        var aside = (splash + hit * MathF.Max(0, Modifier("chain") - 1) / 2) * (foe.Health <= SmallFry ? 1 : .3f);
        var shots = share * 1000 / row.Interval;
        var lingering = shots * (Modifier("fireUp") * BurnDamage + Modifier("shock") * ShockDamage);
        return shots * (hit + aside) + MathF.Min(MostLingering, lingering) * MathF.Min(1, foe.Health / SmallFry);
    }
}
