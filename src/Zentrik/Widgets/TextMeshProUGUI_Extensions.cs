namespace Zentrik;

/// <summary>The game's style sheet for labels.</summary>
public interface ITextStyles
{
    /// <summary>Null when the sheet has no style of that name.</summary>
    TextStyle? Find(string name);
}

/// <summary>Gives a label one of the game's text styles; a style that the sheet lacks shows as the normal one.</summary>
public static class TextMeshProUGUI_Extensions
{
    public const string TextFontName = "NotoSansCJKkr";

    public static void SetNormalStyle(this Label text) => text.Style = TextStyle.Normal;

    public static void SetMintOutlineStyle(this Label text) => Apply(text, "OutlineMint");

    public static void SetPurpleOutlineStyle(this Label text) => Apply(text, "OutlinePurple");

    public static void SetBurgundyOutlineStyle(this Label text) => Apply(text, "OutlineBurgundy");

    public static void SetGrayOutlineStyle(this Label text) => Apply(text, "OutlineGray");

    public static void SetGrayStyle(this Label text) => Apply(text, "Gray");

    /// <summary>Each value takes the style of its name; <see cref="UIFontStyleType.None"/> and unknown values change nothing.</summary>
    public static void SetFontStyle(this Label text, UIFontStyleType type)
    {
        Action<Label>? set = type switch
        {
            UIFontStyleType.Normal => SetNormalStyle,
            UIFontStyleType.OutlineMint => SetMintOutlineStyle,
            UIFontStyleType.OutlinePurple => SetPurpleOutlineStyle,
            UIFontStyleType.OutlineBurgundy => SetBurgundyOutlineStyle,
            UIFontStyleType.OutlineGray => SetGrayOutlineStyle,
            UIFontStyleType.Gray => SetGrayStyle,
            _ => null,
        };
        set?.Invoke(text);
    }

    private static void Apply(Label text, string name) =>
        text.Style = Services.Find<ITextStyles>()?.Find(name) ?? TextStyle.Normal;
}
