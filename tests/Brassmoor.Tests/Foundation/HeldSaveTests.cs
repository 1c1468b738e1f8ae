/*
 * Runs the game through GameDriver with reads, writes and set-asides that fail on demand, or with
 * real obstacles on disk, and checks what happens to the player's save. A test sets up the driver
 * and the file first, then calls ToMainMenu, which loads the save and makes the run's first save.
 * Results are read from three places: the bytes on disk, the profile in the static Saves.curSaves,
 * and the window behind SaveNotice.instance. Where a test needs the file read anew, it calls
 * Restart, because a load within a troubled run gives back the profile in memory.
 */
using Brassmoor.Desktop;

namespace Brassmoor.Tests.Foundation;

/// <summary>A save that another program holds, that may not be opened, or whose folder refuses every write.</summary>
public sealed class HeldSaveTests
{
    /// <summary>
    /// A new game has levelIndex 0, so finding 4 proves that the campaign on disk was loaded.
    /// </summary>
    const int FourWins = 4;

    /// <summary>
    /// The game reads a held file ten times at most. With 9 refusals the tenth read succeeds and no
    /// trouble is told, while int.MaxValue refusals outlast the ten.
    /// </summary>
    [Theory]
    [InlineData("held", 3, SaveTrouble.None)]
    [InlineData("held", 9, SaveTrouble.None)]
    [InlineData("held", int.MaxValue, SaveTrouble.Held)]
    [InlineData("access", 1, SaveTrouble.Refused)]
    public void OnlyAHoldIsWaitedForAndAFileThatStaysShutIsToldOfAndNeverTouched(string refusal, int refusals, SaveTrouble told)
    {
        // Refusing captures both counters, so they must be assigned before the driver's options
        // take it as a delegate.
        var (left, reads) = (refusals, 0);
        using var game = new GameDriver(new() { Profile = Profiles.Learner(FourWins), ReadFile = Refusing });
        // Read straight from disk and not through Refusing, so this does not add to the count of
        // reads.
        var campaign = File.ReadAllBytes(Saves.saveName);
        game.ToMainMenu();
        game.Wait(1);
        if (told == SaveTrouble.None)
        {
            Assert.Equal(FourWins, Saves.curSaves.levelIndex);
            Assert.False(SaveNotice.IsShown);
            return;
        }

        // A refusal is for good and is not tried again; a hold is tried for a second.
        Assert.Equal(told == SaveTrouble.Refused ? 1 : 10, reads);
        // The trouble told must be the one that the refusal stands for, as a hold and a denial are
        // worded differently to the player.
        Assert.Equal(told, SaveNotice.instance!.told);
        Assert.True(SaveNotice.IsShown);
        Assert.Contains(Saves.saveName, SaveNotice.instance.txtPlace.Value.Replace("\n", ""));

        // The run plays on, and its saves come back to it, but none reaches the file.
        Assert.Equal((0, 200), (Saves.curSaves.levelIndex, Saves.curSaves.currentTowerPoints));
        // The 7 marks the run's own profile. It is found again after the load although the file
        // still holds the old bytes, so it can only have come from memory.
        Saves.curSaves.rashCount1 = 7;
        Saves.save();
        Saves.load();
        Assert.Equal(7, Saves.curSaves.rashCount1);
        Assert.Equal(campaign, File.ReadAllBytes(Saves.saveName));
        // A save that could not be opened is not known to be damaged, so it must not be set aside
        // as unreadable.
        Assert.DoesNotContain(Directory.GetFiles(game.DataFolder), name => name.Contains("unreadable"));
        Assert.Single(game.Log.Warnings, warning => warning.Contains("cannot be opened"));
        Assert.False(Saves.HasUntoldTrouble);

        // Reads succeed from here on. The restart drops the profile in memory, so the campaign
        // returns with its 4 wins and the 7 is gone.
        left = 0;
        game.Restart();
        game.ToMainMenu();
        Assert.Equal((FourWins, 0), (Saves.curSaves.levelIndex, Saves.curSaves.rashCount1));

        // Stands in for the game's file reading. Other paths are read normally and left out of the
        // count, so that only attempts on the save are measured.
        byte[] Refusing(string path)
        {
            if (path != Saves.saveName) return File.ReadAllBytes(path);
            reads++;
            // The value before the decrement is compared: with left at 3, the reads that see 3, 2
            // and 1 throw, and the fourth sees 0 and returns the file.
            if (left-- <= 0) return File.ReadAllBytes(path);
            throw refusal switch
            {
                "held" => SystemErrors.Of(FileErrorKind.Held),
                _ => new UnauthorizedAccessException("Access is denied."),
            };
        }
    }

