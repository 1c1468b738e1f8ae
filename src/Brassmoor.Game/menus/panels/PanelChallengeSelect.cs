/*
 * Runs the fan of challenge buttons from opening to closing, with mainMenu.state as the lock. show
 * sets ANIMATION and dims the backdrop, SpringOut sends the buttons out and sets CHALLENGE_SELECT,
 * and only in that mode do btChaClick and hide act. A chosen button sets the static Level fields
 * and opens the map's challenge panel; hide draws the buttons in and ends in MAP mode. The buttons
 * move within buttonsContainer, which OnStep keeps above the tower.
 */
namespace Brassmoor.Game;

/// <summary>The further challenges, which spring out of the map's last challenge tower.</summary>
public sealed class PanelChallengeSelect : Component
{
    /// <summary>How many campaign levels must be won for each button.</summary>
    public static readonly IReadOnlyList<int> LevelsNeeded = [0, 0, 18, 18, 20, 20];

    const float FadeTime = .5f, SpringTime = .7f, Dimming = 200 / 255f, LongPan = 240;
    /// <summary>
    /// The length of "challenge", so that "challenge7" is cut to "7".
    /// </summary>
    const int NumberStart = 9;

    public Map map = null!;
    [Wired] public Sprite bgBalck = null!;

    /// <summary>Each is named "challenge" and its number.</summary>
    [Wired] public MouseInteractive[] buttons = null!;

    [Wired] public Node buttonsContainer = null!;
    public readonly List<Vector3> buttonsPos = [];
    Node? btTower;
    MainMenu mainMenu = null!;

    bool IsChoosing => mainMenu.state == MainMenuState.CHALLENGE_SELECT;

    /// <summary>
    /// True only on the very win that unlocks buttons, here the 18th and the 20th. The test for
    /// more than zero keeps out the buttons that need no wins.
    /// </summary>
    public static bool OpensMoreAt(int levelsWon) => levelsWon > 0 && LevelsNeeded.Contains(levelsWon);

    /// <param name="dist">How far the map pans to centre the tower; a long pan gets a head start.</param>
    public void show(Node tower, float dist, MainMenu mm)
    {
        (mainMenu, mm.state, btTower) = (mm, MainMenuState.ANIMATION, tower);
        Node.At(0, 0).Active = true;
        bgBalck.Color = Color.Black with { A = 0 };
        // SpringOut hangs on the start of the fade, so the head start given to a long pan holds
        // back the buttons as well as the dimming.
        bgBalck.FadeTo(Dimming, FadeTime).Delayed(dist > LongPan ? .3f : 0).Starting(SpringOut);
        for (var i = 0; i < buttons.Length; i++)
        {
            // Buttons stay clear and deaf to clicks until SpringOut enables them.
            buttons[i].Enabled = false;
            buttons[i].Require<AlphaController>().setAlpha(0);
            buttons[i].Require<ChallengeButton>().setLock(IsLocked(i));
        }
    }

    public void hide(object? sender, EventArgs e)
    {
        if (!IsChoosing) return;
        mainMenu.state = MainMenuState.ANIMATION;
        bgBalck.StopTweens();
        // The map shows again at once, but the backdrop keeps taps from it until the buttons are gone.
        bgBalck.Alpha = 0;
        // A fade from 0 to 0 changes nothing to the eye and serves as a timer: its end switches
        // the panel off and gives the map its mode back.
        bgBalck.FadeTo(0, FadeTime).Then(() => (Node.Active, mainMenu.state) = (false, MainMenuState.MAP));
        foreach (var button in buttons)
        {
            button.Enabled = false;
            // Closing is allowed as soon as the buttons set out, so one may still be in flight and
            // is halted before it turns back.
            button.Node.Halt().MoveTo(0, 0, FadeTime);
            button.Require<AlphaController>().hide(FadeTime);
        }
    }

    public void btChaClick(object? sender, EventArgs e)
    {
        // The lock goes by a button's place in the array, as LevelsNeeded does, while its level
        // goes by its name.
        if (!IsChoosing || sender is not MouseInteractive button || IsLocked(Array.IndexOf(buttons, button))) return;
        (Level.levelIndex, Level.isChallenge) = (NumberOf(button) - 1, true);
        // The panel reads its level from Level.levelIndex, so the assignment above must come
        // first.
        map.panelChallenge.show(NumberOf(button), mainMenu, showBlackBg: false);
    }

    public void bgBalckClick(object? sender, EventArgs e)
    {
        // A tap on the backdrop closes only the topmost layer: the challenge's window if it is
        // open, otherwise the fan.
        if (map.panelChallenge.state == 1) map.panelChallenge.hide(sender, e);
        else hide(sender, e);
    }

    protected override void OnStart()
    {
        foreach (var button in buttons)
        {
            button.onClick += btChaClick;
            // The places laid out in the scene are noted before any move; SpringOut finds them by
            // the button's index.
            buttonsPos.Add(button.Node.Position);
            if (Saves.curSaves.starsChallenge[NumberOf(button) - 1] > 0) button.Node.Child("tower").Require<Sprite>().Show("tw_gold");
        }
        bgBalck.Require<MouseInteractive>().onClick += bgBalckClick;
        Node.Active = false;
    }

    protected override void OnStep()
    {
        // Followed at every step because the tower moves while the map pans; before the first show
        // there is no tower, and nothing is done.
        if (btTower is { WorldPosition: var at })
            buttonsContainer.WorldPosition = new(MathF.Round(at.X), MathF.Round(at.Y) + 50, buttonsContainer.WorldPosition.Z);
    }

    /// <summary>
    /// With 18 levels needed, a levelIndex of 17 is locked and 18 is open.
    /// </summary>
    static bool IsLocked(int button) => Saves.curSaves.levelIndex < LevelsNeeded[button];

    static int NumberOf(Node button) => int.Parse(button.Name[NumberStart..]);

    void SpringOut()
    {
        for (var i = 0; i < buttons.Length; i++)
        {
            buttons[i].Enabled = true;
            buttons[i].Node.At(0, 0).MoveTo(buttonsPos[i], SpringTime).Eased(Ease.OutBack);
            buttons[i].Require<AlphaController>().show(SpringTime);
        }
        mainMenu.state = MainMenuState.CHALLENGE_SELECT;
    }
}
