/*
 * Plays a game through the helpers inherited from WholeGame and compares the player's records
 * before and after mode switches, restarts, day changes, a clock set back and a save with unknown
 * keys. A scenario first changes some records, then moves the mode, the clock or the running game,
 * and reads them again through Data.User. Records are compared as live values, as text from
 * Snapshot, or as the JSON of the save. ExerciseTheRecords asserts nothing and passes if none of
 * its reads throws, so it works on whichever mode is being played when it is called.
 */
using Newtonsoft.Json.Linq;

namespace Sugarloft.Game.Tests;

public sealed class WholeRecordTests : WholeGame
{
    [Fact]
    public void Scenario_then_event_then_scenario_keeps_each_modes_own_records()
    {
        Start();
        ClearArea(4);
        // The floor is kept for its key, which later shows that the event has a business
        // dictionary of its own.
        var floor = LevelUp(Data.User.Business!.BusinessKeyList[^1], 9);
        Data.User.Card!.AddCard("Card_1_1", 5);
        Data.User.Lab!.LabList[0].StartResearch();
        Data.User.Environment!.Booster.AddBooster();
        // Serialised text is held instead of references, so later changes to the live records
        // cannot reach it.
        var scenario = Snapshot();

        PlayEvent();
        // The texts must differ here. If the event simply went on with the scenario's records,
        // they would be equal.
        Assert.NotEqual(scenario, Snapshot());
        Assert.DoesNotContain(floor.key, Data.User.Business!.BusinessDic.Keys);
        Assert.Equal(0, Data.User.Environment!.Booster.Count);
        Assert.All(Data.User.Lab!.LabList, lab => Assert.True(lab.IsReady()));
        // The event gets changes unlike the scenario's: LevelUp with 3 and not 9, the second
        // research and not the first, two boosters and not one. A record that lands in the wrong
        // mode then shows in the comparisons below.
        LevelUp(Data.User.Business.BusinessKeyList[^1], 3);
        Data.User.Card!.AddCard(Data.User.Card.CardDic.Keys.First(), 2);
        Data.User.Lab.LabList[1].StartResearch();
        Data.User.Environment.Booster.AddBooster();
        Data.User.Environment.Booster.AddBooster();
        CompleteQuests();
        var park = Snapshot();

        Play(ModeType.Scenario);
        Assert.Equal(scenario, Snapshot());

        // The restart happens in scenario mode, so the event's records, idle at that moment, have
        // to come back from the save too.
        Restart();
        Assert.Equal(scenario, Snapshot());
        PlayEvent();
        Assert.Equal(park, Snapshot());
    }

    [Fact]
    public void A_quit_after_the_area_clear_reward_starts_again_exactly_one_area_on_with_cards_and_lab_kept()
    {
        Start();
        BuildArea(6);
        CompleteQuests();
        Data.User.Card!.AddCard("Card_1_1", 3);
        Data.User.Lab!.LabList[0].StartResearch();
        TakeClearReward();
        // Counted after the reward is taken, so that Card_6_1 belongs to what must survive.
        // ToDictionary copies the counts, which keeps them apart from the live cards.
        var cards = Data.User.Card.CardDic.Values.Where(card => card.Count > 0).ToDictionary(card => card.key, card => card.Count);
        Assert.Contains("Card_6_1", cards.Keys);
        Run.Step();

        // The game gets a single step after the reward and the restart is told not to save, so
        // what is found afterwards must have been stored by the game on its own.
        Restart(TimeSpan.FromSeconds(5), save: false);
        Assert.Equal(("Area_Scenario_1_2", false), (Data.User.Area!.Current.Key, Data.User.Mode!.cachNext));
        Assert.Equal(cards, Data.User.Card!.CardDic.Values.Where(card => card.Count > 0).ToDictionary(card => card.key, card => card.Count));
        Assert.True(Data.User.Lab!.LabList[0].IsResearching());
        // Sequences are compared in order: the dictionary must hold exactly the second area's
        // table rows, with no business left from the first area.
        Assert.Equal(Table.BusinessLevel.GetList("Area_Scenario_1_2").Select(row => row.bussinessKey),
            Data.User.Business!.BusinessDic.Keys);
        Assert.DoesNotContain(Data.User.Business.BusinessDic.Values, business => business.Level > 1);

        // One more start must leave the area alone. Advancing on each start would pass the check
        // above and fail here.
        Restart();
        Assert.Equal("Area_Scenario_1_2", Data.User.Area!.Current.Key);
    }

