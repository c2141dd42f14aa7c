namespace Sugarloft.Game;

/// <summary>The running tutorial, if any.</summary>
public sealed class UITutorialModel : UIModel
{
    public BaseTutorialStateData? CurrentTutorialStateData;

    /// <summary>Starts the tutorial's current group from its first step; a running one is replaced as it stands.</summary>
    public void OnTutorial(TutorialType type)
    {
        CurrentTutorialStateData = CreateTutorialStateData(type);
        CurrentTutorialStateData.OnEnter(type);
        CurrentTutorialStateData.OnPlay();
    }

    /// <summary>Every start gets a state of its own, so that nothing of an earlier run is left in it.</summary>
    public static BaseTutorialStateData CreateTutorialStateData(TutorialType type) => type switch
    {
        TutorialType.Area_Scenario_1_1 => new TutorialStateData_AreaScenario1(),
        TutorialType.Area_Scenario_1_2 => new TutorialStateData_AreaScenario2(),
        TutorialType.Area_Scenario_1_3 => new TutorialStateData_AreaScenario3(),
        TutorialType.Shop_Scenario => new TutorialStateData_ShopScenario1(),
        TutorialType.Card_Scenario => new TutorialStateData_CardSenario1(),
        TutorialType.Lab_Scenario => new TutorialStateData_LabSenario1(),
        TutorialType.EventEnter => new TutorialStateData_EventEnter1(),
        TutorialType.EventEnterRepeat => new TutorialStateData_EventEnterRepeat1(),
        TutorialType.Event => new TutorialStateData_Event1(),
        _ => new BaseTutorialStateData(),
    };
}

/// <summary>Plays the tutorials of a running mode: it tests the current step's conditions against every message.</summary>
[ModeLayer(ModeLayer.Tutorial)]
public sealed class UITutorialState : BaseUISubState<UITutorialModel, UITutorialView>
{
    private BaseTutorialStateData? Running => Model?.CurrentTutorialStateData;

    public override void OnEvent(EventMessage message)
    {
        base.OnEvent(message);
        switch (message.Msg)
        {
            case EventName.UITutorialState.OnStart:
                OnStart(message.InParams);
                break;
            case EventName.UITutorialState.OnNextStep:
                Running?.OnNextStep();
                break;
            case EventName.UITutorialState.OnPrevStep:
                Running?.OnPrevStep(message.InParams.TryCast(out int count) && count > 0 ? count : 1);
                break;
            case EventName.UITutorialState.OnCloseStep:
                View.OrNull()?.OnCloseStep();
                break;
            case EventName.UITutorialState.OnComplete:
                OnComplete();
                break;
            case EventName.Area.OnClear or EventName.Area.OnComplete:
                OnAbort();
                break;
            default:
                Running?.OnEvent(message);
                break;
        }
    }

    protected override UITutorialView? GetView() => UIManager.Instance.OrNull()?.GetRootMode()?.UITutorialView;

    private static UserTutorial? Progress => Data.User.Tutorial;

    /// <summary>
    /// The view, the running flag and the save lock are in place before the first step plays: a group can complete
    /// inside that play, and its completion must find them set in order to clear them.
    /// </summary>
    private void OnStart(IEventParam? param)
    {
        if (!GlobalData.IsShowTutorial || Progress is not { } progress || Model is null)
            return;

        var type = param is null ? progress.GetStartTutorialType() : param.TryCast(out TutorialType given) ? given : TutorialType.None;
        if (type == TutorialType.None || progress.IsComplete(type) || progress.GetTableTutorialData(type, 1) is null)
            return;

        View.OrNull()?.SceneObject.SetActive(true);
        Data.Game.Cach?.isPlayTutorial = true;
        Data.IsLockSave = Table.Tutorial.GetData(UserTutorial.GetTutorialStartKey(type))?.isLockSave == true;
        LogHelper.USERINFLOW.TUTORIAL_START(type, progress.GetTutorialData(type)?.group ?? 1);
        Model.OnTutorial(type);
    }

    private void OnComplete()
    {
        if (Running is not { } running || Progress is not { } progress)
            return;

        Data.IsLockSave = false;
        var row = running.CurrentTableTutorialData;
        LogHelper.USERINFLOW.TUTORIAL_END(row?.tutorialType ?? running.tutorialType, row?.tutorialGroup ?? 0);
        progress.Complete(running.tutorialType);
        UIStateManager.Send(EventName.SetLockClosePopup, false);
        Data.Game.Cach?.isPlayTutorial = false;
        if (running.CanTransitNextState)
        {
            UIStateManager.Send(EventName.UITutorialState.OnStart, running.tutorialType);
            Data.SaveForceData();
            return;
        }

        Model.CurrentTutorialStateData = null;
        View.OrNull()?.SceneObject.SetActive(false);
        Data.SaveForceData();
        if (progress.GetStartTutorialType() is var next and not TutorialType.None)
            UIStateManager.Send(EventName.UITutorialState.OnStart, next);
    }

    /// <summary>The mode changes or the area hands over: the group is left unfinished and starts again from its first step.</summary>
    private void OnAbort()
    {
        Data.IsLockSave = false;
        Data.Game.Cach?.isPlayTutorial = false;
        Model?.CurrentTutorialStateData = null;
        View.OrNull()?.OnCloseStep();
    }
}
