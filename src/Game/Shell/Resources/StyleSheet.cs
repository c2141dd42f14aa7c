/*
 * Keeps the text styles in one table by name and serves it two ways: to the framework's labels
 * through ITextStyles, once Resource.Initialize has lent it out, and to code through the
 * properties of Resource.TextStyle. An unknown name gives null, so the caller brings the fallback,
 * as GetFontStyle does.
 */
namespace Sugarloft.Game;

/// <summary>The named text styles: white with a coloured outline, and the grey of something switched off.</summary>
public sealed class StyleSheet : ITextStyles
{
    /// <summary>
    /// Each row copies a base style and changes one colour, so the rest follows the base. The
    /// properties below repeat these keys as strings, matched by case.
    /// </summary>
    private readonly Dictionary<string, TextStyle> styles = new()
    {
        ["Gray"] = TextStyles.Body with { Color = Palette.Disabled },
        ["OutlineMint"] = TextStyles.OnColor with { OutlineColor = Palette.Go },
        ["OutlinePurple"] = TextStyles.OnColor with { OutlineColor = Palette.Special },
        ["OutlineBurgundy"] = TextStyles.OnColor with { OutlineColor = Palette.Ink },
        ["OutlineGray"] = TextStyles.OnColor with { OutlineColor = Palette.Quiet },
        ["BPreplayOutlineGray"] = TextStyles.OnColor with { OutlineColor = Palette.Quiet },
    };

    public TextStyle? Find(string name) => styles.GetValueOrDefault(name);
}

public sealed partial class Resource
{
    /// <summary>The styles that code names, looked up in the sheet at each use.</summary>
    public static class TextStyle
    {
        public static class TextFont
        {
            /// <summary>
            /// Inside Resource the nested TextStyle class hides the engine's type, hence the
            /// qualified name.
            /// </summary>
            public static Engine.TextStyle? Gray => styleSheet.Find("Gray");

            public static Engine.TextStyle? OutlineMint => styleSheet.Find("OutlineMint");

            public static Engine.TextStyle? OutlinePurple => styleSheet.Find("OutlinePurple");

            public static Engine.TextStyle? OutlineBurgundy => styleSheet.Find("OutlineBurgundy");

            public static Engine.TextStyle? OutlineGray => styleSheet.Find("OutlineGray");
        }

        public static class NumberFont
        {
            /// <summary>
            /// Has its own row, so number text can change without touching TextFont.OutlineGray.
            /// </summary>
            public static Engine.TextStyle? OutlineGray => styleSheet.Find("BPreplayOutlineGray");
        }
    }
}
