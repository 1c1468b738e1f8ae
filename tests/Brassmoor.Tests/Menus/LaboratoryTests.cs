/*
 * Buys, undoes and resets research in the laboratory and checks points, node states, texts and
 * what is saved. A test calls Enter first, which builds a game with a chosen number of wins and an
 * exact balance and fills the two fields the rest of the class uses. Buy then presses the purchase
 * button and reports the balance, so an unchanged figure means that nothing was sold. Balance
 * reads the running game's save, while SavedProfile on the driver shows what has been stored.
 */
namespace Brassmoor.Tests.Menus;

public sealed class LaboratoryTests : IDisposable
{
    /// <summary>
    /// Null until Enter runs; Dispose relies on it too, so a test that skips Enter fails there as
    /// well.
    /// </summary>
    GameDriver game = null!;
    GlobalUpgradeMenu lab = null!;

    static int Balance => Saves.curSaves.currentTowerPoints;

    public void Dispose() => game.Dispose();

    [Fact]
    public void AMarkIsResearchedThenImprovedInTurnUntilNothingIsLeftToBuy()
    {
        Enter(wins: 2, balance: 5000);
        // The third node is still locked, so the tap must leave the first one selected.
        game.Tap(lab.buttonsUpgr[2]);
        Assert.Same(lab.buttonsUpgr[0], lab.curItem);

        game.Tap(lab.buttonsUpgr[1]);
        // The mark costs 800 and its three improvements 200, 250 and 300, each press taking the
        // next one. The fifth finds nothing left and costs nothing.
        int[] balances = [.. Enumerable.Range(0, 5).Select(_ => Buy())];
        Assert.Equal([4200, 4000, 3750, 3450, 3450], balances);
        Assert.Equal(["1", "2", "2-1", "2-2", "2-3"], Saves.curSaves.upgrMachineGunIndex);
        Assert.Equal(["bought", "bought", "unlocked", "unlocked", "locked", "locked"], lab.buttonsUpgr.Select(node => node.state));
        Assert.Equal((false, true, "3450"), (lab.btBuyUpgrade.Node.Active, lab.txtLockedMax.Node.Active, lab.txtTowerPoints.Value));
    }

    [Fact]
    public void TheTowerHasTwoRootsAndEachUpgradeIsBoughtOnce()
    {
        Enter(wins: 2, balance: 5000);
        game.Tap(lab.btTower);
        game.Tap(lab.buttonsUpgr[1]);
        // The second press hits an upgrade already owned, so the balance stays at 5000 - 800 =
        // 4200.
        Assert.Equal((4200, 4200), (Buy(), Buy()));
        Assert.Equal(["unlocked", "bought", "locked", "unlocked", "locked", "locked"], lab.buttonsUpgr.Select(node => node.state));
    }

    [Theory]
    [InlineData("English", "Tower research 1:", "“Greased Hoists”", 10)]
    [InlineData("German", "Turmforschung 1:", "„Geölte Winden“", 10)]
    [InlineData("French", "Recherche sur la tour 1\u00a0:", "«\u00a0Treuils graissés\u00a0»", 10)]
    [InlineData("Japanese", "塔の研究 1：", "「油を差した揚弾機」", 0)]
    public void TheHeaderPunctuatesAsTheLanguageDoesAndQuotesOnlyTheTowersUpgrades(string language, string header, string title, float gap)
    {
        Enter(wins: 2, balance: 5000, language: language);
        game.Tap(lab.btTower);
        game.Step();
        Assert.Equal((header, title), (lab.textUpgradeName1.Value, lab.textUpgradeName2.Value));
        // What remains after the first text's start and width is the gap between the two. It is 0
        // in Japanese, whose full-width colon brings its own space.
        Assert.Equal(gap, lab.textUpgradeName2.Node.X - lab.textUpgradeName1.Node.X - lab.textUpgradeName1.Bounds.Width, .01f);
        game.Tap(lab.btMG);
        Assert.Equal(Localization.Get("Mg_1_Name_Short"), lab.textUpgradeName2.Value);
    }

