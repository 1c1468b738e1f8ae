/*
 * Checks that SafeFile replaces a save whole or leaves it as it was. A replace writes a draft
 * beside the real file, under its name with ".new" added, and then puts it in the file's place;
 * links on the way are followed and kept. The tests lay out files, links and folders in a
 * temporary folder, call Replace, SetAside or LeadsNowhere, and then look at the bytes and at the
 * list of names, where a forgotten draft would show.
 */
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
        // A folder under the file's name makes the replace fail.
        Directory.CreateDirectory(blocked);

        Assert.ThrowsAny<IOException>(() => SafeFile.Replace(blocked, [4]));
        Assert.Equal([3], File.ReadAllBytes(kept));
        Assert.True(Directory.Exists(blocked));
        // The whole list is compared, so a draft left by either the good replaces or the failed
        // one would be found.
        Assert.Equal(["blocked.xml", "kept.xml"], Directory.EnumerateFileSystemEntries(folder).Select(Path.GetFileName).Order());
    }

    // Whatever stands where the draft goes is not a draft: the link's file is not written through it, and a pipe does not wait.
    [LinuxTheory]
    [InlineData("a link to another file")]
    [InlineData("a pipe")]
    [InlineData("an old draft")]
    public async Task WhatStandsInTheDraftsPlaceIsNeverWrittenThroughOrWaitedOn(string draft)
    {
        var (save, other) = (In("gamedata.xml"), In("other.txt"));
        File.WriteAllBytes(save, [1]);
        File.WriteAllBytes(other, [9]);
        if (draft.Contains("link")) File.CreateSymbolicLink(save + ".new", other);
        else if (draft.Contains("pipe")) System.Diagnostics.Process.Start("mkfifo", save + ".new").WaitForExit();
        else File.WriteAllBytes(save + ".new", [5, 5, 5]);

        // Opening a pipe for writing waits until someone reads it. The replace therefore runs on
        // another thread with five seconds to finish, so that a wait fails the test and does not
        // hang it.
        var replacing = Task.Run(() => SafeFile.Replace(save, [2]));
        await Task.WhenAny(replacing, Task.Delay(TimeSpan.FromSeconds(5)));
        Assert.True(replacing.IsCompletedSuccessfully, "the replace still waits, or failed");
        Assert.Equal([2], File.ReadAllBytes(save));
        Assert.False(SafeFile.IsLink(save));
        // If the draft had been written through the link, this file would hold 2.
        Assert.Equal([9], File.ReadAllBytes(other));
        Assert.Equal(["gamedata.xml", "other.txt"], Directory.EnumerateFileSystemEntries(folder).Select(Path.GetFileName).Order());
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
        // The other writer's byte is still there: the failed replace neither emptied nor removed
        // the draft.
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
        // Without this write the link leads to a name that does not exist, and the replace has to
        // create the file there.
        if (!kept.Contains("not yet")) File.WriteAllBytes(In(kept), [1]);
        var link = In("gamedata.xml");
        if (isChained)
        {
            File.CreateSymbolicLink(In("between.xml"), In(kept));
            // This target is relative, so it must be resolved from the folder of the link, not
            // from the working directory.
            File.CreateSymbolicLink(link, "between.xml");
        }
        else File.CreateSymbolicLink(link, In(kept));

        SafeFile.Replace(link, [2, 3]);
        Assert.Equal([2, 3], File.ReadAllBytes(In(kept)));
        Assert.True(SafeFile.IsLink(link));
        Assert.Equal(In(kept), SafeFile.Target(link));
        // The search goes through all folders because the draft belongs beside the real file in
        // "synced", not beside the link.
        Assert.DoesNotContain(Directory.EnumerateFileSystemEntries(folder, "*.new", SearchOption.AllDirectories), _ => true);
    }

    [Fact]
    public void ALinkIntoAFolderThatIsGoneIsLeftAsItIsAndNoFolderIsMadeInThePlaceOfTheDrive()
    {
        var (link, drive) = (In("gamedata.xml"), In("drive"));
        File.CreateSymbolicLink(link, Path.Combine(drive, "Brassmoor", "gamedata.xml"));

        // Creating the missing folders would put the save where the drive belongs, so the replace
        // must throw.
        Assert.Throws<DirectoryNotFoundException>(() => SafeFile.Replace(link, [1]));
        Assert.True(SafeFile.IsLink(link));
        Assert.False(Directory.Exists(drive));
    }

    // Windows refuses to replace a file marked read-only, and every other system lets it be: it is left as it is on all of them.
    [Fact]
    public void AFileMarkedReadOnlyIsLeftAsItIs()
    {
        var save = In("gamedata.xml");
        File.WriteAllBytes(save, [1]);
        File.SetAttributes(save, FileAttributes.ReadOnly);

        var refusal = Assert.Throws<FileRefusedException>(() => SafeFile.Replace(save, [2]));
        Assert.True(refusal.IsMarkedReadOnly);
        Assert.Equal([1], File.ReadAllBytes(save));
        Assert.Equal(["gamedata.xml"], Directory.EnumerateFileSystemEntries(folder).Select(Path.GetFileName));

        // The mark is taken off to show that the same replace then works, and because Windows
        // would not let Dispose delete a read-only file.
        File.SetAttributes(save, FileAttributes.Normal);
        SafeFile.Replace(save, [3]);
        Assert.Equal([3], File.ReadAllBytes(save));
    }

    // Whatever a drive that is not connected now brings back later is the player's: a link on the way that leads nowhere says so.
    [Theory]
    [InlineData("a file", false)]
    [InlineData("no file yet", false)]
    [InlineData("no folder yet", false)]
    [InlineData("a link to a file not there yet", false)]
    [InlineData("a link into a folder that is gone", true)]
    [InlineData("a folder that is a link to one that is gone", true)]
    [InlineData("a folder within a link to one that is gone", true)]
    [InlineData("a link that loops", false)]
    public void ALinkIntoAFolderThatIsNotThereLeadsNowhere(string save, bool leadsNowhere)
    {
        // The wording of the case chooses the path. These two cases have one more folder,
        // "Brassmoor", which is not created below: it is either simply missing, or missing behind
        // a link.
        var path = save.Contains("within") || save.Contains("folder yet") ? In("data", "Brassmoor", "gamedata.xml") : In("data", "gamedata.xml");
        Directory.CreateDirectory(In("data"));
        Directory.CreateDirectory(In("synced"));
        // "no file yet" and "no folder yet" have no branch, since the missing thing is the case
        // itself.
        switch (save)
        {
            case "a file":
                File.WriteAllBytes(path, [1]);
                break;
            case "a link to a file not there yet":
                File.CreateSymbolicLink(path, In("synced", "gamedata.xml"));
                break;
            case "a link into a folder that is gone":
                File.CreateSymbolicLink(path, In("drive", "gamedata.xml"));
                break;
            case "a link that loops":
                File.CreateSymbolicLink(path, In("data", "loop.xml"));
                File.CreateSymbolicLink(In("data", "loop.xml"), path);
                break;
            case "a folder that is a link to one that is gone":
                // The folder has to go first, as the link takes its name; it is still empty, so a
                // plain delete is enough.
                Directory.Delete(In("data"));
                Directory.CreateSymbolicLink(In("data"), In("drive", "data"));
                break;
            case "a folder within a link to one that is gone":
                Directory.Delete(In("data"));
                Directory.CreateSymbolicLink(In("data"), In("drive", "data"));
                break;
        }

        Assert.Equal(leadsNowhere, SafeFile.LeadsNowhere(path));
        if (leadsNowhere)
        {
            Assert.Throws<DirectoryNotFoundException>(() => SafeFile.Replace(path, [2]));
            // The target is still worked out as far as the names go, so the place that is missing
            // can be told.
            Assert.StartsWith(In("drive"), SafeFile.Target(path));
            Assert.False(Directory.Exists(In("drive")));
        }
        else if (save.Contains("loop")) Assert.Equal(path, SafeFile.Target(path));
        else
        {
            // Here a missing file, and even a missing folder that is no link, is made by the
            // replace.
            SafeFile.Replace(path, [2]);
            Assert.Equal([2], File.ReadAllBytes(path));
        }
    }

    [Fact]
    public void AFileIsSetAsideBesideTheFileThatItsLinkLeadsTo()
    {
        Directory.CreateDirectory(In("synced"));
        File.WriteAllBytes(In("synced", "gamedata.xml"), [9]);
        File.WriteAllBytes(In("synced", "gamedata.unreadable-1.xml"), [8]);
        File.CreateSymbolicLink(In("gamedata.xml"), In("synced", "gamedata.xml"));

        // The name with 1 is taken, so the next number is used, and that file is not overwritten.
        // The new name stands in "synced", beside the real file, and the link in the outer folder
        // stays.
        Assert.Equal(In("synced", "gamedata.unreadable-2.xml"), SafeFile.SetAside(In("gamedata.xml")));
        Assert.Equal([9], File.ReadAllBytes(In("synced", "gamedata.unreadable-2.xml")));
        Assert.True(SafeFile.IsLink(In("gamedata.xml")));
    }
}
