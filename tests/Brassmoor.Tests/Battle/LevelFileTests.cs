/*
 * Checks how a level file's XML turns into formations, limits, money, cannons and loaded pictures.
 * Sandbox.LevelFile builds the text, which a test then parses alone with LevelDescription.Read,
 * hands to LevelCheck under a level's path, or starts a battle on. Battle tests read the outcome
 * from Level and its levelManager, and compare a campaign battle with a challenge where the two
 * differ.
 */
namespace Brassmoor.Tests.Battle;

public sealed class LevelFileTests
{
    /// <summary>
    /// Goes inside a settings tag, so it holds attributes only and ends in a space before whatever
    /// closes the tag.
    /// </summary>
    const string Settings =
        """towerLevel="2" towerHealth="40" globalUpgrades="1" maxCannons="5" towerPoints="600" charges1="2" charges2="0" charges3="1" """;

    [Theory]
    [InlineData("unit1-line-5", "left", "-280/0 -270/12 -260/24 -250/12 -240/0")]
    [InlineData("unit1-line-4", "left", "-275/0 -265/12 -255/12 -245/0")]
    [InlineData("unit2-line-3", "right", "-270/0 -260/-12 -250/0")]
    [InlineData("armored bug", "right", "0/0")]
    public void AFormationIsAWedgeWithItsMiddleInFront(string name, string side, string places)
    {
        // Places are written y/x. Five units stand 10 apart in y around -260, with x going 0, 12,
        // 24, 12, 0; with four, the two middle ones share 12. The right side turns the sign of x.
        // A name without a dash stays whole and gives one entry at 0/0.
        var file = Sandbox.LevelFile($"""<group><wave lifeTime="9"><enemy name="{name}" delay="1.5" side="{side}" /></wave></group>""");
        var entries = LevelDescription.Read(new("test.xml", file)).groups[0].waves[0].enemies;
        Assert.Equal(places, string.Join(' ', entries.Select(entry => $"{entry.y}/{entry.x}")));
        Assert.All(entries, entry => Assert.Equal((name.Split('-')[0], 1500, side), (entry.name, entry.delay, entry.side)));
    }

    [Theory]
    [InlineData("money=\"100000\"", "", "<level>", "money")]
    [InlineData("lifeTime=\"4000\"", "lifeTime=\"4,5\"", "<wave>", "lifeTime")]
    [InlineData("side=\"right\"", "side=\"rigth\"", "<wave>", "side")]
    [InlineData("\"unit1\"", "\"unit1-line\"", "<enemy>", "name")]
    [InlineData("\"unit1\"", "\"unit7\"", "<enemy>", "name")]
    [InlineData("bg=\"1\"", "bg=\"7\"", "<level>", "bg")]
    [InlineData("upgr=\"0\"", "upgr=\"6\"", "<cannon>", "upgr")]
    [InlineData("row=\"1\"", "row=\"3\"", "<cannon>", "row")]
    public void TheCheckNamesTheFileElementAndAttributeOfAFault(string sound, string broken, string element, string attribute)
    {
        const string Path = "levels/challenge/01.xml";
        var file = Sandbox.LevelFile($"""<settings {Settings}><cannon row="1" col="0" upgr="0" /></settings>{Sandbox.NoEnemies}""");
        // Replace changes nothing when the sound text is absent, so each row depends on the exact
        // wording that LevelFile and the cannon above produce.
        using var game = new GameDriver(new() { Files = { [Path] = file.Replace(sound, broken) } });
        var findings = new Findings();
        new LevelCheck().Check(game, findings);
        // Exactly one fault may start with the path, and it must name the element before the
        // attribute.
        Assert.Matches($"{element}.*{attribute}", Assert.Single(findings.Faults, fault => fault.StartsWith(Path)));
    }

