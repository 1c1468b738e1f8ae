using Brassmoor.Desktop;

namespace Brassmoor.Tests.Desktop;

public sealed class ErrorLogTests : IDisposable
{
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
}
