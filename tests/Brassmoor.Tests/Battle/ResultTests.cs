/*
 * Checks what a victory or a defeat pays, what is written to the saved profile and where the
 * panels lead. Most tests go through Win, which starts a battle, sets health and money and calls
 * completeLevel without playing a wave. They then read SavedProfile, so a payment that was only
 * shown and not saved fails. Defeats come from setting health to zero and stepping the game.
 */
namespace Brassmoor.Tests.Battle;

public sealed class ResultTests
{
    /// <summary>
    /// Levels are numbered from 1, the profile's lists from 0.
    /// </summary>
    const int Index = Sandbox.QuietLevel - 1;

    /// <summary>
    /// The 650 points are the prize a first win pays. The charges of 7 differ from every count the
    /// tests expect in the profile, so a leak into the save would show.
    /// </summary>
    static readonly string Challenge = Sandbox.LevelFile($"""
        <settings towerLevel="2" towerHealth="100" globalUpgrades="0" maxCannons="4" towerPoints="650"
                  charges1="7" charges2="7" charges3="7" />{Sandbox.NoEnemies}
        """);

    // The stars of the sandbox's level take 175 and 280 health and pay 100, 200 and 400.
    static readonly int[] PaidForStars = [0, 100, 300, 700];

    /// <summary>
    /// Health pays a point per 10 and money one per 300, both rounded down, with money stopping at
    /// 100: 299 pays 0, 600 pays 2 and 90000 pays 100. Only stars beyond the earlier best are paid,
    /// so going from one to three gives 700 - 100 = 600. The last row earns nothing by these rules
    /// and still gets 20.
    /// </summary>
    [Theory]
    [InlineData(0, 280, 299, 3, 700 + 28)]
    [InlineData(0, 279.9, 30299, 2, 300 + 100 + 27)]
    [InlineData(0, 174, 90000, 1, 100 + 100 + 17)]
    [InlineData(1, 175, 600, 2, 200 + 2 + 17)]
    [InlineData(1, 300, 0, 3, 600 + 30)]
    [InlineData(3, 9, 0, 3, 20)]
    public void AWinPaysForNewStarsMoneyAndHealthAndIsSavedAtOnce(int starsBefore, float health, int money, int stars, int points)
    {
        using var game = Win(profile => (profile.stars[Index], profile.towerPoints[Index]) = (starsBefore, PaidForStars[starsBefore]), health, money);
        var saved = game.SavedProfile;
        // The saved points include what the earlier stars had paid, so that is taken off first.
        Assert.Equal((stars, points), (saved.stars[Index], saved.towerPoints[Index] - PaidForStars[starsBefore]));
        // A first win also gives one charge; the sum is compared because its colour is left open
        // here.
        Assert.Equal(starsBefore == 0 ? 1 : 0, saved.rashCount1 + saved.rashCount2 + saved.rashCount3);
        Assert.Equal(stars > starsBefore, saved is { aniCompleteLevelShow: true, aniCompleteLevelIndex: Index });
    }

    [Theory]
    [InlineData(1, 800, 0, 0, 0)]
    [InlineData(3, 100, 1, 0, 0)]
    [InlineData(5, 100, 0, 1, 0)]
    [InlineData(7, 100, 0, 0, 1)]
    public void TheEarlyLevelsPayFixedPrizes(int number, int points, int red, int blue, int yellow)
    {
        // Health of 9 pays no points and earns one star, so 100 is that star's pay. Level 1 pays
        // 800 in its place.
        using var game = Win(_ => { }, health: 9, number: number);
        var saved = game.SavedProfile;
        Assert.Equal((points, red, blue, yellow), (saved.towerPoints[number - 1], saved.rashCount1, saved.rashCount2, saved.rashCount3));
    }

    // A profile brought into shape gives a star to every level before a won one, though the player never won it.
    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    public void ALevelThatWasGivenAStarStillPaysWhatAFirstWinPays(int number)
    {
        var index = number - 1;
        (int, int, int, bool) Paid(Action<SavesProfile> profile)
        {
            using var game = Win(profile, health: 350, number: number);
            var (saved, panel) = (game.SavedProfile, game.Find<PanelVictory>());
            return (saved.stars[index], saved.towerPoints[index], saved.rashCount1 + saved.rashCount2 + saved.rashCount3, panel.txtEtherium.Node.Active);
        }

        var firstWin = Paid(Profiles.Initiated);
        // The level under test has a star, and the next one has stars and points, as if this one
        // had been passed over. The win must still pay in full.
        var afterGap = Paid(profile =>
        {
            Profiles.Initiated(profile);
            (profile.stars[index], profile.stars[index + 1], profile.towerPoints[index + 1]) = (1, 2, 500);
        });
        // With three stars and 350 health, level 1 pays its fixed 800 + 35 without a charge or the
        // etherium text; level 3 pays 700 + 35 with both.
        Assert.Equal((3, number == 1 ? 800 + 35 : 700 + 35, number == 1 ? 0 : 1, number != 1), firstWin);
        Assert.Equal(firstWin, afterGap);
    }

