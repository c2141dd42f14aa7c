using Zentrik.UI;

namespace Sugarloft.Game;

/// <summary>The settings screen takes nothing; its parameter only says where its view comes from.</summary>
public sealed class UIOptionPopupParam : UIPopupParam<UIOptionPopupParam>
{
    public const string PopupName = "UIOptionPopup";
    public const string PopupPath = "Popup/";

}

public sealed class UIOptionPopupModel : UIBasePopupModel;
