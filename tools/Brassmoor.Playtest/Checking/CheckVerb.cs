/*
 * Checks the content in one named language within this process, or in every language when none is
 * named. Then English is checked here, and each other language by a child process running this
 * same verb with --language. The children's faults join the parent's findings in language order.
 */
using System.Diagnostics;

namespace Brassmoor.Playtest;

sealed class CheckVerb : IVerb
{
    public string Usage => "check [--language NAME]";

    public string Summary =>
        "Builds every scene and template, walks the gallery in every language, and reports whatever is missing, unused or does not fit.";

    public bool Run(Arguments arguments)
    {
        // Children return here, so they start no children of their own.
        if (arguments.Language() is { } only) return Check(only).Report();

        var findings = Check(Localization.English);
        TextTableCheck.FindUnusedKeys(new(File.ReadAllText(Path.Combine(Repository.Content, "text", "Localization.txt"))), findings);

        // The game has class-wide state, so languages that are checked side by side need a process each.
        foreach (var fault in Localization.LanguageNames.Except([Localization.English]).AsParallel().AsOrdered().SelectMany(CheckApart))
            findings.AddReported(fault);
        return findings.Report();
    }

    static Findings Check(string language)
    {
        var findings = new Findings();
        var gallery = new Gallery(null, language, findings);
        gallery.Walk();
        foreach (var check in Discovery.All<IContentCheck>())
            findings.Guard(check.GetType().Name, () =>
            {
                using var game = gallery.Start();
                game.Stage(() => []);
                check.Check(game, findings);
            });
        return findings;
    }

    /// <summary>
    /// Exit code 0 yields no faults. Otherwise three printed lines yield the first two, and a lone
    /// line or none yields a fault naming the exit code.
    /// </summary>
    static string[] CheckApart(string language)
    {
        var start = new ProcessStartInfo("dotnet", [typeof(CheckVerb).Assembly.Location, "check", "--language", language]);
        start.RedirectStandardOutput = true;
        using var child = Process.Start(start)!;
        // Read before waiting: a child blocked on a full pipe would never exit.
        var lines = child.StandardOutput.ReadToEnd().Split(Environment.NewLine, StringSplitOptions.RemoveEmptyEntries);
        child.WaitForExit();

        // The last line of a report is the count.
        return child.ExitCode == 0 ? [] : lines.Length > 1 ? lines[..^1] : [$"The check of {language} ended with the code {child.ExitCode}"];
    }
}
