using Zentrik.Demo;
using Zentrik.UI;

namespace Sugarloft.Samples.Examples;

/// <summary>
/// The parameter of an example popup: pooled by its class, its view a template under "Prefab/Template/", placed under the
/// examples' popup layer, and given back to its pool when the popup closes. Each family names its template and resets
/// its own fields in <see cref="OnReset"/>.
/// </summary>
public abstract class ExampleUIPopupParam<T> : UIBasePopupParam<T>
    where T : ExampleUIPopupParam<T>, new()
{
    public const string TemplatePath = "Prefab/Template/";

    /// <summary>The name of the family's template.</summary>
    protected abstract string TemplateName { get; }

    public sealed override void Initialize()
    {
        base.Initialize();
        popupRoot = ExampleUIManager.Instance.UIPopupRoot;
        (popupName, popupPath) = (TemplateName, TemplatePath);
        OnReset();
    }

    public override void OnExit()
    {
        base.OnExit();
        Dispose((T)this);
    }

    /// <summary>The family's own defaults, run on every take from the pool.</summary>
    protected virtual void OnReset() { }

    public T SetConfirmCallback(Action? callback)
    {
        OnConfirmCallback = callback;
        return (T)this;
    }

    public T SetCloseCallback(Action? callback)
    {
        OnCloseCallback = callback;
        return (T)this;
    }

    public T SetLockClose(bool isLock)
    {
        IsLockClose = isLock;
        return (T)this;
    }

    /// <summary>Runs the confirm callback at most once: it is cleared before it runs.</summary>
    public void RunConfirmOnce()
    {
        var confirm = OnConfirmCallback;
        OnConfirmCallback = null;
        confirm?.Invoke();
    }
}
