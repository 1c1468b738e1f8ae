/*
 * Opens several PlayerFolder objects on one data folder, as several running copies of the game
 * would. The first holds the folder and writes log.txt; a second, opened meanwhile, works without
 * the hold and leaves the log alone. Disposing the first frees the folder for a later one.
 */
using Brassmoor.Desktop;

namespace Brassmoor.Tests.Desktop;

public sealed class PlayerFolderTests : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("brassmoor-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void OneCopyOfTheGameAtATimeHoldsTheFolderAndItsLog()
    {
        var data = Path.Combine(folder, "Brassmoor");
        using (var first = new PlayerFolder(data))
        {
            first.Log.Info("the first copy");
            // The second copy's log is its standard error alone.
            using (var second = new PlayerFolder(data))
            {
                second.Log.Info("the second copy");
                Assert.Equal((true, false), (first.IsHeld, second.IsHeld));
            }
            Assert.Equal(["log.txt", FolderHold.FileName], Directory.GetFiles(data).Select(Path.GetFileName).Order());
        }
        // Read only after the first copy is disposed; the second copy's line must not have got in.
        Assert.Equal(["the first copy"], File.ReadAllLines(Path.Combine(data, "log.txt")));

        // The lock file stays, and holds nobody out once its copy is gone.
        using var later = new PlayerFolder(data);
        // The new holder starts a fresh log, and the one before it is kept as log.previous.txt.
        later.Log.Info("a later copy");
        Assert.True(later.IsHeld);
        Assert.Equal(["the first copy"], File.ReadAllLines(Path.Combine(data, "log.previous.txt")));
    }
}
