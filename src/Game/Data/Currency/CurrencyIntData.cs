using Newtonsoft.Json;

namespace Sugarloft.Game;

/// <summary>A whole-number balance without a cap. No currency of the game is held in it.</summary>
public class CurrencyIntData : CurrencyData<CurrencyValueInt, int>
{
    [JsonConstructor]
    public CurrencyIntData(string key) : base(key)
    {
    }

    protected override CurrencyValueInt CreateValueData(string key) => new(key);
}
