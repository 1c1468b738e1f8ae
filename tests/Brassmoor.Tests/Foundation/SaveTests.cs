/*
 * Checks that a save on disk survives a first start, unreadable bytes, an editor's encodings,
 * edits by hand, a locked file and a failed write. Most tests write a file at Saves.saveName, let
 * the game or Saves.load read it, and compare Saves.curSaves or the file that was written back.
 * Saves is static, while xUnit builds a new instance with its own GameDriver for each case, so the
 * tests touch the path only once a driver exists. HalfWay supplies a filled profile, Edit changes
 * its XML by a small notation, and WalkEverywhere takes the game through its screens to show that
 * a repaired profile holds up in play.
 */
using System.Diagnostics;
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
        // A tuple compares the values in one assertion, and the file is read with a plain
        // XmlSerializer, so the test does not lean on the game's own reader.
        Assert.Equal(("2", 200, 30, .7f, .6f), (profile.saveVersion, profile.currentTowerPoints, profile.achivGetted.Count, profile.musicVol, profile.soundVol));
        Assert.Equal(["1"], profile.upgrMachineGunIndex);
        // The list has 25 entries, one for each kind of enemy, and only the first kind is known at
        // the start.
        Assert.Equal([true, .. new bool[24]], profile.enemyIsShow);

        // The deserializer above does not show the order of the elements, so the names are read
        // again as XML. The count and three positions, the first, number 29 and the last, pin the
        // order: a field added, removed or moved across one of them fails here.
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
        // Latin-1 turns each character up to U+00FF into one byte, so the binary case reaches the
        // disk as the bytes 00 01 FF FE and so on. The name with number 1 is taken beforehand,
        // which forces the game to number 2 and shows that an older rescued save is not replaced.
        var (bytes, earlier) = (Encoding.Latin1.GetBytes(text), Path.Combine(game.DataFolder, "gamedata.unreadable-1.xml"));
        File.WriteAllText(earlier, "earlier");
        File.WriteAllBytes(Saves.saveName, bytes);
        game.ToMainMenu();
        Assert.Equal("earlier", File.ReadAllText(earlier));
        Assert.Equal(bytes, File.ReadAllBytes(earlier.Replace("-1.xml", "-2.xml")));
        // Once the bad file is out of the way, a fresh profile stands in its place.
        Assert.Equal("2", game.SavedProfile.saveVersion);
        Assert.Contains(game.Log.Warnings, warning => warning.StartsWith("Failed to deserialize. Reason: "));

        // The player is told at the title, with the name of the file that keeps the old save.
        game.WaitUntil(() => SaveNotice.IsShown);
        Assert.Equal(SaveTrouble.Unreadable, SaveNotice.instance!.told);
        Assert.EndsWith(Path.Combine(game.DataFolder, "gamedata.unreadable-2.xml"), SaveNotice.instance.txtPlace.Value.Replace("\n", ""));
    }

    [Theory]
    [InlineData("utf-16", "")]
    [InlineData("utf-8 with a mark", "\r\n")]
    [InlineData("utf-16 big end", " \t\n ")]
    [InlineData("utf-8", "\r\n\r\n")]
    public void ASaveThatAnEditorStoredAnewWithWindowsLineEndsReadsAsItWas(string encoding, string blankAbove)
    {
        // This second driver is made after the one in the field, and the test relies on
        // Saves.saveName then meaning the learner's file, which was written from the given
        // profile.
        using var learner = new GameDriver(new() { Profile = Profiles.Learner(4) });
        // An XML declaration may stand only at the very start of a document, so blank lines above
        // one are an error to a strict reader.
        var text = blankAbove + File.ReadAllText(Saves.saveName).ReplaceLineEndings("\r\n");
        // Only the bytes change, not the text, so an encoding named inside the file can contradict
        // the real one. Apart from the plain "utf-8" case, these encodings make WriteAllText put a
        // byte order mark first.
        File.WriteAllText(Saves.saveName, text, encoding switch
        {
            "utf-16" => Encoding.Unicode,
            "utf-16 big end" => Encoding.BigEndianUnicode,
            "utf-8" => new UTF8Encoding(encoderShouldEmitUTF8Identifier: false),
            _ => new UTF8Encoding(encoderShouldEmitUTF8Identifier: true),
        });
        learner.ToMainMenu();
        Assert.Equal((4, 4), (Saves.curSaves.levelIndex, Saves.curSaves.stars.Count(stars => stars > 0)));
        Assert.DoesNotContain(Directory.GetFiles(learner.DataFolder), name => name.Contains("unreadable"));
    }

    // The reader walked the nesting by recursion, a frame for each element: 40,000 overflowed a stack of 1 MB, and
    // 200,000 the 8 MB of the main thread under Linux, after minutes of work.
    [Theory]
    [InlineData(40_000)]
    [InlineData(200_000)]
    public void ADeeplyNestedSaveIsSetAsideAtOnce(int depth)
    {
        // The innermost text is 10, the value that the element held before, so only the nesting is
        // wrong. At 40,000 levels this comes to 280,002 characters, at 200,000 to 1,400,002.
        var nested = string.Concat(Enumerable.Repeat("<a>", depth)) + "10" + string.Concat(Enumerable.Repeat("</a>", depth));
        // This counts on HalfWay giving levelIndex 10. If the text were not found, the file would
        // stay valid, nothing would be set aside, and the read of the unreadable file below would
        // fail.
        var bytes = Encoding.UTF8.GetBytes(Encoding.UTF8.GetString(BinarySaver.Write(HalfWay()))
            .Replace("<levelIndex>10</levelIndex>", $"<levelIndex>{nested}</levelIndex>"));
        File.WriteAllBytes(Saves.saveName, bytes);

        var watch = Stopwatch.StartNew();
        Saves.load();
        Assert.InRange(watch.Elapsed.TotalSeconds, 0, 1);
        Assert.Equal(bytes, File.ReadAllBytes(Path.Combine(game.DataFolder, "gamedata.unreadable-1.xml")));
        Assert.Equal(("2", 0), (game.SavedProfile.saveVersion, game.SavedProfile.levelIndex));
    }

    // A purchase was paid for, whatever the file says: the spend deleted, the spend in a form that does not read, and a
    // cannon's improvements copied into another cannon's list.
    [Theory]
    [InlineData("deleted")]
    [InlineData("17,600")]
    [InlineData("copied")]
    public void WhatIsSpentIsAtLeastThePriceOfWhatIsBought(string edit)
    {
        var profile = HalfWay();
        // The heavy gun's improvements are taken out together with their price, so that spend and
        // purchases agree before the edit. The copied case then has an empty list to fill, and its
        // extra cost is easy to work out.
        profile.towerPointsSpend -= PriceOf(profile.upgrHeavyGunIndex, "h");
        profile.upgrHeavyGunIndex = ["1"];
        var file = XDocument.Load(new MemoryStream(BinarySaver.Write(profile)));
        var (spent, heavy) = (file.Root!.Element("towerPointsSpend")!, file.Root.Element("upgrHeavyGunIndex")!);
        // Elements that already have a parent are cloned when they are added elsewhere, so the
        // machine gun keeps its own list. The value "17,600" stands for a number whose comma keeps
        // it from being read.
        if (edit == "deleted") spent.Remove();
        else if (edit == "copied") heavy.ReplaceNodes(file.Root.Element("upgrMachineGunIndex")!.Elements());
        else spent.Value = edit;
        file.Save(Saves.saveName);

        Saves.load();
        var repaired = Saves.curSaves;
        // The copied keys are priced as heavy gun upgrades, because that is the list they now
        // stand in. In the other two cases the lists are intact, and the lost spend must come back
        // as exactly their price.
        var copied = edit == "copied" ? PriceOf(profile.upgrMachineGunIndex, "h") : 0;
        Assert.Equal(profile.towerPointsSpend + copied, repaired.towerPointsSpend);
        repaired.resetUpgrades();
        // After a reset nothing is spent, so the whole total and the added points must be at hand.
        // A spend repaired too low or too high would show here as points lost or made.
        Assert.Equal(repaired.totalTowerPoints() + repaired.towerPointsAdd, repaired.currentTowerPoints);
    }

    [Fact]
    public void ANameThatComesAgainIsKeptOnceAtItsFirstPlaceAndTheSaveShrinksBack()
    {
        var profile = HalfWay();
        profile.newUpgradesClicked = ["m2", "b1"];
        // A copy, because the profile's own list is stretched below and the copy is what the
        // repaired list is compared with.
        var opened = profile.openedUpgrades.ToList();
        File.WriteAllBytes(Saves.saveName, BinarySaver.Write(profile));
        // The usual size is taken after a load and a save, not from the first write, so that both
        // sizes come from the same path.
        Saves.load();
        Saves.save();
        var usualSize = new FileInfo(Saves.saveName).Length;

        // The copies of the second name go in at index 4, behind its first place at index 1, and
        // the first name is added again at the end. Keeping each name where it first stands
        // therefore gives back the old order.
        profile.openedUpgrades.InsertRange(4, Enumerable.Repeat(opened[1], 300_000));
        profile.openedUpgrades.Add(opened[0]);
        profile.newUpgradesClicked.AddRange(["m2", "b1"]);
        File.WriteAllBytes(Saves.saveName, BinarySaver.Write(profile));
        Saves.load();
        Saves.save();
        Assert.Equal(opened, game.SavedProfile.openedUpgrades);
        Assert.Equal(["m2", "b1"], game.SavedProfile.newUpgradesClicked);
        Assert.Equal(usualSize, new FileInfo(Saves.saveName).Length);
    }

    /// <summary>
    /// Starts from the cleared values and lets Profiles.HalfWay write over them, in that order.
    /// Each call makes a new profile, so a test may change its own freely.
    /// </summary>
    static SavesProfile HalfWay()
    {
        var profile = new SavesProfile();
        profile.clear();
        Profiles.HalfWay(profile);
        return profile;
    }

    /// <summary>
    /// Key "1" is left out because a cannon has it from the start without paying. The prefix
    /// chooses the price table, so the same keys can be priced for another cannon.
    /// </summary>
    static int PriceOf(List<string> bought, string prefix) => bought.Where(key => key != "1").Sum(key => Upgrades.getUpgrByPref(prefix)[key].price);

    [Fact]
    public void ASaveThatCannotBeOpenedIsNeverWrittenOver()
    {
        File.WriteAllText(Saves.saveName, "precious");
        // FileShare.None makes the load fail although the file exists, and the handle is closed
        // again before the save. A save that took the failure for a missing file would now be able
        // to destroy the old one.
        using (File.Open(Saves.saveName, FileMode.Open, FileAccess.Read, FileShare.None))
            Saves.load();
        Saves.save();
        // The old text may stay in place or be moved, so the whole folder is searched for a file
        // whose content equals it.
        Assert.Contains("precious", Directory.GetFiles(game.DataFolder).Select(File.ReadAllText));
    }

    [Fact]
    public void AFailedWriteLeavesTheOldSave()
    {
        Saves.load();
        // A directory under this name cannot be opened as a file, so a save that writes there
        // first must fail before it touches the old one. If Saves.save used another name, the
        // write would succeed and the 9 would reach the disk.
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
              <towerPointsSpend>99999</towerPointsSpend>
              <upgrMachineGunIndex><string>1-2</string></upgrMachineGunIndex>
              <upgrSawsIndex><string>1</string><string>9-9</string><string>1</string></upgrSawsIndex>
              <enemyIsShowNames><string>UNIT1</string><string>CAR</string><string>HELI</string></enemyIsShowNames>
              <enemyIsShow><boolean>true</boolean><boolean>true</boolean></enemyIsShow></SavesProfile>
            """);
        game.ToMainMenu();
        var profile = game.SavedProfile;
        Assert.Equal(("2", 0, 5, .7f, 1f, false), (profile.saveVersion, profile.rashCount1, profile.rashCount2, profile.musicVol, profile.soundVol, profile.aniCompleteLevelShow));
        // The 9 is cut to 3. The unreadable second entry ends as 1, since a level before a won one
        // counts at least one star, and 17 zeros fill the list up to 20.
        Assert.Equal([3, 1, 2, .. new int[17]], profile.stars);
        Assert.Equal(["1"], profile.upgrSawsIndex);

        // More was spent than could have been earned, and what comes back for "1-2" comes back on top of that.
        Assert.Equal(["1"], profile.upgrMachineGunIndex);
        Assert.Equal(200, profile.currentTowerPoints);
        // Flags belong to names by position: CAR has the second flag, HELI has none, and the list
        // grows to 25.
        Assert.Equal((true, false, 25), (profile.getEnemyIsShow("CAR"), profile.getEnemyIsShow("FACTORY"), profile.enemyIsShow.Count));
        Assert.Contains("update process success", game.Log.Lines);
    }

    // The fields that a walk through the screens may change, and the tower points spent, which the rows check by their refund.
    static readonly string[] Changing = ["active", "levelIndex", "openedUpgrades", "newUpgradesClicked", "aniCompleteLevelShow", "towerPointsSpend"];

    /// <summary>
    /// The first kind is skipped because the row that uses this lists UNIT1 itself.
    /// </summary>
    static readonly string OtherKinds = string.Join(' ', Enum.GetNames<EnemyType>().Skip(1));

    // The achievements of the profile, each with its points.
    static readonly int[] Achievements = [0, 2, 3, 7, 15, 16, 17];
    /// <summary>
    /// Static fields are set in the order they are written, so this must stay below Achievements.
    /// Entries 0, 2, 3, 7, 15, 16 and 17 of the 30 are true.
    /// </summary>
    static readonly string Earned = string.Join(' ', Enumerable.Range(0, 30).Select(i => Achievements.Contains(i) ? "true" : "false"));

    /// <summary>
    /// Hand edits of a profile half way through the campaign, written "field=value; list=item item": what replaces the
    /// file's own elements, what must differ from the edit after a walk through every screen (all else stands as edited),
    /// and how far the tower points spent fall: what purchases that cannot stand paid back, though never below the price
    /// of what is still held, so that a purchase that was never paid for costs its price.
    /// </summary>
    public static TheoryData<string, string, int> HandEditedProfiles => new()
    {
        { "", "", 0 },

        // Improvements out of order, marks without the mark before them, keys that do not exist or come twice.
        { "upgrMachineGunIndex=1 1-2", "upgrMachineGunIndex=1", 300 },
        { "upgrHeavyGunIndex=2-3 1 2 2-1 3-1", "upgrHeavyGunIndex=1 2 2-1 3-1", 300 + 300 + 300 + 400 - 2200 },
        { "upgrSawsIndex=1 4-1 4-1-1 3-2", "upgrSawsIndex=1", 300 + 300 + 1800 + 200 + 300 + 400 },
        { "upgrTowerIndex=4-2 2 3-1", "upgrTowerIndex=2", 500 },
        { "upgrLightningIndex=1 1 9-9 1-1 x", "upgrLightningIndex=1 1-1", 0 },
        { "upgrMachineGunIndex=; upgrHeavyGunIndex=; upgrLightningIndex=; upgrSawsIndex=",
          "upgrMachineGunIndex=1; upgrHeavyGunIndex=1; upgrLightningIndex=1; upgrSawsIndex=1", 0 },

        // Lists too short and too long, and values out of range.
        { "stars=3 2; starsChallenge=; achivGetted=true; enemyIsShow=",
          $"stars=3 2{Zeros(18)}; starsChallenge={Zeros(11)}; achivGetted={Earned}; enemyIsShow={Falses(25)}", 0 },
        { $"stars=3 0 3 0 7 -2{Zeros(30)}; starsChallenge=1 1 4{Zeros(20)}; achivGetted={Falses(40)}",
          $"stars=3 1 3 1 3 0{Zeros(14)}; starsChallenge=1 1 1{Zeros(8)}; achivGetted={Earned}{Falses(10)}", 0 },
        { "rashCount1=-3; enemiesCount=-10; towerDamage=-1; towerPointsAdd=-5000; musicVol=NaN; soundVol=-INF",
          "rashCount1=0; enemiesCount=0; towerDamage=0; towerPointsAdd=0; musicVol=0.7; soundVol=0", 0 },

        // Numbers too large for the screens that show them, and for an int: each reads as the most that its screen holds.
        { "rashCount1=99999999999; rashCount3=1000; towerPointsAdd=2147483647; towerDamage=99999999999; enemiesCountBirds=-99999999999",
          "rashCount1=999; rashCount3=999; towerPointsAdd=3099799; towerDamage=999999999; enemiesCountBirds=0", 0 },
        { "enemyIsShowNames=UNIT1 UNIT1 DRAGON UNIT1; enemyIsShow=true false true false", $"enemyIsShowNames=UNIT1 DRAGON {OtherKinds}; enemyIsShow=true true{Falses(24)}", 0 },

        // Indices past the last level, a medal owed for a level that was not won, and flags that contradict each other.
        { "levelIndex=99; aniCompleteLevelShow=true; aniCompleteLevelIndex=40", "aniCompleteLevelIndex=0", 0 },
        { "aniCompleteLevelShow=true; aniCompleteLevelIsChallenge=true; aniCompleteLevelIndex=10; aniCompleteLevelPrevStars=-4", "aniCompleteLevelPrevStars=0", 0 },
        { "aniCompleteLevelShow=true; aniCompleteLevelIndex=15; aniCompleteLevelPrevStars=3", "", 0 },
        { "isEyeOpen=false; isWaveOpen=false; helpUpgInMenuShows=false; saveVersion=7", "isEyeOpen=true; isWaveOpen=true; helpUpgInMenuShows=true", 0 },
        { "openedUpgrades=zz m9 h4-2; newUpgradesClicked=q", "", 0 },
        { "GDRP_SHOWN=false; helpHelloInMenuShows=false; helpShowNewCannons3=false", "GDRP_SHOWN=true; helpHelloInMenuShows=true", 0 },
        { $"towerPointsRanks=0 900 0 700{Zeros(10)}", $"towerPointsRanks=500 900 400 700 500 600{Zeros(8)}", 0 },
    };

    [Theory]
    [MemberData(nameof(HandEditedProfiles))]
    public void AHandEditedProfileNeverStopsTheGameAndLosesNothingThatWasEarned(string edit, string expected, int refund)
    {
        var halfWay = new SavesProfile();
        halfWay.clear();
        Profiles.HalfWay(halfWay);
        // Each achievement gets 400 points, 2800 in all, so that the rows with a damaged
        // achivGetted have something earned to restore.
        foreach (var achievement in Achievements)
            (halfWay.achivGetted[achievement], halfWay.towerPointsAch[achievement]) = (true, 400);
        halfWay.isAndroidChannelSent = true;
        var file = XDocument.Load(new MemoryStream(BinarySaver.Write(halfWay)));
        Edit(file, edit);
        file.Save(Saves.saveName);
        // Read after the edit, as the amount from which the refund is counted.
        var spent = (int)file.Root!.Element("towerPointsSpend")!;

        WalkEverywhere();

        // The expectation is laid over the edited file, so a field that only the edit names must
        // come back exactly as edited, such as helpShowNewCannons3=false. With no expectation the
        // edit is applied a second time, which changes nothing.
        Edit(file, expected.Length > 0 ? expected : edit);
        var saved = XDocument.Load(Saves.saveName).Root!;
        Assert.Equal(spent - refund, (int)saved.Element("towerPointsSpend")!);
        // Elements are compared as XML text, which covers the form of a number as well as its
        // value. One that is absent from the saved file gives null and fails.
        foreach (var element in file.Root.Elements().Where(element => !Changing.Contains(element.Name.LocalName)))
            Assert.Equal(element.ToString(), saved.Element(element.Name)?.ToString());
    }

    /// <summary>
    /// Each item brings its own leading space, so the result can be put straight behind other items
    /// or behind the equals sign, where Edit drops the empty part.
    /// </summary>
    static string Zeros(int count) => string.Concat(Enumerable.Repeat(" 0", count));

    static string Falses(int count) => string.Concat(Enumerable.Repeat(" false", count));

    /// <summary>
    /// Splits at semicolons and at the first equals sign, and looks up the field's type to tell a
    /// plain value from a list. For example "stars=3 2" finds a list of int and gives a stars
    /// element with two int items. A list with nothing behind the sign becomes empty, and an empty
    /// string of edits leaves the file alone. The name must be a public field that has an element
    /// in the file.
    /// </summary>
    static void Edit(XDocument file, string edits)
    {
        foreach (var edit in edits.Split(';', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
        {
            var (name, value) = (edit[..edit.IndexOf('=')], edit[(edit.IndexOf('=') + 1)..]);
            var type = typeof(SavesProfile).GetField(name)!.FieldType;
            var item = type.IsGenericType ? type.GenericTypeArguments[0] : null;
            // These are the names that XmlSerializer gives to list items of these types.
            var itemName = item == typeof(int) ? "int" : item == typeof(bool) ? "boolean" : "string";
            file.Root!.Element(name)!.ReplaceWith(item is null
                ? new XElement(name, value)
                : new XElement(name, value.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(part => new XElement(itemName, part))));
        }
    }

    [Fact]
    public void BuyingOpensWhatFollowsAndResettingRefundsAllButTheGifts()
    {
        Saves.load();
        var profile = Saves.curSaves;
        profile.addBuyedUpgrade("m", "2");
        profile.addBuyedUpgrade("b", "0");
        // Buying a node opens the node and those that follow it. The exact comparison also needs a
        // new profile to have nothing open.
        Assert.Equal(["m2", "m3-1", "m3-2", "b0", "b1", "b2"], profile.openedUpgrades);

        (profile.upgrMachineGunIndex, profile.upgrTowerIndex) = (["1", "2"], ["1"]);
        // The tower's "1" has a price and counts as bought, while the machine gun's "1" is the
        // gift: it is left out of this sum and is still held after the reset.
        profile.towerPointsSpend = Upgrades.getUpgrByPref("m")["2"].price + Upgrades.getUpgrByPref("b")["1"].price;
        profile.resetUpgrades();
        Assert.Equal(0, profile.towerPointsSpend);
        Assert.Equal(["1"], profile.upgrMachineGunIndex);
    }

    /// <summary>Title, map, every node of every open tab of the laboratory, every page of the encyclopedia, a battle, and back.</summary>
    void WalkEverywhere()
    {
        var menu = game.ToMainMenu();
        // The questions and greetings of a first visit come up only when an edit has cleared their
        // flags, so each is answered only then, in the order in which the game shows them.
        if (!Saves.curSaves.GDRP_SHOWN)
        {
            game.Wait(1.5f);
            game.Tap(menu.panelGDRP.btAgree);
            game.Wait(1);
        }
        if (!Saves.curSaves.helpHelloInMenuShows)
        {
            game.Open(menu.btPlay, MainMenuState.MAP);
            game.Wait(1.2f);
            game.Tap(menu.map.btHelloOk);
        }

        var map = game.SettleOnMap();
        var (lab, encyclopedia) = (map.panelUpgrade, map.panelEnc);
        game.Open(map.btLaboratory, MainMenuState.SHOP);
        if (!Saves.curSaves.helpUpgInMenuShows)
        {
            game.Tap(lab.buttonsUpgr[1]);
            game.WaitUntil(() => Saves.curSaves.helpUpgInMenuShows);
        }
        // Where is evaluated lazily, so whether a tab is open is asked when its turn comes, after
        // the tabs before it were tapped.
        foreach (var tab in new[] { lab.btTower, lab.btMG, lab.btHG, lab.btEG, lab.btSG }.Where(tab => tab.Enabled))
        {
            game.Tap(tab);
            // These taps must not buy anything, since the caller compares the spend exactly.
            foreach (var node in lab.buttonsUpgr)
                game.Tap(node);
        }
        game.Open(lab.btDone, MainMenuState.MAP);

        game.Open(map.btEnc, MainMenuState.ENCICLOPEDIA);
        foreach (var tab in new[] { encyclopedia.btCannons, encyclopedia.btHelp, encyclopedia.btEnemies })
        {
            game.Tap(tab);
            game.Wait(1.2f);
        }
        game.Open(encyclopedia.btBack, MainMenuState.MAP);

        game.Open(map.buttons[0], MainMenuState.BRIEFING);
        game.Tap(map.panelBriefing.btPlay);
        game.WaitForScene("game");
        game.Wait(2);
        var level = game.Find<Level>();
        // The battle is left through its menu after two seconds instead of being played out, so
        // stars and counters must be saved as they were.
        game.Back();
        game.Wait(.5f);
        game.Tap(level.panelMenu.btQuit);
        game.Wait(.5f);
        game.Tap(level.panelYesNo.btYes);
        game.WaitForScene("main menu");
        game.SettleOnMap();
    }
}
