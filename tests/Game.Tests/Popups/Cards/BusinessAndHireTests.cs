/*
 * Drives the floor popup and the hire panel on a running headless game, then checks both the
 * screen and the records in Data.User. Tests start a player through CrewOnHand, take a built
 * floor, set up cards and gold directly, and open a popup by sending its event with a Param. Steps
 * follow sends and taps, because the popups are read after the game has had frames to react. The
 * game's data is reached through static state, so the player has to be started before a floor or
 * card is looked up.
 */
namespace Sugarloft.Game.Tests;

public sealed class BusinessAndHireTests
{
    /// <summary>
    /// Takes the first floor of type Business in the dictionary and throws if there is none, so
    /// callers need no null check.
    /// </summary>
    private static BusinessData Floor() => Data.User.Business!.BusinessDic.Values.First(each => each.BusinessType == BusinessType.Business);

    /// <summary>The first shop floor, built if it was not.</summary>
    private static BusinessData BuiltFloor()
    {
        var floor = Floor();
        // A floor that already exists keeps its level; AddLevel runs just for one not built yet.
        if (!floor.IsExists)
            floor.AddLevel(3);
        return floor;
    }

    /// <summary>Opens the floor popup on the floor and lets it settle.</summary>
    private static UIBusinessInfoPopupState OpenFloorPopup(HeadlessRun player, BusinessData floor)
    {
        // The popup is read from the end of CrewOnHand.Popups after 30 steps, and the type check
        // is exact, so another popup opening on top fails here and not later in the test.
        UIStateManager.Send(EventName.Popup.UIBusinessInfoPopupState, UIBusinessInfoPopupParam.Create(floor));
        player.Step(30);
        return Assert.IsType<UIBusinessInfoPopupState>(CrewOnHand.Popups.Last());
    }

    [Fact]
    public void The_floor_popup_shows_its_crew_what_it_earns_and_hires_its_manager_through_payment()
    {
        using var player = CrewOnHand.Start();
        var floor = BuiltFloor();
        var keys = floor.TableBusinessLevel!.cardKeyList;
        // The manager is hired at the level automation asks for, raised to 1 if the table says
        // less, which leaves payment as the one condition still unmet.
        var manager = CrewOnHand.Hire(keys[0], Math.Max(1, floor.TableBusinessLevel.autoManagerLevel), 0);
        var view = OpenFloorPopup(player, floor).View!;

        Assert.Equal(Localize.Get(floor.TableBusiness!.localKey), player.Read("BusinessName"));
        // Four cards are expected and just the first is in colour, since keys[0] is the one hired
        // above.
        Assert.Equal([true, false, false, false], view.cards.Select(card => card.grayGroup!.grayScale is false));
        Assert.Equal(floor.GetIncome(BonusFlags.All).ToString(), view.uiitIncomeBonus!.text!.Text);
        // The bonus shown has a floor of 1, and the invariant culture keeps a decimal point
        // whatever the machine's locale.
        Assert.Equal($"x {Math.Max(1, manager.TotalIncomRate).ToString(System.Globalization.CultureInfo.InvariantCulture)}", view.uiitCardBonus!.text!.Text);

        // With no gold the tap must leave the floor unautomated, which shows that the later
        // success comes from paying.
        Data.User.Currency!.Gold.Set(0);
        player.Tap("Hire").Step(10);
        Assert.False(floor.IsAutomate);

        // Five more than the cost is given, so a remainder of exactly 5 proves the price was taken
        // once and in full.
        Data.User.Currency.Gold.Set(floor.GetEmploymentCost() + new BigNum(5));
        player.Tap("Hire").Step(10);
        Assert.True(floor.IsAutomate);
        Assert.Equal("5", Data.User.Currency.Gold.Value.ToString());
        Assert.True(player.Sees("Hired"));
        Assert.False(player.Sees("Hire"));

        player.Tap("Close").Step(30);
        Assert.Empty(CrewOnHand.Popups);
    }

