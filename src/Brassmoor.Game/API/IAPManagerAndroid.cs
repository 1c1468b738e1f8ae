/*
 * Carries a purchase from the shop's tap to the saved goods. OnCreate registers the single
 * instance as the store's listener, OnStart connects and asks for the products, and OnStep lets
 * the store deliver its answers. buyProduct shows the wait message and starts an order;
 * OrderPending then grants the goods through OnProductConsumed and confirms, and OrderConfirmed
 * frees the way for the next purchase.
 */
namespace Brassmoor.Game;

/// <summary>Sells the packs through the platform's store, and grants a paid one by itself to the profile and the running battle.</summary>
public sealed class IAPManagerAndroid : StoreManager, IStoreListener
{
    static IAPManagerAndroid? _instance;
    /// <summary>
    /// _purchasingInProgress is raised by buyProduct and lowered when an order is confirmed or
    /// fails; while it is up, further taps on a product do nothing.
    /// </summary>
    bool _initialized, _storeConnected, _purchasingInProgress;

    /// <summary>
    /// Usable only after OnCreate has run; before that it yields null despite its type.
    /// </summary>
    public static IAPManagerAndroid instance => _instance!;

    IStore Store => World.Platform.Store;

    /// <summary>
    /// Both halves are needed: _initialized says that startInitialization has run through,
    /// _storeConnected that the store has answered Connect.
    /// </summary>
    public bool IsInitialized() => _initialized && _storeConnected;

    /// <summary>The shops ask before they open. It answers at once.</summary>
    public void requestProductData(Action? onComplete, Action? onCompleteFail, bool isShowWaitMsg)
    {
        if (IsInitialized())
        {
            onComplete?.Invoke();
            return;
        }
        onCompleteFail?.Invoke();
        showCheckConnectionMessage();
    }

    /// <summary>Empty for a product that the store does not list.</summary>
    public string GetProductPrice(int productID) => getProductData(productIdentifiers[productID])?.PriceText() ?? "";

    public void buyProduct(int productId)
    {
        // A product that the store has not listed is ignored before the wait message appears,
        // since no order would follow to take it down.
        if (_purchasingInProgress || getProductData(productIdentifiers[productId]) is not { } product) return;
        showWaitMessage();
        _purchasingInProgress = true;
        Store.Purchase(product);
    }

    /// <summary>
    /// Runs the same grant as a pending order, but without an order, so there is nothing to confirm
    /// and _purchasingInProgress stays as it is.
    /// </summary>
    public void SetProductConsumedInstantly(string productId)
    {
        OnProductConsumed(productId);
        Log.Info("Product consumed " + productId);
    }

    protected override void OnCreate()
    {
        // A second copy is disabled and returns before it can replace the first as listener.
        if (!(Enabled = this.KeepAsOnly(ref _instance))) return;
        Store.Listener = this;
        Log.Info("Callbacks configured");
    }

    protected override void OnStart() => startInitialization();

    /// <summary>
    /// Unscaled time keeps the store's answers coming whatever the speed of the game's clock.
    /// </summary>
    protected override void OnStep() => Store.Deliver(Time.UnscaledNow);

    void startInitialization()
    {
        KeepMessages();
        Store.Deliver(Time.UnscaledNow);
        Store.Initialize("production", error =>
            Log.Info(error is null ? "Store services initialised." : "Initialization failed, IAP service dependency error: " + error));
        // The products are requested only once the connection stands; ProductsFetched then goes on
        // to ask for the purchases.
        Store.Connect(() =>
        {
            Log.Info("Store Connected.");
            _storeConnected = true;
            Store.FetchProducts(productIdentifiers);
        });
        _initialized = true;
    }

    StoreProduct? getProductData(string name) => Store.Products.FirstOrDefault(product => product.Id == name);

    void OnProductConsumed(string productId)
    {
        Log.Info("OnProductConsumed " + productId);
        hideWaitMessage();
        Utilites.onUserBoughtSomething();
        FlurryManagerMy.logEventWithParameter("bought_IAP", "iap", productId);
        // An unknown identifier gives index -1 and so no pack: the message is closed and the event
        // logged, but nothing is granted.
        if (StorePack.All.ElementAtOrDefault(Array.IndexOf(productIdentifiers, productId)) is not { } pack) return;

        if (pack.TowerPoints > 0)
        {
            // The total stops at MostBought, so a pack bought close to the limit adds only what
            // still fits.
            Saves.curSaves.towerPointsAdd = Math.Min(Saves.curSaves.towerPointsAdd + pack.TowerPoints, SavesProfile.MostBought);
            onBuyInMainMenu();
            return;
        }
        // Rolled once, so that the battle and the profile receive the same charges, each held to
        // its own limit by AddTo.
        var charges = pack.Charges + Charges.Rolled(pack.RandomCharges, RollCharge);
        if (level is not null) charges.AddTo(level);
        charges.AddTo(Saves.curSaves);
        onBuyInGame();
    }

    /// <summary>
    /// The arms overlap on purpose of the guards: with bomb and wave open, yellow takes rolls below
    /// .33, blue those up to .67 and red the rest. With only the wave open, blue takes .17 to .67,
    /// which is half; with only the bomb open, red takes everything from .33.
    /// </summary>
    static Charges RollCharge() => Utilites.randomNumber(0, 1) switch
    {
        < .33f when Saves.curSaves.isBombOpen => new(Yellow: 1),
        > .17f and < .67f when Saves.curSaves.isWaveOpen => new(Blue: 1),
        _ => new(Red: 1),
    };

    void IStoreListener.ProductsFetched(IReadOnlyList<StoreProduct> products)
    {
        Log.Info("Products succesfully loaded");
        foreach (var product in products)
            Log.Info($"{product.Id} {product.StoreId} Consumable {(product.IsEnabled ? "enabled" : "disabled")}");
        Store.FetchPurchases();
    }

    void IStoreListener.ProductsFetchFailed(string reason) => Log.Warning("Products fetch failed: " + reason);

    // Everything on sale is used up when it is bought, so there is nothing to restore.
    void IStoreListener.PurchasesFetched(IReadOnlyList<StoreOrder> orders) => Log.Info("Existing purchases: " + orders.Count);

    void IStoreListener.PurchasesFetchFailed(string reason) => Log.Warning("Purchases fetch failed: " + reason);

    void IStoreListener.OrderPending(StoreOrder order)
    {
        // The goods are granted and saved before the order is confirmed, so a halt in between
        // leaves the order open and not the buyer without goods.
        foreach (var product in order.Cart)
            OnProductConsumed(product.Id);
        if (order.Cart.Count > 0) Store.Confirm(order);
    }

    void IStoreListener.OrderConfirmed(StoreOrder order) => _purchasingInProgress = false;

    void IStoreListener.OrderFailed(StoreOrder order)
    {
        foreach (var product in order.Cart)
            Log.Info($"purchase failed: {product.Id}; Reason: {order.FailureReason}");
        HideWaitMessageAndShowInformation();
        _purchasingInProgress = false;
    }

    void IStoreListener.OrderDeferred(StoreOrder order)
    {
        Log.Info("purchase deferred: " + string.Join(", ", order.Cart.Select(product => product.Id)));
        HideWaitMessageAndShowInformation();
    }
}
