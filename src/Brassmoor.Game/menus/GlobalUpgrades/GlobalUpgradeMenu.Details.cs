/*
 * Shows the selected node's name, figures, improvements and price. A mouse press on a node makes
 * it curItem, calls updateCurItem, and then moves the highlight and fills the texts from an
 * Upgrade on the tower's tab or from a CannonDescription on the others. updateCurItem can also be
 * called alone to refresh the cards and the buy button, but curItem must be set by then.
 */
namespace Brassmoor.Game;

// The area that describes the selected node and offers its next purchase.
public sealed partial class GlobalUpgradeMenu
{
    const float HighlightTime = .3f;
    static readonly Color Affordable = Color.Bytes(255, 144, 0), TooDear = Color.Bytes(255, 39, 0);

    [Wired] public Text textUpgradeName1 = null!, textUpgradeName2 = null!, textUpgradeDescr = null!, txtLockedMax = null!;
    [Wired] public Text txtDamage = null!, txtAmmo = null!, txtFireSpeed = null!, txtDistance = null!;

    /// <summary>Each holds its figure and that figure's label.</summary>
    [Wired] public Node bgLineDamage = null!, bgLineAmmo = null!, bgLineFireSpeed = null!, bgLineDistance = null!;

    [Wired] public Text txtUDamage = null!, txtUAmmo = null!, txtUFireSpeed = null!, txtUDistance = null!;
    [Wired] public UpgrIcon upgr1Icon = null!, upgr2Icon = null!, upgr3Icon = null!;

    /// <summary>Takes the place of the cards on the tower's tab.</summary>
    [Wired] public Sprite TowerIllustration = null!;

    public UpgrButton curItem = null!;

    /// <summary>
    /// A bought cannon with improvements left counts as Improvable, which also keeps the locked or
    /// maximum label hidden. On the tower's tab a bought node stays Bought.
    /// </summary>
    string BuyState => curItem is { state: UpgrButton.Bought, isAllBought: false } && !IsTowerTab ? btBuy.Improvable : curItem.state;

    public void HandleMonMouseDown(object? sender, EventArgs e)
    {
        // A locked node, or a sender of another type, leaves the present selection as it is.
        if (sender is not UpgrButton { state: not UpgrButton.Locked } node) return;
        curItem = node;
        updateCurItem();
        // Each highlight starts from its present alpha, so the old one fades out while the new one
        // fades in.
        foreach (var other in buttonsUpgr)
            other.selection.show(HighlightTime, other == node ? 1 : 0, null, fromZero: false);

        bgLineDamage.Active = bgLineAmmo.Active = bgLineFireSpeed.Active = bgLineDistance.Active = !IsTowerTab;
        TowerIllustration.Node.Active = IsTowerTab;
        (textUpgradeName1.Localized().textRight, textUpgradeName1.Localized().endsWithColon) = ($" {node.nDigits}", true);
        textUpgradeName1.SetKey(Research.Kind);
        textUpgradeName2.Localized().isQuoted = IsTowerTab;
        if (IsTowerTab) DescribeTower(Upgrades.getUpgrade(pref, node.nDigits));
        else DescribeCannon(pref + node.nDigits);
    }

    public void updateCurItem()
    {
        var code = pref + curItem.nDigits;
        // Marks a new node as seen, once per code. It is recorded before updateNewIcons runs at
        // the end.
        if (curItem.newIcon.Active && !Profile.newUpgradesClicked.Contains(code)) Profile.newUpgradesClicked.Add(code);
        curItem.updateState(this);

        (upgr1Icon.Node.X, upgr2Icon.Node.X) = curItem.HasTwoImprovements ? (100, 200) : (55, 155);
        // Zip stops at the shorter sequence, so a card is hidden by a null upgrade, not by a
        // missing entry.
        foreach (var (card, (_, upgrade, isBought, isRevealed)) in new[] { upgr1Icon, upgr2Icon, upgr3Icon }.Zip(curItem.Improvements))
        {
            card.Node.Active = upgrade is not null;
            if (upgrade is not null) card.setState(upgrade.iconName, isBought, $"{upgrade.price}", upgrade.description, curItem, !isRevealed);
        }

        btBuyUpgrade.setState(BuyState, curItem.price);
        // Points equal to the price are enough: 30 points against a price of 30 shows the
        // affordable colour.
        btBuyUpgrade.txtPrice.Color = Profile.currentTowerPoints >= curItem.price ? Affordable : TooDear;
        // The key is set in every state, but the label shows only for Bought and Locked, so "Max
        // Upgrade" is seen only when nothing is left to buy on the node.
        txtLockedMax.SetKey(BuyState == UpgrButton.Locked ? "Locked" : "Max Upgrade");
        txtLockedMax.Node.Active = BuyState is UpgrButton.Bought or UpgrButton.Locked;
        updateNewIcons();
    }

    void DescribeTower(Upgrade upgrade)
    {
        TowerIllustration.Show(upgrade.iconName);
        textUpgradeName2.SetKey(upgrade.title);
        textUpgradeDescr.SetKey(upgrade.description);
    }

    void DescribeCannon(string code)
    {
        // The code is the tab's prefix and the node's digits, the same key that updateCurItem
        // records as seen.
        var cannon = CannonInfo.getArr(code);
        CannonFigures.Show(cannon, txtDamage, txtFireSpeed, txtAmmo, txtDistance);
        textUpgradeName2.SetKey(cannon.NameKey + "_Short");
        textUpgradeDescr.SetKey(cannon.DescriptionKey);
    }
}
