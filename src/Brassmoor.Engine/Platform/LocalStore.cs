/*
 * Each request queues its answer as a closure with a due time, and Deliver runs those that have
 * come due. Purchases and deferred orders settled later share one path, Settle, which picks the
 * listener call for the outcome.
 */
namespace Brassmoor.Engine;

/// <summary>A store that takes no money: it lists whatever it is asked for and, after a moment, calls every order paid.</summary>
public sealed class LocalStore(Func<string> priceText) : IStore
{
    public enum Outcome { Paid, Failed, Deferred }

    const float ReplyTime = .1f, PaymentTime = .9f;

    readonly PriorityQueue<Action, double> replies = new();
    StoreOrder? deferred;
    double clock;

    public IStoreListener? Listener { get; set; }
    public IReadOnlyList<StoreProduct> Products { get; private set; } = [];

    // The ways in which a real store lets a game down.
    public bool IsReachable { get; set; } = true;
    public Predicate<string> Omits { get; set; } = _ => false;
    public Outcome NextOutcome { get; set; }

    public void Initialize(string environment, Action<string?> done) => Reply(() => done(null));

    public void Connect(Action connected)
    {
        // When unreachable, the callback is dropped and the caller hears nothing, not even a
        // failure.
        if (IsReachable) Reply(connected);
    }

    /// <summary>
    /// The ids are filtered and Products replaced only when the reply runs, and only if a listener
    /// is set, since a null one skips the argument too.
    /// </summary>
    public void FetchProducts(IEnumerable<string> ids) =>
        Reply(() => Listener?.ProductsFetched(Products = [.. ids.Where(id => !Omits(id)).Select(id => new StoreProduct(id, id, priceText))]));

    public void FetchPurchases() => Reply(() => Listener?.PurchasesFetched([]));

    public void Purchase(StoreProduct product) => Settle(new([product]), NextOutcome);

    public void Confirm(StoreOrder order) => Reply(() => Listener?.OrderConfirmed(order));

    /// <summary>Ends the wait of a deferred order.</summary>
    public void SettleDeferred(Outcome outcome) => Settle(deferred ?? throw new InvalidOperationException("No order is deferred"), outcome);

    public void Deliver(double now)
    {
        // Set before the replies run, so a request made by one is due at now + .1 and waits for a
        // later call.
        clock = now;
        while (replies.TryPeek(out _, out var due) && due <= now)
            replies.Dequeue()();
    }

    void Settle(StoreOrder order, Outcome outcome)
    {
        // Set before the listener hears of the order; any other outcome clears it, and
        // SettleDeferred then throws.
        deferred = outcome == Outcome.Deferred ? order : null;
        Reply(outcome switch
        {
            Outcome.Paid => () => Listener?.OrderPending(order),
            Outcome.Failed => () => Listener?.OrderFailed(order with { FailureReason = "PaymentDeclined" }),
            _ => () => Listener?.OrderDeferred(order),
        }, PaymentTime);
    }

    void Reply(Action reply, float seconds = ReplyTime) => replies.Enqueue(reply, clock + seconds);
}
