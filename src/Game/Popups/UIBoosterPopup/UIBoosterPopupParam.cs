namespace Sugarloft.Game;

/// <summary>Opens the booster popup; it carries nothing but where the popup goes.</summary>
public sealed class UIBoosterPopupParam : Zentrik.UI.UIBasePopupParam<UIBoosterPopupParam>
{
    public const string PopupName = "UIBoosterPopup";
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
