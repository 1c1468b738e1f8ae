/*
 * Splits the minutes asked for into outings, plays each in a new game and succeeds only if none of
 * them threw. A failure is printed with its seed, its length and the last steps, and the remaining
 * outings still run. They share one Reach, so the closing summary covers the whole run.
 */
namespace Brassmoor.Playtest;

sealed class MonkeyVerb : IVerb
{
    const int OutingMinutes = 15;

    public string Usage => "monkey [--seed N] [--minutes M] [--pictures FOLDER] [--window]";

    public string Summary => "Plays at random for some minutes of game time and fails if anything breaks. Can picture the screen at each failure, and " +
        "draw every frame on the real renderer, where a new scene waits for its pages as in the window.";

    public bool Run(Arguments arguments)
    {
        var (seed, minutes) = (arguments.Number("seed", 1), arguments.Number("minutes", OutingMinutes));
        var (reach, failures) = (new Reach(), 0);

        // Each outing's seed follows from the last, so that any of them can be run again as the first.
        for (var left = minutes; left > 0; left -= OutingMinutes, seed = new Random(seed).Next())
        {
            var length = Math.Min(left, OutingMinutes);
            using var outing = new Outing(seed, reach, arguments.Flag("window"));
            try
            {
                outing.Play(length * 60);
            }
            catch (Exception error)
            {
                failures++;
                Console.WriteLine($"FAILED: monkey --seed {seed} --minutes {length}\n{outing}\n{error}\n");
                // The outing is declared outside the try, so its game is still alive here and
                // shows the screen as it was at the failure.
                if (arguments.Option("pictures") is { } folder)
                    outing.Game.SavePicture(Path.Combine(Directory.CreateDirectory(folder).FullName, $"{seed}.png"));
            }
        }
        Console.WriteLine($"{reach}\n{reach.Seconds / 60:0} minutes played, {failures} failures");
        return failures == 0;
    }
}
