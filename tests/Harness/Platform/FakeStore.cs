/*
 * Fakes a store whose answers arrive as events on a later frame. Initialize turns Listings into
 * Products, Buy reports a purchase in two stages, and RestorePurchases replays Owned. Charge
 * decides the outcome of a purchase and is the step that adds to Owned.
 */
namespace Sugarloft.Harness;

/// <summary>A store that sells in dollars and remembers the lasting products that were bought.</summary>
public sealed class FakeStore : FakeKit, IStoreKit
{
    public event Action<string?>? Initialized;

    public event Action<IReadOnlyList<StoreTransaction>>? TransactionsChanged;

    public event Action<IReadOnlyList<StoreTransaction>, string?>? RestoreCompleted;

    public bool IsAvailable { get; set; } = true;

    public bool CanMakePayments { get; set; } = true;

    public bool RestoresAtStart { get; set; }

    /// <summary>The reason given while purchases fail.</summary>
    public PurchaseFailure Failure { get; set; } = PurchaseFailure.Cancelled;

    public IReadOnlyList<StoreListing> Listings { get; set; } = [];

    public List<string> Owned { get; } = [];

    public IReadOnlyList<StoreProduct> Products { get; private set; } = [];

    public void Initialize(IReadOnlyList<StoreListing>? listings = null) => Answer("Initialize", () =>
    {
        // Without an argument the listings set earlier are used, so a test can stock the store
        // beforehand.
        Listings = listings ?? Listings;
        // On failure Products keeps what it held, and listeners still get the event with the
        // error.
        if (!Fails)
            Products = [.. Listings.Select(ProductOf)];

        Initialized?.Invoke(Error);
    });

    public bool IsPurchased(string productId) => Owned.Contains(productId);

    public void Buy(string productId, int quantity)
    {
        Answer($"Buy {productId}", () => TransactionsChanged?.Invoke([new(productId, TransactionState.Purchasing)]));
        // Charge runs when the answer does, so Fails, Failure and Listings can still be changed
        // after Buy returns.
        Later(() => TransactionsChanged?.Invoke([Charge(productId)]));
    }

    public void Finish(StoreTransaction transaction) => Calls.Add($"Finish {transaction.ProductId}");

    public void RestorePurchases() => Answer("Restore", () =>
        RestoreCompleted?.Invoke(Owned.ConvertAll(id => new StoreTransaction(id, TransactionState.Restored)), Error));

    /// <summary>
    /// Owned and Listings outlast a restart, but Products is emptied until Initialize is answered
    /// again.
    /// </summary>
    internal FakeStore Disconnect()
    {
        (Initialized, TransactionsChanged, RestoreCompleted, Products) = (null, null, null, []);
        return this;
    }

    private static StoreProduct ProductOf(StoreListing listing) =>
        new(listing.Id, listing.StoreId, listing.Price, $"${listing.Price:0.00}", "USD");

    private StoreTransaction Charge(string productId)
    {
        // The lookup uses Listings rather than Products; an unlisted id fails as Unavailable,
        // unless Fails is set, when Failure is the reason.
        var listing = Listings.FirstOrDefault(each => each.Id == productId);
        if (Fails || listing is null)
            return new(productId, TransactionState.Failed, Fails ? Failure : PurchaseFailure.Unavailable);

        // Consumables are never remembered, and buying a lasting product again succeeds without a
        // second entry, so a restore lists it once.
        if (!listing.IsConsumable && !IsPurchased(productId))
            Owned.Add(productId);

        return new(productId, TransactionState.Purchased);
    }
}
