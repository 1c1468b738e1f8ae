/*
 * Puts symbolic links, a second running copy, a pipe or a late-arriving campaign in the way of the
 * save, and checks which files the game writes and what its notice says. The tests arrange the
 * data folder and the folder named elsewhere, start or restart the game, then compare the bytes on
 * disk with the profile in Saves.curSaves. A common rule runs through them: a campaign that the
 * run has not read must not be written over. Told and Place read the open notice, so they are
 * called after it shows.
 */
using System.Diagnostics;

namespace Brassmoor.Tests.Foundation;

/// <summary>A save linked in from another folder, a folder that another copy of the game holds, and what is no file.</summary>
public sealed class SaveFolderTests : IDisposable
{
    /// <summary>
    /// Differs from the 0 of a new game, so levelIndex tells which profile was loaded.
    /// </summary>
    const int FourWins = 4;

    /// <summary>
    /// xUnit makes a new instance for each test case, so each gets a folder of its own under a
    /// unique name.
    /// </summary>
    readonly string elsewhere = Directory.CreateTempSubdirectory("brassmoor-synced-").FullName;

    /// <summary>
    /// Runs after the test method has ended and its driver has been disposed. The delete is
    /// recursive because the tests leave files and folders behind.
    /// </summary>
    public void Dispose() => Directory.Delete(elsewhere, recursive: true);

    [Fact]
    public void TheSaveAndThePreferencesAreWrittenThroughTheirLinksAndTheLinksStay()
    {
        using var game = new GameDriver(new() { Profile = Profiles.Learner(FourWins) });
        var (kept, keptPreferences) = (Path.Combine(elsewhere, "gamedata.xml"), Path.Combine(elsewhere, "preferences.txt"));
        // Moving the file away frees its name for the link, which then leads to the same campaign.
        File.Move(Saves.saveName, kept);
        File.CreateSymbolicLink(Saves.saveName, kept);
        var preferences = Path.Combine(game.DataFolder, "preferences.txt");
        File.Delete(preferences);
        // The target does not exist yet, so the preferences have to be created through the link.
        File.CreateSymbolicLink(preferences, keptPreferences);
        game.Restart();

        game.ToMainMenu();
        Assert.Equal(FourWins, Saves.curSaves.levelIndex);
        Saves.curSaves.rashCount1 = 6;
        Saves.save();
        // Setting the language is what writes the preferences, as the check for "German" in the
        // linked file shows.
        Localization.language = "German";

        // Renaming a new file onto the link's path would have put a plain file in its place and
        // cut the player's synced copy off.
        Assert.True(SafeFile.IsLink(Saves.saveName) && SafeFile.IsLink(preferences));
        Assert.Equal((6, FourWins), (BinarySaver.Read(File.ReadAllBytes(kept)).rashCount1, BinarySaver.Read(File.ReadAllBytes(kept)).levelIndex));
        Assert.Contains("German", File.ReadAllText(keptPreferences));
        Assert.False(SaveNotice.IsShown);
    }

    [Fact]
    public void AnUnreadableSaveIsSetAsideBesideTheFileThatItsLinkLeadsTo()
    {
        using var game = new GameDriver();
        var kept = Path.Combine(elsewhere, "gamedata.xml");
        File.WriteAllText(kept, "<SavesProfile><levelIndex>4</lev");
        File.CreateSymbolicLink(Saves.saveName, kept);

        game.ToMainMenu();
        // The copy lands in the folder of the real file and not in the data folder that holds the
        // link.
        Assert.Equal("<SavesProfile><levelIndex>4</lev", File.ReadAllText(Path.Combine(elsewhere, "gamedata.unreadable-1.xml")));
        Assert.True(SafeFile.IsLink(Saves.saveName));
        // The link's target was written anew, so the run's profile is stored where the damaged
        // text had been.
        Assert.Equal("2", BinarySaver.Read(File.ReadAllBytes(kept)).saveVersion);
        game.WaitUntil(() => SaveNotice.IsShown);
        Assert.Equal(("Save_Set_Aside", "Save_Kept"), Told());
        Assert.Contains(Path.Combine(elsewhere, "gamedata.unreadable-1.xml"), Place());
    }

