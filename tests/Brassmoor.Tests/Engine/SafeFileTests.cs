namespace Brassmoor.Tests.Engine;

public sealed class SafeFileTests : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("brassmoor-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void AReplaceThatFailsLeavesNoDraftBehind()
    {
        var (kept, blocked) = (Path.Combine(folder, "kept.xml"), Path.Combine(folder, "blocked.xml"));
        SafeFile.Replace(kept, [1, 2]);
        SafeFile.Replace(kept, [3]);
        Directory.CreateDirectory(blocked);

        Assert.ThrowsAny<IOException>(() => SafeFile.Replace(blocked, [4]));
        Assert.Equal([3], File.ReadAllBytes(kept));
        Assert.True(Directory.Exists(blocked));
        Assert.Equal(["blocked.xml", "kept.xml"], Directory.EnumerateFileSystemEntries(folder).Select(Path.GetFileName).Order());
    }
}
