namespace Sugarloft.Game;

/// <summary>Opens the daily gifts; it carries nothing but where the popup goes.</summary>
public sealed class UIAttendancePopupParam : Zentrik.UI.UIBasePopupParam<UIAttendancePopupParam>
{
    public const string PopupName = "UIAttendancePopup";
    public const string PopupPath = "Popup/";

    public override void Initialize()
    {
        base.Initialize();
        popupRoot = UIManager.UIPopupRoot;
        (popupName, popupPath) = (PopupName, PopupPath);
    }

    public override void OnExit()
    {
        base.OnExit();
        Dispose(this);
    }
}
