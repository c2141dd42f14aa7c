/*
 * Turns a LogData into calls to three kits and then updates the user properties. SendEvent is the
 * usual way in: Log resolves names and collects parameters, and SetUserProperty walks the pairs
 * that UserProperties yields from the player's data. GlobalData.IsEventLog gates everything sent,
 * and each kit is used only while its manager is valid.
 */
using System.Globalization;

namespace Sugarloft.Game;

/// <summary>
/// Sends the analytics events: resolves their names through the log tables and hands them to the analytics, social and
/// attribution kits, then refreshes the player's user properties.
/// </summary>
public sealed class LogManager : Singleton<LogManager>
{
    private static bool IsEventLog => GlobalData.IsEventLog;

    public static void SendEvent(LogData logData)
    {
        Instance.Log(logData);
        // Runs even when Log dropped the event, so the properties are refreshed on each call.
        SetUserProperty();
    }

    /// <summary>A key without a log row drops the event; a parameter without a row has no name and is left out.</summary>
    public void Log(LogData logData)
    {
        if (logData.TableLogData is null)
            return;

        var name = GetEventName(logData);
        var parameters = new List<AnalyticsParameter>();
        // The same parameters are kept in two forms: typed values for the analytics kit and plain
        // texts for the attribution kit.
        var texts = new Dictionary<string, string>();
        foreach (var parameter in logData.GetParametorList())
        {
            if (string.IsNullOrEmpty(parameter.Name))
                continue;

            parameters.Add(parameter.ToAnalytics());
            // If two parameters share a name, the later text replaces the earlier one here, while
            // the typed list keeps both.
            texts[parameter.Name] = parameter.ToText();
        }

        if (!IsEventLog)
            return;

        if (FirebaseManager.IsValid)
            FirebaseManager.Instance.SendEvent(name, parameters);
        // This kit gets the event name alone, without parameters.
        if (FacebookManager.IsValid)
            FacebookManager.Instance.SendEvent(name);
        if (AppsFlyerManager.IsValid)
            AppsFlyerManager.Instance.SendEvent(name, texts);
    }

    public string GetEventName(LogData logData) => logData.GetEventName();

    public static void SetUserProperty()
    {
        foreach (var (key, value) in UserProperties())
            SetUserProperty(key, value);
    }

    public static void SetUserProperty(string key, string property)
    {
        // A property is reported under its table row's name, not its key; a key without a row is
        // skipped.
        if (Table.LogParameter.GetData(key) is { } row && IsEventLog && FirebaseManager.IsValid)
            FirebaseManager.Instance.SetUserProperty(row.name, property);
    }

    /// <summary>The social kit's purchase event. A product that the store does not know has nothing to report.</summary>
    public static void SendIAP(StoreProduct? product)
    {
        if (product is not null && IsEventLog && FacebookManager.IsValid)
            FacebookManager.Instance.SendIAPEvent(product);
    }

    /// <summary>
    /// Runs lazily: each pair is sent before the next is read. A missing part of the player's data
    /// leaves out its pairs, so those properties aren't overwritten with zeros.
    /// </summary>
    private static IEnumerable<(string Key, string Value)> UserProperties()
    {
        // Without player data nothing is yielded, which also keeps the unconditional AreaScenario
        // read below from running.
        if (Data.User.Datas is null)
            yield break;

        if (Data.User.Account is { } account)
        {
            // Rounded to three decimals, so 12.34567 is sent as "12.346", with a point in every
            // culture.
            var seconds = Math.Round((double)account.GetPlayTime(Define.Key.User.UserPlayTime), 3);
            yield return (TableKeys.LP_UP_TOTAL_PLAYTIME, seconds.ToString(CultureInfo.InvariantCulture));
            yield return (TableKeys.LP_UP_PLAY_DAY, ((int)account.day).ToString(CultureInfo.InvariantCulture));
            yield return (TableKeys.LP_UP_LAST_USE_DATE, account.updateTime.ToString());
        }

        yield return (TableKeys.LP_UP_USERLEVEL, Data.User.AreaScenario.Current.Index.ToString(CultureInfo.InvariantCulture));
        yield return (TableKeys.LP_UP_LAST_CLEAR_QUEST, Data.User.Quest?.lastCompleteQuestKey ?? string.Empty);

        if (Data.User.Currency is { } currency)
        {
            var gem = currency.GetCurrencyData(TableKeys.Currency_Gem);
            // Value is what the player holds now, while Accumulation feeds the running total,
            // which is why gems are sent twice.
            yield return (TableKeys.LP_UP_GEM_BALANCE, gem.Value.Value.ToString());
            yield return (TableKeys.LP_UP_TOTAL_GET_GEM, gem.Accumulation.Value.ToString());
            yield return (TableKeys.LP_UP_TOTAL_GET_FISH, currency.GetCurrencyData(TableKeys.Currency_Fish).Accumulation.Value.ToString());
        }

        if (Data.User.Card?.GetCardRecode() is { } cards)
        {
            yield return (TableKeys.LP_UP_CHAR_HOLD, Text(cards.CHAR_HOLD));
            yield return (TableKeys.LP_UP_CHAR_NOML_HOLD, Text(cards.CHAR_NOML_HOLD));
            yield return (TableKeys.LP_UP_CHAR_RARE_HOLD, Text(cards.CHAR_RARE_HOLD));
            yield return (TableKeys.LP_UP_CHAR_EPIC_HOLD, Text(cards.CHAR_EPIC_HOLD));
            yield return (TableKeys.LP_UP_CHAR_LGND_HOLD, Text(cards.CHAR_LGND_HOLD));
            yield return (TableKeys.LP_UP_CHAR_NOML_HIGHST_LV, Text(cards.CHAR_NOML_HIGHST_LV));
            yield return (TableKeys.LP_UP_CHAR_RARE_HIGHST_LV, Text(cards.CHAR_RARE_HIGHST_LV));
            yield return (TableKeys.LP_UP_CHAR_EPIC_HIGHST_LV, Text(cards.CHAR_EPIC_HIGHST_LV));
            yield return (TableKeys.LP_UP_CHAR_LGND_HIGHST_LV, Text(cards.CHAR_LGND_HIGHST_LV));
        }
    }

    private static string Text(int value) => value.ToString(CultureInfo.InvariantCulture);
}
