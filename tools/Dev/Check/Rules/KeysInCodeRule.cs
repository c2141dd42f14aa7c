using System.Text.RegularExpressions;

namespace Sugarloft.Dev;

/// <summary>A key that the game spells out as text has a row. The compiler already checks those taken from TableKeys.</summary>
public sealed partial class KeysInCodeRule : IContentRule
{
    public IEnumerable<Problem?> Check(ContentBook book) =>
        Check(book, Directory.EnumerateFiles(Path.Combine(book.Root, "src"), "*.cs", SearchOption.AllDirectories)
            .Where(file => !file.Split(Path.DirectorySeparatorChar).Contains("Generated"))
            .Select(file => (Path.GetRelativePath(book.Root, file), File.ReadAllLines(file))));

    /// <summary>A problem names the file as its sheet and the line as its row.</summary>
    public static IEnumerable<Problem> Check(ContentBook book, IEnumerable<(string Name, string[] Lines)> files)
    {
        var keys = book.Rows.Select(row => row.Key).ToHashSet();
        return from file in files
               from line in file.Lines.Index()
               from match in KeyLiteral().Matches(line.Item)
               let key = match.Groups[1].Value
               where !keys.Contains(key)
               select new Problem(file.Name, $"{line.Index + 1}", $"{match.Index + 1}", $"no sheet has a row {key}");
    }

    // Whole keys only: a text that ends in "_" or is continued with "+" is the stem of one.
    [GeneratedRegex("""
        "((?:DVL?_|DNL?_|LOC_|LOG_|LP_|RB_|Sound_|Currency_|Property_|Reward_|Gacha_|UITheme_|ZentrikLocalization_|DefineValue_
        |Business_|Shop_Package_|Unit_[\dN]|Card_\d)\w*[^\W_])"(?!\s*\+)
        """, RegexOptions.IgnorePatternWhitespace)]
    private static partial Regex KeyLiteral();
}
