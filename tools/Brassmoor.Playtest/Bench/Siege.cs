namespace Brassmoor.Playtest;

/// <summary>
/// The benchmark's battle: five storeys of top-row cannons against a crowd of all kinds in turn. Enemies die as they
/// always do and are replaced at once, on screen, and the tower never falls.
/// </summary>
sealed class Siege : IDisposable
{
    const int Storeys = 5, NearestEntry = 250, FarthestEntry = 560;

    static readonly string[] Cannons = ["m4-1", "h4-1", "s4-1", "l4-1", "m4-2", "h4-2", "s4-2", "l4-2"];

    readonly List<string> kinds;
    readonly GameDriver game = Sandbox.Battle(options: new() { Profile = Profiles.Finished });
    readonly Random entries = new(1);
    readonly Level level;
    readonly int crowd;
    int spawned;

    public Siege(int crowd)
    {
        this.crowd = crowd;
        level = game.Find<Level>();
        kinds = level.rastFactory.enemiesNames;
        for (var i = 0; i < 2 * Storeys; i++)
            level.Place(Cannons[i % Cannons.Length], row: i / 2 + 1, col: i % 2 * 2);
        game.StartWaves();
    }

    public World World => game.World;
    public DrawList Picture { get; } = new();

    /// <summary>Steps the game and fills <see cref="Picture"/>, frame after frame.</summary>
    public void Run(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            Reinforce();
            game.Step();
            World.Draw(Picture);
            if (level.state != GameState.GAME) throw new PlaytestException($"The battle has stopped: it is in the state {level.state}");
        }
    }

    public void Dispose() => game.Dispose();

    void Reinforce()
    {
        level.health = level.totalHealth = 1e6f;
        var missing = crowd;
        foreach (var enemy in level.enemies)
            if (enemy.alive)
                missing--;
        for (; missing > 0; missing--)
        {
            var (isLeft, distance) = (entries.Next(2) == 0, entries.Next(NearestEntry, FarthestEntry));
            level.Spawn(kinds[spawned++ % kinds.Count], isLeft ? "left" : "right", isLeft ? -distance : distance);
        }
    }
}
