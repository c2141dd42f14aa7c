/*
 * Sells the in-app products through IStoreKit and turns its events into answers for waiting
 * callers. Initialize subscribes to the store and hands it the listings; a successful
 * OnInitialized then opens product lookup and may start a restore pass. The state field decides
 * how a completed transaction is read: gathered into restoreIds during that pass, or matched by
 * product id to a callback in onPurchase. Until the store has reported success, GetProduct returns
 * null and OnPurchase answers Failed at once.
 */
namespace Sugarloft.Game;

/// <summary>What a purchase that the store reports as done means at the moment.</summary>
public enum IAPState
{
    /// <summary>
    /// Set when the start-up restore ends; completed purchases are then left alone until OnPurchase
    /// sets Purchase.
    /// </summary>
    None = 0,
    Purchase = 1,
    InitializeRestore = 2,
}

/// <summary>
/// The platform's store behind <see cref="IIAP"/>. It sells the products of the in-app table that have a store id. Each
/// purchase answers its own caller once; a completed purchase that no caller waits for is left open with the store, so
/// it is neither paid out to someone else nor lost.
/// </summary>
public sealed class OrvelIAP : IIAP, IDisposable
{
    public readonly List<string> restoreIds = [];

    public IAPState state = IAPState.Purchase;

    /// <summary>
    /// Keyed by product id, so at most one caller waits per product. An entry leaves before its
    /// callback runs, or when the purchase is abandoned.
    /// </summary>
    private readonly Dictionary<string, Action<PurchaseResult, StoreProduct?>> onPurchase = [];
    private IStoreKit? kit;
    private bool isInitialized;

    public void Initialize()
    {
        // A missing or unavailable store leaves kit null, so a later call can try again. Once kit
        // is set, further calls return here and the handlers are not attached twice.
        if (kit is not null || Services.Find<IStoreKit>() is not { IsAvailable: true } store)
            return;

        kit = store;
        // The handlers go on before kit.Initialize, so that an event raised during that call is
        // not missed.
        kit.Initialized += OnInitialized;
        kit.TransactionsChanged += OnTransactionsChanged;
        kit.RestoreCompleted += OnRestoreCompleted;
        kit.Initialize(Listings());
    }

    public bool IsInitialized() => isInitialized;

    public StoreProduct? GetProduct(string productId) =>
        isInitialized ? kit?.Products.FirstOrDefault(product => product.Id == productId) : null;

    public bool IsRestoreProduct(string productId) => false;

    public string GetProductLocalizedPriceName(string productId) => GetProduct(productId)?.LocalizedPriceText ?? "";

    public void OnPurchase(string productId, Action<PurchaseResult, StoreProduct?>? onPurchase)
    {
        // One purchase of a product at a time: a second caller is refused rather than left without an answer.
        if (kit is not { CanMakePayments: true } || GetProduct(productId) is not { IsAvailable: true }
            || this.onPurchase.ContainsKey(productId))
        {
            onPurchase?.Invoke(PurchaseResult.Failed, null);
            return;
        }

        // With no callback nothing is recorded, so the completed transaction later finds no entry
        // and is not finished.
        if (onPurchase is not null)
            this.onPurchase[productId] = onPurchase;
        state = IAPState.Purchase;
        kit.Buy(productId, quantity: 1);
    }

    public void OnPurchaseAbandon(string productId) => onPurchase.Remove(productId);

    public void OnRestore(Action<string>? onRestore, Action<bool>? onRestoreComplete)
    {
        if (!isInitialized || restoreIds.Count == 0)
        {
            onRestoreComplete?.Invoke(false);
            return;
        }

        // Walks a copy, so a callback that leads to a change of restoreIds can't break the loop.
        foreach (var id in restoreIds.ToArray())
            onRestore?.Invoke(id);
        onRestoreComplete?.Invoke(true);
    }

    public void Dispose()
    {
        if (kit is null)
            return;

        kit.Initialized -= OnInitialized;
        kit.TransactionsChanged -= OnTransactionsChanged;
        kit.RestoreCompleted -= OnRestoreCompleted;
        kit = null;
    }

    private static List<StoreListing> Listings()
    {
        List<StoreListing> listings = [];
        foreach (var (key, row) in Table.InApp.GetDictionary() ?? [])
        {
            if (string.IsNullOrEmpty(row.googleID))
                continue;

            // An in-app row without a matching shop row is listed at price 0.
            var price = Table.Shop.GetDataFromInAppKey(key) is { } shop ? (decimal)(double)shop.priceCurrencyValue : 0;
            listings.Add(new StoreListing(key, row.googleID, row.productType == ProductType.Consumable, price));
        }

        return listings;
    }

    private void OnInitialized(string? error)
    {
        if (error is not null || kit is null)
            return;

        isInitialized = true;
        if (!kit.RestoresAtStart)
            return;

        restoreIds.Clear();
        // Set before RestorePurchases, so that transactions arriving during the call are gathered
        // as restored rather than matched to buyers.
        state = IAPState.InitializeRestore;
        kit.RestorePurchases();
    }

    private void OnTransactionsChanged(IReadOnlyList<StoreTransaction> transactions)
    {
        foreach (var transaction in transactions)
        {
            if (transaction.State is TransactionState.Purchased or TransactionState.Restored)
                ProcessPurchase(transaction);
            else if (transaction.State == TransactionState.Failed)
                OnPurchaseFailed(transaction);
        }
    }

    private void ProcessPurchase(StoreTransaction transaction)
    {
        if (state == IAPState.InitializeRestore)
        {
            Restored(transaction);
            return;
        }

        // Taking the entry out before the callback runs lets that callback buy the same product
        // again without being refused.
        if (state != IAPState.Purchase || !onPurchase.Remove(transaction.ProductId, out var callback))
            return;

        // Finish comes after the callback: if the callback throws, the transaction stays open. The
        // callback may also dispose this object, hence the null check on kit.
        callback(PurchaseResult.Purchase, GetProduct(transaction.ProductId));
        kit?.Finish(transaction);
    }

    private void OnPurchaseFailed(StoreTransaction transaction)
    {
        if (!onPurchase.Remove(transaction.ProductId, out var callback))
            return;

        // Paid for already: the player gets the product rather than an error.
        if (transaction.Failure == PurchaseFailure.DuplicateTransaction)
            callback(PurchaseResult.Purchase, GetProduct(transaction.ProductId));
        else
            callback(PurchaseResult.Failed, null);
    }

    private void OnRestoreCompleted(IReadOnlyList<StoreTransaction> transactions, string? error)
    {
        if (state != IAPState.InitializeRestore)
            return;

        // After an error, ids already gathered by OnTransactionsChanged are kept, and the restore
        // pass ends all the same.
        if (error is null)
        {
            foreach (var transaction in transactions)
                Restored(transaction);
        }

        state = IAPState.None;
    }

    private void Restored(StoreTransaction transaction)
    {
        // A product can come both through OnTransactionsChanged and in the completed list; its id
        // is kept once, while each transaction is finished.
        if (!restoreIds.Contains(transaction.ProductId))
            restoreIds.Add(transaction.ProductId);
        kit?.Finish(transaction);
    }
}
