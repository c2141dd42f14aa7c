namespace Sugarloft.Game;

// The park event's own frames, and its prize wheel.
public static partial class Kit
{
    /// <summary>A park popup's whole view: the dimmed screen and a park frame as tall as its content.</summary>
    public static SceneObject ParkPopup<TModel>(
        Zentrik.UI.UIBasePopupView<TModel> view, SceneObject? title, SceneObject? close, params ReadOnlySpan<SceneObject?> content)
        where TModel : Zentrik.UI.UIBasePopupModel =>
        BarePopup(view, ParkFrame(title, close, content));

    /// <summary>The candy frame of a park popup, centred on its parent, under a lilac ribbon with a lemon hem.</summary>
    public static SceneObject ParkFrame(SceneObject? title, SceneObject? close, params ReadOnlySpan<SceneObject?> content) =>
        Column(content).Named("ParkFrame").Spaced(32).Padded(new Insets(52, title is null ? 60 : 110, 52, 62))
            .With(new Plate { Color = ParkPalette.Panel, Radius = 60, OutlineWidth = 6, Lip = 14, Gloss = 0, Shadow = 16 })
            .Sized(PopupWidth).CenteredOn(Align.Center)
            .Holding(title is null ? null : ParkRibbon(title).CenteredOn(Align.Top), close?.CenteredOn(Align.TopRight, -30, -14));

    /// <summary>The park's title banner: lilac, on a wider lemon hem that shows below it.</summary>
    public static SceneObject ParkRibbon(SceneObject title) =>
        Stack(
            Node("Hem").Filling(new Insets(-22, 24, -22, -18))
                .With(new Plate { Color = ParkPalette.Trim, Radius = 48, Gloss = 0, BlocksPointer = false }),
            Ribbon(title, ParkPalette.Ribbon))
        .Named("ParkRibbon");

    /// <summary>A sunken area of a park panel, with its children in a column.</summary>
    public static SceneObject ParkWell(params ReadOnlySpan<SceneObject?> children) =>
        Column(children).Named("ParkWell").With(new Box { Color = ParkPalette.Well, Radius = 36, BlocksPointer = false }).Padded(28);

    /// <summary>A place for the prize wheel of so many slots, the wheel about <paramref name="size"/> across.</summary>
    public static SceneObject RouletteStage(out RouletteWheel wheel, int slots, float size = 640)
    {
        var scale = size / (2 * RouletteWheel.Radius);
        var stage = Figure(out var anchor, scale, feet: 10).Sized(size, size * 1.3f);
        wheel = RouletteWheel.Build(slots, anchor);
        wheel.SceneObject.LocalPosition = new Vector3(0, RouletteWheel.Radius + RouletteWheel.StandHeight, 0);
        return stage.Named("RouletteStage");
    }
}
