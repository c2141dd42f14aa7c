using Zentrik.UI;

namespace Sugarloft.Game;

/// <summary>The new floor. Opening it counts as the floor's first showing, so it is greeted once.</summary>
public sealed class UINewBusinessPopupModel : UIBasePopupModel
{
    public BusinessData? BusinessData { get; private set; }

    public override void OnEnter(UIBasePopupParam param)
    {
        base.OnEnter(param);
        BusinessData = (param as UINewBusinessPopupParam)?.businessData;
        if (BusinessData is { } data)
            Data.User.Business?.SetFirstOpen(data.key);
    }
}

/// <summary>Celebrates a floor the player has just built: the floor itself at work, with its cat and its name.</summary>
[PopupRoute(EventName.Popup.UINewBusinessPopupState)]
public sealed class UINewBusinessPopupState : UIBasePopupState<UINewBusinessPopupModel, UINewBusinessPopupView>
{
    protected override void OnEnterModel()
    {
        base.OnEnterModel();
        Model.OnEnter(ParamOrDefault<UINewBusinessPopupParam>());
    }
}
