namespace Sugarloft.Game;

/// <summary>
/// The pooled parameter of a popup that needs nothing but where it goes and the opener's callbacks. Each popup names
/// itself; all of them open on the popup root from the popup folder.
/// </summary>
public abstract class PlainPopupParam<T> : Zentrik.UI.UIBasePopupParam<T> where T : PlainPopupParam<T>, new()
{
    public const string PopupPath = "Popup/";

    protected abstract string PopupName { get; }

    public override void Initialize()
    {
        base.Initialize();
        popupRoot = UIManager.UIPopupRoot;
        (popupName, popupPath) = (PopupName, PopupPath);
    }

    public override void OnExit()
    {
        base.OnExit();
        Dispose((T)this);
    }
}
