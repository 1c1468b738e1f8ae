/*
 * Drives scripted games through the title screen, the map and the congratulations, and takes a
 * named shot at each stop. Shoot starts a fresh game with a prepared profile for each walk and
 * hands the walk a callback that puts the screen's prefix before the shot's name. Within a walk
 * the steps lean on each other, since each leaves the game in the mode where the next expects its
 * buttons, so none can be moved or dropped alone. A last pass opens the briefing and challenge
 * windows level by level in a game of its own.
 */
namespace Brassmoor.Playtest;

/// <summary>The title screen with its windows, the map with its own, and the congratulations, on every screen shape.</summary>
sealed class MainMenuPage : IGalleryPage
{
    static readonly (string Prefix, Device Device)[] Screens = [("", Device.Desktop), ("phone-", Device.Phone), ("wide-phone-", Device.WidePhone)];

    /// <summary>
    /// When no pictures are taken, Screens[..1] leaves the desktop alone, whose prefix is empty.
    /// </summary>
    public void Shoot(Gallery gallery)
    {
        // The boxes of the texts are the same on every screen.
        foreach (var (prefix, device) in gallery.TakesPictures ? Screens : Screens[..1])
        {
            // The empty action leaves the profile untouched, and an untouched profile is what
            // brings up the consent window and the greeting that NewPlayer walks through.
            Walk(_ => { }, NewPlayer);
            Walk(FirstVictory, LaboratoryHint);
            Walk(Profiles.HalfWay, HalfWay);
            Walk(Profiles.Finished, Finished);

            void Walk(Action<SavesProfile> profile, Action<GameDriver, Action<string>> walk)
            {
                // Disposed at the end of each walk, so what one walk does to its save is not
                // carried on by this game into the next.
                using var game = gallery.Start(new() { Device = device, Profile = profile });
                walk(game, name => gallery.Shot(game, prefix + name));
            }
        }
        EveryLevel(gallery);
    }

    static void NewPlayer(GameDriver game, Action<string> shot)
    {
        var menu = game.ToMainMenu();
        game.Wait(1);
        shot("consent");
        game.Tap(menu.panelGDRP.btAgree);
        game.Wait(2);
        shot("title");
        game.Tap("gate");
        game.Tap(menu.btGPAchivementsSignIn);
        game.Back();
        game.Wait(1);
        shot("title-quit");
        game.Back();
        game.Wait(.5f);
        Settings(game, menu, shot);

        game.Open(menu.btCredits, MainMenuState.CREDITS);
        for (var page = 1; page <= 3; page++)
        {
            // The waits add up: the three shots fall 2.5, 13.5 and 24.5 seconds after the credits
            // have opened.
            game.Wait(page == 1 ? 2.5f : 11);
            shot($"credits-{page}");
        }
        game.Tap(menu.panelCredits.btBack);
        game.Wait(1.5f);

        game.Tap(menu.btPlay);
        game.Wait(.7f);
        shot("map-flying-in");
        game.Wait(2.6f);
        shot("map-greeting");
        game.Tap(menu.map.btHelloOk);
        game.SettleOnMap();
        game.WaitUntil(() => menu.map.redCircle.Active);
        game.Wait(1);
        shot("map-new");
        game.Open(menu.map.buttons[0], MainMenuState.BRIEFING);
        shot("briefing");
    }

    static void Settings(GameDriver game, MainMenu menu, Action<string> shot)
    {
        game.Open(menu.btOptions, MainMenuState.OPTIONS);
        shot("options");
        // The about window does not change the mode, so the mode to wait for is still OPTIONS.
        // That is also why two steps back follow: one for this window, one for the options.
        game.Open(menu.panelOptions.btAbout, MainMenuState.OPTIONS);
        shot("about");
        game.Back();
        game.Back();
        game.Wait(1);
        game.Open(menu.btLang, MainMenuState.SELECT_LANGUAGE);
        shot("language");
        game.Open(menu.panelLanguage.btClose, MainMenuState.MENU);
        // Raises the event by hand with a made-up message, so the error window appears without any
        // service having to fail.
        menu.GpgsAuthenticationFailedEvent("gallery");
        game.Wait(1);
        shot("title-service-error");
        game.Open(menu.panelGPGSError.btOk!, MainMenuState.MENU);
    }

    static void FirstVictory(SavesProfile profile)
    {
        // Marks the consent and the greeting as seen, or they would stand between the title and
        // the map.
        profile.GDRP_SHOWN = profile.helpHelloInMenuShows = true;
        profile.JustWon(1);
    }

