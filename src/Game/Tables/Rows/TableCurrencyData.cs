namespace Zentrik.Table;

/// <summary>A currency, or a way of paying.</summary>
[Serializable]
public class TableCurrencyData : BaseTableCurrencyData
{
    /// <summary>The highest balance; zero means that there is none.</summary>
    public new BigNum currencyCap;

    public override void Initialize()
    {
        base.Initialize();
        currencyCap = BigNum.FromString(base.currencyCap);
    }
}
