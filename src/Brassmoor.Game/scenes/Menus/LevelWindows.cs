/*
 * Builds the briefing, the challenge window and the ring of further challenges, and stores their
 * panels on the map. The methods share a pattern: make the panel, fill its fields while the node
 * tree is built, then join panel and tree. The first two use a framed window with a title that is
 * looked up afterwards, while ChallengeSelect puts its shade and sockets directly under the panel.
 */
using static Brassmoor.Game.Scenes.Kit;

namespace Brassmoor.Game.Scenes;

/// <summary>The windows between the map and a battle.</summary>
static class LevelWindows
{
    /// <summary>
    /// Added to the index in LevelsNeeded, so the first socket is number 6 and the next is 7.
    /// </summary>
    const int FirstFurtherChallenge = 6;

    public static Node Briefing(Map map)
    {
        var (panel, size) = (map.panelBriefing = new(), (920f, 570f));
        panel.levelsText = LevelDescription.Files(isChallenge: false);
        panel.cardTemplate = new("card", Card);
        // One card is built from the template at once and must be in the list before the window
        // below hands the list to its "cards" group.
        panel.ints.Add(panel.cardTemplate.Build());
        var window = Window("panel briefing", size, "Briefing_Level",
        [
            Picture("briefing/commander").At(-302, 78),
            Border("ui/panel", 244, 52).At(-302, -80).Holding(Label("Commander_Name", TextStyle.Heading.Sized(21), 196)),
            Border("ui/paper", 584, 200).At(128, 140).Holding(
                panel.txtLord = Paragraph("", TextStyle.InkBody.Sized(19), 524, 176).At(-6, 0),
                Picture("briefing/seal").At(272, -80).Scaled(.85f),
                panel.btBreafingAch = Button<MouseInteractive>("briefing/star hidden").At(-272, -80),
                panel.starAch = Picture("briefing/star").At(-272, -80).Holding(MapLayout.Sparks((0, 360)).Named("part_ach"))),
            Border("ui/well", 584, 284).At(128, -112).Holding(
                Picture("briefing/field chart"),
                Label("Intelligence", TextStyle.Heading.Sized(20), 400).At(0, 120),
                panel.txtReconnaissance = Paragraph("Intelligence_Note", TextStyle.Caption, 136, 120).At(-212, 18),
                Group("cards", panel.ints).At(0, 18)),
            panel.btPlay = TextButton("To_Battle", 244, Red, 76).At(-302, -196),
            panel.btClose = CloseButton(size),
        ]);
        // Window makes the title itself, so the text can be fetched only once the window exists,
        // by the child name "title".
        panel.txtCurLevel = window.Child("title").Require<Text>();
        return window.With(panel);

        // The template calls this for a new card, so it returns a fresh tree. The caption is a
        // child named "txt", to be found by that name.
        static Node Card() => new Sprite(Frame("enemy-posters/unit1")) { Scale = new(.63f) }
            .Holding(Paragraph("", TextStyle.Small, 130, 70, Anchor.TopCenter).Named("txt").At(0, -86));
    }