    [Fact]
    public void The_hire_panel_offers_the_step_the_manager_needs_and_hires_through_payment()
    {
        using var player = CrewOnHand.Start();
        var floor = BuiltFloor();
        var key = floor.TableBusinessLevel!.cardKeyList[0];
        UIStateManager.Send(EventName.Popup.UICardEmploymentPopupState, UICardEmploymentPopupParam.Create(floor, null));
        player.Step(30);
        Assert.True(player.Sees("ToShop"));
        Assert.False(player.Sees("Hire"));

        // The card and the gold change behind the open panel, so OnRefreshCurrency is sent after
        // both and given two steps before Hire is tapped.
        CrewOnHand.Hire(key, Math.Max(1, floor.TableBusinessLevel.autoManagerLevel), 0);
        Data.User.Currency!.Gold.Set(floor.GetEmploymentCost());
        UIStateManager.Send(EventName.OnRefreshCurrency);
        player.Step(2);
        player.Tap("Hire").Step(10);
        Assert.True(floor.IsAutomate);
        Assert.False(player.Sees("Hire"));
        // The floors' own level tags are also called so; the panel's is the one that must be gone.
        Assert.False(Scenes.FindActive<UICardEmploymentPopupView>()?.goUpgradeButton?.IsActiveInTree ?? false);
    }

    [Fact]
    public void The_arrows_wrap_through_the_built_floors_and_whichever_floor_is_left_has_its_cats_seen()
    {
        using var player = CrewOnHand.Start();
        var floors = Data.User.Business!;
        var top = floors.GetTopExistBusinessData()!;
        var first = floors.GetBottomExistBusinessData()!;
        // The wrap needs two different built floors with nothing above the top one; the null from
        // GetNextBusinessData shows that the step to the bottom floor is the popup's own doing.
        Assert.NotSame(top, first);
        Assert.Null(floors.GetNextBusinessData(top.key));
        var seen = Data.User.Card!;
        // Keys without a card record come back as null and are dropped by OfType.
        List<CardData> Crew(BusinessData floor) => [.. floor.TableBusinessLevel!.cardKeyList.Select(seen.GetCardData).OfType<CardData>()];
        foreach (var card in Crew(top).Concat(Crew(first)))
            card.isNew = true;

        var popup = OpenFloorPopup(player, top);

        player.Tap("Next").Step(10);
        Assert.Same(first, popup.Model.BusinessData);
        Assert.Same(first, popup.Model.Param!.businessData);
        Assert.Equal(Localize.Get(first.TableBusiness!.localKey), player.Read("BusinessName"));
        // The flag clears on leaving a floor, not on arriving: the top crew is seen now, while the
        // first floor's crew stays new until the next arrow.
        Assert.All(Crew(top), card => Assert.False(card.isNew));
        Assert.All(Crew(first), card => Assert.True(card.isNew));

        player.Tap("Previous").Step(10);
        Assert.Same(top, popup.Model.BusinessData);
        Assert.All(Crew(first), card => Assert.False(card.isNew));

        // Leaving the first floor cleared its flags, so they are set again and saved as new.
        // Closing the popup is then the second way of leaving, and a save that missed it would
        // still read as new after the restart.
        player.Tap("Next").Step(10);
        foreach (var card in Crew(first))
            card.isNew = true;
        Data.SaveData(0);
        player.Step(2);
        player.Tap("Close").Step(30);
        Assert.Empty(CrewOnHand.Popups);
        Assert.All(Crew(first), card => Assert.False(card.isNew));

        // Seen is written at once, so a game closed straight after still has them seen.
        var crew = Crew(first).Select(card => card.key).ToList();
        player.Restart();
        // Cards are looked up again by key once the user data is loaded, because objects held from
        // before the restart do not show what was read back.
        player.WaitUntil(() => Data.User.Card is not null);
        Assert.All(crew, key => Assert.False(Data.User.Card!.GetCardData(key)!.isNew));
    }

