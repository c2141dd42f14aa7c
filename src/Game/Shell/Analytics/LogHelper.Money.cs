namespace Sugarloft.Game;

public static partial class LogHelper
{
    /// <summary>Currencies gained and spent.</summary>
    public static class MONEY
    {
        public static void GET(string moneyType, BigNum change, BigNum balance, string rsn) =>
            Change("LOG_MONEY_GET", "DN_LOG_GET", moneyType, change, balance, rsn);

        public static void SPEND(string moneyType, BigNum change, BigNum balance, string rsn) =>
            Change("LOG_MONEY_SPEND", "DN_LOG_SPEND", moneyType, change, balance, rsn);

        public static void GET_ADTICKET(int change)
        {
            if (change <= 0)
                return;

            Send(
                "LOG_ADSTICKET_GET",
                Name("LP_MONEY_CAT", "DN_LOG_GET"),
                LogParameter.Create("LP_MONEY_TYPE", AdTicketLogName),
                LogParameter.Create("LP_MONEY_CHANGE", change),
                LogParameter.Create("LP_MONEY_BALANCE", AdTicketBalance.ToString()));
        }

        public static void SPEND_ADTICKET(string placement) => Send(
            "LOG_ADSTICKET_SPEND",
            Name("LP_MONEY_CAT", "DN_LOG_SPEND"),
            LogParameter.Create("LP_MONEY_TYPE", AdTicketLogName),
            LogParameter.Create("LP_MONEY_CHANGE", "1"),
            LogParameter.Create("LP_MONEY_BALANCE", AdTicketBalance.ToString()),
            LogParameter.Create("LP_ADS_DTL", placement));

        internal static BigNum AdTicketBalance =>
            Data.User.Currency?.GetCurrencyData(TableKeys.Currency_AdTicket).Value.Value ?? default(BigNum);

        private static string AdTicketLogName => Table.Currency.GetData(TableKeys.Currency_AdTicket)?.currencyLogName ?? string.Empty;

        private static void Change(string logKey, string category, string moneyType, BigNum change, BigNum balance, string rsn)
        {
            if (change <= 0 || string.IsNullOrEmpty(rsn))
                return;

            Send(
                logKey,
                Name("LP_MONEY_CAT", category),
                LogParameter.Create("LP_MONEY_TYPE", moneyType),
                LogParameter.Create("LP_MONEY_CHANGE", change.ToString()),
                LogParameter.Create("LP_MONEY_BALANCE", balance.ToString()),
                LogParameter.Create("LP_RSN", rsn));
        }
    }

    /// <summary>Cards gained and levelled up.</summary>
    public static class RESOURCE
    {
        public static void GET_CARD(string cardKey, CardGradeType gradeType, string rsn)
        {
            if (string.IsNullOrEmpty(rsn))
                return;

            Send(
                "LOG_RESOURCE_GET_CARD",
                Name("LP_RESOURCE_CAT", "DN_LOG_GET"),
                Name("LP_RESOURCE_TYPE", "DN_LOG_CARD"),
                LogParameter.Create("LP_RESOURCE_ID", cardKey),
                LogParameter.Create("LP_RESOURCE_GRADE", gradeType.ToString()),
                LogParameter.Create("LP_RSN", rsn));
        }

        public static void LEVELUP_CARD(string cardKey, CardGradeType gradeType, int level) => Send(
            "LOG_RESOURCE_LEVELUP_CARD",
            Name("LP_RESOURCE_CAT", "DN_LOG_LEVELUP"),
            Name("LP_RESOURCE_TYPE", "DN_LOG_CARD"),
            LogParameter.Create("LP_RESOURCE_ID", cardKey),
            LogParameter.Create("LP_RESOURCE_GRADE", gradeType.ToString()),
            LogParameter.Create("LP_RESOURCE_LV", level));
    }
}
