namespace Sugarloft.Game;

/// <summary>Preferences that are read from the store once a run and written through to it.</summary>
internal static class CachedPreferences
{
    private static readonly RunLocal<Dictionary<string, int>> numbers = new(() => []);
    private static readonly RunLocal<Dictionary<string, string>> texts = new(() => []);

    public static int GetInt(string key) =>
        numbers.Value.TryGetValue(key, out int cached) && cached >= 0 ? cached : numbers.Value[key] = Preferences.GetInt(key);

    public static void SetInt(string key, int value)
    {
        numbers.Value[key] = value;
        Preferences.SetInt(key, value);
    }

    /// <summary>Stores what <paramref name="create"/> makes when the store has no text under the key.</summary>
    public static string GetText(string key, Func<string> create)
    {
        if (string.IsNullOrEmpty(texts.Value.GetValueOrDefault(key)))
            texts.Value[key] = Preferences.GetString(key);

        if (texts.Value[key].Length == 0)
            SetText(key, create());

        return texts.Value[key];
    }

    public static void SetText(string key, string value)
    {
        texts.Value[key] = value;
        Preferences.SetString(key, value);
    }
}
