using static Sugarloft.Game.Dye;

namespace Sugarloft.Game;

/// <summary>
/// An oven open to the front, glowing inside, with a door of bars hinged on its right, so that what bakes in it shows.
/// <see cref="Place"/> is the middle of its base, where the baking stands.
/// </summary>
internal sealed record Oven(Vector3 Place, float Width, float Height, float Depth, uint Body, uint Trim)
{
    private const float Wall = 0.06f;
    private const float Bar = 0.07f;

    /// <summary>Where a thing stands inside, on the oven's floor.</summary>
    public Vector3 Inside => Place + new Vector3(0, Wall, 0.02f);

    /// <summary>Just outside the door, on the oven's floor.</summary>
    public Vector3 Mouth => Place + new Vector3(0, Wall, -(Depth / 2) - 0.08f);

    public void Build(MeshBuilder pen)
    {
        var oven = pen.At(Place).Paint(Body);
        oven.At(y: Wall / 2).Box(Width, Wall, Depth, 0.03f);
        oven.At(y: Height - (Wall / 2)).Box(Width, Wall, Depth, 0.03f);
        foreach (var side in oven.Mirrored())
        {
            side.At((Width - Wall) / 2, Height / 2).Box(Wall, Height, Depth, 0.03f);
        }

        oven.At(y: Height / 2, z: (Depth - Wall) / 2).Box(Width, Height, Wall, 0.03f);
        oven.At(y: Height / 2, z: (Depth / 2) - Wall - 0.002f).Paint(0xFFB566).Outline(0).Quad(Width - (2 * Wall), Height - (2 * Wall));
        oven.At(y: Height + 0.03f).Paint(Trim).Box(Width + 0.06f, 0.06f, Depth + 0.06f, 0.03f);
    }

    /// <summary>The door, swung open toward the viewer by a share from 0 to 1 at each phase of the work.</summary>
    public FloorPart Door(Func<float, float> open) => new("Door", BuildDoor,
        work => new(Place + new Vector3(Width / 2, Wall, -(Depth / 2) - 0.03f), new(0, -105 * open(work), 0)));

    /// <summary>A door that opens round the end of each round, when the baking comes out, and shuts early in the next.</summary>
    public static float OpenAtTurn(float work)
    {
        var phase = work % 1;
        return phase >= 0.5f ? Beat.Ramp(phase, 0.8f, 0.88f) : 1 - Beat.Ramp(phase, 0.02f, 0.12f);
    }

    private void BuildDoor(MeshBuilder pen)
    {
        var (wide, tall) = (Width - 0.02f, Height - (2 * Wall));
        var frame = pen.Paint(Trim);
        frame.At(-wide / 2, Bar / 2).Box(wide, Bar, 0.04f, 0.02f);
        frame.At(-wide / 2, tall - (Bar / 2)).Box(wide, Bar, 0.04f, 0.02f);
        frame.At(-Bar / 2, tall / 2).Box(Bar, tall, 0.04f, 0.02f);
        frame.At(-wide + (Bar / 2), tall / 2).Box(Bar, tall, 0.04f, 0.02f);
        pen.At(-wide + 0.05f, tall / 2, -0.04f).Paint(Silver).Segments(6).Capsule(0.02f, tall * 0.6f);
    }
}
