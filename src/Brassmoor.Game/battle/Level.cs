namespace Brassmoor.Game;

/// <summary>The battle being played: its state, its clocks, the tower's health, the money, and the frame that drives them.</summary>
public sealed partial class Level : Component
{
    const float BaseHealth = 350, WidestTabletView = 1154, PhoneLift = 20, ChallengeIconDelay = 1.5f;

    // These campaign levels open with a lesson, which shows the first wave icons when it is done.
    static readonly int[] LevelsWithOpeningLesson = [0, 1, 2, 3, 5, 8];

    /// <summary>Counted from 0.</summary>
    public static int levelIndex;

    public static bool isChallenge;

    /// <summary>This frame's length in milliseconds, in every state.</summary>
    public static float deltaTime;

    /// <summary>Milliseconds spent in <see cref="GameState.GAME"/> since the program started.</summary>
    public static double gameTime;

    [Wired] public TextAsset[] levelsText = [], levelsChallengeText = [];
    [Wired] public RastFactory rastFactory = null!;
    [Wired] public Node mainContainer = null!;

    /// <summary>Level coordinates are this node's own. The shake moves it.</summary>
    [Wired] public Node scaleContainer = null!;

    [Wired] public GameMenu panelMenu = null!;
    [Wired] public PanelVictory panelVictory = null!;
    [Wired] public PanelDefeat panelDefeat = null!;
    [Wired] public PanelNewEnemy panelNewEnemy = null!;
    [Wired] public PanelNewCannon panelNewCannon = null!;
    [Wired] public BottomMenu bottomMenu = null!;
    [Wired] public BottomUpgradeMenu bottomMenuUpgr = null!;
    [Wired] public HintPanels helps = null!;
    [Wired] public PanelYesNo panelYesNo = null!;
    [Wired] public BackBg blackBg = null!;
    [Wired] public WaveIcon waveIconLeft = null!, waveIconRight = null!;
    [Wired] public RadioGame radioGame = null!;

    public Tower tower = null!;
    public LevelManager levelManager = null!;
    public Achivements achivPanel = null!;
    public Node? background;
    public float health, totalHealth, mainContainerY;
    public int money, initMoney = 100000, totalAchBefore;

    /// <summary>Milliseconds since this battle was made, in every state.</summary>
    public int totalTimeMs;

    /// <summary>The screen's lower left corner in the world.</summary>
    public Vector3 leftBound;

    public float enemyX = -570;
    GameState _state = GameState.LOADING;

    public GameState state
    {
        get => _state;
        set
        {
            // A battle has one result: a card or window that closes late must not set it running again.
            if (HasResult) return;
            if (IsPause(value)) PauseField();
            else if (IsPause(_state)) resumeAnimations();
            _state = value;
            (fieldTime.IsHeld, controlsTime.IsHeld) = (IsPause(value), value == GameState.MENU);
        }
    }

    /// <summary>The file of the level being played.</summary>
    public TextAsset Description => (isChallenge ? levelsChallengeText : levelsText)[levelIndex];

    /// <summary>The battle is won or lost.</summary>
    public bool HasResult => _state is GameState.LEVEL_COMPLETE or GameState.GAME_COMPLETE or GameState.GAME_OVER;

    protected override int StartOrder => App.ControllerOrder;

    public void completeLevel() => panelVictory.show(this);

    public void makeGameOver() => panelDefeat.show(this);

    public void saveProgress() => Saves.save();

    public void hideLaser()
    {
        tower.hideLaser();
        tower.stopEyeSound();
    }

    /// <summary>True in the frame in which the engine's clock crosses a multiple of <paramref name="seconds"/>.</summary>
    public bool everySeconds(float seconds) => (long)(Time.Now / seconds) != (long)((Time.Now - Time.Delta) / seconds);

