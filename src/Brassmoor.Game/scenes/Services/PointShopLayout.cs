/*
 * Builds the laboratory's shop window for points, which starts inactive, and hands its buttons to
 * a new PanelShop.
 */
namespace Brassmoor.Game.Scenes;

static class PointShopLayout
{
    static readonly (float Width, float Height) Size = (830, 400);

    public static Node Build(GlobalUpgradeMenu laboratory)
    {
        var shop = laboratory.panelShop = new PanelShop();
        // Products 0 to 3 stand at -279, -93, 93 and 279. They are added before the window is
        // built, because the spread below copies the list as it is then.
        shop.btTps.AddRange(Enumerable.Range(0, 4).Select(product =>
            PackCard.Build(product, Kit.Label("", TextStyle.Heading, 150)).At((product - 1.5f) * 186, -28)));
        return Kit.Window("panel shop", Size, "Point shop",
        [
            Kit.Paragraph("Point shop note", TextStyle.Body.Sized(20), 720, 54).At(0, 122),
            shop.btSelector = Kit.Glow("shop/selector"),
            .. shop.btTps,
            shop.btClose = Kit.TextButton("Close").At(0, -Size.Height / 2 + 8),
            shop.btCloseX = Kit.CloseButton(Size),
        ]).With(shop).Depth(-70).Inactive();
    }
}
