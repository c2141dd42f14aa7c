namespace Sugarloft.Game;

/// <summary>The pooled parameter of a shop popup: the product it shows, its template under "Popup/", and its callbacks.</summary>
public abstract class ShopPopupParam<T> : Zentrik.UI.UIBasePopupParam<T>
    where T : ShopPopupParam<T>, new()
{
    public const string PopupPath = "Popup/";

    protected abstract string PopupName { get; }

    public override void Initialize()
    {
        base.Initialize();
        popupRoot = UIManager.UIPopupRoot;
        (popupName, popupPath) = (PopupName, PopupPath);
        Clear();
    }

    public override void OnExit()
    {
        base.OnExit();
        Dispose((T)this);
    }

    /// <summary>Forgets the product, as the pool hands the object out again.</summary>
    protected abstract void Clear();
}

/// <summary>
/// Lets a popup close itself and no other: a payment that answers after the popup has gone, or after another popup has
/// come on top, closes nothing.
/// </summary>
public sealed class PopupSelf(BaseUISubState state)
{
    public bool IsOpen { get; private set; } = true;

    public void Close()
    {
        if (!IsOpen)
            return;

        IsOpen = false;
        state.SelfRemove();
    }

    /// <summary>Called as the popup leaves, however it leaves.</summary>
    public void Closed() => IsOpen = false;
}
