/*
 * Handles the cannon in the lift: sells it for half of what was spent on it, or moves it on to one
 * of at most two next upgrade rows. show takes the cannon, looks up its row in NextRows and fills
 * the buttons through Offer and checkButton; a click then has to pass Acts before money and tower
 * change. isShow2Buttons must be set before the buttons are filled, since their place and their
 * lock depend on it. Pictures are borrowed from cannonImages and go back before new ones are
 * fetched.
 */
namespace Brassmoor.Game;

/// <summary>Offers to sell or upgrade the cannon that stands in the lift.</summary>
public sealed class BottomUpgradeMenu : PriceMenu
{
    public const int CLOSED = 0, OPEN = 1;
    public const float ShownY = -220, HiddenY = -480;

    const float PictureScale = .8f, PictureY = 7;

    /// <summary>For each upgrade row, the rows that the two buttons offer after it.</summary>
    static readonly (int? First, int? Second)[] NextRows = [(1, null), (2, 3), (4, null), (null, 5), (null, null), (null, null)];

    /// <summary>For each upgrade row, the cap that a challenge needs to let a cannon go on from it.</summary>
    static readonly int[] CapNeeded = [2, 3, 4, 4];

    /// <summary>Where each model's picture stands in its button.</summary>
    static readonly IReadOnlyDictionary<string, float> cannonsPos = new (string Code, float X)[]
    {
        ("m2", -48), ("m3-1", -49), ("m3-2", -50), ("m4-1", -50), ("m4-2", -46),
        ("h2", -47), ("h3-1", -48), ("h3-2", -55), ("h4-1", -52), ("h4-2", -55),
        ("s2", -55), ("s3-1", -47), ("s3-2", -48), ("s4-1", -49), ("s4-2", -53),
        ("l2", -55), ("l3-1", -52), ("l3-2", -47), ("l4-1", -55), ("l4-2", -47),
    }.ToDictionary().AsReadOnly();

    [Wired] public CannonImages cannonImages = null!;
    [Wired] public BuyButton btSell = null!, btUpgrade1 = null!, btUpgrade2 = null!;
    public Cannon? cannon;
    public int nextInd1, nextInd2;
    public bool isShow2Buttons;
    /// <summary>
    /// Taken in initialize, before Offer can move a lone button to the height of the sell button.
    /// </summary>
    Vector3 bt1LocalPos, bt2LocalPos;

    public void initialize(Level level)
    {
        this.level = level;
        btUpgrade1.mi.onClick += btUpgrade1Click;
        btUpgrade2.mi.onClick += btUpgrade2Click;
        btSell.mi.onClick += btSellClick;
        Array.ForEach([btSell, btUpgrade1, btUpgrade2], initButton);
        btSell.isSell = true;
        setState(CLOSED);
        (bt1LocalPos, bt2LocalPos) = (btUpgrade1.Node.Position, btUpgrade2.Node.Position);
    }

    public void setState(int v)
    {
        if (v == CLOSED) btSell.visible = btUpgrade1.visible = btUpgrade2.visible = false;
        state = v;
    }

    /// <summary>
    /// The sell price is half of totalMoney, rounded down, so 125 spent gives 62. It is worked out
    /// only here, and stays right because an upgrade closes the menu.
    /// </summary>
    public void show(Cannon cannon)
    {
        if (IsBattleOver) return;
        (this.cannon, state) = (cannon, OPEN);
        (btSell.visible, btSell.state, btSell.price) = (true, BuyButton.NORMAL, cannon.totalMoney / 2);
        SlideTo(ShownY).Eased(Ease.OutBack);

        // Both pictures go back before either is asked for, since the pool keeps one copy of each model.
        Withdraw(btUpgrade1);
        Withdraw(btUpgrade2);
        // Row 1 gives (2, 3), a fork that fills both buttons; row 3 gives (null, 5), the second
        // button alone; rows 4 and 5 leave just the sell button.
        var next = NextRows[cannon.upgradeInd];
        isShow2Buttons = next is (not null, not null);
        if (next.First is { } first) showUpgrade1Button(first);
        if (next.Second is { } second) showUpgrade2Button(second);
    }

