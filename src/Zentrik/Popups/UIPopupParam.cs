namespace Zentrik.UI;

/// <summary>
/// The usual popup parameter: pooled by its class, its view the template "Popup/" and the class's name without "Param",
/// placed under the game's popup layer, and given back to its pool once the popup has closed. A parameter wipes its own
/// fields in <see cref="OnReset"/>.
/// </summary>
public abstract class UIPopupParam<T> : UIBasePopupParam<T>
    where T : UIPopupParam<T>, new()
{
    public const string DefaultPopupPath = "Popup/";

    private const string Suffix = "Param";

    /// <summary>The name of the view's template: "UIAlertPopup" for a class named UIAlertPopupParam.</summary>
    public static string DefaultPopupName { get; } =
        typeof(T).Name.EndsWith(Suffix, StringComparison.Ordinal) ? typeof(T).Name[..^Suffix.Length] : typeof(T).Name;

    public sealed override void Initialize()
    {
        base.Initialize();
        popupRoot = Services.Find<IPopupLayer>()?.PopupRoot;
        (popupName, popupPath) = (DefaultPopupName, DefaultPopupPath);
        OnReset();
    }

    public override void OnExit()
    {
        base.OnExit();
        Dispose((T)this);
    }

    /// <summary>Clears what this class adds, as it was before its first use.</summary>
    protected virtual void OnReset() { }
}