    [Fact]
    public void ASaveThatIsLockedOrIsAFolderStaysWhereItIs()
    {
        using var game = new GameDriver(new() { Profile = Profiles.Learner(FourWins) });
        var campaign = File.ReadAllBytes(Saves.saveName);
        // FileShare.None shuts out every other open for as long as the block lasts, which covers
        // the whole load. The save that follows finds the file free again, yet must leave it alone
        // because this run never read it.
        using (File.Open(Saves.saveName, FileMode.Open, FileAccess.Read, FileShare.None))
            game.ToMainMenu();
        Saves.save();
        Assert.Equal(0, Saves.curSaves.levelIndex);
        Assert.Equal(campaign, File.ReadAllBytes(Saves.saveName));
        game.Restart();
        game.ToMainMenu();
        Assert.Equal(FourWins, Saves.curSaves.levelIndex);

        // A folder now bears the save's name, so it can be neither read as a file nor replaced by
        // one.
        File.Delete(Saves.saveName);
        Directory.CreateDirectory(Saves.saveName);
        game.Restart();
        game.ToMainMenu();
        Saves.save();
        Assert.True(Directory.Exists(Saves.saveName));
        // GetFiles leaves folders out, so the preferences alone remain: no temporary file and no
        // set-aside copy was left beside the folder.
        Assert.Equal([Path.Combine(game.DataFolder, "preferences.txt")], Directory.GetFiles(game.DataFolder));
        game.WaitUntil(() => SaveNotice.IsShown);
        Assert.Equal(SaveTrouble.Refused, SaveNotice.instance!.told);
    }

    [Fact]
    public void AFolderThatRefusesWritesIsToldOfOnceAndKeepsTheRunsProgressUntilASaveSucceeds()
    {
        // The delegate captures the variable itself, so changing it later switches the refusal on
        // or off while the game runs.
        var isRefusing = true;
        using var game = new GameDriver(new()
        {
            Profile = Profiles.Learner(FourWins),
            WriteFile = (path, bytes) =>
            {
                // Throws before SafeFile.Replace is reached, so a refused write leaves the old
                // file whole.
                if (isRefusing) throw new UnauthorizedAccessException($"Access to the path '{path}.new' is denied.");
                SafeFile.Replace(path, bytes);
            },
        });
        var campaign = File.ReadAllBytes(Saves.saveName);

        // The menu's first start saves, and that save is the first to fail.
        game.ToMainMenu();
        game.WaitUntil(() => SaveNotice.IsShown);
        Assert.Equal(SaveTrouble.Unwritable, SaveNotice.instance!.told);
        // The key press must be used up by the notice. If it also reached the menu behind, the
        // quit panel would open.
        game.Back();
        game.Wait(1);
        Assert.False(SaveNotice.IsShown);
        Assert.False(game.Find<MainMenu>().panelQuit.isShow);

        // What the run won stands over the file that holds less.
        Saves.curSaves.rashCount1 = 5;
        Saves.save();
        // Loading from the file here would bring back the older profile and lose the 5 that could
        // not be written.
        Saves.load();
        Assert.Equal((5, FourWins), (Saves.curSaves.rashCount1, Saves.curSaves.levelIndex));
        Assert.Equal(campaign, File.ReadAllBytes(Saves.saveName));

        isRefusing = false;
        Saves.save();
        Assert.Equal(5, game.SavedProfile.rashCount1);
        // A second failure, even after a save that succeeded, must not bring the notice up again
        // in the same run.
        isRefusing = true;
        Saves.save();
        game.Wait(1);
        Assert.False(SaveNotice.IsShown);
    }

