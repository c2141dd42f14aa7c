using Zentrik.UI;

namespace Sugarloft.Game;

/// <summary>The product's picture, name and amount, and a button that pays its price.</summary>
public sealed class UIShopPurchasePopupView : UIBasePopupView<UIShopPurchasePopupModel>
{
    public Label? textName;
    public Image? imageIcon;
    public Label? textAmount;
    public UIPrice? uiPrice;

    // Set from the tap until the payment answers, so a second tap cannot pay twice.
    private bool isPaying;

    public override void OnEnter(UIShopPurchasePopupModel model)
    {
        base.OnEnter(model);
        isPaying = false;
        OnRefresh();
    }

    public override void OnRefresh()
    {
        if (Model.ShopData?.TableShopData is not { } row)
            return;

        textName?.Text = Localize.Get(row.nameKey);
        imageIcon?.Sprite = Resource.GetSprite(row.iconName);
        // Written as its shop tile writes it, so that the popup repeats the amount that was tapped.
        textAmount?.Text = "x" + Model.ShopData.RewardBundleData.RewardData.Amount.ToStringFull();
        uiPrice.OrNull()?.SetPrice(row.priceCurrencyKey, row.priceCurrencyValue, row.inappKey, true);
    }

    public void OnPurchaseClick()
    {
        if (isPaying || Model.ShopData is not { TableShopData: not null } product || Model.Param is not { } param || Model.Self is not { } self)
            return;

        isPaying = true;
        UIShopPurchaseState.OnPurchaseProcess(product, result =>
        {
            isPaying = false;
            if (result != eResult.Success)
                return;

            // Taken before closing, which returns the parameter to its pool.
            var confirm = param.OnConfirmCallback;
            param.OnConfirmCallback = null;
            self.Close();
            confirm?.Invoke();
        });
    }

    [Template(UIShopPurchasePopupParam.DefaultPopupPath + "UIShopPurchasePopup")]
    private static SceneObject Build()
    {
        var view = new UIShopPurchasePopupView();
        return Kit.Popup(view, Kit.Title().Bind(out view.textName), Kit.CloseButton(view.OnCloseClick),
            Kit.Well(
                    Kit.Rays(340, Palette.Gold.WithAlpha(0.5f)),
                    Kit.Icon(size: 260).Named("ProductIcon").Bind(out view.imageIcon),
                    Kit.Heading().OnOneLine().Named("Amount").Bind(out view.textAmount))
                .Spaced(12).Aligned(Align.Center),
            Kit.ButtonRow(Kit.Button(Palette.Go, view.OnPurchaseClick, Kit.PriceTag().Bind(out view.uiPrice)).Named("Purchase")));
    }
}
