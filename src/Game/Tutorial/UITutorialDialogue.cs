namespace Sugarloft.Game;

/// <summary>The tutorial's talking cat: a text typed out letter by letter; a tap finishes it, the next tap goes on.</summary>
public sealed class UITutorialDialogue : Component
{
    public Label? textTalk;
    public bool isPrinting;
    public string cachedText = string.Empty;

    public BaseTutorialStateData? TutorialStateData { get; private set; }

    public TableTutorialData? TableTutorialData { get; private set; }

    public static SceneObject Build() => new SceneObject("Dialogue").With(new UITutorialDialogue()).Hidden();

    public void OnEnter(BaseTutorialStateData? stateData, TableTutorialData row)
    {
        TutorialStateData = stateData;
        TableTutorialData = row;
    }

    public void OnFrameClick()
    {
    }

    public void OnExit()
    {
    }
}
