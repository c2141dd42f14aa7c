namespace Sugarloft.Game;

/// <summary>Opens the piggy bank; it carries nothing but where the popup goes.</summary>
public sealed class UIPiggyBankPopupParam : Zentrik.UI.UIBasePopupParam<UIPiggyBankPopupParam>
{
    public const string PopupName = "UIPiggyBankPopup";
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
