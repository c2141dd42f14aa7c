using Zentrik.UI;

namespace Sugarloft.Game;

/// <summary>Opens the lab's list in a popup; it carries nothing but where the popup goes.</summary>
public sealed class UILabPopupParam : UIPopupParam<UILabPopupParam>
{
    public const string PopupName = "UILabPopup";
    public const string PopupPath = "Popup/";
}
