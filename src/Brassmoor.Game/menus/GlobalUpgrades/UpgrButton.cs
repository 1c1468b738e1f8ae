/*
 * Turns the bought keys of the selected tab into one node's state, next purchase and look. The
 * same nodes serve every tab: LayOutTree in the menu initializes and places them and sets
 * prevButton, and only then may updateState run, which reads the menu's prefix and list and calls
 * the three Draw methods. A redraw must therefore set whatever another tab could have left behind.
 * The menu reads price, onBuyIndex and Improvements when buying, and they hold good only until the
 * list changes.
 */
namespace Brassmoor.Game;

/// <summary>A node of the research tree: a tower upgrade, or a cannon mark with the improvements that are bought for it in turn.</summary>
public sealed class UpgrButton : Component
{
    public const string Locked = "locked", Unlocked = "unlocked", Bought = "bought";

    /// <summary>The icon of an improvement that is not on offer yet.</summary>
    public const string UnknownIcon = "help";

    const float PairX = 25;
    static readonly Color PriceColor = Color.Bytes(255, 172, 0), LockedColor = new(.5f, .5f, .5f);

    public Node? iconCannon;
    [Wired] public AlphaController selection = null!;
    [Wired] public Node Stand = null!, newIcon = null!, line = null!, arr1 = null!, arr2 = null!;
    [Wired] public Sprite bg2 = null!, lockIcon = null!, iconBig = null!;
    [Wired] public Sprite light1 = null!, light2 = null!, light3 = null!, icon1 = null!, icon2 = null!, icon3 = null!;
    [Wired] public Text txtPrice = null!;
    public UpgrButton? prevButton;
    public string nDigits = "", state = Locked;
    public bool isUpgr1Bougth, isUpgr2Bougth, isUpgr3Bougth;
    public Upgrade? upgr1, upgr2, upgr3;
    public Material matNormal = Material.Normal, matGray = Material.Grey;

    /// <summary>The price and the key of the next purchase on this node.</summary>
    public int price;
    public string onBuyIndex = "";

    public Vector3 initPos;
    bool initialized;

    /// <summary>
    /// Node "1" has no third improvement, so its third flag must not be waited for.
    /// </summary>
    public bool isAllBought => isUpgr1Bougth && isUpgr2Bougth && (HasTwoImprovements || isUpgr3Bougth);

    public bool HasTwoImprovements => nDigits == "1";

    public string upgr1TextureName => upgr1?.iconName ?? "";
    public string upgr2TextureName => upgr2?.iconName ?? "";
    public string upgr3TextureName => upgr3?.iconName ?? "";

    /// <summary>The three places for improvements. Each is revealed when the purchase before it has been made.</summary>
    public (Sprite Icon, Upgrade? Upgrade, bool IsBought, bool IsRevealed)[] Improvements =>
    [
        (icon1, upgr1, isUpgr1Bougth, state == Bought),
        (icon2, upgr2, isUpgr2Bougth, state == Bought && isUpgr1Bougth),
        (icon3, upgr3, isUpgr3Bougth, state == Bought && isUpgr2Bougth),
    ];

    /// <summary>
    /// Called from several places, and the first call counts. A later one would take a place from
    /// the tower tab's layout as initPos. The node's name after its first four characters must be a
    /// key of the tables, such as "3-1", or the lookups in updateState throw.
    /// </summary>
    public void initialize()
    {
        if (initialized) return;
        (initialized, nDigits, initPos) = (true, Node.Name[4..], Node.Position);
    }

    public void resetPos() => Node.Position = initPos;

    public void rotateLineToObj(Node t) => rotateLineToPoint(t.WorldPosition.X, t.WorldPosition.Y, t.WorldPosition.Z);

    /// <summary>
    /// The line starts at its own position and is stretched to the point. Z plays no part in the
    /// length.
    /// </summary>
    public void rotateLineToPoint(float x, float y, float z)
    {
        var from = line.WorldPosition;
        line.Rotation = Utilites.AngleBetweenPoints(new(x, y, z), from);
        // Width is in the line's own units, so the world distance is divided by its scale: 100 at
        // a scale of .5 gives 200.
        line.Require<Sprite>().Width = Utilites.DistBetweenPoints(from.X, from.Y, x, y) / line.WorldScale.X;
    }

