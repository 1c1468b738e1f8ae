/*
 * Shows a level's briefing: show opens the window, picks the star or its button, writes the level
 * number and the commander's words, then passes the scouts' list to DealCards. DealCards reuses
 * the scene's first card and builds the others anew at each opening, so ints holds cards from the
 * last opening until it runs. A click on the star's button swaps it for the star and sets
 * Achivements.readBreafing.
 */
namespace Brassmoor.Game;

/// <summary>The briefing of a campaign level: the commander's words, and a card for each thing the scouts have seen.</summary>
public sealed class PanelBriefing : LevelWindow
{
    const int StarLevel = 7, StarAchievement = 22, CardsThatFillTheRow = 3;
    const float CardSpacing = 135;

    [Wired] public Node starAch = null!;
    [Wired] public MouseInteractive btBreafingAch = null!;
    [Wired] public Text txtReconnaissance = null!, txtCurLevel = null!, txtLord = null!;
    [Wired] public TextAsset[] levelsText = null!;

    /// <summary>A sprite on the atlas of enemy pictures, with the child text "txt".</summary>
    [Wired] public Template cardTemplate = null!;

    /// <summary>The first card is the scene's own and always stays.</summary>
    public readonly List<Node> ints = [];

    public void show(int level, MainMenu mm)
    {
        Open(mm, MainMenuState.BRIEFING);
        SoundManager.playWindow();
        // On StarLevel the button stands until the achievement is in the profile, and the star
        // from then on; on other levels both are hidden.
        var isStarFound = Saves.curSaves.achivGetted[StarAchievement];
        (btBreafingAch.Node.Active, starAch.Active) = (level == StarLevel && !isStarFound, level == StarLevel && isStarFound);
        ShowNumber(txtCurLevel, level);

        var description = ReadLevel(levelsText);
        if (description.lordText is { } words) txtLord.SetKey(words);
        DealCards(description.intelligence);
    }

    public override void hide(object? sender, EventArgs e) => Close();

    public void HandleBtBreafingAchonClick(object? sender, EventArgs e)
    {
        (starAch.Active, btBreafingAch.Node.Active) = (true, false);
        starAch.Child("part_ach").Require<Particles>().Play();
        Achivements.readBreafing = true;
    }

    protected override void OnStart()
    {
        base.OnStart();
        btBreafingAch.onClick += HandleBtBreafingAchonClick;
    }

    void DealCards((string Type, string Key)[] items)
    {
        foreach (var copy in ints[1..])
            copy.DestroyNow();
        // The list must shrink along with the scene, so that each card added below lands at the
        // index of its item.
        ints.RemoveRange(1, ints.Count - 1);
        for (var i = 0; i < items.Length; i++)
        {
            if (i > 0)
            {
                ints.Add(cardTemplate.Build().At(0, ints[0].Y, ints[0].Z));
                ints[0].Parent!.Add(ints[i]);
            }
            ints[i].Require<Sprite>().Show(items[i].Type);
            ints[i].Child("txt").Require<Text>().SetKey(items[i].Key);
        }
        // Three or more cards leave no room for the caption; with no items its visibility stays as
        // it was.
        if (items.Length > 0) txtReconnaissance.Visible = items.Length < CardsThatFillTheRow;
        for (var i = 0; i < ints.Count; i++)
        {
            // Centres the row on 0: three cards stand at -135, 0 and 135, two at -67.5 and 67.5
            // before rounding. The 2f matters, since whole-number division would push an even row
            // off centre.
            ints[i].X = (i + (1 - ints.Count) / 2f) * CardSpacing;
            Utilites.roundPosition(ints[i]);
        }
    }
}
