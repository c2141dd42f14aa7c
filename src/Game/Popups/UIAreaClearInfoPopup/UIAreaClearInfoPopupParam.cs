using Zentrik.UI;

namespace Sugarloft.Game;

/// <summary>The area-clear popup asks for nothing but its callbacks; taken from a pool and given back when it closes.</summary>
public sealed class UIAreaClearInfoPopupParam : UIPopupParam<UIAreaClearInfoPopupParam>
{
    public const string PopupName = "UIAreaClearInfoPopup";
    public const string PopupPath = "Popup/";
}
