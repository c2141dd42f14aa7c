/*
 * Photographs the park's tabs in one run and two of its popups in another, each run entered
 * through ParkScreens.EnterPark. The pages within a run share its state, so their order matters. A
 * popup has to be closed before the next one is opened.
 */
namespace Sugarloft.Dev;

/// <summary>The mode's tabs and popups in the park, in its colours, to set beside the same screens in the tower.</summary>
internal static class ParkTabScreens
{
    [Screen("park-tabs")]
    private static void Tabs(Photographer photographer)
    {
        using var run = ParkScreens.EnterPark(photographer);
        Data.User.Currency!.GetCurrencyData(TableKeys.Currency_Gem).Set(new BigNum(500));
        // Setting the amount is followed by this message, so that the interface shows the 500 gems
        // before the first picture.
        UIStateManager.Send(EventName.OnRefreshCurrency);
        Lobby.TakeQuests(run, photographer, "quests", "quests-achieved");
        ShopScreens.TakeEachPart(run, photographer, "shop");
        Lobby.TakeTab(run, photographer, ContentType.CardTab, 2, "card");
        Lobby.TakeTab(run, photographer, ContentType.LabTab, 0.8, "lab");
    }

    [Screen("park-tab-popups")]
    private static void Popups(Photographer photographer)
    {
        using var run = ParkScreens.EnterPark(photographer);
        var quest = Data.User.Quest!.QuestDict.Values.First(each => each.TableQuest is not null);
        // Fills the quest's count up to its goal, so the popup opens on a finished quest.
        quest.currentValue = quest.destinationValue;
        UIStateManager.Send(EventName.Popup.UIQuestInfoPopupState, UIQuestInfoPopupParam.Create(quest));
        run.Wait(0.6);
        photographer.Take(run, "quest-done");
        run.Back();
        run.Wait(0.4);

        var card = Data.User.Card!.CardDic.Values.First(each => each.TableCardData?.unitKey is { Length: > 0 });
        UIStateManager.Send(EventName.Popup.UICardInfoPopupState, UICardInfoPopupParam.Create(card));
        run.Wait(0.8);
        photographer.Take(run, "card-info");
    }
}
