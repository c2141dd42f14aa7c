/*
 * Asks for a star rating and confirms once at least one star is chosen. The count lives in the
 * model: the state clears it on entry, a tap on a star sets it, and OnRefresh draws the stars and
 * the send button from it. Send runs the parameter's confirm callback and closes, while Later and
 * the close button only close.
 */
namespace Sugarloft.Samples.Examples;

public sealed class ExampleUIRatingUsPopupParam : ExampleUIPopupParam<ExampleUIRatingUsPopupParam>
{
    protected override string TemplateName => "TemplateUIRatingUsPopup";
}

/// <summary>How many stars the player has chosen; 0 for none yet.</summary>
public sealed class ExampleUIRatingUsPopupModel : ExampleUIPopupModel<ExampleUIRatingUsPopupParam>
{
    /// <summary>
    /// Taps set this from 1 to StarCount.
    /// </summary>
    public int star;

    public bool IsStarSeleced() => star > 0;
}

/// <summary>Every opening starts with no star chosen.</summary>
public sealed class ExampleUIRatingUsPopupState
    : ExampleUIPopupState<ExampleUIRatingUsPopupModel, ExampleUIRatingUsPopupView, ExampleUIRatingUsPopupParam>
{
    protected override void OnEnterModel()
    {
        // The base call enters the model with its parameter; the count is then cleared before the
        // view first draws, so no star is lit and the button is gray.
        base.OnEnterModel();
        Model.star = 0;
    }
}

/// <summary>Five stars to tap and a button that sends the rating once a star is chosen.</summary>
public sealed class ExampleUIRatingUsPopupView : ExampleUIPopupView<ExampleUIRatingUsPopupModel>
{
    public const int StarCount = 5;

    /// <summary>
    /// The bright stars, in order from the first. Each lies over a dim one that stays visible when
    /// its bright star is hidden.
    /// </summary>
    public SceneObject[] goStars = [];
    public Plate? imageSubmissionButton;

    public override void OnRefresh()
    {
        RefreshStar();
        imageSubmissionButton.OrNull()?.Color = ExampleResourceManager.GetButtonColor(
            Model.IsStarSeleced() ? ExampleResourceManager.ButtonGreen : ExampleResourceManager.ButtonGray);
    }

    public void RefreshStar()
    {
        // With 3 chosen, indexes 0, 1 and 2 are shown and 3 and 4 hidden; with 0, none is shown.
        for (var i = 0; i < goStars.Length; i++)
            goStars[i].SetActive(i < Model.star);
    }

    public void OnStarClick(int star)
    {
        // The tapped number replaces the old one, so tapping 2 after 5 leaves two stars lit.
        Model.star = star;
        OnRefresh();
    }

    public void OnConfirmClick()
    {
        // The gray colour does not stop taps, so the check has to be here too.
        if (!Model.IsStarSeleced())
            return;

        // Run before closing, which gives the parameter back to its pool.
        Model.Param?.RunConfirmOnce();
        OnCloseClick();
    }

    // The rating closes without its figure's farewell or the closing sound.
    public override void OnExit() { }

    [Template(ExampleUIRatingUsPopupParam.TemplatePath + "TemplateUIRatingUsPopup")]
    private static SceneObject Build()
    {
        var view = new ExampleUIRatingUsPopupView();
        var stars = new SceneObject[StarCount];
        // The array must exist before the loop, as Bind writes into its elements.
        view.goStars = new SceneObject[StarCount];
        for (var i = 0; i < StarCount; i++)
        {
            // A fresh copy for each turn. The handler would otherwise capture the loop's single i,
            // which is 5 by the time anyone taps.
            var number = i + 1;
            stars[i] = Kit.Stack(Kit.Icon("Icon_Star", 124).Tinted(Palette.Disabled.WithAlpha(0.45f)), Kit.Icon("Icon_Star", 124).Bind(out view.goStars[i]))
                .Named($"Star{number}").Sized(140, 140).Tappable(() => view.OnStarClick(number));
        }

        return Kit.Popup(view, ExampleKit.Title("ZentrikLocalization_Review_1001"), Kit.CloseButton(view.OnCloseClick),
            ExampleKit.Text(TextStyles.Body, "ZentrikLocalization_Review_1002").Aligned(Align.Center),
            Kit.Well(Kit.Row(stars).Spaced(16)).Aligned(Align.Center),
            Kit.ButtonRow(
                ExampleKit.Button(Palette.Second, "ZentrikLocalization_Review_1004", view.OnCloseClick).Named("Later"),
                ExampleKit.Button(Palette.Disabled, "ZentrikLocalization_Review_1003", view.OnConfirmClick).Named("Send")
                    .Bind(out view.imageSubmissionButton)));
    }
}