    [Fact]
    public void ALinkToAFileThatIsNotThereYetInAFolderThatIsGetsIt()
    {
        using var game = new GameDriver();
        var target = Path.Combine(elsewhere, "gamedata.xml");
        // The target is missing but its folder exists, so this counts as a first save and not as
        // an unreachable drive.
        File.CreateSymbolicLink(Saves.saveName, target);

        game.ToMainMenu();
        Saves.curSaves.rashCount1 = 5;
        Saves.save();
        Assert.True(SafeFile.IsLink(Saves.saveName));
        Assert.Equal(5, BinarySaver.Read(File.ReadAllBytes(target)).rashCount1);
        Assert.False(SaveNotice.IsShown);
    }

    // A drive not yet connected at the start, or a share not yet mounted, may come back during the run with the player's campaign.
    [Theory]
    [InlineData("the save")]
    [InlineData("the data folder")]
    public void ACampaignThatComesBackBehindALinkIsNeverWrittenOver(string link)
    {
        using var game = new GameDriver();
        // Neither folder of this path exists yet, so a link to it leads nowhere until the test
        // creates them.
        var drive = Path.Combine(elsewhere, "drive", "Brassmoor");
        if (link == "the save") File.CreateSymbolicLink(Saves.saveName, Path.Combine(drive, "gamedata.xml"));
        else
        {
            // The link needs the data folder's own name, so the real folder must go first. The
            // save's path then runs through the link.
            Directory.Delete(game.DataFolder, recursive: true);
            File.CreateSymbolicLink(game.DataFolder, drive);
        }
        game.Restart();

        game.ToMainMenu();
        game.WaitUntil(() => SaveNotice.IsShown);
        Assert.Equal(("Save_Unreachable", "Save_Not_Kept"), Told());
        Assert.Contains(Path.Combine(drive, "gamedata.xml"), Place());
        // The folder shown is one that is there: the link's own.
        game.Wait(1);
        game.Tap(SaveNotice.instance!.btFolder);
        var shown = Assert.Single(game.OpenedPages).LocalPath;
        // A link at the save lies in the data folder, while a link at the data folder lies in its
        // parent. Those are the nearest folders that exist.
        Assert.Equal(link == "the save" ? game.DataFolder : Path.GetDirectoryName(game.DataFolder), shown);

        // The drive returns with a campaign that this run never read, so neither the save nor the
        // language change may write there.
        Directory.CreateDirectory(drive);
        var campaign = Campaign(FourWins);
        File.WriteAllBytes(Path.Combine(drive, "gamedata.xml"), campaign);
        Saves.curSaves.rashCount1 = 9;
        Saves.save();
        Localization.language = "German";
        Saves.load();

        Assert.Equal(9, Saves.curSaves.rashCount1);
        Assert.Equal(campaign, File.ReadAllBytes(Path.Combine(drive, "gamedata.xml")));
        // Lists folders as well as files, so it also rules out preferences, set-aside copies and
        // temporary files.
        Assert.Equal(["gamedata.xml"], Directory.GetFileSystemEntries(drive).Select(Path.GetFileName));
    }