    /// <summary>
    /// Not owning the manager takes two forms, a record at level 0 with no copies or no record at
    /// all, and both must give the same toast.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_tap_on_the_level_the_manager_needs_says_the_card_is_missing_while_it_is_not_owned(bool missingFromRecord)
    {
        using var player = CrewOnHand.Start();
        var floor = BuiltFloor();
        // The manager is fetched before its record is removed, since its key is needed for the
        // removal.
        var manager = floor.GetAutomationCardData()!;
        (manager.Level, manager.Count) = (0, 0);
        if (missingFromRecord)
            Data.User.Card!.CardDic.Remove(manager.key);
        var heard = Heard.Listen();
        OpenFloorPopup(player, floor);

        player.Tap("NeedLevel").Step(10);
        // Comparing whole sequences demands exactly one toast, so a repeated message fails as well
        // as a wrong one.
        Assert.Equal([Localize.Get(TableKeys.LOC_Toast_20)], heard.Of(EventName.OnToast).Cast<ToastParam>().Select(each => each.text));
        Assert.IsType<UIBusinessInfoPopupState>(CrewOnHand.Popups.Last());
    }

    /// <summary>
    /// Level 0 points to the shop and stays unlit even with enough gold. At level 1 the hire step
    /// shows either way, but is lit only when the gold suffices. An automated floor shows no step
    /// and is lit.
    /// </summary>
    [Theory]
    [InlineData(0, false, true, "ToShop", false)]
    [InlineData(1, false, false, "Hire", false)]
    [InlineData(1, false, true, "Hire", true)]
    [InlineData(1, true, true, "", true)]
    public void The_hire_panel_shows_one_step_for_the_manager_and_lights_only_when_the_hire_is_affordable(
        int level, bool automated, bool affordable, string step, bool ready)
    {
        using var player = CrewOnHand.Start();
        var floor = BuiltFloor();
        // The rows count on level 1 being enough for this floor's manager; a higher requirement
        // would make their expected steps wrong.
        Assert.Equal(1, floor.TableBusinessLevel!.autoManagerLevel);
        CrewOnHand.Hire(floor.GetAutomationCardKey()!, level, 0);
        floor.IsEmployment = automated;
        // Gold sits right at the boundary: for a cost of 100 it would be 100 when affordable and
        // 99 when not.
        Data.User.Currency!.Gold.Set(floor.GetEmploymentCost() - new BigNum(affordable ? 0 : 1));
        UIStateManager.Send(EventName.Popup.UICardEmploymentPopupState, UICardEmploymentPopupParam.Create(floor, null));
        player.Step(30);

        var view = Assert.IsType<UICardEmploymentPopupState>(CrewOnHand.Popups.Last()).View!;
        var steps = new[] { ("Hire", view.goEmploymentButton!), ("LevelUp", view.goUpgradeButton!), ("ToShop", view.goGoToShopButton!) };
        // The names of the visible steps are joined, so two showing together would read as
        // HireToShop and fail.
        Assert.Equal(step, string.Concat(steps.Where(each => each.Item2.IsActiveInTree).Select(each => each.Item1)));
        Assert.Equal((ready, !ready), (view.goEnable!.IsActive, view.goDisable!.IsActive));
    }

    [Fact]
    public void A_floor_whose_crew_is_missing_from_the_record_shows_no_cards_a_card_bonus_of_one_and_the_level_its_manager_needs()
    {
        using var player = CrewOnHand.Start();
        var floor = BuiltFloor();
        // The loop walks the table's key list while removing from CardDic, so the collection being
        // enumerated is not the one being changed.
        foreach (var key in floor.TableBusinessLevel!.cardKeyList)
            Data.User.Card!.CardDic.Remove(key);
        var view = OpenFloorPopup(player, floor).View!;

        // With no crew to add up, the bonus still reads 1, the same lower bound the staffed floor
        // is checked against.
        Assert.Equal("x 1", view.uiitCardBonus!.text!.Text);
        Assert.All(view.cards, card => Assert.False(card.SceneObject.IsActive));
        Assert.True(player.Sees("NeedLevel"));
        Assert.False(player.Sees("Hire"));
    }
}
