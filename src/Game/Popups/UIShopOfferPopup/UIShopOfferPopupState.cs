using Zentrik.UI;

namespace Sugarloft.Game;

/// <summary>The product on offer, its section, and the container that holds it.</summary>
public sealed class UIShopOfferPopupModel : UIBasePopupModel
{
    public ShopData? ShopData => (BaseParam as UIShopOfferPopupParam)?.shopData;

    public ShopSection Section => ShopData?.TableShopData?.section ?? ShopSection.None;

    /// <summary>Showing a time-limited package here opens its window anew.</summary>
    public override void OnEnter(UIBasePopupParam param)
    {
        base.OnEnter(param);
        (ShopData as ShopPeriodPackageData)?.SetTime();
    }
}

/// <summary>One package under a "special offer" title; a tap on it goes to the package popup, and a purchase or the window's end closes this.</summary>
[PopupRoute(EventName.Popup.UIShopOfferPopupState)]
public sealed class UIShopOfferPopupState : UIBasePopupState<UIShopOfferPopupModel, UIShopOfferPopupView>
{
    public override void OnEvent(EventMessage message)
    {
        base.OnEvent(message);
        if (message.Msg is EventName.Shop.OnPeriodTimeEnd or EventName.Shop.OnPurchasePackage)
            SelfRemove();
    }

    protected override void OnEnterModel()
    {
        base.OnEnterModel();
        Model.OnEnter(ParamOrDefault<UIShopOfferPopupParam>());
    }
}
