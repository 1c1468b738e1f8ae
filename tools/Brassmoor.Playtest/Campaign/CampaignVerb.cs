/*
 * Runs the bot over either the whole game or a chosen set of missions, and returns whether the run
 * counts as passed. Run reads the options, and Chosen turns the ranges into missions. With none
 * chosen, one Career plays through on a single game; otherwise each mission gets a game and a
 * Career of its own.
 */
namespace Brassmoor.Playtest;

sealed class CampaignVerb : IVerb
{
    public string Usage =>
        "campaign [--seed N] [--player careful|careless] [--skip challenges] [--trace on] "
        + "[--level N[-M] | --challenge N[-M]] [--profile finished]";

    public string Summary =>
        "A bot plays the whole game by pointer from a new profile. "
        + "To tune a level, --level or --challenge plays it alone, from a profile that fits it or from a finished one.";

    public bool Run(Arguments arguments)
    {
        var options = new GameOptions { Seed = arguments.Number("seed", 1) };
        var isCareful = arguments.Option("player") switch
        {
            null or "careful" => true,
            "careless" => false,
            var other => throw new ArgumentException($"There is no player \"{other}\"."),
        };
        var isTraced = arguments.Option("trace") == "on";

        List<Mission> chosen = [.. Chosen(arguments.Option("level"), false), .. Chosen(arguments.Option("challenge"), true)];
        // Count plays every chosen mission even after a loss, where All would stop at the first.
        // Here a loss fails the run for the careless player too.
        if (chosen.Count > 0) return chosen.Count(mission => !PlayAlone(mission)) == 0;

        using var game = new GameDriver(options);
        var isWon = new Career(game, isCareful, isTraced).PlayThrough(withChallenges: isCareful && arguments.Option("skip") != "challenges");

        // The careless player is there to show where the game stops forgiving.
        return isWon || !isCareful;

        bool PlayAlone(Mission mission)
        {
            var isFinished = arguments.Option("profile") == "finished";
            // The copy changes only the profile, so missions played alone share the seed but not
            // each other's progress.
            using var alone = new GameDriver(options with { Profile = isFinished ? Profiles.Finished : mission.FitProfile });
            return new Career(alone, isCareful, isTraced).Win(mission);
        }
    }

    /// <summary>
    /// "3-5" gives Range(3, 3), so 3, 4 and 5; "4" is both first and last and gives just 4. Null
    /// gives no missions. The first number must not exceed the last.
    /// </summary>
    static IEnumerable<Mission> Chosen(string? range, bool isChallenge) =>
        range?.Split('-').Select(int.Parse).ToArray() is [var first, ..] ends
            ? Enumerable.Range(first, ends[^1] - first + 1).Select(number => new Mission(number, isChallenge))
            : [];
}
