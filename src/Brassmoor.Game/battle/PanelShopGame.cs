/*
 * Sells packs of charges while the battle is held in the MENU state. Opening takes two steps: show
 * remembers the level's state and asks for product data, then continueShow fills in the prices and
 * slides the panel down, or requestFailed puts the state back. Clicks on the packs end in Buy, and
 * hide slides the panel out and restores the remembered state.
 */
namespace Brassmoor.Game;

/// <summary>The shop for charges, which drops in over the battle and holds it still.</summary>
public sealed class PanelShopGame : Component
{
    const int RedPacks = 4, YellowPacks = 6, BluePacks = 8, RandomPacks = 10;
    const float SlideTime = .7f, Drop = 800;

    [Wired] public Node imgBlue = null!, imgYellow = null!, btSelector = null!;
    [Wired] public BackBg backBg = null!;
    [Wired] public exButtonText btClose = null!;
    [Wired] public exButton btCloseX = null!;
    [Wired] public exButton btEtherRed1 = null!, btEtherRed2 = null!, btEtherBlue1 = null!, btEtherBlue2 = null!;
    [Wired] public exButton btEtherYellow1 = null!, btEtherYellow2 = null!, btEtherRandom1 = null!, btEtherRandom2 = null!;
    Level level = null!;
    GameState prevState;

    /// <summary>From <see cref="show"/> until it begins to leave.</summary>
    public bool isShow { get; private set; }

    (exButton Button, int Product)[] Packs =>
    [
        (btEtherRed1, RedPacks), (btEtherRed2, RedPacks + 1), (btEtherYellow1, YellowPacks), (btEtherYellow2, YellowPacks + 1),
        (btEtherBlue1, BluePacks), (btEtherBlue2, BluePacks + 1), (btEtherRandom1, RandomPacks), (btEtherRandom2, RandomPacks + 1),
    ];

    public void show(Level level)
    {
        if (isShow) return;
        (this.level, prevState) = (level, level.state);
        // Set before the request, so the battle already stands still while the prices are awaited.
        // When the pause menu opens the shop, the remembered state is MENU too, and closing the
        // shop leads back to that menu.
        level.state = GameState.MENU;
        IAPManagerAndroid.instance.requestProductData(continueShow, requestFailed, true);
    }

    public void hide(object? sender, EventArgs e) => hide();

    public void hide()
    {
        if (!isShow) return;
        isShow = false;
        backBg.hideShadow(SlideTime);
        SoundManager.playWindow();
        // Ends an entrance still in progress, which would otherwise pull against the slide out.
        // The node is switched off only once that slide is over.
        Node.StopTweens();
        Node.MoveTo(0, Node.Y + Drop, SlideTime).Then(() => Node.Active = false);
        level.state = prevState;
    }

    public void buyRed(object? sender, EventArgs e) => Buy(RedPacks, sender == btEtherRed2);

    public void buyYellow(object? sender, EventArgs e) => Buy(YellowPacks, sender == btEtherYellow2);

    public void buyBlue(object? sender, EventArgs e) => Buy(BluePacks, sender == btEtherBlue2);

    public void buyRandom(object? sender, EventArgs e) => Buy(RandomPacks, sender == btEtherRandom2);

    protected override void OnStart()
    {
        btSelector.Active = false;
        btClose.onClick += hide;
        btCloseX.onClick += hide;
        // The bounds sort each product into its pair: 7 is not below 6 but is below 8, so it gets
        // buyYellow. The handler then tells small from large by the sender.
        foreach (var (button, product) in Packs)
            button.onClick += product switch { < YellowPacks => buyRed, < BluePacks => buyYellow, < RandomPacks => buyBlue, _ => buyRandom };
    }

    void Buy(int pair, bool isLarge)
    {
        // A click during the slide out buys nothing, as isShow is already false. The large pack's
        // number follows the small one's, so yellow is 6 or 7.
        if (isShow) IAPManagerAndroid.instance.buyProduct(isLarge ? pair + 1 : pair);
    }

    void requestFailed() => level.state = prevState;

    void continueShow()
    {
        initializeGUI();
        (isShow, Node.Active) = (true, true);
        backBg.showShadow();
        SoundManager.playWindow();
        Node.StopTweens();
        Node.At(level.Node.X, level.Node.Y + Drop).MoveYTo(0, SlideTime).Eased(Ease.OutBack);
    }

    void initializeGUI()
    {
        foreach (var (button, product) in Packs)
            button.Node.Child("txtPrice").Depth(-1).Require<UILocalize>().setValue(IAPManagerAndroid.instance.GetProductPrice(product));
        var profile = Saves.curSaves;
        // Blue and yellow packs appear only once their weapon is open in the profile, and until
        // then a picture takes their place. Red and random packs are not touched here.
        btEtherBlue1.Node.Active = btEtherBlue2.Node.Active = profile.isWaveOpen;
        btEtherYellow1.Node.Active = btEtherYellow2.Node.Active = profile.isBombOpen;
        (imgBlue.Active, imgYellow.Active) = (!profile.isWaveOpen, !profile.isBombOpen);
    }
}