    /// <summary>True in the frame in which <see cref="totalTimeMs"/> crosses a multiple of <paramref name="n"/>.</summary>
    /// <remarks>It looks back by the whole milliseconds that the clock advanced; any further, and it would see a multiple twice.</remarks>
    public bool everyMs(int n) => totalTimeMs / n != (totalTimeMs - (int)deltaTime) / n;

    public void onFirstWaveStart()
    {
        radioGame.dispose();
        Run(ChangeToBattleMusic());
        tower.antenna.close();
    }

    // The landscape goes with the scene, so it stays in view while the loading screen fades in.
    public void quit()
    {
        if (_state == GameState.LOADING) return;
        if (IsPause(_state)) resumeAnimations();
        _state = GameState.LOADING;
        Utilites.showSelectLevel = true;
        achivPanel.level = null;
        LeaveFor("game to main menu");
    }

    public void restartLevel()
    {
        if (background.Exists())
        {
            background.SetParent(null);
            background.SurvivesSceneChange = true;
        }
        setTimeScale(1);
        World.Scenes.Load("game");
    }

    /// <summary>Leaves the battle through the loading screen.</summary>
    public void LeaveFor(string scene)
    {
        setTimeScale(1);
        LoadingPanel.instance!.loadLevel(scene);
    }

    protected override void OnStart()
    {
        KeepFieldTime();
        AdoptBackground();
        Utilites.initialize();
        FitScreen();
        initialize();
    }

    protected override void OnStep()
    {
        if (AndroidButtons.isBackDown() || AndroidButtons.isMenuDown()) GoBack();
        if (World.IsOutOfSight) WaitForThePlayer();
        if (Utilites.isDebug) ReadDebugControls();
        if (Input.WentUp()) showEnemyInfo();
        orderEnemies();
        updateGUI();
        deltaTime = Time.Delta * 1000;
        totalTimeMs += (int)deltaTime;

        if (_state == GameState.MOVIE_ANIM) Begin();
        if (_state == GameState.GAME_OVER) updateBullets();
        if (_state == GameState.GAME) Fight();
    }

    static bool IsPause(GameState state) => state is GameState.MENU or GameState.HELP;

    void AdoptBackground()
    {
        background = World.Find("background");
        if (background is null) return;
        background.SetParent(scaleContainer);
        background.At(0, 0, 0).Scaled(1);

        // It was built by an earlier scene, whose pictures are about to be freed.
        foreach (var sprite in background.All<Sprite>(includeInactive: true))
            World.Art.Atlas(sprite.Atlas.Name);
    }

    void FitScreen()
    {
        var camera = Require<Camera>();
        if (Utilites.currentDevice != CurrentDevice.ANDROID_TAB) camera.Size = Utilites.cameraSize;
        else while (camera.Visible.Width > WidestTabletView && camera.Size > Utilites.cameraSizeIPhone5) camera.Size--;
        if (Utilites.isPhone) mainContainer.At(0, mainContainerY = PhoneLift, 0);

        leftBound = camera.ScreenToWorld(Vector2.Zero);
        waveIconLeft.initialize(leftBound.X - 50, leftBound.X + 65);
        waveIconRight.initialize(50 - leftBound.X, -65 - leftBound.X);
        enemyX = leftBound.X - 10;
    }

    void initialize()
    {
        ScreenSleepTimeout.setSleepTimeout(60, true);
        if (!LoadingPanel.instance.Exists())
        {
            Enabled = false;
            Splash.loadGame = true;
            World.Scenes.Load("splash");
            return;
        }

        SetUpSound();
        achivPanel = Achivements.instance!;
        tower.initialize(this);
        levelManager = new(this);
        bottomMenu.initialize(this);
        bottomMenuUpgr.initialize(this);
        panelMenu.initialize(this);
        SetUpHud();
        SetUpWeapons();
        initOldMovieAnim();
        FlurryManagerMy.logEvent($"{(isChallenge ? "start_challenge_level" : "start_level")}{levelIndex + 1}");
    }

