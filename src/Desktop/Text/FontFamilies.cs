/*
 * Lists, best first, the family names that SystemFonts tries in turn until one is installed, and
 * the language tag it gives the system when it has to ask for a face instead.
 */
namespace Sugarloft.Desktop;

/// <summary>The system's font families that suit the game, best first, across Linux, macOS and Windows.</summary>
internal static class FontFamilies
{
    /// <summary>
    /// FontFace compares family names with this one too: a match is thickened by 0.036 em even when
    /// its typeface is bold.
    /// </summary>
    public const string Preferred = "Comfortaa";

    public static string[] Main => [Preferred, "Arial Rounded MT Bold", "Nunito", "Segoe UI", "Noto Sans", "DejaVu Sans"];

    public static string[] For(GlyphRegion region) => region switch
    {
        GlyphRegion.Japanese => ["Noto Sans CJK JP", "Hiragino Maru Gothic ProN", "Yu Gothic UI", "Meiryo"],
        GlyphRegion.Korean => ["Noto Sans CJK KR", "Apple SD Gothic Neo", "Malgun Gothic"],
        GlyphRegion.TraditionalChinese => ["Noto Sans CJK TC", "PingFang TC", "Microsoft JhengHei UI"],
        _ => ["Noto Sans CJK SC", "PingFang SC", "Microsoft YaHei UI"],
    };

    public static string LanguageOf(GlyphRegion region) => region switch
    {
        GlyphRegion.Japanese => "ja",
        GlyphRegion.Korean => "ko",
        GlyphRegion.SimplifiedChinese => "zh-CN",
        GlyphRegion.TraditionalChinese => "zh-TW",
        _ => "en",
    };
}
