namespace Sugarloft.Game;

/// <summary>
/// The tutorial's layer of a mode's screen: one dialogue and one pointing hand. It stands over popups and effects and under
/// the toasts, and only the dialogue's box takes the pointer, so the screen stays in the player's hands.
/// </summary>
public sealed class UITutorialView : IUIBaseView<UITutorialModel>
{
    public UITutorialDialogue? dialogue;
    public UITutorialIndicator? indicator;

    public static SceneObject Build()
    {
        var view = new UITutorialView();
        return Kit.Layer("Tutorial").With(view).Holding(
            UITutorialDialogue.Build().Bind(out view.dialogue),
            UITutorialIndicator.Build().Bind(out view.indicator));
    }

    public void OnRefresh()
    {
    }

    public void OnPlay(TableTutorialData row)
    {
        switch (row.stepViewType)
        {
            case TutorialStepViewType.Dialogue:
                dialogue.OrNull()?.OnEnter(Model?.CurrentTutorialStateData, row);
                break;
            case TutorialStepViewType.Indicator:
                indicator.OrNull()?.OnEnter(row);
                break;
        }
    }

    public override void OnExit()
    {
        OnCloseStep();
        base.OnExit();
    }

    public void OnCloseStep()
    {
        dialogue.OrNull()?.OnExit();
        indicator.OrNull()?.OnExit();
    }
}
