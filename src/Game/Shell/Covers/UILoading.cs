namespace Sugarloft.Game;

/// <summary>The cover shown while the game waits for a platform service; popups can't be closed under it.</summary>
public sealed class UILoading : Singleton<UILoading>
{
    private Action? onHide;
    private Routine? limit;

    public bool IsDisplay { get; private set; }

    /// <param name="loadingTime">Seconds of game time until it hides by itself; 0 for no limit.</param>
    public void Show(float loadingTime, Action? hideCallback)
    {
        IsDisplay = true;
        UIStateManager.Send(EventName.SetLockClosePopup, true);
        onHide = hideCallback;
        limit?.Stop();
        limit = loadingTime > 0 ? Util.WaitSecond(Hide, loadingTime) : null;
    }

    public void Hide()
    {
        limit?.Stop();
        limit = null;
        UIStateManager.Send(EventName.SetLockClosePopup, false);
        Callback.Take(ref onHide)?.Invoke();
        IsDisplay = false;
    }
}
