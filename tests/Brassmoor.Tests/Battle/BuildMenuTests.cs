/*
 * Checks the two menus that sell things in a battle: the build menu with its four cannon kinds,
 * and the upgrade menu for the cannon in the lift. Each test starts its own sandbox battle, works
 * the menus by taps or direct calls, and compares button states, money and the cannons in the
 * tower. States() reads the four build buttons in a fixed order, Lift() brings up the upgrade menu
 * for a given cannon, and DoubleTap() checks that an impatient player pays once.
 */
namespace Brassmoor.Tests.Battle;

public sealed class BuildMenuTests
{
    const int Open = BuyButton.NORMAL, Dear = BuyButton.TOO_EXPENSIVE, Locked = BuyButton.LOCKED;

    /// <summary>
    /// The four expected states stand for machine gun, heavy gun, lightning and saws, as in
    /// States(). The last row keeps level index 0, so there it must be the finished profile that
    /// opens the kinds.
    /// </summary>
    [Theory]
    [InlineData(1, false, Open, Locked, Locked, Locked)]
    [InlineData(2, false, Open, Open, Locked, Locked)]
    [InlineData(5, false, Open, Open, Open, Locked)]
    [InlineData(8, false, Open, Open, Open, Open)]
    [InlineData(0, true, Open, Open, Open, Open)]
    public void KindsOpenWithTheCampaignOrTheLaboratory(int levelIndex, bool hasResearched, params int[] expected)
    {
        using var game = Sandbox.Battle(options: new() { Profile = hasResearched ? Profiles.Finished : null });
        var menu = game.Find<Level>().bottomMenu;
        Level.levelIndex = levelIndex;
        menu.showForce();
        Assert.Equal(expected, States(menu));

        // This static switch overrides both campaign and profile: with it off, even kinds that
        // were open a moment ago read as locked.
        HintPanels.buyMenuShow = false;
        menu.updateButtonsState();
        Assert.Equal([Locked, Locked, Locked, Locked], States(menu));
    }

    [Fact]
    public void ButtonsFollowThePurseAndADoubleTapBuysOneCannon()
    {
        using var game = Sandbox.Battle(Sandbox.LevelFile(money: 8000));
        var (level, menu) = (game.Find<Level>(), game.Find<BottomMenu>());
        game.Tap(level.tower.btArrowUp);
        game.WaitUntil(() => menu.state == BottomMenu.SHOWN);
        // With 8000 the machine gun at 7000 is within reach, while the heavy gun at 10000 and the
        // saw gun at 9000 are too dear.
        Assert.Equal([Open, Dear, Open, Dear], States(menu));
        // A tap on a button that is too dear must build nothing.
        game.Tap(menu.btHeavyGun);
        Assert.Empty(level.tower.cannons);

        level.money = 30000;
        // One step lets the buttons take up the new money before the taps.
        game.Step();
        DoubleTap(game, menu.btHeavyGun);
        // 30000 less one price of 10000 leaves 20000; a second purchase would have left 10000.
        Assert.Equal(("$10000", 20000), (menu.btHeavyGun.txtPrice.Value, level.money));
        Assert.IsType<CannonHeavyGun>(Assert.Single(level.tower.cannons));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(6)]
    public void NothingIsBoughtIntoAFullLiftOrAFullTower(int cannons)
    {
        using var game = Sandbox.Battle();
        var level = game.Find<Level>();
        level.bottomMenu.showForce();
        // One cannon goes into the lift at row 0, column 1. Six fill both side columns of rows 1
        // to 3: i = 3 gives row 2, column 2.
        for (var i = 0; i < cannons; i++)
            level.Place("m1", row: cannons == 1 ? 0 : 1 + i / 2, col: cannons == 1 ? 1 : i % 2 * 2);
        game.WaitUntil(() => level.bottomMenu.state == BottomMenu.SHOWN);
        game.Tap(level.bottomMenu.btMachineGun);
        // Place() puts cannons in without charging for them, so the untouched 100000 shows that
        // the tap bought nothing.
        Assert.Equal((cannons, 100000), (level.tower.cannons.Count, level.money));
    }

