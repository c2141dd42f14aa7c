using Zentrik.UI;

namespace Sugarloft.Game;

/// <summary>The widget of a feature that has just opened; taken from a pool and given back when the popup closes.</summary>
public sealed class UILockContentsEffectPopupParam : UIBasePopupParam<UILockContentsEffectPopupParam>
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

    public override void Initialize()
    {
        base.Initialize();
        popupRoot = UIManager.UIPopupRoot;
        popupName = PopupName;
        popupPath = PopupPath;
        lockContetns = null;
    }

    public override void OnExit()
    {
        base.OnExit();
        Dispose(this);
    }
}
