using Zentrik.UI;

namespace Sugarloft.Game;

/// <summary>
/// Opens the event popup; it carries nothing but the base's callbacks and close lock. Taken from a pool and given back
/// when the popup closes.
/// </summary>
public sealed class UIEventPopupParam : UIPopupParam<UIEventPopupParam>
{
    public const string PopupName = "UIEventPopup";
    public const string PopupPath = "Popup/";
}
