namespace Sugarloft.Game;

/// <summary>
/// A tutorial with scripts of its own: the scene set-ups that its rows count up to, and the steps that its rows pick by
/// their exception value.
/// </summary>
public abstract class ScriptedTutorialStateData : BaseTutorialStateData
{
    /// <summary>The scene set-ups in the order they are entered; the row's scene count says how many must have run.</summary>
    protected virtual Func<BaseTutorialSceneData>[] Scenes => [];

    public override void OnPlay()
    {
        var upTo = CurrentTableTutorialData?.exceptionScene ?? 0;
        var scenes = Scenes;
        for (var index = exceptionScene; index < upTo; index++)
        {
            if (index < scenes.Length)
                CurrentSceneDataList.Add(scenes[index]());
        }

        CurrentStepData = CreateStep(CurrentTableTutorialData?.exception ?? 0) ?? DefaultStepData;
        base.OnPlay();
    }

    /// <summary>A new step script for the exception value, or null for the plain step.</summary>
    protected virtual BaseTutorialStepData? CreateStep(int exception) => null;

    /// <summary>The features that the tutorial kept shut are shut or opened again as their locks say.</summary>
    protected static void RefreshEventLock() => LockContentsManager.Instance.OnLockContentsProcess(LockContentsType.Event);
}
