/*
 * Checks what the game's logging writes, end to end, by reading back the files the desktop kits
 * keep. The constructor registers the three kits as services and then initialises the data and the
 * managers. Each test calls LogHelper or LogManager, and most of them then filter the kits' JSON
 * lines by their "kind". The rollover test uses a file of its own.
 */
using Newtonsoft.Json.Linq;

namespace Sugarloft.Game.Tests;

public sealed class AnalyticsTests : IDisposable
{
    private readonly HeadlessRun run = new();
    private readonly DesktopAnalytics analytics = new();
    private readonly DesktopAttribution attribution = new();
    private readonly DesktopSocial social = new();

    public AnalyticsTests()
    {
        // The kits are registered before the managers initialise, so a kit looked up from then on
        // is the desktop one whose file the tests read.
        Services.Set<IAnalyticsKit>(analytics);
        Services.Set<IAttributionKit>(attribution);
        Services.Set<ISocialKit>(social);
        Data.Initialize();
        FirebaseManager.Instance.Initialize();
        FacebookManager.Instance.Initialize();
        AppsFlyerManager.Instance.Initialize();
        run.Step(2);
    }

    public void Dispose() => run.Dispose();

    /// <summary>
    /// The files also hold lines of kind "property" and "purchase", so counting raw lines would
    /// count more than events.
    /// </summary>
    private List<JObject> Events(JsonLinesFile file) => [.. file.Read().Where(line => (string?)line["kind"] == "event")];

    [Fact]
    public void The_analytics_file_holds_each_event_under_its_catalogue_name_with_its_parameters_in_order()
    {
        LogHelper.MONEY.GET("gold", 1500, 2500, Define.Name("DN_LOG_RSN_QUEST_REWARD"));
        LogHelper.PLAY.LAB_END("Lab_1", 3);
        LogHelper.ADVERTISEMENT.WATCH("balloon", "House network", 0.1);

        var events = Events(analytics.File);
        Assert.Equal(["money_get", "play_quest_end", "advertisement_watch"], events.Select(e => (string)e["name"]!));
        // This comparer looks at the content of the objects and ignores the order of properties,
        // which is why the order is asserted separately below.
        Assert.Equal(
            new JObject
            {
                ["money_cat"] = "get",
                ["money_type"] = "gold",
                ["money_change"] = ((BigNum)1500).ToString(),
                ["money_balance"] = ((BigNum)2500).ToString(),
                ["rsn"] = "quest_reward",
            },
            events[0]["parameters"]!,
            JToken.EqualityComparer);
        Assert.Equal(["money_cat", "money_type", "money_change", "money_balance", "rsn"], ((JObject)events[0]["parameters"]!).Properties().Select(p => p.Name));
        Assert.Equal("lab", (string?)events[1]["parameters"]!["play_cat"]);
        Assert.Equal("3", (string?)events[1]["parameters"]!["lab_lv"]);
        Assert.Equal("0.1", (string?)events[2]["parameters"]!["ads_revenue"]);

        Assert.Equal(["money_get", "play_quest_end", "advertisement_watch"], Events(attribution.File).Select(e => (string)e["name"]!));
        Assert.Equal(3, Events(social.File).Count);
    }

    /// <summary>
    /// Each of the four calls breaks one condition: a change of zero, an empty reason, a product
    /// that is not known, and a log key that is not in the table.
    /// </summary>
    [Fact]
    public void Guards_drop_an_event_but_the_user_properties_are_still_refreshed()
    {
        LogHelper.MONEY.GET("gold", 0, 10, "reason");
        LogHelper.MONEY.SPEND("gold", 5, 10, "");
        LogHelper.IAP.SUCCESS("no_such_product");
        LogManager.SendEvent(LogData.Create("LOG_NOT_IN_THE_TABLE"));

        Assert.Empty(Events(analytics.File));
        var properties = analytics.File.Read().Where(line => (string?)line["kind"] == "property").ToList();
        Assert.Contains(properties, line => (string?)line["name"] == "play_day" && (string?)line["value"] == "0");
        Assert.Contains(properties, line => (string?)line["name"] == "char_hold");
        // Four calls leave at most one line for each property name, so an unchanged property is
        // not written again.
        Assert.Equal(properties.Count, properties.DistinctBy(line => (string?)line["name"]).Count());
    }

    /// <summary>
    /// The number is padded to two digits, so 7 becomes "_07", while 123 keeps its three. A
    /// negative number leaves the suffix out, and an empty name adds neither text nor underscore.
    /// </summary>
    [Theory]
    [InlineData("A", 7, "play_quest_end_A_07")]
    [InlineData("", 0, "play_quest_end_00")]
    [InlineData("", 123, "play_quest_end_123")]
    [InlineData("", -1, "play_quest_end")]
    public void An_event_name_takes_its_name_and_number(string name, int number, string expected) =>
        Assert.Equal(expected, LogData.Create("LOG_PLAY_QUEST_END").SetName(name).SetNumber(number).GetEventName());

    [Fact]
    public void With_logging_off_nothing_reaches_a_kit_and_an_unknown_product_sends_no_purchase()
    {
        LogManager.SendIAP(null);
        Assert.DoesNotContain(social.File.Read(), line => (string?)line["kind"] == "purchase");

        // Switched off only after setup, so the checks below cover the calls made from here on.
        GlobalData.Data.IsEventLog = false;
        LogHelper.USERINFLOW.LOADING_END();
        LogManager.SendIAP(new StoreProduct("p", "p", 1.99m, "$1.99", "USD"));
        Assert.Empty(Events(analytics.File));
        Assert.DoesNotContain(social.File.Read(), line => (string?)line["kind"] == "purchase");
    }

    /// <summary>
    /// Three calls must leave one event: the first is made without a ticket, the other two while
    /// the player holds one, the last also with an empty place.
    /// </summary>
    [Fact]
    public void An_advert_impression_counts_only_players_without_a_ticket()
    {
        LogHelper.ADVERTISEMENT.IMPRESSION("offline");
        Data.User.Currency!.AddCurrency(TableKeys.Currency_AdTicket, 1);
        LogHelper.ADVERTISEMENT.IMPRESSION("offline");
        LogHelper.ADVERTISEMENT.IMPRESSION("");

        Assert.Single(Events(analytics.File));
    }

    [Fact]
    public void A_full_file_rolls_over_and_the_two_stay_within_twice_its_bound()
    {
        var file = new JsonLinesFile("bounded.jsonl", maxBytes: 2000);
        for (var i = 0; i < 200; i++)
            file.Write("event", new JObject { ["n"] = i });

        Assert.True(new FileInfo(file.Path).Length <= 2000);
        // Length throws when the file does not exist, so this line also proves that a rollover
        // took place.
        Assert.True(new FileInfo(file.Path + JsonLinesFile.OlderSuffix).Length <= 2000);
        Assert.Equal(199, (int)file.Read()[^1]["n"]!);
    }
}
