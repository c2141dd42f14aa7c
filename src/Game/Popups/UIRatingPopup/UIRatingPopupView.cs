/*
 * Shows one step of the rating question at a time, with a button for each of its answers. The
 * model holds the current step; OnRefresh reads its section and gives each answer to a
 * UIRatingSelector, whose click runs that answer's callback. The callback either closes the popup
 * or sends a select event, on which the popup's state moves the model to the next step and calls
 * OnRefresh again.
 */
using Zentrik.UI;

namespace Sugarloft.Game;

/// <summary>A cat beside the question, and a button for each answer of the step.</summary>
public sealed class UIRatingPopupView : UIBasePopupView<UIRatingPopupModel>
{
    private const float FigureScale = 132;

    public Label? textDesc;
    public UIRatingSelector[] selectos = [];
    public CatFigure? skin;

    public override void OnEnter(UIRatingPopupModel model)
    {
        base.OnEnter(model);
        OnRefresh();
    }

    public override void OnRefresh()
    {
        skin.OrNull()?.Animator.Play("Idle");
        var section = Model.GetSectionData();
        textDesc.OrNull()?.Text = section is null ? "" : Localize.Get(section.text);
        var answers = section?.selectors ?? [];
        for (var i = 0; i < selectos.Length; i++)
        {
            // The thanks step has no answers, so both buttons are hidden and a tap on the frame is
            // what leads on.
            selectos[i].SceneObject.SetActive(i < answers.Length);
            if (i < answers.Length)
                selectos[i].OnEnter(answers[i]);
        }
    }

    /// <summary>
    /// On the question steps the callback is null, so a tap beside the buttons does nothing.
    /// </summary>
    public void OnFrameClick() => Model.GetSectionData()?.callback?.Invoke();

    [Template(UIRatingPopupParam.PopupPath + UIRatingPopupParam.PopupName)]
    private static SceneObject Build()
    {
        var view = new UIRatingPopupView();
        var yes = UIRatingSelector.Build(Palette.Go, "Answer_1");
        var no = UIRatingSelector.Build(Palette.Second, "Answer_2");
        // The order must match the section's answers: the first goes to the Go-coloured button and
        // the second to the other, although the button row below lists them the other way round.
        view.selectos = [yes.Get<UIRatingSelector>()!, no.Get<UIRatingSelector>()!];
        var figure = Kit.Stack(Kit.Figure(out var anchor, FigureScale, feet: 10, yaw: -12)).Named("Cat").Sized(240, 280);
        view.skin = CatFigure.Build(CatCast.Signature, anchor);
        var frame = Kit.Frame(Kit.Title(TableKeys.LOC_Popup_Rating_Title), null,
                Kit.Row(figure, Kit.Heading().Aligned(Align.Left).Flex().Named("Question").Bind(out view.textDesc)).Spaced(44),
                Kit.ButtonRow(no, yes))
            .Tappable(view.OnFrameClick, squash: false);
        return Kit.BarePopup(view, frame);
    }
}

/// <summary>One answer's button.</summary>
public sealed class UIRatingSelector : Component
{
    public Label? textSelect;

    /// <summary>
    /// Null until the first OnEnter, so a click before then does nothing. Each refresh replaces it,
    /// which lets the same button serve every step.
    /// </summary>
    private UIRatingPopupModel.Selector? selectorData;

    public static SceneObject Build(Color color, string name)
    {
        var selector = new UIRatingSelector();
        return Kit.Button(color, selector.OnClick, Kit.Caption().OnOneLine().Bind(out selector.textSelect)).Named(name).With(selector);
    }

    public void OnEnter(UIRatingPopupModel.Selector selector)
    {
        selectorData = selector;
        textSelect.OrNull()?.Text = Localize.Get(selector.text);
    }

    public void OnClick() => selectorData?.callback();
}
