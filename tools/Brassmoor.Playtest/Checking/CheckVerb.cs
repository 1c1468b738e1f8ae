namespace Brassmoor.Playtest;

sealed class CheckVerb : IVerb
{
    public string Usage => "check [--language NAME]";
    public string Summary => "Builds every scene and template, walks the gallery, and reports whatever is asked for and missing.";

    public bool Run(Arguments arguments)
    {
        var findings = new Findings();
        new Gallery(null, arguments.Option("language") ?? Localization.English, findings).Walk();
        foreach (var check in Discovery.All<IContentCheck>())
            findings.Guard(check.GetType().Name, () =>
            {
                using var game = new Gallery(null, Localization.English, findings).Start();
                game.Stage(() => []);
                check.Check(game, findings);
            });
        return findings.Report();
    }
}
