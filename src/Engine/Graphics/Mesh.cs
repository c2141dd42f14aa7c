namespace Sugarloft.Engine;

/// <param name="Color">Packed RGBA. In an opaque surface the alpha is the outline's weight (0 for none); in a blended one, opacity.</param>
/// <param name="Uv">With v up, like everything else.</param>
/// <param name="Bone">Which of the renderer's bones carries the vertex; its position is in that bone's space.</param>
public record struct MeshVertex(Vector3 Position, Vector3 Normal, uint Color, Vector2 Uv = default, int Bone = 0);

/// <summary>
/// Immutable triangles, safe to share between runs. A triangle (a, b, c) faces the way of (b − a) × (c − a),
/// which is clockwise as the viewer sees its front.
/// </summary>
public sealed class Mesh
{
    public const int MaxBones = 32;

    private readonly MeshVertex[] vertices;
    private readonly ushort[] indices;

    public Mesh(MeshVertex[] vertices, ushort[] indices)
    {
        (this.vertices, this.indices) = (vertices, indices);
        var min = vertices.Length == 0 ? Vector3.Zero : vertices[0].Position;
        var max = min;
        foreach (var vertex in vertices)
        {
            min = Vector3.Min(min, vertex.Position);
            max = Vector3.Max(max, vertex.Position);
        }

        Bounds = Bounds.Between(min, max);
    }

    public ReadOnlySpan<MeshVertex> Vertices => vertices;

    public ReadOnlySpan<ushort> Indices => indices;

    public int TriangleCount => indices.Length / 3;

    public Bounds Bounds { get; }
}