    public static Node Challenge(Map map)
    {
        var (panel, size) = (map.panelChallenge = new(), (840f, 540f));
        panel.levelsChallengeText = LevelDescription.Files(isChallenge: true);
        // The reward and the "complete" group occupy the same well and would overlap if both were
        // shown. The rules below pass their row number by hand, so a new rule needs the next free
        // one.
        var window = Window("panel challenge", size, "Challenge_Number",
        [
            Picture("briefing/crest").At(-268, 104),
            Border("ui/well", 224, 200).At(-268, -130).Holding(
                panel.rewardContainer = Group("reward",
                    Label("Challenge_Reward", TextStyle.Heading, 196).At(0, 66),
                    Picture("ui/tower point").At(-56, 10).Scaled(1.3f),
                    panel.txtRewardTowerPoints = Words("", TextStyle.Title, Anchor.MiddleLeft).At(-24, 10),
                    Picture("ui/charge blue").At(-56, -50).Scaled(1.2f),
                    panel.txtRewardEtherium = Words("", TextStyle.Title, Anchor.MiddleLeft).At(-24, -52)),
                panel.spComplete = Group("complete",
                    Picture("briefing/complete").At(0, 22),
                    Label("Challenge_Complete", TextStyle.Heading, 196).At(0, -66))),
            Border("ui/paper", 516, 356).At(122, 42).Holding(
                Rule(0, "health", "Tower_Health", out panel.txtTowerHealth),
                Rule(1, "storeys", "Max_Storeys", out panel.txtTowerStoreys),
                Rule(2, "cannons", "Max_Turrets", out panel.txtMaxCannons),
                Rule(3, "kinds", "", out panel.txtCannonsType),
                Rule(4, "upgrades", "Upgrades_level", out panel.txtUpgradesLevel),
                Rule(5, "weapon", "", out panel.txtSuperWeapon),
                Rule(6, "charges", "Challenge_Charges", out panel.txtCharges)),
            panel.btPlay = TextButton("To_Battle", 280, Red, 76).At(122, -192),
            panel.btClose = CloseButton(size),
        ]);
        panel.txtLevel = window.Child("title").Require<Text>();
        panel.txtCannonsType.Capitalised();
        return window.With(panel);

        // Row 0 stands at y = 144 and row 6 at -144, so seven strips of 48 take 336 of the paper's
        // 356. The remainder row % 2 gives even rows a clear strip and odd rows a tint of .08. The
        // icon name also names the group and picks the picture.
        static Node Rule(int row, string icon, string key, out Text line) => Group(icon,
            Solid(TextStyle.Sepia with { A = row % 2 * .08f }, 500, 48),
            Picture("briefing/" + icon).At(-218, 0),
            line = Label(key, TextStyle.InkBody.Sized(21), 428, Anchor.MiddleLeft).At(-186, 0)).At(0, 144 - row * 48);
    }

    public static Node ChallengeSelect(Map map)
    {
        var panel = map.panelChallengeSelect = new PanelChallengeSelect().Named("panel challenge select");
        // The index does three jobs: it picks the levels needed, the challenge number and the
        // place on the ring.
        panel.buttons = [.. PanelChallengeSelect.LevelsNeeded.Select((needed, i) => Socket(FirstFurtherChallenge + i, needed).OnRing(i))];
        return panel.Holding(
            panel.bgBalck = Shade(0),
            panel.buttonsContainer = Group("buttons", panel.buttons.Select(button => button.Node)));
    }

    static T OnRing<T>(this T button, int place) where T : IPlaced
    {
        // Places go clockwise in steps of 60 degrees from the upper left: place 0 is at (-82,
        // 142), place 1 at (82, 142), place 2 at (164, 0). A seventh button would land on the
        // first.
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(120 - place * 60));
        return button.At(MathF.Round(cos * 164), MathF.Round(sin * 164));
    }

    /// <summary>
    /// Puts the open and the locked look into one button, with the pieces stored on a
    /// ChallengeButton so that they can be reached one by one.
    /// </summary>
    static MouseInteractive Socket(int number, int levelsNeeded)
    {
        var faces = new ChallengeButton();
        var button = Button<exButtonText>("map/socket").Named($"challenge{number}").With(faces, new AlphaController()).Holding(
            faces.tower = Picture("map/tw_challenge").Named("tower").At(0, 2),
            faces.txtChallenge = Label("Challenge", TextStyle.Caption.Sized(15), 104).At(0, -22),
            faces.txtLevel = Words($"{number}", TextStyle.Heading).At(0, -43),
            faces.lockIcon = Picture("ui/lock").At(0, 28).Scaled(1.2f),
            faces.txtUnlock = Paragraph("Challenge_Unlock", TextStyle.Caption.Sized(15), 96, 56).At(0, -24));
        // The count goes in through the localising component rather than into the text itself, so
        // the wording stays with the key.
        faces.txtUnlock.Localized().replaceForXXX = $"{levelsNeeded}";
        return button;
    }
}
