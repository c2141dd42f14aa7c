using System.Text.RegularExpressions;

namespace Sugarloft.Dev;

/// <summary>
/// Every text is written in every language, and each language fills in the same values and colours: a missing
/// "{1}" drops a figure, and an extra one throws where the text is formatted.
/// </summary>
public sealed partial class TextRule : IContentRule
{
    /// <summary>The language the texts are written in first; the others are held to its placeholders and tags.</summary>
    public const string SourceLanguage = "en";

    /// <summary>The language columns; the framework's own sheet names Japanese "jp".</summary>
    public static readonly string[] Languages = ["ko", "en", "ja", "jp", "cn", "tw", "pt", "de", "es", "fr", "ru"];

    public IEnumerable<Problem?> Check(ContentBook book) =>
        from row in book["Localize"].Concat(book["ZentrikLocalization"])
        let source = Marks(row[SourceLanguage])
        from language in Languages.Where(language => row.Sheet.Columns.Exists(column => column.name == language))
        let text = row[language]
        select text.Trim() == ""
            ? row.Need(false, language, "the text is missing")
            : row.Need(Marks(text).SequenceEqual(source), language, Mismatch(source, Marks(text)));

    /// <summary>The placeholders and colour tags of a text, in an order of their own so that languages may move them.</summary>
    public static List<string> Marks(string text) =>
        [.. Mark().Matches(text).Select(match => match.Value.StartsWith("<color=", StringComparison.Ordinal) ? "<color>" : match.Value).Order(StringComparer.Ordinal)];

    private static string Mismatch(List<string> source, List<string> marks) =>
        $"it has {Describe(marks)} where the {SourceLanguage} text has {Describe(source)}";

    private static string Describe(List<string> marks) => marks.Count == 0 ? "no placeholders" : string.Join(" ", marks);

    [GeneratedRegex(@"\{\d+(:[^}]*)?\}|<color=[^>]*>|</color>")]
    private static partial Regex Mark();
}