    [Fact]
    public void ASaveThatFailsInTheMiddleOfABattleHoldsItInThePauseMenuBehindTheNotice()
    {
        // Writes work at first, so that the menu's own save raises no notice before the battle.
        var isRefusing = false;
        using var game = new GameDriver(new()
        {
            Profile = Profiles.Learner(FourWins),
            WriteFile = (path, bytes) =>
            {
                if (isRefusing) throw SystemErrors.Of(FileErrorKind.Full);
                SafeFile.Replace(path, bytes);
            },
        });
        var level = game.ToBattle(FourWins + 1);
        // The battle must be running before the write fails, or the later MENU state would not
        // show that the notice paused it.
        game.WaitUntil(() => level.state == GameState.GAME);

        isRefusing = true;
        Saves.save();
        game.WaitUntil(() => SaveNotice.IsShown);
        Assert.Equal(GameState.MENU, level.state);

        // The back key closes the notice and leaves the pause menu standing.
        game.Back();
        game.Wait(1);
        Assert.False(SaveNotice.IsShown);
        Assert.True(level.panelMenu.IsOpen);
    }

    /// <summary>
    /// The text breaks off inside a closing tag, so it does not parse as XML, although the level
    /// count in it can still be read by eye.
    /// </summary>
    const string Unreadable = "<SavesProfile><levelIndex>4</lev";

    // Each window tells what holds while it shows; where two troubles meet, both are told, and no line says what another denies.
    [Theory]
    [InlineData("unreadable", "", "Save_Set_Aside Save_Kept")]
    [InlineData("unreadable", "full", "Save_Set_Aside Save_Kept_Later|Save_Full Save_Kept_Later")]
    [InlineData("unreadable", "read-only", "Save_Unread Save_Kept_Later|Save_Denied Save_Kept_Later")]
    [InlineData("held", "", "Save_Held Save_Not_Kept")]
    [InlineData("refused", "", "Save_Refused Save_Not_Kept")]
    [InlineData("read fault", "", "Save_Read_Fault Save_Not_Kept")]
    [InlineData("too long", "", "Save_Too_Long Save_Not_Kept")]
    [InlineData("cancelled", "", "Save_Unopened Save_Not_Kept")]
    [InlineData("a loop", "", "Save_Loop Save_Not_Kept")]
    [InlineData("readable", "fault", "Save_Write_Fault Save_Kept_Later")]
    [InlineData("readable", "cancelled", "Save_Unwritable Save_Kept_Later")]
    [InlineData("readable", "refusing the file", "Save_File_Refused Save_Kept_Later")]
    [InlineData("marked read-only", "", "Save_Read_Only Save_Kept_Later")]
    public void EveryWindowSaysWhatHoldsWhileItShows(string save, string folder, string windows)
    {
        // Null lets every write through. A full disk fails the writes but not the set-aside, so
        // the first window says Save_Set_Aside. The read-only case fails both, so the first window
        // says Save_Unread.
        Exception? refusal = folder switch
        {
            "full" => SystemErrors.Of(FileErrorKind.Full),
            "fault" => SystemErrors.Of(FileErrorKind.DeviceFault),
            "cancelled" => SystemErrors.Of(FileErrorKind.Other),
            "read-only" => new UnauthorizedAccessException("Access to the path is denied."),
            "refusing the file" => new FileRefusedException("gamedata.xml", isMarkedReadOnly: false),
            _ => null,
        };
        // Only the named cases throw in place of a read. The loop, the readable and the unreadable
        // saves go to PlayerFiles.Read, so the real reader meets what is on disk.
        using var game = new GameDriver(new()
        {
            ReadFile = path => path != Saves.saveName ? File.ReadAllBytes(path) : save switch
            {
                "held" => throw SystemErrors.Of(FileErrorKind.Held),
                "refused" => throw new UnauthorizedAccessException("Access to the path is denied."),
                "read fault" => throw SystemErrors.Of(FileErrorKind.DeviceFault),
                "too long" => throw new PathTooLongException(),
                "cancelled" => throw SystemErrors.Of(FileErrorKind.Other),
                _ => PlayerFiles.Read(path),
            },
            WriteFile = (path, bytes) =>
            {
                if (refusal is not null) throw refusal;
                SafeFile.Replace(path, bytes);
            },
            SetAside = path => refusal is UnauthorizedAccessException ? throw refusal : SafeFile.SetAside(path),
        });
        var loop = Path.Combine(game.DataFolder, "loop.xml");
        switch (save)
        {
            case "a loop":
                // Each link names the other, so following them never arrives at a file.
                File.CreateSymbolicLink(Saves.saveName, loop);
                File.CreateSymbolicLink(loop, Saves.saveName);
                break;
            case "readable" or "marked read-only":
                File.WriteAllBytes(Saves.saveName, BinarySaver.Write(new()));
                // The attribute comes after the write, since a file marked read-only could not be
                // filled.
                if (save == "marked read-only") File.SetAttributes(Saves.saveName, FileAttributes.ReadOnly);
                break;
            // The cases whose read throws get this text too, but it never reaches the game, so
            // their windows speak of the failed read and not of the content.
            default:
                File.WriteAllText(Saves.saveName, Unreadable);
                break;
        }

        game.ToMainMenu();
        List<string> told = [];
        game.WaitUntil(() => SaveNotice.IsShown);
        // Closes each window in turn, and the wait gives a further trouble time to show its own.
        // Keys are gathered and not texts, so the wording and the language do not matter.
        while (SaveNotice.IsShown)
        {
            told.Add($"{SaveNotice.instance!.panel.txtName.Localized().key} {SaveNotice.instance.txtKept.Localized().key}");
            game.Back();
            game.Wait(1.5f);
        }
        // Comparing the joined text checks order and number as well: a missing, repeated or extra
        // window fails.
        Assert.Equal(windows, string.Join('|', told));
        // Replacing either link with a plain file would also end the loop, so both must still be
        // links.
        if (save == "a loop") Assert.True(SafeFile.IsLink(Saves.saveName) && SafeFile.IsLink(loop));
        if (save == "marked read-only") Assert.Equal(BinarySaver.Write(new()), File.ReadAllBytes(Saves.saveName));
    }

