/*
 * Builds the build menu and the upgrade menu, both placed at their hidden heights, and stores them
 * in the level's fields. Each button begins in Blank as a bare clickable clip; Card, Upgrade and
 * Sell then add its pictures and texts and point the button's fields at them. Prices are created
 * empty and have to be written before a menu is of use.
 */
using static Brassmoor.Game.Scenes.Kit;

namespace Brassmoor.Game.Scenes;

/// <summary>The two menus that rise on either side of the lift. They leave the lift and its arrow in view.</summary>
public static class BottomMenus
{
    static readonly TextStyle Name = TextStyle.Caption.Sized(15), Price = TextStyle.Caption.Sized(17);
    /// <summary>
    /// Static fields are set in the order they are written, so this one must stay below Name, which
    /// it derives from.
    /// </summary>
    static readonly TextStyle Lock = Name.Sized(14).Colored(Color.Hex(0x9AA0A8));

    public static Node Build(Level level) =>
        Group("bottom menus", level.bottomMenu = BuildMenu(), level.bottomMenuUpgr = UpgradeMenu()).Depth(-45);

    static BottomMenu BuildMenu()
    {
        // The rack picture is half of the background: the first copy is mirrored for the left
        // side, and the cards stand at equal distances on both sides of the gap.
        var menu = new BottomMenu().Named("build menu").At(0, BottomMenu.HiddenY);
        return menu.Holding(
            Picture("build/rack").Scaled(-1, 1),
            Picture("build/rack"),
            menu.btMachineGun = Card("btMachineGun", "m1", "Machine gun", x: -290),
            menu.btHeavyGun = Card("btHeavyGun", "h1", "Heavy gun", x: -168),
            menu.btLightning = Card("btLightning", "l1", "Lightning gun", x: 168),
            menu.btSaws = Card("btSaws", "s1", "Saw launcher", x: 290));
    }

    static BottomUpgradeMenu UpgradeMenu()
    {
        var menu = new BottomUpgradeMenu().Named("upgrade menu").At(0, BottomUpgradeMenu.HiddenY);
        return menu.Holding(
            menu.cannonImages = CannonTemplates.Images(),
            menu.btSell = Sell().At(-190, -40),
            menu.btUpgrade1 = Upgrade("btUpgrade1").At(210, 0),
            menu.btUpgrade2 = Upgrade("btUpgrade2").At(210, -66));
    }

    // A card hangs below its node, so that a hint's arrow stops at its edge and leaves the cannon in view.
    static BuyButton Card(string name, string code, string key, float x)
    {
        const float Drop = -20;
        var card = Blank(name, "build/card").At(x, 4);
        // The offset moves only the card's picture, so each child adds Drop itself: the caption
        // lands at -20 - 21 = -41. Price and lock text share -58, so whoever shows one must hide
        // the other.
        card.getSp().Offset = new(0, Drop);
        return card.Holding(
            card.icon = Picture("build/" + code).At(0, Drop + 15),
            Label(key, Name.Sized(14), 102).At(0, Drop - 21).Named("caption"),
            card.txtPrice = Words("", Price.Sized(16)).Named("txtPrice").At(0, Drop - 38).With(new OutlineWhenLight()),
            card.txtLocked = Label("Locked", Lock, 96).At(0, Drop - 38));
    }

    static BuyButton Upgrade(string name)
    {
        var button = Blank(name, "build/upgrade");
        return button.Holding(
            Picture("build/stand").Depth(.5f),
            button.txtName = Label("Cannon mark", Name, 84).At(41, 13).With(new OutlineWhenLight()),
            button.txtPrice = Words("", Price).Named("txtPrice").At(51, -11).With(new OutlineWhenLight()),
            button.txtLocked = Label("Locked", Lock, 84).At(42, 0));
    }

    static BuyButton Sell()
    {
        var button = Blank("btSell", "build/sell");
        return button.Holding(
            Picture("build/stand").Depth(.5f),
            Label("Sell", Name, 84).At(25, 13).Named("caption"),
            button.txtPrice = Words("", Price).Named("txtPrice").At(25, -11),
            button.txtLocked = Label("Locked", Lock, 84).At(25, -11));
    }

    /// <summary>
    /// Wires none of the button's fields. Only Card sets an icon and only Upgrade a txtName, so
    /// code that handles these buttons alike can't rely on either.
    /// </summary>
    static BuyButton Blank(string name, string looks) => Clip<BuyButton>(looks).Named(name).Depth(-1).With(new MouseInteractive());
}
