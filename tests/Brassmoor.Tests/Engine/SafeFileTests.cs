namespace Brassmoor.Tests.Engine;

public sealed class SafeFileTests : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("brassmoor-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    string In(params string[] names) => Path.Combine([folder, .. names]);

    [Fact]
    public void AReplaceThatFailsLeavesNoDraftBehind()
    {
        var (kept, blocked) = (In("kept.xml"), In("blocked.xml"));
        SafeFile.Replace(kept, [1, 2]);
        SafeFile.Replace(kept, [3]);
        Directory.CreateDirectory(blocked);

        Assert.ThrowsAny<IOException>(() => SafeFile.Replace(blocked, [4]));
        Assert.Equal([3], File.ReadAllBytes(kept));
        Assert.True(Directory.Exists(blocked));
        Assert.Equal(["blocked.xml", "kept.xml"], Directory.EnumerateFileSystemEntries(folder).Select(Path.GetFileName).Order());
    }

    // Another writer's draft may be the very moment of its own replace; only a draft that this replace opened is its to remove.
    [Fact]
    public void ADraftThatAnotherWriterHoldsIsLeftToIt()
    {
        var save = In("gamedata.xml");
        using (var other = new FileStream(save + ".new", FileMode.Create, FileAccess.Write, FileShare.None))
        {
            other.Write([7]);
            Assert.ThrowsAny<IOException>(() => SafeFile.Replace(save, [1]));
        }
        Assert.Equal([7], File.ReadAllBytes(save + ".new"));
        Assert.False(File.Exists(save));
    }

    // A player keeps the real file in a synced folder and links it in, directly, through a second link, or before it exists.
    [Theory]
    [InlineData("synced/gamedata.xml", false)]
    [InlineData("synced/gamedata.xml", true)]
    [InlineData("synced/not yet.xml", false)]
    public void AReplaceWritesThroughALinkAndTheLinkStays(string kept, bool isChained)
    {
        Directory.CreateDirectory(In("synced"));
        if (!kept.Contains("not yet")) File.WriteAllBytes(In(kept), [1]);
        var link = In("gamedata.xml");
        if (isChained)
        {
            File.CreateSymbolicLink(In("between.xml"), In(kept));
            File.CreateSymbolicLink(link, "between.xml");
        }
        else File.CreateSymbolicLink(link, In(kept));

        SafeFile.Replace(link, [2, 3]);
        Assert.Equal([2, 3], File.ReadAllBytes(In(kept)));
        Assert.True(SafeFile.IsLink(link));
        Assert.Equal(In(kept), SafeFile.Target(link));
        Assert.DoesNotContain(Directory.EnumerateFileSystemEntries(folder, "*.new", SearchOption.AllDirectories), _ => true);
    }

    [Fact]
    public void ALinkIntoAFolderThatIsGoneIsLeftAsItIsAndNoFolderIsMadeInThePlaceOfTheDrive()
    {
        var (link, drive) = (In("gamedata.xml"), In("drive"));
        File.CreateSymbolicLink(link, Path.Combine(drive, "Brassmoor", "gamedata.xml"));

        Assert.Throws<DirectoryNotFoundException>(() => SafeFile.Replace(link, [1]));
        Assert.True(SafeFile.IsLink(link));
        Assert.False(Directory.Exists(drive));
    }

    [Fact]
    public void AFileIsSetAsideBesideTheFileThatItsLinkLeadsTo()
    {
        Directory.CreateDirectory(In("synced"));
        File.WriteAllBytes(In("synced", "gamedata.xml"), [9]);
        File.WriteAllBytes(In("synced", "gamedata.unreadable-1.xml"), [8]);
        File.CreateSymbolicLink(In("gamedata.xml"), In("synced", "gamedata.xml"));

        Assert.Equal(In("synced", "gamedata.unreadable-2.xml"), SafeFile.SetAside(In("gamedata.xml")));
        Assert.Equal([9], File.ReadAllBytes(In("synced", "gamedata.unreadable-2.xml")));
        Assert.True(SafeFile.IsLink(In("gamedata.xml")));
    }
}
