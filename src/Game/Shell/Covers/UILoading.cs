namespace Sugarloft.Game;

/// <summary>Blocks the screen while something slow runs, such as a payment; while shown, no popup can be closed.</summary>
public sealed class UILoading : Component
{
    public SceneObject GoFrame = null!;

    private bool isDisplay;
    private Routine? limit;

    public Action? OnHide { get; private set; }

    public bool IsDisplay => isDisplay;

    /// <summary>The cover of the running game; none before the first scene has made it.</summary>
    public static UILoading? Current => UIManager.IsValid ? UIManager.Instance.Loading.OrNull() : null;

    /// <param name="loadingTime">Seconds of game time until it hides by itself; 0 or less for no limit.</param>
    public void Show(float loadingTime, Action? hideCallback)
    {
        isDisplay = true;
        GoFrame.SetActive(true);
        UIStateManager.Send(EventName.SetLockClosePopup, true);
        OnHide = hideCallback;

        // A later limit replaces an earlier one, so a cover shown again is not hidden early by the first.
        limit?.Stop();
        limit = loadingTime > 0 ? this.After(Wait.Seconds(loadingTime), Hide) : null;
    }

    public void Hide()
    {
        limit?.Stop();
        limit = null;
        UIStateManager.Send(EventName.SetLockClosePopup, false);
        var onHide = OnHide;
        OnHide = null;
        onHide?.Invoke();
        isDisplay = false;
        GoFrame.SetActive(false);
    }
}
