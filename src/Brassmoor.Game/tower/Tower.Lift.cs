/*
 * Handles the basement lift, through which cannons enter and leave the tower, and the arrow button
 * above the buy menu. addCannon places a cannon and, in the lift's cell, lets BringUp raise it;
 * removeCannon lets TakeDown lower one that is in the lift. An upgrade sends the cannon below
 * ground, changes it there and raises it again, each stage being started by the end of the last
 * ride. The flag isPodval marks the cannon in the lift and decides whether the upgrade menu may
 * open.
 */
namespace Brassmoor.Game;

// Every cannon is bought, upgraded and sold in the basement lift.
public sealed partial class Tower
{
    const float CannonDepth = -4, LiftStowedY = -150;
    const string ArrowLit = "btn_keller0001_small", ArrowDull = "btn_keller0003_small";

    /// <summary>Holds the cannons at the tower's own origin, and hides whatever the lift has taken below ground.</summary>
    [Wired] public Node Hold = null!;

    [Wired] public Node lift = null!, podvalLight = null!;
    [Wired] public Sprite podvalLightStatic = null!;
    [Wired] public Particles particlesPodval = null!;
    [Wired] public exButton btArrowUp = null!;

    /// <summary>The cannon that last came up in the lift, or that is being upgraded.</summary>
    public Cannon? upgrCannon;

    /// <summary>
    /// Kept from upgradeCannon until the cannon is below ground, where funishAnimUpgradeCannon
    /// applies it.
    /// </summary>
    public int upgrInd;

    /// <summary>
    /// With a limit of 6, the sixth cannon makes this false.
    /// </summary>
    bool HasRoom => cannons.Count < level.levelManager.maxCannonsCount;

    public Cannon? getPodvalCannon() => cannons.Find(static cannon => cannon.isPodval);

    public void addCannon(int row, int col, Cannon cannon)
    {
        NoteKindBought(cannon);
        // Listed before BringUp and HasRoom are reached, as both count the cannons with the new
        // one included.
        cannons.Add(cannon);
        Hold.Add(cannon.Node);
        var cell = cannon.cell = cells[row][col];
        cell.state = Cell.OCCUPIED;
        (cannon.Node.Position, cannon.Node.Scale) = (new(cell.pos, CannonDepth), Vector2.One);
        cannon.initialize(level);
        cannon.Step();
        (cannon.row, cannon.col) = (row, col);
        if (cell.IsLift) BringUp(cannon);
        if (!HasRoom) btArrowUp.Node.Active = false;
    }

    public void removeCannon(Cannon c)
    {
        // Comes first, so that HasRoom sees the smaller count. The loop in reset also relies on
        // each call shortening the list.
        cannons.Remove(c);
        c.cell.state = Cell.FREE;
        // Without this, a cannon removed while the player holds it would still be dragged and its
        // route drawn.
        if (c == cannonToMove) DropCannon();
        if (c.isPodval) TakeDown(c);
        else c.dispose();
        if (HasRoom) btArrowUp.Require<Sprite>().Visible = true;
    }

    /// <summary>Takes the cannon down to the workshop; it comes back as the row given. It has been paid for already.</summary>
    public void upgradeCannon(Cannon cannon, int upgrInd)
    {
        (upgrCannon, this.upgrInd) = (cannon, upgrInd);
        // The cannon sinks two cells in the same half second in which the lift is stowed, and is
        // changed only once that ride has ended.
        Carry(cannon.Node, cannon.Node.Y - 2 * Cannon.HEIGHT, .5f).Then(funishAnimUpgradeCannon);
        hideLift(.5f);
    }

    public void funishAnimUpgradeCannon()
    {
        if (upgrCannon is not { } cannon) return;
        SoundManager.playUpgradeCannon();
        cannon.setUpgrade(upgrInd);
        cannon.Node.MoveTo(cannon.cell.pos.X, cannon.cell.pos.Y, .5f);
        showLift(.5f, isBuy: false, playSound: false);
        SoundManager.playSteam();
        addPar();
        showUpgrade();
    }

    public void showUpgrade()
    {
        // TakeDown clears isPodval, so a cannon that has been sold opens no menu when a ride ends.
        if (upgrCannon is { isPodval: true }) OfferUpgrades(upgrCannon);
    }

    public void onCannonEnterPodval(Cannon cannon)
    {
        LightLift(true);
        showLift(.2f, isBuy: false, playSound: true);
        btArrowUp.Node.Active = false;
    }

