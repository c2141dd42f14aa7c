namespace Sugarloft.Engine;

/// <summary>Hands the run what the player did, oldest first.</summary>
public interface IInputSource
{
    bool TryRead(out InputEvent input);
}

public enum InputKind
{
    PointerMove,
    PointerDown,
    PointerUp,
    Wheel,
    KeyDown,
    KeyUp,
    Text,
}

/// <param name="Position">Canvas units from the bottom left of the portrait view.</param>
/// <param name="Wheel">Notches, positive away from the player.</param>
public readonly record struct InputEvent(
    InputKind Kind, Vector2 Position = default, float Wheel = 0, Key Key = Key.None, int CodePoint = 0);
