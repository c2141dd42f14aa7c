using System.Text;

namespace Sugarloft.Engine;

/// <summary>One character of a text, measured in ems.</summary>
/// <param name="Kerning">Added before it, unless it starts a line.</param>
/// <param name="Color">From a colour tag.</param>
internal readonly record struct Letter(int CodePoint, float Advance, float Kerning, bool MayStartLine, Color? Color);

/// <summary>Turns text into measured letters, reading its colour tags. Whatever isn't a valid tag is shown as written.</summary>
internal static class TextShaper
{
    private const string OpenTag = "<color=";
    private const string CloseTag = "</color>";
    private const int MaxTagDepth = 8;

    public static void Shape(ReadOnlySpan<char> text, bool readTags, GlyphRegion region, List<Letter> letters)
    {
        var metrics = Runtime.Current.Host.TextMetrics;
        Span<Color> colors = stackalloc Color[MaxTagDepth];
        var (depth, previous, lastInk) = (0, 0, 0);
        letters.Clear();
        while (!text.IsEmpty)
        {
            if (readTags && text[0] == '<' && ReadTag(text, colors, ref depth) is > 0 and var tagLength)
            {
                text = text[tagLength..];
                continue;
            }

            Rune.DecodeFromUtf16(text, out var rune, out var length);
            text = text[length..];
            var codePoint = rune.Value == '\t' ? ' ' : rune.Value;
            if (codePoint == '\r')
            {
                continue;
            }

            var hasWidth = codePoint is >= ' ' and not '\u200B';
            letters.Add(new Letter(
                codePoint,
                hasWidth ? metrics.Advance(codePoint, region) : 0,
                hasWidth && previous >= ' ' ? metrics.Kerning(previous, codePoint) : 0,
                LineBreaks.Allows(lastInk, LineBreaks.IsSpace(previous), codePoint),
                depth > 0 ? colors[depth - 1] : null));
            previous = codePoint;
            lastInk = LineBreaks.IsSpace(codePoint) ? lastInk : codePoint;
        }
    }

    /// <summary>The length of the tag that the text starts with, or 0.</summary>
    private static int ReadTag(ReadOnlySpan<char> text, Span<Color> colors, ref int depth)
    {
        if (text.StartsWith(CloseTag))
        {
            depth = Math.Max(0, depth - 1);
            return CloseTag.Length;
        }

        var end = text.StartsWith(OpenTag) ? text.IndexOf('>') : -1;
        if (end < 0 || depth == colors.Length || !Color.TryParse(text[OpenTag.Length..end], out colors[depth]))
        {
            return 0;
        }

        depth++;
        return end + 1;
    }
}
