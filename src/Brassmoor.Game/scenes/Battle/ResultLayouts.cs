/*
 * Builds the two end-of-battle panels with their texts, particles and one opening animation each.
 * Both start parked out of the way, and every moving piece is a child of its panel, so moving the
 * panel's node moves the whole arrangement. `Summary` and `Total` fill in the victory panel's text
 * fields while they build its window. The animation is only stored in `flourish`, without
 * autoplay, so it has to be started once the panel is wanted.
 */
using static Brassmoor.Game.Scenes.Kit;

namespace Brassmoor.Game.Scenes;

/// <summary>The victory and defeat panels: a window under a medal and its ribbon.</summary>
static class ResultLayouts
{
    /// <summary>
    /// Depth -80 brings the panels in front of the battle's backdrop at -70.
    /// </summary>
    const float ParkedY = 1100, Depth = -80;

    public static PanelVictory Victory()
    {
        var panel = new PanelVictory().Named("panel victory").At(0, ParkedY, Depth);
        var rays = Glow("result/rays").At(0, 225, 1).Spinning(-9);
        // The two aims mirror each other about 90, which is straight up. The array is kept because
        // the flourish has to start these same bursts.
        Particles[] confetti = [Confetti(-300, 108), Confetti(300, 72)];
        var glints = new Particles(Frame("ui/spark"))
        {
            Material = Material.Additive,
            Color = TextStyle.Gold,
            Rate = 7,
            Area = new(230, 170),
            Life = (.5f, .9f),
            Size = (.6f, 1.5f),
            Spin = (-90, 90),
            Fade = (.4f, .6f),
        };
        // This call also sets `tower` and, through `Total`, `txtPoints`. The flourish scales both,
        // so it must not play before they exist.
        panel.Holding(
        [
            rays,
            Window("window", (680, 370), null, [Summary(panel).At(-128, 8), Total(panel).At(190, 14)]).At(0, -50),
            panel.tower = Picture("result/tw_gold").At(0, 228),
            glints.At(0, 240),
            Ribbon("result/ribbon", "Victory").At(0, 135),
            panel.txtAward = Label("Challenge won", TextStyle.Button.Sized(27), 480).Named("txtAward").At(0, 76),
            panel.btOk = TextButton("OK", 230, height: 66).At(0, -228, -2),
            .. confetti.Select(burst => burst.Node),
        ]);
        // The steps overlap: the medal springs up from nothing between .6 and 1.15 s, the
        // particles start at .9 s while it is still growing, and the points swell to 1.3 and
        // settle by 1.8 s. That last key is also the clip's length, so a later one needs a longer
        // clip.
        var flourish = new Animation("flourish", 1.8f)
            .Track(scale => panel.tower.Scaled(scale), (.6f, 0), (1.15f, 1, Ease.OutBack))
            .Track(scale => rays.Scaled(scale), (.8f, 0), (1.6f, 1.15f, Ease.OutQuad))
            .Track(scale => panel.txtPoints.Scaled(scale), (1.2f, 1), (1.4f, 1.3f), (1.8f, 1))
            .Event(.9f, () => Array.ForEach([glints, .. confetti], particles => particles.Play()));
        panel.flourish = new Animator(flourish).On(panel);
        return panel;
    }

    public static PanelDefeat Defeat()
    {
        var panel = new PanelDefeat().Named("panel defeat").At(0, ParkedY, Depth);
        var medal = Picture("result/tw_broken").At(0, 216);
        var embers = new Particles(Frame("ui/glow"))
        {
            Material = Material.Additive,
            Tints = [Color.Hex(0xFF7A2A), TextStyle.Amber],
            Rate = 16,
            Area = new(130, 40),
            Life = (1.2f, 2.4f),
            Size = (.1f, .26f),
            Speed = (30, 80),
            Direction = (60, 120),
        };
        var smoke = new Particles(Frame("ui/puff"))
        {
            Color = Color.Hex(0x4A4250, .8f),
            Rate = 7,
            Area = new(40, 10),
            Life = (2, 3),
            Size = (.8f, 1.3f),
            Growth = 2.6f,
            Speed = (25, 45),
            Direction = (70, 100),
            Spin = (-20, 20),
        };
        // The smoke's depth of 1 puts it behind the window and the medal, as the rays are on the
        // victory panel.
        panel.Holding(
            smoke.At(0, 260, 1),
            Window("window", (540, 320), null,
            [
                Paragraph("Defeat advice", TextStyle.Body.Sized(19), 450, 72).At(0, 70),
                Border("ui/well", 460, 76).At(0, -16),
                Picture("result/tower point").At(-186, -16),
                Label("Tower points won", TextStyle.Caption.Sized(20), 220, Anchor.MiddleLeft).At(-148, -16),
                panel.txtPoints = Words("+0", TextStyle.Title.Sized(38), Anchor.MiddleRight).At(208, -16),
                panel.btRestart = TextButton("Restart", 224).At(-118, -100),
                panel.btQuit = TextButton("Quit battle", 224, Red).At(118, -100),
            ]).At(0, -40),
            medal,
            embers.At(0, 200),
            Ribbon("result/ribbon dark", "Defeat").At(0, 118));
        // The medal rocks in shrinking swings of -9, 5 and -2 degrees and comes to rest upright at
        // 1.7 s. Smoke and embers both start at .5 s, with the first swing.
        var flourish = new Animation("flourish", 1.7f)
            .Track(turn => medal.Turned(turn), (.5f, 0), (.8f, -9), (1.1f, 5), (1.4f, -2), (1.7f, 0))
            .Event(.5f, smoke.Play).Event(.5f, embers.Play);
        panel.flourish = new Animator(flourish).On(panel);
        return panel;
    }

