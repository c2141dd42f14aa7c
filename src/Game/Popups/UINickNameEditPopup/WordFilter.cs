using System.Text;

namespace Sugarloft.Game;

/// <summary>
/// The game's own list of names that no player may take: words that hurt, in every language of the game, and names that
/// pass for the game's staff. Short words that hide inside harmless ones only count as the whole name.
/// </summary>
public sealed class WordFilter
{
    public const string DataPath = "WordFilter";

    private static readonly char[] Digits = ['0', '1', '2', '3', '4', '5', '6', '7', '8', '9'];
    private static readonly RunLocal<WordFilter?> shared = new();

    public string[] contained = [];
    public string[] exact = [];

    public static WordFilter Shared => shared.Value ??= SettingsAssets.Load<WordFilter>(DataPath) ?? new WordFilter();

    /// <summary>Looks past case, separators and digits typed for letters, such as "Sh1t" or "f-u-c-k".</summary>
    public bool IsBad(string? text)
    {
        if (string.IsNullOrEmpty(text))
            return false;

        var plain = Plain(text);
        return contained.Any(word => plain.Contains(Plain(word), StringComparison.Ordinal))
            || exact.Any(word => plain.Trim(Digits) == Plain(word));
    }

    private static string Plain(string text)
    {
        var plain = new StringBuilder(text.Length);
        foreach (var c in text.Normalize(NormalizationForm.FormC).ToLowerInvariant())
        {
            if (char.IsLetterOrDigit(c))
                plain.Append(c);
        }

        return Unspelled(plain.ToString());
    }

    // A digit between two letters stands for the letter it looks like; digits at the ends are a name's number.
    private static string Unspelled(string text)
    {
        var letters = text.ToCharArray();
        for (var i = 0; i < letters.Length; i++)
        {
            var isInside = i > 0 && i + 1 < letters.Length && char.IsLetter(letters[i - 1]) && char.IsLetter(letters[i + 1]);
            if (isInside)
                letters[i] = letters[i] switch { '0' => 'o', '1' => 'i', '3' => 'e', '4' => 'a', '5' => 's', '7' => 't', _ => letters[i] };
        }

        return new string(letters);
    }
}
