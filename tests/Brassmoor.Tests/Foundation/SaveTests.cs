using System.Text;
using System.Xml.Linq;
using System.Xml.Serialization;

namespace Brassmoor.Tests.Foundation;

public sealed class SaveTests : IDisposable
{
    readonly GameDriver game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void AFirstStartWritesANewProfileInTheEstablishedFormat()
    {
        game.ToMainMenu();
        Assert.InRange(game.World.Time.Now, 2, 5);
        using var file = File.OpenRead(Saves.saveName);
        var profile = (SavesProfile)new XmlSerializer(typeof(SavesProfile)).Deserialize(file)!;
        Assert.Equal(("2", 200, 30, .7f, .6f), (profile.saveVersion, profile.currentTowerPoints, profile.achivGetted.Count, profile.musicVol, profile.soundVol));
        Assert.Equal(["1"], profile.upgrMachineGunIndex);
        Assert.Equal([true, .. new bool[24]], profile.enemyIsShow);

        var names = XDocument.Load(Saves.saveName).Root!.Elements().Select(element => element.Name.LocalName).ToList();
        Assert.Equal((52, "saveVersion", "stars", "airstrikeCount"), (names.Count, names[0], names[29], names[51]));
    }

    [Theory]
    [InlineData("")]
    [InlineData("<SavesProfile><saveVersion>2</saveVersion><stars><int>3</in")]
    [InlineData("\0\u0001ÿþ binary")]
    [InlineData("<Other><levelIndex>3</levelIndex></Other>")]
    [InlineData("<!DOCTYPE s [<!ENTITY e SYSTEM 'file:///etc/hostname'>]><SavesProfile><saveVersion>&e;</saveVersion></SavesProfile>")]
    public void AnUnreadableSaveIsMovedAsideWhole(string text)
    {
        var (bytes, earlier) = (Encoding.Latin1.GetBytes(text), Path.Combine(game.DataFolder, "gamedata.unreadable-1.xml"));
        File.WriteAllText(earlier, "earlier");
        File.WriteAllBytes(Saves.saveName, bytes);
        game.ToMainMenu();
        Assert.Equal("earlier", File.ReadAllText(earlier));
        Assert.Equal(bytes, File.ReadAllBytes(earlier.Replace("-1.xml", "-2.xml")));
        Assert.Equal("2", game.SavedProfile.saveVersion);
        Assert.Contains(game.Log.Warnings, warning => warning.StartsWith("Failed to deserialize. Reason: "));
    }

    [Fact]
    public void ASaveThatCannotBeOpenedIsNeverWrittenOver()
    {
        File.WriteAllText(Saves.saveName, "precious");
        using (File.Open(Saves.saveName, FileMode.Open, FileAccess.Read, FileShare.None))
            Saves.load();
        Saves.save();
        Assert.Contains("precious", Directory.GetFiles(game.DataFolder).Select(File.ReadAllText));
    }

    [Fact]
    public void AFailedWriteLeavesTheOldSave()
    {
        Saves.load();
        Directory.CreateDirectory(Saves.saveName + ".new");
        Saves.curSaves.rashCount1 = 9;
        Saves.save();
        Assert.Equal(0, game.SavedProfile.rashCount1);
        Assert.Single(game.Log.Warnings);
    }

    [Fact]
    public void AMisshapenOldProfileIsMigratedAndKeepsWhatIsValid()
    {
        File.WriteAllText(Saves.saveName, """
            <SavesProfile><saveVersion>1</saveVersion><rashCount1>-4</rashCount1><rashCount2>5</rashCount2><unknown/>
              <stars><int>9</int><int>x</int><int>2</int></stars><musicVol>loud</musicVol><soundVol>7</soundVol>
              <aniCompleteLevelShow>true</aniCompleteLevelShow><aniCompleteLevelIndex>99</aniCompleteLevelIndex>
              <upgrSawsIndex><string>1</string><string>9-9</string><string>1</string></upgrSawsIndex>
              <enemyIsShowNames><string>UNIT1</string><string>CAR</string><string>HELI</string></enemyIsShowNames>
              <enemyIsShow><boolean>true</boolean><boolean>true</boolean></enemyIsShow></SavesProfile>
            """);
        game.ToMainMenu();
        var profile = game.SavedProfile;
        Assert.Equal(("2", 0, 5, .7f, 1f, false), (profile.saveVersion, profile.rashCount1, profile.rashCount2, profile.musicVol, profile.soundVol, profile.aniCompleteLevelShow));
        Assert.Equal([3, 0, 2, .. new int[17]], profile.stars);
        Assert.Equal(["1"], profile.upgrSawsIndex);
        Assert.Equal((true, false, 25), (profile.getEnemyIsShow("CAR"), profile.getEnemyIsShow("FACTORY"), profile.enemyIsShow.Count));
        Assert.Contains("update process success", game.Log.Lines);
    }

    [Fact]
    public void BuyingOpensWhatFollowsAndResettingRefundsAllButTheGifts()
    {
        Saves.load();
        var profile = Saves.curSaves;
        profile.addBuyedUpgrade("m", "2");
        profile.addBuyedUpgrade("b", "0");
        Assert.Equal(["m2", "m3-1", "m3-2", "b0", "b1", "b2"], profile.openedUpgrades);

        (profile.upgrMachineGunIndex, profile.upgrTowerIndex) = (["1", "2"], ["1"]);
        profile.towerPointsSpend = Upgrades.getUpgrByPref("m")["2"].price + Upgrades.getUpgrByPref("b")["1"].price;
        profile.resetUpgrades();
        Assert.Equal(0, profile.towerPointsSpend);
        Assert.Equal(["1"], profile.upgrMachineGunIndex);
    }
}
