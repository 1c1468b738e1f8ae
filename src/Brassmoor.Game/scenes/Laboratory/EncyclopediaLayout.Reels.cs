/*
 * Builds the enemy and help tabs, each a sliding reel of picture buttons above a sheet of paper
 * for the chosen entry's texts. Both go in the same order: create the tab, fill its buttons, make
 * the selector, then call Reel, which gathers buttons and selector into one list behind a clipped
 * window with an arrow at each end. Helpers hand texts and icons back through out parameters,
 * straight into the tab's fields.
 */
namespace Brassmoor.Game.Scenes;

static partial class EncyclopediaLayout
{
    /// <summary>
    /// TopicPitch is the spacing of the help pictures, the wheel step and the arrow's stride at
    /// once, so the three stay in step when it changes.
    /// </summary>
    const float ReelY = 142, ReelWidth = 900, TopicPitch = 360;

    static Node Enemies()
    {
        // The positions below are counted after the filter, so the kind left out leaves no gap in
        // the row.
        var tab = new PanelEncContainerEnemies { atlasLocked = Kit.Atlas("enemy-posters"), wheelStep = PanelEncContainerEnemies.Pitch }.Named("enemies").With(new AlphaController());

        // No level has a bird in it, so its poster could never be earned.
        tab.buttons =
        [
            .. Enum.GetValues<EnemyType>().Where(kind => kind != EnemyType.BIRD).Select((kind, index) =>
                Kit.Button<MouseInteractive>("enemy-posters/" + kind.ToString().ToLowerInvariant())
                    .Named(kind.ToString()).At(index * PanelEncContainerEnemies.Pitch - 397, 0)),
        ];
        // Needed before Reel runs, because Reel puts it in the same list as the buttons.
        tab.selector = Selector(212, 272);
        return tab.Holding(
            Reel(tab, tab.selector, 2 * PanelEncContainerEnemies.Pitch),
            Paper(510, 256, out tab.txtTitle, out tab.txtDescr).At(-252, -146),
            EnemyFigure(tab.spHealth = Kit.Picture("stats/life"), "Figure_Health", 0, 0, out tab.txtHealth),
            EnemyFigure(Kit.Picture("stats/atk"), "Figure_Damage", 1, 0, out tab.txtAttack),
            EnemyFigure(Kit.Picture("stats/speed"), "Figure_Speed", 0, 1, out tab.txtSpeed),
            EnemyFigure(Kit.Picture("stats/prot"), "Figure_Armour", 1, 1, out tab.txtArmor),
            tab.spWeaknessBg = CannonKind("Enc_Weakness", 0xA8F060, out tab.spWeakness, out tab.txtWeak, out tab.txtWeakness).At(262, -168),
            tab.spDefeatBg = CannonKind("Enc_Resists", 0xFF8A70, out tab.spDefeat, out tab.txtDef, out tab.txtDefense).At(262, -240));
    }

    /// <summary>
    /// The icon comes in as a finished sprite, so that the caller can keep hold of one, as it does
    /// with spHealth.
    /// </summary>
    static Node EnemyFigure(Sprite icon, string key, int column, int row, out Text figure) =>
        PageParts.Figure(icon, key, 242, 42, out _, out figure).At(139 + column * 246, -40 - row * 48);

    /// <summary>
    /// The colour goes to the caption alone. The saw picture and the empty name are only what the
    /// well starts with.
    /// </summary>
    static Border CannonKind(string key, int color, out Sprite icon, out Text caption, out Text name) =>
        PageParts.DarkWell(488, 66).Named(key).Holding(
            caption = Kit.Label(key, TextStyle.Caption.Sized(20).Colored(Color.Hex(color)), 170, Anchor.MiddleLeft).At(-226, 0),
            icon = Kit.Picture("cannon-icons/saw").At(-20, 0),
            name = Kit.Label("", TextStyle.Button, 210, Anchor.MiddleLeft).Capitalised().At(16, 0));

    static Node Help()
    {
        // xmlHelp is set first because the buttons are read from it: one for each help item, in
        // document order, at -320, 40, 400 and so on.
        var tab = new PanelEncContainerHelp { xmlHelp = Kit.Asset("tables/encyclopedia.xml"), wheelStep = TopicPitch }.Named("help").With(new AlphaController());
        tab.buttons =
        [
            .. XmlData.Parse(tab.xmlHelp).All("help>item").Select((topic, index) =>
                Kit.Button<MouseInteractive>("encyclopedia/" + topic.String("@picture")).Named($"help{index + 1}").At(index * TopicPitch - 320, 0)
                    .Holding(Kit.Label(topic.String("@name"), TextStyle.Caption.Sized(20), 300).At(0, -106))),
        ];
        tab.selector = Selector(352, 268);
        return tab.Holding(Reel(tab, tab.selector, TopicPitch), Paper(1014, 256, out tab.txtTitle, out tab.txtDescr).At(0, -146));
    }

    /// <param name="stride">How far an arrow sends the list.</param>
    static Node Reel(SlideScroll list, Node selector, float stride)
    {
        // Buttons and selector share one container, so the selector slides along with the picture
        // it surrounds.
        list.buttonsContainer = Kit.Group("list", [.. list.buttons, selector]).At(100, 0);
        return Kit.Group("reel",
        [
            Kit.Border("ui/well", ReelWidth + 12, 292),
            Kit.Group("view", list.buttonsContainer).With(new Clipping(Rect.Centred(ReelWidth, 290))),
            End("ui/left", -1),
            End("ui/right", 1),
        ]).At(0, ReelY);

        // Each end also keeps taps from the pictures that have slid out of view behind it.
        Node End(string arrow, int side)
        {
            const float CoastingFrames = 10;
            // Both offsets point inwards. On the right the end is centred at 550, its arrow at 484
            // and its roller at 454, just over the window's edge at 450.
            var button = Kit.Button(arrow).At(side * -66, 0);
            // The speed runs against the arrow's side: in the help reel the right arrow sets -360
            // / 10 = -36 and the left one 36. It is set, not added, so quick taps do not pile up.
            button.onClick += (_, _) => list.speedX = -side * stride / CoastingFrames;
            return Kit.TapArea(200, 300).Named("end").At(side * (ReelWidth / 2 + 100), 0, -3)
                .Holding(Kit.Picture("encyclopedia/roller").At(side * -96, 0), button);
        }
    }

    /// <summary>
    /// The frame is 16 larger each way than the size asked for, which leaves a margin of 8 around
    /// the picture.
    /// </summary>
    static Node Selector(float width, float height) => Kit.Border("encyclopedia/selector", width + 16, height + 16).Depth(-1.5f);

    /// <summary>
    /// Title and rule are measured from the top edge: at a height of 256 they lie at 92 and 62. The
    /// paragraph loses 96 of the height and moves down 36 to clear them.
    /// </summary>
    static Node Paper(float width, float height, out Text title, out Text text) => Kit.Border("ui/paper", width, height).Holding(
        title = Kit.Label("", TextStyle.InkHeading.Sized(30), width - 60).At(0, height / 2 - 36),
        Kit.Border("ui/rule", width * .6f, 12).At(0, height / 2 - 66),
        text = Kit.Paragraph("", TextStyle.InkBody.Sized(22), width - 70, height - 96).At(0, -36));
}
