namespace Sugarloft.Game;

/// <summary>Pieces the card screens share, made of the kit's.</summary>
public static class CardPieces
{
    /// <summary>A named rate over its value, such as "Total" over "x 2.4"; bind the value's label.</summary>
    public static SceneObject Rate(string key, out Label value, string name) => Kit.Column(
            Kit.Note(key).OnOneLine(),
            Kit.Heading().OnOneLine().Named(name).Bind(out value))
        .Named(name + "Rate").Spaced(2).Flex();

    /// <summary>A sunken strip that scrolls sideways through cells of equal width.</summary>
    public static SceneObject Shelf(IListSource source, float height, out RecyclingList list)
    {
        var window = Kit.Node("Shelf").Sized(height: height).With(new Box { Color = Palette.Well, Radius = 36, BlocksPointer = false });
        list = new SceneObject("Scroll", window).Add(new RecyclingList
        {
            Source = source,
            IsHorizontal = true,
            Spacing = 18,
            Padding = new Insets(18),
        });
        list.SceneObject.Filling();
        return window;
    }

    /// <summary>Shows a badge's icon, and the badge only while there is one to show.</summary>
    public static void ShowBadge(Image? icon, Sprite? sprite)
    {
        if (!icon.IsAlive())
            return;

        icon.Sprite = sprite;
        icon.SceneObject.Parent?.SetActive(sprite is not null);
    }

    /// <summary>The round badge of a business, to pin on a corner of a card or a stage.</summary>
    public static SceneObject BusinessBadge(out Image icon, float size = 88) =>
        Kit.Node("Business", Kit.Icon(size: size * 0.8f).Bind(out icon).CenteredOn(Align.Center))
            .Sized(size, size).With(new Plate { Color = Palette.Panel, Radius = size / 2, Lip = 5, Gloss = 0, OutlineWidth = 5, BlocksPointer = false });
}
