/*
 * Starts the menu scene and moves the player between the title and the world map. OnCreate sends a
 * game without a loading panel to the splash scene; otherwise OnStart sizes the camera,
 * initializes the windows and the map, binds the buttons and, after a battle, flies straight to
 * the map. From then on the shared state decides what a tap or the back key may do. The map writes
 * that state too: it turns ANIMATION into MAP when it has arrived, and back into MENU when it
 * leaves.
 */
namespace Brassmoor.Game;

/// <summary>The main menu's controller, on its camera. It prepares every window, owns the mode and routes the back key by it.</summary>
public sealed partial class MainMenu : Component
{
    const float TitleSlideTime = .7f, TitleAwayX = -1000;

    [Wired] public exButton btLang = null!, btOptions = null!;
    [Wired] public MouseInteractive btPlay = null!, btCredits = null!;
    [Wired] public PanelLanguage panelLanguage = null!;
    [Wired] public PanelYesNo panelQuit = null!;
    [Wired] public PanelOptions panelOptions = null!;
    [Wired] public PanelCredits panelCredits = null!;
    [Wired] public PanelGDRP panelGDRP = null!;
    [Wired] public Map map = null!;
    [Wired] public GlobalUpgradeMenu upgrPanel = null!;
    [Wired] public CannonImages cannonImages = null!;
    [Wired] public BackBg backBg = null!, backBgForPanels = null!;

    /// <summary>Held to the screen's upper and lower edge until the camera first leaves for a page.</summary>
    [Wired] public Node mainContainerTop = null!, mainContainerBottom = null!;

    [Wired] public Node containerFon = null!, gearsBottom1 = null!, gearsBottom2 = null!, gearsTop = null!;
    [Wired] public Node containerTop = null!, containerBottom = null!, containerTitle = null!;

    /// <summary>The wall behind whichever page the camera visits.</summary>
    [Wired] public Node bgPodval = null!;

    /// <summary>
    /// Starts as MENU, the enum's zero value, which HandleBtPlayonClick needs when OnStart calls it
    /// after a battle.
    /// </summary>
    public MainMenuState state { get; set; }

    /// <summary>The screen's lower left corner in the world.</summary>
    public Vector3 leftBound => Require<Camera>().ScreenToWorld(Vector2.Zero);

    protected override int StartOrder => App.ControllerOrder;

    /// <summary>Slides the title and its buttons away.</summary>
    public void hide(float t)
    {
        // Halt comes before the new move so that a slide still under way in the other direction
        // does not compete with it.
        foreach (var part in (Node[])[containerBottom, containerTitle])
        {
            part.Halt().MoveXTo(TitleAwayX, t);
            part.Require<AlphaController>().hide(.4f);
        }
        btOptions.Enabled = false;
    }

    /// <summary>
    /// Undoes hide. Map.hide calls it once the map's bottom buttons have slid out, so the title
    /// does not come in over them.
    /// </summary>
    public void showMainMenu()
    {
        state = MainMenuState.MENU;
        foreach (var part in (Node[])[containerBottom, containerTitle])
        {
            part.Halt().MoveXTo(0, TitleSlideTime);
            part.Require<AlphaController>().show(1);
        }
        btOptions.Enabled = true;
    }

    public void showHideFon(bool isShow) => containerFon.Active = gearsBottom1.Active = gearsBottom2.Active = gearsTop.Active = isShow;

    /// <summary>Without a sender it is the return from a battle, and the title vanishes at once.</summary>
    public void HandleBtPlayonClick(object? sender, EventArgs e)
    {
        if (state != MainMenuState.MENU) return;
        // The mode stays ANIMATION until Map.onCompleteShow sets MAP. Until then a second tap
        // fails the check above, and the back key finds no window to close.
        state = MainMenuState.ANIMATION;
        map.show();
        hide(sender is null ? 0 : TitleSlideTime);
    }

    public void HandleBtCreditsonClick(object? sender, EventArgs e) => panelCredits.show();

    public void HandleBtLangonClick(object? sender, EventArgs e) => panelLanguage.show(sender, e);

    public void closeApp(object? sender, EventArgs e) => World.Quit();

    public void clearSavesClick(object? sender, EventArgs e)
    {
        Saves.curSaves.clear();
        // The emptied profile is written before the splash scene loads, so that reading the saves
        // again does not bring the old progress back.
        Saves.save();
        Achivements.instance?.clear();
        Achivements.instance?.Node.Destroy();
        World.Scenes.Load("splash");
    }

    public void gotoGongrat(object? sender, EventArgs e) => LoadingPanel.instance!.loadLevel("congratulations");

    // The windows start before this does, and some read the profile.
    protected override void OnCreate()
    {
        // An existing loading panel means the game came here by way of its normal start, with the
        // profile already loaded. Without one, the basics are set up here and the splash scene
        // takes over.
        if (LoadingPanel.instance.Exists()) return;
        Utilites.initialize();
        Saves.load();
        World.Scenes.Load("splash");
    }

