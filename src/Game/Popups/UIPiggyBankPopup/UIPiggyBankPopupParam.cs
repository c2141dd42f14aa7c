namespace Sugarloft.Game;

/// <summary>Opens the piggy bank; it carries nothing but where the popup goes.</summary>
public sealed class UIPiggyBankPopupParam : Zentrik.UI.UIPopupParam<UIPiggyBankPopupParam>
{
    public const string Name = "UIPiggyBankPopup";
}
