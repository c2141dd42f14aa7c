using Zentrik.UI;

namespace Sugarloft.Game;

/// <summary>
/// Shows a group of rewards that are already the player's, one a tap, as a plain card or out of a box. A group of several
/// ends in the summary, which then runs the opener's continuation.
/// </summary>
[PopupRoute(EventName.Popup.UIRewardPopupState)]
public sealed class UIRewardPopupState : UIBasePopupState<UIRewardPopupModel, UIRewardPopupView>
{
    protected override void OnEnterModel()
    {
        base.OnEnterModel();
        Model.OnEnter(ParamOrDefault<UIRewardPopupParam>());
    }

    protected override UIRewardPopupView? GetView() => Util.LoadInstantiate<UIRewardPopupView>(
        UIRewardPopupParam.PopupPath + (Model.IsGacha ? UIRewardPopupParam.BoxName : UIRewardPopupParam.SingleName));

    public override void OnEvent(EventMessage message)
    {
        base.OnEvent(message);
        if (message.Msg is not (EventName.RewardPopup.OnSingleFrameClick or EventName.RewardPopup.OnBoxFrameClick))
            return;

        // Every reward popup of a stack hears the tap; only the one that was tapped moves on.
        if (!message.InParams.TryCast(out UIRewardPopupView? tapped) || tapped != View || View is null)
            return;

        if (Model.IsNextRewardData())
        {
            Model.currentIndex++;
            View.OnOpenItem();
            return;
        }

        Model.BaseParam.IsLockClose = false;
        SelfRemove(false);
    }

    /// <summary>Sends no closing notice; hands its close callback to the summary when there is one.</summary>
    public override void OnExit()
    {
        var onClose = Model.BaseParam?.OnCloseCallback;
        Model.BaseParam?.OnCloseCallback = null;
        List<RewardData> rewards = [.. Model.RewardDataList];
        Model.IsLockClosePopupMessage = true;
        base.OnExit();

        if (rewards.Count >= 2)
            UIStateManager.Send(EventName.Popup.UIRewardSummaryPopupState, UIRewardSummaryPopupParam.Create(rewards).SetCloseCallback(onClose));
        else
            onClose?.Invoke();

        UIStateManager.Send(EventName.OnRefreshCurrency);
    }
}
