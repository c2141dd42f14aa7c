/*
 * Reports currency, advert-ticket and card changes as analytics events. GET and SPEND share
 * Change, and the two card methods share Card, so events of a kind keep the same parameters in the
 * same order. The ticket methods send directly and read the balance themselves, while GET and
 * SPEND take it from the caller.
 */
namespace Sugarloft.Game;

public static partial class LogHelper
{
    /// <summary>Currencies gained and spent.</summary>
    public static class MONEY
    {
        /// <summary>
        /// The balance is sent as given, so the caller decides whether it is the one before or
        /// after the change.
        /// </summary>
        public static void GET(string moneyType, BigNum change, BigNum balance, string rsn) =>
            Change(TableKeys.LOG_MONEY_GET, TableKeys.DN_LOG_GET, moneyType, change, balance, rsn);

        public static void SPEND(string moneyType, BigNum change, BigNum balance, string rsn) =>
            Change(TableKeys.LOG_MONEY_SPEND, TableKeys.DN_LOG_SPEND, moneyType, change, balance, rsn);

        public static void GET_ADTICKET(int change)
        {
            // A zero or negative change is no gain and sends nothing.
            if (change <= 0)
                return;

            // The balance is read during this call: with 3 tickets held and 2 gained, it reports 5
            // only if the gain was booked first.
            Send(
                TableKeys.LOG_ADSTICKET_GET,
                Name(TableKeys.LP_MONEY_CAT, TableKeys.DN_LOG_GET),
                LogParameter.Create(TableKeys.LP_MONEY_TYPE, AdTicketLogName),
                LogParameter.Create(TableKeys.LP_MONEY_CHANGE, change),
                LogParameter.Create(TableKeys.LP_MONEY_BALANCE, AdTicketBalance.ToString()));
        }

        /// <summary>
        /// The change is fixed at "1", so spending several tickets takes one call for each.
        /// </summary>
        public static void SPEND_ADTICKET(string placement) => Send(
            TableKeys.LOG_ADSTICKET_SPEND,
            Name(TableKeys.LP_MONEY_CAT, TableKeys.DN_LOG_SPEND),
            LogParameter.Create(TableKeys.LP_MONEY_TYPE, AdTicketLogName),
            LogParameter.Create(TableKeys.LP_MONEY_CHANGE, "1"),
            LogParameter.Create(TableKeys.LP_MONEY_BALANCE, AdTicketBalance.ToString()),
            LogParameter.Create(TableKeys.LP_ADS_DTL, placement));

        /// <summary>
        /// Internal instead of private because ADVERTISEMENT reads it too, to leave out ticket
        /// holders. Without currency data it is BigNum's default.
        /// </summary>
        internal static BigNum AdTicketBalance =>
            Data.User.Currency?.GetCurrencyData(TableKeys.Currency_AdTicket).Value.Value ?? default(BigNum);

        /// <summary>
        /// The name comes from the currency's table row, and is empty if there is no such row.
        /// </summary>
        private static string AdTicketLogName => Table.Currency.GetData(TableKeys.Currency_AdTicket)?.currencyLogName ?? string.Empty;

        private static void Change(string logKey, string category, string moneyType, BigNum change, BigNum balance, string rsn)
        {
            // Amounts are positive for spending as well: a spend of 50 is passed as 50, and -50
            // would be dropped. An empty reason drops the event too.
            if (change <= 0 || string.IsNullOrEmpty(rsn))
                return;

            Send(
                logKey,
                Name(TableKeys.LP_MONEY_CAT, category),
                LogParameter.Create(TableKeys.LP_MONEY_TYPE, moneyType),
                LogParameter.Create(TableKeys.LP_MONEY_CHANGE, change.ToString()),
                LogParameter.Create(TableKeys.LP_MONEY_BALANCE, balance.ToString()),
                LogParameter.Create(TableKeys.LP_RSN, rsn));
        }
    }

    /// <summary>Cards gained and levelled up.</summary>
    public static class RESOURCE
    {
        public static void GET_CARD(string cardKey, CardGradeType gradeType, string rsn)
        {
            // The reason is checked here and not in Card, because a level-up has a level and no
            // reason.
            if (string.IsNullOrEmpty(rsn))
                return;

            Card(TableKeys.LOG_RESOURCE_GET_CARD, TableKeys.DN_LOG_GET, cardKey, gradeType, LogParameter.Create(TableKeys.LP_RSN, rsn));
        }

        public static void LEVELUP_CARD(string cardKey, CardGradeType gradeType, int level) =>
            Card(TableKeys.LOG_RESOURCE_LEVELUP_CARD, TableKeys.DN_LOG_LEVELUP, cardKey, gradeType, LogParameter.Create(TableKeys.LP_RESOURCE_LV, level));

        // A card event: what happened to which card, and the one figure that goes with it.
        private static void Card(string logKey, string category, string cardKey, CardGradeType gradeType, ILogParameter last) => Send(
            logKey,
            Name(TableKeys.LP_RESOURCE_CAT, category),
            Name(TableKeys.LP_RESOURCE_TYPE, TableKeys.DN_LOG_CARD),
            LogParameter.Create(TableKeys.LP_RESOURCE_ID, cardKey),
            LogParameter.Create(TableKeys.LP_RESOURCE_GRADE, gradeType.ToString()),
            last);
    }
}
