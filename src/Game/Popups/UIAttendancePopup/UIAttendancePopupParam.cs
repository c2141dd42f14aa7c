namespace Sugarloft.Game;

/// <summary>Opens the daily gifts; it carries nothing but where the popup goes.</summary>
public sealed class UIAttendancePopupParam : PlainPopupParam<UIAttendancePopupParam>
{
    public const string Name = "UIAttendancePopup";

    protected override string PopupName => Name;
}
