/*
 * Bridges the store kit's events and the caller's callbacks. Subscribe must come before a purchase
 * or restore, since the answers arrive only through the two event handlers. There is one slot for
 * each kind of request, so a second request replaces a callback that is still waiting.
 */
namespace Zentrik;

/// <summary>Turns the store's events into the answers of one pending purchase and one pending restore.</summary>
public sealed class BillingService(IStoreKit kit)
{
    private Action<bool>? onPurchase;
    private Action<string>? onRestore;

    public void Subscribe()
    {
        kit.TransactionsChanged += OnTransactionStateChange;
        kit.RestoreCompleted += OnRestoreComplete;
    }

    public void Unsubscribe()
    {
        kit.TransactionsChanged -= OnTransactionStateChange;
        kit.RestoreCompleted -= OnRestoreComplete;
    }

    public void Initialize() => kit.Initialize();

    public bool CanPurchase() => kit.CanMakePayments;

    public StoreProduct? GetProduct(string productId) => kit.Products.FirstOrDefault(product => product.Id == productId);

    /// <summary>
    /// A product id missing from the kit's list counts as not purchased, without asking the kit.
    /// </summary>
    public bool IsPurchased(string productId) => GetProduct(productId) is not null && kit.IsPurchased(productId);

    public string GetProductLocalizePrice(string productId) => GetProduct(productId)?.LocalizedPriceText ?? string.Empty;

    public void OnPurchase(string productId, Action<bool>? onPurchase)
    {
        // Stored before Buy, so an event raised during that call already finds its callback.
        this.onPurchase = onPurchase;
        kit.Buy(productId, quantity: 1);
    }

    /// <summary>Calls back once for every restored product, and not at all when the restore fails.</summary>
    public void OnRestore(Action<string>? onRestore)
    {
        this.onRestore = onRestore;
        kit.RestorePurchases();
    }

    private void OnTransactionStateChange(IReadOnlyList<StoreTransaction> transactions)
    {
        // The first transaction that is Purchased or Failed answers the purchase; a batch with
        // neither leaves the callback waiting.
        if (transactions.FirstOrDefault(t => t.State is TransactionState.Purchased or TransactionState.Failed) is { } ended)
            Callback.Take(ref onPurchase)?.Invoke(ended.State == TransactionState.Purchased);
    }

    private void OnRestoreComplete(IReadOnlyList<StoreTransaction> transactions, string? error)
    {
        // The callback is taken before the error is looked at, so a failed restore gives it up as
        // well.
        if (Callback.Take(ref onRestore) is not { } callback || error is not null)
            return;

        foreach (var transaction in transactions)
            callback(transaction.ProductId);
    }
}
