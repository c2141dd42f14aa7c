using Zentrik.UI;

namespace Sugarloft.Game;

/// <summary>The widget of a feature that has just opened; taken from a pool and given back when the popup closes.</summary>
public sealed class UILockContentsEffectPopupParam : UIPopupParam<UILockContentsEffectPopupParam>
{
    public const string PopupName = "UILockContentsEffectPopup";
    public const string PopupPath = "Popup/";

    public UIBaseLockContents? lockContetns;

    public static UILockContentsEffectPopupParam Create(UIBaseLockContents lockContetns)
    {
        var param = Create();
        param.lockContetns = lockContetns;
        return param;
    }

    protected override void OnReset()
    {
        lockContetns = null;
    }
}