    [Theory]
    [InlineData("m1", "2", null)]
    [InlineData("h2", "3-1", "3-2")]
    [InlineData("s3-1", "4-1", null)]
    [InlineData("l3-2", null, "4-2")]
    [InlineData("m4-2", null, null)]
    public void TheUpgradeMenuOffersTheNextRowsAndASingleOneStandsLevelWithSell(string code, string? first, string? second)
    {
        using var game = Sandbox.Battle(options: new() { Profile = Profiles.Finished });
        var menu = Lift(game, code);
        BuyButton[] buttons = [menu.btUpgrade1, menu.btUpgrade2];
        // A hidden button counts as null, so the expected pair also says which of the two buttons
        // must be showing.
        Assert.Equal([first, second], buttons.Select(bt => bt.visible ? bt.upgrIndex : null));
        Assert.All(buttons.Where(bt => bt.visible), bt =>
        {
            // The second value is true when just one upgrade is offered. That button must then
            // share the sell button's height, and with two offers neither may.
            Assert.Equal((Open, first is null || second is null), (bt.state, bt.y == menu.btSell.y));
            Assert.Equal((CannonImages.getName(code[0] + bt.upgrIndex), true), (bt.icon!.Name, bt.icon.IsLive));
        });
    }

    [Fact]
    public void ADoubleTapUpgradesOnceAndSellsOnceForHalfOfAllThatWasSpent()
    {
        using var game = Sandbox.Battle(options: new()
        {
            Profile = profile =>
        {
            Profiles.Initiated(profile);
            // The list holds "3-2" but not "3-1", so once the gun is at "2" the first button must
            // be locked and the second open.
            profile.upgrMachineGunIndex.AddRange(["2", "3-2"]);
        }
        });
        var (level, menu) = (game.Find<Level>(), Lift(game, "m1"));
        DoubleTap(game, menu.btUpgrade1);
        game.Wait(1.2f);
        // The step to row "2" costs 11000, which takes 100000 to 89000. A second upgrade from the
        // double tap would show as a lower sum.
        Assert.Equal((89000, Locked, Open), (level.money, menu.btUpgrade1.state, menu.btUpgrade2.state));
        // The refund is half of purchase and upgrade together: (7000 + 11000) / 2 = 9000.
        Assert.Equal("+ $9000", menu.btSell.txtPrice.Value);

        DoubleTap(game, menu.btSell);
        // One sale gives 89000 + 9000 = 98000.
        Assert.Equal((98000, 0), (level.money, level.tower.cannons.Count));
    }

    [Theory]
    [InlineData("m2", Open)]
    [InlineData("m3-2", Locked)]
    public void AChallengeDecidesKindsAndCapsWhateverTheProfileHas(string code, int expected)
    {
        const string Settings = """
            <settings towerLevel="2" towerHealth="100" globalUpgrades="0" maxCannons="4" saws="true" towerPoints="1" charges1="0" charges2="0" charges3="0" />
            """;
        // The cap for the second branch drops from 4 to 3, so "m2" may still go to "3-2" but
        // "m3-2" may not go on to "4-2", even with a finished profile.
        var file = Sandbox.LevelFile(Settings + Sandbox.NoEnemies).Replace("maxUpgrade2=\"4\"", "maxUpgrade2=\"3\"");
        using var game = Sandbox.Battle(file, new() { Profile = Profiles.Finished }, isChallenge: true);
        game.Find<BottomMenu>().showForce();
        Assert.Equal([Locked, Locked, Locked, Open], States(game.Find<BottomMenu>()));
        Assert.Equal(expected, Lift(game, code).btUpgrade2.state);
    }

    static int[] States(BottomMenu menu) => [menu.btMachineGun.state, menu.btHeavyGun.state, menu.btLightning.state, menu.btSaws.state];

    static BottomUpgradeMenu Lift(GameDriver game, string code)
    {
        // Row 0, column 1 is the lift, and a cannon standing there brings up the upgrade menu. The
        // wait gives the menu time to arrive before a test reads or taps it.
        game.Find<Level>().Place(code, 0, 1);
        game.Wait(1.3f);
        return game.Find<BottomUpgradeMenu>();
    }

    static void DoubleTap(GameDriver game, BuyButton button)
    {
        game.Tap(button);
        game.Tap(button);
    }
}
