namespace Sugarloft.Game;

/// <summary>
/// A card draw. One paid with an advert is free once per cool-down; during the cool-down one more draw can be had by
/// watching an advert, and that draw does not move the cool-down.
/// </summary>
public class ShopGachaData : ShopData
{
    /// <summary>The last purchase, on the game clock.</summary>
    public SerializeDateTime purchaseTime;

    /// <summary>The one advert draw of the current cool-down was taken.</summary>
    public bool purchasedFreeAds;

    public ShopGachaData()
    {
    }

    public ShopGachaData(string key) : base(key)
    {
    }

    [Newtonsoft.Json.JsonIgnore] public bool IsFreeProduct => TableShopData?.priceCurrencyKey == TableKeys.Currency_Ads;

    [Newtonsoft.Json.JsonIgnore] public TimeSpan FreeRemainTime => GetFreeRemainTime(GlobalData.ModeType);

    [Newtonsoft.Json.JsonIgnore] public bool IsFree => GetIsFree(GlobalData.ModeType);

    [Newtonsoft.Json.JsonIgnore]
    public string PriceCurrencyKey => IsFree ? TableKeys.Currency_Free : TableShopData?.priceCurrencyKey ?? "";

    public TimeSpan GetFreeRemainTime(ModeType modeType) =>
        TimeSpan.FromHours(Define.ModeValue(modeType, TableKeys.DNL_MODE_SHOP_FREE_GACHA_DAY_COOLTIME_HOUR))
        - (UtilTime.Now - purchaseTime);

    public bool GetIsFree(ModeType modeType) => IsFreeProduct && GetFreeRemainTime(modeType) <= TimeSpan.Zero;

    public override bool CanPurchase() => IsFreeProduct ? IsFree || !purchasedFreeAds : base.CanPurchase();

    public override void OnPurchase()
    {
        var wasFree = IsFree;
        base.OnPurchase();
        if (IsFreeProduct && !wasFree)
        {
            purchasedFreeAds = true;
            return;
        }

        purchasedFreeAds = false;
        purchaseTime = UtilTime.Now;
    }

    public NoticeMarkType GetNoticeMarkType() => IsFree ? NoticeMarkType.Notice : NoticeMarkType.None;

    public override string GetAdsPlacement() =>
        PriceCurrencyKey == TableKeys.Currency_Ads ? Define.ModeName(TableKeys.DNL_MODE_LOG_RNS_ADS_SHOP_NORMAL_GACHA) : "";
}
