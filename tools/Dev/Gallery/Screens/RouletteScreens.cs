namespace Sugarloft.Dev;

/// <summary>The park's prize wheel over the park itself: at rest, turning, flashing its winner, with the prize, and its other faces.</summary>
internal static class RouletteScreens
{
    [Screen("popup-roulette")]
    private static void Roulette(Photographer photographer)
    {
        using var run = ParkScreens.EnterPark(photographer);
        var roulette = Data.User.EventRoulette!;
        Data.User.Currency!.EventMinigame.Set(new BigNum(4));
        roulette.rouletteList[4].remainCount = 0;
        Open(run);
        photographer.Take(run, "rest");

        // The gems win, so that the prize is claimed in one step.
        UIStateManager.Instance.GetCurState()!.PopupFSM.CurrentStates.OfType<UIRoulettePopupState>().Last().Model.selectIndex = 0;
        View()!.OnSpinClick();
        run.Wait(0.5);
        photographer.Take(run, "turning");
        run.Wait(2.7);
        photographer.Take(run, "flash");
        run.Wait(1.6);
        photographer.Take(run, "prize");

        Find<UIAlertRewardPopupView>()!.OnRewardClick();
        run.Wait(2.5);
        Data.User.Currency!.EventMinigame.Set(new BigNum(0));
        View()!.OnRefresh();
        run.Wait(0.3);
        photographer.Take(run, "advert");

        foreach (var slot in roulette.rouletteList)
            slot.remainCount = 0;
        View()!.OnRefresh();
        run.Wait(0.3);
        photographer.Take(run, "sold-out");
    }

    /// <summary>A wheel of twelve slots, the most it holds, at rest and turning: two prizes are dealt twice.</summary>
    [Screen("popup-roulette-twelve")]
    private static void Twelve(Photographer photographer)
    {
        using var run = ParkScreens.EnterPark(photographer);
        var roulette = Data.User.EventRoulette!;
        Data.User.Currency!.EventMinigame.Set(new BigNum(4));
        roulette.rouletteList.Add(new EventRouletteData(roulette.rouletteList[1].key));
        roulette.rouletteList.Add(new EventRouletteData(roulette.rouletteList[5].key));
        Open(run);
        photographer.Take(run, "rest");

        View()!.OnSpinClick();
        run.Wait(0.8);
        photographer.Take(run, "turning");
    }

    private static UIRoulettePopupView? View() => Find<UIRoulettePopupView>();

    private static T? Find<T>() where T : Component => Scenes.Roots.Where(root => root.IsActiveInTree)
        .SelectMany(root => root.Subtree()).Select(each => each.Get<T>()).LastOrDefault(found => found is not null);

    private static void Open(HeadlessRun run)
    {
        UIStateManager.Send(EventName.Popup.UIRoulettePopupState);
        run.Wait(1);
    }
}
