using System.Diagnostics;

namespace Brassmoor.Tests.Foundation;

/// <summary>A save linked in from another folder, a folder that another copy of the game holds, and what is no file.</summary>
public sealed class SaveFolderTests : IDisposable
{
    const int FourWins = 4;

    readonly string elsewhere = Directory.CreateTempSubdirectory("brassmoor-synced-").FullName;

    public void Dispose() => Directory.Delete(elsewhere, recursive: true);

    [Fact]
    public void TheSaveAndThePreferencesAreWrittenThroughTheirLinksAndTheLinksStay()
    {
        using var game = new GameDriver(new() { Profile = Profiles.Learner(FourWins) });
        var (kept, keptPreferences) = (Path.Combine(elsewhere, "gamedata.xml"), Path.Combine(elsewhere, "preferences.txt"));
        File.Move(Saves.saveName, kept);
        File.CreateSymbolicLink(Saves.saveName, kept);
        var preferences = Path.Combine(game.DataFolder, "preferences.txt");
        File.Delete(preferences);
        File.CreateSymbolicLink(preferences, keptPreferences);
        game.Restart();

        game.ToMainMenu();
        Assert.Equal(FourWins, Saves.curSaves.levelIndex);
        Saves.curSaves.rashCount1 = 6;
        Saves.save();
        Localization.language = "German";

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
        Assert.Equal("<SavesProfile><levelIndex>4</lev", File.ReadAllText(Path.Combine(elsewhere, "gamedata.unreadable-1.xml")));
        Assert.True(SafeFile.IsLink(Saves.saveName));
        Assert.Equal("2", BinarySaver.Read(File.ReadAllBytes(kept)).saveVersion);
        game.WaitUntil(() => SaveNotice.IsShown);
        Assert.Equal(("Save_Set_Aside", "Save_Kept"), Told());
        Assert.Contains(Path.Combine(elsewhere, "gamedata.unreadable-1.xml"), Place());
    }

    // As a synced folder on a drive that is not mounted: the link waits for it, and the run keeps its progress until it closes.
    [Theory]
    [InlineData("the file is not there yet", "Save_Kept")]
    [InlineData("its folder is gone", "Save_Kept_Later")]
    public void ALinkWhoseFileIsNotThereGetsItOrIsLeftAsItIs(string link, string kept)
    {
        using var game = new GameDriver();
        var target = link.Contains("gone") ? Path.Combine(elsewhere, "drive", "gamedata.xml") : Path.Combine(elsewhere, "gamedata.xml");
        File.CreateSymbolicLink(Saves.saveName, target);

        game.ToMainMenu();
        Saves.curSaves.rashCount1 = 5;
        Saves.save();
        Saves.load();
        Assert.Equal(5, Saves.curSaves.rashCount1);
        Assert.True(SafeFile.IsLink(Saves.saveName));
        Assert.Equal(target, SafeFile.Target(Saves.saveName));
        if (kept == "Save_Kept")
        {
            Assert.Equal(5, BinarySaver.Read(File.ReadAllBytes(target)).rashCount1);
            return;
        }
        Assert.False(Directory.Exists(Path.GetDirectoryName(target)));
        game.WaitUntil(() => SaveNotice.IsShown);
        Assert.Equal(("Save_Link_Gone", kept), Told());
        Assert.Contains(target, Place());
    }

    [Fact]
    public void ASecondCopyReadsTheCampaignWritesNothingAndClosesWithItsNotice()
    {
        using var game = new GameDriver(new() { Profile = Profiles.Learner(FourWins), HoldsDataFolder = false });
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
        Assert.Equal("Schließen", SaveNotice.instance!.txtOk.Value);
        Assert.Equal(before, Snapshot(game.DataFolder));

        game.Wait(1);
        game.Tap(SaveNotice.instance.panel.btOk!);
        game.Wait(1);
        Assert.True(game.World.IsQuitting);
        Assert.Equal(before, Snapshot(game.DataFolder));
    }

    [Fact]
    public void ASecondCopyTellsOfNoTroubleOfTheFileWhichIsTheFirstCopysToTell()
    {
        using var game = new GameDriver(new() { HoldsDataFolder = false });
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
        Process.Start("mkfifo", Saves.saveName).WaitForExit();

        game.ToMainMenu();
        game.WaitUntil(() => SaveNotice.IsShown);
        Assert.Equal(("Save_Not_A_File", "Save_Not_Kept"), Told());
        Assert.Equal(0, Saves.curSaves.levelIndex);
        Assert.True(File.Exists(Saves.saveName) && !File.Exists(Saves.saveName + ".new"));
    }

    static (string What, string Kept) Told() => (SaveNotice.instance!.panel.txtName.Localized().key, SaveNotice.instance.txtKept.Localized().key);

    static string Place() => SaveNotice.instance!.txtPlace.Value.Replace("\n", "");

    static Dictionary<string, string> Snapshot(string folder) =>
        Directory.GetFiles(folder).ToDictionary(path => Path.GetFileName(path), path => Convert.ToHexString(File.ReadAllBytes(path)));
}