    public void updateState(GlobalUpgradeMenu gum)
    {
        initialize();
        var (table, bought) = (Upgrades.getUpgrByPref(gum.pref), gum.upgrIndex);
        // A node without a prevButton is the root of a tree and is open from the start.
        state = bought.Contains(nDigits) ? Bought : prevButton is null || bought.Contains(prevButton.nDigits) ? Unlocked : Locked;

        (upgr1, isUpgr1Bougth) = Improvement(1);
        (upgr2, isUpgr2Bougth) = Improvement(2);
        (upgr3, isUpgr3Bougth) = Improvement(3);
        // Tests the latest improvement first. Node "3-1" offers "3-1" until it is bought, then
        // "3-1-1", "3-1-2" and "3-1-3". Tower upgrades have no improvements and keep their own
        // key.
        onBuyIndex = nDigits + (gum.IsTowerTab ? "" : isUpgr2Bougth ? "-3" : isUpgr1Bougth ? "-2" : state == Bought ? "-1" : "");
        // A finished node "1" has the key "1-3", which is in no table, so the price falls back to
        // that of the mark.
        price = table[isAllBought ? nDigits : onBuyIndex].price;

        newIcon.Active = state != Locked && !Saves.curSaves.newUpgradesClicked.Contains(gum.pref + nDigits);
        DrawCase(table[nDigits], gum.IsTowerTab);
        DrawSubject(table[nDigits], gum.IsTowerTab, gum.mainMenu.cannonImages);
        DrawImprovements(isShown: !gum.IsTowerTab && state != Locked);

        (Upgrade?, bool) Improvement(int number) =>
            (table.GetValueOrDefault($"{nDigits}-{number}"), bought.Contains($"{nDigits}-{number}"));
    }

    protected override void OnStart() => initialize();

    /// <summary>
    /// Shows the price of the mark or tower upgrade itself, not that of the next improvement. A
    /// price of 0 is hidden.
    /// </summary>
    void DrawCase(Upgrade record, bool isTower)
    {
        var frame = (isTower ? "ungrade_tow_fr_" : "ungrade_fr_") + state switch { Locked => "lock", Unlocked => "n", _ => "sel" };
        Require<Sprite>().Show(frame);
        bg2.Show(frame);
        selection.Require<Sprite>().Show(isTower ? "halo round" : "halo");

        (txtPrice.Value, txtPrice.Color) = ($"{record.price}", state == Locked ? LockedColor : PriceColor);
        (txtPrice.Node.Active, txtPrice.Node.Y) = (record.price > 0 && state != Locked, isTower ? -58 : 57);
        (lockIcon.Node.Active, lockIcon.Node.Y, lockIcon.Material) = (state == Locked, isTower ? -10 : 4, matGray);
    }

    void DrawSubject(Upgrade record, bool isTower, CannonImages cannons)
    {
        // The image from the last draw goes back before another is fetched, as the node may now be
        // locked or on the tower tab and need none.
        if (iconCannon is not null) cannons.returnCannon(iconCannon);
        iconCannon = null;
        (iconBig.Node.Active, iconBig.Node.Y) = (isTower && state != Locked, isTower ? -50 : -25);
        if (isTower)
        {
            iconBig.Show(record.iconName);
        }
        else if (state != Locked)
        {
            // For a mark, iconName is its cannon code, such as "m3-1".
            iconCannon = cannons.getCannon(record.iconName);
            iconCannon.SetParent(Stand, keepWorldPlacement: false);
            iconCannon.At(0, 7, -1);
        }
    }

    void DrawImprovements(bool isShown)
    {
        foreach (var (icon, upgrade, isBought, isRevealed) in Improvements)
        {
            (icon.Node.Active, icon.Material) = (isShown && upgrade is not null, isBought ? matNormal : matGray);
            // An improvement that exists but is not revealed shows the question mark. Where there
            // is none, as in the third place of node "1", the icon is hidden.
            icon.Show(isRevealed && upgrade is not null ? upgrade.iconName : UnknownIcon);
        }
        (arr1.Active, arr2.Active) = (isShown, isShown && !HasTwoImprovements);
        // Needs no way back, because nDigits is set once and node "1" stays the one with two.
        if (HasTwoImprovements) (arr1.X, icon1.Node.X, icon2.Node.X) = (0, -PairX, PairX);

        // With two improvements the second lights light3 and light2 stays dark. With three, each
        // has its own lamp.
        Light(light1, HasTwoImprovements ? "upgr_br_2_1" : "upgr_br_3_1", isUpgr1Bougth);
        Light(light2, "upgr_br_3_2", isUpgr2Bougth && !HasTwoImprovements);
        Light(light3, HasTwoImprovements ? "upgr_br_2_2" : "upgr_br_3_3", HasTwoImprovements ? isUpgr2Bougth : isUpgr3Bougth);

        static void Light(Sprite lamp, string frame, bool isLit)
        {
            lamp.Show(frame);
            lamp.Node.Active = isLit;
        }
    }
}
