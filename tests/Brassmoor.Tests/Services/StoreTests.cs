/*
 * Drives the game's shops and checks what an order changes both in the running screen and in the
 * saved profile. A test opens the point shop in the laboratory or the charge shop in a battle,
 * taps a pack, waits for the order to settle and compares the counts with those taken before the
 * tap. The store's outcome, reachability and list are settings, so they must be set before the
 * step that meets them. Dismiss closes the connection panel that failing orders raise. The last
 * two tests cover ad rewards and purchase analytics, which do not go through a shop.
 */
namespace Brassmoor.Tests.Services;

public sealed class StoreTests
{
    static readonly GameOptions Player = new() { Profile = Profiles.Finished };

    /// <summary>
    /// The pack is tapped twice with no wait between, yet the balance may rise by one pack: with
    /// bundle1 it ends at before + 2500, not before + 5000. The closed panel shows that the
    /// purchase also ends the visit to the shop.
    /// </summary>
    [Theory]
    [InlineData("towerpoints_bundle1", 2500)]
    [InlineData("towerpoints_bundle2", 5500)]
    [InlineData("towerpoints_bundle3", 8000)]
    [InlineData("towerpoints_bundle4", 18000)]
    public void APackOfPointsReachesTheLaboratoryAndTheSaveOnce(string pack, int points)
    {
        using var game = new GameDriver(Player);
        var laboratory = game.OpenPointShop();
        var before = Saves.curSaves.currentTowerPoints;
        game.Tap(pack);
        game.Tap(pack);
        game.Wait(4);
        Assert.Equal((before + points, true), (game.SavedProfile.currentTowerPoints, game.SavedProfile.userHasBoughtSomething));
        Assert.Equal(($"{before + points}", false), (laboratory.txtTowerPoints.Value, laboratory.panelShop.isShow));
    }

    /// <summary>
    /// The three minimums and the exact total work together. For red_bundle1, at least 3 red and a
    /// total of 3 leave no room for another colour. A random pack is free in its mix, so
    /// random_bundle1 fixes just the sum of 4, while random_bundle2 must hold one of each colour
    /// among its 15.
    /// </summary>
    [Theory]
    [InlineData("red_bundle1", 3, 0, 0, 3)]
    [InlineData("red_bundle2", 12, 0, 0, 12)]
    [InlineData("blue_bundle1", 0, 3, 0, 3)]
    [InlineData("blue_bundle2", 0, 12, 0, 12)]
    [InlineData("yellow_bundle1", 0, 0, 3, 3)]
    [InlineData("yellow_bundle2", 0, 0, 12, 12)]
    [InlineData("random_bundle1", 0, 0, 0, 4)]
    [InlineData("random_bundle2", 1, 1, 1, 15)]
    public void APackOfChargesReachesTheBattleAndTheSave(string pack, int leastRed, int leastBlue, int leastYellow, int total)
    {
        using var game = Sandbox.Battle(options: Player);
        var (level, before) = (game.OpenChargeShop(), Owned(Saves.curSaves));
        game.Tap(pack);
        game.Wait(2);
        var after = Owned(game.SavedProfile);
        var (red, blue, yellow) = (after.Red - before.Red, after.Blue - before.Blue, after.Yellow - before.Yellow);
        Assert.True(red >= leastRed && blue >= leastBlue && yellow >= leastYellow && red + blue + yellow == total, $"{red} {blue} {yellow}");
        Assert.Equal((after, GameState.GAME), (new Charges(level.rashCount1, level.rashCount2, level.rashCount3), level.state));
    }

    [Theory]
    [InlineData(LocalStore.Outcome.Failed)]
    [InlineData(LocalStore.Outcome.Deferred)]
    public void AnUnpaidOrderGrantsNothingAndLeavesTheBattleUsable(LocalStore.Outcome outcome)
    {
        using var game = Sandbox.Battle(options: Player);
        var (level, before) = (game.OpenChargeShop(), Owned(Saves.curSaves));
        // The outcome has to be set before the tap, because it decides how the coming order ends.
        game.Store.NextOutcome = outcome;
        game.Tap("red_bundle1");
        Dismiss(game);
        Assert.Equal((before, before.Red), (Owned(game.SavedProfile), level.rashCount1));

        // A second order is taken after a failure, but not while the first still waits.
        game.Store.NextOutcome = LocalStore.Outcome.Paid;
        game.Tap("red_bundle2");
        game.Wait(2);
        // A deferred first order blocks the second, so the 12 charges of red_bundle2 must not
        // arrive. The 3 of red_bundle1 come once the payment settles, after the player has gone
        // back. A failed first order blocks nothing, hence 12 there.
        if (outcome == LocalStore.Outcome.Deferred)
        {
            game.Back();
            game.Store.SettleDeferred(LocalStore.Outcome.Paid);
            game.Wait(2);
        }
        Assert.Equal((before.Red + (outcome == LocalStore.Outcome.Failed ? 12 : 3), GameState.GAME), (level.rashCount1, level.state));
    }

