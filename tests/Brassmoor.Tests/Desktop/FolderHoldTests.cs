using System.Diagnostics;
using System.Runtime.Versioning;
using Brassmoor.Desktop;

namespace Brassmoor.Tests.Desktop;

public sealed class FolderHoldTests : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("brassmoor-").FullName;

    string Data => Path.Combine(folder, "Brassmoor");

    public void Dispose() => Directory.Delete(folder, recursive: true);

    // Whatever stands where the lock file should be, one copy holds the folder, and what stands there is neither followed out of
    // the folder nor waited on. The other folder's running.lock stands for the same thing, so that a lock taken on what lies
    // outside the folder would keep its copy out.
    [LinuxTheory]
    [InlineData("nothing")]
    [InlineData("a plain file")]
    [InlineData("a file that no one may open")]
    [InlineData("a folder")]
    [InlineData("a link to itself")]
    [InlineData("a link into a folder that is gone")]
    [InlineData("a link to where no file is yet")]
    [InlineData("a link to the save")]
    [InlineData("a second name of the save")]
    [InlineData("a link to an endless device")]
    [InlineData("a pipe")]
    [SupportedOSPlatform("linux")]
    public async Task OneCopyHoldsTheFolderWhateverStandsInTheLockFilesPlace(string shape)
    {
        var other = Path.Combine(folder, "Other");
        var save = Path.Combine(Data, "gamedata.xml");
        Directory.CreateDirectory(other);
        Directory.CreateDirectory(Data);
        File.WriteAllBytes(save, [1, 2, 3]);
        foreach (var place in new[] { Path.Combine(Data, FolderHold.FileName), Path.Combine(other, FolderHold.FileName) })
            Make(shape, place, save);
        var before = Listing();

        using (var first = await Taken(Data))
        {
            var waited = Stopwatch.StartNew();
            using var second = await Taken(Data);
            waited.Stop();
            using var elsewhere = await Taken(other);
            Assert.Equal((true, false, true), (first.IsHeld, second.IsHeld, elsewhere.IsHeld));
            Assert.True(waited.Elapsed > TimeSpan.FromSeconds(1), $"the second copy gave up after {waited.Elapsed}");
            Assert.Equal([1, 2, 3], File.ReadAllBytes(save));
        }
        using var later = await Taken(Data);
        Assert.True(later.IsHeld);
        string[] made = shape == "nothing" ? ["Brassmoor/running.lock", "Other/running.lock"] : [];
        Assert.Equal(before.Concat(made).Order(StringComparer.Ordinal), Listing());
    }

    // A backup or a scanner lets go of the lock file within a moment, as does a copy of the game that is closing.
    [Theory]
    [InlineData("another program has the lock file")]
    [InlineData("a copy of the game is closing")]
    public async Task ALockThatIsLetGoOfInAMomentIsWaitedFor(string holder)
    {
        Directory.CreateDirectory(Data);
        using var taken = new SemaphoreSlim(0);
        // Taken and let go of on a thread of its own, as a mutex must be.
        var holding = Task.Run(() =>
        {
            using IDisposable other = holder.StartsWith("another")
                ? new FileStream(Path.Combine(Data, FolderHold.FileName), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None)
                : FolderHold.Take(Data);
            taken.Release();
            Thread.Sleep(300);
        });
        await taken.WaitAsync();
        var waited = Stopwatch.StartNew();

        using var hold = FolderHold.Take(Data);
        Assert.True(hold.IsHeld);
        Assert.True(waited.Elapsed > TimeSpan.FromMilliseconds(200), $"the lock was free after {waited.Elapsed}");
        await holding;
    }

    // The game starts the file manager, which may well outlive it; the hold must end with the game all the same.
    [LinuxFact]
    public void AProgramThatTheGameStartedKeepsNoLockAliveAfterIt()
    {
        using var child = new Process { StartInfo = new("sleep", "30") };
        using (FolderHold.Take(Data))
            child.Start();
        try
        {
            using var later = FolderHold.Take(Data);
            Assert.True(later.IsHeld);
        }
        finally
        {
            child.Kill();
        }
    }

    [Fact]
    public void AFolderThatCannotBeMadeIsTakenWithoutALockAndSaysWhy()
    {
        File.WriteAllText(Path.Combine(folder, "file"), "");
        var data = Path.Combine(folder, "file", "Brassmoor");

        using var hold = FolderHold.Take(data);
        Assert.True(hold.IsHeld);
        // Windows still holds the folder's name, which needs no folder.
        if (!OperatingSystem.IsWindows()) Assert.Contains(data, hold.Unguarded);
    }

    [SupportedOSPlatform("linux")]
    static void Make(string shape, string place, string save)
    {
        switch (shape)
        {
            case "nothing":
                break;
            case "a plain file":
                File.WriteAllText(place, "");
                break;
            case "a file that no one may open":
                File.WriteAllText(place, "");
                File.SetUnixFileMode(place, UnixFileMode.None);
                break;
            case "a folder":
                Directory.CreateDirectory(place);
                break;
            case "a link to itself":
                File.CreateSymbolicLink(place, place);
                break;
            case "a link into a folder that is gone":
                File.CreateSymbolicLink(place, Path.Combine(Path.GetDirectoryName(save)!, "gone", "running.lock"));
                break;
            case "a link to where no file is yet":
                File.CreateSymbolicLink(place, Path.Combine(Path.GetDirectoryName(place)!, "..", "elsewhere.lock"));
                break;
            case "a link to the save":
                File.CreateSymbolicLink(place, save);
                break;
            case "a second name of the save":
                Process.Start("ln", [save, place]).WaitForExit();
                break;
            case "a link to an endless device":
                File.CreateSymbolicLink(place, "/dev/null");
                break;
            case "a pipe":
                Process.Start("mkfifo", place).WaitForExit();
                break;
        }
    }

    // A take that waited on what stands in the lock file's place would never end, so it is given a few seconds.
    static async Task<FolderHold> Taken(string data)
    {
        var taking = Task.Run(() => FolderHold.Take(data));
        await Task.WhenAny(taking, Task.Delay(TimeSpan.FromSeconds(5)));
        Assert.True(taking.IsCompleted, "the take still waits");
        return await taking;
    }

    // Every name under the scratch folder, with where each link leads.
    string[] Listing() =>
        [.. Directory.GetFileSystemEntries(folder, "*", new EnumerationOptions { RecurseSubdirectories = true, AttributesToSkip = 0 })
            .Select(path => Path.GetRelativePath(folder, path) + (new FileInfo(path).LinkTarget is { } target ? " -> " + target : ""))
            .Order(StringComparer.Ordinal)];
}
