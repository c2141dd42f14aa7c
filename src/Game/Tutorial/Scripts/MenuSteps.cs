namespace Sugarloft.Game;

/// <summary>Opens the tab menu and the top bar for the card tab.</summary>
public sealed class TutorialStateData_CardSenario1_01 : BaseTutorialStepData
{
    public override void OnEnter(TableTutorialData? row)
    {
        base.OnEnter(row);
        TutorialScreen.Show(menu: true, topBar: true);
    }
}

/// <summary>Takes the shop's list to its cards, and gives every floor its whole overlay back.</summary>
public sealed class TutorialStateData_ShopScenario1_01 : BaseTutorialStepData
{
    public override void OnEnter(TableTutorialData? row)
    {
        base.OnEnter(row);
        UIStateManager.Send(EventName.Shop.OnCardTab);
        Data.User.Business?.SetUIFlag(UIBusinessFlag.Default);
        UIStateManager.Send(EventName.Business.RefreshAll);
    }
}

/// <summary>
/// The guide welcomes the new friend once the free box bursts open and shows who it is; when no free box is coming (it was
/// drawn already, before a quit), she says it at once. After it, asks for the system's leave to send reminders, unless it is
/// already given.
/// </summary>
public sealed class TutorialStateData_ShopScenario1_02 : BaseTutorialStepData
{
    public override void OnEnter(TableTutorialData? row)
    {
        base.OnEnter(row);
        if (Data.User.Shop?.ShopGachaContainer.Get(TableKeys.Shop_Gacha_Scenario_1) is not { IsFree: true })
            OnPlayTutorial();
    }

    public override void OnNextStep()
    {
        base.OnNextStep();
        var push = LocalPushManager.Instance;
        if (!push.IsPermissionAvailable())
            push.ShowRequestPermissionPopup(null);
    }
}

/// <summary>The way to the event starts on the area tab: already there, the step is passed over; elsewhere it shows at once.</summary>
public class TutorialStepData_EventEnter_01 : BaseTutorialStepData
{
    public override void OnEnter(TableTutorialData? row)
    {
        base.OnEnter(row);
        if (UIStateManager.IsValid && UIStateManager.Instance.IsState<UIAreaState>())
            UIStateManager.Send(EventName.UITutorialState.OnNextStep);
        else
            OnPlayTutorial();
    }
}

/// <summary>Behaves as the first step of the way to the event.</summary>
public sealed class TutorialStepData_EventEnterRepeat_01 : TutorialStepData_EventEnter_01;

/// <summary>Shows at once while the server has sent no summary of the player; otherwise passes this step and the next.</summary>
public sealed class TutorialStepData_EventEnter_02 : BaseTutorialStepData
{
    public override void OnEnter(TableTutorialData? row)
    {
        base.OnEnter(row);
        if (Data.Game.Network?.PlayerSummary is null)
            OnPlayTutorial();
        else
            SkipSteps(2);
    }
}