    static Node Ribbon(string cloth, string key) => Picture(cloth).Holding(Label(key, TextStyle.Title.Sized(38), 300).At(0, 4));

    /// <summary>
    /// The rows stand 31 units apart, from 4 down to -89, on a paper that reaches from 80 down to
    /// -124. A fifth row at -120 would need a taller paper.
    /// </summary>
    static Node Summary(PanelVictory panel)
    {
        Node[] rows =
        [
            .. Row("Points for level", 4, out panel.textCompleteLevel, out panel.txtNumCompleteLevel),
            .. Row("Points for money", -27, out panel.textSaveMoney, out panel.txtNumSaveMoney),
            .. Row("Points for tower", -58, out panel.textSaveTower, out panel.txtNumSaveTower),
            .. Row("Points for achievements", -89, out panel.textAchivements, out panel.txtNumAchivements),
        ];
        return Group("summary",
            [Border("ui/paper", 360, 204).At(0, -22), panel.textSummary = Label("Summary", TextStyle.InkHeading, 300).At(0, 44), .. rows]);

        // The caption grows rightwards from -156 and the number leftwards from 156, so numbers of
        // any length line up at the right. A caption at its full 240 ends at 84, which leaves 72
        // units for the number.
        static Node[] Row(string key, float y, out Text caption, out Text number) =>
        [
            caption = Label(key, TextStyle.InkBody.Sized(19), 240, Anchor.MiddleLeft).At(-156, y),
            number = Words("0", TextStyle.InkHeading.Sized(21), Anchor.MiddleRight).At(156, y),
        ];
    }

    /// <summary>
    /// The charge's icon and caption are children of its number, so their positions count from
    /// there: the icon at -30 stands at -72 in the group, and all three move together.
    /// </summary>
    static Node Total(PanelVictory panel) => Group("total",
        Border("ui/well", 240, 204).At(0, -28),
        panel.txtPoints = Words("+0", TextStyle.Title.Sized(42)).Named("txtPoints").At(0, 36),
        panel.line = Border("ui/rule", 200, 12).At(0, 3),
        panel.textTowerPoints = Label("Tower points won", TextStyle.Caption, 170).At(0, -20),
        panel.txtEtherium = Words("+1", TextStyle.Title.Sized(30), Anchor.MiddleLeft).Named("charge").At(-42, -84).Holding(
            panel.iconEtherium = Picture("hud/underbutton_red").At(-30, 3).Scaled(1.35f),
            panel.txtEtheriumText = Label("Charge won", TextStyle.Caption.Sized(20), 104, Anchor.MiddleLeft).At(42, -2)));

    /// <summary>
    /// `aim` is the middle of an 84 degree fan: 108 throws between 66 and 150, and 72 between 30
    /// and 114. The pieces leave in one burst, and gravity then pulls them down.
    /// </summary>
    static Particles Confetti(float x, float aim) => new Particles(Frame("result/confetti"))
    {
        Burst = 70,
        Life = (2.2f, 3.6f),
        Speed = (250, 900),
        Direction = (aim - 42, aim + 42),
        Gravity = new(0, -330),
        Drag = 1.9f,
        Size = (.8f, 1.5f),
        Spin = (-500, 500),
        Fade = (0, .25f),
        Tints = [TextStyle.Gold, TextStyle.Amber, Color.Hex(0x5FD0B4), Color.Hex(0xE8834A), Color.White],
    }.Named("confetti").At(x, 120, -3);
}
