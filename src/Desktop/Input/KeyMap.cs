/*
 * Turns Raylib's key codes into the game's keys, and tells WindowInput which translated keys may
 * repeat while held and which raw keys bring a character with them.
 */
using Raylib_cs;

namespace Sugarloft.Desktop;

/// <summary>The keyboard's keys as the game knows them.</summary>
internal static class KeyMap
{
    /// <summary>
    /// Runs of keys are mapped by their offset, so both enums must keep letters, digits and F1 to
    /// F12 in unbroken order: C lies two past A in each. A key without a match becomes None, for
    /// which WindowInput queues no event.
    /// </summary>
    public static Key Translate(KeyboardKey key) => key switch
    {
        >= KeyboardKey.A and <= KeyboardKey.Z => Key.A + (key - KeyboardKey.A),
        >= KeyboardKey.Zero and <= KeyboardKey.Nine => Key.Digit0 + (key - KeyboardKey.Zero),
        >= KeyboardKey.F1 and <= KeyboardKey.F12 => Key.F1 + (key - KeyboardKey.F1),
        KeyboardKey.Escape => Key.Escape,
        KeyboardKey.Enter or KeyboardKey.KpEnter => Key.Enter,
        KeyboardKey.Tab => Key.Tab,
        KeyboardKey.Space => Key.Space,
        KeyboardKey.Backspace => Key.Backspace,
        KeyboardKey.Delete => Key.Delete,
        KeyboardKey.Left => Key.Left,
        KeyboardKey.Right => Key.Right,
        KeyboardKey.Up => Key.Up,
        KeyboardKey.Down => Key.Down,
        KeyboardKey.Home => Key.Home,
        KeyboardKey.End => Key.End,
        KeyboardKey.PageUp => Key.PageUp,
        KeyboardKey.PageDown => Key.PageDown,
        KeyboardKey.LeftShift or KeyboardKey.RightShift => Key.Shift,
        KeyboardKey.LeftControl or KeyboardKey.RightControl => Key.Control,
        KeyboardKey.LeftAlt or KeyboardKey.RightAlt => Key.Alt,
        KeyboardKey.Grave => Key.BackQuote,
        _ => Key.None,
    };

    /// <summary>Only editing keys repeat: a held Esc must not close one popup after another.</summary>
    public static bool Repeats(Key key) =>
        key is Key.Backspace or Key.Delete or Key.Left or Key.Right or Key.Up or Key.Down or Key.PageUp or Key.PageDown;

    /// <summary>
    /// Takes the raw key, because punctuation types a character although Translate gives None for
    /// it.
    /// </summary>
    public static bool Types(KeyboardKey key) =>
        key is (>= KeyboardKey.Space and <= KeyboardKey.Grave) or (>= KeyboardKey.Kp0 and <= KeyboardKey.KpAdd);
}
