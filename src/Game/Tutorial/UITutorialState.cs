namespace Sugarloft.Game;

/// <summary>The running tutorial, if any.</summary>
public sealed class UITutorialModel : UIModel
{
    public BaseTutorialStateData? CurrentTutorialStateData;

    public void OnTutorial(TutorialType type)
    {
    }

    public static BaseTutorialStateData CreateTutorialStateData(TutorialType type) => new();
}

/// <summary>Plays the tutorials of a running mode: it tests the current step's conditions against every message.</summary>
[ModeLayer(ModeLayer.Tutorial)]
public sealed class UITutorialState : BaseUISubState<UITutorialModel, UITutorialView>
{
    protected override UITutorialView? GetView() => UIManager.Instance.OrNull()?.GetRootMode()?.UITutorialView;
}
