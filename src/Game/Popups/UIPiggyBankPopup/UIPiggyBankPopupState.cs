using Zentrik.UI;

namespace Sugarloft.Game;

/// <summary>
/// The player's package of the mode's piggy bank. A mode whose shop has no piggy bank has none, rather than the package
/// of an earlier opening: the popup then shows no price and sells nothing.
/// </summary>
public sealed class UIPiggyBankPopupModel : UIBasePopupModel
{
    public ShopPackageData? ShopPackageData { get; private set; }

    public override void OnEnter(UIBasePopupParam param)
    {
        base.OnEnter(param);
        var mode = Data.User.Mode?.ModeType ?? ModeType.Scenario;
        ShopPackageData = Table.Shop.GetData(mode, ShopProductType.PiggyBank) is { } row
            ? Data.User.Shop?.ShopPackageContainer.Get(row.Key)
            : null;
    }
}

/// <summary>Sells the gems collected in the piggy bank, once it holds its minimum.</summary>
[PopupRoute(EventName.Popup.UIPiggyBankPopupState)]
public sealed class UIPiggyBankPopupState : UIBasePopupState<UIPiggyBankPopupModel, UIPiggyBankPopupView>
{
    protected override void OnEnterModel()
    {
        base.OnEnterModel();
        Model.OnEnter(ParamOrDefault<UIPiggyBankPopupParam>());
    }
}
