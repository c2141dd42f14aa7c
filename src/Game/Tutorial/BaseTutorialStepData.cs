namespace Sugarloft.Game;

/// <summary>What one step does; scripted steps override parts of it.</summary>
public class BaseTutorialStepData
{
    public TableTutorialData? CurrentTableTutorialData;
    public bool isStarted;
    public Action? onPlay;

    protected static UITutorialView? TutorialView => UIManager.Instance.OrNull()?.GetRootMode()?.UITutorialView.OrNull();

    public virtual void OnEnter(TableTutorialData? row)
    {
        CurrentTableTutorialData = row;
        onPlay = null;
        isStarted = false;
    }

    public virtual void OnPlay(Action onPlay)
    {
        this.onPlay = onPlay;

        // A step that showed itself as it was entered is on screen already: only the scenes it leads up to are still due.
        if (isStarted)
            RunOnPlay();
        else if (CurrentTableTutorialData is { startConditionType: TutorialConditionType.None })
            OnPlayTutorial();
    }

    /// <summary>The step shows: the scenes it waits for are entered first.</summary>
    public virtual void OnPlayTutorial()
    {
        RunOnPlay();
        if (CurrentTableTutorialData is { } row)
            TutorialView?.OnPlay(row);
        isStarted = true;
    }

    public virtual void OnEvent(EventMessage message)
    {
        if (CurrentTableTutorialData is not { } row)
            return;

        // The reward flies off with the button under the hand, so the hand goes at once.
        if (message.Msg == EventName.Quest.PreComplete && row.tutorialObjectName == "ButtonQuestReward")
            TutorialView?.indicator.OrNull()?.OnExit();

        if (isStarted)
        {
            if (IsConditionNext(message))
                UIStateManager.Send(EventName.UITutorialState.OnNextStep);
            else if (IsConditionPrev(message))
                UIStateManager.Send(EventName.UITutorialState.OnPrevStep, row.prevCount);
        }
        else if (IsConditionStart(message))
        {
            OnPlayTutorial();
        }
    }

    public virtual void OnUpdate()
    {
    }

    /// <summary>
    /// Passes over this step and the ones after it, up to the count in all. It stops early when the run ends or the next
    /// group or tutorial has taken over, so that a short group never passes over steps that are not its own.
    /// </summary>
    protected static void SkipSteps(int count)
    {
        var run = Running;
        for (var skipped = 0; skipped < count && run is not null && Running == run; skipped++)
            UIStateManager.Send(EventName.UITutorialState.OnNextStep);
    }

    private static BaseTutorialStateData? Running =>
        UIStateManager.IsValid ? UIStateManager.Instance.GetSubState<UITutorialState>()?.Model?.CurrentTutorialStateData : null;

    public virtual void OnNextStep() => UIStateManager.Send(EventName.UITutorialState.OnCloseStep);

    public virtual void OnPrevStep() => UIStateManager.Send(EventName.UITutorialState.OnCloseStep);

    public virtual void OnComplete() => TutorialView?.OnExit();

    public bool IsConditionStart(EventMessage message) =>
        CurrentTableTutorialData is { } row && IsCondition(row.startConditionType, row.startConditionValue, message);

    public bool IsConditionNext(EventMessage message) =>
        CurrentTableTutorialData is { } row && IsCondition(row.nextConditionType, row.nextConditionValue, message);

    public bool IsConditionPrev(EventMessage message) =>
        CurrentTableTutorialData is { } row && IsCondition(row.prevConditionType, row.prevConditionValue, message);

    /// <summary>Values are compared exactly; a message without the parameters its condition reads satisfies nothing.</summary>
    public bool IsCondition(TutorialConditionType type, string value, EventMessage message)
    {
        if (CurrentTableTutorialData is null || message.Msg == EventName.Quest.PreComplete)
            return false;

        var param = message.InParams;
        return type switch
        {
            TutorialConditionType.TouchDialogue => message.Msg == EventName.UITutorialState.OnTouchDialogue,
            TutorialConditionType.TouchIndicator => message.Msg == EventName.UITutorialState.OnTouchIndicator,
            TutorialConditionType.EventMessage => message.Msg == value,
            TutorialConditionType.BusinessLevelUp =>
                message.Msg == EventName.Business.LevelUp && param.TryCast(out BusinessData? levelled, out int _) && IsKey(levelled, value),
            TutorialConditionType.BusinessWorkEnter => IsBusiness(EventName.Business.WorkEnter, value, message),
            TutorialConditionType.BusinessWorkExit => IsBusiness(EventName.Business.WorkExit, value, message),
            TutorialConditionType.BusinessAutomation => IsBusiness(EventName.Business.Employment, value, message),
            TutorialConditionType.BusinessBuild => IsBusiness(EventName.Business.PurchaseComplete, value, message),
            TutorialConditionType.QuestComplete => message.Msg == EventName.Quest.Accept && Data.User.Quest?.IsAchieve(value) == true,
            TutorialConditionType.QuestCompleted =>
                message.Msg == EventName.Quest.Complete && param.TryCast(out QuestData? quest) && string.Equals(quest.key, value, StringComparison.Ordinal),
            _ => false,
        };
    }

    private void RunOnPlay()
    {
        var callback = onPlay;
        onPlay = null;
        callback?.Invoke();
    }

    private static bool IsBusiness(string msg, string value, EventMessage message) =>
        message.Msg == msg && message.InParams.TryCast(out BusinessData? business) && IsKey(business, value);

    private static bool IsKey(BusinessData business, string value) => string.Equals(business.key, value, StringComparison.Ordinal);
}
