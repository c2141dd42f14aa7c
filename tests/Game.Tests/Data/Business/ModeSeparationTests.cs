/*
 * Checks that the scenario and the event keep separate businesses, cards and research inside one
 * UserDatas, and what a reset or a save does to each side. Play switches the mode, after which
 * Business, Cards, Lab and Pudding stand for the records of the mode just entered, so the same
 * expression can mean a different object before and after the call. The reset tests change state,
 * reset, and compare what is kept with what starts over. The last two tests look at the saved JSON
 * and at the load path.
 */
using Newtonsoft.Json.Linq;

namespace Sugarloft.Game.Tests;

public sealed class ModeSeparationTests : SmallEconomy
{
    [Fact]
    public void The_scenario_and_the_event_keep_their_own_businesses_cards_and_research()
    {
        Begin();
        Pudding.AddLevel(4);
        Own("Card_Pudding", 2);
        // The research is left running, so the check after the return shows that unfinished work
        // survives a visit to the event too.
        Lab.LabList[0].StartResearch();

        Play(ModeType.EventThemePark);
        Assert.Same(User.businessEvent, Business);
        Assert.Equal(["Truck", "Store", "Depot", "Pudding"], Business.BusinessKeyList);
        Assert.Equal(0, Pudding.Level);
        Assert.Equal(["Card_Chef", "Card_Clown"], Cards.CardDic.Keys);
        Assert.Equal(["Lab_E_Income"], Lab.LabList.Select(data => data.key));
        // Both modes have a Pudding, so the event's gets level 1 against the scenario's 4; a
        // shared record would show up as a wrong level after the return.
        Pudding.AddLevel(1);
        // Card_Chef is a card of its own in the event but a costume in the scenario. Owning it
        // here must leave the costume with the same key at level 0.
        Own("Card_Chef", 1);

        Play(ModeType.Scenario);
        Assert.Equal(4, Pudding.Level);
        Assert.Equal(2, Cards.GetCardData("Card_Pudding")!.Level);
        Assert.Equal(0, Cards.GetBaseCardData("Card_Chef")!.Level);
        Assert.True(Lab.LabList[0].IsResearching());
    }

    [Fact]
    public void A_cleared_scenario_area_starts_the_next_from_its_own_rows()
    {
        Begin();
        Pudding.AddLevel(4);
        Pudding.IsEmployment = true;
        // The first-open mark is kept apart from the business's own progress, so it outlives the
        // area reset that clears the level and the manager.
        Business.SetFirstOpen("Pudding");

        Business.OnResetArea();

        Assert.Equal(0, Pudding.Level);
        Assert.False(Pudding.IsEmployment);
        // The truck starts over at level 1, not 0, because its starting level comes from the new
        // area's row.
        Assert.Equal(1, Business.GetBusinessData("Truck")!.Level);
        Assert.True(Business.IsFirstOpened("Pudding"));
    }

    [Fact]
    public void The_event_store_goes_on_into_the_next_area_without_its_manager()
    {
        Begin(ModeType.EventThemePark);
        var store = Business.GetBusinessData("Store")!;
        store.AddLevel(2);
        store.IsEmployment = true;
        Pudding.AddLevel(3);

        Business.OnResetArea();

        // The store is carried over as the same object, with its starting level plus the two
        // added, 3 in all; only the manager is taken away.
        Assert.Same(store, Business.GetBusinessData("Store"));
        Assert.Equal((3, false), (store.Level, store.IsEmployment));
        Assert.Equal(0, Pudding.Level);
    }

    [Fact]
    public void A_new_event_drops_the_events_businesses_and_cards_and_resets_its_research_but_not_the_scenarios()
    {
        Begin();
        Pudding.AddLevel(2);
        Play(ModeType.EventThemePark);
        Pudding.AddLevel(2);
        Own("Card_Chef", 1);
        Lab.LabList[0].StartResearch();
        Lab.LabList[0].AddLevel();

        User.OnResetEvent();

        Assert.Empty(User.businessEvent!.BusinessDic);
        Assert.Empty(User.cardEvent!.CardDic);
        // Research is reset in place: its entry stays in the list at level 0, ready to start,
        // while the business and card dictionaries are emptied.
        Assert.Equal((0, true), (Lab.LabList[0].Lv, Lab.LabList[0].IsReady()));
        Assert.Equal(2, User.businessScenario!.GetBusinessData("Pudding")!.Level);

        // Entering the event again fills the emptied dictionaries from the tables, so the lookups
        // below find entries at level 0 instead of null.
        Play(ModeType.EventThemePark);
        Assert.Equal(0, Cards.GetCardData("Card_Chef")!.Level);
        Assert.Equal(0, Pudding.Level);
    }

    [Fact]
    public void Only_the_listed_members_are_saved()
    {
        Begin();
        Pudding.AddLevel(1);
        Pudding.StartWork();
        // Reading the remaining time works on the running cycle's state, so it is done before
        // saving to show that none of that state reaches the JSON.
        _ = Pudding.RemainCoolTime;
        Own("Card_Pudding", 1);

        var saved = JObject.Parse(JsonConvertHelper.SerializeObject(User));

        Assert.Equal(["businessDic", "firstOpenedDict"], Names(saved["businessScenario"]));
        Assert.Equal(["isEmployment", "item", "key", "level", "levelKey"],
            Names(saved["businessScenario"]!["businessDic"]!["Pudding"]));
        Assert.Equal(["cardDic"], Names(saved["cardScenario"]));
        Assert.Equal(["costumeDict", "count", "equipCardKey", "firstOpened", "isNew", "key", "level"],
            Names(saved["cardScenario"]!["cardDic"]!["Card_Pudding"]));
        Assert.Equal(["labList"], Names(saved["labScenario"]));
        Assert.Equal(["key", "lv", "useTime"], Names(saved["labScenario"]!["labList"]![0]));
        Assert.Equal(1, (int)saved["businessScenario"]!["businessDic"]!["Pudding"]!["level"]!);
    }

    [Fact]
    public void Saved_progress_and_keys_the_tables_no_longer_have_survive_a_load()
    {
        Begin();
        Pudding.AddLevel(3);
        Own("Card_Pudding", 2);
        // This costume key is in no table. The equal JSON strings below show that it passes
        // through saving and loading unchanged.
        Cards.GetCardData("Card_Pudding")!.costumeDict["Card_Gone"] = new CostumeData("Card_Gone");
        var json = JsonConvertHelper.SerializeObject(User);

        var loaded = JsonConvertHelper.DeserializeObject<UserDatas>(json)!;
        Assert.Equal(json, JsonConvertHelper.SerializeObject(loaded));

        var fresh = new UserDatas();
        fresh.Open();
        // The load takes its steps in order: open new records, fill them from the loaded ones,
        // make them current, then enter the mode.
        fresh.SetData(loaded);
        Data.User.Set(fresh);
        Play(ModeType.Scenario);

        Assert.Equal(3, Pudding.Level);
        Assert.Equal(2, Cards.GetCardData("Card_Pudding")!.Level);
        // Mode entry brings the costumes in line with the table, so Card_Gone is dropped here
        // although the JSON still carried it.
        Assert.Equal(["Card_Chef", "Card_Clown"], Cards.GetCardData("Card_Pudding")!.costumeDict.Keys);
    }

    // Readers take members in any order, so only the set counts.
    private static List<string> Names(JToken? token) =>
        [.. ((JObject)token!).Properties().Select(property => property.Name).Order(StringComparer.Ordinal)];
}
