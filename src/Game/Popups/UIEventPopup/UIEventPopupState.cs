using Zentrik.UI;

namespace Sugarloft.Game;

/// <summary>
/// The event popup's rules: which tab shows, the nickname that entering and the ranking need, the ranking requests, the
/// premium pass, the day change that closes a finished event, and the gauge after a clear. An answer or a callback that
/// arrives after this opening has ended does nothing.
/// </summary>
[PopupRoute(EventName.Popup.UIEventPopupState)]
public sealed class UIEventPopupState : UIBasePopupState<UIEventPopupModel, UIEventPopupView>
{
    /// <summary>Stands for the current opening; a late answer holds an older one, or none once closed.</summary>
    private object? opening;

    private static GameNetwork? Network => Data.Game.Network;

    private static bool HasSummary => Network?.playerSummary is not null;

    private static bool IsRankingValid => Network?.IsRankingValid == true;

    public override void OnEnter()
    {
        opening = new object();
        base.OnEnter();
        UIStateManager.Send(EventName.UIEventPopupState.OnPassTab);
    }

    public override void OnExit()
    {
        opening = null;
        base.OnExit();
    }

    protected override void OnEnterModel()
    {
        base.OnEnterModel();
        Model.OnEnter(ParamOrDefault<UIEventPopupParam>());
    }

    public override void OnEvent(EventMessage message)
    {
        base.OnEvent(message);
        switch (message.Msg)
        {
            case EventName.UIEventPopupState.OnPremiumClick:
                OnPremium();
                break;
            case EventName.Shop.OnReload:
                View.OrNull()?.OnRefresh();
                break;
            case EventName.UIEventPopupState.OnPassTab:
                Model.OnRefreshPassCellData();
                View.OrNull()?.ShowPassTab(Model);
                break;
            case EventName.OnNetworkDisconnect:
                UIStateManager.Send(EventName.UIEventPopupState.OnPassTab);
                break;
            case EventName.UIEventPopupState.NextAreaProduction:
                View.OrNull()?.OnNextAreaProduction(() => EventStateManager.Send(EventName.Area.OnComplete));
                break;
            case EventName.OnNewDay:
                OnNewDay();
                break;
            case EventName.UIEventPopupState.OnEventEnter:
                OnEventEnter();
                break;
            case EventName.UIEventPopupState.OnRankTab:
                OnRankTab();
                break;
        }
    }

    private bool IsOpen(object? token) => token is not null && ReferenceEquals(token, opening);

    private static void OnPremium()
    {
        if (Data.User.Shop?.ShopPackageContainer.Get(TableKeys.Shop_Package_All_EventPass) is { } package)
            UIStateManager.Send<ShopPackageData>(EventName.Shop.OnPackageClick, package);
    }

    private void OnNewDay()
    {
        // After a clear the screen stays locked until the gauge has grown and the mode has reloaded: closing the popup
        // then would stop the gauge and leave the screen locked for good, so the reload that follows ends it instead.
        if (Data.User.Event?.IsClosed() == true && View.OrNull()?.IsGrowingGauge != true)
        {
            // The event is over: nothing here can be used any more, so not even a clear's lock keeps it.
            Model.BaseParam?.IsLockClose = false;
            PopupClose.Only<UIEventPopupState>();
            UIStateManager.Send(EventName.Popup.UIAlertPopupState, UIAlertPopupParam.Create(Localize.Get(TableKeys.LOC_Popup_2))
                .SetButtonType(PopupButtonFlags.Confirm).SetCloseCallback(() => { }));
        }

        View.OrNull()?.OnRefreshSub();
    }

    private void OnRankTab()
    {
        if (Data.User.Event?.CanOpen() == true)
        {
            UIAreaContentsView.Toast(Localize.Get(TableKeys.LOC_Toast_30));
            return;
        }

        if (NeedsNameOffline())
            return;

        var token = opening;
        if (!HasSummary)
        {
            OpenNickName(() =>
            {
                if (IsOpen(token))
                    UIStateManager.Send(HasSummary ? EventName.UIEventPopupState.OnRankTab : EventName.UIEventPopupState.OnPassTab);
            });
        }

        // The first look at the tab in each opening asks the server; a later one may reuse a fresh answer.
        _ = RequestRankings(token, isForce: !IsRankingValid || !Model.isFirstRankView);
        Model.isFirstRankView = true;
        RefreshRanking();
        View.OrNull()?.ShowRankTab(Model);
    }

    private async Task RequestRankings(object? token, bool isForce)
    {
        if (!GlobalData.IsNetwork)
            return;

        var answered = false;
        await Calls.Quietly(NetworkManager.Instance.GetRankingsBase64Async(_ => answered = true, isForce));
        if (!answered || !IsOpen(token))
            return;

        if (!IsRankingValid)
        {
            // Not on the board yet: a score of 0 puts the player there, and the next page has their own place.
            if (!await Calls.Quietly(NetworkManager.Instance.PutRankingScoreAsync(0)) || !IsOpen(token))
                return;

            answered = false;
            await Calls.Quietly(NetworkManager.Instance.GetRankingsBase64Async(_ => answered = true, isForce: true));
            if (!answered || !IsOpen(token))
                return;
        }

        RefreshRanking();
        View.OrNull()?.RefreshRankTab(Model);
    }

    private void OnEventEnter()
    {
        if (HasSummary)
        {
            EventStateManager.Send(EventName.OnEventScene);
            return;
        }

        if (NeedsNameOffline())
            return;

        var token = opening;
        var param = Model.BaseParam;
        OpenNickName(() =>
        {
            if (!IsOpen(token))
                return;

            if (!HasSummary)
                return;

            if (IsRankingValid)
            {
                UIStateManager.Send(EventName.UIEventPopupState.OnEventEnter);
                return;
            }

            _ = RegisterThenEnter(token, param);
        });
    }

    /// <summary>
    /// Puts a newly named player on the board before entering. The popup is locked meanwhile; however the calls end,
    /// the lock comes off, so a failure leaves the popup closable.
    /// </summary>
    private async Task RegisterThenEnter(object? token, UIBasePopupParam param)
    {
        var wasLocked = param.IsLockClose;
        param.IsLockClose = true;
        var entered = false;
        try
        {
            if (!GlobalData.IsNetwork || !await Calls.Quietly(NetworkManager.Instance.PutRankingScoreAsync(0)) || !IsOpen(token))
                return;

            await Calls.Quietly(NetworkManager.Instance.GetRankingsBase64Async(_ => entered = true, isForce: false));
        }
        finally
        {
            // A closed popup has given its parameter back to the pool, where it may already serve another opening.
            if (IsOpen(token))
                param.IsLockClose = wasLocked;
        }

        if (entered && IsOpen(token))
            UIStateManager.Send(EventName.UIEventPopupState.OnEventEnter);
    }

    /// <summary>
    /// Without the network a name can never be given, so the name popup would only wait: the player hears why instead.
    /// </summary>
    private static bool NeedsNameOffline()
    {
        if (HasSummary || GlobalData.IsNetwork)
            return false;

        UIAreaContentsView.Toast(Localize.Get(TableKeys.LOC_Toast_38));
        return true;
    }

    private static void OpenNickName(Action onClose) =>
        UIStateManager.Send(EventName.Popup.UINickNameEditPopupState, UINickNameEditPopupParam.Create().SetCloseCallback(onClose));

    /// <summary>Rebuilds the ranking tab's tier groups from the ranking held now, before its panel is entered.</summary>
    private void RefreshRanking() => Model.OnRefreshRankCellData();
}
