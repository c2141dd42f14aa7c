namespace Sugarloft.Game;

/// <summary>
/// The shared presentation assets: every sprite by name (so that a table row can name an icon), the card, costume and
/// flag sprites by grade or language, and the named text styles.
/// </summary>
public sealed partial class Resource : MonoSingletonWithCreateDontDestory<Resource>
{
    public readonly Dictionary<string, Sprite> atlasDictionary = [];
    public bool isInitialize;

    /// <summary>The override animations of unit figures, by unit key; the world fills it with its figures.</summary>
    public ResourceUnitDataManager ResourceUnit { get; } = new();

    /// <summary>The text styles of the game, also given to the framework's labels.</summary>
    public static StyleSheet styleSheet => Instance.sheet;

    private readonly StyleSheet sheet = new();

    /// <summary>Once a run: lends the style sheet to the framework. Sprites are drawn only when first shown, then kept.</summary>
    public void Initialize()
    {
        if (isInitialize)
            return;

        isInitialize = true;
        Services.Set<ITextStyles>(sheet);
    }

    /// <summary>Null for a name that no sprite has; callers then show nothing.</summary>
    public static Sprite? GetSprite(string? spriteName)
    {
        if (string.IsNullOrEmpty(spriteName))
            return null;

        var name = spriteName.Replace("(Clone)", string.Empty, StringComparison.Ordinal);
        var cache = Instance.atlasDictionary;
        if (!cache.TryGetValue(name, out var sprite) && Sprites.Find(name) is { } found)
            cache[name] = sprite = found;
        return sprite;
    }

    /// <summary>The cached style of that name; the normal style for Normal, None and any other value.</summary>
    public static Engine.TextStyle GetFontStyle(UIFontStyleType fontStyle) => fontStyle switch
    {
        UIFontStyleType.OutlineMint => TextStyle.TextFont.OutlineMint,
        UIFontStyleType.OutlinePurple => TextStyle.TextFont.OutlinePurple,
        UIFontStyleType.OutlineBurgundy => TextStyle.TextFont.OutlineBurgundy,
        UIFontStyleType.OutlineGray => TextStyle.TextFont.OutlineGray,
        UIFontStyleType.Gray => TextStyle.TextFont.Gray,
        _ => null,
    } ?? Engine.TextStyle.Normal;

    /// <summary>Glyphs are drawn by the host's text renderer and not kept here.</summary>
    public void ClearFontAssetData()
    {
    }
}
