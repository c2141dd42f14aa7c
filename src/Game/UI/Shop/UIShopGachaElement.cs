namespace Sugarloft.Game;

/// <summary>
/// A box's tile. The free box is free once per cool-down, then one more draw is had by an advert, then it waits: the tile
/// shows which, with a countdown while it waits, and a badge while the free draw is ready.
/// </summary>
public sealed class UIShopGachaElement : UIShopElement, ITutorialTargetObject
{
    public CanvasGrayScaleGroup? grayGroup;
    public SceneObject? goTime;
    public Label? textTime;
    public UINoticeIcon? noticeIcon;

    private readonly OwnTimer timer = new();

    public ShopGachaData? ShopGachaData => BaseShopData as ShopGachaData;

    public string? TutorialTargetKey => ShopGachaData?.key;

    public override void OnRefresh()
    {
        base.OnRefresh();
        timer.Stop();
        goTime?.SetActive(false);
        uiPrice.OrNull()?.SceneObject.SetActive(true);
        if (ShopGachaData is not { } gacha)
            return;

        noticeIcon.OrNull()?.OnRefresh(gacha.GetNoticeMarkType());
        grayGroup.OrNull()?.SetGrayScale(false);
        if (!gacha.IsFreeProduct)
            return;

        if (gacha.CanPurchase() && gacha.IsFree)
        {
            SetPriceText(TableKeys.Currency_Free, TableKeys.LOC_Common_101);
            return;
        }

        if (gacha.CanPurchase())
        {
            SetPriceText(TableKeys.Currency_Ads, TableKeys.LOC_Common_102);
        }
        else
        {
            SetPriceText(TableKeys.Currency_Free, TableKeys.LOC_Common_104);
            grayGroup.OrNull()?.SetGrayScale(true);
            SetWorthActive(false);
        }

        goTime?.SetActive(true);
        timer.Start(gacha.key, gacha.FreeRemainTime, remain => textTime?.Text = remain.ToString2Depth(), OnRefresh);
    }

    public override void OnExit() => timer.Stop();

    private void SetPriceText(string currencyKey, string textKey)
    {
        SetPrice(currencyKey, new BigNum(0), null);
        uiPrice.OrNull()?.SetPriceText(Localize.Get(textKey));
    }
}
