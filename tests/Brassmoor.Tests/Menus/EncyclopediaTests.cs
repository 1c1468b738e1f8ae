/*
 * Drives the encyclopedia from a fixed profile with one level won, 800 tower points and three
 * enemies met. The constructor opens the map and then the page, so each test begins with the page
 * showing. From there the tests tap posters, topics and arrows or turn the wheel, and one goes on
 * to the laboratory to see its effect on the cannon cells.
 */
namespace Brassmoor.Tests.Menus;

public sealed class EncyclopediaTests : IDisposable
{
    readonly GameDriver game = new(new()
    {
        Profile = profile =>
        {
            Profiles.Initiated(profile);
            (profile.stars[0], profile.towerPointsRanks[0], profile.towerPointsAdd) = (1, 1, 800);
            // ConvertAll yields one flag per name in the same order, so the two lists stay
            // parallel.
            profile.enemyIsShow = profile.enemyIsShowNames.ConvertAll(name => name is "UNIT1" or "TANK1" or "AIRPLANE");
        },
    });

    readonly Map map;
    readonly PanelEnc page;

    public EncyclopediaTests()
    {
        map = game.OpenMap();
        page = map.panelEnc;
        game.Open(map.btEnc, MainMenuState.ENCICLOPEDIA);
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void EnemiesThatHaveBeenMetComeFirstAndOnlyTheyCanBeRead()
    {
        var tab = page.Enemies;
        Assert.Equal(["UNIT1", "TANK1", "AIRPLANE"], tab.buttons.Take(3).Select(poster => poster.Node.Name));
        game.Tap(tab.buttons[1]);
        // The fourth poster is of an enemy not yet met, so the tank's texts must still stand
        // afterwards.
        game.Tap(tab.buttons[3]);

        var tank = EnemiesInfo.getEnemyInfoByType(EnemyType.TANK1)!;
        Assert.Equal((Localization.Get(tank.name), $"{tank.health}"), (tab.txtTitle.Value, tab.txtHealth.Value));
        Assert.Equal(("base_0_def", "empty poster"), (tab.spHealth.Frame.Name, tab.buttons[3].Require<Sprite>().Frame.Name));
    }

    [Fact]
    public void ATapDuringASwitchIsIgnoredAndTheArrowsReachTheLastTopic()
    {
        game.Tap(page.btHelp);
        // Sent before the switch to help has finished, so it must be dropped rather than queued.
        game.Tap(page.btCannons);
        game.Wait(1);
        Assert.Equal((false, false, true), (page.containerEnemies.Active, page.containerCannons.Active, page.containerHelp.Active));

        var help = page.containerHelp.Require<PanelEncContainerHelp>();
        // One press per topic is one more than the way from first to last needs, so the end is
        // reached wherever the list is long.
        foreach (var _ in help.buttons)
        {
            game.Tap(help.Node.All<exButton>().Last());
            game.Wait(1);
        }
        game.Tap(help.buttons[^1]);
        Assert.Equal(Localization.Get(help.titles[^1]), help.txtTitle.Value);
    }

    [Fact]
    public void ANotchOfTheWheelMovesTheReelUnderThePointerByOnePoster()
    {
        var reel = page.Enemies;
        var (start, middle) = (reel.buttonsContainer.X, reel.buttonsContainer.WorldPosition.AsVector2());
        game.Wheel(middle, -1);
        game.Wait(2);
        Assert.Equal(start - PanelEncContainerEnemies.Pitch, reel.buttonsContainer.X);

        // The pointer is now over the description, so this notch must not move the reel again.
        game.Wheel(reel.txtDescr.Node.WorldPosition.AsVector2(), -1);
        game.Wait(2);
        Assert.Equal(start - PanelEncContainerEnemies.Pitch, reel.buttonsContainer.X);
    }

    [Fact]
    public void ResearchOpensCannonCellsAtOnce()
    {
        string[] Open() => [.. page.Cannons.buttons.Where(cell => cell.Enabled).Select(cell => cell.Node.Name)];
        Assert.Equal(["m1", "m2"], Open());

        game.Open(page.btBack, MainMenuState.MAP);
        game.Open(map.btLaboratory, MainMenuState.SHOP);
        game.Tap(map.panelUpgrade.buttonsUpgr[1]);
        game.Tap(map.panelUpgrade.btBuyUpgrade);
        game.Open(map.panelUpgrade.btDone, MainMenuState.MAP);
        // The cells are read without going back to the page, so the purchase itself must have
        // enabled them.
        Assert.Equal(["m1", "m2", "m3-1", "m3-2"], Open());
    }
}
