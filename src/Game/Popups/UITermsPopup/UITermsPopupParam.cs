using Zentrik.UI;

namespace Sugarloft.Game;

/// <summary>The terms popup's parameter: its confirm callback records the acceptance.</summary>
public sealed class UITermsPopupParam : UIPopupParam<UITermsPopupParam>
{
    public const string PopupName = "UITermsPopup";
    public const string PopupPath = "Popup/";

}

/// <summary>Locked from the start: only the confirm button ends it.</summary>
public sealed class UITermsPopupModel : UIBasePopupModel
{
    public override void OnEnter(UIBasePopupParam param)
    {
        base.OnEnter(param);
        param.IsLockClose = true;
    }
}

/// <summary>Asks the player to accept the terms of use and the privacy policy, with a link to each.</summary>
[PopupRoute(EventName.Popup.UITermsPopupState)]
public sealed class UITermsPopupState : UIBasePopupState<UITermsPopupModel, UITermsPopupView>
{
    protected override void OnEnterModel()
    {
        base.OnEnterModel();
        Model.OnEnter(ParamOrDefault<UITermsPopupParam>());
    }
}

/// <summary>The maker's web site, under which the two documents lie; a build setting, empty for none.</summary>
public sealed class SiteLinks
{
    public const string DataPath = "GlobalData/SiteLinks";

    private static readonly RunLocal<SiteLinks?> data = new();

    public string siteUrl = string.Empty;

    public static SiteLinks Data => data.Value ??= SettingsAssets.Load<SiteLinks>(DataPath) ?? new SiteLinks();
}
