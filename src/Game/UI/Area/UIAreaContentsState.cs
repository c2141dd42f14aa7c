/*
 * Starts and stops the sub-states that live beside the feature buttons, and passes on the messages
 * that call for a refresh or an indicator. The other sub-states are added to the owner and not
 * nested in this one, so OnExit has to remove them by name; one added in OnEnter needs its removal
 * there too.
 */
namespace Sugarloft.Game;

public sealed class UIAreaContentsModel : UIModel;

/// <summary>The area screen's feature buttons for the whole mode, with the offers, the build hint and the hearts beside them.</summary>
public sealed class UIAreaContentsState : BaseUISubState<UIAreaContentsModel, UIAreaContentsView>
{
    protected override UIAreaContentsView? GetView() => UIManager.Instance?.GetRootMode()?.UIAreaContentsView.OrNull();

    public override void OnEnter()
    {
        base.OnEnter();
        Owner.AddSubStateImmediately<UIAreaContentsAdRewardRandomState>();
        Owner.AddSubStateImmediately<UIAreaContentsAdRewardDronState>();
        Owner.AddSubStateImmediately<UIAreaInterectionState>();
        // The lock is read only on entry here, and missing lock data counts as locked. The advert
        // states are added regardless, because they check their own locks at each start message.
        if (Data.User.LockContents?.IsLockContents(LockContentsType.Heart) == false)
            Owner.AddSubStateImmediately<UIAreaContentsHeartState>();
    }

    public override void OnExit()
    {
        base.OnExit();
        Owner.RemoveSubStateImmediately<UIAreaContentsAdRewardRandomState>();
        Owner.RemoveSubStateImmediately<UIAreaContentsAdRewardDronState>();
        Owner.RemoveSubStateImmediately<UIAreaInterectionState>();
        Owner.RemoveSubStateImmediately<UIAreaContentsHeartState>();
    }

    public override void OnEvent(EventMessage message)
    {
        base.OnEvent(message);
        switch (message.Msg)
        {
            case EventName.OnNewDay or EventName.UIBoosterPopupState.OnBooster or EventName.UIRoulettePopupState.OnSpinComplete
                or EventName.UILanguagePopupState.OnChange:
                View.OrNull()?.OnRefresh();
                break;
            case EventName.LevelUpMode.OnShowIndicator:
                View.OrNull()?.levelUpMode.OrNull()?.ShowIndicator();
                break;
        }
    }
}
