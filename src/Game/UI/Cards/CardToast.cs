namespace Sugarloft.Game;

/// <summary>The short notes the card screens pop up.</summary>
public static class CardToast
{
    public static void Show(string key) => UIStateManager.Send(EventName.OnToast, ToastParam.Create(Localize.Get(key)));
}
