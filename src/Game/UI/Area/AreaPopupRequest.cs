using Zentrik.UI;

namespace Sugarloft.Game;

/// <summary>
/// What the area screen hands a popup whose own parameter comes with that popup's screen: the callbacks, the close lock
/// and the thing it is about (a quest, a package, a lock widget, an offer).
/// </summary>
public sealed class AreaPopupRequest : UIBasePopupParam<AreaPopupRequest>
{
    public object? subject;

    public static AreaPopupRequest Create(string popupName, object? subject = null)
    {
        var request = Create();
        request.popupName = popupName;
        request.popupPath = "Popup/";
        request.subject = subject;
        return request;
    }

    public override void Initialize()
    {
        base.Initialize();
        subject = null;
    }

    public override void OnExit()
    {
        base.OnExit();
        Dispose(this);
    }
}