    [Fact]
    public void AnOrderThatFailsWhileTheLaboratoryIsBeingLeftCanStillBeDismissed()
    {
        using var game = new GameDriver(Player);
        game.OpenPointShop();
        game.Store.NextOutcome = LocalStore.Outcome.Failed;
        game.Tap("towerpoints_bundle1");
        game.Wait(.75f);
        game.Back();
        // The panel is dismissed from the map, not from the laboratory where the order was placed,
        // so it must still respond after the change of screen.
        game.WaitUntil(() => game.Find<MainMenu>().state == MainMenuState.MAP);
        Dismiss(game);
    }

    [Fact]
    public void AnUnreachableStoreOpensNeitherShop()
    {
        using var game = new GameDriver(Sandbox.Options(options: Player));
        game.Store.IsReachable = false;
        var laboratory = game.OpenPointShop();
        Dismiss(game);
        Assert.False(laboratory.panelShop.isShow);
        game.Back();
        game.WaitUntil(() => game.Find<MainMenu>().state == MainMenuState.MAP);

        // The same unreachable store is now met from a battle; the level must return to GAME once
        // the panel is dismissed, or play would stay halted.
        game.ToBattle(Sandbox.QuietLevel);
        var level = game.OpenChargeShop();
        Dismiss(game);
        Assert.Equal((false, GameState.GAME), (level.panelMenu.panelShopGame.isShow, level.state));
    }

    [Fact]
    public void AnUnlistedPackHasNoPriceAndLockedWeaponsAreNotSold()
    {
        using var game = new GameDriver(Sandbox.Options(options: new()
        {
            Profile = profile =>
            {
                Profiles.Finished(profile);
                profile.isBombOpen = false;
            },
        }));
        // Ids are matched by their ending, so the rule holds whatever precedes the pack's name.
        game.Store.Omits = id => id.EndsWith("red_bundle1");
        game.ToBattle(Sandbox.QuietLevel);
        var level = game.OpenChargeShop();
        var (shop, before) = (level.panelMenu.panelShopGame, Owned(Saves.curSaves));
        Assert.Equal(("", false, true), (shop.btEtherRed1.Node.Child("txtPrice").Require<Text>().Value, shop.btEtherYellow1.Node.Active, shop.imgYellow.Active));
        // Tapping the pack without a price must leave the charges as they were.
        game.Tap(shop.btEtherRed1);
        game.Wait(2);
        Assert.Equal(before, Owned(Saves.curSaves));
        // With the bomb locked, the random pack still pays out 15 charges, but split between red
        // and blue, and yellow stays at its old count.
        game.Tap(shop.btEtherRandom2);
        game.Wait(2);
        Assert.Equal((before.Yellow, before.Red + before.Blue + 15), (level.rashCount3, level.rashCount1 + level.rashCount2));
    }

    [Fact]
    public void AdRewardsAddUpInOnePopUpAndReachTheBattle()
    {
        using var game = Sandbox.Battle();
        Saves.curSaves.isEyeOpen = true;
        var ads = game.Find<SuperSonicAdManager>();
        // Credits arrive as loosely typed values: the string "2" and the long 1 count, while
        // "none" and 0 add nothing, which gives the 3 expected below. The four events come without
        // a step between them, so one pop-up has to show the sum.
        foreach (var credits in new object[] { "2", "none", 0, 1L })
            ads.onAdFinishedEvent(new Dictionary<string, object> { ["credits"] = credits });
        game.Wait(1);
        Assert.Equal((3, 3), (game.SavedProfile.rashCount1, game.Find<Level>().rashCount1));
        Assert.Equal(("+3", 10, false), (ads.txtRed.Value, ads.containerRed.Y, ads.containerBlue.Active));
        game.Tap(ads.btOk);
        game.Wait(1);
        // Closing moves the pop-up away and resets its running count, so the next reward starts
        // afresh.
        Assert.Equal((2000, default), (ads.Node.Y, ads.showCount));
    }

    [Fact]
    public void AnalyticsSpeakOnlyWhenDebuggingAndAFirstPurchaseIsReportedOnce()
    {
        using var game = new GameDriver();
        game.Stage(() => []);
        Assert.DoesNotContain(game.Log.Lines, line => line.StartsWith("Flurry") || line.Contains(ServiceSettings.Current.AdKey));
        // The switch is turned on after the first check, so the log must be free of analytics up
        // to here. Of the two purchase calls that follow, the second finds the purchase already
        // noted and writes no line.
        Utilites.isDebug = true;
        Utilites.onUserBoughtSomething();
        Utilites.onUserBoughtSomething();
        Assert.Equal("Flurry Event uniquePayingUser", Assert.Single(game.Log.Lines, line => line.StartsWith("Flurry")));
    }

    static Charges Owned(SavesProfile profile) => new(profile.rashCount1, profile.rashCount2, profile.rashCount3);

    /// <summary>
    /// Waits for the button as well as the panel, since a tap needs both shown and enabled. It
    /// returns once the "please wait" panel is gone too, so the caller can go on tapping.
    /// </summary>
    static void Dismiss(GameDriver game)
    {
        var store = IAPManagerAndroid.instance;
        game.WaitUntil(() => store.panelCheckConnection is { isShow: true, btOk.Enabled: true });
        game.Tap(store.panelCheckConnection.btOk!);
        game.WaitUntil(() => !store.panelCheckConnection.isShow && !store.panelPleaseWait.isShow);
    }
}
