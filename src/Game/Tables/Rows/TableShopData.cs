namespace Zentrik.Table;

/// <summary>A shop product: where it is listed, what it costs and what it gives.</summary>
[Serializable]
public class TableShopData : BaseTableShopData
{
    public new BigNum priceCurrencyValue;

    public override void Initialize()
    {
        base.Initialize();
        priceCurrencyValue = BigNum.FromString(base.priceCurrencyValue);
    }
}