    [Fact]
    public void A_daily_reset_moves_attendance_one_day_at_most_however_long_the_player_was_away()
    {
        Start();
        var attendance = Data.User.Attendance!;
        // Attendance moves on only from a rewarded entry, so the first one is marked before the
        // days pass.
        attendance.attendanceList[0].normalData.SetRewarded(true);

        PassDays(3);
        Assert.Equal(2, (int)attendance.day);
        Assert.Equal(3, (int)Data.User.Account!.day);

        // The second entry is still unrewarded, so a further day leaves attendance at 2.
        PassDays(1);
        Assert.Equal(2, (int)attendance.day);

        // With the second reward taken, two days away still give one step, from 2 to 3. Attendance
        // is read from Data.User again because the local variable belongs to the game before the
        // restart.
        attendance.attendanceList[1].normalData.SetRewarded(true);
        Restart(TimeSpan.FromDays(2));
        Data.User.Account!.UpdateDay();
        Assert.Equal(3, (int)Data.User.Attendance!.day);
    }

    [Fact]
    public void A_clock_set_back_wipes_no_record_and_the_game_goes_on()
    {
        PlayWellAdvanced();
        Data.SaveForceData();
        var before = Unstamped(SavedJson());

        Run.Clock.UtcNow -= TimeSpan.FromDays(40);
        Assert.False(Data.User.Account!.UpdateDay());
        // Two save intervals give the periodic save time to write whatever the earlier clock might
        // have changed.
        Run.Wait(Data.SaveInterval * 2);
        Assert.True(JToken.DeepEquals(before, Unstamped(SavedJson())), "Setting the clock back changed the record.");

        Restart();
        // Unraised removes properties from the object it is given, so before is altered here and
        // cannot serve for a full comparison afterwards.
        Assert.True(JToken.DeepEquals(Unraised(before), Unraised(Unstamped(SavedJson()))),
            "A start on a clock set back changed the record.");
        Assert.False(Data.User.Account!.UpdateDay());
        Assert.Equal(2, Data.User.Environment!.Booster.Count);
        // A start time still 40 days ahead would leave more than the maximum, so the upper bound
        // shows that it was brought back.
        Assert.InRange(Data.User.Environment.Booster.GetRemainTime(), TimeSpan.Zero, Data.User.Environment.Booster.GetMaxTime());
        PlayEvent();
        Assert.Equal(2, Data.User.Area!.Current.Index);
        Run.Wait(1);

        // A raise that lies ahead of the clock is brought back to now, so that the booster runs its time once and no longer.
        static JObject Unraised(JObject saved)
        {
            foreach (var environment in new[] { "environmentScenario", "environmentEvent" })
                ((JObject)saved[environment]!["booster"]!).Remove("startTime");
            return saved;
        }
    }

    [Fact]
    public void Saved_keys_that_the_tables_do_not_have_leave_a_start_clean()
    {
        Start();
        // The save is edited as JSON, since the game's own methods work with keys from the tables.
        // Unknown entries go into dictionaries, lists and the top level, as each is read in its
        // own way.
        var save = JObject.Parse(SavedJson());
        Add(save, "currency.currenyBigNumDic", "Currency_Retired", """
            {"Value": {"v": {"v": 5.0, "u": 1}, "key": "Currency_Retired"},
             "Accumulation": {"v": {"v": 5.0, "u": 1}, "key": "Currency_Retired"}, "key": "Currency_Retired"}
            """);
        Add(save, "property.propertyDict", "Property_Retired", """{"startTime": {"Ticks": 5}, "key": "Property_Retired"}""");
        Add(save, "businessScenario.businessDic", "Business_Retired", """
            {"levelKey": "BusinessLevel_Retired", "level": 4, "isEmployment": true, "item": null, "key": "Business_Retired"}
            """);
        Add(save, "cardScenario.cardDic", "Card_Retired", """
            {"costumeDict": {"Card_Costume_Retired": {"key": "Card_Costume_Retired", "level": 1, "count": 0}},
             "equipCardKey": "Card_Costume_Retired", "key": "Card_Retired", "level": 3, "count": 2}
            """);
        Add(save, "questScenario.questDict", "QuestLevel_Retired", """{"currentValue": {"v": 2.0, "u": 0}, "key": "QuestLevel_Retired"}""");
        // The list is replaced and not extended, so the unknown quest is the only current one when
        // the game starts.
        save["questScenario"]!["currentQuestKeyList"] = new JArray("QuestLevel_Retired");
        Add(save, "shopScenario.shopGachaContainer.shopDataDict", "Shop_Retired", """{"purchaseCount": 2, "key": "Shop_Retired"}""");
        Add(save, "shopScenario.shopPackageContainer.shopDataDict", "Shop_Package_Retired", """{"purchaseCount": 1, "key": "Shop_Package_Retired"}""");
        Add(save, "globalShop.shopCurrencyGemContainer.shopDataDict", "Shop_Gem_Retired", """{"purchaseCount": 1, "key": "Shop_Gem_Retired"}""");
        ((JArray)save["labScenario"]!["labList"]!).Add(JObject.Parse("""{"lv": 2, "useTime": {"Ticks": 0}, "key": "Lab_Retired"}"""));
        ((JArray)save["attendance"]!["attendanceList"]!).Add(JObject.Parse("""
            {"normalData": {"isRewarded": false, "key": "Attendance_Retired"}, "premiumData": {"isRewarded": false,
             "key": "Attendance_Retired"}, "key": "Attendance_Retired"}
            """));
        Add(save, "tutorial.tutorialDict", "Tutorial_Retired_1_1", """{"group": 2, "key": "Tutorial_Retired_1_1"}""");
        save["eventInfo"]!["eventDateKey"] = "EventDate_Retired";
        save["retiredRecord"] = JObject.Parse("""{"anything": 1}""");
        WriteSave(save.ToString());

        Run.Restart();
        Start();
        // A save set aside would let the game start on fresh records and make the remaining checks
        // meaningless.
        Assert.Null(Data.MovedAsideSave);
        ExerciseTheRecords();
        PlayEvent();
        ExerciseTheRecords();
        Play(ModeType.Scenario);
        PassDays(1);
        // Waiting past the interval has the game write the file again, so the JSON read next is
        // its own output and not the edited text.
        Run.Wait(Data.SaveInterval + 1);

        var saved = JObject.Parse(SavedJson());
        // The names must match RecordKeys in order, so the top-level retiredRecord has to be gone,
        // while the unknown entries inside the dictionaries checked below are kept.
        Assert.Equal(RecordKeys, saved.Properties().Select(member => member.Name));
        Assert.NotNull(saved.SelectToken("currency.currenyBigNumDic.Currency_Retired"));
        Assert.NotNull(saved.SelectToken("businessScenario.businessDic.Business_Retired"));
        Assert.NotNull(saved.SelectToken("questScenario.questDict.QuestLevel_Retired"));
    }

