namespace Zentrik;

/// <summary>A product that the game asks the store to sell, with the price to ask where the store sets none.</summary>
public sealed record StoreListing(string Id, string StoreId, bool IsConsumable, decimal Price);

/// <summary>A product as the store sells it to this player.</summary>
public sealed record StoreProduct(
    string Id, string StoreId, decimal LocalizedPrice, string LocalizedPriceText, string IsoCurrencyCode)
{
    public bool IsAvailable { get; init; } = true;
}

public enum TransactionState
{
    Purchasing,
    Purchased,
    Failed,
    Restored,
    Deferred,
    Refunded,
}

public enum PurchaseFailure
{
    None,
    Cancelled,
    Unavailable,
    Declined,

    /// <summary>The player has paid for this already.</summary>
    DuplicateTransaction,
}

/// <summary>One step in the purchase of a product.</summary>
public sealed record StoreTransaction(string ProductId, TransactionState State, PurchaseFailure Failure = PurchaseFailure.None);

/// <summary>The platform's store. It answers through its events, on a later frame; an error text is null on success.</summary>
public interface IStoreKit
{
    event Action<string?>? Initialized;

    event Action<IReadOnlyList<StoreTransaction>>? TransactionsChanged;

    event Action<IReadOnlyList<StoreTransaction>, string?>? RestoreCompleted;

    bool IsAvailable { get; }

    bool CanMakePayments { get; }

    /// <summary>Whether this store expects the game to ask for earlier purchases when it starts.</summary>
    bool RestoresAtStart { get; }

    /// <summary>Empty until the store has been initialised.</summary>
    IReadOnlyList<StoreProduct> Products { get; }

    /// <summary>Connects to the store. Without listings it sells what its own configuration names.</summary>
    void Initialize(IReadOnlyList<StoreListing>? listings = null);

    bool IsPurchased(string productId);

    void Buy(string productId, int quantity);

    /// <summary>Tells the store that the purchase has been handed out; until then the transaction stays open.</summary>
    void Finish(StoreTransaction transaction);

    void RestorePurchases();
}
