using System.Collections.Concurrent;

namespace Sugarloft.Engine;

/// <summary>A flat picture in the world, on the unit square of its object's x and y. The object's scale is its size.</summary>
public class SpriteRenderer : MeshRenderer
{
    // Fine enough to look continuous, and few enough for every shape to be kept.
    private const int StepsPerEighth = 16;

    private static readonly ConcurrentDictionary<(Edge Origin, bool Clockwise, int Steps), Mesh> sectors = new();

    public SpriteRenderer()
    {
        Surface = new Surface { Blended = true, Unlit = true, OutlineWidth = 0 };
        Reshape();
    }

    public Sprite? Sprite { get => Surface.Texture; set => Surface.Texture = value; }

    public Color Color { get => Surface.Tint; set => Surface.Tint = value; }

    /// <summary>The share of a full turn that shows, from <see cref="FillOrigin"/>.</summary>
    public float FillAmount { get; set => Reshape(ref field, value > 0 ? Math.Min(value, 1) : 0); } = 1;

    public Edge FillOrigin { get; set => Reshape(ref field, value); } = Edge.Top;

    public bool Clockwise { get; set => Reshape(ref field, value); } = true;

    private static Mesh BuildSector((Edge Origin, bool Clockwise, int Steps) shape)
    {
        List<MeshVertex> vertices = [At(Align.Center)];
        var (count, sweep) = ((shape.Steps + StepsPerEighth - 1) / StepsPerEighth, (float)shape.Steps / StepsPerEighth);
        for (var i = 0; i <= count; i++)
        {
            vertices.Add(At(SpriteShapes.OnRim(((int)shape.Origin * 2) + (Math.Min(i, sweep) * (shape.Clockwise ? -1 : 1)))));
        }

        var fan = Enumerable.Range(1, count).SelectMany(i => new ushort[] { 0, (ushort)i, (ushort)(i + 1) });
        return new Mesh([.. vertices], [.. fan]);

        static MeshVertex At(Vector2 uv) => new(new Vector3(uv - Align.Center, 0), -Vector3.UnitZ, Color.White.Packed, uv);
    }

    private void Reshape<T>(ref T setting, T value)
    {
        setting = value;
        Reshape();
    }

    private void Reshape()
    {
        var steps = (int)MathF.Round(FillAmount * 8 * StepsPerEighth);
        Mesh = steps == 0 ? null : sectors.GetOrAdd((FillOrigin, Clockwise, steps), BuildSector);
    }
}
