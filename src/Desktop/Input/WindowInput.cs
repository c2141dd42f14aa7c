/*
 * Polls the window and turns what changed since the last poll into events that TryRead hands out
 * in order. Poll readies the button watch before the window gathers its events, then reads the
 * mouse and the keyboard. The pointer, the button's state and the held keys carry over between
 * polls, as changes are told by comparing with them.
 */
using Raylib_cs;

namespace Sugarloft.Desktop;

/// <summary>The window's mouse and keyboard as a queue of events. It may be polled many times a frame.</summary>
internal sealed class WindowInput(GameWindow window) : IInputSource
{
    private readonly Queue<InputEvent> events = new();
    /// <summary>
    /// Raw keys whose release is still to be reported, at most once each.
    /// </summary>
    private readonly List<KeyboardKey> held = [];
    private readonly MouseButtonWatch button = new();
    private Vector2 pointer;

    public bool TryRead(out InputEvent input) => events.TryDequeue(out input);

    public void Poll()
    {
        button.BeforePoll();
        window.PollEvents();
        ReadMouse();
        ReadKeyboard();
    }

    private void ReadMouse()
    {
        if (window.Pointer is var now && now != pointer)
        {
            pointer = now;
            events.Enqueue(new InputEvent(InputKind.PointerMove, pointer));
        }

        // The backdrop is not part of the game, but a drag may end on it.
        var isInView = Display.Area.Contains(pointer);
        // Two changes mean a whole click within one poll, queued as down and then up. TakeChange
        // runs even for a press outside the view that is dropped, so that the watch stays in step
        // with the button.
        for (var changes = button.CountChanges(); changes > 0; changes--)
        {
            if (button.TakeChange() is var change && (isInView || change == InputKind.PointerUp))
            {
                events.Enqueue(new InputEvent(change, pointer));
            }
        }

        if (Raylib.GetMouseWheelMoveV().Y is not 0 and var notches && isInView)
        {
            events.Enqueue(new InputEvent(InputKind.Wheel, pointer, notches));
        }
    }

    private void ReadKeyboard()
    {
        // Keys and characters come in two queues; pairing them keeps a quick "a, backspace, b" in order.
        while ((KeyboardKey)Raylib.GetKeyPressed() is not KeyboardKey.Null and var key)
        {
            AddKey(InputKind.KeyDown, key);
            // Removing first prevents a duplicate when a key is pressed again before its release
            // was seen, which would report the release twice.
            held.Remove(key);
            held.Add(key);
            if (KeyMap.Types(key))
            {
                TryAddCharacter();
            }
        }

        // Takes the characters that no key press above accounted for.
        while (TryAddCharacter())
        {
        }

        for (var i = held.Count - 1; i >= 0; i--)
        {
            if (Raylib.IsKeyPressedRepeat(held[i]) && KeyMap.Repeats(KeyMap.Translate(held[i])))
            {
                AddKey(InputKind.KeyDown, held[i]);
            }

            // A key tapped within one poll gets its KeyDown above and its KeyUp here. Going
            // backwards keeps RemoveAt from skipping an entry.
            if (!Raylib.IsKeyDown(held[i]))
            {
                AddKey(InputKind.KeyUp, held[i]);
                held.RemoveAt(i);
            }
        }
    }

    private void AddKey(InputKind kind, KeyboardKey key)
    {
        if (KeyMap.Translate(key) is not Key.None and var known)
        {
            events.Enqueue(new InputEvent(kind, Key: known));
        }
    }

    private bool TryAddCharacter()
    {
        var codePoint = Raylib.GetCharPressed();
        if (codePoint != 0)
        {
            events.Enqueue(new InputEvent(InputKind.Text, CodePoint: codePoint));
        }

        return codePoint != 0;
    }
}
