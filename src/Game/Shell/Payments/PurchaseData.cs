namespace Sugarloft.Game;

/// <summary>What the player sees when a currency balance is too small.</summary>
public enum ePurchaseLackType
{
    Toast = 0,
    GoToShop = 1,
    SimpleShop = 2,
}

public enum eResult
{
    None = -1,
    Failure = 0,
    Success = 1,
}

public enum ePopupButtonType
{
    PurchaseOrClose = 0,
}

/// <summary>
/// A price: an amount of a currency, or one of the payment kinds (the store, an advert, free). A plain value whose setters
/// return the changed copy, so calls chain.
/// </summary>
public struct PurchaseData
{
    public string currencyKey;
    public BigNum price;
    public string inappKey;
    public string adsPlacement;
    public string rsn;
    public ePurchaseLackType lackType;

    public static PurchaseData Create(string currencyKey, BigNum price) => new()
    {
        currencyKey = currencyKey,
        price = price,
        inappKey = "",
        adsPlacement = "",
        rsn = "",
        lackType = ePurchaseLackType.Toast,
    };

    public PurchaseData SetInappKey(string key)
    {
        inappKey = key;
        return this;
    }

    public PurchaseData SetAdsPlace(string placement)
    {
        adsPlacement = placement;
        return this;
    }

    public PurchaseData SetLackType(ePurchaseLackType type)
    {
        lackType = type;
        return this;
    }

    public PurchaseData SetRSN(string reason)
    {
        rsn = reason;
        return this;
    }
}
