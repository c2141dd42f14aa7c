namespace Sugarloft.Game;

// The frames of popups.
public static partial class Kit
{
    public const float PopupWidth = 920;

    private const float OpeningSeconds = 0.28f;

    /// <summary>A popup's whole view: the dimmed screen and a frame as tall as its content, with a title ribbon.</summary>
    /// <param name="title">Usually a <see cref="Title"/>; null for no ribbon.</param>
    /// <param name="close">Usually a <see cref="CloseButton"/>; null for a popup that must be answered.</param>
    public static SceneObject Popup<TModel>(
        Zentrik.UI.UIBasePopupView<TModel> view, SceneObject? title, SceneObject? close, params ReadOnlySpan<SceneObject?> content)
        where TModel : Zentrik.UI.UIBasePopupModel =>
        BarePopup(view, Frame(title, close, content));

    /// <summary>A popup without a frame, for celebrations: the pieces pin themselves on the dimmed screen and spring in together.</summary>
    public static SceneObject BarePopup<TModel>(Zentrik.UI.UIBasePopupView<TModel> view, params ReadOnlySpan<SceneObject?> pieces)
        where TModel : Zentrik.UI.UIBasePopupModel
    {
        var root = Modal(out var stage, pieces);
        stage.Add(new PopupLift());
        view.InOutAnimatorPlayer = root.Add(new AnimatorPlayer { animator = root.Get<Animator>()! });
        return root.With(view);
    }

    /// <summary>Dims and blocks the screen, and springs the pieces in over it whenever it is switched on.</summary>
    public static SceneObject Modal(params ReadOnlySpan<SceneObject?> pieces) => Modal(out _, pieces);

    private static SceneObject Modal(out SceneObject stage, params ReadOnlySpan<SceneObject?> pieces)
    {
        var dim = Cover(Palette.Dim).Named("Dim").Bind(out Box shade);
        var springing = stage = Layer("Stage", pieces);
        var opening = new Animator { IsUnscaled = true }.Add("In", OpeningSeconds, t =>
        {
            shade.Alpha = Palette.Dim.A * Ease.OutQuad.At(t);
            springing.LocalScale = new Vector3(float.Lerp(0.8f, 1, Ease.OutBack.At(t)));
        });
        return Layer("Modal", dim, stage).With(opening);
    }

    /// <summary>The cream frame of a popup, centred on its parent; its title ribbon wears the mode's colour.</summary>
    public static SceneObject Frame(SceneObject? title, SceneObject? close, params ReadOnlySpan<SceneObject?> content)
    {
        var theme = new UITheme();
        return Column(content).Named("Frame").Spaced(32).Padded(new Insets(52, title is null ? 60 : 100, 52, 62))
            .With(new Plate { Color = Palette.Panel, Radius = 60, OutlineWidth = 6, Lip = 14, Gloss = 0, Shadow = 16 })
            .Sized(PopupWidth).CenteredOn(Align.Center)
            .Holding(
                title is null ? null : Ribbon(title).CenteredOn(Align.Top).Themed<Plate>(theme, TableKeys.UITheme_Common_ImgPopup_02_Title),
                close?.CenteredOn(Align.TopRight, -30, -14))
            .With(theme);
    }

    public static SceneObject Title(string? key = null) => Label(TextStyles.Title, key).Named("Title");
}