    void SetUpSound()
    {
        var (sounds, profile) = (SoundManager.instance!, Saves.curSaves);
        if (GameMusic.instance.Exists())
        {
            sounds.audioLib.sounds[^1] = GameMusic.instance.music;
            GameMusic.instance.Node.Destroy();
            GameMusic.instance = null;
        }
        sounds.audioSrcMusic.Volume = panelMenu.sliderMusic.val = profile.musicVol;
        sounds.audioSrcSounds.Volume = panelMenu.sliderSound.val = profile.soundVol;
    }

    /// <summary>The battle waits in <see cref="GameState.MOVIE_ANIM"/> until its first frame, when everything else has started.</summary>
    void initOldMovieAnim()
    {
        loadLevel();
        radioGame.initialized = false;
        state = GameState.MOVIE_ANIM;
    }

    void loadLevel()
    {
        tower.reset();
        var reinforcement = Upgrades.getUpgr("TOWER", "health");
        health = totalHealth = BaseHealth + BaseHealth * reinforcement;
        healthWeb.Node.Active = reinforcement > 0;
        levelManager.initializeLevel();
        totalAchBefore = Saves.curSaves.totalTowerPointsAch();
        money = initMoney + (int)Upgrades.getUpgr("TOWER", "moneyStart");
        achivPanel.initialize(this);
        LoadCharges();
    }

    void Begin()
    {
        _state = GameState.GAME;
        helps.initialize(this);
        if (isChallenge) After(ChallengeIconDelay, levelManager.showFirstIcons);
        else if (!LevelsWithOpeningLesson.Contains(levelIndex)) levelManager.showFirstIcons();
    }

    void Fight()
    {
        updateRash();
        updateShake();
        gameTime += deltaTime;
        levelManager.update();
        if (levelManager.isEnded() && enemies.Count == 0 && _state == GameState.GAME) completeLevel();
        updateBullets();
        if (health > 0 || _state != GameState.GAME) return;
        updateGUI();
        makeGameOver();
    }

    void GoBack()
    {
        if (_state == GameState.MENU) panelMenu.GoBack();
        else if (_state is not (GameState.GAME or GameState.HELP)) return;
        else if (panelNewEnemy.state == 1) panelNewEnemy.hide(this, EventArgs.Empty);
        else if (panelNewCannon.state == 1) panelNewCannon.hide(this, EventArgs.Empty);
        else panelMenu.show(this, EventArgs.Empty);
    }

    /// <summary>
    /// A battle that nobody can see, in a minimised window, one the system says is hidden, or behind a notice, waits in the
    /// pause menu for the player to come back. A card or a lesson holds the battle already.
    /// </summary>
    public void WaitForThePlayer()
    {
        if (_state == GameState.GAME && panelNewEnemy.state != IntroCard.OPEN && panelNewCannon.state != IntroCard.OPEN)
            panelMenu.show(this, EventArgs.Empty);
    }

    void ReadDebugControls()
    {
        var isWinAsked = World.Overlay.Button(new(World.ScreenSize.X / 2 - 50, 10, 100, 50), "WIN") || Input.WentUp(Key.C);
        if (isWinAsked && _state == GameState.GAME) completeLevel();
        for (var scale = 1; scale <= 5; scale++)
            if (Input.WentDown(Key.Digit0 + scale))
                setTimeScale(scale);
        if (Input.WentDown(Key.RightArrow)) speedUp();
        if (Input.WentDown(Key.LeftArrow)) slowDown();
    }

    // The source loops by itself. Restarting the tune by the game's clock would cut it short in a battle that is sped up.
    static IEnumerable<Wait> ChangeToBattleMusic()
    {
        var sounds = SoundManager.instance!;
        sounds.audioSrcMusic.FadeTo(0, 1);
        yield return Wait.Seconds(1);
        sounds.audioSrcMusic.FadeTo(Saves.curSaves.musicVol, 1);
        SoundManager.playLoop(sounds.audioLib.sounds[^1].Name);
    }
}
