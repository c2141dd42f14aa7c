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

    [JsonIgnore] public CurrencyBigNumData Gold => GetCurrencyData("Currency_Gold");

    [JsonIgnore] public CurrencyBigNumData Hard => GetCurrencyData("Currency_Gem");

    [JsonIgnore] public CurrencyBigNumData AdTicket => GetCurrencyData("Currency_AdTicket");

    [JsonIgnore] public CurrencyBigNumData Heart => GetCurrencyData(Data.User.Mode?.HeartCurrencyKey ?? "");

    [JsonIgnore] public CurrencyBigNumData Upgrade => GetCurrencyData(Data.User.Mode?.UpgradeCurrencyKey ?? "");

    [JsonIgnore]
    public CurrencyBigNumData EventMinigame => GetCurrencyData(Data.User.Event?.TableModeData?.eventMinigameCurrencyKey ?? "");

    public CurrencyBigNumData GetCurrencyData(string key)
    {
        currenyBigNumDic ??= new();
        if (!currenyBigNumDic.TryGetValue(key, out var data))
            currenyBigNumDic[key] = data = new CurrencyBigNumData(key);
        return data;
    }

    public void AddCurrency(string key, BigNum amount) => GetCurrencyData(key).Add(amount);
}

/// <summary>A balance, everything ever added to it, and the balance before the last change.</summary>
public class CurrencyBigNumData : IData
{
    public BigNum Value;
    public BigNum Accumulation;

    public CurrencyBigNumData()
    {
    }

    public CurrencyBigNumData(string key) : base(key)
    {
    }

    [JsonIgnore] public BigNum Before { get; private set; }

    public static implicit operator BigNum(CurrencyBigNumData data) => data.Value;

    public static explicit operator int(CurrencyBigNumData data) => (int)(float)data.Value;

    public static bool operator >(CurrencyBigNumData data, int value) => data.Value > new BigNum(value);

    public static bool operator <(CurrencyBigNumData data, int value) => data.Value < new BigNum(value);

    public static bool operator >=(CurrencyBigNumData data, BigNum value) => data.Value >= value;

    public static bool operator <=(CurrencyBigNumData data, BigNum value) => data.Value <= value;

    public void Set(BigNum x)
    {
        Before = Value;
        Value = x;
    }

    public void Add(BigNum x)
    {
        Before = Value;
        Value += x;
        Accumulation += x;
    }

    public void Sub(BigNum x)
    {
        Before = Value;
        Value -= x;
    }
}
