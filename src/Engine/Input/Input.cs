using System.Runtime.InteropServices;
using System.Text;

namespace Sugarloft.Engine;

/// <summary>This frame's pointer and keys. Positions are canvas units from the bottom left of the view.</summary>
public static class Input
{
    public static Vector2 PointerPosition => State.Position;

    public static Vector2 PointerDelta => State.Delta;

    public static bool PointerDown => State.WentDown;

    public static bool PointerHeld => State.IsHeld;

    public static bool PointerUp => State.WentUp;

    public static float Wheel => State.Wheel;

    public static ReadOnlySpan<Rune> Typed => CollectionsMarshal.AsSpan(State.Typed);

    public static ReadOnlySpan<Key> KeysDown => CollectionsMarshal.AsSpan(State.KeysDown);

    private static InputState State => Runtime.Current.Input;

    /// <summary>True in the frame the key goes down; editing keys repeat while held.</summary>
    public static bool KeyDown(Key key) => State.KeysDown.Contains(key);

    public static bool KeyHeld(Key key) => State.KeysHeld.Contains(key);
}
