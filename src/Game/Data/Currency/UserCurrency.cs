using Newtonsoft.Json;

namespace Sugarloft.Game;

/// <summary>Every currency balance the player holds, in both modes.</summary>
public class UserCurrency : UserDataBase, IArea
{
    [JsonProperty] private SerializeDictionaryString<CurrencyBigNumData>? currenyBigNumDic;

    public override void Initialize()
    {
    }

    public override void Start()
    {
    }

    public void OnResetArea()
    {
    }

    [JsonIgnore] private SerializeDictionaryString<CurrencyBigNumData> CurrenyBigNumDic => currenyBigNumDic ??= new();

    [JsonIgnore] public CurrencyBigNumData EventSoft => GetCurrencyData(Data.User.Event?.TableModeData?.softCurrencyKey);

    [JsonIgnore] public CurrencyBigNumData EventUpgrade => GetCurrencyData(Data.User.Event?.TableModeData?.upgradeCurrencyKey);

    [JsonIgnore] public CurrencyBigNumData EventAdTicket => GetCurrencyData(Data.User.Event?.TableModeData?.heartCurrencyKey);

    [JsonIgnore] public CurrencyBigNumData EventSpecial => GetCurrencyData(Data.User.Event?.TableModeData?.eventSpecialCurrencyKey);

    [JsonIgnore]
    public CurrencyBigNumData EventMinigame => GetCurrencyData(Data.User.Event?.TableModeData?.eventMinigameCurrencyKey);

    public CurrencyBigNumData GetCurrencyData(string? key)
    {
        key ??= "";
        if (!CurrenyBigNumDic.TryGetValue(key, out var data))
            CurrenyBigNumDic[key] = data = new CurrencyBigNumData(key);
        return data;
    }

    public void AddCurrency(string? key, BigNum amount) => GetCurrencyData(key).Add(amount);

    public void OnResetEvent()
    {
        EventSoft.Set(new BigNum(0));
        EventUpgrade.Set(new BigNum(0));
        EventAdTicket.Set(new BigNum(0));
        EventSpecial.Set(new BigNum(0));
    }
}
