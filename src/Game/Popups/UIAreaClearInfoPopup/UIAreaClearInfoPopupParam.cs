using Zentrik.UI;

namespace Sugarloft.Game;

/// <summary>The area-clear popup asks for nothing but its callbacks; taken from a pool and given back when it closes.</summary>
public sealed class UIAreaClearInfoPopupParam : UIBasePopupParam<UIAreaClearInfoPopupParam>
{
    public const string PopupName = "UIAreaClearInfoPopup";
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
