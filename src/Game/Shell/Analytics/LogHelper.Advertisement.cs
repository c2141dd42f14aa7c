/*
 * Reports rewarded adverts and store purchases as analytics events. Each advert method pairs its
 * own event key with a category parameter and passes both to Send, with details where it has them.
 * The purchase steps go through SEND, which looks up the shop row to describe the product.
 */
namespace Sugarloft.Game;

public static partial class LogHelper
{
    /// <summary>Rewarded adverts offered, asked for, failed and watched.</summary>
    public static class ADVERTISEMENT
    {
        /// <summary>Only players who would have to watch the advert count: none who hold a ticket or the advert-free pass.</summary>
        public static void IMPRESSION(string dtl)
        {
            // Missing property data compares as not true and missing currency data reads as a zero
            // balance, so an impression is still sent before either is loaded.
            if (string.IsNullOrEmpty(dtl)
                || Data.User.Property?.IsProperty(TableKeys.Property_AdTicket_3_All) == true
                || MONEY.AdTicketBalance > 0)
            {
                return;
            }

            Send(TableKeys.LOG_ADVERTISEMENT_IMPRESSION, Name(TableKeys.LP_ADS_CAT, TableKeys.DN_LOG_IMPRESSION), LogParameter.Create(TableKeys.LP_ADS_DTL, dtl));
        }

        public static void TRY() => Send(TableKeys.LOG_ADVERTISEMENT_TRY, Name(TableKeys.LP_ADS_CAT, TableKeys.DN_LOG_TRY));

        public static void FAIL() => Send(TableKeys.LOG_ADVERTISEMENT_FAIL, Name(TableKeys.LP_ADS_CAT, TableKeys.DN_LOG_FAIL));

        /// <summary>
        /// The cast picks the float overload of LogParameter.Create, since a double converts
        /// implicitly to none of them; revenue keeps only about seven significant digits.
        /// </summary>
        public static void WATCH(string dtl, string network, double revenue) => Send(
            TableKeys.LOG_ADVERTISEMENT_WATCH,
            Name(TableKeys.LP_ADS_CAT, TableKeys.DN_LOG_WATCH),
            LogParameter.Create(TableKeys.LP_ADS_DTL, dtl),
            LogParameter.Create(TableKeys.LP_ADS_NETWORK, network),
            LogParameter.Create(TableKeys.LP_ADS_REVENUE, (float)revenue));
    }

    /// <summary>Store purchases of the shop's products.</summary>
    public static class IAP
    {
        /// <summary>
        /// The purchase steps pass the category as text from Define.Name, because SEND builds the
        /// parameter itself.
        /// </summary>
        public static void TRY(string inappKey) => SEND(TableKeys.LOG_IAP_TRY, Define.Name(TableKeys.DN_LOG_TRY), inappKey);

        public static void SUCCESS(string inappKey) => SEND(TableKeys.LOG_IAP_SUCCESS, Define.Name(TableKeys.DN_LOG_SUCCESS), inappKey);

        public static void FAIL(string inappKey) => SEND(TableKeys.LOG_IAP_FAIL, Define.Name(TableKeys.DN_LOG_FAIL), inappKey);

        /// <summary>An in-app key that no shop row carries is not reported.</summary>
        public static void SEND(string logKey, string iapCat, string inappKey)
        {
            // The row supplies the section and key sent below, so the lookup has to succeed before
            // anything can be reported.
            if (Table.Shop.GetDataFromInAppKey(inappKey) is not { } row)
                return;

            // The mode is read at the moment of sending, and is an empty text when no mode data
            // exists.
            Send(
                logKey,
                LogParameter.Create(TableKeys.LP_IAP_CAT, iapCat),
                LogParameter.Create(TableKeys.LP_IAP_SKU, inappKey),
                LogParameter.Create(TableKeys.LP_PRODUCT_TYPE, row.section.ToString()),
                LogParameter.Create(TableKeys.LP_PRODUCT_NM, row.Key),
                LogParameter.Create(TableKeys.LP_MOD_CAT, Data.User.Mode?.Current.Key ?? string.Empty));
        }
    }
}
