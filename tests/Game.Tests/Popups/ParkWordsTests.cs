namespace Sugarloft.Game.Tests.Popups;

/// <summary>The popups that the tower and the park share speak of the truck and the town in the tower, of the train, the rides and the park in the park.</summary>
public sealed class ParkWordsTests
{
    [Fact]
    public void The_shared_popups_speak_of_the_tower_in_the_tower_and_of_the_park_in_the_park()
    {
        using var player = Offers.Offers.ReturnedToTower();
        Assert.Equal(Localize.Get(TableKeys.LOC_Popup_22), Earnings(player, BusinessType.Transport));
        Assert.Equal(Localize.Get(TableKeys.LOC_Popup_20), Earnings(player, BusinessType.Business));
        Assert.True(Shows(player, EventName.Popup.UIAreaClearInfoPopupState, TableKeys.LOC_Popup_AreaClear_Desc, TableKeys.LOC_Popup_AreaClear_Next));

        player.SendEnter();
        Assert.Equal(Localize.Get(TableKeys.LOC_Popup_22_Park), Earnings(player, BusinessType.Transport));
        Assert.Equal(Localize.Get(TableKeys.LOC_Popup_20_Park), Earnings(player, BusinessType.Business));
        Assert.Equal(Localize.Get(TableKeys.LOC_Popup_20_Stall), Earnings(player, BusinessType.EventStore));
        Assert.Equal(Localize.Get(TableKeys.LOC_Popup_21), Earnings(player, BusinessType.Depository));
        Assert.True(Shows(player, EventName.Popup.UIAreaClearInfoPopupState,
            TableKeys.LOC_Popup_AreaClear_Desc_Park, TableKeys.LOC_Popup_AreaClear_Next_Park, TableKeys.LOC_Popup_AreaClear_Go_Park));
        Assert.False(player.Sees(Localize.Get(TableKeys.LOC_Popup_AreaClear_Desc)));

        // The words away are the rides', whoever the tower's popup greeted before.
        var bundle = RewardData.Create(Table.Reward.GetKeyFromTargetKey(Data.User.Mode!.MainCurrencyKey), 10).ToRewardBundleData();
        UIStateManager.Send(EventName.Popup.UIOfflineRewardPopupState, UIOfflineRewardPopupParam.Create(bundle, TimeSpan.FromHours(1).Ticks));
        player.Wait(0.6);
        Assert.True(player.Sees(Localize.Get(TableKeys.LOC_Popup_Offline_Desc_Park)));
        Assert.False(player.Sees(Localize.Get(TableKeys.LOC_Popup_Offline_Desc)));
    }

    /// <summary>What the info popup of the mode's floor of that kind counts its earnings by.</summary>
    private static string Earnings(Player player, BusinessType type)
    {
        var floor = Data.User.Business!.BusinessDic.Values.First(each => each.BusinessType == type);
        UIStateManager.Send(EventName.Popup.UIBusinessInfoPopupState, UIBusinessInfoPopupParam.Create(floor));
        player.Wait(0.6);
        var words = player.Read("IncomeName");
        player.Back().Wait(0.4);
        return words;
    }

    private static bool Shows(Player player, string popup, params string[] keys)
    {
        UIStateManager.Send(popup);
        player.Wait(0.6);
        var shown = keys.All(key => player.Sees(Localize.Get(key)));
        player.Back().Wait(0.4);
        return shown;
    }
}
