/*
 * Checks that preferences survive a restart, bad text and a file held by another program. A
 * restart is played by making a second Preferences on the same path; each test has its own
 * temporary folder, deleted at the end.
 */
namespace Brassmoor.Tests.Engine;

public sealed class PreferencesTests : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("brassmoor-").FullName;
    readonly RecordedLog log = new();

    string PathOfFile => Path.Combine(folder, "preferences.txt");

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void AChoiceIsKeptBesideWhatAnOlderFileHeld()
    {
        File.WriteAllText(PathOfFile, "Language=Deutsch\n");
        var before = new Preferences(PathOfFile, log);
        Assert.False(before.Get("Fullscreen", false));
        before.Set("Fullscreen", true);

        var after = new Preferences(PathOfFile, log);
        Assert.Equal(("Deutsch", true), (after.Get("Language", "English"), after.Get("Fullscreen", false)));
        Assert.Empty(log.Warnings);
    }

    /// <summary>
    /// Spaces, capitals, a byte order mark and Windows line ends do not matter; a value that is no
    /// truth value, or a line without a value, gives the caller's default.
    /// </summary>
    [Theory]
    [InlineData("Fullscreen=true\n", true)]
    [InlineData("\uFEFF Fullscreen = True \r\nLanguage=English\r\n", true)]
    [InlineData("Fullscreen=false", false)]
    [InlineData("Fullscreen=yes please\n", false)]
    [InlineData("Fullscreen\n", false)]
    public void AFileEditedByHandIsReadAsWellAsItCanBe(string text, bool isFullscreen)
    {
        File.WriteAllText(PathOfFile, text);
        Assert.Equal(isFullscreen, new Preferences(PathOfFile, log).Get("Fullscreen", false));
    }

    [Fact]
    public void AFileThatAnotherProgramHoldsIsNeverWrittenOverAndIsReadAtTheNextStart()
    {
        File.WriteAllText(PathOfFile, "Language=Deutsch\n");
        var preferences = new Preferences(PathOfFile, log);
        using (new FileStream(PathOfFile, FileMode.Open, FileAccess.ReadWrite, FileShare.None))
        {
            // The object was made before the file was held, yet it gives the default: the file is
            // read at the first Get, not in the constructor.
            Assert.Equal("English", preferences.Get("Language", "English"));
            preferences.Set("Fullscreen", true);
        }
        // The choice lives on in memory for this run, though it did not reach the file, as the
        // next start shows.
        Assert.True(preferences.Get("Fullscreen", false));
        Assert.Single(log.Warnings);

        var next = new Preferences(PathOfFile, log);
        Assert.Equal(("Deutsch", false), (next.Get("Language", "English"), next.Get("Fullscreen", false)));
    }
}
