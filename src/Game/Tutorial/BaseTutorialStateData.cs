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

    public virtual void OnEnter(TutorialType type)
    {
    }

    public virtual void OnPlay()
    {
    }

    public virtual void OnEvent(EventMessage message)
    {
    }

    public virtual void OnUpdate()
    {
    }

    public virtual void OnNextStep()
    {
    }

    public virtual void OnPrevStep(int subCount)
    {
    }

    public virtual void OnComplete()
    {
    }
}

/// <summary>What one step does; scripted steps override parts of it.</summary>
public class BaseTutorialStepData
{
    public TableTutorialData? CurrentTableTutorialData;
    public bool isStarted;
    public Action? onPlay;

    public virtual void OnEnter(TableTutorialData? row)
    {
    }

    public virtual void OnPlay(Action onPlay)
    {
    }

    public virtual void OnPlayTutorial()
    {
    }

    public virtual void OnEvent(EventMessage message)
    {
    }

    public virtual void OnUpdate()
    {
    }

    public virtual void OnNextStep()
    {
    }

    public virtual void OnPrevStep()
    {
    }

    public virtual void OnComplete()
    {
    }
}

/// <summary>A screen set-up entered once at a chosen point of a run.</summary>
public class BaseTutorialSceneData
{
    public virtual void OnEnter()
    {
    }

    public static void SetBusinessLockWork(string key, bool isLockWork)
    {
    }
}
