/*
 * Builds the two introduction cards, for a new cannon and for a new enemy, and stores their panels
 * in the level's fields as it goes. Each card method makes its panel and the parts peculiar to it,
 * then hands both to Dress, which adds the shared frame, texts and OK button and the clips that
 * show and hide the card. Names, descriptions and features are created with empty text, so a panel
 * has to be filled before its card is shown.
 */
using static Brassmoor.Game.Scenes.Kit;

namespace Brassmoor.Game.Scenes;

/// <summary>The cards that introduce a cannon or an enemy: a poster on the left, the particulars on the right.</summary>
public static class BattleCards
{
    /// <summary>
    /// The centre and width of the right-hand column, which runs from 140 - 170 = -30 to 310 on a
    /// card that reaches from -360 to 360.
    /// </summary>
    const float ColumnX = 140, ColumnWidth = 340;
    static readonly (float Width, float Height) Size = (720, 400);

    /// <summary>
    /// A lower depth is nearer the viewer, so under a common parent the cards at -80 cover the
    /// hints at -60 and the bottom menus at -45.
    /// </summary>
    public static Node Build(Level level) => Group("cards", level.panelNewCannon = CannonCard(), level.panelNewEnemy = EnemyCard()).Depth(-80);

    static PanelNewCannon CannonCard()
    {
        var panel = new PanelNewCannon { xmlInfo = Asset("tables/new-cannons.xml") }.Named("new cannon");
        // The text is anchored at its left edge, 140 - 170 + 28 = -2, which is 18 to the right of
        // the bullet's centre at -20. Its width of 310 then ends at 308, just inside the column.
        Text Feature(float y) => Paragraph("", TextStyle.InkBody, ColumnWidth - 30, 44, Anchor.MiddleLeft).At(ColumnX - ColumnWidth / 2 + 28, y);
        return Dress(panel, "friend", "New cannon", Color.Hex(0x6A5620),
        [
            panel.card = Picture("cannon-posters/h1_poster").At(-186, -4).Turned(2),
            Picture("cards/bullet").At(ColumnX - ColumnWidth / 2 + 10, -66),
            panel.txtFeature1 = Feature(-66),
            Picture("cards/bullet").At(ColumnX - ColumnWidth / 2 + 10, -116),
            panel.txtFeature2 = Feature(-116),
        ]);
    }

    static PanelNewEnemy EnemyCard()
    {
        var panel = new PanelNewEnemy().Named("new enemy");
        panel.cardAtlas1 = panel.cardAtlas2 = panel.cardAtlas3 = Atlas("enemy-posters");
        Sprite Icon(float x) => Picture("cannon-icons/machinegun").At(x, -112).Scaled(1.35f);
        // Captions are 160 wide and centred at 54 and 226, so 12 units stay free between them; a
        // wider caption would soon run into the other.
        Text Caption(string key, Color color, float x) => Label(key, TextStyle.InkHeading.Sized(17).Colored(color), 160).At(x, -62);
        return Dress(panel, "foe", "New enemy", Color.Hex(0x701C14),
        [
            panel.card = Picture("enemy-posters/empty poster").At(-186, -4).Turned(2).Scaled(1.12f),
            panel.txtWeak = Caption("Weak against", Color.Hex(0x2C6A1E), ColumnX - 86),
            panel.iconWeak = Icon(ColumnX - 86),
            panel.txtDef = Caption("Resists", TextStyle.Rust, ColumnX + 86),
            panel.iconDef = Icon(ColumnX + 86),
        ]);
    }

    /// <summary>
    /// The animator belongs to the panel and not to the card, because the card starts inactive and
    /// the show clip's size track is what switches it on.
    /// </summary>
    static T Dress<T>(T panel, string side, string title, Color rays, Node[] particulars) where T : IntroCard
    {
        var card = Group("card",
            Glow("cards/rays", rays).Depth(1).Spinning(7),
            Window("window", Size, null,
            [
                Picture($"cards/ribbon {side}").At(0, Size.Height / 2 - 2),
                Label(title, TextStyle.Title.Sized(30), 360).At(0, Size.Height / 2 + 3),
                panel.txtName = Label("", TextStyle.InkHeading.Sized(28), ColumnWidth).At(ColumnX, 122),
                Border("ui/rule", ColumnWidth, 12).At(ColumnX, 94),
                panel.txtDescription = Paragraph("", TextStyle.InkBody, ColumnWidth, 116).At(ColumnX, 24),
                .. particulars,
                Picture($"cards/seal {side}").At(-294, -122).Turned(-8),
                panel.btOk = TextButton("OK", 190).At(0, -Size.Height / 2 + 4),
            ], Parchment)).Inactive();
        void Fade(float alpha) => AlphaController.setAlpha(card, alpha);

        // The card is gone before its backdrop is, so nothing behind it can be pressed while it closes.
        return panel.Holding(card).With(new Animator(
            new Animation(IntroCard.ShowClip, .45f)
                .Track(size => card.Scaled(size).Active = true, (0, .5f), (.45f, 1, Ease.OutBack))
                .Track(angle => card.Rotation = angle, (0, -7), (.45f, 0, Ease.OutBack))
                .Track(Fade, (0, 0), (.2f, 1)),
            new Animation(IntroCard.HideClip, .26f)
                .Track(size => card.Scaled(size), (0, 1), (.26f, .75f, Ease.InQuad))
                .Track(Fade, (0, 1), (.26f, 0))
                .Event(.26f, () => card.Active = false)
                .Event(.26f, panel.hideComplete)));
    }
}