    [Theory]
    [InlineData(0, 650, 1)]
    [InlineData(1, 20, 0)]
    public void AChallengePaysItsPrizeOnceAndKeepsItsOwnCharges(int starsBefore, int points, int red)
    {
        // Health of 200 and money of 9000 would pay extra in the campaign but add nothing here:
        // the first win pays 650 and a red charge, a repeat pays 20. The campaign's stars stay at
        // 0.
        using var game = Win(profile => profile.starsChallenge[0] = starsBefore, health: 200, money: 9000, number: 1, isChallenge: true);
        var saved = game.SavedProfile;
        Assert.Equal((1, points, red, 0, 0),
            (saved.starsChallenge[0], saved.towerPointsChallenge[0], saved.rashCount1, saved.rashCount2, saved.stars[0]));
    }

    [Fact]
    public void AnAchievementIsShownInTheTotalAndCreditedOnce()
    {
        using var game = Win(_ => { }, health: 350);
        var (saved, panel) = (game.SavedProfile, game.Find<PanelVictory>());
        Assert.NotEqual(0, saved.totalTowerPointsAch());
        Assert.Equal(735 + saved.totalTowerPointsAch(), panel.tpTotal);
        // The profile starts with 200 points, so a second crediting of the achievements would
        // break this sum.
        Assert.Equal(200 + panel.tpTotal, saved.currentTowerPoints);
    }

    [Fact]
    public void AVictoryStandsWhenTheTowerFallsInTheSameFrame()
    {
        const string Nobody = """<group><wave lifeTime="1"><enemy name="nobody" delay="0" /></wave></group>""";
        using var game = Sandbox.Battle(Sandbox.LevelFile(Nobody, money: 0));
        var level = game.Find<Level>();
        level.health = -50;
        game.StartWaves();
        game.Wait(3);
        // The 100 points are one star's pay, so health below zero takes nothing off.
        Assert.Equal((GameState.LEVEL_COMPLETE, 100), (level.state, game.SavedProfile.towerPoints[Index]));
        Assert.False(game.World.MainCamera!.Visible.Contains(GameDriver.CenterOf(level.panelDefeat)));
    }

    [Theory]
    [InlineData(false, 30, 1)]
    [InlineData(true, 0, 4)]
    public void ADefeatIsSavedAtOnceAndRestartsOnTheSameLandscape(bool isChallenge, int points, int chargesLeft)
    {
        // The profile has 4 red charges and the battle is left with 1. A campaign defeat saves the
        // 1 and pays 30; a challenge keeps the 4 and pays nothing.
        using var game = Sandbox.Battle(Challenge, new() { Profile = profile => profile.rashCount1 = 4 }, isChallenge: isChallenge);
        var level = game.Find<Level>();
        (level.rashCount1, level.health) = (1, 0);
        game.Step();
        Assert.Equal((200 + points, chargesLeft), (game.SavedProfile.currentTowerPoints, game.SavedProfile.rashCount1));

        game.Wait(2.1f);
        game.Tap(level.panelDefeat.btRestart);
        game.Step(2);
        var next = game.Find<Level>();
        Assert.Equal((GameState.GAME, 350, true), (next.state, next.health, next.background.Exists()));
        // The old level is kept in a variable to show that the restarted one uses the very same
        // background object, not a copy.
        Assert.Same(level.background, next.background);
    }

    [Theory]
    [InlineData(19, "main menu")]
    [InlineData(20, "congratulations")]
    public void OkLeadsOnAtNormalSpeedAndLeavesTheLandscapeBehind(int number, string scene)
    {
        using var game = Sandbox.Battle(number: number);
        var level = game.Find<Level>();
        // Speeding up first makes the check of Time.Scale mean something: it must be back at 1 in
        // the next scene.
        game.Tap("btFast");
        level.completeLevel();
        game.Wait(2);
        game.Tap(level.panelVictory.btOk);
        game.WaitForScene(scene);
        Assert.Equal((1, false), (game.World.Time.Scale, level.background.Exists()));
    }

    /// <summary>
    /// The caller must dispose the game it gets. Health and money are set after the battle has
    /// started, so they replace whatever the profile's upgrades gave.
    /// </summary>
    static GameDriver Win(Action<SavesProfile> profile, float health, int money = 0, int number = Sandbox.QuietLevel, bool isChallenge = false)
    {
        var game = Sandbox.Battle(isChallenge ? Challenge : null, new() { Profile = profile }, number, isChallenge);
        var level = game.Find<Level>();
        (level.health, level.money) = (health, money);
        level.completeLevel();
        return game;
    }
}
