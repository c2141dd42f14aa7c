/*
 * Accepts reports of currencies, cards, adverts and purchases through methods with empty bodies,
 * so calling them sends nothing and changes nothing. LogManager.SendIAP is the one method here
 * that acts, passing a product to the social kit.
 */
namespace Sugarloft.Game;

/// <summary>The builders of the analytics events that payments and rewards report.</summary>
public static class LogHelper
{
    public static class MONEY
    {
        public static void GET(string moneyType, BigNum change, BigNum balance, string rsn)
        {
        }

        public static void SPEND(string moneyType, BigNum change, BigNum balance, string rsn)
        {
        }

        public static void SPEND_ADTICKET(string placement)
        {
        }
    }

    public static class RESOURCE
    {
        public static void GET_CARD(string cardKey, CardGradeType gradeType, string rsn)
        {
        }
    }

    public static class ADVERTISEMENT
    {
        public static void TRY()
        {
        }

        public static void FAIL()
        {
        }

        public static void WATCH(string dtl, string network, double revenue)
        {
        }
    }

    /// <summary>
    /// These take the in-app key and drop it; the purchase event itself goes through
    /// LogManager.SendIAP, which needs the store product instead.
    /// </summary>
    public static class IAP
    {
        public static void TRY(string inappKey)
        {
        }

        public static void SUCCESS(string inappKey)
        {
        }

        public static void FAIL(string inappKey)
        {
        }
    }
}

/// <summary>Hands analytics events to the reporting kits.</summary>
public static class LogManager
{
    /// <summary>The social kit's purchase event of a store product.</summary>
    public static void SendIAP(StoreProduct product)
    {
        // IsValid is tested before Instance is touched, and the event-log switch before both.
        if (GlobalData.IsEventLog && FacebookManager.IsValid)
            FacebookManager.Instance.SendIAPEvent(product);
    }
}
