using Zentrik.UI;

namespace Sugarloft.Game;

/// <summary>Closing one popup by its state, for an answer that may come after the player has moved on.</summary>
public static class PopupClose
{
    /// <summary>Closes that popup wherever it stands among the open ones; once it is gone, nothing else closes.</summary>
    public static void Only<TState>() where TState : BaseUISubState
    {
        if (UIStateManager.IsValid && UIStateManager.Instance.GetCurState() is UIState screen && screen.IsCurrentPopupState(typeof(TState)))
            screen.RemovePopup(typeof(TState));
    }
}
