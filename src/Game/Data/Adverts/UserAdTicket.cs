using System.Globalization;
using Newtonsoft.Json;

namespace Sugarloft.Game;

/// <summary>
/// How many advert tickets the player gets: refilled each day to a maximum that grows with the ticket level, which rises
/// after a set number of watched adverts. While the ad-free property is owned nothing is counted or refilled.
/// </summary>
public class UserAdTicket : UserDataBase, IDailyData
{
    /// <summary>The ticket level, from 0.</summary>
    [JsonProperty] public Protected<int> step;

    /// <summary>Adverts watched at this level.</summary>
    [JsonProperty] public Protected<int> watchCount;

    /// <summary>A saved level beyond the table's reads the top row, so a shortened table does not empty the refill.</summary>
    [JsonIgnore] public TableAdTicketLevelData? TableLevelData => LevelRow(Math.Min(step, LevelCount - 1));

    [JsonIgnore] public TableAdTicketLevelData? TableNextLevelData => LevelRow(step + 1);

    [JsonIgnore]
    public int MaxPropertyCount => Data.User.Property is { } property
        ? (int)property.GetValue(PropertyKey.AdTicket_1) + (int)property.GetValue(PropertyKey.AdTicket_2)
        : 0;

    [JsonIgnore] public int MaxTicketCount => MaxPropertyCount + (TableLevelData?.maxTicket ?? 0);

    [JsonIgnore] public int MaxNextTicketCount => MaxPropertyCount + (TableNextLevelData?.maxTicket ?? 0);

    private static int LevelCount => Table.AdTicketLevel.GetDictionary()?.Count ?? 0;

    private static bool IsAdFree => Data.User.Property?.IsProperty(PropertyKey.AdTicket_Complate) == true;

    public override void Initialize() => step = 0;

    public override void Start()
    {
    }

    /// <summary>After a rewarded advert: counts it, and the advert that fills the level raises it.</summary>
    public void OnWatch()
    {
        if (IsAdFree)
            return;

        watchCount = watchCount + 1;
        if (IsFullWatch())
            AddStep();
        Data.SaveData(0);
    }

    /// <summary>Never at the top level, which neither rises nor refills by watching.</summary>
    public bool IsFullWatch() => !IsMaxLevel() && TableLevelData is { } row && watchCount >= row.watchCount;

    public void AddStep()
    {
        if (!IsMaxLevel())
            step = step + 1;
        watchCount = 0;
        SetFull();
    }

    /// <summary>Sets the tickets to the maximum: tickets above it fall back to it.</summary>
    public void SetFull()
    {
        var currency = Data.User.Currency;
        if (currency is null)
            return;

        var ticket = currency.AdTicket;
        var before = (int)ticket;
        ticket.Set(new BigNum(MaxTicketCount));
        LogHelper.MONEY.GET_ADTICKET(MaxTicketCount - before);
        Data.SaveData(0);
    }

    public bool IsMaxLevel() => step >= LevelCount - 1;

    public bool IsNextMaxLevel() => step + 1 >= LevelCount - 1;

    public void OnNewDay()
    {
        if (!IsAdFree)
            SetFull();
    }

    private static TableAdTicketLevelData? LevelRow(int level) =>
        Table.AdTicketLevel.GetData(string.Format(CultureInfo.InvariantCulture, "{0}_{1}", "AdTicketLevel", level));
}