    public void onCannonLeavePodval()
    {
        LightLift(false);
        hideLift(.5f);
        // The arrow comes back only while another cannon may still be bought.
        btArrowUp.Node.Active = HasRoom;
        level.bottomMenuUpgr.hideAll();
    }

    public void showLift(float time, bool isBuy, bool playSound)
    {
        // Each ride up starts two cells below the origin, wherever the lift was, and ends one cell
        // below it.
        lift.Y = -2 * Cannon.HEIGHT;
        Carry(lift, -Cannon.HEIGHT, time);
        if (!playSound) return;
        if (isBuy) SoundManager.playLiftUp();
        else SoundManager.playLiftDown();
    }

    public void hideLift(float time)
    {
        Carry(lift, LiftStowedY, time);
        // A time of 0 is used by initialize and reset to stow the lift without a sound.
        if (time > 0) SoundManager.playLiftDown();
    }

    public void addPar() => particlesPodval.Play();

    public void showBuyMenu(object? sender, EventArgs e)
    {
        // A new cannon arrives in this cell, so the menu stays shut while it is taken.
        if (IsTakingInput && cells[0][ShaftCol].state == Cell.FREE) level.bottomMenu.showBuyButtons();
    }

    public void enableArrow() => DressArrow(ArrowLit);

    public void disableArrow() => DressArrow(ArrowDull);

    void BringUp(Cannon cannon)
    {
        showLift(.7f, isBuy: false, playSound: true);
        btArrowUp.Node.Active = false;
        // Each storey has two cells beside the shaft, and the new cannon is already counted, so on
        // two storeys the fourth cannon brings the third storey. The level's limit still holds.
        if (cannons.Count >= 2 * floorsCount) growUp(force: false);
        (upgrCannon, cannon.isPodval) = (cannon, true);
        // Starts one cell low and rises in the same .7 seconds as the lift, so the two travel
        // together.
        cannon.Node.Y -= Cannon.HEIGHT;
        Carry(cannon.Node, cannon.cell.pos.Y, .7f).Then(showUpgrade);
        LightLift(true);
        FlashAndSteam();
    }

    void TakeDown(Cannon cannon)
    {
        cannon.isPodval = false;
        // Disposal waits for the end of the ride, so the cannon stays visible on its way down
        // though it has already left the list.
        Carry(cannon.Node, cannon.Node.Y - Cannon.HEIGHT, 1.2f).Then(cannon.dispose);
        hideLift(1.2f);
        LightLift(false);
        FlashAndSteam();
        SoundManager.playBuy();
    }

    void OfferUpgrades(Cannon cannon)
    {
        // The buy menu and the upgrade menu are not left open together.
        level.bottomMenu.hideAll();
        level.bottomMenuUpgr.show(cannon);
    }

    void LightLift(bool isOn) => podvalLightStatic.FadeTo(isOn ? .5f : 0, .5f);

    void FlashAndSteam()
    {
        Play(podvalLight);
        addPar();
        SoundManager.playSteam();
    }

    void UpdateArrow()
    {
        if (HintPanels.buyMenuShow && CanAffordACannon()) enableArrow();
        else disableArrow();
    }

    /// <summary>
    /// In a challenge only the kinds it allows count; elsewhere price alone decides. One affordable
    /// kind is enough.
    /// </summary>
    bool CanAffordACannon()
    {
        return Affords(CannonMachineGun.price, LevelChallengeSettings.machinegun)
            || Affords(CannonHeavyGun.price, LevelChallengeSettings.heavygun)
            || Affords(CannonElectroGun.price, LevelChallengeSettings.lightning)
            || Affords(CannonSawGun.price, LevelChallengeSettings.saws);

        bool Affords(int price, bool isInChallenge) => level.money >= price && (isInChallenge || !level.levelManager.isChallenge);
    }

    void DressArrow(string look)
    {
        // UpdateArrow comes here each frame in GAME, so the textures are set only when the look
        // changes.
        if (btArrowUp.normalTexture != look) (btArrowUp.normalTexture, btArrowUp.overTexture) = (look, look + "Over");
    }

    // A new ride replaces the last; a longer one left running would take over again when the new one ends.
    static Tween Carry(Node load, float y, float seconds)
    {
        load.StopTweens();
        return load.MoveYTo(y, seconds);
    }

    static void NoteKindBought(Cannon cannon)
    {
        switch (cannon)
        {
            case CannonMachineGun: Achivements.machBuyed = true; break;
            case CannonHeavyGun: Achivements.heavyBuyed = true; break;
            case CannonSawGun: Achivements.sawsBuyed = true; break;
            case CannonElectroGun: Achivements.lightBuyed = true; break;
        }
    }
}
