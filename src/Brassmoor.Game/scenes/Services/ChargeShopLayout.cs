/*
 * Builds the battle's shop window for charges and hands its buttons to the PanelShopGame stored on
 * the menu. Four columns, one for each kind, hold a heading and two packs, all placed through X.
 * Two of the columns also get a cover that marks them as locked.
 */
namespace Brassmoor.Game.Scenes;

static class ChargeShopLayout
{
    const float Depth = -83, Column = 186;
    static readonly (float Width, float Height) Size = (830, 560);

    public static Node Build(GameMenu menu)
    {
        var shop = menu.panelShopGame = new PanelShopGame();
        // Lower depths are nearer the viewer, so the backdrop at -82 lies just behind the window
        // at -83. Only the window is made inactive here; the backdrop is its sibling, not its
        // child.
        return Kit.Group("charge shop",
            shop.backBg = Kit.Backdrop(Depth + 1),
            Kit.Window("panel shop", Size, "Charge shop",
            [
                Heading("Shop eye", 0), Heading("Shop wave", 1), Heading("Shop airstrike", 2), Heading("Shop mixed", 3),
                shop.btSelector = Kit.Glow("shop/selector"),
                shop.btEtherRed1 = Pack(4, 0), shop.btEtherRed2 = Pack(5, 0),
                shop.btEtherBlue1 = Pack(8, 1), shop.btEtherBlue2 = Pack(9, 1),
                shop.btEtherYellow1 = Pack(6, 2), shop.btEtherYellow2 = Pack(7, 2),
                shop.btEtherRandom1 = Pack(10, 3), shop.btEtherRandom2 = Pack(11, 3),
                shop.imgBlue = Locked(1), shop.imgYellow = Locked(2),
                shop.btClose = Kit.TextButton("Close").At(0, -Size.Height / 2 + 8),
                shop.btCloseX = Kit.CloseButton(Size),
            ]).With(shop).Depth(Depth).Inactive());
    }

    /// <summary>
    /// Centres four columns on the window: 0 to 3 give -279, -93, 93 and 279.
    /// </summary>
    static float X(int column) => (column - 1.5f) * Column;

    static Node Heading(string key, int column) => Kit.Label(key, TextStyle.Caption.Sized(20), 174).At(X(column), 213);

    // Each kind's small pack has an even number and stands above its large one.
    static exButton Pack(int product, int column) => PackCard.Build(product, Kit.Words($"+{StorePack.All[product].Amount}", TextStyle.Title.Sized(24)))
        .At(X(column), product % 2 == 0 ? 88 : -124);

    /// <summary>
    /// At 416 high about -18 the cover reaches from -226 to 190, over both packs and short of the
    /// heading at 213. It is listed after the packs so that it lies on top of them.
    /// </summary>
    static Node Locked(int column) => Kit.Border("ui/well", 172, 416).Named("locked").At(X(column), -18).Holding(
        Kit.Picture("shop/locked").At(0, 50),
        Kit.Paragraph("Shop locked", TextStyle.Body, 148, 110, Anchor.TopCenter).At(0, -24));
}
