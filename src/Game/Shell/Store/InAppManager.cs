namespace Sugarloft.Game;

/// <summary>The game's way to the store.</summary>
public sealed class InAppManager : Singleton<InAppManager>
{
    public IIAP iap = new OrvelIAP();

    public void Initialize() => iap.Initialize();

    public bool IsInitialized() => iap.IsInitialized();

    public StoreProduct? GetProduct(string productId) => iap.GetProduct(productId);

    public bool IsRestoreProduct(string productId) => iap.IsRestoreProduct(productId);

    public void OnPurchase(string productId, Action<PurchaseResult, StoreProduct?>? onPurchase) => iap.OnPurchase(productId, onPurchase);

    public void OnRestore(Action<string>? onRestore, Action<bool>? onRestoreComplete) => iap.OnRestore(onRestore, onRestoreComplete);

    public string GetProductLocalizedPriceName(string productId) => iap.GetProductLocalizedPriceName(productId);

    public void OnPurchaseAbandon(string productId) => iap.OnPurchaseAbandon(productId);

    public override void Clear()
    {
        (iap as IDisposable)?.Dispose();
        base.Clear();
    }
}
