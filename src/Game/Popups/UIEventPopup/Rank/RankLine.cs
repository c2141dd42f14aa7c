namespace Sugarloft.Game;

/// <summary>
/// The look and the filling of a line of the ranking: the place on a round badge, the player's name, and the score
/// beside the icon of the event's ranked currency. The rows of the board and the player's own line are both one.
/// </summary>
public abstract class RankLine : Component
{
    public const float Height = 172;

    public Label? textRank;
    public Label? textName;
    public Label? textScore;
    public Image? imageCurrency;

    /// <summary>The sprite of the currency that the board ranks, or none outside an event.</summary>
    public static Sprite? CurrencySprite =>
        Data.User.Currency?.EventSpecial is { } special ? Resource.GetSprite(Table.Currency.GetData(special.key)?.iconName) : null;

    /// <summary>Shows a place; a name that is absent shows as nothing.</summary>
    public void Show(int rank, string? name, int score)
    {
        textRank.OrNull()?.Text = rank.ToString(System.Globalization.CultureInfo.InvariantCulture);
        textName.OrNull()?.Text = name ?? "";
        textScore.OrNull()?.Text = new BigNum(score).ToString();
        imageCurrency.OrNull()?.Sprite = CurrencySprite;
    }

    /// <summary>The line in the given colour, filled by <paramref name="line"/>.</summary>
    public static SceneObject Build(Color color, RankLine line)
    {
        var badge = Kit.Stack(Kit.Heading().OnOneLine().Named("Rank").Bind(out line.textRank))
            .Named("Place").Sized(132, 132)
            .With(new Plate { Color = Palette.White, Radius = 999, Lip = 6, Gloss = 0, BlocksPointer = false });

        // Names are typed by players: their tags are shown as written, never read.
        var name = Kit.Text().OnOneLine().Named("Name").Set<Label>(label => label.Plain = true).Bind(out line.textName)
            .Flex().Aligned(Align.Left);
        var score = Kit.Pill(Palette.White.WithAlpha(0.85f),
                Kit.Icon(size: 64).Named("Currency").Bind(out line.imageCurrency),
                Kit.Heading().OnOneLine().Named("Score").Bind(out line.textScore))
            .Named("ScorePill");
        return Kit.Row(badge, name, score).Named("RankLine").Spaced(24).Padded(new Insets(22, 14, 26, 22))
            .Aligned(Align.Left).Sized(height: Height)
            .With(new Plate { Color = color, Radius = 44, Lip = 8, Gloss = 0, BlocksPointer = false })
            .With(line);
    }
}