    public void showUpgrade1Button(int ind) => Offer(btUpgrade1, nextInd1 = ind, bt1LocalPos);

    public void showUpgrade2Button(int ind) => Offer(btUpgrade2, nextInd2 = ind, bt2LocalPos);

    /// <summary>Gives an upgrade button its picture and its lock.</summary>
    public void checkButton(BuyButton bt)
    {
        if (!cannon.Exists()) return;
        // The first letter of the code, such as "m", which together with "3-1" makes the key
        // "m3-1" of cannonsPos.
        var kind = CannonInfo.CodeOf(cannon.type, 0)[..1];
        ReturnPicture(bt);
        bt.icon = cannonImages.getCannon(kind + bt.upgrIndex);
        bt.icon.SetParent(bt, keepWorldPlacement: false);
        bt.icon.Scaled(PictureScale).At(cannonsPos[kind + bt.upgrIndex], PictureY, -1);
        // Comes after the picture is in place, because the state setter also hides or dims the
        // icon.
        bt.state = IsAllowed(bt, cannon, kind) ? BuyButton.NORMAL : BuyButton.LOCKED;
    }

    public void btUpgrade1Click(object? sender, EventArgs e)
    {
        if (Acts(btUpgrade1)) upgrade(nextInd1, btUpgrade1.price);
    }

    public void btUpgrade2Click(object? sender, EventArgs e)
    {
        if (Acts(btUpgrade2)) upgrade(nextInd2, btUpgrade2.price);
    }

    public void btSellClick(object? sender, EventArgs e)
    {
        if (!Acts(btSell)) return;
        level.money += btSell.price;
        level.tower.removeCannon(cannon!);
        level.tower.onCannonLeavePodval();
    }

    /// <summary>
    /// Adds the price to totalMoney too, so that it counts in a later sale: a cannon that cost 100,
    /// upgraded for 60, sells for 80.
    /// </summary>
    public void upgrade(int upgrInd, int price)
    {
        if (!cannon.Exists() || level.money < price) return;
        hideAll();
        level.money -= price;
        cannon.totalMoney += price;
        level.tower.upgradeCannon(cannon, upgrInd);
    }

    /// <summary>
    /// The state is CLOSED at once, not when the slide ends, and that is what makes Acts refuse
    /// taps on the way down.
    /// </summary>
    public void hideAll()
    {
        state = CLOSED;
        SlideTo(HiddenY);
    }

    protected override void OnStep()
    {
        if (state == CLOSED) return;
        // The sell button is left out, since it costs the player nothing.
        checkForBuy(btUpgrade1);
        checkForBuy(btUpgrade2);
    }

    // The buttons stay in sight while the menu slides away, but a second tap must not pay or charge again.
    bool Acts(BuyButton bt) => state == OPEN && bt.AcceptsClicks && cannon.Exists();

    void Offer(BuyButton bt, int ind, Vector3 place)
    {
        (bt.visible, bt.upgrIndex, bt.price) = (true, CannonRow.Names[ind], cannon!.getUpgradePrice(ind));
        bt.Node.Position = isShow2Buttons ? place : place with { Y = btSell.y };
        checkButton(bt);
    }

    void Withdraw(BuyButton bt)
    {
        bt.visible = false;
        ReturnPicture(bt);
    }

    void ReturnPicture(BuyButton bt)
    {
        if (bt.icon.Exists()) cannonImages.returnCannon(bt.icon);
        bt.icon = null;
    }

    bool IsAllowed(BuyButton bt, Cannon standing, string kind)
    {
        var rules = level.levelManager;
        // A cannon on row 1 needs a cap of 3: with caps of 3 and 2 the first branch opens and the
        // second stays locked. Rows 4 and 5 have no entry, as nothing is offered after them.
        if (rules.isChallenge) return (bt == btUpgrade1 ? rules.maxUpgradeIndex1 : rules.maxUpgradeIndex2) >= CapNeeded[standing.upgradeInd];
        // In the campaign a single way on needs only canNextUpgrade; at a fork the branch must
        // have been bought as well.
        return standing.canNextUpgrade && (!isShow2Buttons || Saves.curSaves.BoughtUpgrades(kind).Contains(bt.upgrIndex));
    }
}
