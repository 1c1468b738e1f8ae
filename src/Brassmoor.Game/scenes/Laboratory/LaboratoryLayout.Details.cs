/*
 * Builds the laboratory's lower bar: Undo and Reset, the panel about the chosen node with its
 * figures and improvement cards, and the Buy button. BottomBar puts each part into the menu's
 * fields as it nests them, and Build then passes the whole bar through PageParts.Outward. The
 * texts that depend on the chosen node start empty.
 */
namespace Brassmoor.Game.Scenes;

static partial class LaboratoryLayout
{
    const float DetailsY = -274, TextLeft = -396, BuyX = 464;

    // The screen sets the cards 100 apart; their shelf is magnified to give the texts room.
    const float CardZoom = 1.3f;

    /// <summary>
    /// The Buy button lies outside the details group, one step nearer, so it adds DetailsY itself.
    /// Its -274 - 16 = -290 matches txtLockedMax, which sits at -16 inside the group; move both
    /// together.
    /// </summary>
    static Node BottomBar(GlobalUpgradeMenu lab) => Kit.Group("bottom",
    [
        lab.btUndo = Kit.TextButton("Undo", 146, Kit.Copper, 54).At(TabX, -284, FurnitureZ),
        lab.btReset = Kit.TextButton("Reset", 146, Kit.Red, 54).At(TabX, -346, FurnitureZ),
        Kit.Group("details",
        [
            Kit.Border("ui/panel", 990, 212).At(76, 0),
            lab.textUpgradeName1 = Kit.Label("", TextStyle.Caption.Sized(20), 330, Anchor.MiddleLeft).At(TextLeft + 6, 78),
            lab.textUpgradeName2 = Kit.Label("", TextStyle.Heading, 400, Anchor.MiddleLeft).At(0, 78),
            lab.textUpgradeDescr = Kit.Paragraph("", TextStyle.Body.Sized(16), 364, 84, Anchor.TopLeft).At(TextLeft + 6, 60),
            lab.bgLineDamage = Figure("atk", "Figure_Damage", 0, 0, out lab.txtUDamage, out lab.txtDamage),
            lab.bgLineFireSpeed = Figure("rate_of_fire", "Figure_Rate", 1, 0, out lab.txtUFireSpeed, out lab.txtFireSpeed),
            lab.bgLineAmmo = Figure("ammo", "Figure_Magazine", 0, 1, out lab.txtUAmmo, out lab.txtAmmo),
            lab.bgLineDistance = Figure("fire_range", "Figure_Range", 1, 1, out lab.txtUDistance, out lab.txtDistance),
            Kit.Group("improvements", lab.upgr1Icon = Card(55), lab.upgr2Icon = Card(155), lab.upgr3Icon = Card(255))
                .At(-26, -16).Scaled(CardZoom),
            lab.TowerIllustration = Kit.Picture("laboratory/b1").At(176, -10).Scaled(1.6f)
                .Holding(Kit.Glow("ranks/glory", Color.White with { A = .5f }).Scaled(.36f).Depth(.01f).Spinning(-8)).Depth(-.5f),
            lab.txtLockedMax = Kit.Paragraph("", TextStyle.Heading, 160, 90).At(BuyX, -16),
        ]).At(0, DetailsY, FurnitureZ),
        lab.btBuyUpgrade = BuyButton().At(BuyX, DetailsY - 16, FurnitureZ - 1),
    ]);

    /// <summary>
    /// The columns start at -396 + 92 = -304 and lie 188 apart, the rows 32. Unlike the
    /// encyclopedia's figures, the caption is handed out too, so the screen can reach it.
    /// </summary>
    static Node Figure(string icon, string key, int column, int row, out Text caption, out Text figure) =>
        PageParts.Figure(Kit.Picture("stats/" + icon), key, 184, 30, out caption, out figure).At(TextLeft + 92 + column * 188, -42 - row * 32);

    static UpgrIcon Card(float x)
    {
        // Undoes the shelf's magnification, so the card keeps its own size and only the spacing
        // grows: 100 apart becomes 130.
        var card = new UpgrIcon().On(Kit.Picture("laboratory/card")).Named("card").At(x, 0).Scaled(1 / CardZoom);
        return card.Holding(
            card.icon = Kit.Picture("laboratory/help").At(0, 42).Scaled(.88f),
            card.title = Kit.Words("", TextStyle.Caption, Anchor.MiddleRight).At(6, 1)
                .Holding(Kit.Picture("ui/tower point").At(15, 0).Scaled(.66f)),
            card.descr = Kit.Paragraph("", TextStyle.Small.Sized(14), 112, 58).At(0, -41));
    }

    static btBuy BuyButton()
    {
        var buy = Kit.Button<btBuy>("laboratory/buy");
        // A second copy of the button's picture, adding its light on top. It must be set before
        // the animator runs, since the gleam reads buy.bg2 at each step.
        buy.bg2 = Kit.Glow("laboratory/buy");
        // Rises from 0 to .22 in one second and falls back in the next. Equal first and last
        // values let the loop close without a jump.
        var gleam = new Animation("gleam", 2, loop: true).Track(alpha => buy.bg2.Alpha = alpha, (0, 0), (1, .22f), (2, 0));
        // The glow comes first among the children, so the texts and the icon are drawn in front of
        // it.
        return buy.With(new Animator(gleam) { AutoPlay = true }).Holding(
            buy.bg2,
            buy.txtBuy = Kit.Label("", TextStyle.Button, 140).At(0, 24),
            buy.txtPrice = Kit.Label("", TextStyle.Title, 100).At(-4, -21),
            buy.iconTP = Kit.Picture("ui/tower point").At(46, -21).Scaled(.9f));
    }
}