    /// <summary>What the screens read and do with the records of the mode being played.</summary>
    private static void ExerciseTheRecords()
    {
        // Results are discarded on purpose: assigning to a discard still runs the getter or
        // method, and a failed table lookup would surface as an exception.
        var business = Data.User.Business!;
        foreach (var data in business.BusinessDic.Values)
        {
            _ = data.GetIncome(BonusFlags.All);
            _ = data.GetLevelUpCost();
            _ = data.IsWorkable();
        }

        _ = business.GetProductPerSecond(BonusFlags.All, 0);
        var cards = Data.User.Card!;
        _ = cards.GetTotalIncomRate([.. cards.CardDic.Keys]);
        _ = cards.GetNoticeMarkType();
        cards.Foreach(card => _ = card.CanUpgrade());
        foreach (var card in cards.CardDic.Values)
            _ = card.Equip;
        _ = Data.User.Quest!.CurrentQuestKeyList;
        _ = Data.User.Quest.IsAllCleared;
        foreach (var quest in Data.User.Quest.QuestDict.Values)
            _ = quest.RewardBundleData;
        _ = Data.User.Property!.GetValue("Property_Retired");
        _ = Data.User.Property.IsProperty("Property_Retired");
        // Writes as well as reads, so the data returned for the unknown currency has to be usable.
        Currency.GetCurrencyData("Currency_Retired").Add(new BigNum(1));
        _ = Data.User.Lab!.GetNoriceMarkType();
        _ = Data.User.Attendance!.GetNoticeMark();
        _ = Data.User.Attendance.RewardIndex;
        _ = Data.User.Tutorial!.GetStartTutorialType();
        var shop = Data.User.Shop!;
        // The cast to ShopData gives both containers a common element type, which Concat needs.
        foreach (var product in shop.ShopGachaContainer.shopDataDict.Values.Cast<ShopData>().Concat(shop.ShopPackageContainer.shopDataDict.Values))
        {
            _ = product.CanPurchase();
            _ = product.IsActive();
        }

        _ = Data.User.Event!.IsClosed();
        _ = Data.User.AdTicket!.MaxTicketCount;
        _ = Data.User.Environment!.GetOfflineTime();
    }

    /// <summary>
    /// The path is dotted and must lead to an existing object, otherwise the cast value is null and
    /// the indexer throws. An entry already under the key is replaced.
    /// </summary>
    private static void Add(JObject save, string path, string key, string json) =>
        ((JObject)save.SelectToken(path)!)[key] = JObject.Parse(json);

    /// <summary>What each mode's twins hold: businesses, cards, quests, research and booster.</summary>
    private static string Snapshot() => string.Join('\n',
        JsonConvertHelper.SerializeObject(Data.User.Business), JsonConvertHelper.SerializeObject(Data.User.Card),
        JsonConvertHelper.SerializeObject(Data.User.Quest), JsonConvertHelper.SerializeObject(Data.User.Lab),
        JsonConvertHelper.SerializeObject(Data.User.Environment!.Booster));
}