    static void LaboratoryHint(GameDriver game, Action<string> shot)
    {
        var menu = game.ToMainMenu();
        game.Tap(menu.btPlay);
        // Catches the medal part-way through its fade; an alpha of exactly .6 or 1 does not end
        // the wait.
        game.WaitUntil(() => menu.map.buttons[0].Medal.Alpha is > .6f and < 1);
        shot("map-medal");
        game.Wait(2.5f);
        shot("map-laboratory-hint");
    }

    static void HalfWay(GameDriver game, Action<string> shot)
    {
        game.ToMainMenu();
        // The save is edited in the running game, then the menu scene is loaded again to show it.
        // With the stars at indexes 8 and 9 cleared and level 9 just won, the button at index 9,
        // the tenth, is the one seen growing.
        Saves.curSaves.stars[8] = Saves.curSaves.stars[9] = Saves.curSaves.starsChallenge[0] = 0;
        Saves.curSaves.JustWon(9);
        Saves.curSaves.helpShowNewCannons9 = false;
        ReturnFromBattle(game);
        var map = game.SettleOnMap();
        game.WaitUntil(() => map.buttons[9].aniGrow.FrameIndex > 12);
        shot("map-growing");
        game.Wait(2.5f);
        shot("map-half-way");
        // Indexes below TOTAL_LEVELS_ALL belong to the levels, so this button is the first
        // challenge. Its handler is called directly, which works wherever the map is scrolled.
        map.buttons[Utilites.TOTAL_LEVELS_ALL].onClickHandler();
        game.Wait(1);
        shot("challenge");
    }

    static void Finished(GameDriver game, Action<string> shot)
    {
        game.ToScene("congratulations");
        // Each wait starts from the shot before, so the shots come 4.5, 14.5 and 30.5 seconds into
        // the scene.
        foreach (var (seconds, name) in new[] { (4.5f, "congratulations"), (10, "congratulations-letter"), (16, "congratulations-end") })
        {
            game.Wait(seconds);
            shot(name);
        }
        game.Tap(game.Find<Congratulations>().btMenu);
        var map = game.ToMainMenu().map;
        game.WaitUntil(() => map.panelCongrat.btOk!.IsRunning);
        shot("map-congratulation");
        game.Open(map.panelCongrat.btOk!, MainMenuState.MAP);
        shot("map-finished");
        game.Open(map.btChallengeSelect, MainMenuState.CHALLENGE_SELECT);
        shot("challenge-select");
        game.Back();
        game.WaitForMode(MainMenuState.MAP);
        // Changed while the window is closed, so that opening it again shows the challenges as
        // they look at this progress.
        Saves.curSaves.levelIndex = 17;
        game.Open(map.btChallengeSelect, MainMenuState.CHALLENGE_SELECT);
        shot("challenge-select-locked");
        game.Back();
        game.WaitForMode(MainMenuState.MAP);
        map.buttons[Utilites.TOTAL_LEVELS_ALL].onClickHandler();
        game.Wait(1);
        shot("challenge-won");
    }

    static void ReturnFromBattle(GameDriver game)
    {
        // The flag must be up before the scene loads. Its fall is the sign that the new menu has
        // taken it up; without that wait the caller could still find the old scene.
        Utilites.showUpgradeMenu = true;
        LoadingPanel.instance!.loadLevel("main menu");
        game.WaitUntil(() => !Utilites.showUpgradeMenu);
    }

    static void EveryLevel(Gallery gallery)
    {
        using var game = gallery.Start(new() { Profile = Profiles.HalfWay });
        var map = game.SettleOnMap();
        Show("briefing", map.panelBriefing.levelsText, map.panelBriefing, number => map.panelBriefing.show(number, map.mainMenu));
        Show("challenge", map.panelChallenge.levelsChallengeText, map.panelChallenge, number => map.panelChallenge.show(number, map.mainMenu, true));

        // A missing file is for the check of the levels to report.
        void Show(string name, TextAsset[] files, LevelWindow window, Action<int> open)
        {
            // Index() comes before Where, so numbers stay true to the array: if the fourth file is
            // missing, 04 is left out and the fifth is still shot as 05.
            foreach (var (index, _) in files.Index().Where(file => File.Exists(game.World.Platform.Content.PathOf(file.Item.Name))))
            {
                // The static index counts from 0, while show and the shot's name count from 1.
                Level.levelIndex = index;
                open(index + 1);
                game.Wait(.8f);
                gallery.Shot(game, $"{name}-{index + 1:00}");
                // The window must be gone and the map's mode back before the next level is opened.
                window.hide(null, EventArgs.Empty);
                game.WaitForMode(MainMenuState.MAP);
            }
        }
    }
}
