using Zentrik.UI;

namespace Sugarloft.Game;

/// <summary>Greets a built floor with its popup, then its cat with theirs; each answers when its popup closes, however it closes.</summary>
public sealed class FloorGreeting : IFloorGreeting
{
    public static void Register() => Services.Set<IFloorGreeting>(new FloorGreeting());

    public void ShowNewBusiness(BusinessData businessData, Action onClosed) =>
        Open(EventName.Popup.UINewBusinessPopupState, UINewBusinessPopupParam.Create(businessData), onClosed);

    public void ShowNewCard(CardData cardData, Action onClosed) =>
        Open(EventName.Popup.UINewCardPopupState, UINewCardPopupParam.Create(cardData), onClosed);

    /// <summary>
    /// Sent as its own type, which the popup matches exactly. A popup that cannot open would hold the purchase for good,
    /// so then the greeting is skipped.
    /// </summary>
    private static void Open<TParam>(string message, TParam param, Action onClosed)
        where TParam : UIBasePopupParam
    {
        var pending = onClosed;
        void Once() => Callback.Take(ref pending)?.Invoke();
        param.OnCloseCallback = Once;
        if (PopupRouter.StateOf(message) is { } type && UIStateManager.IsValid && UIStateManager.Instance.GetCurState() is { } screen)
        {
            UIStateManager.Send(message, param);
            if (screen.FindSubPopup(type) is not null)
                return;
        }

        param.OnCloseCallback = null;
        param.OnExit();
        Once();
    }
}
