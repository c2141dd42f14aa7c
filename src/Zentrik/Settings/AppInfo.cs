/*
 * Holds the application's identifier and maps the host's language tag to a SystemLanguage by its
 * lower-cased parts.
 */
namespace Zentrik;

/// <summary>How the platform knows this application and its player.</summary>
public static class AppInfo
{
    public const string Identifier = "games.sugarloft";

    /// <summary>
    /// Asks the host anew on each read. Only the leading parts of the tag count: "pt-BR" becomes pt
    /// and br and matches on pt, while "zh_TW" becomes zh and tw and matches the traditional arm
    /// before the general zh one.
    /// </summary>
    public static SystemLanguage DeviceLanguage => LanguageOf(Runtime.Current.Host.LanguageTag);

    /// <param name="tag">Such as "pt-BR", "zh-Hant" or "zh_TW".</param>
    public static SystemLanguage LanguageOf(string tag) => tag.ToLowerInvariant().Split('-', '_', '.') switch
    {
        ["en", ..] => SystemLanguage.English,
        ["nl", ..] => SystemLanguage.Dutch,
        ["fr", ..] => SystemLanguage.French,
        ["de", ..] => SystemLanguage.German,
        ["ja", ..] => SystemLanguage.Japanese,
        ["ko", ..] => SystemLanguage.Korean,
        ["pt", ..] => SystemLanguage.Portuguese,
        ["ru", ..] => SystemLanguage.Russian,
        ["es", ..] => SystemLanguage.Spanish,
        ["zh", "hant" or "tw" or "hk" or "mo", ..] => SystemLanguage.ChineseTraditional,
        ["zh", ..] => SystemLanguage.ChineseSimplified,
        _ => SystemLanguage.Unknown,
    };
}
