/*
 * Checks which balances are set back, and to what, on a first start, a new area, a new event and a
 * load. Town and park each have their own gold, and Currency.Soft stands for the gold of the mode
 * being played, so entering the park changes which balance it reads. Resets are called on the user
 * or currency records after some balances have been moved away from their starting amounts, and
 * the rest are checked as untouched. The last tests cover what the saved JSON holds.
 */
using Newtonsoft.Json.Linq;

namespace Sugarloft.Game.Tests;

public sealed class CurrencyResetTests : TownAndParkRecords
{
    [Fact]
    public void A_first_start_gives_the_start_gold_and_nothing_else()
    {
        Start();

        Assert.Equal(("50", "0"), (Full(Currency.Gold.Value), Full(Currency.Hard.Value)));
    }

    [Fact]
    public void A_new_town_area_starts_from_the_town_gold_and_leaves_the_park_gold()
    {
        Start();
        Currency.Gold.Add(900);
        Currency.GetCurrencyData(ParkGold).Set(7);

        User.OnResetArea();

        Assert.Equal(("50", "7"), (Full(Currency.Gold.Value), Full(Currency.GetCurrencyData(ParkGold).Value)));
        // In the town Soft is the town gold; after EnterPark it is the park's.
        Assert.Equal(Currency.Gold, Currency.Soft);
    }

    [Fact]
    public void A_new_park_area_starts_from_the_park_gold_and_leaves_the_town_gold()
    {
        Start();
        EnterPark();
        Currency.Gold.Add(900);
        // The park gold is raised so that the reset has something to undo: it returns to its start
        // of 20, while the town keeps 50 + 900 = 950.
        Currency.Soft.Add(300);

        User.OnResetArea();

        Assert.Equal(ParkGold, Currency.Soft.key);
        Assert.Equal(("950", "20"), (Full(Currency.Gold.Value), Full(Currency.Soft.Value)));
    }

    [Fact]
    public void A_new_event_zeroes_its_currencies_but_its_tickets_and_the_town_money()
    {
        Start();
        // Event balances are kept only while an event is set. Without this key the additions below
        // would be lost and the zeros would prove nothing.
        Data.User.Event!.eventDateKey = "spring";
        // The first four are the ones the reset clears; the fifth, the ticket, is raised on its
        // own below and must keep its 3.
        foreach (var balance in EventBalances.Take(4))
            balance.Add(40);
        Currency.EventMinigame.Add(3);
        Currency.Hard.Add(9);

        Currency.OnResetEvent();

        Assert.Equal(
            ["0", "0", "0", "0", "3", "50", "9"],
            EventBalances.Append(Currency.Gold).Append(Currency.Hard).Select(balance => Full(balance.Value)));
        Assert.Equal(
            ["Currency_Park_Gold", "Currency_Park_Fish", "Currency_Park_Heart", "Currency_Park_Special", ParkTicket],
            EventBalances.Select(balance => balance.key));
    }

    [Fact]
    public void Before_any_event_its_currencies_are_not_kept()
    {
        Start();

        Currency.EventSoft.Add(5);
        Currency.OnResetEvent();

        // The keys are read from the saved JSON, because asking for a balance by key would give 0
        // whether or not an entry was stored.
        var keys = ((JObject)JObject.Parse(User.ToJson())["currency"]!["currenyBigNumDic"]!).Properties().Select(p => p.Name);
        Assert.Equal(["Currency_Gold"], keys);
        Assert.Equal("0", Full(Currency.EventSoft.Value));
    }

    [Fact]
    public void A_load_keeps_value_and_total_and_starts_the_value_before_at_zero()
    {
        Start();
        Currency.Hard.Add(30);
        Currency.Hard.Sub(12);
        // A key with no current use is saved and loaded like the others, so its 4 must come back.
        Currency.GetCurrencyData("Currency_Retired").Add(4);
        Data.SaveData(0);

        Restart();

        var gems = Currency.Hard;
        // 30 - 12 leaves 18 with a total of 30. The value before was 30 until the restart, but it
        // is not saved and so begins at zero.
        Assert.Equal(("18", "30", "0"), (Full(gems.Value), Full(gems.Accumulation), Full(gems.Before)));
        Assert.Equal("4", Full(Currency.GetCurrencyData("Currency_Retired").Value));
    }

    [Fact]
    public void A_balance_is_saved_as_its_value_and_total_under_the_currency_key()
    {
        Start();
        Currency.Gold.Set(BigNum.FromString("1.5a"));

        var record = JObject.Parse(User.ToJson())["currency"]!;
        var gold = record["currenyBigNumDic"]!["Currency_Gold"]!;

        Assert.Equal(["currenyBigNumDic"], Names(record));
        Assert.Equal(["Value", "Accumulation", "key"], Names(gold));
        Assert.Equal(["v", "key"], Names(gold["Value"]!));
        // The amount is stored as a number and a unit, so 1.5a becomes 1.5 with unit 1, meaning
        // 1,500.
        Assert.Equal((1.5, 1), ((double)gold["Value"]!["v"]!["v"]!, (int)gold["Value"]!["v"]!["u"]!));
    }

    /// <summary>
    /// The order is part of the tests: Take(4) and the expected lists rely on the ticket being
    /// last.
    /// </summary>
    private static CurrencyBigNumData[] EventBalances =>
        [Currency.EventSoft, Currency.EventUpgrade, Currency.EventAdTicket, Currency.EventSpecial, Currency.EventMinigame];

    /// <summary>
    /// The names keep the order in which they were written, so the expected lists above fix the
    /// order of the saved members as well.
    /// </summary>
    private static List<string> Names(JToken token) => [.. ((JObject)token).Properties().Select(property => property.Name)];
}
