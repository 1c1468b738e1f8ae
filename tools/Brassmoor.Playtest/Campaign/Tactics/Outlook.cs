namespace Brassmoor.Playtest;

/// <summary>
/// The careful player's judgement: how much harm a way of posting the cannons would let through, from the enemies in sight and
/// from those that the briefing and the battle so far lead it to expect. It never reads the schedule.
/// </summary>
public sealed class Outlook
{
    const float PivotX = 118, Hopeless = 25, Unopposed = 3, Impatience = .4f, Forgetting = .985f;

    readonly Level level;
    readonly HashSet<Enemy> met = [];
    readonly List<Foe> memory;

    /// <summary>How much of the work ahead each kind is thought to be.</summary>
    readonly Dictionary<Foe, float> expected = new() { [Foe.Of(EnemyType.UNIT1)] = 60 };

    /// <param name="memory">The enemies of the last attempt, if there was one. Those of this attempt take their place.</param>
    public Outlook(Level level, List<Foe> memory)
    {
        (this.level, this.memory) = (level, memory);

        // Whoever has met tanks expects to meet some again, whatever the scouts say.
        if (!Level.isChallenge && Saves.curSaves.isWaveOpen) expected[Foe.Of(EnemyType.TANK1)] = 150;
        foreach (var (card, _) in level.levelManager.curLevelXml.intelligence)
        {
            var foe = Foe.Of(Enum.Parse<EnemyType>(card, ignoreCase: true));
            expected[foe] = MathF.Min(foe.Health * 8, 500);
        }
        foreach (var foe in memory)
            Expect(foe);
        memory.Clear();
    }

    /// <summary>In the order in which they will arrive.</summary>
    public List<Sighting> InSight { get; private set; } = [];

    public void Look()
    {
        InSight = [.. Sighting.All(level).OrderBy(seen => seen.Arrival)];
        foreach (var seen in InSight.Where(seen => met.Add(seen.Enemy)))
        {
            foreach (var foe in expected.Keys)
                expected[foe] *= Forgetting;
            Expect(seen.Foe);
            memory.Add(seen.Foe);
        }
    }

    /// <summary>The tower's health that the enemies in sight on one side will take before these cannons have dealt with them.</summary>
    public float Harm(List<Post> posts, int side) => Engage(posts, side).Harm;

    /// <summary>Lower is better: the harm, and a little for the time it takes and for being unready for what comes next.</summary>
    public float Cost(List<Post> posts) => Cost(posts, 0, level.waveIconLeft) + Cost(posts, 2, level.waveIconRight);

    /// <summary>The seconds that these cannons, wherever they stand, would need for a typical column, if the cards are to be believed.</summary>
    public float Labour(IEnumerable<Mark> marks) => Labour(foe => marks.Sum(mark => mark.Rate(foe) * foe.Advice(mark.Kind)));

    void Expect(Foe foe) => expected[foe] = expected.GetValueOrDefault(foe) + MathF.Min(foe.Health, 1000);

    float Labour(Func<Foe, float> rate) => 300 * expected.Sum(pair => pair.Value / (rate(pair.Key) + Unopposed)) / expected.Values.Sum();

    float Cost(List<Post> posts, int side, WaveIcon icon)
    {
        var (harm, seconds) = Engage(posts, side);
        var readiness = Labour(foe => Rate(posts, side, foe, 300, foe.UsualHeight(level.tower.floorsCount), hasStopped: false));
        var isAnnounced = icon.Node.Active && icon.HasClickHandler;
        return harm + Impatience * seconds + (isAnnounced ? 2 : seconds > 0 ? 1 : .4f) * MathF.Sqrt(readiness);
    }

    // Cannons take the nearest first, so the enemies are dealt with one after another.
    (float Harm, float Seconds) Engage(List<Post> posts, int side)
    {
        var (harm, clock) = (0f, 0f);
        foreach (var seen in InSight)
        {
            if (seen.Side != side) continue;
            var rate = Rate(posts, side, seen.Foe, seen.Distance, seen.Height, seen.HasStopped);
            var inRange = seen.HasStopped ? 0 : (MathF.Abs(seen.Enemy.levelX) - 400) / seen.Foe.Speed;
            var death = MathF.Max(clock, inRange) + MathF.Min(seen.Health / (rate + .1f), seen.Arrival + Hopeless + seen.Health / (rate + 20));
            if (rate > 0) clock = death;
            harm += seen.Foe.Harm * MathF.Max(0, death - seen.Arrival);
        }
        return (harm, clock);
    }

    static float Rate(List<Post> posts, int side, Foe foe, float distance, float height, bool hasStopped)
    {
        var rate = 0f;
        foreach (var post in posts)
        {
            if (post.Side != side) continue;
            var now = Bears(post.Row, distance, height);
            rate += post.Mark.Rate(foe) * (hasStopped ? now : .6f * now + .4f * Bears(post.Row, MathF.Min(distance, foe.Halt), height));
        }
        return rate;
    }

    static float Bears(int row, float distance, float height)
    {
        var angle = float.RadiansToDegrees(MathF.Atan2(height - (row - .5f) * Cannon.HEIGHT, distance - PivotX));
        return Math.Clamp((Cannon.maxAng - MathF.Abs(angle)) / 4, 0, 1);
    }
}
