/*
 * Drives the campaign map in a simulated game and checks what the player sees after a win, a
 * rank-up, a drag or a burst of random input. A test shapes a save profile first, since the game
 * reads it on the way to the main menu, and then taps, drags and waits in game time while reading
 * the live Map and MainMenu objects. Many start from AfterWinning, which leaves a fresh win for
 * the map to play out. Where an assertion stands relative to SettleOnMap matters: before it the
 * towers are still as they were, after it the new ones grow.
 */
using static Brassmoor.Game.MainMenuState;

namespace Brassmoor.Tests.Menus;

public sealed class MapTests
{
    /// <summary>
    /// Supplies only the file of the level after the one won, so level 3 gives
    /// levels/campaign/04.xml. The callback `more` runs last and can therefore override what
    /// Initiated and JustWon have written. The caller owns the returned driver and must dispose of
    /// it.
    /// </summary>
    static GameDriver AfterWinning(int level, Device? device = null, Action<SavesProfile>? more = null) => new(new()
    {
        Device = device ?? Device.Desktop,
        Files = { [$"levels/campaign/{level + 1:00}.xml"] = Sandbox.LevelFile() },
        Profile = profile =>
        {
            Profiles.Initiated(profile);
            profile.JustWon(level);
            more?.Invoke(profile);
        },
    });

    /// <summary>
    /// Lists the texture names of active towers in the order of map.buttons, so the expected arrays
    /// depend on order as well as content. The query is lazy and reads the map when the assertion
    /// enumerates it.
    /// </summary>
    static IEnumerable<string> Standing(Map map) => map.buttons.Where(tower => tower.Node.Active).Select(tower => tower.textureName);

    [Fact]
    public void ANewPlayerIsGreetedAndLedIntoTheFirstBattle()
    {
        // The consent must already be given, because an open consent window keeps btPlay from
        // leaving the title. The rest of the profile stays that of a new player.
        using var game = new GameDriver(new() { Profile = profile => profile.GDRP_SHOWN = true });
        var map = game.ToMainMenu().map;
        game.Open(map.mainMenu.btPlay, MAP);
        game.Wait(1.2f);
        // No tower stands until the greeting is confirmed, even once the map has had time to slide
        // in.
        Assert.Empty(Standing(map));
        game.Tap(map.btHelloOk);
        game.SettleOnMap();
        game.WaitUntil(() => map.redCircle.Active);
        Assert.Equal(["tw_red"], Standing(map));
        Assert.True(game.SavedProfile.helpHelloInMenuShows);

        game.Open(map.buttons[0], BRIEFING);
        game.Tap(map.panelBriefing.btPlay);
        // The level is already being started here, so the back key must neither close the briefing
        // nor stop the change of scene.
        game.Back();
        Assert.Equal(BRIEFING, map.mainMenu.state);
        game.WaitForScene("game");
        Assert.Equal((0, false), (Level.levelIndex, Level.isChallenge));
    }

    [Fact]
    public void AFirstWinGrowsTheNextTowerItsChallengeAndTheStartOfTheRoadBeyond()
    {
        // Levels are counted from one but stars from zero: stars[1] = 2 turns the second tower
        // silver, between the bronze first and the gold third.
        using var game = AfterWinning(3, more: profile => (profile.stars[1], profile.helpShowNewCannons3) = (2, false));
        var map = game.ToMainMenu().map;
        game.Open(map.mainMenu.btPlay, MAP);
        // Read before the map settles, so the fourth tower and the challenge must still be
        // missing.
        Assert.Equal(["tw_bronz", "tw_silver", "tw_gold"], Standing(map));
        game.SettleOnMap();
        // The saved flag drops when the win has been played out. The extra second lets the
        // challenge tower and the dots of the road finish appearing.
        game.WaitUntil(() => !game.SavedProfile.aniCompleteLevelShow);
        game.Wait(1);

        Assert.Equal(["tw_bronz", "tw_silver", "tw_gold", "tw_red", "tw_challenge"], Standing(map));
        // The road beyond is only hinted at: each dot is a quarter fainter than the one before, so
        // the fifth and later ones are at zero.
        Assert.Equal([1, .75f, .5f, .25f, 0, 0], map.buttons[4].road!.parts.Take(6).Select(dot => dot.Alpha));
        Assert.Equal((true, map.buttons[3].Node.X), (map.redCircle.Active, map.redCircle.X));
        Assert.True(map.hintsCloud.clouds[0].Active);
        Assert.Same(map.panelUpgrade.btHG, map.panelUpgrade.btCurSelected);
    }

    [Fact]
    public void ABetterMedalOnAnOldLevelGrowsNothing()
    {
        // The second JustWon replays an old level on top of the win of level 5, so the medal that
        // changes belongs to buttons[1].
        using var game = AfterWinning(5, more: profile => profile.JustWon(2));
        var map = game.ToMainMenu().map;
        game.Open(map.mainMenu.btPlay, MAP);
        // The growing sprite still carries the old bronze frame while textureName already names
        // the gold, which shows that the medal is being exchanged.
        Assert.Equal(("tw_bronz", "tw_gold"), (map.buttons[1].aniGrow.Sprite.Frame.Name, map.buttons[1].textureName));
        // The tower after the latest win is there at once with its red circle, because replaying
        // level 2 opens nothing new.
        Assert.True(map.buttons[5].Node.Active && map.redCircle.Active && !map.previousLevelComplete);
    }

