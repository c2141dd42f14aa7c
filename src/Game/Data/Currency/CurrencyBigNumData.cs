namespace Sugarloft.Game;

/// <summary>The holder of one currency's amount.</summary>
public class CurrencyBigNumData : IData
{
    public CurrencyBigNumData(string key) : base(key)
    {
    }
}
