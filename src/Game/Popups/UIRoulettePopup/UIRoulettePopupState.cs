using Zentrik.UI;

namespace Sugarloft.Game;

/// <summary>
/// The event's prize wheel: a ticket buys a spin, the wheel stops on the slot drawn beforehand, and the prize is offered in
/// the reward dialog. While the wheel turns the popup cannot be closed.
/// </summary>
[PopupRoute(EventName.Popup.UIRoulettePopupState)]
public sealed class UIRoulettePopupState : UIBasePopupState<UIRoulettePopupModel, UIRoulettePopupView>
{
    protected override void OnEnterModel()
    {
        base.OnEnterModel();
        Model.OnEnter(ParamOrDefault<UIRoulettePopupParam>());
    }

    public override void OnEvent(EventMessage message)
    {
        base.OnEvent(message);
        switch (message.Msg)
        {
            case EventName.UIRoulettePopupState.OnSpin:
                OnSpin();
                break;
            case EventName.UIRoulettePopupState.OnSpinComplete:
                OnSpinComplete();
                break;
        }
    }

    public override void OnExit()
    {
        // The ticket was paid when the wheel began to turn: a spin cut short by the popups being cleared still pays its prize.
        if (Model is { isSpining: true } model)
        {
            model.isSpining = false;
            if (Take(model) is { } bundle)
            {
                RewardManager.Instance.AddReward(bundle, Reason);
                Data.SaveData(0);
            }
        }

        base.OnExit();
        NoticeIconManager.Instance.OnRefreshNotice(NoticeIconType.Roulette);
        LockContentsManager.Instance.OnLockContentsProcess(LockContentsType.Roulette);
    }

    private static string Reason => Define.Name(TableKeys.DN_LOG_RSN_ROULETTE);

    private void OnSpin()
    {
        if (View.OrNull() is not { } view)
            return;

        Model.BaseParam.IsLockClose = true;
        Model.isSpining = true;
        view.OnSpin();
    }

    /// <summary>Pays the slot the wheel stopped on, then draws the next winner while the reward dialog stands on top.</summary>
    private void OnSpinComplete()
    {
        // Only the spin of this opening counts, and only once.
        if (!Model.isSpining)
            return;

        Model.BaseParam.IsLockClose = false;
        Model.isSpining = false;
        SpinComplete();
        Model.RefreshRouletteData();
        View.OrNull()?.OnRefresh();
        View.OrNull()?.OnSpinComplete();
    }

    private void SpinComplete()
    {
        if (Take(Model) is not { } bundle)
            return;

        var alert = UIAlertRewardPopupParam.Create(bundle, Reason, (int)Define.Value(TableKeys.DV_EVENT_ROULETTE_ADS_RATE),
            Define.Name(TableKeys.DN_LOG_RSN_ADS_ROULETTE_REWARD));
        alert.IsLockClose = true;
        UIStateManager.Send(EventName.Popup.UIAlertRewardPopupState, alert);
    }

    /// <summary>One drop less for the winning slot, and its prize.</summary>
    private static RewardBundleData? Take(UIRoulettePopupModel model)
    {
        if (model.Selected is not { } slot || Data.User.EventRoulette is not { } roulette)
            return null;

        roulette.SetRewarded(slot);
        return slot.RewardBundleData;
    }
}
