namespace Sugarloft.Game;

/// <summary>Opens the level pass; it carries nothing but where the popup goes.</summary>
public sealed class UILevelPassPopupParam : Zentrik.UI.UIBasePopupParam<UILevelPassPopupParam>
{
    public const string PopupName = "UILevelPassPopup";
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
