/*
 * Runs the gallery in one language, English unless another is given, over the pages that --only
 * selects, and returns the outcome of the findings' report.
 */
namespace Brassmoor.Playtest;

sealed class GalleryVerb : IVerb
{
    public string Usage => "gallery DIR [--language NAME] [--only PAGE] [--zoom N]";
    public string Summary => "A picture of every screen and window, and contact sheets of the clips.";

    public bool Run(Arguments arguments)
    {
        var language = arguments.Language() ?? Localization.English;
        var findings = new Findings();
        new Gallery(arguments.First("a folder for the pictures"), language, findings, arguments.Number("zoom", 1)).Walk(arguments.Option("only") ?? "");
        return findings.Report();
    }
}
