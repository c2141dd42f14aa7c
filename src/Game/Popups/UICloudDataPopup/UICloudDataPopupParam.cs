using Zentrik.UI;

namespace Sugarloft.Game;

/// <summary>The server progress to set beside the local one, and what each of the three answers does.</summary>
public sealed class UICloudDataPopupParam : UIPopupParam<UICloudDataPopupParam>
{
    public const string PopupName = "UICloudDataPopup";
    public const string PopupPath = "Popup/";

    public UserDatas? cloudData;

    public Action? OnLocalCallback { get; private set; }

    public Action? OnCloudCallback { get; private set; }

    public static UICloudDataPopupParam Create(UserDatas cloudData)
    {
        var param = Create();
        param.cloudData = cloudData;
        return param;
    }

    public UICloudDataPopupParam SetLocalCallback(Action? action)
    {
        OnLocalCallback = action;
        return this;
    }

    public UICloudDataPopupParam SetCloudCallback(Action? action)
    {
        OnCloudCallback = action;
        return this;
    }

    protected override void OnReset() => (cloudData, OnLocalCallback, OnCloudCallback) = (null, null, null);
}

/// <summary>Locked from the start: only one of its three answers ends it.</summary>
public sealed class UICloudDataPopupModel : UIBasePopupModel
{
    public UICloudDataPopupParam? Param => BaseParam as UICloudDataPopupParam;

    public UserDatas? CloudData => Param?.cloudData;

    public override void OnEnter(UIBasePopupParam param)
    {
        base.OnEnter(param);
        param.IsLockClose = true;
    }
}

/// <summary>The choice between the progress on this computer and the progress that a linked account has on the server.</summary>
[PopupRoute(EventName.Popup.UICloudDataPopupState)]
public sealed class UICloudDataPopupState : UIBasePopupState<UICloudDataPopupModel, UICloudDataPopupView>
{
    protected override void OnEnterModel()
    {
        base.OnEnterModel();
        Model.OnEnter(ParamOrDefault<UICloudDataPopupParam>());
    }
}
