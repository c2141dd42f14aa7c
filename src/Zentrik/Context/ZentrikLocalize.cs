/*
 * Looks up a row by key and returns the column of the requested language, or of the context's
 * current one.
 */
using Zentrik.Table;

namespace Zentrik;

/// <summary>The framework's own texts. A language without a column reads English.</summary>
public sealed class ZentrikLocalize : ILocalize
{
    public string Localize(string key) => Localize(key, ZentrikContext.SystemLanguage);

    public string Localize(string key, SystemLanguage language)
    {
        if (ZentrikTableAccess.GetTableZentrikLocalizationData(key) is not { } row)
        {
            // The key stays visible in the result: a missing "ok" gives "Not Find : ok".
            return "Not Find : " + key;
        }

        // Only the language decides the column; an empty cell is returned as it is.
        return language switch
        {
            SystemLanguage.Korean => row.ko,
            SystemLanguage.Japanese => row.jp,
            SystemLanguage.ChineseTraditional => row.tw,
            SystemLanguage.Portuguese => row.pt,
            SystemLanguage.German => row.de,
            SystemLanguage.Spanish => row.es,
            SystemLanguage.French => row.fr,
            SystemLanguage.Russian => row.ru,
            _ => row.en,
        };
    }
}
