namespace Sugarloft.Game;

/// <summary>
/// Lets a popup close itself and no other: a payment that answers after the popup has gone, or after another popup has
/// come on top, closes nothing.
/// </summary>
public sealed class PopupSelf(BaseUISubState state)
{
    public bool IsOpen { get; private set; } = true;

    public void Close()
    {
        if (!IsOpen)
            return;

        IsOpen = false;
        state.SelfRemove();
    }

    /// <summary>Called as the popup leaves, however it leaves.</summary>
    public void Closed() => IsOpen = false;
}
