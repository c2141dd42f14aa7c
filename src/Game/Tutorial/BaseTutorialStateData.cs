namespace Sugarloft.Game;

/// <summary>One run of one group of one tutorial.</summary>
public class BaseTutorialStateData
{
    public BaseTutorialStepData DefaultStepData = new();
    public BaseTutorialStepData? CurrentStepData;
    public List<BaseTutorialSceneData> CurrentSceneDataList = [];
    public TableTutorialData? CurrentTableTutorialData;
    public TutorialType tutorialType;
    public int exceptionScene;
    public int step;
    public HashSet<string> onceHash = [];

    // Counts the plays, so that a play that a step's own skip has overtaken does not show its step again.
    private int plays;
    private bool isCompleted;

    /// <summary>Asked after completion, once the group has moved on: whether the tutorial has another group to play.</summary>
    public bool CanTransitNextState => Data.User.Tutorial?.CanStep(tutorialType, 1) == true;

    protected static UserTutorial? Progress => Data.User.Tutorial;

    public virtual void OnEnter(TutorialType type)
    {
        tutorialType = type;
        exceptionScene = 0;
        step = 1;
        onceHash.Clear();
        CurrentTableTutorialData = Progress?.GetTableTutorialData(type, 1);
    }

    public virtual void OnPlay()
    {
        if (CurrentTableTutorialData is { } shown && onceHash.Contains(shown.Key))
        {
            UIStateManager.Send(EventName.UITutorialState.OnNextStep);
            return;
        }

        var played = ++plays;
        CurrentStepData ??= DefaultStepData;
        CurrentStepData.OnEnter(CurrentTableTutorialData);

        // A step may skip itself from its entry; the skip has then played the step it reached, or ended the group.
        if (played != plays || isCompleted)
            return;

        CurrentStepData.OnPlay(OnEnterScenes);
        if (CurrentTableTutorialData is { isOnce: true } row)
            onceHash.Add(row.Key);
    }

    public virtual void OnEvent(EventMessage message) => CurrentStepData?.OnEvent(message);

    public virtual void OnUpdate() => CurrentStepData?.OnUpdate();

    public virtual void OnNextStep()
    {
        CurrentStepData?.OnNextStep();
        step++;
        if (Progress?.GetTableTutorialData(tutorialType, step) is { } row)
        {
            CurrentTableTutorialData = row;
            UIStateManager.Send(EventName.UITutorialState.OnCloseStep);
            OnPlay();
        }
        else
        {
            OnComplete();
        }
    }

    /// <summary>Back by the count; a step that has no row leaves the run where it is.</summary>
    public virtual void OnPrevStep(int subCount)
    {
        // Checked first: leaving the step would hide it, and a run that stays on it would show nothing.
        if (Progress?.GetTableTutorialData(tutorialType, step - subCount) is not { } row)
            return;

        CurrentStepData?.OnPrevStep();
        step -= subCount;
        CurrentTableTutorialData = row;
        UIStateManager.Send(EventName.UITutorialState.OnCloseStep);
        OnPlay();
    }

    public virtual void OnComplete()
    {
        isCompleted = true;
        UIManager.Instance.OrNull()?.GetRootMode()?.UITutorialView.OrNull()?.OnExit();
        UIStateManager.Send(EventName.UITutorialState.OnComplete);
    }

    /// <summary>Enters the waiting scene set-ups in order, once the step they lead up to shows.</summary>
    private void OnEnterScenes()
    {
        // Taken out first: a scene's messages reach the step, which may move the run on and queue scenes of its own.
        BaseTutorialSceneData[] scenes = [.. CurrentSceneDataList];
        CurrentSceneDataList.Clear();
        exceptionScene = CurrentTableTutorialData?.exceptionScene ?? exceptionScene;
        foreach (var scene in scenes)
            scene.OnEnter();
    }
}