    [Fact]
    public void AfterTheFirstLevelTheRoadWaitsForTheLaboratory()
    {
        using var game = AfterWinning(1, more: profile => profile.helpUpgInMenuShows = false);
        var map = game.ToMainMenu().map;
        game.Open(map.mainMenu.btPlay, MAP);
        game.Wait(4);
        // Tapping a tower that already stands must not open its briefing while the laboratory hint
        // is up, so the mode stays MAP and the second tower stays hidden.
        game.Tap(map.buttons[0]);
        Assert.Equal((MAP, 18, false), (map.mainMenu.state, map.help.currentHint, map.buttons[1].Node.Active));

        game.Open(map.btLaboratory, SHOP);
        game.Wait(3);
        game.Tap(map.panelUpgrade.buttonsUpgr[1]);
        // Using the laboratory sets this flag, and the second tower grows only after the player
        // returns with it set.
        game.WaitUntil(() => Saves.curSaves.helpUpgInMenuShows);
        game.Open(map.panelUpgrade.btDone, MAP);
        game.SettleOnMap();
        game.WaitUntil(() => map.buttons[1].Node.Active);
    }

    [Fact]
    public void ARankUpWaitsWhileThePlayerIsOnAPage()
    {
        using var game = AfterWinning(2);
        var map = game.ToMainMenu().map;
        game.Tap(map.mainMenu.btPlay);
        game.WaitForMode(MAP);
        // The page is opened before the rank-up has taken the mode. The panel then reports isShow
        // while the state remains ENCICLOPEDIA, and LEVEL_UP follows only once the page is left.
        game.Open(map.btEnc, ENCICLOPEDIA);
        game.Wait(2);
        Assert.Equal((ENCICLOPEDIA, true), (map.mainMenu.state, map.panelRanks.isShow));
        game.Back();
        game.WaitForMode(LEVEL_UP);
    }

    [Theory]
    [InlineData("OK")]
    [InlineData("cross")]
    [InlineData("back key")]
    public void TheLastWinLeadsThroughTheCongratulationsBackToTheMap(string way)
    {
        using var game = AfterWinning(20);
        game.ToScene("congratulations");
        var scene = game.Find<Congratulations>();
        game.Wait(4.5f);
        var start = scene.mainContainer.Y;
        game.Wait(2.5f);
        // The text rolls about 100 units in 2.5 seconds, or 40 a second, with a tolerance of 3 for
        // frame timing.
        Assert.Equal(100, scene.mainContainer.Y - start, 3f);
        game.Wait(25);
        // The roll ends by itself with this line at the middle of the screen.
        Assert.Equal(0, scene.txtEnLine.WorldPosition.Y, .01f);

        game.Tap(scene.btMenu);
        var map = game.ToMainMenu().map;
        game.WaitUntil(() => map.panelCongrat.btOk!.IsRunning);
        if (way == "back key") game.Back();
        else game.Tap(way == "OK" ? map.panelCongrat.btOk! : map.panelCongrat.btClose!);
        game.SettleOnMap();
        game.WaitUntil(() => !game.SavedProfile.aniCompleteLevelShow);
        // No level is left to point at, so the red circle is off, and the static showGameComplete
        // must be cleared or the congratulations would come again.
        Assert.Equal((26, false, false), (Standing(map).Count(), map.redCircle.Active, Utilites.showGameComplete));
    }

    [Fact]
    public void OnAPhoneADragMovesTheMapAndOpensNoBriefing()
    {
        using var game = AfterWinning(6, Device.Phone);
        var map = game.SettleOnMap();
        game.Wait(6);
        var (tower, before) = (GameDriver.CenterOf(map.buttons[6]), map.Node.X);
        // The drag begins on a tower on purpose: the same press would open the briefing if it were
        // taken for a tap.
        game.Drag(tower, tower - new Vector2(60, 0));
        game.Wait(1);
        Assert.True(map.Node.X < before - 30 && map.mainMenu.state == MAP);
        game.Open(map.buttons[6], BRIEFING);
        game.Back();
        game.WaitForMode(MAP);
        // A drag of 700 units goes past the edge of the map, so the position must stop exactly at
        // -boundX.
        game.Drag(new(300, 0), new(-400, 0));
        Assert.Equal(-map.boundX, map.Node.X);
    }

