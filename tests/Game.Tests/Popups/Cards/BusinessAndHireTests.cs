namespace Sugarloft.Game.Tests;

public sealed class BusinessAndHireTests
{
    private static BusinessData Floor() => Data.User.Business!.BusinessDic.Values.First(each => each.BusinessType == BusinessType.Business);

    [Fact]
    public void The_floor_popup_shows_its_crew_what_it_earns_and_hires_its_manager_through_payment()
    {
        using var player = CrewOnHand.Start();
        var floor = Floor();
        if (!floor.IsExists)
            floor.AddLevel(3);
        var keys = floor.TableBusinessLevel!.cardKeyList;
        var manager = CrewOnHand.Hire(keys[0], Math.Max(1, floor.TableBusinessLevel.autoManagerLevel), 0);
        UIStateManager.Send(EventName.Popup.UIBusinessInfoPopupState, UIBusinessInfoPopupParam.Create(floor));
        player.Step(30);
        var view = Assert.IsType<UIBusinessInfoPopupState>(CrewOnHand.Popups.Last()).View!;

        Assert.Equal(Localize.Get(floor.TableBusiness!.localKey), player.Read("BusinessName"));
        Assert.Equal([true, false, false, false], view.cards.Select(card => card.grayGroup!.grayScale is false));
        Assert.Equal(floor.GetIncome(BonusFlags.All).ToString(), view.uiitIncomeBonus!.text!.Text);
        Assert.Equal($"x {Math.Max(1, manager.TotalIncomRate).ToString(System.Globalization.CultureInfo.InvariantCulture)}", view.uiitCardBonus!.text!.Text);

        Data.User.Currency!.Gold.Set(0);
        player.Tap("Hire").Step(10);
        Assert.False(floor.IsAutomate);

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
        var floor = Floor();
        if (!floor.IsExists)
            floor.AddLevel(3);
        var key = floor.TableBusinessLevel!.cardKeyList[0];
        UIStateManager.Send(EventName.Popup.UICardEmploymentPopupState, UICardEmploymentPopupParam.Create(floor, null));
        player.Step(30);
        Assert.True(player.Sees("ToShop"));
        Assert.False(player.Sees("Hire"));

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
}
