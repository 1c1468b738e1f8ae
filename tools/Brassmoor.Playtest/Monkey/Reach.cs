/*
 * Tallies, by heading and name, what the outings of a run have met. Look gathers the present
 * sights and counts those that were missing at the look before, while Count adds a single event,
 * such as a relaunch, directly. The outings also add their game time to Seconds, and ToString
 * prints one row for each heading.
 */
namespace Brassmoor.Playtest;

/// <summary>Where the monkey has been, and how often. A run without failures says no more than this does.</summary>
public sealed class Reach
{
    readonly SortedDictionary<string, SortedDictionary<string, int>> counts = [];
    HashSet<(string, string)> inSight = [];

    public double Seconds { get; set; }

    public void Count(string heading, string name)
    {
        counts.TryAdd(heading, new(StringComparer.Ordinal));
        counts[heading][name] = counts[heading].GetValueOrDefault(name) + 1;
    }

    /// <summary>Counts what has come into sight since the last look.</summary>
    public void Look(Surroundings here)
    {
        // A window open for fifty looks counts once, and again only after a look without it. The
        // set also merges equals, so three cannons of one type and upgrade are one sight.
        HashSet<(string, string)> now = [.. Sights(here)];
        foreach (var (heading, name) in now.Except(inSight))
            Count(heading, name);
        inSight = now;
    }

    public override string ToString() =>
        string.Join('\n', counts.Select(row => $"{row.Key}: {string.Join(", ", row.Value.Select(cell => $"{cell.Key} ×{cell.Value}"))}"));

    static IEnumerable<(string Heading, string Name)> Sights(Surroundings here)
    {
        yield return ("scenes", here.Scene);
        foreach (var window in here.OpenWindows)
            yield return ("windows", window.Node.Name);
        if (here.Menu is { } menu) yield return ("modes", $"{menu.state}");
        // Everything below reads the level, so outside a battle the list ends here.
        if (here.Level is not { } level) yield break;

        yield return ("battle states", $"{level.state}");
        yield return (Level.isChallenge ? "challenges" : "levels", $"{Level.levelIndex + 1:00}");
        // Any result other than GAME_OVER is counted as won.
        if (level.HasResult) yield return ("battles", level.state == GameState.GAME_OVER ? "lost" : "won");
        if (level.helps.state == HintPanels.SHOWN) yield return ("lessons", $"{level.helps.currentHint:00}");
        if (level.tower.isEyeActive()) yield return ("weapons", "eye laser");
        if (level.isWaveActive) yield return ("weapons", "electro wave");
        if (level.bullets.Exists(bullet => bullet is BulletBomb)) yield return ("weapons", "airstrike");
        foreach (var cannon in level.tower.cannons)
            yield return ("cannons", $"{cannon.type}/{cannon.upgradeInd}");
        foreach (var enemy in level.enemies)
            yield return ("enemies", $"{enemy.enemyType}");
    }
}
