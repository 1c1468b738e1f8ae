/*
 * Sells packs of tower points in a window that drops in from above. show only asks the store for
 * its products; SlideIn, passed as a callback, writes the prices and brings the window in, while
 * the other callback clears isShow again. A purchase closes the window at once. isShow covers the
 * whole span, including the wait for the store, and isLeaving covers the way out.
 */
namespace Brassmoor.Game;

/// <summary>The shop for tower points, which opens over the laboratory. The store manager does the rest of a purchase.</summary>
public sealed class PanelShop : Component
{
    const float SlideTime = .7f, Drop = 800;

    [Wired] public Node btSelector = null!;
    [Wired] public exButtonText btClose = null!;
    [Wired] public exButton btCloseX = null!;

    /// <summary>Each sells the product of its own place in the list.</summary>
    [Wired] public List<exButton> btTps = [];

    MainMenu mainMenu = null!;
    bool isLeaving;

    /// <summary>From <see cref="show"/> until it has left the screen.</summary>
    public bool isShow { get; private set; }

    public void show(MainMenu mainMenu)
    {
        (isShow, this.mainMenu) = (true, mainMenu);
        // isShow is already true during this wait, though nothing is on the screen yet.
        IAPManagerAndroid.instance.requestProductData(SlideIn, () => isShow = false, true);
    }

    public void hide(object? sender, EventArgs e)
    {
        // The window can be closed by either close button or a purchase, so a second call during
        // the slide is ignored; SlideIn clears the flag.
        if (isLeaving) return;
        isLeaving = true;
        SoundManager.playWindow();
        mainMenu.backBg.hideShadow(SlideTime);
        // Stops a slide-in that may still be running, so that the window leaves from wherever it
        // has got to.
        Node.StopTweens();
        Node.MoveInWorldTo(0, Node.WorldPosition.Y + Drop, SlideTime).Then(() => (isShow, Node.Active) = (false, false));
    }

    protected override void OnStart()
    {
        btSelector.Active = false;
        btClose.onClick += hide;
        btCloseX.onClick += hide;
        foreach (var pack in btTps)
        {
            pack.onClick += buyTps;
            pack.onMouseDown += showGlow;
            pack.onMouseOut += hideGlow;
        }
    }

    void SlideIn()
    {
        // A pack's place in btTps is its product number for the price, the count and the purchase
        // alike, so reordering the list changes what each button sells.
        foreach (var (product, pack) in btTps.Index())
        {
            pack.Node.Child("txtPrice").Depth(-1).Require<UILocalize>().setValue(IAPManagerAndroid.instance.GetProductPrice(product));
            var count = pack.Node.Child("txtCount").Depth(-1).Require<UILocalize>();
            // Set before the key, so that the label is made up with its count.
            count.textRight = " " + StorePack.All[product].TowerPoints;
            count.SetKey("Buy");
        }

        (isLeaving, Node.Active, btSelector.Active) = (false, true, false);
        // The window is placed about the menu's node, not the world's origin, and keeps its own
        // depth.
        var (camera, depth) = (mainMenu.Node, Node.WorldPosition.Z);
        mainMenu.backBg.showShadow();
        mainMenu.backBg.Node.WorldPosition = new(camera.X, camera.Y, depth + 1);
        SoundManager.playWindow();
        Node.StopTweens();
        // Starts 800 above the centre, which is also how far hide lifts it.
        Node.WorldPosition = new(camera.X, camera.Y + Drop, depth);
        Node.MoveInWorldTo(camera.X, camera.Y, SlideTime).Eased(Ease.OutBack);
    }

    void buyTps(object? sender, EventArgs e)
    {
        // The first purchase starts the closing, so further clicks on the way out buy nothing.
        if (!isLeaving) IAPManagerAndroid.instance.buyProduct(btTps.IndexOf((exButton)sender!));
        hide(sender, e);
    }

    void showGlow(object? sender, EventArgs e)
    {
        var pack = ((Component)sender!).Node;
        btSelector.At(pack.X, pack.Y - 5).Active = true;
    }

    void hideGlow(object? sender, EventArgs e) => btSelector.Active = false;
}
