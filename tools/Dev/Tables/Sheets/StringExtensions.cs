using System.Globalization;

namespace Zentrik.Table;

/// <summary>Text functions of the table tooling.</summary>
public static class StringExtensions
{
    /// <summary>Wraps the first occurrence, in any letter case and outside any "Schema:", in a colour tag.</summary>
    public static string HighlightSubstring(this string variable, string? substring, string color)
    {
        if (string.IsNullOrEmpty(substring))
        {
            return variable;
        }

        var start = variable.Replace("Schema:", "       ").IndexOf(substring, StringComparison.OrdinalIgnoreCase);
        var end = start + substring.Length;
        return start < 0 ? variable : $"{variable[..start]}<color={color}>{variable[start..end]}</color>{variable[end..]}";
    }

    public static string UppercaseFirst(this string? s) =>
        string.IsNullOrEmpty(s) ? "" : char.ToUpper(s[0], CultureInfo.InvariantCulture) + s[1..];

    /// <summary>A search filter's test: with nothing to look for, or nothing to look in, it passes.</summary>
    public static bool Contains(string? source, string? substring, StringComparison comp) =>
        string.IsNullOrEmpty(substring) || string.IsNullOrEmpty(source) || source.Contains(substring, comp);

    /// <summary>The resource path of a file: what follows a "Resources" folder, or else its bare name.</summary>
    public static string StripAssetPath(this string source)
    {
        var folders = source.Split('/')[..^1].SkipWhile(part => part != "Resources").Skip(1);
        return string.Join('/', folders.Append(Path.GetFileNameWithoutExtension(source)));
    }
}
