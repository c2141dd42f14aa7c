namespace Sugarloft.Game;

// Small pieces that hang over the world: tags to press and bars that show two values.
public static partial class Kit
{
    /// <summary>A coloured button with its content in a column, as a level tag; bind its <see cref="Plate"/> to recolour it.</summary>
    public static SceneObject TagButton(Color color, Action? onClick, params ReadOnlySpan<SceneObject?> content)
    {
        var tag = Column(content).Named("Tag").Spaced(2).Padded(new Insets(14, 8, 14, 16)).Tappable(onClick);
        return tag.With(new Plate { Color = color, Radius = 30, Lip = 8, Gloss = 12, Control = tag.Get<Control>() });
    }

    /// <summary>
    /// A thin bar with a pale fill behind the main one, for where a choice would lead; bind its <see cref="UISliderMulti"/>.
    /// </summary>
    public static SceneObject DoubleGauge(Color? color = null, float height = 16)
    {
        var fill = color ?? Palette.Gold;
        var back = Node("Back").With(new GaugeFill { Color = fill.Lighter(0.55f) });
        var front = Node("Front").With(new GaugeFill { Color = fill });
        var backBar = Node("BackBar", back).Filling().With(new FillBar { Fill = back.Get<CanvasRect>() });
        var frontBar = Node("FrontBar", front).Filling().With(new FillBar { Fill = front.Get<CanvasRect>() });
        var gauge = Node("DoubleGauge", Node("Track", backBar, frontBar).Filling(3)).Sized(height: height)
            .With(new Box { Color = Palette.Ink, Radius = height, BlocksPointer = false });
        return gauge.With(new UISliderMulti { sliderFrontFill = frontBar.Get<FillBar>(), sliderBackFill = backBar.Get<FillBar>() });
    }

    /// <summary>A round coloured mark with an icon, to sit on the corner of a button.</summary>
    public static SceneObject IconBadge(string icon, Color color, float size = 50) =>
        Node("Badge", Icon(icon, size * 0.66f).CenteredOn(Align.Center)).Sized(size, size)
            .With(new Box { Color = color, Radius = 999, OutlineWidth = 4, OutlineColor = Palette.Ink, BlocksPointer = false });
}
