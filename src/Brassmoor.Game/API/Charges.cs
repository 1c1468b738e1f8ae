namespace Brassmoor.Game;

/// <summary>So many charges for the eye laser, the electro wave and the airstrike.</summary>
public readonly record struct Charges(int Red = 0, int Blue = 0, int Yellow = 0)
{
    public static Charges operator +(Charges a, Charges b) => new(a.Red + b.Red, a.Blue + b.Blue, a.Yellow + b.Yellow);

    /// <summary>The sum of so many rolls.</summary>
    public static Charges Rolled(int count, Func<Charges> roll) => Enumerable.Range(0, Math.Max(0, count)).Aggregate(new Charges(), (sum, _) => sum + roll());

    // A count never grows past what its button can show.
    public void AddTo(SavesProfile profile) =>
        (profile.rashCount1, profile.rashCount2, profile.rashCount3) = (Add(profile.rashCount1, Red), Add(profile.rashCount2, Blue), Add(profile.rashCount3, Yellow));

    public void AddTo(Level level) =>
        (level.rashCount1, level.rashCount2, level.rashCount3) = (Add(level.rashCount1, Red), Add(level.rashCount2, Blue), Add(level.rashCount3, Yellow));

    static int Add(int count, int more) => Math.Max(count, Math.Min(count + more, SavesProfile.MostCharges));
}
