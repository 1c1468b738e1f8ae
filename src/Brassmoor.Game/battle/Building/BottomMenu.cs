/*
 * Sells new cannons into cell (0, 1) of the tower, the lift. initialize must come first, since it
 * stores the level and hooks up the buttons. Opening refreshes prices and locks and starts the
 * slide, and until the menu is hidden again each step compares the prices with the money. A click
 * goes to Buy, which checks everything again, closes the menu and places the cannon. state follows
 * the slide, while isOpen tells which way it goes.
 */
namespace Brassmoor.Game;

/// <summary>The build menu: sells the four cannon kinds into the lift.</summary>
public sealed class BottomMenu : PriceMenu
{
    public const int HIDDEN = 0, MOVING = 1, SHOWN = 2;
    public const float ShownY = -250, HiddenY = -425;

    /// <summary>The campaign level, counted from 0, that brings each kind whether or not the laboratory has.</summary>
    public const int HeavyGunLevel = 2, LightningLevel = 5, SawsLevel = 8;

    [Wired] public BuyButton btMachineGun = null!, btHeavyGun = null!, btSaws = null!, btLightning = null!;
    BuyButton[] buttons = [];

    /// <summary>Shown or on its way up. A menu on its way down sells nothing.</summary>
    bool isOpen;

    public bool isVisible => state != HIDDEN;

    public void initialize(Level level)
    {
        (this.level, state) = (level, HIDDEN);
        btMachineGun.mi.onClick += btMachineGunClick;
        btHeavyGun.mi.onClick += btHeavyGunClick;
        btSaws.mi.onClick += btSawsClick;
        btLightning.mi.onClick += btLightningClick;
        buttons = [btMachineGun, btHeavyGun, btSaws, btLightning];
        Array.ForEach(buttons, initButton);
    }

    /// <summary>
    /// A tap during the slide down does nothing: isVisible is still true, and hideAll returns
    /// because isOpen is already false.
    /// </summary>
    public void showBuyButtons()
    {
        if (isVisible) hideAll();
        else showForce();
    }

    /// <summary>
    /// Can turn back a menu that is on its way down: SlideTo stops that slide, so onHide cannot
    /// mark the rising menu HIDDEN.
    /// </summary>
    public void showForce()
    {
        if (state == SHOWN || IsBattleOver) return;
        (state, isOpen) = (MOVING, true);
        SlideTo(ShownY).Eased(Ease.OutBack).Then(onShow);
        (btMachineGun.price, btHeavyGun.price) = (CannonMachineGun.price, CannonHeavyGun.price);
        (btSaws.price, btLightning.price) = (CannonSawGun.price, CannonElectroGun.price);
        foreach (var bt in buttons)
            bt.visible = true;
        updateButtonsState();
    }

    public void hideAll()
    {
        if (!isOpen) return;
        (state, isOpen) = (MOVING, false);
        SlideTo(HiddenY).Then(onHide);
    }

    /// <summary>
    /// Sets NORMAL or LOCKED whatever the purse holds; the next OnStep turns NORMAL into
    /// TOO_EXPENSIVE where the money is short.
    /// </summary>
    public void updateButtonsState()
    {
        var profile = Saves.curSaves;
        Offer(btMachineGun, LevelChallengeSettings.machinegun, profile.upgrMachineGunIndex, int.MaxValue);
        Offer(btHeavyGun, LevelChallengeSettings.heavygun, profile.upgrHeavyGunIndex, HeavyGunLevel);
        Offer(btSaws, LevelChallengeSettings.saws, profile.upgrSawsIndex, SawsLevel);
        Offer(btLightning, LevelChallengeSettings.lightning, profile.upgrLightningIndex, LightningLevel);
    }

    public void btMachineGunClick(object? sender, EventArgs e) => Buy<CannonMachineGun>(btMachineGun, CannonMachineGun.price);

    public void btHeavyGunClick(object? sender, EventArgs e) => Buy<CannonHeavyGun>(btHeavyGun, CannonHeavyGun.price);

    public void btSawsClick(object? sender, EventArgs e) => Buy<CannonSawGun>(btSaws, CannonSawGun.price);

    public void btLightningClick(object? sender, EventArgs e) => Buy<CannonElectroGun>(btLightning, CannonElectroGun.price);

    public void onShow() => state = SHOWN;

    public void onHide() => state = HIDDEN;

    protected override void OnStep()
    {
        if (!isVisible) return;
        foreach (var bt in buttons)
            checkForBuy(bt);
    }

    void Offer(BuyButton bt, bool allowedInChallenge, List<string> boughtRows, int firstLevel)
    {
        // In the campaign a bought row "1" or the level is enough: level index 2 opens the heavy
        // gun unbought. The machine gun's int.MaxValue leaves it only the bought row.
        var isKnown = level.levelManager.isChallenge ? allowedInChallenge : boughtRows.Contains("1") || Level.levelIndex >= firstLevel;
        bt.state = isKnown && HintPanels.buyMenuShow ? BuyButton.NORMAL : BuyButton.LOCKED;
    }

    void Buy<T>(BuyButton bt, int price) where T : Cannon, new()
    {
        var tower = level.tower;
        var hasRoom = tower.getCannonByCell(0, 1) is null && tower.cannons.Count < level.levelManager.maxCannonsCount;
        // The button's state follows the money only once a step, so the price is compared here as
        // well.
        if (!isOpen || !hasRoom || !bt.AcceptsClicks || level.money < price) return;
        // Clears isOpen, so that a second tap during the slide cannot buy again.
        hideAll();
        level.money -= price;
        tower.addCannon(0, 1, World.Instantiate(tower.instCannon).Attach(new T()));
    }
}
