namespace Sugarloft.Game;

public static partial class LogHelper
{
    /// <summary>Rewarded adverts offered, asked for, failed and watched.</summary>
    public static class ADVERTISEMENT
    {
        /// <summary>Only players who would have to watch the advert count: none who hold a ticket or the advert-free pass.</summary>
        public static void IMPRESSION(string dtl)
        {
            if (string.IsNullOrEmpty(dtl)
                || Data.User.Property?.IsProperty(TableKeys.Property_AdTicket_3_All) == true
                || MONEY.AdTicketBalance > 0)
            {
                return;
            }

            Send("LOG_ADVERTISEMENT_IMPRESSION", Name("LP_ADS_CAT", "DN_LOG_IMPRESSION"), LogParameter.Create("LP_ADS_DTL", dtl));
        }

        public static void TRY() => Send("LOG_ADVERTISEMENT_TRY", Name("LP_ADS_CAT", "DN_LOG_TRY"));

        public static void FAIL() => Send("LOG_ADVERTISEMENT_FAIL", Name("LP_ADS_CAT", "DN_LOG_FAIL"));

        public static void WATCH(string dtl, string network, double revenue) => Send(
            "LOG_ADVERTISEMENT_WATCH",
            Name("LP_ADS_CAT", "DN_LOG_WATCH"),
            LogParameter.Create("LP_ADS_DTL", dtl),
            LogParameter.Create("LP_ADS_NETWORK", network),
            LogParameter.Create("LP_ADS_REVENUE", (float)revenue));
    }

    /// <summary>Store purchases of the shop's products.</summary>
    public static class IAP
    {
        public static void TRY(string inappKey) => SEND("LOG_IAP_TRY", Define.Name("DN_LOG_TRY"), inappKey);

        public static void SUCCESS(string inappKey) => SEND("LOG_IAP_SUCCESS", Define.Name("DN_LOG_SUCCESS"), inappKey);

        public static void FAIL(string inappKey) => SEND("LOG_IAP_FAIL", Define.Name("DN_LOG_FAIL"), inappKey);

        /// <summary>An in-app key that no shop row carries is not reported.</summary>
        public static void SEND(string logKey, string iapCat, string inappKey)
        {
            if (Table.Shop.GetDataFromInAppKey(inappKey) is not { } row)
                return;

            Send(
                logKey,
                LogParameter.Create("LP_IAP_CAT", iapCat),
                LogParameter.Create("LP_IAP_SKU", inappKey),
                LogParameter.Create("LP_PRODUCT_TYPE", row.section.ToString()),
                LogParameter.Create("LP_PRODUCT_NM", row.Key),
                LogParameter.Create("LP_MOD_CAT", Data.User.Mode?.Current.Key ?? string.Empty));
        }
    }
}
