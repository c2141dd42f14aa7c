/*
 * Each method changes the given parameter in place and returns it as its own type T, so calls
 * chain on a concrete parameter. Chain them after Create, whose Initialize wipes the callbacks and
 * the close lock.
 */
namespace Zentrik.UI;

/// <summary>Chainable setters for any popup parameter.</summary>
public static class UIBasePopupContextExtention
{
    public static T AddConfirmCallback<T>(this T param, Action? callback)
        where T : UIBasePopupParam
    {
        // Runs after those added before; null leaves them unchanged.
        param.OnConfirmCallback += callback;
        return param;
    }

    public static T AddCancelCallback<T>(this T param, Action? callback)
        where T : UIBasePopupParam
    {
        param.OnCancelCallback += callback;
        return param;
    }

    public static T AddCloseCallback<T>(this T param, Action? callback)
        where T : UIBasePopupParam
    {
        // A callback added while the close callbacks run is lost, because UIBasePopupState clears
        // the property once they return.
        param.OnCloseCallback += callback;
        return param;
    }

    public static T SetConfirmCallback<T>(this T param, Action? callback)
        where T : UIBasePopupParam
    {
        // Replaces whatever was added so far; null leaves no callback.
        param.OnConfirmCallback = callback;
        return param;
    }

    public static T SetCancelCallback<T>(this T param, Action? callback)
        where T : UIBasePopupParam
    {
        param.OnCancelCallback = callback;
        return param;
    }

    public static T SetCloseCallback<T>(this T param, Action? callback)
        where T : UIBasePopupParam
    {
        param.OnCloseCallback = callback;
        return param;
    }

    public static T SetLockClose<T>(this T param, bool isLockClose)
        where T : UIBasePopupParam
    {
        param.IsLockClose = isLockClose;
        return param;
    }

    public static T SetPopupName<T>(this T param, string popupName)
        where T : UIBasePopupParam
    {
        // By default joined to popupPath when the view is built; an empty name then gives no view.
        param.popupName = popupName;
        return param;
    }

    public static T SetPoupRoot<T>(this T param, SceneObject? poupRoot)
        where T : UIBasePopupParam
    {
        param.popupRoot = poupRoot;
        return param;
    }
}