    [Fact]
    public void UndoTakesBackOnlyThisVisitsPurchasesAndDoneKeepsThem()
    {
        // Three wins are the fewest that open this tab.
        Enter(wins: 3, balance: 5000);
        game.Tap(lab.btHG);
        game.Tap(lab.buttonsUpgr[1]);
        Buy();
        game.Tap(lab.btUndo);
        Assert.Equal(5000, Balance);
        Assert.Equal(["1"], Saves.curSaves.upgrHeavyGunIndex);

        // The undone node is still selected, so it can be bought again without another tap.
        // Leaving through Done then stores 5000 - 300 = 4700.
        Buy();
        game.Open(lab.btDone, MainMenuState.MAP);
        Assert.Equal(4700, game.SavedProfile.currentTowerPoints);
        Assert.Equal(["1", "1-1"], game.SavedProfile.upgrHeavyGunIndex);
    }

    [Theory]
    [InlineData(2, "m")]
    [InlineData(3, "mh")]
    [InlineData(6, "mhl")]
    [InlineData(9, "mhls")]
    public void WinsOpenTheKindsAndGiveTheirFirstMarks(int wins, string open)
    {
        Enter(wins, balance: 0);
        var opened = "";
        foreach (var tab in new[] { lab.btMG, lab.btHG, lab.btEG, lab.btSG })
        {
            game.Tap(tab);
            // A tab that is still locked does not become checked, so its letter is left out; an
            // open one must own its first mark and nothing more.
            if (tab.isChecked && lab.upgrIndex is ["1"]) opened += lab.pref;
        }
        Assert.Equal((open, false), (opened, lab.btReset.Enabled));
    }

    /// <summary>
    /// The mark costs 800 and the fee is 500. From 1300 the purchase leaves exactly the fee, and
    /// the reset gives 500 + 800 - 500 = 800. From 1299 it leaves 499, one short, and with a single
    /// win the reset is refused whatever the balance.
    /// </summary>
    [Theory]
    [InlineData(3, 1300, 800)]
    [InlineData(3, 1299, 499)]
    [InlineData(1, 1300, 500)]
    public void ResetRefundsAllButItsFeeGivenTwoWinsAndTheFee(int wins, int balance, int expected)
    {
        Enter(wins, balance);
        game.Tap(lab.buttonsUpgr[1]);
        Buy();
        game.Tap(lab.btReset);
        game.Wait(.6f);
        Assert.Equal((wins < 2, balance < 1300), (lab.panelResetTp.isShow, lab.panelBuyMoreTp.isShow));
        if (lab.panelYesNo.isShow)
        {
            game.Tap(lab.panelYesNo.btYes);
            // A second tap on the closing question must not charge the fee again.
            game.Tap(lab.panelYesNo.btYes);
            Assert.Equal(["1"], game.SavedProfile.upgrMachineGunIndex);
            Assert.Equal(["1"], game.SavedProfile.upgrHeavyGunIndex);
        }
        Assert.Equal(expected, Balance);
    }

    [Fact]
    public void UndoAndResetGiveBackExactlyWhatTheWholeTreeCost()
    {
        // Start has to exceed the price of the whole tree, or purchases would be refused and the
        // sums would not match.
        const int Start = 200_000, Fee = 500;
        Enter(wins: 9, Start);
        var cost = ResearchTab.All.Sum(tab => Upgrades.getUpgrByPref(tab.Prefix).Values.Sum(upgrade => upgrade.price));
        BuyEverything();
        Assert.Equal(Start - cost, Balance);
        game.Tap(lab.btUndo);
        Assert.Equal((Start, false), (Balance, lab.btReset.Enabled));

        BuyEverything();
        game.Open(lab.btReset, MainMenuState.SHOP);
        // Answering no must leave purchases and balance as they were.
        game.Open(lab.panelYesNo.btNo, MainMenuState.SHOP);
        Assert.Equal(Start - cost, Balance);
        game.Open(lab.btReset, MainMenuState.SHOP);
        game.Open(lab.panelYesNo.btYes, MainMenuState.SHOP);
        // After a reset there is nothing to undo: the fee stays paid, in the stored profile as
        // well.
        game.Tap(lab.btUndo);
        Assert.Equal((Start - Fee, Start - Fee, $"{Start - Fee}"), (Balance, game.SavedProfile.currentTowerPoints, lab.txtTowerPoints.Value));

        void BuyEverything()
        {
            foreach (var tab in new[] { lab.btTower, lab.btMG, lab.btHG, lab.btEG, lab.btSG })
            {
                game.Tap(tab);
                foreach (var node in lab.buttonsUpgr)
                {
                    game.Tap(node);
                    // Four presses cover a mark and its three improvements; spare presses cost
                    // nothing. Nodes are taken in list order, so those that unlock others come
                    // first.
                    for (var purchase = 0; purchase < 4; purchase++) Buy();
                }
            }
        }
    }

