using Zentrik.UI;

namespace Sugarloft.Game;

/// <summary>The settings screen takes nothing; its parameter only says where its view comes from.</summary>
public sealed class UIOptionPopupParam : UIBasePopupParam<UIOptionPopupParam>
{
    public const string PopupName = "UIOptionPopup";
    public const string PopupPath = "Popup/";

    public override void Initialize()
    {
        base.Initialize();
        popupRoot = UIManager.UIPopupRoot;
        popupName = PopupName;
        popupPath = PopupPath;
    }

    public override void OnExit()
    {
        base.OnExit();
        Dispose(this);
    }
}

public sealed class UIOptionPopupModel : UIBasePopupModel;
