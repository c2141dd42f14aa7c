namespace Sugarloft.Game;

/// <summary>The store as the price tags see it.</summary>
public sealed class InAppManager : Singleton<InAppManager>
{
    /// <summary>The store's own price text of the product, such as "$1.99"; empty when the store has no such product.</summary>
    public string GetProductLocalizedPriceName(string? productId) =>
        Services.Find<IStoreKit>()?.Products.FirstOrDefault(product => product.Id == productId)?.LocalizedPriceText ?? "";
}
