/*
 * Checks that each achievement is just missed, then earned, paid once and kept, and that the
 * pop-ups and the achievements page behave. The table Cases holds two actions per achievement; the
 * theory applies the first, expects nothing, applies the second and expects the reward in the live
 * game, in the save and after a restart. The small helpers below build these actions and work on
 * the running Level, MainMenu or saved profile, so they may only run once the game is up.
 */
namespace Brassmoor.Tests.Services;

public sealed class AchievementTests
{
    enum Where { Battle, Challenge, Title }

    /// <summary>What just misses an achievement, and what then earns it.</summary>
    sealed record Case(Where Where, Action<GameDriver> Miss, Action<GameDriver> Earn);

    /// <summary>
    /// The position in this array is the achievement's number, so entries must keep the order of
    /// the game's own table. Most second actions build on the first: four taps on the gears and
    /// four more pass the seven needed, and nine cannons and one more make ten.
    /// </summary>
    static readonly Case[] Cases =
    [
        Counted(Where.Battle, 100, (profile, n) => profile.enemiesCount = n),
        Counted(Where.Battle, 3000, (profile, n) => profile.enemiesCount = n),
        Won(level => (level.totalHealth, level.health) = (420, 350), level => level.health = 420),
        Won(level => level.money = 9999, level => level.money = 10000),
        Won(level => level.money = 49999, level => level.money = 50000),
        new(Where.Battle, game => game.Wait(5), game => game.Wait(40)),
        new(Where.Battle, game => Arm(game, 0, 9), game => Arm(game, 9, 1)),
        Counted(Where.Challenge, 100, (profile, n) => profile.enemiesCountSplash = n),
        Counted(Where.Battle, 100, (profile, n) => profile.enemiesCountChain = n),
        Counted(Where.Battle, 100, (profile, n) => profile.enemiesCountCrit = n),
        Won(level => level.health = 17.5f, level => level.health = 17.4f),
        new(Where.Battle, game => SawKill(game, enemy => enemy.shockUp(true)), game => SawKill(game, enemy => enemy.fireUp())),
        new(Where.Battle, game => SawKill(game, enemy => enemy.fireUp()), game => SawKill(game, enemy => enemy.shockUp(true))),
        Counted(Where.Battle, 20, (profile, n) => Fill(profile.stars, n, 1)),
        Counted(Where.Challenge, 11, (profile, n) => Fill(profile.starsChallenge, n, 1)),
        new(Where.Battle, game => TapPipes(game, ..4), game => TapPipes(game, 4..)),
        new(Where.Title, game => TapGears(game, 4), game => TapGears(game, 4)),
        Counted(Where.Title, 6, (profile, n) => Fill(profile.towerPointsRanks, n, 1)),
        Counted(Where.Title, 11, (profile, n) => Fill(profile.towerPointsRanks, n, 1)),
        Counted(Where.Title, 14, (profile, n) => Fill(profile.towerPointsRanks, n, 1)),
        Counted(Where.Title, 5, (profile, n) => Fill(profile.stars, n, 3)),
        Counted(Where.Title, 20, (profile, n) => Fill(profile.stars, n, 3)),
        new(Where.Title, OpenSeventhBriefing, game => game.Tap(game.Find<PanelBriefing>().btBreafingAch)),
        new(Where.Title, _ => { }, game => game.Tap(game.Find<HiddenGate>())),
    ];

    public static TheoryData<int> Numbers => [.. Enumerable.Range(0, Achivements.TOTAL_ACHIEVEMENTS)];

    [Theory]
    [MemberData(nameof(Numbers))]
    public void EachIsJustMissedThenEarnedPaidOnceAndKept(int number)
    {
        var (where, miss, earn) = Cases[number];
        // The clock starts half a minute before the hour, which matters to the case that only
        // waits: 5 seconds stay short of 11:00 and 40 more go past it.
        var options = new GameOptions { Profile = Profiles.Initiated, Date = new(2026, 3, 14, 10, 59, 30) };
        using var game = where == Where.Title ? new GameDriver(options) : Sandbox.Battle(options: options, isChallenge: where == Where.Challenge);
        if (where == Where.Title) game.ToMainMenu();

        miss(game);
        // A couple of steps give the conditions time to be read without letting much else happen
        // in the battle.
        game.Step(2);
        Assert.False(Saves.curSaves.achivGetted[number]);
        earn(game);
        game.Step(2);
        var reward = Achivements.instance!.towerPoints[number];
        Assert.Equal((true, reward), (game.SavedProfile.achivGetted[number], game.SavedProfile.towerPointsAch[number]));

        // Lets the pop-up finish before the restart. The pop-up must not name the same achievement
        // again afterwards, or it would have been granted twice.
        game.WaitUntil(() => Achivements.instance.state == 0, seconds: 40);
        game.Restart();
        game.ToMainMenu();
        Assert.Equal((true, reward), (Saves.curSaves.achivGetted[number], Saves.curSaves.towerPointsAch[number]));
        Assert.NotEqual($"Ach_Name{number + 1}", Achivements.instance!.txtName.Localized().key);
    }

    [Fact]
    public void CampaignFeatsDoNotCountInAChallengeAndPopUpsTakeTurns()
    {
        using var game = Sandbox.Battle(isChallenge: true);
        (Saves.curSaves.enemiesCount, Saves.curSaves.enemiesCountChain, Saves.curSaves.enemiesCountCrit) = (3000, 100, 100);
        var name = Achivements.instance!.txtName.Localized();
        game.Wait(5);
        Assert.Equal(("Ach_Name9", 2), (name.key, Achivements.totalOpened()));
        // Both are earned at once, but the second name takes over only after the first has had its
        // turn, between five and six seconds in.
        game.Wait(1);
        Assert.Equal("Ach_Name10", name.key);
    }

