namespace Zentrik.UI;

/// <summary>The data of a popup. It outlives an opening; its parameter object does not.</summary>
public class UIBasePopupModel
{
    public UIBasePopupParam BaseParam { get; set; } = null!;

    /// <summary>While set, the popup closes without its closing notice.</summary>
    public bool IsLockClosePopupMessage { get; set; }

    public SceneObject? PopupRoot => BaseParam?.popupRoot;

    public string PopupName => BaseParam?.popupName ?? string.Empty;

    public string PopupPath => BaseParam?.popupPath ?? string.Empty;

    public virtual void OnEnter(UIBasePopupParam param)
    {
        BaseParam = param;
        IsLockClosePopupMessage = false;
    }

    public virtual void OnExit() => BaseParam?.OnExit();

    public void AddCloseCallback(Action? callback) => BaseParam.AddCloseCallback(callback);
}
