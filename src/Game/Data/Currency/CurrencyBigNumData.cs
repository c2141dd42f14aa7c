using Newtonsoft.Json;

namespace Sugarloft.Game;

/// <summary>One amount of a currency.</summary>
public class CurrencyValueBigNum : IData
{
    [JsonProperty] private BigNum v;

    public CurrencyValueBigNum()
    {
    }

    public CurrencyValueBigNum(string key) : base(key)
    {
    }

    [JsonIgnore] public BigNum Value => v;

    public void Set(BigNum x) => v = x;

    public void Add(BigNum x) => v += x;

    public void Sub(BigNum x) => v -= x;
}

/// <summary>The holder of one currency: its value and everything ever added.</summary>
public class CurrencyBigNumData : IData
{
    public CurrencyValueBigNum Value = new();
    public CurrencyValueBigNum Accumulation = new();

    public CurrencyBigNumData()
    {
    }

    public CurrencyBigNumData(string key) : base(key)
    {
        Value = new CurrencyValueBigNum(key);
        Accumulation = new CurrencyValueBigNum(key);
    }

    public static implicit operator BigNum(CurrencyBigNumData data) => data.Value.Value;

    public void Set(BigNum x) => Value.Set(x);

    public void Add(BigNum x)
    {
        Value.Add(x);
        Accumulation.Add(x);
    }

    public void Sub(BigNum x) => Value.Sub(x);
}
