namespace Brassmoor.Engine;

/// <param name="PriceText">The price as the store words it for this player.</param>
public sealed record StoreProduct(string Id, string StoreId, Func<string> PriceText, bool IsEnabled = true);

/// <param name="FailureReason">Only of an order that failed.</param>
public sealed record StoreOrder(IReadOnlyList<StoreProduct> Cart, string FailureReason = "");

/// <summary>Hears what comes of the requests made to a store. It is called only from <see cref="IStore.Deliver"/>.</summary>
public interface IStoreListener
{
    void ProductsFetched(IReadOnlyList<StoreProduct> products);
    void ProductsFetchFailed(string reason);
    void PurchasesFetched(IReadOnlyList<StoreOrder> orders);
    void PurchasesFetchFailed(string reason);

    /// <summary>The order is paid for; grant it, then confirm it.</summary>
    void OrderPending(StoreOrder order);

    void OrderConfirmed(StoreOrder order);
    void OrderFailed(StoreOrder order);

    /// <summary>The order waits for its payment, and will be reported again.</summary>
    void OrderDeferred(StoreOrder order);
}

/// <summary>A store of consumable products. No request is answered at once.</summary>
public interface IStore
{
    IStoreListener? Listener { get; set; }

    /// <summary>Empty until they have been fetched.</summary>
    IReadOnlyList<StoreProduct> Products { get; }

    /// <param name="done">Given the reason, if it failed.</param>
    void Initialize(string environment, Action<string?> done);

    void Connect(Action connected);
    void FetchProducts(IEnumerable<string> ids);
    void FetchPurchases();
    void Purchase(StoreProduct product);
    void Confirm(StoreOrder order);

    /// <summary>Called once a frame with the real time in seconds, to hand over the answers that have come.</summary>
    void Deliver(double now);
}
