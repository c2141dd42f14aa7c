using Zentrik.UI;

namespace Sugarloft.Game;

/// <summary>Opens the lab's list in a popup; it carries nothing but where the popup goes.</summary>
public sealed class UILabPopupParam : UIBasePopupParam<UILabPopupParam>
{
    public const string PopupName = "UILabPopup";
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
