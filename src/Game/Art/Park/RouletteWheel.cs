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
    private float from;
    private float to;
    private float seconds;
    private float age;

    private RouletteWheel(int slots) => Slots = slots;

    public int Slots { get; }

    /// <summary>The wheel's turn in degrees, clockwise from the front.</summary>
    public float Angle { get; private set; }

    public bool IsSpinning { get; private set; }

    /// <summary>The slot under the pointer when a spin ends.</summary>
    public event Action<int>? Stopped;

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
        wheel.face.Add(new MeshRenderer { Mesh = FaceMesh(slots) });
        wheel.Anchors = [.. Enumerable.Range(0, slots).Select(slot => wheel.Anchor(slot))];
        new SceneObject("Pointer", root) { LocalPosition = new Vector3(0, Radius + 0.06f, -Depth - 0.04f) }
            .Add(new MeshRenderer { Mesh = PointerMesh.Value });
        return wheel;
    }

    /// <summary>The slot whose part of the face is under the pointer at a turn of the wheel.</summary>
    public int SlotAt(float angle)
    {
        var share = 360f / Slots;
        var under = ((-angle % 360) + 360 + (share / 2)) % 360;
        return (int)(under / share) % Slots;
    }

    /// <summary>Turns the wheel round whole times and stops it with the middle of the slot under the pointer.</summary>
    /// <param name="turns">Whole turns before the last, at least one.</param>
    public void SpinTo(int slot, float duration = 4, int turns = 4)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(slot);
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual(slot, Slots);
        from = Angle % 360;
        // Turning clockwise brings later slots up from the left, so a slot's middle stands at minus its place.
        var target = -(360f / Slots * slot);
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
        if (!IsSpinning)
            return;

        age += Time.UnscaledDelta;
        var t = Math.Clamp(age / seconds, 0, 1);
        // Fast from the start and a long slowing down, with the smallest settle back at the very end.
        var eased = 1 - MathF.Pow(1 - t, 3.2f);
        Turn(float.Lerp(from, to, eased));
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

    private static Mesh FaceMesh(int slots)
    {
        var pen = new MeshBuilder();
        var share = 360f / slots;
        var front = pen.At(z: -Depth - 0.003f);
        for (var i = 0; i < slots; i++)
        {
            // Never the same colour side by side where the last slot meets the first.
            var color = Colors[i % (slots % Colors.Length == 1 ? Colors.Length - 1 : Colors.Length)];
            var middle = share * i;
            front.Paint(color).Outline(0.6f).Flat(Wedge(middle - (share / 2), share, Math.Max(3, 48 / slots)));
        }

        pen.Paint(Berry).Segments(48, 1).Turn(x: -90).Cylinder(Radius, Depth, 0.03f);
        pen.At(z: -Depth).Turn(x: -90).Paint(Gold).Segments(48, 3).Torus(Radius * 0.95f, 0.045f);
        foreach (var (i, bulb) in pen.At(z: -Depth - 0.02f).Turn(x: -90).Ring(Bulbs, Radius * 0.95f).Index())
            bulb.Paint(i % 2 == 0 ? Snow : Lemon).Outline(0.5f).Segments(8, 3).Sphere(0.04f);

        for (var i = 0; i < slots; i++)
        {
            var (sin, cos) = float.SinCosPi((share * i + (share / 2)) / 180);
            pen.At(sin * Radius * 0.9f, cos * Radius * 0.9f, -Depth - 0.02f).Paint(Snow).Segments(6, 3).Sphere(0.03f);
        }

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

    private static readonly Lazy<Mesh> PointerMesh = new(() =>
    {
        var pen = new MeshBuilder();
        pen.Paint(Berry).Outline(1).Extrude(Outlines.Of((-0.1f, 0.08f), (0.1f, 0.08f), (0, -0.16f)).Rounded(0.15f), 0.06f, 0.015f);
        pen.At(y: 0.08f).Turn(x: -90).Paint(Gold).Segments(12, 1).Cylinder(0.07f, 0.08f, 0.02f);
        return pen.Build();
    });
}
