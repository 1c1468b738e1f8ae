/*
 * Plays the tutorial lessons and checks that they appear in order, wait for the right moment and
 * never trap the player. LessonLevels supplies the levels and the hints expected in each, and a
 * Pupil plays by obeying the hints until a condition holds. Start() opens one lesson level,
 * IsPastLessons() tells when its teaching is over, and Fumble() does something that no hint asked
 * for. Tests of the reload and upgrade hints use a plain sandbox battle instead, as these hints
 * follow from the state of a cannon and the purse.
 */
namespace Brassmoor.Tests.Battle;

public sealed class LessonTests
{
    /// <summary>
    /// The theory below runs once per lesson in the syllabus, so a lesson added there is tested
    /// without a change here.
    /// </summary>
    public static TheoryData<int> LessonLevelNumbers => [.. LessonLevels.Syllabus.Select(lesson => lesson.Number)];

    [Fact]
    public void ABeginnerWhoOnlyFollowsTheHintsSeesThemAllAndUnlocksTheThreeWeapons()
    {
        // One game runs through the whole syllabus, so progress saved in an earlier lesson carries
        // over to the next.
        using var game = new GameDriver(new() { Files = LessonLevels.Files() });
        foreach (var (number, hints) in LessonLevels.Syllabus)
        {
            var level = game.ToBattle(number);
            new Pupil(game).PlayUntil(() => IsPastLessons(level, number) && !level.isShowBomb);
            // The reload hint depends on when a magazine runs empty, not on the lesson, so it is
            // left out of the comparison. The others must match in order.
            Assert.Equal(hints, level.helps.showedInd.Except([Hint.Reload]));
            level.quit();
            game.ToMainMenu();
        }
        Assert.True(game.SavedProfile is { isEyeOpen: true, isWaveOpen: true, isBombOpen: true });

        // The free shots are no feats of the player's.
        Assert.True(game.SavedProfile is { eyeCount: 0, waveCount: 0, airstrikeCount: 0 });
    }

    [Fact]
    public void TheFirstLessonSpeaksBeforeItPointsAndKeepsTheWaveBackUntilTheCannonIsPlaced()
    {
        using var game = Start(1, out var level);
        var help = level.helps;
        game.WaitUntil(() => help.state == HintPanels.SHOWN);
        Assert.Equal(1.2, help.counter, .02);
        // The counter is the hint's own clock: the note is fully shown at about 1.2 and the arrow
        // appears only at about 4.
        game.WaitUntil(() => help.arrowIndex != 0);
        Assert.Equal(4, help.counter, .02);

        new Pupil(game).PlayUntil(() => help.currentHint == Hint.PlaceFirstCannon);
        game.Wait(1.3f);
        // Selling is locked here, so the pupil can't sell the cannon that the lesson is about to
        // use.
        Assert.Equal(("12", BuyButton.LOCKED), (help.cannonGhost.names.Single(), level.bottomMenuUpgr.btSell.state));
        // Puts the cannon in a place that does not fulfil the lesson.
        game.Drag(level.CellCenter(0, 1), level.CellCenter(2, 0));
        game.Wait(3);
        Assert.False(level.waveIconRight.Node.Active);
        // Three seconds later the wave is still held back, and the hand has followed the cannon
        // and now starts from its new cell.
        Assert.Equal(level.CellCenter(2, 0), help.moveFrom.AsVector2());

        game.Drag(level.CellCenter(2, 0), level.CellCenter(2, 2));
        game.WaitUntil(() => help.currentHint == Hint.StartBattle);
        // The wave icon comes a second after the hint that explains it.
        Assert.Equal(1, game.WaitUntil(() => level.waveIconRight.Node.Active), .05);
        Assert.Empty(help.cannonGhost.names);
    }

    [Theory]
    [MemberData(nameof(LessonLevelNumbers))]
    public void NoFumblingTrapsThePlayerOnAFirstPlayOrOnARichReplay(int number)
    {
        // The replay has a finished profile and 45000 in money, so fumbling can also buy things
        // that a beginner could not afford.
        foreach (var isReplay in new[] { false, true })
        {
            using var game = Start(number, out var level, isReplay ? Profiles.Finished : null, isReplay ? 45000 : null);
            // Clumsy play must not lose the battle, for then the lessons could not be finished.
            level.health = float.MaxValue;
            // Seeding with the lesson number gives each lesson a fixed sequence of random choices.
            var random = new Random(number);
            var (pupil, fumbled) = (new Pupil(game), new HashSet<int>());
            pupil.BeforeObeying = id =>
            {
                // Add() is true only the first time a hint is met, so each hint gets ten fumbles
                // before it is first obeyed and none later.
                for (var left = fumbled.Add(id) ? 10 : 0; left > 0; left--)
                    Fumble(game, level, random);
            };
            // Fumbling may take so long that the level is won first, which counts as getting
            // through too.
            pupil.PlayUntil(() => IsPastLessons(level, number) || level.state == GameState.LEVEL_COMPLETE);
        }
    }

