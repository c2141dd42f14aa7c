/*
 * Shows a fixed notice that sends the player to the shop for boxes. The state passes the opening
 * parameter to the model, the view's texts are set in Build from table keys, and its one action
 * sends two messages and changes no data.
 */
using Zentrik.UI;

namespace Sugarloft.Game;

/// <summary>Where to find more cats: a pointer to the shop's boxes.</summary>
public sealed class UICardBuyPopupParam : UIPopupParam<UICardBuyPopupParam>
{
    public const string PopupName = "UICardBuyPopup";
    public const string PopupPath = "Popup/";
}

public sealed class UICardBuyPopupModel : UIBasePopupModel;

/// <summary>Opened by code only: nothing in the menus leads here, since boxes are bought in the shop.</summary>
public sealed class UICardBuyPopupState : UIBasePopupState<UICardBuyPopupModel, UICardBuyPopupView>
{
    protected override void OnEnterModel()
    {
        base.OnEnterModel();
        Model.OnEnter(ParamOrDefault<UICardBuyPopupParam>());
    }
}

public sealed class UICardBuyPopupView : UIBasePopupView<UICardBuyPopupModel>
{
    public override void OnEnter(UICardBuyPopupModel model)
    {
        base.OnEnter(model);
        OnRefresh();
    }

    public void OnGoToShopClick()
    {
        // The popups are asked to clear before the shop tab is asked for, so keep this order.
        UIStateManager.Send(PopupMessage.Clear);
        UIStateManager.Send(EventName.OnShopTab);
    }

    /// <summary>
    /// The key joins to "Popup/UICardBuyPopup", so a change to either constant changes the name
    /// this template is registered under.
    /// </summary>
    [Template(UICardBuyPopupParam.PopupPath + UICardBuyPopupParam.PopupName)]
    private static SceneObject Build()
    {
        var view = new UICardBuyPopupView();
        return Kit.Popup(view, Kit.Title(TableKeys.LOC_Card_Buy_Title), Kit.CloseButton(view.OnCloseClick),
            Kit.Well(Kit.Icon("Box_Epic", 220), Kit.Text(TableKeys.LOC_Card_Buy_Desc)),
            Kit.ButtonRow(Kit.GoButton(TableKeys.LOC_Card_ToShop, view.OnGoToShopClick).Named("ToShop")));
    }
}
