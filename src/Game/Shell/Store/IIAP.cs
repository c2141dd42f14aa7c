namespace Sugarloft.Game;

/// <summary>How a store purchase ended.</summary>
public enum PurchaseResult
{
    Purchase = 0,
    Restore = 1,
    Failed = 2,
}

/// <summary>The game's products for sale in the platform's store.</summary>
public interface IIAP
{
    void Initialize();

    bool IsInitialized();

    StoreProduct? GetProduct(string productId);

    bool IsRestoreProduct(string productId);

    /// <summary>Answers once, with the product when it was bought.</summary>
    void OnPurchase(string productId, Action<PurchaseResult, StoreProduct?>? onPurchase);

    void OnRestore(Action<string>? onRestore, Action<bool>? onRestoreComplete);

    string GetProductLocalizedPriceName(string productId);

    /// <summary>Stops waiting for a purchase; should the store still complete it, it stays open for a later start.</summary>
    void OnPurchaseAbandon(string productId);
}
