using Newtonsoft.Json;

namespace Sugarloft.Game;

/// <summary>
/// Every currency balance the player holds, in both modes, by currency key. A balance is made at zero the first time its
/// key is asked for and is never removed, so an earlier event's currencies stay with their last value.
/// </summary>
public class UserCurrency : UserDataBase, IArea
{
    [JsonProperty] private SerializeDictionaryString<CurrencyBigNumData>? currenyBigNumDic;

    [JsonIgnore] public CurrencyBigNumData Gold => GetCurrencyData(TableKeys.Currency_Gold);

    [JsonIgnore] public CurrencyBigNumData Hard => GetCurrencyData(TableKeys.Currency_Gem);

    [JsonIgnore] public CurrencyBigNumData Fish => GetCurrencyData(TableKeys.Currency_Fish);

    [JsonIgnore] public CurrencyBigNumData AdTicket => GetCurrencyData(TableKeys.Currency_AdTicket);

    [JsonIgnore] public CurrencyBigNumData Soft => GetCurrencyData(Data.User.Mode?.MainCurrencyKey);

    [JsonIgnore] public CurrencyBigNumData Upgrade => GetCurrencyData(Data.User.Mode?.UpgradeCurrencyKey);

    [JsonIgnore] public CurrencyBigNumData Heart => GetCurrencyData(Data.User.Mode?.HeartCurrencyKey);

    [JsonIgnore] public CurrencyBigNumData EventSoft => GetCurrencyData(EventMode?.softCurrencyKey);

    [JsonIgnore] public CurrencyBigNumData EventUpgrade => GetCurrencyData(EventMode?.upgradeCurrencyKey);

    [JsonIgnore] public CurrencyBigNumData EventAdTicket => GetCurrencyData(EventMode?.heartCurrencyKey);

    [JsonIgnore] public CurrencyBigNumData EventSpecial => GetCurrencyData(EventMode?.eventSpecialCurrencyKey);

    [JsonIgnore] public CurrencyBigNumData EventMinigame => GetCurrencyData(EventMode?.eventMinigameCurrencyKey);

    /// <summary>Every balance held so far, of both modes.</summary>
    [JsonIgnore] public IEnumerable<CurrencyBigNumData> Balances => Dic.Values;

    [JsonIgnore] private SerializeDictionaryString<CurrencyBigNumData> Dic => currenyBigNumDic ??= new();

    [JsonIgnore] private static TableModeData? EventMode => Data.User.Event?.TableModeData;

    /// <summary>
    /// The balance of the key, made at zero when absent. A mode row without that currency gives a balance that is not
    /// kept, so that no balance without a key reaches the save.
    /// </summary>
    public CurrencyBigNumData GetCurrencyData(string? key)
    {
        if (string.IsNullOrEmpty(key))
            return new CurrencyBigNumData("");

        if (!Dic.TryGetValue(key, out var data) || data is null)
        {
            data = new CurrencyBigNumData(key);
            Dic[key] = data;
        }

        return data;
    }

    public void AddCurrency(string key, BigNum amount) => GetCurrencyData(key).Add(amount);

    public override void Initialize() => Gold.Set(Define.Value(TableKeys.DV_CURRENCY_START_GOLD));

    public override void Start()
    {
    }

    /// <summary>A new area starts from the mode's start amount, whatever was left of the last one.</summary>
    public void OnResetArea()
    {
        var modeType = Data.User.Mode?.ModeType ?? ModeType.Scenario;
        Soft.Set(Define.ModeValue(modeType, TableKeys.DNL_MODE_CURRENCY_START_GOLD));
    }

    /// <summary>
    /// Zeroes the new event's currencies. Its minigame tickets are left to the roulette, which sets them up when the event
    /// mode is first entered. Called by the event renewal right after the records' event reset.
    /// </summary>
    public void OnResetEvent()
    {
        EventSoft.Set(default);
        EventUpgrade.Set(default);
        EventAdTicket.Set(default);
        EventSpecial.Set(default);
    }
}
