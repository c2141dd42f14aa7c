using Raylib_cs;

namespace Sugarloft.Desktop;

/// <summary>
/// Tells what the left button did during one poll. Raylib keeps only its last state, so a touchpad's tap, which is down
/// and up again within a poll, would be lost. But every real event also overwrites Raylib's first touch, and "down" and
/// "up" each answer for the mouse or the touch. So the touch is set against the mouse before a poll: if they agree
/// afterwards, something happened.
/// </summary>
internal sealed class MouseButtonWatch
{
    private const uint TouchUpEvent = 14;
    private const uint TouchDownEvent = 15;

    public bool IsHeld { get; private set; }

    public void BeforePoll() => Raylib.PlayAutomationEvent(new AutomationEvent { Type = IsHeld ? TouchUpEvent : TouchDownEvent });

    /// <summary>How often the button changed: 0, 1, or 2 when it came back to where it was.</summary>
    public int CountChanges()
    {
        bool down = Raylib.IsMouseButtonDown(MouseButton.Left);
        bool up = Raylib.IsMouseButtonUp(MouseButton.Left);
        return down == up ? 0 : down == IsHeld ? 2 : 1;
    }

    public InputKind TakeChange()
    {
        IsHeld = !IsHeld;
        return IsHeld ? InputKind.PointerDown : InputKind.PointerUp;
    }
}