    // The folder refused the first save; meanwhile a synced folder or a backup brought the player's campaign there.
    [Fact]
    public void ACampaignThatTurnsUpWhereTheRunFoundNoneIsNeverWrittenOver()
    {
        // No profile is given, so the run starts without a save, and the menu's first save is the
        // one that fails.
        var isRefusing = true;
        using var game = new GameDriver(new()
        {
            WriteFile = (path, bytes) =>
            {
                if (isRefusing) throw SystemErrors.Of(FileErrorKind.Full);
                SafeFile.Replace(path, bytes);
            },
        });
        game.ToMainMenu();
        game.WaitUntil(() => SaveNotice.IsShown);
        Assert.Equal(("Save_Full", "Save_Kept_Later"), Told());
        // The first notice must be closed, or the later wait for IsShown would be met by it at
        // once.
        game.Back();
        game.Wait(1.5f);

        var campaign = Campaign(FourWins);
        File.WriteAllBytes(Saves.saveName, campaign);
        // Writes would succeed now, so only the game's own check of the file can keep the campaign
        // from being replaced.
        isRefusing = false;
        Saves.curSaves.rashCount1 = 9;
        Saves.save();
        Saves.load();
        Assert.Equal(9, Saves.curSaves.rashCount1);
        Assert.Equal(campaign, File.ReadAllBytes(Saves.saveName));
        game.WaitUntil(() => SaveNotice.IsShown);
        Assert.Equal(("Save_Appeared", "Save_Not_Kept"), Told());

        // The restart drops the run's 9 and reads the file that appeared, which is now the
        // campaign in play.
        game.Restart();
        game.ToMainMenu();
        Assert.Equal(FourWins, Saves.curSaves.levelIndex);
    }

    // The drive of a linked save is pulled out during the run: the run is not a new game, and what it played reaches the file once the drive is back.
    [Fact]
    public void ASaveWhoseDriveGoesDuringTheRunKeepsTheCampaignThatTheRunPlays()
    {
        using var game = new GameDriver(new() { Profile = Profiles.Learner(FourWins) });
        var drive = Directory.CreateDirectory(Path.Combine(elsewhere, "drive")).FullName;
        File.Move(Saves.saveName, Path.Combine(drive, "gamedata.xml"));
        File.CreateSymbolicLink(Saves.saveName, Path.Combine(drive, "gamedata.xml"));
        game.Restart();
        game.ToMainMenu();

        // Kept so that the drive can come back with exactly the bytes that the run had loaded from
        // it.
        var campaign = File.ReadAllBytes(Path.Combine(drive, "gamedata.xml"));
        Directory.Delete(drive, recursive: true);
        Saves.curSaves.rashCount1 = 3;
        // The file is gone at this point. Taking that for a new game would reset levelIndex to 0,
        // so the profile must come from memory.
        Saves.load();
        Saves.save();
        Assert.Equal((FourWins, 3), (Saves.curSaves.levelIndex, Saves.curSaves.rashCount1));
        game.WaitUntil(() => SaveNotice.IsShown);
        Assert.Equal(("Save_Link_Gone", "Save_Kept_Later"), Told());

        Directory.CreateDirectory(drive);
        // Unlike a campaign that turns up unread, this is the one the run started from, so the
        // next save may replace it.
        File.WriteAllBytes(Path.Combine(drive, "gamedata.xml"), campaign);
        Saves.save();
        game.Step();
        Assert.Equal("Save_Kept", Told().Kept);
        Assert.Equal((FourWins, 3), (game.SavedProfile.levelIndex, game.SavedProfile.rashCount1));
    }

    [Fact]
    public void ASecondCopyReadsTheCampaignWritesNothingAndClosesWithItsNotice()
    {
        using var game = new GameDriver(new() { Profile = Profiles.Learner(FourWins), HoldsDataFolder = false });
        // Holds English, so writing the later change to German would alter the file and show up in
        // the snapshot.
        File.WriteAllText(Path.Combine(game.DataFolder, "preferences.txt"), "Language=English\n");
        var before = Snapshot(game.DataFolder);
        game.Restart();

        game.ToMainMenu();
        Assert.Equal(FourWins, Saves.curSaves.levelIndex);
        Saves.curSaves.rashCount1 = 9;
        Saves.save();
        Localization.language = "German";
        game.WaitUntil(() => SaveNotice.IsShown);
        Assert.Equal(("Save_Running", "Save_Kept_Elsewhere"), Told());
        // The German label shows that the new language works within this copy even though it is
        // not stored.
        Assert.Equal("Schließen", SaveNotice.instance!.txtOk.Value);
        Assert.Equal(before, Snapshot(game.DataFolder));

        game.Wait(1);
        game.Tap(SaveNotice.instance.panel.btOk!);
        game.Wait(1);
        Assert.True(game.World.IsQuitting);
        // Compared again after quitting, because closing the game must not write either.
        Assert.Equal(before, Snapshot(game.DataFolder));
    }

