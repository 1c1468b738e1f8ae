/*
 * Checks where DesktopPlatform.FindContent looks for the content folder, using a scratch folder
 * that each case gets anew and Dispose deletes.
 */
using Brassmoor.Desktop;

namespace Brassmoor.Tests.Desktop;

public sealed class DesktopPlatformTests : IDisposable
{
    readonly string scratch = Directory.CreateTempSubdirectory("brassmoor-").FullName;

    public void Dispose() => Directory.Delete(scratch, recursive: true);

    [Theory]
    [InlineData("Brassmoor/content", "Brassmoor/content")]
    [InlineData("Brassmoor.app/Contents/Resources/content", "Brassmoor.app/Contents/Resources/content")]
    [InlineData("Brassmoor.app/Contents/MacOS/content Brassmoor.app/Contents/Resources/content", "Brassmoor.app/Contents/MacOS/content")]
    [InlineData("", "Brassmoor/content")]
    public void TheContentBesideTheProgramComesFirstThenTheBundles(string folders, string found)
    {
        // The empty row makes no folder at all, and the answer must then be the place beside the
        // program.
        foreach (var folder in folders.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            Directory.CreateDirectory(Path.Combine(scratch, folder));
        var program = found.StartsWith("Brassmoor.app") ? "Brassmoor.app/Contents/MacOS" : "Brassmoor";
        // Paths are compared as text, so the bundle's folder must come back without any ".." in
        // it.
        Assert.Equal(Path.Combine(scratch, found), DesktopPlatform.FindContent(Path.Combine(scratch, program) + "/"));
    }
}
