namespace Sugarloft.Game;

/// <summary>A store that needs no store: every purchase goes through a second later, with no product to show for it.</summary>
public sealed class LocalIAP : IIAP
{
    public void Initialize()
    {
    }

    public bool IsInitialized() => true;

    public StoreProduct? GetProduct(string productId) => null;

    public bool IsRestoreProduct(string productId) => false;

    public void OnPurchase(string productId, Action<PurchaseResult, StoreProduct?>? onPurchase)
    {
        if (onPurchase is not null)
            Util.WaitSecond(() => onPurchase(PurchaseResult.Purchase, null), 1);
    }

    public void OnRestore(Action<string>? onRestore, Action<bool>? onRestoreComplete) => onRestoreComplete?.Invoke(false);

    public string GetProductLocalizedPriceName(string productId)
    {
        if (string.IsNullOrEmpty(productId) || Table.Shop.GetDataFromInAppKey(productId) is not { } row)
            return "";

        return "$ " + row.priceCurrencyValue.ToStringFull();
    }

    public void OnPurchaseAbandon(string productId)
    {
    }
}
