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
                Process.Start("mkfifo", save).WaitForExit();
                break;
            case "endless device":
                File.CreateSymbolicLink(save, "/dev/zero");
                break;
            default:
                Directory.CreateDirectory(save);
                break;
        }
        var reading = Task.Run(() => PlayerFiles.Read(save));
        await Task.WhenAny(reading, Task.Delay(TimeSpan.FromSeconds(5)));
        Assert.True(reading.IsCompleted, "the read still waits");
        Assert.IsType<NotAFileException>(reading.Exception?.InnerException);
    }

    [Fact]
    public void AFileAndALinkToOneAreRead()
    {
        var save = Path.Combine(folder, "gamedata.xml");
        File.WriteAllBytes(save, [1, 2]);
        File.CreateSymbolicLink(Path.Combine(folder, "link.xml"), save);
        Assert.Equal([1, 2], PlayerFiles.Read(Path.Combine(folder, "link.xml")));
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

    [Fact]
    public void OneCopyOfTheGameAtATimeHoldsTheFolderAndItsLog()
    {
        var data = Path.Combine(folder, "Brassmoor");
        using (var first = FolderHold.Take(data))
        using (var log = new ErrorLog(data))
        {
            log.Info("the first copy");
            using var second = FolderHold.Take(data);
            Assert.Equal((true, false), (first.IsHeld, second.IsHeld));

            // The second copy's log is its standard error alone.
            using (var secondLog = new ErrorLog(second.IsHeld ? data : null))
                secondLog.Info("the second copy");
            Assert.Equal(["log.txt", FolderHold.FileName], Directory.GetFiles(data).Select(Path.GetFileName).Order());
        }
        Assert.Equal(["the first copy"], File.ReadAllLines(Path.Combine(data, "log.txt")));

        // The lock file stays, and holds nobody out once its copy is gone.
        using var later = FolderHold.Take(data);
        Assert.True(later.IsHeld);
    }
}