    [Fact]
    public void ASecondCopyTellsOfNoTroubleOfTheFileWhichIsTheFirstCopysToTell()
    {
        using var game = new GameDriver(new() { HoldsDataFolder = false });
        // A copy that held the folder would set this file aside and tell of it. This one may do
        // neither.
        File.WriteAllText(Saves.saveName, "<SavesProfile><levelIndex>4</lev");

        game.ToMainMenu();
        game.WaitUntil(() => SaveNotice.IsShown);
        Assert.Equal(SaveTrouble.Running, SaveNotice.instance!.told);
        Assert.False(Saves.HasUntoldTrouble);
        Assert.Equal(["gamedata.xml"], Directory.GetFiles(game.DataFolder).Select(Path.GetFileName));
    }

    [LinuxFact]
    public void APipeInTheSavesPlaceDoesNotHoldUpTheStartAndIsLeftAsItIs()
    {
        using var game = new GameDriver();
        // Opening a pipe to read normally blocks until something opens it to write. A plain read
        // would therefore hang the start.
        Process.Start("mkfifo", Saves.saveName).WaitForExit();

        game.ToMainMenu();
        game.WaitUntil(() => SaveNotice.IsShown);
        Assert.Equal(("Save_Not_A_File", "Save_Not_Kept"), Told());
        Assert.Equal(0, Saves.curSaves.levelIndex);
        Assert.True(File.Exists(Saves.saveName) && !File.Exists(Saves.saveName + ".new"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheFolderButtonOpensTheFolderOrSaysThatNoFileManagerCould(bool canOpen)
    {
        // Every write fails here, which is a simple way to bring the notice up.
        using var game = new GameDriver(new() { CanOpenPages = canOpen, WriteFile = (_, _) => throw SystemErrors.Of(FileErrorKind.Full) });
        game.ToMainMenu();
        game.WaitUntil(() => SaveNotice.IsShown);
        game.Wait(1);
        game.Tap(SaveNotice.instance!.btFolder);
        game.Wait(1);

        // The request is recorded whether or not a file manager could serve it, so the path is
        // checked in both cases.
        Assert.Equal(game.DataFolder, Assert.Single(game.OpenedPages).LocalPath);
        // Exactly one of the two is active: the button stays after a success and gives way to the
        // text after a failure.
        Assert.Equal((canOpen, !canOpen), (SaveNotice.instance.btFolder.Node.Active, SaveNotice.instance.txtNoFolder.Node.Active));
        Assert.Equal("Save_No_File_Manager", SaveNotice.instance.txtNoFolder.Localized().key);
    }

    /// <summary>
    /// Builds the bytes of a save without a running game. The profile is cleared first, so that the
    /// wins are set on a new game's values.
    /// </summary>
    static byte[] Campaign(int wins)
    {
        var profile = new SavesProfile();
        profile.clear();
        Profiles.Learner(wins)(profile);
        return BinarySaver.Write(profile);
    }

    static (string What, string Kept) Told() => (SaveNotice.instance!.panel.txtName.Localized().key, SaveNotice.instance.txtKept.Localized().key);

    /// <summary>
    /// Line breaks are taken out so that a path wrapped over several lines can still be found
    /// whole.
    /// </summary>
    static string Place() => SaveNotice.instance!.txtPlace.Value.Replace("\n", "");

    /// <summary>
    /// Maps file names to contents. The bytes become hex text because strings compare by value,
    /// while arrays compare by reference.
    /// </summary>
    static Dictionary<string, string> Snapshot(string folder) =>
        Directory.GetFiles(folder).ToDictionary(path => Path.GetFileName(path), path => Convert.ToHexString(File.ReadAllBytes(path)));
}
