namespace Sugarloft.Game;

/// <summary>The tutorial's pointing hand: it finds the step's target, sits on it and follows it every frame.</summary>
public sealed class UITutorialIndicator : Component
{
    public bool isInit;

    public TutorialTargetObject? TutorialTargetObject { get; private set; }

    public TableTutorialData? TableTutorialData { get; private set; }

    public static SceneObject Build() => new SceneObject("Indicator").With(new UITutorialIndicator());

    public void OnEnter(TableTutorialData row)
    {
        TableTutorialData = row;
        isInit = false;
    }

    public void OnIndicatorTargetClick()
    {
    }

    public void OnExit()
    {
        TableTutorialData = null;
    }
}
