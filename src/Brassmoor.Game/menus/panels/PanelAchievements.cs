/*
 * Fills the numbered achievement rows from the XML and the saved flags, and slides their shared
 * container sideways by pages. initialize must run once before show, which refreshes the rows at
 * each opening. Page buttons, swipes and the wheel all end in showPage, which also starts the
 * pause that OnStep observes before it takes another swipe or wheel turn.
 */
namespace Brassmoor.Game;

/// <summary>The page that lists the achievements, four at a time.</summary>
public sealed class PanelAchievements : CameraPage
{
    public const int RowsOnPage = 4;
    public const float PageStep = 1000;
    const float SwipeDistance = 5, RestAfterTurn = 1;

    static readonly Color Unearned = new(.6f, .6f, .6f);

    [Wired] public List<exButton> btPages = [];
    [Wired] public TextAsset xml = null!;
    [Wired] public exButtonText btBack = null!;

    /// <summary>Holds the rows, "ach1" onwards.</summary>
    [Wired] public Node buttons = null!;

    [Wired] public Text txtCount = null!;
    [Wired] public Node containerTop = null!, containerBottom = null!, slideLimitYTop = null!, slideLimitYBottom = null!;
    public Material matGray = Material.Grey, matNormal = Material.Normal;
    Color deafultNameColor, deafultDescrColor;
    exButton curBt = null!;
    string textureNormal = "", textureOver = "";
    float touchTime, wheelTurn;

    public void initialize(MainMenu mm)
    {
        mainMenu = mm;
        if (Utilites.isPhone) FitPhone();
        btBack.onClick += hide;
        // The first button's textures are saved before showPage alters them, and serve as the
        // normal and selected look of every page button.
        curBt = btPages[0];
        (textureNormal, textureOver) = (curBt.normalTexture, curBt.overTexture);
        foreach (var button in btPages)
            button.onClick += showPage;
        // The colours are read from row 1 while it is still untouched; after initAchievements they
        // could be the grey of an unearned row.
        showPage(curBt, EventArgs.Empty);
        (deafultNameColor, deafultDescrColor) = (TextOf(Row(1), "txtName").Color, TextOf(Row(1), "txtDescription").Color);
    }

    public void show()
    {
        Open(MainMenuState.ACHIEVEMENTS);
        initAchievements();
    }

    public void hide(object? sender, EventArgs e) => Close();

    public void showPage(object? sender, EventArgs e)
    {
        // The rest of one second equals the length of the slide below, so swipes and the wheel
        // wait until it is over.
        touchTime = Time.SinceSceneLoad;
        (curBt.Enabled, curBt.normalTexture, curBt.overTexture) = (true, textureNormal, textureOver);
        // The button must be one of btPages, as its index gives the position: the third page,
        // index 2, puts the container at -2000. The previous button has been restored above,
        // before curBt changes.
        curBt = (exButton)sender!;
        (curBt.normalTexture, curBt.Enabled) = (textureOver, false);
        buttons.MoveXTo(-btPages.IndexOf(curBt) * PageStep, 1).Eased(Ease.OutSine);
    }

    public void initAchievements()
    {
        var items = XmlData.Parse(xml).First("achivements").All("item");
        foreach (var (index, item) in items.Index())
        {
            // Saved flags count from 0, rows and text keys from 1: the first item reads flag 0 and
            // fills "ach1" with "Ach_Name1". The order of the XML therefore has to match that of
            // the flags.
            var (number, isEarned) = (index + 1, Saves.curSaves.achivGetted[index]);
            var row = Row(number);
            var (icon, title, description) = (row.Child("icon").Require<Sprite>(), TextOf(row, "txtName"), TextOf(row, "txtDescription"));
            icon.Show("Achievement_" + item.String("@img"));
            icon.Material = isEarned ? matNormal : matGray;
            Achivements.Inscribe(title, "Ach_Name" + number, description, (isEarned ? "Ach_Earned" : "Ach_Descr") + number);
            (title.Color, description.Color) = isEarned ? (deafultNameColor, deafultDescrColor) : (Unearned, Unearned);
        }
        txtCount.Value = $"{Achivements.totalOpened()}/{items.Count}";
    }

    public void setY(int ind, float addY) => Row(ind).Y += addY;

    // A notch of the wheel turns a page as a swipe does, down or to the right to the next one. A roll of several
    // notches turns one page, since the turn that it begins is not over before the roll is.
    protected override void OnStep()
    {
        var isInBand = MousePos.pos.Y > slideLimitYBottom.WorldPosition.Y && MousePos.pos.Y < slideLimitYTop.WorldPosition.Y;
        if (!IsOpen || Time.SinceSceneLoad - touchTime <= RestAfterTurn || !isInBand)
        {
            // Turning done outside the band or during the rest is dropped, so it can't set off a
            // page later.
            wheelTurn = 0;
            return;
        }
        // Fractions add up until they reach a whole notch: three steps of .4 turn one page.
        wheelTurn += Input.Wheel.X - Input.Wheel.Y;
        // Only the first touch counts, and it goes before the wheel. A finger moving left, say by
        // -8, gives +1, the next page.
        if (Input.Touches is [{ Phase: TouchPhase.Moved } touch, ..] && MathF.Abs(touch.Delta.X) > SwipeDistance) TurnBy(-MathF.Sign(touch.Delta.X));
        else if (MathF.Abs(wheelTurn) >= 1) TurnBy(MathF.Sign(wheelTurn));
    }

    void TurnBy(int pages)
    {
        wheelTurn = 0;
        // Before the first page and after the last there is no button, so the page stays and no
        // rest begins.
        if (btPages.ElementAtOrDefault(btPages.IndexOf(curBt) + pages) is { } next) showPage(next, EventArgs.Empty);
    }

    static Text TextOf(Node row, string name) => row.Child(name).Require<Text>();

    Node Row(int number) => buttons.Child("ach" + number);

    void FitPhone()
    {
        (containerTop.Y, containerBottom.Y) = Utilites.cameraSize == Utilites.cameraSizeIPhone ? (-39, 20) : (-63, 40);
        buttons.Y = -15;
        // The rows of each page shift by -30, -10, 10 and 30, then the pattern starts again at row
        // 5. setY adds to the present position, so a second run would move them further.
        for (var index = 0; index < Achivements.TOTAL_ACHIEVEMENTS; index++)
            setY(index + 1, -30 + index % RowsOnPage * 20);
    }
}
