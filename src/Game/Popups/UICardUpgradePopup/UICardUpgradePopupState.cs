using Zentrik.UI;

namespace Sugarloft.Game;

/// <summary>Holds the levelled card apart from its parameter, and locks the popup until it is confirmed.</summary>
public sealed class UICardUpgradePopupModel : UIBasePopupModel
{
    public BaseCardData? CardData { get; private set; }

    public override void OnEnter(UIBasePopupParam param)
    {
        base.OnEnter(param);
        CardData = (param as UICardUpgradePopupParam)?.cardData;
        param.IsLockClose = true;
    }
}

/// <summary>The celebration of a level-up: only its button closes it.</summary>
[PopupRoute(EventName.Popup.UICardUpgradePopupState)]
public sealed class UICardUpgradePopupState : UIBasePopupState<UICardUpgradePopupModel, UICardUpgradePopupView>
{
    protected override void OnEnterModel()
    {
        base.OnEnterModel();
        Model.OnEnter(ParamOrDefault<UICardUpgradePopupParam>());
    }
}
