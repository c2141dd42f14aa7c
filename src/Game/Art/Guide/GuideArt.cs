namespace Sugarloft.Game;

/// <summary>
/// The guide's own picture: a cat's paw in a pink cuff that points up with one toe. Each shape is drawn twice, first as a
/// thick ink silhouette and then filled on top, so that only the outer edge carries an outline.
/// </summary>
public static class GuideArt
{
    private const string Ink = "#54302E";
    private const string Fur = "#FFFFFF";
    private const string Bean = "#FF9FB8";
    private const string Cuff = "#FF9FB8";
    private const string CuffStripe = "#FFF6E6";

    // The fingertip sits at the top middle of the box, so a pivot there points exactly.
    public static readonly Vector2 PawSize = new(96, 128);

    /// <summary>Where the tip of the pointing toe is, as a share of the paw's box from its bottom left.</summary>
    public static readonly Vector2 PawTip = new(0.5f, 1);

    private const string PawShapes = """
        <rect x="27" y="92" width="42" height="32" rx="10"/>
        <rect x="31" y="58" width="34" height="44" rx="12"/>
        <ellipse cx="48" cy="60" rx="27" ry="22"/>
        <ellipse cx="25" cy="46" rx="9" ry="10"/>
        <ellipse cx="71" cy="46" rx="9" ry="10"/>
        <rect x="37" y="3" width="22" height="50" rx="11"/>
        """;

    private const string PawDetails = $"""
        <rect x="27" y="92" width="42" height="32" rx="10" fill="{Cuff}"/>
        <rect x="27" y="103" width="42" height="7" fill="{CuffStripe}"/>
        <ellipse cx="48" cy="66" rx="12" ry="9" fill="{Bean}"/>
        <ellipse cx="25" cy="46" rx="4" ry="4.5" fill="{Bean}"/>
        <ellipse cx="71" cy="46" rx="4" ry="4.5" fill="{Bean}"/>
        <ellipse cx="48" cy="14" rx="5" ry="6" fill="{Bean}"/>
        <path d="M36 40 q12 8 24 0" fill="none" stroke="{Ink}" stroke-width="3" stroke-linecap="round"/>
        """;

    /// <summary>The pointing paw of the guide, tip up.</summary>
    public static VectorSprite Paw { get; } = new("Guide_Paw", PawSize, () => $"""
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 96 128">
          <g fill="{Ink}" stroke="{Ink}" stroke-width="8" stroke-linejoin="round">{PawShapes}</g>
          <g fill="{Fur}" stroke="none">{PawShapes}</g>
          {PawDetails}
        </svg>
        """);
}
