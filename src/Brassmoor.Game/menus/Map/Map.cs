/*
 * Wires the map's towers, buttons and windows, and decides which taps count. MainMenu calls
 * initialize once, before any flight; it works out the level index, sets up the towers and binds
 * their clicks. Most handlers act only while IsInView holds, so a tap during a flight or behind
 * another page is dropped. Tower taps also wait for isAnimation to clear, which checkRank does at
 * the end of the progress story.
 */
namespace Brassmoor.Game;

/// <summary>The world map: the towers that stand for the levels, and the ways to the laboratory and the other pages.</summary>
public sealed partial class Map : Component
{
    public const float PhoneScale = 1.4f;

    const int Levels = Utilites.TOTAL_LEVELS_ALL;
    const float RaisedY = 100;

    /// <summary>Shows every campaign tower, whatever the progress.</summary>
    public bool isDebug;

    /// <summary>Towers cannot be tapped, nor the map dragged, from the start of the fly-in until the ranks have been checked.</summary>
    public bool isAnimation;

    /// <summary>The campaign's towers in order, then the challenges', and last <see cref="btChallengeSelect"/>.</summary>
    [Wired] public LevelButton[] buttons = null!;

    [Wired] public LevelButton btChallengeSelect = null!;
    [Wired] public MapRoadsAnimator roadsAnimator = null!;
    [Wired] public Node cameraTarget = null!, redCircle = null!, hello = null!;

    /// <summary>The marker of which each challenge tower gets its own.</summary>
    [Wired] public Template yellowCircle = null!;

    [Wired] public Node[] arrowsAttack = null!;
    [Wired] public MouseInteractive bg = null!;
    [Wired] public Node btBackBg = null!, bottomButtons = null!, btOptions = null!, btRadio = null!;
    [Wired] public exButtonText btBack = null!, btLaboratory = null!, btHelloOk = null!;
    [Wired] public exButton btAch = null!, btEnc = null!, btFreeEther = null!;
    [Wired] public Text txtStoreysCount = null!, txtCountNew = null!;

    [Wired] public GlobalUpgradeMenu panelUpgrade = null!;
    [Wired] public PanelBriefing panelBriefing = null!;
    [Wired] public PanelChallenge panelChallenge = null!;
    [Wired] public PanelChallengeSelect panelChallengeSelect = null!;
    [Wired] public PanelInfo panelCongrat = null!;
    [Wired] public PanelRanks panelRanks = null!;
    [Wired] public PanelRanksCurrent panelRanksCurrent = null!;
    [Wired] public PanelAchievements panelAchievements = null!;
    [Wired] public PanelEnc panelEnc = null!;
    [Wired] public HintsCloud hintsCloud = null!;
    [Wired] public HintPanels help = null!;
    public MainMenu mainMenu = null!;

    static SavesProfile Profile => Saves.curSaves;

    /// <summary>
    /// Other pages change the mode when they open, so this is false while one of them covers the
    /// map.
    /// </summary>
    bool IsInView => mainMenu.state == MainMenuState.MAP;

    public void initialize(MainMenu menu)
    {
        mainMenu = menu;
        panelRanks.initialize(this);
        panelAchievements.initialize(menu);
        panelEnc.initialize(menu);
        panelChallengeSelect.map = this;
        if (Utilites.isPhone) Node.Scale = new(PhoneScale);

        btBack.onClick += hide;
        btHelloOk.onClick += hideHello;
        btLaboratory.onClick += HandleBtShoponClick;
        btAch.onClick += HandleBtAchonClick;
        btEnc.onClick += HandleBtEnconClick;
        btFreeEther.onClick += btShowAdClick;
        // Both buttons, like the back key, lead to hideCongrat, which clears its flag at the first
        // call and ignores later ones.
        panelCongrat.btOk!.onClick += hideCongrat;
        panelCongrat.btClose!.onClick += hideCongrat;
        bg.onMouseDown += onMouseDown;

        // Must come before the loop: each tower compares its own index with this one to choose its
        // medal.
        Profile.levelIndex = Profile.calcLevelIndex();
        foreach (var tower in buttons)
        {
            tower.initialize(this);
            // The last tower opens a choice of challenges and has no single level to start, so it
            // gets a handler of its own.
            tower.onClick += tower == btChallengeSelect ? showChallengeSelect : btTowerOnClick;
            // A drag may begin on a tower as well as on the background, so both report the press.
            tower.onMouseDown += onMouseDown;
        }
        // With every level won the index would point past the campaign, at the first challenge
        // tower, so the circle is not placed.
        if (Profile.levelIndex < Levels) redCircle.Position = buttons[Profile.levelIndex].Node.Position + new Vector3(0, 18, .5f);
        hintsCloud.hide();
        help.hideArrow();
    }

