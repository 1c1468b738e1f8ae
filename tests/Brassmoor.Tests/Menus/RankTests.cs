/*
 * Checks how ranks are awarded, shown and paid on the map, and what the statistics window makes of
 * the profile. Start replaces the rank table with an even one, gives the profile an exact total of
 * points and taps its way towards the map, filling the fields game and map. Each test calls it
 * first, and its `until` condition decides at which moment of the map's entry the test takes over.
 */
namespace Brassmoor.Tests.Menus;

public sealed class RankTests : IDisposable
{
    // Rank n is passed at 1000 n earned points, and pays 100.
    static readonly string Table = "<ranks>" + string.Concat(Enumerable.Range(0, Utilites.TOTAL_RANKS).Select(rank =>
        $"""<item img="{rank + 1}" name="Rank_{rank + 1}" towerPoints="{rank * 1000}" awardTowerPoints="100" />""")) + "</ranks>";

    /// <summary>
    /// Null until Start has run, so each test must call Start before anything else, and Dispose
    /// relies on that too.
    /// </summary>
    GameDriver game = null!;
    Map map = null!;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// A threshold must be exceeded, not just met: 1000 points stay at rank 0 and 1001 reach rank
    /// 1. With 1901 the award of 100 makes 2001, which passes rank 2 as well. The 99,000 points of
    /// the last case still stop at rank 13.
    /// </summary>
    [Theory]
    [InlineData(-1, 200, 0, "3")]
    [InlineData(0, 1000, 0, "3")]
    [InlineData(0, 1001, 1, "3")]
    [InlineData(0, 1901, 2, "4")]
    [InlineData(4, 5001, 5, "5")]
    [InlineData(12, 99_000, 13, "5")]
    public void RanksArePaidOneWindowAtATimeAndEachAwardCountsTowardsTheNext(int held, int earned, int reached, string storeys)
    {
        Start(held, earned);
        for (var rank = held + 1; rank <= reached; rank++)
        {
            game.WaitUntil(() => map.mainMenu.state == MainMenuState.LEVEL_UP);
            game.Wait(2);
            // The back key must not close the window, and the rank is already in the saved profile
            // before OK is tapped.
            game.Back();
            Assert.Equal((MainMenuState.LEVEL_UP, rank), (map.mainMenu.state, game.SavedProfile.getRangIndex()));
            // Table names count from one while ranks count from zero. Line breaks are flattened
            // because the text may wrap inside the name.
            Assert.Contains(Localization.Get($"Rank_{rank + 1}"), map.panelRanks.congrText.Value.ReplaceLineEndings(" "));
            // Only ranks 2 and 5 announce a further storey, which is how the count goes from 3 to
            // 4 and then 5.
            Assert.Equal(rank is 2 or 5, map.panelRanks.textAddStorey.Node.Active);
            game.Tap(map.panelRanks.btOk);
        }
        game.Wait(2);
        Assert.Equal((MainMenuState.MAP, storeys), (map.mainMenu.state, map.txtStoreysCount.Value));
        // Each newly reached rank adds 100. Ranks held from the start are already part of
        // `earned`.
        Assert.Equal(earned + 100 * (reached - held), game.SavedProfile.totalTowerPoints());
        Assert.Equal((reached + 1, -576), (map.panelRanksCurrent.mcCurrentRank.currentFrame, map.panelRanksCurrent.Node.X));
    }

    [Fact]
    public void OkOnTheWayInCannotSkipAnAward()
    {
        // Takes over the moment the window begins to open, so the tap half a second later falls
        // within its entry. It must neither close the window nor lose the award.
        Start(held: 0, earned: 1001, () => map.panelRanks.IsOpen);
        game.Wait(.5f);
        game.Tap(map.panelRanks.btOk);
        game.Wait(1);
        Assert.Equal((MainMenuState.LEVEL_UP, 1), (map.mainMenu.state, game.SavedProfile.getRangIndex()));
    }

