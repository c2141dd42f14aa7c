/*
 * Forwards store calls to a BillingService that exists only if a store kit was available at
 * construction. Without it, queries answer null, false or an empty text, and a restore never calls
 * back.
 */
namespace Zentrik;

/// <summary>A plain way to the store. Where there is no store it lists nothing and every purchase fails.</summary>
public sealed class BillingServiceManager : Singleton<BillingServiceManager>
{
    private readonly BillingService? billingService;

    public BillingServiceManager()
    {
        // The store is looked up this once; one that becomes available later is not picked up by
        // this instance.
        if (Services.Find<IStoreKit>() is not { IsAvailable: true } kit)
            return;

        billingService = new BillingService(kit);
        billingService.Subscribe();
    }

    /// <summary>
    /// Detaches from the kit's events, after which a pending purchase or restore gets no answer
    /// through this instance.
    /// </summary>
    public override void Clear()
    {
        base.Clear();
        billingService?.Unsubscribe();
    }

    public void Initialize() => billingService?.Initialize();

    public bool CanPurchase() => billingService?.CanPurchase() == true;

    public StoreProduct? GetProduct(string productId) => billingService?.GetProduct(productId);

    public bool IsPurchased(string productId) => billingService?.IsPurchased(productId) == true;

    public string GetProductLocalizePrice(string productId) => billingService?.GetProductLocalizePrice(productId) ?? string.Empty;

    public void OnPurchase(string productId, Action<bool>? onPurchase)
    {
        if (billingService is null)
            onPurchase?.Invoke(false);
        else
            billingService.OnPurchase(productId, onPurchase);
    }

    public void OnRestore(Action<string>? onRestore) => billingService?.OnRestore(onRestore);
}
