namespace Sugarloft.Engine;

/// <summary>
/// Where a line may end: after spaces and hyphens, and between Chinese or Japanese characters. Korean breaks by word.
/// </summary>
internal static class LineBreaks
{
    private const string NeverFirst =
        "!%),.:;?]}»’”…‥、。〉》」』】〕〜・ー々ゝゞヽヾ！％），．：；？］｝～ぁぃぅぇぉっゃゅょゎァィゥェォッャュョヮヵヶ";

    private const string NeverLast = "([{«‘“〈《「『【〔（［｛";

    public static bool IsSpace(int codePoint) => codePoint is ' ' or '\u3000' or '\u200B';

    /// <param name="last">The last character before the place that isn't a space.</param>
    /// <param name="spaced">Whether spaces lie between the two.</param>
    public static bool Allows(int last, bool spaced, int next)
    {
        // Looking across spaces keeps French punctuation with its word.
        if (IsSpace(next) || IsIn(NeverFirst, next) || IsIn(NeverLast, last))
        {
            return false;
        }

        return spaced || IsIdeographic(last) || IsIdeographic(next) || (last is '-' or '–' or '—' && next > '9');
    }

    private static bool IsIn(string set, int codePoint) => codePoint <= char.MaxValue && set.Contains((char)codePoint);

    private static bool IsIdeographic(int codePoint) => codePoint
        is (>= 0x2E80 and < 0x3130) or (>= 0x3190 and < 0xA000) or (>= 0xF900 and < 0xFB00) or (>= 0xFF00 and < 0xFFA0)
        or (>= 0x20000 and < 0x40000);
}
