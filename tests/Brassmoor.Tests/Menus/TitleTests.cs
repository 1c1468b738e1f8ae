/*
 * Covers the title screen with its consent, quit, options, language, credits and sign-in windows,
 * along with hidden achievements and the detour through the splash scene. Start brings the game to
 * the title and waits a second before handing over, so that buttons can be tapped. State is read
 * in two places: the live menu for what is on screen, and SavedProfile or a Restart for what has
 * been kept.
 */
using static Brassmoor.Game.MainMenuState;

namespace Brassmoor.Tests.Menus;

public sealed class TitleTests
{
    /// <summary>
    /// Uses an initiated profile unless another is given, so the consent window appears only for
    /// tests that ask for it. The caller disposes of the returned game.
    /// </summary>
    static GameDriver Start(out MainMenu menu, Action<SavesProfile>? profile = null)
    {
        var game = new GameDriver(new() { Profile = profile ?? Profiles.Initiated });
        menu = game.ToMainMenu();
        game.Wait(1);
        return game;
    }

    [Fact]
    public void ConsentIsAskedForUntilItIsGivenAndThenSaved()
    {
        // An empty action leaves the profile new, so the consent is still outstanding and the tap
        // on Play must not leave the title.
        using var game = Start(out var menu, _ => { });
        game.Tap(menu.btPlay);
        game.Tap(menu.panelGDRP.btEula);
        game.Tap(menu.panelGDRP.btPrivacy);
        Assert.Equal(MENU, menu.state);
        Assert.Equal(["user_argeement.htm", "privacy_policy.htm"], game.OpenedPages.Select(page => page.Segments[^1]));
        // The pages are opened from local files, so they must really be there.
        Assert.All(game.OpenedPages, page => Assert.True(File.Exists(page.LocalPath)));
        // Closing is not agreeing: the next start asks again, and only btAgree makes the window
        // stay away.
        game.Tap(menu.panelGDRP.btClose);

        game.Restart();
        game.ToMainMenu();
        game.Wait(1);
        game.Tap(game.Find<PanelGDRP>().btAgree);
        game.Restart();
        Assert.False(game.ToMainMenu().panelGDRP.IsOpen);
    }

    [Fact]
    public void TheBackKeyAsksBeforeQuitting()
    {
        using var game = Start(out var menu);
        // The first press opens the question and the second withdraws it. The third opens it
        // again, this time with a second to settle so that btYes can be tapped.
        game.Back();
        game.Back();
        Assert.False(menu.panelQuit.isShow);
        game.Back();
        game.Wait(1);
        game.Tap(menu.panelQuit.btYes);
        Assert.True(game.World.IsQuitting);
    }

    [Fact]
    public void OptionsChangeTheVolumeAtOnceAndCloseAfterTheAboutWindow()
    {
        using var game = Start(out var menu);
        var options = menu.panelOptions;
        game.Open(menu.btOptions, OPTIONS);
        // The target lies beyond the slider's left end, so the value must stop at 0 and reach the
        // music source without the window being closed.
        game.Drag(GameDriver.CenterOf(options.sliderMusic.back), new(-500, 0));
        Assert.Equal(0, SoundManager.instance!.audioSrcMusic.Volume);

        // The about window has no mode of its own: the state remains OPTIONS and the back key
        // closes only the upper window.
        game.Open(options.btAbout, OPTIONS);
        game.Back();
        Assert.Equal((OPTIONS, false), (menu.state, options.panelAbout.IsOpen));
        game.Wait(1);
        game.Open(options.btAbout, OPTIONS);
        // Opening the consent from the about window closes the latter, so closing the consent
        // leads straight back to the options.
        game.Open(options.panelAbout.btGDRP, OPTIONS);
        Assert.Equal((true, false), (menu.panelGDRP.IsOpen, options.panelAbout.IsOpen));
        game.Open(menu.panelGDRP.btClose, OPTIONS);

        game.TapAt(500, 0);
        Assert.Equal((MENU, 0f), (menu.state, game.SavedProfile.musicVol));
    }

