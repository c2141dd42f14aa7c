using Zentrik.UI;

namespace Sugarloft.Game;

/// <summary>What is missing, settled as the popup opens so that the rows, the price and the grant agree.</summary>
public sealed class UIPurchaseMissingPopupModel : UIBasePopupModel
{
    public UIPurchaseMissingPopupParam? Param => BaseParam as UIPurchaseMissingPopupParam;

    public override void OnEnter(UIBasePopupParam param)
    {
        base.OnEnter(param);
        if (param is UIPurchaseMissingPopupParam { bundleData: var bundle })
            bundle.Settle();
    }
}

/// <summary>Sells what an upgrade lacks for gems, then lets the upgrade go on.</summary>
[PopupRoute(EventName.Popup.UIPurchaseMissingPopupState)]
public sealed class UIPurchaseMissingPopupState : UIBasePopupState<UIPurchaseMissingPopupModel, UIPurchaseMissingPopupView>
{
    protected override void OnEnterModel()
    {
        base.OnEnterModel();
        Model.OnEnter(ParamOrDefault<UIPurchaseMissingPopupParam>());
    }
}