    [Fact]
    public void ThePageShowsWhatIsEarnedAndTurnsOnceForASwipe()
    {
        using var game = new GameDriver(new() { Profile = Profiles.HalfWay });
        var page = game.OpenMap().panelAchievements;
        game.Tap(page.mainMenu.map.btAch);
        game.Wait(1.5f);
        Assert.Equal($"{Achivements.totalOpened()}/24", page.txtCount.Value);
        // The first achievement is earned and drawn normally, the second is not and stays grey.
        Assert.Equal([Material.Normal, Material.Grey], new[] { "ach1", "ach2" }.Select(row => page.buttons.Child(row).Child("icon").Require<Sprite>().Material));

        var middle = page.Node.WorldPosition.AsVector2();
        // A swipe towards an earlier page does nothing on the first one. The two that follow come
        // in quick succession and must turn a single page, hence -1000 and not -2000.
        game.Drag(middle, middle + new Vector2(200, 0));
        game.Drag(middle, middle - new Vector2(200, 0));
        game.Drag(middle, middle - new Vector2(200, 0));
        game.Wait(1.1f);
        Assert.Equal(-1000, page.buttons.X);
        game.Tap(page.btPages[5]);
        game.Wait(1.1f);
        // Pages stand 1000 units apart, so index 5 lies at -5000.
        Assert.Equal(-5000, page.buttons.X);
        game.Back();
        game.WaitUntil(() => page.mainMenu.state == MainMenuState.MAP);
    }

    [Fact]
    public void ARollOfTheWheelTurnsOnePageAndNoneBeyondTheFirst()
    {
        using var game = new GameDriver(new() { Profile = Profiles.HalfWay });
        var page = game.OpenMap().panelAchievements;
        game.Tap(page.mainMenu.map.btAch);
        game.Wait(1.5f);

        var middle = page.Node.WorldPosition.AsVector2();
        game.Wheel(middle, 1);
        game.Wait(1.1f);
        Assert.Equal(0, page.buttons.X);
        // Three rolls within one turn of the page count as one.
        game.Wheel(middle, -1);
        game.Wheel(middle, -1);
        game.Wheel(middle, -1);
        game.Wait(1.1f);
        Assert.Equal(-1000, page.buttons.X);
        // The pointer is 20 units above the upper limit of the sliding area, where the wheel must
        // have no effect.
        game.Wheel(page.slideLimitYTop.WorldPosition.AsVector2() + new Vector2(0, 20), -1);
        game.Wait(1.1f);
        Assert.Equal(-1000, page.buttons.X);
    }

    /// <summary>
    /// The miss is one short of the threshold, 99 for 100. Saves.curSaves is read inside the
    /// lambdas because Cases is built before a game and its profile exist.
    /// </summary>
    static Case Counted(Where where, int threshold, Action<SavesProfile, int> set) =>
        new(where, _ => set(Saves.curSaves, threshold - 1), _ => set(Saves.curSaves, threshold));

    // The conditions are read for as long as the victory stands, so one won battle serves for the miss and the hit.
    static Case Won(Action<Level> miss, Action<Level> earn) => new(Where.Battle, game =>
    {
        // Set before the level is completed, so the victory never meets a value that already earns
        // the achievement.
        miss(game.Find<Level>());
        game.Find<Level>().completeLevel();
    }, game => earn(game.Find<Level>()));

    /// <summary>
    /// Overwrites only the first `count` entries and expects the list to be at least that long.
    /// </summary>
    static void Fill(List<int> list, int count, int value)
    {
        for (var i = 0; i < count; i++)
            list[i] = value;
    }

    /// <summary>
    /// Fills two places per row, in columns 0 and 2. Place 0 is row 1, column 0, and place 9 is row
    /// 5, column 2, so a later call continues where an earlier one stopped.
    /// </summary>
    static void Arm(GameDriver game, int first, int count)
    {
        foreach (var place in Enumerable.Range(first, count))
            game.Find<Level>().Place("m1", row: place / 2 + 1, col: place % 2 * 2);
    }

    /// <summary>
    /// Each call spawns its own enemy, so the affliction of the miss does not carry over to the
    /// kill that earns.
    /// </summary>
    static void SawKill(GameDriver game, Action<Enemy> afflict)
    {
        var level = game.Find<Level>();
        var enemy = level.Spawn("tanket");
        afflict(enemy);
        enemy.die(new BulletSawGun1 { isCritical = true });
    }

    /// <summary>
    /// The range splits the five pipes without overlap: ..4 taps the first four and 4.. the last
    /// one.
    /// </summary>
    static void TapPipes(GameDriver game, Range which)
    {
        var tower = game.Find<Tower>();
        foreach (var pipe in new[] { tower.tube1, tower.tube2, tower.tube3, tower.tube4, tower.tube5 }[which])
            game.Tap(pipe);
    }

    static void TapGears(GameDriver game, int times)
    {
        // The wheels stand half off the screen, so the tap goes towards its middle.
        for (var i = 0; i < times; i++)
            game.TapAt(GameDriver.CenterOf(game.Find<MainMenu>().gearsBottom1) * .9f);
    }

    /// <summary>
    /// Replaces the profile and restarts so that the map is built with the seventh level open. The
    /// final second lets the briefing arrive before its button is tapped.
    /// </summary>
    static void OpenSeventhBriefing(GameDriver game)
    {
        Profiles.HalfWay(Saves.curSaves);
        Saves.save();
        game.Restart();
        game.Open(game.OpenMap().buttons[6], MainMenuState.BRIEFING);
        game.Wait(1);
    }
}
