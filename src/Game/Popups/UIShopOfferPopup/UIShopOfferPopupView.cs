/*
 * Shows one offered product in the frame that suits its shop section. Build creates both frames,
 * and OnRefresh switches on the matching one, then passes it the section's container and the
 * product's key rather than the product itself. It also sets the event name for that frame, which
 * differs between the two sections.
 */
using Zentrik.UI;

namespace Sugarloft.Game;

/// <summary>The offer under the popup's ribbon, in the one frame that fits the product; a product of another section shows neither frame.</summary>
public sealed class UIShopOfferPopupView : UIBasePopupView<UIShopOfferPopupModel>
{
    public UIShopPackageFrame? UIShopPackageFrame;
    public UIShopPeriodPackageFrame? UIShopPeriodPackageFrame;

    public override void OnEnter(UIShopOfferPopupModel model)
    {
        base.OnEnter(model);
        OnRefresh();
    }

    public override void OnRefresh()
    {
        var section = Model.Section;
        UIShopPackageFrame.OrNull()?.SceneObject.SetActive(section == ShopSection.Package);
        UIShopPeriodPackageFrame.OrNull()?.SceneObject.SetActive(section == ShopSection.PeriodPackage);
        // Without a product the section is None, so both frames are already hidden when this
        // returns.
        if (Data.User.Shop is not { } shop || Model.ShopData is not { } product)
            return;

        if (section == ShopSection.PeriodPackage && UIShopPeriodPackageFrame.OrNull() is { } period)
        {
            period.OnEnter(shop.ShopPeriodPackageContainer, product.key);
            period.SetEventName(EventName.Shop.OnPeriodPackageClick);
        }
        else if (section == ShopSection.Package && UIShopPackageFrame.OrNull() is { } package)
        {
            package.OnEnter(shop.ShopPackageContainer, product.key);
            package.SetEventName(EventName.Shop.OnPackageClick);
        }
    }

    public override void OnExit()
    {
        // Called whichever section was shown, so the period frame's OnExit must cope with a popup
        // that never entered that frame, as with a plain package.
        UIShopPeriodPackageFrame.OrNull()?.OnExit();
        base.OnExit();
    }

    [Template(UIShopOfferPopupParam.DefaultPopupPath + "UIShopOfferPopup")]
    private static SceneObject Build()
    {
        var view = new UIShopOfferPopupView();
        return Kit.Popup(view, Kit.Title(TableKeys.LOC_ShopSection_Offer), Kit.CloseButton(view.OnCloseClick),
            UIShopPackageFrame.Template().Sized(height: 440).Bind(out view.UIShopPackageFrame),
            UIShopPeriodPackageFrame.Template().Sized(height: 440).Bind(out view.UIShopPeriodPackageFrame));
    }
}