    [Fact]
    public void TheAirshipLandsAtEachMooringAndComesBack()
    {
        using var game = AfterWinning(2);
        game.SettleOnMap();
        var airship = game.Find<Zippelin>();
        // Raises the speed so that several landings fit within the waits.
        airship.speed = 400;
        var moorings = airship.paths[0].Children.Where(point => point.Tag == Zippelin.LandingTag).ToList();
        // The airship flies its path forth and back, so the order is 0, 1, then 1, 0 on the
        // return, and 0 again as the next trip starts.
        foreach (var mooring in (Node[])[moorings[0], moorings[1], moorings[1], moorings[0], moorings[0]])
        {
            game.WaitUntil(() => airship.state == Zippelin.Landed);
            Assert.True(Vector2.Distance(mooring.WorldPosition.AsVector2(), airship.zippShadow.WorldPosition.AsVector2()) < 1);
            // Waiting for the rise keeps the next round from counting the same landing twice.
            game.WaitUntil(() => airship.state == Zippelin.Rising);
        }
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void NoHailOfTapsAndKeysLeavesTheMenuWithoutAWayOut(int seed)
    {
        // Each level a briefing could open needs a file: 20 for the campaign and 11 for the
        // challenges.
        var files = Enumerable.Range(1, 20).ToDictionary(n => $"levels/campaign/{n:00}.xml", _ => Sandbox.LevelFile());
        for (var n = 1; n <= 11; n++)
            files[$"levels/challenge/{n:00}.xml"] = LevelWindowTests.Challenge();
        using var game = new GameDriver(new() { Files = files, Profile = profile => { Profiles.HalfWay(profile); profile.JustWon(18); } });
        var (menu, random) = (game.ToMainMenu(), new Random(seed));
        var map = menu.map;
        // btPlay stands twice so that it is drawn more often and the run spends more of its time
        // on the map.
        MouseInteractive[] ways =
        [
            menu.btPlay, menu.btPlay, menu.btCredits, menu.btOptions, menu.btLang, menu.panelOptions.btAbout, menu.panelOptions.btClose,
            menu.panelLanguage.btClose, menu.panelCredits.btBack, menu.panelQuit.btNo, map.btBack, map.btLaboratory, map.btAch, map.btEnc,
            map.buttons[8], map.buttons[21], map.btChallengeSelect, map.panelChallengeSelect.buttons[1], map.panelBriefing.btClose,
            map.panelChallenge.btClose, map.panelRanks.btOk, map.panelRanksCurrent.mcCurrentRank.Require<MouseInteractive>(),
        ];
        // Starting a level would leave the menu scene and end the run, so both play buttons are
        // switched off.
        map.panelBriefing.btPlay.Enabled = map.panelChallenge.btPlay.Enabled = false;
        for (var round = 0; round < 8; round++)
        {
            for (var i = 0; i < 50; i++)
            {
                // Only buttons that run and have their centre in the camera's view are candidates,
                // as a player could not tap the others.
                var inSight = ways.Where(way => way.IsRunning && game.World.MainCamera!.Visible.Contains(GameDriver.CenterOf(way))).ToList();
                // One draw in five presses the back key, and so does a moment with no button in
                // sight.
                if (inSight.Count == 0 || random.Next(5) == 0) game.Back();
                else game.Tap(inSight[random.Next(inSight.Count)]);
                // Zero to 23 steps pass between inputs, so many of them arrive in the middle of a
                // window's movement.
                game.Step(random.Next(24));
                // The menu may be shifted vertically only during an animation or on one of the
                // three pages. A shift in another mode means the mode and the picture have parted.
                Assert.True(menu.Node.Y == 0 || menu.state is ANIMATION or SHOP or ACHIEVEMENTS or ENCICLOPEDIA, $"{menu.state} on a page");
                Assert.True(menu.state != MENU || !game.World.All<SlidingWindow>().Any(window => window.IsOpen), "A window is open over the title");
            }
            BackOutToTitle(game, menu);
            // Back at the title, the containers must stand exactly at their resting places. A
            // small remainder would show that an interrupted movement was never completed.
            Assert.Equal((0f, 0f, 0f, 1300f), (menu.Node.Y, menu.containerBottom.X, map.btOptions.Y, map.Node.X));
            Assert.False(menu.backBg.Node.Active || menu.backBgForPanels.Node.Active || map.panelChallengeSelect.Node.Active);
            Assert.All(game.World.All<SlidingWindow>(), window => Assert.True(window.Node.Y > 700, $"{window} is still in sight"));
            // Rounds alternate between starting from the settled map and starting from the title.
            if (round % 2 == 0) game.SettleOnMap();
        }
    }

    /// <summary>
    /// Gives up after 20 tries of 2.2 seconds, long enough each for a movement to end. The rank-up
    /// and language windows are closed by their buttons because the back key does not close them.
    /// </summary>
    static void BackOutToTitle(GameDriver game, MainMenu menu)
    {
        for (var tries = 0; tries < 20; tries++)
        {
            game.Wait(2.2f);
            // The mode alone is not enough, since the quit question stands over the title and must
            // be gone as well.
            if (menu.state == MENU && !menu.panelQuit.isShow) return;
            if (menu.state == LEVEL_UP) game.Tap(menu.map.panelRanks.btOk);
            else if (menu.state == SELECT_LANGUAGE) game.Tap(menu.panelLanguage.btClose);
            else game.Back();
        }
        Assert.Fail($"No way out of {menu.state}");
    }
}
