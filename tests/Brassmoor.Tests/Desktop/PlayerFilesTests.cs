/*
 * Exercises PlayerFiles against the real file system: which paths Read accepts and how ShortPath
 * writes a path for display. Each test works in its own temporary folder, which Dispose deletes.
 * The refusals run on Linux, where a pipe and a device can be put in the place of a save.
 */
using System.Diagnostics;
using Brassmoor.Desktop;

namespace Brassmoor.Tests.Desktop;

public sealed class PlayerFilesTests : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("brassmoor-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    // Opening a pipe waits for a writer, and a device may never end: each is refused at once, unopened, as is a folder.
    [LinuxTheory]
    [InlineData("pipe")]
    [InlineData("endless device")]
    [InlineData("folder")]
    public async Task WhatIsNoFileIsRefusedWithoutBeingOpened(string kind)
    {
        var save = Path.Combine(folder, "gamedata.xml");
        switch (kind)
        {
            case "pipe":
                // The pipe has to be there before the read starts, or the read would meet a
                // missing file.
                Process.Start("mkfifo", save).WaitForExit();
                break;
            case "endless device":
                File.CreateSymbolicLink(save, "/dev/zero");
                break;
            default:
                Directory.CreateDirectory(save);
                break;
        }
        // The read runs on another thread, so that one that blocks fails the test after five
        // seconds and does not hang it. WhenAny does not throw the read's own exception, which is
        // examined below.
        var reading = Task.Run(() => PlayerFiles.Read(save));
        await Task.WhenAny(reading, Task.Delay(TimeSpan.FromSeconds(5)));
        Assert.True(reading.IsCompleted, "the read still waits");
        // A task wraps what it throws in an AggregateException, hence the inner exception.
        Assert.IsType<NotAFileException>(reading.Exception?.InnerException);
    }

    [Fact]
    public void AFileAndALinkToOneAreRead()
    {
        var save = Path.Combine(folder, "gamedata.xml");
        File.WriteAllBytes(save, [1, 2]);
        File.CreateSymbolicLink(Path.Combine(folder, "link.xml"), save);
        Assert.Equal([1, 2], PlayerFiles.Read(Path.Combine(folder, "link.xml")));
        // A missing file keeps its usual exception and is not reported as a NotAFileException.
        Assert.Throws<FileNotFoundException>(() => PlayerFiles.Read(Path.Combine(folder, "none.xml")));
    }

    [Fact]
    public void APathInTheUserFolderIsShownInTheShortFormThatTheFileManagerTakes()
    {
        var home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        var (homeName, separator) = OperatingSystem.IsWindows() ? ("%USERPROFILE%", '\\') : ("~", '/');
        Assert.Equal($"{homeName}{separator}Игры{separator}山田太郎{separator}gamedata.xml", PlayerFiles.ShortPath(Path.Combine(home, "Игры", "山田太郎", "gamedata.xml")));

        // A folder whose name only begins as the user folder's does is another folder.
        Assert.Equal(home + "2" + separator + "gamedata.xml", PlayerFiles.ShortPath(home + "2" + separator + "gamedata.xml"));
        Assert.Equal(folder, PlayerFiles.ShortPath(folder));
    }
}
