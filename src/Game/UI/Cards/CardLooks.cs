namespace Sugarloft.Game;

/// <summary>How a card's grade shows: the colour of its frame and aura, and the look of its name.</summary>
public static class CardLooks
{
    /// <summary>The ink name a card starts with; a grade above the first gives it a coloured outline.</summary>
    public static readonly TextStyle Name = new(34, Palette.Ink);

    public static Color Frame(CardGradeType grade) => grade switch
    {
        CardGradeType.Rare => Palette.Go,
        CardGradeType.Epic => Palette.Special,
        CardGradeType.Legend => Palette.Gold,
        _ => Palette.Second,
    };

    /// <summary>A costume wears a paler frame of its grade, so that it is told from the cat's own card.</summary>
    public static Color Frame(BaseCardData card) =>
        card is CostumeData ? Color.Lerp(Frame(card.GradeType), Palette.White, 0.35f) : Frame(card.GradeType);

    /// <summary>Mint for Rare, purple for Epic, burgundy for Legend; a Normal card keeps the plain name.</summary>
    public static TextStyle NameOf(CardGradeType grade) => grade switch
    {
        CardGradeType.Rare => Outlined(Palette.Go.Darker(0.45f)),
        CardGradeType.Epic => Outlined(Palette.Special.Darker(0.45f)),
        CardGradeType.Legend => Outlined(Color.Lerp(Palette.Alert, Palette.Ink, 0.55f)),
        _ => Name,
    };

    /// <summary>
    /// An income rate as "x 3.7". Rates added up from a cat and its looks are floats, whose sum can fall a hair off the
    /// sheet's tenths; it is written to the hundredth, which every rate of the sheet fits in.
    /// </summary>
    public static string Rate(float rate) => "x " + MathF.Round(rate, 2).ToText();

    private static TextStyle Outlined(Color outline) => Name with { Color = Palette.White, OutlineWidth = 0.16f, OutlineColor = outline };
}
