namespace Sugarloft.Game;

// Gauges and other things that hold a value.
public static partial class Kit
{
    /// <summary>A bar that fills from the left; bind it as a <see cref="FillBar"/>.</summary>
    /// <param name="caption">Usually a <see cref="SmallCaption"/>, shown over the bar.</param>
    public static SceneObject Gauge(SceneObject? caption = null, Color? color = null, float height = 48)
    {
        var fill = Node("Fill").With(new GaugeFill { Color = color ?? Palette.Gold });
        return Node("Gauge", Node("Track", fill).Filling(5), caption?.OnOneLine().Filling(Insets.Symmetric(height / 8, 0))).Sized(height: height)
            .With(new Box { Color = Palette.Ink, Radius = height, BlocksPointer = false })
            .With(new FillBar { Fill = fill.Get<CanvasRect>() });
    }

    /// <summary>A line for the player to type in; bind it as a <see cref="TextInput"/>.</summary>
    public static SceneObject Input(string? placeholderKey = null)
    {
        var placeholder = Label(TextStyles.Heading, placeholderKey).Tinted(Palette.Disabled).OnOneLine().Filling();
        var text = Heading().Filling();
        return Node("Input", Node("Window", placeholder, text).Filling(Insets.Symmetric(28, 6)).With(new CanvasClip())).Sized(height: 112)
            .With(new Box { Color = Palette.White, Radius = 32, OutlineWidth = 5, OutlineColor = Palette.Ink })
            .With(new TextInput { Label = text.Get<Label>(), Placeholder = placeholder });
    }

    /// <summary>A canvas over the whole view: the root of a scene's interface.</summary>
    public static SceneObject Screen(string name, int sortOrder, params ReadOnlySpan<SceneObject?> layers) =>
        Node(name).Sized(Display.Width, Display.Height).With(new Canvas { SortOrder = sortOrder }).Holding(layers);
}
