/*
 * Looks a key up in the localisation table and returns the column of the wanted language, which is
 * the framework's current one unless the caller names another.
 */
namespace Sugarloft.Game;

/// <summary>The game's texts. A language without a column reads English; an empty cell stays empty.</summary>
public sealed class ZentrikUserLocalize : ILocalize
{
    public string Localize(string key) => Localize(key, ZentrikContext.SystemLanguage);

    public string Localize(string key, SystemLanguage language)
    {
        if (Table.Localize.GetData(key) is not { } row)
        {
            return key + " Not Find";
        }

        // A new language needs a column and an arm here; Italian, for example, has no arm and
        // reads en.
        return language switch
        {
            SystemLanguage.Korean => row.ko,
            SystemLanguage.Japanese => row.ja,
            SystemLanguage.ChineseSimplified => row.cn,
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
