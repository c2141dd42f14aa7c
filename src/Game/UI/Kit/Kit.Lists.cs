namespace Sugarloft.Game;

// Lists that scroll.
public static partial class Kit
{
    public const float EntryHeight = 236;

    private const float EntryPicture = 172;

    /// <summary>
    /// A sunken window of a fixed height onto a list of entries, which scrolls by dragging and the wheel and keeps cells only
    /// for the entries in sight.
    /// </summary>
    /// <param name="source">Fills the cells; usually a view that builds them with <see cref="Entry"/>.</param>
    public static SceneObject List(IListSource source, float height, out RecyclingList list)
    {
        var window = Node("List").Sized(height: height).With(new Box { Color = Palette.Well, Radius = 36, BlocksPointer = false });
        list = new SceneObject("Scroll", window).Add(new RecyclingList
        {
            Source = source,
            Spacing = 16,
            Padding = new Insets(16),
        });
        list.SceneObject.Filling();
        return window;
    }

    /// <summary>One entry of a <see cref="List"/>: a picture in a pale round window, and a heading over a line of text.</summary>
    /// <param name="cell">The root, whose class fills the entry.</param>
    public static SceneObject Entry(ListCell cell, SceneObject picture, SceneObject heading, SceneObject line)
    {
        var window = Stack(picture).Named("Window").Sized(EntryPicture, EntryPicture)
            .With(new Box { Color = Palette.White.WithAlpha(0.8f), Radius = 999, BlocksPointer = false });
        var words = Column(heading.OnOneLine(), line).Named("Words").Spaced(4).Flex().Aligned(Align.Left);
        return Row(window, words).Named("Entry").Padded(new Insets(20, 16, 28, 22)).Spaced(28)
            .With(new Plate { Color = Palette.Panel, Radius = 40, Lip = 8, Gloss = 0, BlocksPointer = false })
            .With(cell);
    }
}
