using System.Text;

namespace Sugarloft.Engine;

/// <summary>Folds the host's events into what is true for one frame.</summary>
internal sealed class InputState
{
    public Vector2 Position { get; private set; }

    public Vector2 Delta { get; private set; }

    public bool IsHeld { get; private set; }

    public bool WentDown { get; private set; }

    public bool WentUp { get; private set; }

    public float Wheel { get; private set; }

    public List<Key> KeysDown { get; } = [];

    public HashSet<Key> KeysHeld { get; } = [];

    public List<Rune> Typed { get; } = [];

    public void Advance(IInputSource source)
    {
        var from = Position;
        WentDown = WentUp = false;
        Wheel = 0;
        KeysDown.Clear();
        Typed.Clear();

        // One press or key a frame: a click quicker than a frame is still a press and then a release, and typing keeps its order.
        while (!WentDown && !WentUp && KeysDown.Count == 0 && source.TryRead(out var input))
        {
            Apply(input);
        }

        Delta = WentDown ? Vector2.Zero : Position - from;
    }

    /// <summary>Forgets what is held, since its release may never be seen.</summary>
    public void Reset()
    {
        IsHeld = false;
        KeysHeld.Clear();
    }

    private void Apply(InputEvent input)
    {
        switch (input.Kind)
        {
            case InputKind.PointerMove:
                Position = input.Position;
                break;
            case InputKind.PointerDown:
                Position = input.Position;
                WentDown = IsHeld = true;
                break;
            case InputKind.PointerUp:
                Position = input.Position;
                WentUp = IsHeld;
                IsHeld = false;
                break;
            case InputKind.Wheel:
                Position = input.Position;
                Wheel += input.Wheel;
                break;
            case InputKind.KeyDown:
                KeysDown.Add(input.Key);
                KeysHeld.Add(input.Key);
                break;
            case InputKind.KeyUp:
                KeysHeld.Remove(input.Key);
                break;
            case InputKind.Text when Rune.TryCreate(input.CodePoint, out var rune):
                Typed.Add(rune);
                break;
        }
    }
}
