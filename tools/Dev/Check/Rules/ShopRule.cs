namespace Sugarloft.Dev;

/// <summary>Store products can be bought and told apart, and those sold by a popup of their own are set up for it.</summary>
public sealed class ShopRule : IContentRule
{
    public IEnumerable<Problem?> Check(ContentBook book)
    {
        var sold = new HashSet<string>();
        foreach (var product in book["Shop"])
        {
            var inApp = product["inappKey"];
            yield return product["priceCurrencyKey"] == "Currency_IAP"
                ? product.Need(inApp != "" && sold.Add(inApp), "inappKey", "a store product needs a key of its own")
                : product.Need(inApp == "", "inappKey", "only store products have one");

            var type = product.Choice<ShopProductType>("productType");
            var hasOwnPopup = type is ShopProductType.Attendance or ShopProductType.PiggyBank;
            yield return product.Need(!hasOwnPopup || !product.Flag("isView"), "isView", "only its own popup can sell this");
            yield return product.Need(type != ShopProductType.LevelUp || product.Number("purchaseCount") == 1, "purchaseCount",
                "the level pass counts as owned once it is sold out");

            // Its record is global and never reset, but each event needs a new pass.
            yield return product.Need(type != ShopProductType.EventPass || product.Number("purchaseCount") <= 0, "purchaseCount",
                "the event pass must have no limit");
        }

        foreach (var product in book["InApp"])
        {
            yield return product.Need(product["googleID"] != "", "googleID", "a product without it is not registered");
        }
    }
}