    [Theory]
    [InlineData(2, "m1")]
    [InlineData(3, "h1")]
    [InlineData(6, "l1")]
    [InlineData(9, "s1")]
    public void ALessonEndsWhenTheMoneyForItsCannonsHasGoneOnAnUpgrade(int number, string code)
    {
        using var game = Start(number, out var level, Profiles.Finished);
        var pupil = new Pupil(game);
        pupil.PlayUntil(() => level.tower.cannons.Count > 0);
        // The new cannon is in the lift, and its upgrade button needs this time to arrive.
        game.Wait(1.3f);
        Assert.Equal(CannonImages.getName(code), level.tower.cannons.Single().upgradeName);

        // Sets the money to exactly the price, so that nothing is left for the next cannon of the
        // lesson.
        level.money = level.bottomMenuUpgr.btUpgrade1.price;
        game.Step();
        game.Tap(level.bottomMenuUpgr.btUpgrade1);
        // The lesson asks for cannons that can no longer be paid for. It must give way and let the
        // battle start instead of waiting for them.
        pupil.PlayUntil(() => level.levelManager.gameStarted, seconds: 10);
        Assert.Equal(1, level.tower.cannons.Single().upgradeInd);
    }

    [Fact]
    public void AWeaponLessonWaitsUntilItsButtonCanBePressed()
    {
        using var game = Start(3, out var level, Profiles.Finished);
        var pupil = new Pupil(game);
        // Stops shortly before the laser lesson is due, so that the tap below can set the laser
        // going first.
        pupil.PlayUntil(() => level.levelManager.curWaveGroupIndex == 6 && level.levelManager.waveGroups[6].waves[0].time > 12000);
        level.Spawn("tank4", "left");
        game.Tap(level.btEye);
        game.WaitUntil(() => level.helps.currentHint == Hint.EyeLaser, seconds: 30);
        // The hint came only once the eye was idle again, when its button could be obeyed.
        Assert.Equal((GameState.HELP, Tower.EYE_IDLE, 3), (level.state, level.tower.eyeState, level.rashCount1));

        game.Tap(level.btEye);
        // Obeying the hint resumes the battle, opens the eye and takes one charge, from 3 to 2.
        Assert.Equal((GameState.GAME, Tower.EYE_OPENING, 2), (level.state, level.tower.eyeState, level.rashCount1));
    }

    // The lesson's free shot stops at the most that the button shows, as every other charge does.
    [Theory]
    [InlineData(3, Hint.EyeLaser)]
    [InlineData(5, Hint.ElectroWave)]
    [InlineData(7, Hint.Airstrike)]
    public void TheFreeShotOfALessonStopsAtTheMostChargesThatTheButtonShows(int number, int lesson)
    {
        using var game = Start(number, out var level, profile =>
        {
            Profiles.Finished(profile);
            // Starts each weapon at the limit, so a free shot that was simply added would go past
            // it.
            profile.rashCount1 = profile.rashCount2 = profile.rashCount3 = SavesProfile.MostCharges;
        });
        new Pupil(game).PlayUntil(() => level.helps.currentHint == lesson);
        game.Wait(1);
        // Picks the counter and label of the weapon that the lesson teaches.
        var (charges, shown) = lesson switch
        {
            Hint.EyeLaser => (level.rashCount1, level.txtRashCount1),
            Hint.ElectroWave => (level.rashCount2, level.txtRashCount2),
            _ => (level.rashCount3, level.txtRashCount3),
        };
        Assert.Equal((SavesProfile.MostCharges, "999"), (charges, shown.Value));
    }

    [Fact]
    public void TheAirstrikeLessonHoldsTheOlderWeaponsAndOffersOnlyTheRightTarget()
    {
        using var game = Start(7, out var level, Profiles.Finished);
        new Pupil(game).PlayUntil(() => level.levelManager.curWaveGroupIndex == 12);
        game.Tap(level.btWave);
        game.Tap(level.btEye);
        // Neither tap may spend a charge while the airstrike lesson is coming up.
        Assert.Equal((3, 2), (level.rashCount1, level.rashCount2));

        game.WaitUntil(() => level.state == GameState.HELP, seconds: 30);
        game.Tap(level.btBomb);
        // One side alone is offered as a target, and the battle runs again while the player
        // chooses it.
        Assert.True(level is { bombButton1: null, bombButton2: not null, state: GameState.GAME });
    }

