using static Sugarloft.Game.Dye;

namespace Sugarloft.Game;

/// <summary>
/// The event's prize wheel: a face of coloured slots in a rim of bulbs, turning about its hub under a fixed pointer at
/// the top. Slot 0 starts under the pointer and the slots run on clockwise as seen from the front. A spin turns the wheel
/// round a few times and eases it to a stop with the chosen slot's middle under the pointer; each slot has an anchor on the
/// face, turning with it, where the prize can be shown.
/// </summary>
public sealed class RouletteWheel : Component
{
    public const float Radius = 1;

    /// <summary>How far the stand's foot is below the rim.</summary>
    public const float StandHeight = 0.61f;

    private const float Depth = 0.12f;
    private const int Bulbs = 16;

    private static readonly uint[] Colors = [Pink, Snow, Sky, Lemon, Lilac, Mint];

    private SceneObject face = null!;
    private SceneObject pointer = null!;
    private float flick;
    private int under;
    private float from;
    private float to;
    private float seconds;
    private float age;

    private RouletteWheel(int slots) => Slots = slots;

    public int Slots { get; }

    /// <summary>The wheel's turn in degrees, clockwise from the front.</summary>
    public float Angle { get; private set; }

    public bool IsSpinning { get; private set; }

    /// <summary>How long the spin has still to run before the wheel stops; none at rest.</summary>
    public float SecondsLeft => IsSpinning ? Math.Max(0, seconds - age) : 0;

    /// <summary>The slot under the pointer when a spin ends.</summary>
    public event Action<int>? Stopped;

    /// <summary>The slot that has just come under the pointer while the wheel turns, as a peg passes it.</summary>
    public event Action<int>? Passed;

    /// <summary>A spin's progress over its time, both from 0 to 1: fast from the start and a long slowing down.</summary>
    public Func<float, float> Curve { get; set; } = static t => 1 - MathF.Pow(1 - t, 3.2f);

    /// <summary>The coloured part of the face of each slot, centred on the hub and turned to its slot.</summary>
    public IReadOnlyList<MeshRenderer> Sectors { get; private set; } = [];

    /// <summary>The peg after each slot, on a pivot at the hub turned to the border between it and the next.</summary>
    public IReadOnlyList<MeshRenderer> Pegs { get; private set; } = [];

    /// <summary>Where each slot's prize shows, on the face and turning with it, upright when the slot is at the top.</summary>
    public IReadOnlyList<SceneObject> Anchors { get; private set; } = [];