    public void showRedCircle() => redCircle.Active = true;

    public void btTowerOnClick(object? sender, EventArgs e)
    {
        if (isAnimation || !IsInView || sender is not LevelButton tower) return;
        (Level.levelIndex, Level.isChallenge) = (tower.index, tower.isChallenge);
        if (tower.isChallenge) panelChallenge.show(tower.index + 1, mainMenu, showBlackBg: true);
        else panelBriefing.show(tower.index + 1, mainMenu);
    }

    public void showChallengeSelect(object? sender, EventArgs e)
    {
        if (isAnimation || !IsInView) return;
        // The panel is also told how far the map will pan, which is 0 when the map is not on a
        // phone.
        panelChallengeSelect.show(btChallengeSelect, moveToTower(btChallengeSelect, force: true, null), mainMenu);
    }

    public void HandleBtShoponClick(object? sender, EventArgs e)
    {
        if (!IsInView) return;
        hintsCloud.hide();
        mainMenu.state = MainMenuState.SHOP;
        panelUpgrade.show();
        showCloudNewTurrets = false;
        // Opening the laboratory counts as having seen the new cannons. At level index 6 this sets
        // the second flag alone, and |= keeps flags set earlier. CheckNewCannons then stops
        // choosing that tab and the hint cloud.
        Profile.helpShowNewCannons3 |= Profile.levelIndex == 3;
        Profile.helpShowNewCannons6 |= Profile.levelIndex == 6;
        Profile.helpShowNewCannons9 |= Profile.levelIndex == 9;
    }

    public void HandleBtAchonClick(object? sender, EventArgs e)
    {
        if (IsInView) panelAchievements.show();
    }

    public void HandleBtEnconClick(object? sender, EventArgs e)
    {
        if (IsInView) panelEnc.show();
    }

    /// <summary>The back key closes the congratulation, if that stands over the map, and otherwise the map.</summary>
    public void GoBack(object? sender, EventArgs e)
    {
        // Three cases: no congratulation, and the map leaves; one still to be answered, and it
        // closes and the story goes on; one already answered but still showing, and the key does
        // nothing.
        if (!panelCongrat.isShow)
        {
            hide(sender, e);
        }
        else if (awaitsCongratulation)
        {
            panelCongrat.hide();
            hideCongrat(sender, e);
        }
    }

    // No network offers an advertisement, so the button only clicks.
    public void btShowAdClick(object? sender, EventArgs e) { }

    public void showBtFreeEther()
    {
        // Checked on arrival because the request can come as a message, at a time when the map is
        // no longer in view.
        if (IsInView && !Utilites.isUserUnderAge && Profile.isEyeOpen) Lower(btFreeEther);
    }

    public void hideBtFreeEther() => Raise(btFreeEther);

    protected override void OnMessage(string message)
    {
        // Messages are matched by method name, so renaming either method changes the text a sender
        // must use. Other messages are ignored.
        if (message == nameof(showBtFreeEther)) showBtFreeEther();
        else if (message == nameof(hideBtFreeEther)) hideBtFreeEther();
    }

    /// <summary>
    /// Moves the button's parent, not the button. Halt drops an unfinished move first, so a quick
    /// Raise after Lower wins even during the delay.
    /// </summary>
    static void Lower(Node button) => button.Parent!.Halt().MoveYTo(0, MenuMoves.EdgeTime).Delayed(MenuMoves.EdgeTime);

    static void Raise(Node button) => button.Parent!.Halt().MoveYTo(RaisedY, MenuMoves.EdgeTime);
}
