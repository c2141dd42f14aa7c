using Newtonsoft.Json;

namespace Sugarloft.Game;

/// <summary>Every currency balance the player holds, in both modes.</summary>
public class UserCurrency : UserDataBase, IArea
{
    public override void Initialize()
    {
    }

    public override void Start()
    {
    }

    public void OnResetArea()
    {
    }

    [JsonProperty] private SerializeDictionaryString<CurrencyBigNumData>? currenyBigNumDic;

    /// <summary>The current mode's soft currency.</summary>
    [JsonIgnore] public CurrencyBigNumData Soft => GetCurrencyData(Data.User.Mode?.MainCurrencyKey ?? "");

    /// <summary>The event's special currency, which its store produces.</summary>
    [JsonIgnore] public CurrencyBigNumData EventSpecial => GetCurrencyData(Data.User.ModeEvent?.EventSpecialCurrencyKey ?? "");

    /// <summary>The holder of a key, made at zero when it is missing.</summary>
    public CurrencyBigNumData GetCurrencyData(string key)
    {
        currenyBigNumDic ??= [];
        if (!currenyBigNumDic.TryGetValue(key, out var data))
            currenyBigNumDic[key] = data = new CurrencyBigNumData(key);
        return data;
    }
}

/// <summary>An amount of one currency, capped by its table row.</summary>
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

    public void Set(BigNum x) => v = Cap(x);

    public void Add(BigNum x) => v = Cap(v + x);

    public void Sub(BigNum x) => v -= x;

    private BigNum Cap(BigNum x) => Table.Currency.GetData(key)?.currencyCap is { } cap && cap > 0 && x > cap ? cap : x;
}

/// <summary>A currency holder: the balance and everything ever added.</summary>
public class CurrencyBigNumData : IData
{
    public CurrencyValueBigNum Value;
    public CurrencyValueBigNum Accumulation;

    public CurrencyBigNumData() : this("")
    {
    }

    public CurrencyBigNumData(string key) : base(key)
    {
        Value = new CurrencyValueBigNum(key);
        Accumulation = new CurrencyValueBigNum(key);
    }

    public void Set(BigNum x) => Value.Set(x);

    public void Sub(BigNum x) => Value.Sub(x);

    public void Add(BigNum x)
    {
        Value.Add(x);
        Accumulation.Add(x);
    }

    public static implicit operator BigNum(CurrencyBigNumData data) => data.Value.Value;
}
