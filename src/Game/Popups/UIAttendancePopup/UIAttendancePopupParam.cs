namespace Sugarloft.Game;

/// <summary>Opens the daily gifts; it carries nothing but where the popup goes.</summary>
public sealed class UIAttendancePopupParam : Zentrik.UI.UIPopupParam<UIAttendancePopupParam>
{
    public const string Name = "UIAttendancePopup";
}
