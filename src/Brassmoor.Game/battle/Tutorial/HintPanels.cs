namespace Brassmoor.Game;

/// <summary>
/// The hint panel with its arrow and dragging hand. In a campaign battle it also runs the lessons;
/// on the map and in the laboratory it is never initialised and only shows what it is told to.
/// </summary>
public sealed partial class HintPanels : Component
{
    public const string ShowClip = "anim help show", HideClip = "anim help hide";
    public const int HIDDEN = 0, SHOWN = 1;

    /// <summary>The y at which the panel, the arrow and the bubble wait out of sight.</summary>
    public const float Parked = 3000;

    const float ShowTime = .4f, HideTime = .5f, HalfWidth = 218;

    /// <summary>Whether the build menu may offer cannons. The upgrade lesson shuts it.</summary>
    public static bool buyMenuShow = true;

    [Wired] public Text txtText = null!;
    [Wired] public TextAsset xmlHelp = null!;
    public HintsCloud? hintCloud;
    public Level level = null!;
    public int state, currentHint, currentSubHint;
    public bool initialized;
    public readonly List<int> showedInd = [], showedIndHide = [];
    public CannonGhost cannonGhost = null!;

    // The lessons overrule the level's buttons, so they must come after it in each frame.
    protected override int StartOrder => App.ControllerOrder + 1;

    public void initialize(Level level)
    {
        (this.level, cannonGhost, initialized) = (level, Require<CannonGhost>(), true);
        cannonGhost.tower = level.tower;
        (state, arrowIndex, currentHint, currentSubHint) = (HIDDEN, 0, Hint.None, 0);
        (cannon1OnPosition, upgrCannon, buyMenuShow) = (false, null, true);
        showedInd.Clear();
        showedIndHide.Clear();
        hintCloud?.hide();
        hideArrow();
    }

    public void showHint(int id)
    {
        Present(id);
        SoundManager.playWindow();
    }

    public void showHint(int id, float delay)
    {
        Record(showedInd, id);
        Run(PresentLater(id, delay));
    }

    public void hideHint()
    {
        (state, currentSubHint) = (HIDDEN, 0);
        hintCloud?.hide();
        StopRoutines();
        PutPointersAway();
        Record(showedIndHide, currentHint);
        if (Node.Y == Parked) return;
        Require<Animator>().Play(HideClip);
        Require<AlphaController>().hide(HideTime);
        SoundManager.playWindow();
    }

    public void onHide() => Node.Y = Parked;

    /// <summary>Opens the card of a kind not seen before. One that appears while the battle is held waits for its next appearance.</summary>
    public void enemyCreated(EnemyType enemyType)
    {
        var (profile, name) = (Saves.curSaves, enemyType.ToString());
        if (enemyType == EnemyType.UNIT1 || level.state != GameState.GAME || profile.getEnemyIsShow(name)) return;
        level.hideLaser();
        profile.setEnemyIsShow(name, true);
        level.panelNewEnemy.show(enemyType, level);
    }

    protected override void OnStep()
    {
        if (!initialized || level.levelManager.isChallenge) return;
        if (level.state is GameState.GAME or GameState.HELP) updateHints();
        if (level.state is not (GameState.LEVEL_COMPLETE or GameState.GAME_COMPLETE or GameState.GAME_OVER)) return;
        initialized = false;
        hideHint();
    }

    IEnumerable<Wait> PresentLater(int id, float delay)
    {
        currentHint = Hint.Pending;
        yield return Wait.Seconds(delay);
        Present(id);
    }

    void Present(int id)
    {
        MakeCurrent(id);
        if (XmlData.Parse(xmlHelp).All("help>item").FindLast(item => item.Int("@id") == id) is { } found)
        {
            hintCloud?.Node.Y = Parked;
            Node.At(KeepOnScreen(found.Int("@x")), found.Int("@y"));
            txtText.SetKey(found.First("text").String());
        }

        // One hint may follow another so closely that the old fade would outlast the new.
        foreach (var picture in Node.All<Visual>())
            picture.StopTweens();
        Require<Animator>().Play(ShowClip);
        Require<AlphaController>().show(ShowTime, null, true);
    }

    // The battle's notes stand at the sides, where a narrow phone would cut them off.
    float KeepOnScreen(float x)
    {
        var room = initialized ? -level.leftBound.X - HalfWidth : float.MaxValue;
        return Math.Clamp(x, -room, room);
    }

    void MakeCurrent(int id)
    {
        Record(showedInd, id);
        (state, currentHint) = (SHOWN, id);
    }

    static void Record(List<int> ids, int id)
    {
        if (!ids.Contains(id)) ids.Add(id);
    }
}
