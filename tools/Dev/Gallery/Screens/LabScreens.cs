namespace Sugarloft.Dev;

/// <summary>The Lab tab with rows in each of their states, the lab popup and the celebration of a finished research.</summary>
internal static class LabScreens
{
    [Screen("lab")]
    private static void LabTab(Photographer photographer)
    {
        using var run = InLobby(photographer);
        Stock();
        UIStateManager.Send(EventName.OnMenuTab, ContentType.LabTab);
        run.Wait(0.6);
        photographer.Take(run);

        var list = Scenes.FindActive<UILabView>()!.List;
        list.ScrollTo(list.MaxPosition, 0);
        run.Wait(0.4);
        photographer.Take(run, "scrolled");
    }

    [Screen("lab-popup")]
    private static void LabPopup(Photographer photographer)
    {
        using var run = InLobby(photographer);
        Stock();

        // Nothing in the game opens it by message, so it is opened straight on the running screen.
        UIStateManager.Instance.GetCurState()!.AddPopup(typeof(UILabPopupState), EventParam.FromItem(UILabPopupParam.Create()));
        run.Wait(0.6);
        photographer.Take(run);
    }

    [Screen("lab-complete")]
    private static void LabComplete(Photographer photographer)
    {
        using var run = InLobby(photographer);
        var lab = Data.User.Lab!.LabList[1];
        lab.lv = 4;
        UIStateManager.Send(EventName.Popup.UILabCompleteEffectPopupState, UILabCompleteEffectPopupParam.Create(lab));
        run.Wait(0.8);
        photographer.Take(run);
    }

    /// <summary>Hearts to spend, and a row in each state: ready, running, done, and at the top level.</summary>
    private static void Stock()
    {
        Data.User.Currency!.Heart.Set(new BigNum(36));
        var labs = Data.User.Lab!.LabList;
        (labs[0].lv, labs[1].lv, labs[2].lv) = (3, 1, 2);
        labs[1].StartResearch();
        labs[2].CompleteResearch();
        labs[3].lv = labs[3].TableData!.costs.Count;
        UIStateManager.Send(EventName.OnRefreshCurrency);
    }

    // The tower's intro hides the mode's screen, and the tab would be taken hidden.
    private static HeadlessRun InLobby(Photographer photographer) => Lobby.Enter(photographer, unlocked: true);
}
