namespace Zentrik.UI;

/// <summary>What the caller of a popup wants: where its view comes from, its callbacks, whether it may be closed.</summary>
public class UIBasePopupParam
{
    public SceneObject? popupRoot;
    public string popupName = string.Empty;

    /// <summary>The folder of the view's template, ending in "/".</summary>
    public string popupPath = string.Empty;

    public Action? OnConfirmCallback { get; set; }

    public Action? OnCancelCallback { get; set; }

    /// <summary>Runs once, however the popup is closed.</summary>
    public Action? OnCloseCallback { get; set; }

    public bool IsLockClose { get; set; }

    /// <summary>Wipes what the last user of this pooled object left in it.</summary>
    public virtual void Initialize()
    {
        OnConfirmCallback = null;
        OnCancelCallback = null;
        OnCloseCallback = null;
        IsLockClose = false;
    }

    /// <summary>The popup has closed; a concrete parameter gives itself back to its pool here.</summary>
    public virtual void OnExit() { }
}

/// <summary>A popup parameter that is pooled by its class <typeparamref name="T"/>.</summary>
public class UIBasePopupParam<T> : UIBasePopupParam
    where T : UIBasePopupParam, new()
{
    public static T Create()
    {
        var param = ObjectPoolManager<T>.Instance.Get();
        param.Initialize();
        return param;
    }

    public static void Dispose(T param) => ObjectPoolManager<T>.Instance.Return(param);
}