    // Every scene reads the profile anew, which then comes from memory and says nothing of the file: it is still the unreadable one.
    [Fact]
    public void AnUnreadableSaveThatCannotBeSetAsideIsNeverWrittenOver()
    {
        var isRefusing = true;
        using var game = new GameDriver(new() { SetAside = path => isRefusing ? throw SystemErrors.Of(FileErrorKind.DeviceFault) : SafeFile.SetAside(path) });
        File.WriteAllText(Saves.saveName, Unreadable);

        game.ToMainMenu();
        // Each load succeeds from memory. That success must not let the save after it treat the
        // file on disk as its own to replace.
        for (var i = 0; i < 3; i++)
        {
            Saves.load();
            Saves.save();
        }
        Assert.Equal(Unreadable, File.ReadAllText(Saves.saveName));
        Assert.Equal(SaveKeeping.UntilClosed, Saves.Keeping);
        game.WaitUntil(() => SaveNotice.IsShown);
        Assert.Equal(("Save_Unread", "Save_Kept_Later"), Told());

        // The window that shows says what holds now, and where.
        isRefusing = false;
        // One save now does both steps: the unreadable file is moved aside, and the profile is
        // written under the freed name.
        Saves.save();
        var aside = Path.Combine(game.DataFolder, "gamedata.unreadable-1.xml");
        Assert.Equal(Unreadable, File.ReadAllText(aside));
        Assert.Equal((SaveKeeping.Kept, "2"), (Saves.Keeping, game.SavedProfile.saveVersion));
        // The window is still open from before, and a step of the game lets it take up the new
        // state.
        game.Step();
        Assert.Equal(("Save_Set_Aside", "Save_Kept"), Told());
        Assert.Contains(aside, SaveNotice.instance!.txtPlace.Value.Replace("\n", ""));
    }

    /// <summary>
    /// Needs a notice to have been created, so wait for SaveNotice.IsShown before calling it.
    /// </summary>
    static (string What, string Kept) Told() => (SaveNotice.instance!.panel.txtName.Localized().key, SaveNotice.instance.txtKept.Localized().key);
}