    protected override void OnStart()
    {
        // Comes first because leftBound is read from the camera, and the map measures its flight
        // from leftBound. An Android tablet keeps the size the camera already has.
        if (Utilites.currentDevice != CurrentDevice.ANDROID_TAB) Require<Camera>().Size = Utilites.cameraSize;
        SoundManager.instance!.audioSrcMusic.Volume = Saves.curSaves.musicVol;
        SoundManager.instance.audioSrcSounds.Volume = Saves.curSaves.soundVol;

        panelOptions.initialize(this);
        Upgrades.initialize();
        upgrPanel.initialize(this);
        // Must precede TakeOverFromBattle: it hands the map its menu and works out the level
        // index, and the fly-in uses both.
        map.initialize(this);
        if (Utilites.isPhone) FitPhone();

        BindButtons();
        TakeOverFromBattle();
        Achivements.instance?.gamecenterCheckAch();
        ReportChannelOnce();
        StartGameService();
        if (!Saves.curSaves.GDRP_SHOWN) panelGDRP.show();
    }

    protected override void OnStep()
    {
        // The loading screen keeps taps from the menu; the key must not act behind it either.
        if (AndroidButtons.isBackDown() && LoadingPanel.instance is not { IsBusy: true }) GoBack();
        StepGameService();
    }

    void BindButtons()
    {
        btPlay.onClick += HandleBtPlayonClick;
        btCredits.onClick += HandleBtCreditsonClick;
        btOptions.onClick += panelOptions.show;
        btLang.onClick += HandleBtLangonClick;
        panelQuit.btYes.onClick += closeApp;
        // These two nodes are looked up by name and may be absent from the scene, in which case
        // nothing is bound.
        World.Find("txtClearSaves")?.Require<MouseInteractive>().onClick += clearSavesClick;
        World.Find("txtGotoCongratulations")?.Require<MouseInteractive>().onClick += gotoGongrat;
    }

    /// <summary>
    /// Relies on cameraSize being set already, since it picks the button heights: 15 and -70 at the
    /// iPhone size, 30 and -60 at any other. The lower gears fade to 70 / 255, about 0.27.
    /// </summary>
    void FitPhone()
    {
        (btPlay.Node.Y, btCredits.Node.Y) = Utilites.cameraSize == Utilites.cameraSizeIPhone ? (15, -70) : (30, -60);
        AlphaController.setAlpha(gearsBottom1, 70 / 255f);
        AlphaController.setAlpha(gearsBottom2, 70 / 255f);
        (containerFon.Y, containerTitle.Y) = (-10, -365);
    }

    void TakeOverFromBattle()
    {
        // Any one of the three flags leads to the map. The first two are cleared here, but
        // showGameComplete stays set because Map.checkGameComplete still has to read it, and
        // clears it itself.
        if (!Utilites.showSelectLevel && !Utilites.showUpgradeMenu && !Utilites.showGameComplete) return;
        Utilites.showSelectLevel = false;
        HandleBtPlayonClick(null, EventArgs.Empty);
        Utilites.showUpgradeMenu = false;
    }

    static void ReportChannelOnce()
    {
        if (Saves.curSaves.isAndroidChannelSent) return;
        // Saved in the profile below, so later starts with the same profile return at the check
        // above.
        Saves.curSaves.isAndroidChannelSent = true;
        FlurryManagerMy.logEventWithParameter("Channel", "channel", "Google Play");
        Saves.save();
    }

    // The laboratory reads the key itself; the rank-up and language windows, and every transition, ignore it.
    void GoBack()
    {
        // Each entry has the shape of a click handler, so the key runs the same code as a window's
        // own button would. A mode without an entry gives null, and the key does nothing.
        EventHandler? close = state switch
        {
            MainMenuState.MENU => ToggleQuitQuestion,
            MainMenuState.CREDITS => panelCredits.hide,
            MainMenuState.MAP => map.GoBack,
            MainMenuState.ACHIEVEMENTS => map.panelAchievements.hide,
            MainMenuState.ENCICLOPEDIA => map.panelEnc.hide,
            MainMenuState.OPTIONS => panelOptions.hide,
            MainMenuState.CHALLENGE => map.panelChallenge.hide,
            MainMenuState.BRIEFING => map.panelBriefing.hide,
            MainMenuState.STATISTIC => map.panelRanksCurrent.panelStatistic.hide,
            MainMenuState.CHALLENGE_SELECT => map.panelChallengeSelect.hide,
            MainMenuState.GPGS_ERROR => DismissServiceError,
            _ => null,
        };
        close?.Invoke(null, EventArgs.Empty);
    }

    void ToggleQuitQuestion(object? sender, EventArgs e)
    {
        if (panelQuit.isShow) panelQuit.hide();
        else panelQuit.show();
    }
}
