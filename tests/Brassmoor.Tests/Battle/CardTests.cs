/*
 * Checks the cards that introduce a new enemy or a new cannon. Showing a card puts the level into
 * the HELP state, and closing it gives back GAME. The tests bring cards up by spawning enemies, by
 * calling show() or by starting a level that has a cannon card, then close them by button or back
 * key and read the level's state.
 */
namespace Brassmoor.Tests.Battle;

public sealed class CardTests
{
    [Fact]
    public void EachEnemyKindButTheFirstIsIntroducedOncePerProfile()
    {
        // An empty profile has met no enemy, so the kinds spawned here can still be introduced.
        using var game = Sandbox.Battle(options: new() { Profile = _ => { } });
        var (level, card) = (game.Find<Level>(), game.Find<PanelNewEnemy>());
        level.Spawn("unit1");
        Assert.Equal(GameState.GAME, level.state);

        level.Spawn("tank1");
        game.Wait(.5f);
        Assert.Equal((GameState.HELP, "tank1", "heavygun", false), (level.state, card.card.Frame.Name, card.iconWeak.Frame.Name, level.waveIconRight.Enabled));
        game.Tap(card.btOk);
        game.Wait(.5f);
        // The second spawn of the same kind must leave the battle running, because closing the
        // card has recorded the kind in the profile.
        level.Spawn("tank1");
        Assert.Equal((GameState.GAME, true, true), (level.state, level.waveIconRight.Enabled, game.SavedProfile.getEnemyIsShow("TANK1")));

        level.Spawn("armored bug");
        Assert.Equal((GameState.HELP, false, false), (level.state, card.iconWeak.Node.Active, card.iconDef.Node.Active));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheBackKeyDuringAClosingLeavesTheBattleRunningWithNoWindow(bool isEnemy)
    {
        using var game = Sandbox.Battle();
        var level = game.Find<Level>();
        if (isEnemy) level.panelNewEnemy.show(EnemyType.CAR, level);
        else level.panelNewCannon.show(level, "h1");
        // The first press starts the closing and the second comes a tenth of a second later, while
        // the card is still on its way out. It must not open the pause menu.
        game.Back();
        game.Wait(.1f);
        game.Back();
        game.Wait(1);
        Assert.Equal((GameState.GAME, false, false), (level.state, level.panelMenu.IsOpen, level.blackBg.Node.Active));
    }

    [Fact]
    public void ALevelThatBringsACannonTeachesNothingUntilItsCardIsClosed()
    {
        // There is no first feature, so its text must come out empty, and FF8000 must be read as
        // red 255, green 128, blue 0.
        const string Cards = """<cannons><item id="h1"><descr>Yes</descr><feature2 color="FF8000">No</feature2></item></cannons>""";
        using var game = Sandbox.Battle(options: new() { Files = { ["tables/new-cannons.xml"] = Cards } }, number: 3);
        var (level, card) = (game.Find<Level>(), game.Find<PanelNewCannon>());
        game.Wait(3);
        Assert.Equal((GameState.HELP, Hint.None, "h1_poster"), (level.state, level.helps.currentHint, card.card.Frame.Name));
        Assert.Equal(("", "No", Color.Bytes(255, 128, 0)), (card.txtFeature1.Value, card.txtFeature2.Value, card.txtFeature2.Color));

        game.Tap(card.btOk);
        game.Wait(.5f);
        // The lesson's hint may start only now; three seconds of waiting with the card open
        // brought none.
        Assert.Equal((GameState.GAME, Hint.TwoHeavyGuns), (level.state, level.helps.currentHint));
    }
}
