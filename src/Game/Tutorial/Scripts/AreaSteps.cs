namespace Sugarloft.Game;

/// <summary>Keeps the camera close on one cat from the step's play; by default the focus ends as the step shows.</summary>
public abstract class TutorialFocusStepData(string unitKey, float offsetX, float offsetY) : BaseTutorialStepData
{
    protected virtual bool EndsOnShow => true;

    public override void OnPlay(Action onPlay)
    {
        base.OnPlay(onPlay);

        // A step that showed at once would hold the camera with nothing left to end the focus.
        if (!(EndsOnShow && isStarted))
            CameraManager.Instance?.InFocusUnit(unitKey, offsetX, offsetY);
    }

    public override void OnPlayTutorial()
    {
        base.OnPlayTutorial();
        if (EndsOnShow)
            CameraManager.Instance?.OutFocusUnit();
    }
}

/// <summary>The cat of the pudding floor.</summary>
public sealed class TutorialStepData_AreaScenario1_01() : TutorialFocusStepData(TableKeys.Unit_6_0, 0, 4);

/// <summary>The elevator; the view leans across as each of its rides ends.</summary>
public sealed class TutorialStepData_AreaScenario1_02() : TutorialFocusStepData(TableKeys.Unit_2_Elevator, 0, 4)
{
    private const float LeanSeconds = 0.5f;

    public override void OnEvent(EventMessage message)
    {
        base.OnEvent(message);
        if (message.Msg != EventName.Business.WorkExit
            || CameraManager.Instance?.controller.Targets is not [var target, ..])
            return;

        target.Offset = target.Offset with { X = 0 };
        Tweens.To(() => target.Offset.X, x => target.Offset = target.Offset with { X = x }, 1, LeanSeconds).SetEase(Ease.Linear);
    }
}

/// <summary>The truck, until its first trip ends.</summary>
public sealed class TutorialStepData_AreaScenario1_03() : TutorialFocusStepData(TableKeys.Unit_1_Truck, 0, 4)
{
    protected override bool EndsOnShow => false;

    public override void OnEvent(EventMessage message)
    {
        base.OnEvent(message);
        if (message.Msg == EventName.Business.WorkExit)
            CameraManager.Instance?.OutFocusUnit();
    }
}

/// <summary>Shows the step once the player can pay for the manager of the floor that its start value names.</summary>
public sealed class TutorialStepData_AreaScenario2_01 : BaseTutorialStepData
{
    public override void OnEvent(EventMessage message)
    {
        base.OnEvent(message);
        if (message.Msg != EventName.OnRefreshCurrency || isStarted || CurrentTableTutorialData is not { } row)
            return;

        if (Data.User.Business?.GetBusinessData(row.startConditionValue) is { } business
            && Data.User.Currency is { } currency && business.GetEmploymentCost() <= currency.Soft)
            OnPlayTutorial();
    }
}

/// <summary>
/// The card upgrade: a player whose card, named by the start value, has already left level 1 skips this step and the
/// three after it; anyone else sees it at once.
/// </summary>
public sealed class TutorialStateData_AreaScenario3_01 : BaseTutorialStepData
{
    private const int SkippedSteps = 4;

    public override void OnEnter(TableTutorialData? row)
    {
        base.OnEnter(row);
        if (Data.User.Card?.GetCardData(row?.startConditionValue) is { Level: not 1 })
            SkipSteps(SkippedSteps);
        else
            OnPlayTutorial();
    }
}

/// <summary>Closes the two popups of the upgrade once it is done.</summary>
public sealed class TutorialStateData_AreaScenario3_02 : BaseTutorialStepData
{
    public override void OnNextStep()
    {
        base.OnNextStep();
        UIStateManager.Send(EventName.ClosePopup);
        UIStateManager.Send(EventName.ClosePopup);
    }
}

/// <summary>
/// The way to a floor's manager: a floor that runs by itself already, hired straight from its window, has no manager's
/// place left to point at, so this step and the hire after it are passed over, as the entry finds it or as the hire happens.
/// </summary>
public sealed class TutorialStateData_AreaScenario3_03 : BaseTutorialStepData
{
    private const int SkippedSteps = 2;

    public override void OnEnter(TableTutorialData? row)
    {
        base.OnEnter(row);
        if (IsRunByItself(row?.tutorialObjectKey))
            SkipSteps(SkippedSteps);
    }

    public override void OnEvent(EventMessage message)
    {
        if (message.Msg == EventName.Business.Employment && IsRunByItself(CurrentTableTutorialData?.tutorialObjectKey))
        {
            SkipSteps(SkippedSteps);
            return;
        }

        base.OnEvent(message);
    }

    private static bool IsRunByItself(string? key) => Data.User.Business?.GetBusinessData(key) is { IsAutomate: true };
}