    [Fact]
    public void ReloadingAndUpgradingAreTaughtOnceEvenWithTheShaftBlocked()
    {
        // With no money, the upgrade hint can't come up before the reload hint has been dealt
        // with. The profile already has row "2", so money is all it lacks.
        using var game = Sandbox.Battle(Sandbox.LevelFile(money: 0), new() { Profile = profile => profile.upgrMachineGunIndex.Add("2") });
        var (level, pupil) = (game.Find<Level>(), new Pupil(game));
        var cannon = level.Place("m1", row: 2);
        // These two fill the shaft cells beside and above the level of the cannon that is to
        // reload.
        level.Place("m1", 2, 1);
        level.Place("m1", 1, 1);
        // One bullet is left, so the first shot at the enemy spawned below empties the magazine
        // and calls up the hint.
        cannon.bulletsCounter = 1;
        level.Spawn("unit1", x: 300);
        game.StartWaves();
        game.WaitUntil(() => level.state == GameState.HELP);
        pupil.PlayUntil(() => Saves.curSaves.helpReloadShows, seconds: 10);
        // The cannon has ended in column 1, the shaft, although another one stood there at first.
        Assert.Equal((GameState.GAME, 1), (level.state, cannon.cell.col));

        level.money = 50000;
        game.Step(2);
        // The build menu is switched off while the upgrade is taught, and must be on again
        // afterwards.
        Assert.Equal((GameState.HELP, false), (level.state, HintPanels.buyMenuShow));
        pupil.PlayUntil(() => Saves.curSaves.helpUpgShows, seconds: 10);
        Assert.Equal((GameState.GAME, true, 1), (level.state, HintPanels.buyMenuShow, cannon.upgradeInd));
        Assert.Equal([Hint.Reload, Hint.Upgrade], level.helps.showedInd);
    }

    [Fact]
    public void TheHandMakesRoomInAFullShaftThroughTheLiftAndPointsOnlyAtFreeCells()
    {
        using var game = Sandbox.Battle(Sandbox.LevelFile(money: 0), new() { Profile = profile => profile.upgrMachineGunIndex.Add("2") });
        var (level, pupil) = (game.Find<Level>(), new Pupil(game));
        var cannon = level.Place("m1", 1, 0);
        // Together with the first cannon these fill rows 1 and 2, which leaves no free cell there
        // to move a cannon aside.
        foreach (var (row, col) in new[] { (1, 1), (1, 2), (2, 0), (2, 1), (2, 2) })
            level.Place("m1", row, col);
        level.tower.setFloorsCount(3);
        cannon.bulletsCounter = 1;
        level.Spawn("unit1", "left", x: -300);
        game.StartWaves();
        game.WaitUntil(() => level.state == GameState.HELP);

        // Beside the empty cannon the shaft is taken, and above it too: the quickest way out for the cannon in it is the lift.
        var help = level.helps;
        // The hand's points are local to the arrow's parent and must be turned into world
        // positions before they can be compared with cells.
        var space = help.arrow.Parent!;
        Assert.Equal((level.CellCenter(1, 1), level.CellCenter(0, 1)), (space.ToWorld(help.moveFrom).AsVector2(), space.ToWorld(help.moveTo).AsVector2()));
        pupil.BeforeObeying = _ =>
        {
            // A hand that is a frame behind a cannon on its way points from the cell that the cannon has just left.
            if (CellAt(help.moveFrom).state == Cell.OCCUPIED) Assert.Equal(Cell.FREE, CellAt(help.moveTo).state);
        };
        // BeforeObeying runs its check ahead of the hints obeyed on the way, so the target is
        // tested as the hand moves on and not just at the start.
        pupil.PlayUntil(() => Saves.curSaves.helpReloadShows, seconds: 10);
        Assert.Equal((GameState.GAME, 1), (level.state, cannon.cell.col));

        level.money = 50000;
        pupil.PlayUntil(() => Saves.curSaves.helpUpgShows, seconds: 20);
        Assert.Equal((GameState.GAME, 1), (level.state, cannon.upgradeInd));

        // Finds the cell whose centre lies nearest to a point of the hand.
        Cell CellAt(Vector3 point) => level.tower.cells.SelectMany(row => row)
            .MinBy(cell => Vector2.Distance(level.CellCenter(cell.row, cell.col), space.ToWorld(point).AsVector2()))!;
    }

    [Fact]
    public void ARestartInMidLessonBeginsTheLessonsAfresh()
    {
        using var game = Start(1, out var level);
        // Stops in the middle of the first lesson, with some hints already shown.
        new Pupil(game).PlayUntil(() => level.helps.currentHint == Hint.ChangeSides);
        game.Back();
        game.Wait(1);
        game.Tap(level.panelMenu.btRestart);
        game.Wait(1);
        game.Tap(level.panelYesNo.btYes);
        // The old level has to be gone before the search below, or Find() could return it instead
        // of the new one.
        game.WaitUntil(() => level.IsDestroyed);

        var again = game.Find<Level>();
        new Pupil(game).PlayUntil(() => IsPastLessons(again, 1));
        // The full list from the first hint on shows that nothing was remembered from the
        // broken-off attempt.
        Assert.Equal(LessonLevels.Syllabus[0].Hints, again.helps.showedInd.Except([Hint.Reload]));
    }

