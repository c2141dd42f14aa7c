/*
 * Builds the scene trees for the two package popups from one shared layout. Normal and Special
 * each create their own view type and pass it to the common Build, which binds the fields both
 * inherit from the base view. Special makes its countdown row first and hands it over to be placed
 * between the picture and the description.
 */
namespace Sugarloft.Game;

/// <summary>The package popups as they look: the picture in a lit well, the rewards as rows, the price on the button.</summary>
internal static class UIShopPackagePurchasePopupLayout
{
    /// <summary>
    /// The view fills as many rows as are built here: with two rewards, rows 0 and 1 show and 2 and
    /// 3 are hidden; a fifth reward would get no row.
    /// </summary>
    private const int Rows = 4;

    [Template(UIShopPackagePurchasePopupParam.DefaultPopupPath + "UIShopPackageNormalPurchasePopup")]
    private static SceneObject Normal() => Build(new UIShopPackageNormalPurchasePopupView(), null);

    [Template(UIShopPackagePurchasePopupParam.DefaultPopupPath + "UIShopPackageSpecialPurchasePopup")]
    private static SceneObject Special()
    {
        // The timer fields exist only on this subclass, so they are bound here, before Build sees
        // the view as its base type.
        var view = new UIShopPackageSpecialPurchasePopupView();
        var timer = Kit.Row(Kit.Spacer(),
                Kit.Pill(Palette.Alert, Kit.Icon("Icon_Clock", 48), Kit.Caption().OnOneLine().Named("Timer").Bind(out view.textTimer)),
                Kit.Spacer())
            .Named("TimerRow").Bind(out view.goTimer);
        return Build(view, timer);
    }

    private static SceneObject Build(UIShopPackagePurchasePopupView view, SceneObject? timer)
    {
        var rows = new SceneObject[Rows];
        view.itemElements = new UIShopPackageInfoRewardItemElement[Rows];
        for (var i = 0; i < Rows; i++)
            rows[i] = Item(out view.itemElements[i]);

        return Kit.Popup(view, Kit.Title().Bind(out view.textTitle), Kit.CloseButton(view.OnCloseClick),
            Kit.Well(
                    Kit.Rays(360, Palette.Gold.WithAlpha(0.5f)),
                    Kit.Icon(size: 250).Named("PackageIcon").Bind(out view.imageIcon),
                    UIShopWorth.Build().Bind(out view.uIShopWorth).CenteredOn(Align.TopLeft, 100, -70))
                .Aligned(Align.Center),
            timer,
            Kit.Text().Aligned(Align.Center).Named("Desc").Bind(out view.textDesc),
            Kit.Column(rows).Named("Rewards").Spaced(12),
            Kit.ButtonRow(Kit.Button(Palette.Go, view.OnBuyClick, Kit.PriceTag().Bind(out view.uiPrice)).Named("BuyPackage")));
    }

    /// <summary>
    /// The element handed out is the same one attached to the row, so when the view switches off an
    /// element's SceneObject the whole row disappears.
    /// </summary>
    private static SceneObject Item(out UIShopPackageInfoRewardItemElement element)
    {
        var item = new UIShopPackageInfoRewardItemElement();
        element = item;
        return Kit.Row(
                UIRewardSmallCard.Build(104).Bind(out item.rewardCard),
                Kit.Text().OnOneLine().Aligned(Align.Left).Flex().Named("RewardName").Bind(out item.textName),
                Kit.Heading().OnOneLine().Named("RewardAmount").Bind(out item.textAmount))
            .Named("RewardRow").Spaced(20).Padded(new Insets(16, 8, 28, 8))
            .With(new Box { Color = Palette.Well, Radius = 30, BlocksPointer = false })
            .With(item);
    }
}
