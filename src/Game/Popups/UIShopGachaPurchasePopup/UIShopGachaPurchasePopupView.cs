/*
 * Draws the purchase popup for one gacha box and starts the payment for a draw. Build makes the
 * scene tree and binds its parts to the view's fields, which OnEnter then fills through OnRefresh;
 * the popup's state calls OnRefresh again when a new day starts. A tap on the price button goes
 * through OnPurchaseClick to the shared purchase process, and its callback closes the popup and
 * announces the draw. The model supplies both the box and Self, the handle used for closing.
 */
using Zentrik.UI;

namespace Sugarloft.Game;

/// <summary>
/// A box's picture and name and the way to draw from it: free, by an advert, or, with both used, a countdown to the next
/// free draw over a button that does nothing. The info button lists what a draw can give.
/// </summary>
public sealed class UIShopGachaPurchasePopupView : UIBasePopupView<UIShopGachaPurchasePopupModel>
{
    public Label? textGachaTitle;
    public Image? imageGachaIcon;
    public UIPrice? uiPrice;
    public SceneObject? goTime;
    public Label? textTime;
    public SceneObject? goNothingButton;
    public SceneObject? goPriceButton;

    private readonly OwnTimer timer = new();

    // Set from the tap until the payment answers, so a second tap cannot pay twice.
    private bool isPaying;

    public override void OnEnter(UIShopGachaPurchasePopupModel model)
    {
        base.OnEnter(model);
        isPaying = false;
        OnRefresh();
        // Logged here and not in OnRefresh, so a refresh on a new day does not count as another
        // impression.
        LogHelper.ADVERTISEMENT.IMPRESSION(Model.ShopGachaData?.GetAdsPlacement() ?? "");
    }

    /// <summary>A box without its row shows and sells nothing.</summary>
    public override void OnRefresh()
    {
        // The countdown is stopped and all three parts hidden first, so the early returns below
        // leave nothing over from an earlier refresh.
        timer.Stop();
        goTime?.SetActive(false);
        goNothingButton?.SetActive(false);
        goPriceButton?.SetActive(false);
        if (Model.ShopGachaData is not { TableShopData: { } row } gacha)
            return;

        textGachaTitle?.Text = Localize.Get(row.nameKey);
        imageGachaIcon?.Sprite = Resource.GetSprite(row.iconName);
        goPriceButton?.SetActive(true);
        uiPrice.OrNull()?.SetPrice(gacha.PriceCurrencyKey, row.priceCurrencyValue, null, true);
        if (!gacha.IsFreeProduct)
            return;

        // Three cases for a box with free draws: a free draw ready shows its text and no
        // countdown; a purchasable draw that is not free shows the other text with the countdown;
        // no draw left swaps the price button for the idle one, also with the countdown.
        if (gacha.CanPurchase())
        {
            uiPrice.OrNull()?.SetPriceText(Localize.Get(gacha.IsFree ? TableKeys.LOC_Common_101 : TableKeys.LOC_Common_102));
            if (gacha.IsFree)
                return;
        }
        else
        {
            goPriceButton?.SetActive(false);
            goNothingButton?.SetActive(true);
        }

        goTime?.SetActive(true);
        timer.Start(gacha.key + "Popup", gacha.FreeRemainTime, remain => textTime?.Text = remain.ToString2Depth(), null);
    }

    public override void OnExit()
    {
        timer.Stop();
        base.OnExit();
    }

    public void OnPurchaseClick()
    {
        // CanPurchase is asked again at the tap, since the answer may have changed after the last
        // refresh. The box and the close handle are kept in locals for the callback, which must
        // not depend on what the model holds by then.
        if (isPaying || Model.ShopGachaData is not { TableShopData: not null } gacha || !gacha.CanPurchase() || Model.Self is not { } self)
            return;

        isPaying = true;
        UIShopPurchaseState.OnPurchaseProcess(gacha, result =>
        {
            isPaying = false;
            // Any result but success leaves the popup open with the flag cleared, so the player
            // can tap again.
            if (result != eResult.Success)
                return;

            self.Close();
            UIStateManager.Send(EventName.Shop.OnPurchaseGacha, gacha);
        });
    }

    public void OnInfoClick()
    {
        if (Model.ShopGachaData is { TableShopData: not null } gacha)
            UIStateManager.Send(EventName.Popup.UIShopGachaInfoPopupState, UIShopGachaInfoPopupParam.Create(gacha));
    }

    public void OnNothingClick()
    {
    }

    [Template(UIShopGachaPurchasePopupParam.DefaultPopupPath + "UIShopGachaPurchasePopup")]
    private static SceneObject Build()
    {
        var view = new UIShopGachaPurchasePopupView();
        var time = Kit.Row(Kit.Spacer(),
                Kit.Pill(Palette.Smoke, Kit.Icon("Icon_Clock", 48), Kit.Caption().OnOneLine().Named("Time").Bind(out view.textTime)),
                Kit.Spacer())
            .Named("FreeTime").Bind(out view.goTime);
        // Both buttons share one place in the stack; OnRefresh shows at most one of them.
        var buttons = Kit.Stack(
                Kit.Button(Palette.Go, view.OnPurchaseClick, Kit.PriceTag().Bind(out view.uiPrice)).Named("Draw").With(new TutorialTargetObject()).Bind(out view.goPriceButton),
                Kit.Button(Palette.Disabled, view.OnNothingClick, Kit.Caption(TableKeys.LOC_Common_104).OnOneLine()).Named("Nothing")
                    .Bind(out view.goNothingButton))
            .Named("Buttons").Sized(520, Kit.ButtonHeight);
        return Kit.Popup(view, Kit.Title().Bind(out view.textGachaTitle), Kit.CloseButton(view.OnCloseClick),
            Kit.Well(
                    Kit.Rays(380, Palette.Special.WithAlpha(0.5f)),
                    Kit.Icon(size: 300).Named("BoxIcon").Bind(out view.imageGachaIcon),
                    Kit.IconButton("Icon_Info", view.OnInfoClick, 92, Palette.Second).Named("Info").CenteredOn(Align.TopRight, -60, -60))
                .Aligned(Align.Center).Sized(height: 420),
            time,
            Kit.Row(Kit.Spacer(), buttons, Kit.Spacer()));
    }
}
