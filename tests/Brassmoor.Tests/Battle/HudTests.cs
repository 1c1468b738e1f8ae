/*
 * Drives the battle screen as a player would, through taps, the back key and the window going out
 * of sight, then reads the level's state, counters and panels. The constructor gives every test a
 * fresh battle with a half-finished profile and lets it settle for a second. Most tests move
 * through windows with TapAndWait(), and use a bare Tap() where the next input must arrive before
 * the window has finished moving.
 */
namespace Brassmoor.Tests.Battle;

/// <summary>The battle's buttons and windows, worked by pointer and back key.</summary>
public sealed class HudTests : IDisposable
{
    readonly GameDriver game = Sandbox.Battle(options: new() { Profile = Profiles.HalfWay });
    readonly Level level;

    public HudTests()
    {
        level = game.Find<Level>();
        // Changes the live profile after the battle has been created, and so comes on top of what
        // the profile option set up.
        Profiles.Initiated(Saves.curSaves);
        game.Wait(1);
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void SpeedChangesInStepsAndEndsWithTheBattle()
    {
        string[] Taps(string button, int count) => [.. Enumerable.Range(0, count).Select(_ =>
        {
            game.Tap(button);
            return level.txtSpeedGame.Value;
        })];
        // Speeding up goes in quarters and stops at 2x, where the fifth tap changes nothing.
        Assert.Equal(["1.25x", "1.5x", "1.75x", "2x", "2x"], Taps("btFast", 5));
        // Slowing down goes in halves from 2x to 1x and in quarters below that, stopping at 0.25x.
        Assert.Equal(["1.5x", "1x", "0.75x", "0.5x", "0.25x", "0.25x"], Taps("btSlow", 6));
        level.quit();
        game.WaitForScene("main menu");
        // The time scale belongs to the world and would outlive the level, so leaving at 0.25x
        // must put it back to 1.
        Assert.Equal(1, game.World.Time.Scale);
    }

    [Fact]
    public void AQuestionThatWasTurnedDownLeavesNoAnswerBehind()
    {
        // A marker: the restarted level must show 3 again, which tells it from this one.
        level.rashCount1 = 0;
        TapAndWait(level.btPause);
        TapAndWait(level.panelMenu.btQuit);
        TapAndWait(level.panelYesNo.btNo);
        TapAndWait(level.panelMenu.btQuit);
        // The quit question is turned down once by its button and once by the back key, as each
        // way could leave the old answer waiting.
        game.Back();
        game.Wait(1);
        TapAndWait(level.panelMenu.btRestart);
        TapAndWait(level.panelYesNo.btYes);
        game.Wait(3);
        // A leftover quit answer would lead to the main menu, so the scene must still be "game",
        // with the old level gone and a new one in its place.
        Assert.Equal(("game", false, 3), (game.Scene, level.Exists(), game.Find<Level>().rashCount1));
    }

    [Fact]
    public void ThePauseMenuAsksItsQuestionsInThePlayersLanguage()
    {
        TapAndWait(level.btPause);
        TapAndWait(level.panelMenu.btQuit);
        Assert.Equal("Do you really want\nto quit the battle?", level.panelYesNo.txtQuestion.Value);
        TapAndWait(level.panelYesNo.btNo);
        // The language changes while the pause menu is open, so the question's text has to be
        // looked up each time it is asked.
        Localization.language = "German";
        TapAndWait(level.panelMenu.btRestart);
        Assert.Equal("Wollen Sie das Level\nwirklich neu starten?", level.panelYesNo.txtQuestion.Value);
    }

    [Fact]
    public void ThePauseMenuSetsTheVolumesAndReturnsToTheStateItFound()
    {
        level.state = GameState.HELP;
        TapAndWait(level.btPause);
        // A tap lands on the middle of the slider's track, which stands for half volume.
        TapAndWait(level.panelMenu.sliderMusic.back);
        Assert.Equal(.5, SoundManager.instance!.audioSrcMusic.Volume, .01);
        game.Tap(level.panelMenu.btResume);
        // Comes right after resuming, while the menu is still closing, and must not open the quit
        // question.
        game.Tap(level.panelMenu.btQuit);
        // The battle was in HELP when paused, so resuming must bring back HELP and not GAME.
        Assert.Equal((GameState.HELP, false), (level.state, level.panelYesNo.isShow));
        Assert.Equal(.5, game.SavedProfile.musicVol, .01);
    }

    [Theory]
    [InlineData(GameState.GAME, GameState.MENU)]
    [InlineData(GameState.HELP, GameState.HELP)]
    public void ABattleThatGoesOutOfSightWaitsInThePauseMenu(GameState before, GameState after)
    {
        game.StartWaves();
        level.state = before;
        // Losing sight pauses a running battle. One that already stands in HELP needs no pause
        // menu and keeps its state.
        game.World.IsOutOfSight = true;
        game.Wait(1);
        game.World.IsOutOfSight = false;
        game.Wait(1);
        Assert.Equal((after, after == GameState.MENU), (level.state, level.panelMenu.IsOpen));
    }

    [Fact]
    public void TheBackKeyClosesTheShopBeforeThePauseMenu()
    {
        TapAndWait(level.btPause);
        TapAndWait(level.panelMenu.btShop);
        // The shop lies on top of the pause menu, so one press closes the shop alone and the next
        // one resumes the battle.
        game.Back();
        Assert.Equal((false, GameState.MENU), (level.panelMenu.panelShopGame.isShow, level.state));
        game.Back();
        Assert.Equal(GameState.GAME, level.state);
    }

    [Fact]
    public void AWeaponIsArmedByTheFirstWaveRefillsInFiveSecondsAndLeadsToTheShopWhenEmpty()
    {
        // Before the waves begin, a tap on the weapon must spend nothing.
        TapAndWait(level.btWave);
        Assert.Equal(2, level.rashCount2);

        game.StartWaves();
        game.Tap(level.btWave);
        game.Tap(level.btEye);
        // The wave costs one charge and is counted in the profile. The tap on the eye that follows
        // at once leaves its three charges as they were.
        Assert.Equal((3, 1, 1), (level.rashCount1, level.rashCount2, game.SavedProfile.waveCount));
        Assert.Equal(5, game.WaitUntil(() => level.btWave.progress >= 1), .1);

        level.rashCount2 = 0;
        // With no charges left the button must still become enabled, since a tap on it now leads
        // to the shop.
        game.WaitUntil(() => level.btWave.Enabled);
        TapAndWait(level.btWave);
        Assert.Equal((true, 0), (level.panelMenu.panelShopGame.isShow, level.rashCount2));
    }

    [Fact]
    public void AnAirstrikeCanBeCalledOffAndCostsItsChargeOnlyWhenASideIsChosen()
    {
        game.StartWaves();
        TapAndWait(level.btBomb);
        // The second tap withdraws the call: the charge is still there and the marker is gone.
        TapAndWait(level.btBomb);
        Assert.Equal((1, null), (level.rashCount3, game.World.Find("airstrike marker")));

        TapAndWait(level.btBomb);
        game.Tap(level.bombButton1!);
        // Bombs come and go in the level's list during these 180 frames, so they are gathered
        // frame by frame, and the set counts each one once.
        HashSet<Bullet> bombs = [];
        for (var frame = 0; frame < 180; frame++, game.Step())
            bombs.UnionWith(level.bullets);
        Assert.Equal((0, 1, 12), (level.rashCount3, game.SavedProfile.airstrikeCount, bombs.Count));
        Assert.All(bombs, bomb => Assert.Equal("left", ((BulletBomb)bomb).side));
    }

    [Fact]
    public void TheStripFollowsTheTappedCannonOrEnemyAndLeavesWithIt()
    {
        var (cannon, tank, strip) = (level.Place("m1", col: 0), level.Spawn("tanket", x: 400), level.unitInfoPanel);
        game.TapAt(level.CellCenter(1, 0));
        game.Wait(.5f);
        // The left mark stands at the gun's reach beyond x = -135, and the text is the damage of
        // the machine gun's first row.
        Assert.Equal((cannon, -135 - cannon.distance, "3-5"), (level.selectedCannon, level.cannonDistanceLeft.Node.X, strip.txt1.Value));

        game.TapAt(tank.x + 20, tank.y + 20);
        // A health of 37.5 must be shown rounded up, as 38 of 70.
        tank.health = 37.5f;
        game.Wait(.5f);
        Assert.Equal((false, "38/70", 1), (level.cannonDistanceLeft.Node.Active, strip.txt1.Value, strip.txt1.Alpha));

        tank.die(null);
        game.Wait(.5f);
        // The enemy's death must clear both the strip and the selection mark.
        Assert.False(strip.Node.Active || level.mcEnemySelect.Node.Active);
    }

    void TapAndWait(IPlaced thing)
    {
        // The second gives the opened or closed window time to finish moving before the next step.
        game.Tap(thing);
        game.Wait(1);
    }
}