    [Fact]
    public void ChoosingALanguageChangesTheFlagAndIsKept()
    {
        using var game = Start(out var menu);
        game.Open(menu.btLang, SELECT_LANGUAGE);
        // Neither the back key nor the English entry leaves this window. Picking German does, and
        // changes the flag as well.
        game.Back();
        game.Tap(menu.panelLanguage.Node.Child("container").Child("English"));
        Assert.Equal(SELECT_LANGUAGE, menu.state);
        game.Tap(menu.panelLanguage.Node.Child("container").Child("German"));
        Assert.Equal((MENU, "flag German"), (menu.state, menu.btLang.normalTexture));

        game.Restart();
        Assert.Equal("flag German", game.ToMainMenu().btLang.normalTexture);
    }

    [Fact]
    public void CreditsIgnoreTheBackKeyWhileTheyEnterAndRollWithoutEnd()
    {
        using var game = Start(out var menu);
        game.Open(menu.btCredits, CREDITS);
        // Pressed while the credits are still moving in, so it must be ignored. The same key works
        // later, once they are rolling.
        game.Back();
        Assert.Equal(CREDITS, menu.state);
        // The text climbs past 2390 and is found below -400 within a second, which only a jump
        // back to the start explains.
        game.WaitUntil(() => menu.panelCredits.Node.Y > 2390, seconds: 60);
        game.WaitUntil(() => menu.panelCredits.Node.Y < -400, seconds: 1);
        game.Back();
        game.Wait(1.5f);
        Assert.Equal((MENU, 0f, false), (menu.state, menu.containerTitle.X, menu.panelCredits.Node.Active));
    }

    [Fact]
    public void TheBackKeyLeavesTheServiceErrorForTheTitle()
    {
        using var game = Start(out var menu);
        game.Tap(menu.btGPAchivementsSignIn);
        Assert.True(menu.txtConnectingGPGS.Active);
        // Calls the failure handler directly instead of waiting for a service to answer.
        menu.GpgsAuthenticationFailedEvent("no route");
        game.Back();
        game.Wait(.5f);
        Assert.Equal((MENU, false, true), (menu.state, menu.panelGPGSError.isShow, menu.btGPAchivementsSignIn.Node.Active));
    }

    [Fact]
    public void TheGearsAndTheGateHideAnAchievementEach()
    {
        using var game = Start(out var menu);
        for (var tap = 1; tap <= 7; tap++)
        {
            // Checked before each tap, so the achievement may come with the seventh and no sooner.
            Assert.False(Saves.curSaves.achivGetted[16]);
            game.TapAt(520, -330);
        }
        var gate = game.Find<HiddenGate>();
        Assert.False(gate.textGate.Active);
        game.Tap(gate);
        // The gate is disabled while it moves, so being enabled again marks the end of its
        // opening.
        game.WaitUntil(() => gate.mouseInteractive.Enabled);
        Assert.Equal((true, true), (game.SavedProfile.achivGetted[16], game.SavedProfile.achivGetted[23]));
        Assert.Equal((14, true), (gate.countOpened, gate.textGate.Active));
    }

    [Theory]
    [InlineData("main menu")]
    [InlineData("congratulations")]
    public void ASceneOpenedWithoutTheStartUpGoesThroughItAndComesBack(string scene)
    {
        using var game = new GameDriver();
        // Bypasses the usual way in. The scene must send the game through the splash first and
        // then be loaded again itself.
        game.World.Scenes.Load(scene);
        game.WaitUntil(() => game.Scene == "splash");
        game.WaitForScene(scene);
    }

    [Fact]
    public void TheDeveloperControlsWorkInASceneThatHoldsThem()
    {
        using var game = new GameDriver(new() { Profile = Profiles.HalfWay });
        // Replaces the registered menu scene with the same content plus two named tap areas, which
        // the menu is expected to find by name.
        game.World.Scenes.Register("main menu", () =>
        [
            .. MainMenuScene.Build(),
            Kit.TapArea(40, 40).Named("txtClearSaves").At(0, 360, -84),
            Kit.TapArea(40, 40).Named("txtGotoCongratulations").At(100, 360, -84),
        ]);
        game.ToMainMenu();
        game.Tap("txtClearSaves");
        game.WaitUntil(() => game.Scene == "splash");
        Assert.True(game.ToMainMenu().panelGDRP.IsOpen);
        // Wiping the saves resets the progress and brings the consent back, yet
        // isAndroidChannelSent reads true afterwards.
        Assert.Equal((0, true), (game.SavedProfile.calcLevelIndex(), game.SavedProfile.isAndroidChannelSent));
        game.Tap("txtGotoCongratulations");
        game.WaitForScene("congratulations");
    }
}