    [Fact]
    public void TooFewPointsLeadToTheShopAndBackClosesOneThingAtATime()
    {
        Enter(wins: 2, balance: 199);
        Assert.Equal(199, Buy());
        game.Wait(.6f);
        game.Tap(lab.panelBuyMoreTp.btOk!);
        game.Wait(1);
        // Checking that the camera sees the panel's centre shows that the view really got there,
        // beyond the panel being flagged as shown.
        Assert.True(game.World.MainCamera!.Visible.Contains(GameDriver.CenterOf(lab.panelShop)));

        game.Back();
        game.Wait(1);
        Assert.Equal((false, MainMenuState.SHOP), (lab.panelShop.isShow, lab.mainMenu.state));
        game.Back();
        game.WaitUntil(() => lab.mainMenu.state == MainMenuState.MAP);
    }

    [Fact]
    public void ResearchIsNewUntilItHasBeenLookedAt()
    {
        Enter(wins: 2, balance: 800);
        var counts = new List<int> { lab.countNew };
        // Looking at the node takes the count from 2 to 1, buying it reveals two more for 3, and
        // looking at one of those leaves 2.
        foreach (var thing in new Node[] { lab.buttonsUpgr[1], lab.btBuyUpgrade, lab.buttonsUpgr[3] })
        {
            game.Tap(thing);
            counts.Add(lab.countNew);
        }
        Assert.Equal([2, 1, 3, 2], counts);
        Assert.Equal("2", lab.mainMenu.map.txtCountNew.Value);
    }

    /// <summary>
    /// The lesson leads through a mark for 800 and an improvement for 200. With 1000 both are
    /// bought, with 900 only the mark, and with 100 neither, yet leaving must work in each case.
    /// </summary>
    [Theory]
    [InlineData(1000, "1 2 2-1")]
    [InlineData(900, "1 2")]
    [InlineData(100, "1")]
    public void TheLessonAllowsOnlyItsOwnStepsAndAlwaysLetsThePlayerGo(int balance, string bought)
    {
        Enter(wins: 1, balance, isFirstVisit: true);
        // Back, Done, another tab and a purchase are out of turn here, so none may have an effect.
        game.Back();
        game.Tap(lab.btDone);
        game.Tap(lab.btTower);
        Assert.Equal((balance, "m", true), (Buy(), lab.pref, lab.IsOpen));

        game.Wait(2.5f);
        game.Tap(lab.buttonsUpgr[1]);
        for (var purchase = 0; purchase < 2; purchase++)
        {
            game.Wait(1.2f);
            Buy();
        }
        game.Step();
        game.Back();
        var map = lab.mainMenu.map;
        game.WaitUntil(() => !map.isAnimation && map.buttons[1].Node.Active);
        Assert.Equal((true, bought), (game.SavedProfile.helpUpgInMenuShows, string.Join(' ', game.SavedProfile.upgrMachineGunIndex)));
        Assert.False(lab.bgUpgrade.Active);
    }

    void Enter(int wins, int balance, bool isFirstVisit = false, string language = Localization.English)
    {
        game = new(new()
        {
            Language = language,
            Profile = profile =>
            {
                Profiles.Initiated(profile);
                (profile.helpUpgInMenuShows, profile.towerPointsRanks[0]) = (!isFirstVisit, 1);
                for (var level = 0; level < wins; level++)
                    profile.stars[level] = 1;
                // Spending is set last, to whatever the profile has earned so far less the wanted
                // balance, so points from stars and ranks cancel out. The extra 10,000 keeps the
                // earned sum above the balance.
                profile.towerPointsAdd = balance + 10_000;
                profile.towerPointsSpend = profile.currentTowerPoints - balance;
            },
        });
        var map = game.OpenMap();
        game.Open(map.btLaboratory, MainMenuState.SHOP);
        lab = map.panelUpgrade;
    }

    int Buy()
    {
        game.Tap(lab.btBuyUpgrade);
        return Balance;
    }
}