    [Theory]
    [InlineData(0, 3)]
    [InlineData(2, 3)]
    [InlineData(3, 4)]
    [InlineData(5, 4)]
    [InlineData(6, 5)]
    public void InTheCampaignRankSetsTheTowersLimits(int ranksReached, int storeys)
    {
        // One entry per rank, 1 for those reached: 3 gives 1, 1, 1, 0 and so on. The rows sit on
        // both sides of the steps at three and six ranks, and each storey allows two cannons.
        List<int> awards = [.. Enumerable.Range(0, Utilites.TOTAL_RANKS).Select(rank => rank < ranksReached ? 1 : 0)];
        using var game = Sandbox.Battle(options: new() { Profile = profile => profile.towerPointsRanks = awards });
        var manager = game.Find<Level>().levelManager;
        Assert.Equal((storeys, 2 * storeys), (manager.maxFloorsCount, manager.maxCannonsCount));
    }

    [Fact]
    public void UpgradesRaiseHealthThresholdsAndMoneyButNotInAChallenge()
    {
        var options = new GameOptions { Profile = profile => profile.upgrTowerIndex = ["1", "2", "3-1", "4-1"] };
        var file = Sandbox.LevelFile($"<settings {Settings} />{Sandbox.NoEnemies}", money: 5000);
        // The upgrades add a fifth: 350 becomes 420, 280 becomes 336 and 5000 becomes 6000. The
        // challenge ignores them and starts at towerHealth="40" percent of 350, which is 140.
        foreach (var (isChallenge, expected) in new[] { (false, (420f, 420f, 336, 6000, true)), (true, (140f, 350f, 280, 5000, false)) })
        {
            using var game = Sandbox.Battle(file, options, isChallenge: isChallenge);
            var level = game.Find<Level>();
            Assert.Equal(expected, (level.health, level.totalHealth, level.levelManager.healthStars3, level.money, level.healthWeb.Node.Active));
        }
    }

    [Fact]
    public void AChallengeBringsItsOwnChargesAndCannonsWorthTheirOwnBranch()
    {
        // The last cannon has no name and must still come out as a CannonSawGun. Removing
        // wave="on" switches off the wave alone, while the eye stays on.
        var file = Sandbox.LevelFile($"""
            <settings {Settings}>
              <cannon name="machinegun" row="1" col="0" upgr="3" /><cannon name="machinegun" row="1" col="2" upgr="4" />
              <cannon name="heavygun" row="2" col="0" upgr="5" /><cannon row="2" col="2" upgr="0" />
            </settings>{Sandbox.NoEnemies}
            """).Replace("wave=\"on\"", "");
        using var game = Sandbox.Battle(file, new() { Profile = Profiles.Finished }, isChallenge: true);
        var level = game.Find<Level>();
        // Worth is the sum of the prices along the cannon's own branch, in file order. Both
        // machineguns share 7000 + 11000, then upgr 3 adds 18000 while upgr 4 adds 17000 + 27000.
        Assert.Equal([7000 + 11000 + 18000, 7000 + 11000 + 17000 + 27000, 10000 + 14000 + 25000 + 35000, 9000],
            level.tower.cannons.Select(c => c.totalMoney));
        Assert.IsType<CannonSawGun>(level.tower.getCannonByCell(2, 2));
        Assert.Equal((2, 0, 1, 5), (level.rashCount1, level.rashCount2, level.rashCount3, level.levelManager.maxCannonsCount));
        Assert.Equal((true, false), (level.levelManager.isSwEyeOn, level.levelManager.isSwWaveOn));
    }

    [Fact]
    public void ABattleLoadsThePicturesOfItsOwnEnemiesAndOfThoseTheyBring()
    {
        using var game = Sandbox.Battle(Sandbox.LevelFile(Sandbox.NoEnemies.Replace("unit1", "factory")));
        // The set is copied before IsLoaded spawns anything, so a spawn cannot add to the textures
        // it is checked against. The file's enemy is the factory, which brings the mina; the
        // airship shows that other kinds stay unloaded.
        var (level, loaded) = (game.Find<Level>(), game.World.Art.WantedTextures.ToHashSet());
        bool IsLoaded(string kind) => level.Spawn(kind).Node.All<Sprite>().All(sprite => loaded.IsSupersetOf(sprite.Atlas.Pages));
        Assert.Equal((true, true, false), (IsLoaded("factory"), IsLoaded("mina"), IsLoaded("airship")));
        Assert.DoesNotContain(Kit.Atlas("enemy-posters").Pages, loaded.Contains);
    }
}
