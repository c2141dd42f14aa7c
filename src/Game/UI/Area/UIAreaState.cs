namespace Sugarloft.Game;

public sealed class UIAreaModel : UIModel;

/// <summary>
/// The area tab: it fades the heads-up display in after the intro and out around full-screen shows, gives each floor and
/// logistics cat its overlay, and, once the intro has ended, queues the popups that greet the player one after another.
/// </summary>
[MenuTab(ContentType.AreaTab)]
public sealed class UIAreaState : BaseUISubState<UIAreaModel, UIAreaView>
{
    protected override UIAreaView? GetView() => UIManager.Instance?.GetRootMode()?.UIAreaView.OrNull();

    public override void OnEnter()
    {
        base.OnEnter();
        Owner.AddSubStateImmediately<UIAreaQuestState>();
        CameraManager.Instance?.mainCamera.Enabled = true;
        UIStateManager.Send(EventName.TopBar.SetCurrencyActiveMask, CurrencyFlag.Area);
    }

    public override void OnExit()
    {
        base.OnExit();
        Owner.RemoveSubStateImmediately<UIAreaQuestState>();
        CameraManager.Instance?.mainCamera.Enabled = false;
    }

    public override void OnEvent(EventMessage message)
    {
        base.OnEvent(message);
        switch (message.Msg)
        {
            case EventName.UI.OnIntroActive:
                View.OrNull()?.ShowUI();
                OnPostIntroProcess();
                break;
            case EventName.Area.OnActiveAreaUI:
                View.OrNull()?.ShowUI();
                break;
            case EventName.UI.OnIntroLogo:
                Data.Game.Cach?.isIntro = true;
                break;
            case EventName.UI.OnIntroInactive or EventName.Area.OnInactiveAreaUI:
                View.OrNull()?.HideUI();
                break;
            case EventName.Unit.OnCreate when message.InParams.TryCast(out UnitData? unit) && unit is not null:
                View.OrNull()?.OnCreateUnit(unit.key);
                break;
            case EventName.Business.Create when message.InParams.TryCast(out BusinessData? data) && data is not null:
                View.OrNull()?.OnCreateBusiness(data.key);
                break;
        }
    }

    /// <summary>The start-of-area popups, each waiting for the one before to close.</summary>
    public static void OnPostIntroProcess() => AreaIntroQueue.Append(EventProcedureManager.Instance);
}