    /// <summary>Builds a wheel of so many slots on a new object; the wheel's middle is the object's origin and it faces −z.</summary>
    public static RouletteWheel Build(int slots, SceneObject? parent = null)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(slots, 2);
        var root = new SceneObject("RouletteWheel", parent);
        var wheel = root.Add(new RouletteWheel(slots));
        root.Add(new MeshRenderer { Mesh = StandMesh.Value });
        wheel.face = new SceneObject("Face", root);
        wheel.face.Add(new MeshRenderer { Mesh = FaceMesh() });
        var wedge = WedgeMesh(slots);
        wheel.Sectors = [.. Enumerable.Range(0, slots).Select(slot => wheel.Part($"Sector{slot}", 360f / slots * slot, wedge, ColorOf(slot, slots)))];
        wheel.Pegs = [.. Enumerable.Range(0, slots).Select(slot => wheel.Part($"Peg{slot}", 360f / slots * (slot + 0.5f), PegMesh.Value, Color.White))];
        wheel.Anchors = [.. Enumerable.Range(0, slots).Select(slot => wheel.Anchor(slot))];
        wheel.pointer = new SceneObject("Pointer", root) { LocalPosition = new Vector3(0, Radius + 0.06f, -Depth - 0.04f) };
        wheel.pointer.Add(new MeshRenderer { Mesh = PointerMesh.Value });
        return wheel;
    }

    /// <summary>The wheel's own colour of a slot, never the same side by side where the last slot meets the first.</summary>
    public static Color ColorOf(int slot, int slots) =>
        Color.Hex(Colors[slot % (slots % Colors.Length == 1 ? Colors.Length - 1 : Colors.Length)]);

    /// <summary>The slot whose part of the face is under the pointer at a turn of the wheel.</summary>
    public int SlotAt(float angle)
    {
        var share = 360f / Slots;
        var under = ((-angle % 360) + 360 + (share / 2)) % 360;
        return (int)(under / share) % Slots;
    }

    /// <summary>Turns the wheel round whole times and stops it with the slot under the pointer.</summary>
    /// <param name="turns">Whole turns before the last, at least one.</param>
    /// <param name="offset">
    /// Degrees from the slot's middle where the pointer comes to rest, towards the next slot when positive; less than half a
    /// slot either way, so the pointer never rests on a peg.
    /// </param>
    public void SpinTo(int slot, float duration = 4, int turns = 4, float offset = 0)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(slot);
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual(slot, Slots);
        if (!(Math.Abs(offset) < 180f / Slots))
            throw new ArgumentOutOfRangeException(nameof(offset), offset, "The pointer must rest inside the slot.");

        from = Angle % 360;
        // Turning clockwise brings later slots up from the left, so a slot's middle stands at minus its place.
        var target = -(360f / Slots * slot) - offset;
        var ahead = ((from - target) % 360 + 360) % 360;
        to = from - ahead - (360 * Math.Max(1, turns));
        (seconds, age, IsSpinning) = (Math.Max(0.1f, duration), 0, true);
    }

    /// <summary>Shows the wheel at rest at a turn, as when the popup opens.</summary>
    public void SetAngle(float angle)
    {
        IsSpinning = false;
        Turn(angle);
    }

    protected override void Update()
    {
        // The pointer springs back from each peg that knocks it.
        flick = Math.Max(0, flick - (Time.UnscaledDelta * 6));
        pointer.LocalRotation = Euler.ToRotation(0, 0, -28 * flick * flick);
        if (!IsSpinning)
            return;

        age += Time.UnscaledDelta;
        var t = Math.Clamp(age / seconds, 0, 1);
        Turn(float.Lerp(from, to, Math.Clamp(Curve(t), 0, 1)));
        if (t < 1)
            return;

        IsSpinning = false;
        Turn(to);
        Stopped?.Invoke(SlotAt(Angle));
    }

    private void Turn(float angle)
    {
        Angle = angle;
        face.LocalRotation = Euler.ToRotation(0, 0, -angle);
        var now = SlotAt(angle);
        if (now == under)
            return;

        under = now;
        if (!IsSpinning)
            return;

        flick = 1;
        Passed?.Invoke(now);
    }

    private MeshRenderer Part(string name, float turn, Mesh mesh, Color tint)
    {
        var part = new SceneObject(name, face) { LocalRotation = Euler.ToRotation(0, 0, -turn) };
        return part.Add(new MeshRenderer { Mesh = mesh, Surface = new Surface { Tint = tint } });
    }

    private SceneObject Anchor(int slot)
    {
        var turn = 360f / Slots * slot;
        var (sin, cos) = float.SinCosPi(turn / 180);
        return new SceneObject($"Slot{slot}", face)
        {
            LocalPosition = new Vector3(sin, cos, 0) * (Radius * 0.64f) + new Vector3(0, 0, -Depth - 0.01f),
            LocalRotation = Euler.ToRotation(0, 0, -turn),
        };
    }

    // White, so that the sector's tint is its colour.
    private static Mesh WedgeMesh(int slots)
    {
        var share = 360f / slots;
        var pen = new MeshBuilder();
        pen.At(z: -Depth - 0.003f).Paint(0xFFFFFF).Outline(0.6f).Flat(Wedge(-share / 2, share, Math.Max(3, 48 / slots)));
        return pen.Build();
    }

    private static Mesh FaceMesh()
    {
        var pen = new MeshBuilder();
        pen.Paint(Berry).Segments(48, 1).Turn(x: -90).Cylinder(Radius, Depth, 0.03f);
        pen.At(z: -Depth).Turn(x: -90).Paint(Gold).Segments(48, 3).Torus(Radius * 0.95f, 0.045f);
        foreach (var (i, bulb) in pen.At(z: -Depth - 0.02f).Turn(x: -90).Ring(Bulbs, Radius * 0.95f).Index())
            bulb.Paint(i % 2 == 0 ? Snow : Lemon).Outline(0.5f).Segments(8, 3).Sphere(0.04f);


        pen.At(z: -Depth - 0.01f).Turn(x: -90).Paint(Gold).Segments(20, 1).Cylinder(0.18f, 0.05f, 0.02f);
        pen.At(z: -Depth - 0.07f).Paint(Berry).Segments(10, 4).Sphere(0.08f);
        return pen.Build();
    }

    // A slice of the face from the hub out, its angles clockwise from the top as seen from the front.
    private static Vector2[] Wedge(float start, float sweep, int steps) =>
    [
        Vector2.Zero,
        .. Enumerable.Range(0, steps + 1).Select(k =>
        {
            var (sin, cos) = float.SinCosPi((start + (sweep * k / steps)) / 180);
            return new Vector2(sin, cos) * (Radius * 0.92f);
        }),
    ];

    private static readonly Lazy<Mesh> StandMesh = new(() =>
    {
        var pen = new MeshBuilder();
        foreach (var side in (float[])[-1, 1])
            pen.Paint(Lilac).Segments(8, 1).Tube(0.06f, new(side * 0.55f, -Radius - StandHeight + 0.1f, 0.1f), new(0, 0, 0.1f));
        pen.At(y: -Radius - StandHeight + 0.06f, z: 0.1f).Paint(Plum).Box(1.5f, 0.12f, 0.4f, 0.05f);
        return pen.Build();
    });

    private static readonly Lazy<Mesh> PegMesh = new(() =>
    {
        var pen = new MeshBuilder();
        pen.At(y: Radius * 0.9f, z: -Depth - 0.02f).Paint(Snow).Segments(6, 3).Sphere(0.03f);
        return pen.Build();
    });

    private static readonly Lazy<Mesh> PointerMesh = new(() =>
    {
        var pen = new MeshBuilder();
        pen.Paint(Berry).Outline(1).Extrude(Outlines.Of((-0.1f, 0.08f), (0.1f, 0.08f), (0, -0.16f)).Rounded(0.15f), 0.06f, 0.015f);
        pen.At(y: 0.08f).Turn(x: -90).Paint(Gold).Segments(12, 1).Cylinder(0.07f, 0.08f, 0.02f);
        return pen.Build();
    });
}