    [Fact]
    public void TheBadgesReturnDoesNotTakeTheModeFromAPageOpenedMeanwhile()
    {
        Start(held: 0, earned: 1001, () => map.mainMenu.state == MainMenuState.LEVEL_UP);
        game.Open(map.panelRanks.btOk, MainMenuState.MAP);
        // Opened straight after OK, while the badge is still returning. When that movement ends it
        // must not set the mode back to MAP.
        game.Open(map.btEnc, MainMenuState.ENCICLOPEDIA);
        game.Wait(1);
        Assert.Equal(MainMenuState.ENCICLOPEDIA, map.mainMenu.state);
    }

    [Fact]
    public void TheStatisticsShowTheProfileAndCloseInEveryWay()
    {
        Start(held: 1, earned: 1500, () => map.mainMenu.state == MainMenuState.MAP && !map.isAnimation);
        // The two gold towers are stars[0] with 3 and the challenge with 1, while stars[1] with 2
        // counts only as a level won. The 777 in towerPointsAdd must not appear in the total of
        // 1500.
        var (profile, window) = (Saves.curSaves, map.panelRanksCurrent.panelStatistic);
        (profile.stars[0], profile.stars[1], profile.starsChallenge[4], profile.towerPointsAdd) = (3, 2, 1, 777);
        Action[] ways = [() => game.Tap(window.btClose), () => game.Tap(window.btCloseX), game.Back, () => game.TapAt(-540, 0)];
        // The window is reopened for each way, so a close that leaves something behind also makes
        // the next opening fail.
        foreach (var close in ways)
        {
            game.Open(map.panelRanksCurrent.mcCurrentRank, MainMenuState.STATISTIC);
            close();
            game.WaitUntil(() => map.mainMenu.state == MainMenuState.MAP, 1);
        }
        Assert.Equal(["1500", "2/31", "2/20", "1/11"],
            new[] { window.txtTotalPoints, window.txtGoldTowers, window.txtBasicLevels, window.txtChallengeLevels }.Select(text => text.Value));
        Assert.EndsWith(" 1500/2000", window.txtNextRank.Value);
    }

    [Theory]
    [InlineData("English", 8, 15)]
    [InlineData("Japanese", 0, 0)]
    public void TheStoreyLimitAndTheRankStandAfterTheirLabelsWithoutADoubleGap(string language, float storeysGap, float rankGap)
    {
        Start(held: 0, earned: 200, () => map.mainMenu.state == MainMenuState.MAP && !map.isAnimation, language);
        var storeys = map.panelRanksCurrent.panelMaxStoreys;
        // The label's right edge is converted to world space, because label and number need not
        // share a parent.
        var labelEnd = storeys.txtMaxStoreys.Node.ToWorld(new(storeys.txtMaxStoreys.Bounds.Right, 0, 0)).X;
        Assert.Equal(storeysGap, storeys.txtMaxStoreysNumber.Node.WorldPosition.X - labelEnd, .01f);

        game.Open(map.panelRanksCurrent.mcCurrentRank, MainMenuState.STATISTIC);
        var window = map.panelRanksCurrent.panelStatistic;
        Assert.Equal(rankGap, window.txtRank.Node.X - window.textRank.Node.X, .01f);
    }

    /// <summary>
    /// Here `earned` is the full total, including the awards of ranks already held. A `held` of -1
    /// means that no rank has been paid yet.
    /// </summary>
    void Start(int held, int earned, Func<bool>? until = null, string language = Localization.English)
    {
        game = new(new()
        {
            Language = language,
            Files = { ["tables/ranks.xml"] = Table },
            Profile = profile =>
            {
                Profiles.Initiated(profile);

                // Already earned, so that no achievement adds points of its own.
                profile.achivGetted = profile.achivGetted.ConvertAll(_ => true);
                for (var rank = 0; rank <= held; rank++)
                    profile.towerPointsRanks[rank] = 100;
                // Must come after the awards are filled in, since it puts only the remainder on
                // the first level. With held 4 and earned 5001, the five awards of 100 are
                // subtracted along with anything else already counted.
                profile.towerPoints[0] = earned - profile.totalTowerPoints();
            },
        });
        var menu = game.ToMainMenu();
        map = menu.map;
        game.Wait(1);
        game.Tap(menu.btPlay);
        if (until is not null) game.WaitUntil(until);
    }
}