    [Fact]
    public void AChallengeTeachesNothing()
    {
        // A fresh profile and level 3 would bring a cannon card and lessons in the campaign, so
        // their absence is due to the challenge.
        using var game = Sandbox.Battle(options: new() { Profile = _ => { } }, number: 3, isChallenge: true);
        game.Wait(5);
        Assert.True(game.Find<Level>() is { state: GameState.GAME, helps.showedInd: [], panelNewCannon.state: PanelNewCannon.NOT_SHOWN });
    }

    [Fact]
    public void TheLastItemOfAnIdCountsAndAnUnknownIdKeepsThePanelAsItWas()
    {
        // Both items have id 1. The second must win, which shows in the text "Yes" and the height
        // 40.
        const string Help = """<help><item id="1" x="9" y="9"><text>No</text></item><item id="1" x="500" y="40"><text>Yes</text></item></help>""";
        using var game = Sandbox.Battle(options: new() { Device = Device.Phone, Files = { ["tables/help-battle.xml"] = Help } });
        var help = game.Find<HintPanels>();
        help.showHint(1);
        help.hideHint();
        // Nothing in the table has id 99. Because of the delay the hint is pending at first, then
        // becomes current with the text and place of the hint before it.
        help.showHint(99, .2f);
        Assert.Equal(Hint.Pending, help.currentHint);
        game.Wait(1);
        Assert.Equal((99, HintPanels.SHOWN, "Yes", 1f, 40f), (help.currentHint, help.state, help.txtText.Value, help.txtText.Alpha, help.Node.Y));

        // Even a narrow phone shows the whole note.
        Assert.True(help.Node.X + help.Node.GetInTree<Border>()!.Bounds.Width / 2 < game.World.MainCamera!.Visible.Right);
    }

    static GameDriver Start(int number, out Level level, Action<SavesProfile>? profile = null, int? money = null)
    {
        // The caller owns the game and must dispose of it; the level comes back beside it through
        // the out parameter.
        var game = new GameDriver(new() { Files = LessonLevels.Files(money), Profile = profile });
        level = game.ToBattle(number);
        return game;
    }

    /// <summary>
    /// The last hint must have been hidden again, not merely shown, and the waves must have
    /// started. Otherwise a pause between two hints could pass for the end. A number outside the
    /// syllabus makes Single() throw.
    /// </summary>
    static bool IsPastLessons(Level level, int number) =>
        level.helps.showedIndHide.Contains(LessonLevels.Syllabus.Single(lesson => lesson.Number == number).Hints[^1])
        && level is { state: not GameState.HELP, helps.state: HintPanels.HIDDEN, levelManager.gameStarted: true };

    /// <summary>One thing that no hint asked for.</summary>
    static void Fumble(GameDriver game, Level level, Random random)
    {
        var (build, lift, cannons) = (level.bottomMenu, level.bottomMenuUpgr, level.tower.cannons);
        // The lift's arrow is listed twice, which doubles its chance of being picked.
        Component[] buttons =
        [
            level.tower.btArrowUp, level.tower.btArrowUp, build.btMachineGun, build.btHeavyGun, build.btLightning, build.btSaws,
            lift.btUpgrade1, lift.btUpgrade2, lift.btSell, level.waveIconLeft, level.waveIconRight, level.btEye, level.btWave, level.btPause,
        ];
        // Once there is a cannon, about half of the fumbles drag one to a random cell of the upper
        // three rows, which may be taken or be its own.
        if (cannons.Count > 0 && random.Next(2) == 0)
        {
            var from = cannons[random.Next(cannons.Count)].cell;
            game.Drag(level.CellCenter(from.row, from.col), level.CellCenter(random.Next(3), random.Next(3)));
        }
        else
        {
            // Menus that are hidden or have slid off the screen can't be tapped by a real player,
            // so their buttons are left out.
            var inSight = buttons.Where(button => button.Node.IsLive && game.World.MainCamera!.Visible.Contains(GameDriver.CenterOf(button))).ToList();
            game.Tap(inSight[random.Next(inSight.Count)]);
        }
        game.Wait(random.NextSingle());
        // A fumble can hit the pause button or open the shop. Backing out until the menu is gone
        // hands the pupil a battle that can go on.
        while (level.state == GameState.MENU)
        {
            game.Wait(1);
            game.Back();
            game.Wait(1);
        }
    }
}
