/*
 * Checks that ErrorLog keeps the previous start's log and limits its size, by writing real files
 * and reading them back after the log is disposed.
 */
using Brassmoor.Desktop;

namespace Brassmoor.Tests.Desktop;

public sealed class ErrorLogTests : IDisposable
{
    /// <summary>
    /// Only the parent exists at first, so ErrorLog has to make this folder itself; Dispose deletes
    /// the parent.
    /// </summary>
    readonly string folder = Path.Combine(Directory.CreateTempSubdirectory("brassmoor-").FullName, "Brassmoor");

    public void Dispose() => Directory.Delete(Path.GetDirectoryName(folder)!, recursive: true);

    [Fact]
    public void EachStartWritesItsOwnLogAndKeepsTheOneBefore()
    {
        using (var first = new ErrorLog(folder))
        {
            first.Info("first start");
            first.Fault("a cannon", new InvalidOperationException("jammed"));
        }
        using (var second = new ErrorLog(folder))
            second.Warning("second start");

        Assert.Equal(["first start", "exception in a cannon: System.InvalidOperationException: jammed"],
            File.ReadAllLines(Path.Combine(folder, "log.previous.txt")));
        Assert.Equal(["warning: second start"], File.ReadAllLines(Path.Combine(folder, "log.txt")));
    }

    [Fact]
    public void AFullLogStopsTakingTroubleButStillTellsOfTheCrash()
    {
        var flood = new string('x', 64 << 10);
        using (var log = new ErrorLog(folder))
        {
            // 128 warnings of 64 KiB already pass 8 MiB with their prefixes, so 130 surely fill
            // the log.
            for (var i = 0; i < 130; i++)
                log.Warning(flood);
            log.Warning("one too many");
            log.Crash("the window", new InvalidOperationException("the end"));
        }

        var lines = File.ReadAllLines(Path.Combine(folder, "log.txt"));
        // The limit may be overrun by about one warning, and the last 200 bytes leave room for the
        // crash line.
        Assert.InRange(new FileInfo(Path.Combine(folder, "log.txt")).Length, 8 << 20, (8 << 20) + (70 << 10) + 200);
        Assert.DoesNotContain("warning: one too many", lines);
        Assert.Equal("exception in the window: System.InvalidOperationException: the end", lines[^1]);
    }
}
