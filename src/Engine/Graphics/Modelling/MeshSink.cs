/*
 * Gathers the geometry that pens emit, moves it into the space of the mesh and turns it into one
 * indexed mesh. Generated faces and ready-made meshes enter by separate methods, but both first
 * analyse the pen's transform, then append vertices and triangles to the same two lists. Indices
 * count from the start of the shared vertex list, so vertices may only be appended, never
 * reordered or removed.
 */
namespace Sugarloft.Engine;

/// <summary>A point of a shape in its own space.</summary>
internal readonly record struct ShapePoint(Vector3 Position, Vector3 Normal, Vector2 Uv = default);

/// <summary>The vertices and triangles that the pens of one <see cref="MeshBuilder"/> share.</summary>
internal sealed class MeshSink
{
    private static readonly Vector2 Unpainted = new(-1);

    private readonly List<MeshVertex> vertices = [];
    private readonly List<int> indices = [];

    public int TriangleCount => indices.Count / 3;

    public void AddFaces(MeshBuilder pen, ShapePoint[] points, IEnumerable<int[]> faces)
    {
        var (forNormals, mirrored) = Analyse(pen.Transform);
        // Faces share a vertex only where point and packed colour both match; a corner between two
        // face colours becomes two vertices.
        var placed = new Dictionary<(int Point, uint Color), int>();
        foreach (var face in faces)
        {
            // Sampled at the mean of the corners, in the shape's own space before the pen's
            // transform.
            Color? faceColor = pen.PaintsWholeFaces
                ? pen.ColorAt!(face.Aggregate(Vector3.Zero, (sum, i) => sum + points[i].Position) / face.Length)
                : null;
            // Fans out from the first corner: 0, 1, 2, 3 gives (0, 1, 2) and (0, 2, 3).
            for (var i = 2; i < face.Length; i++)
            {
                var (a, b, c) = (face[0], face[i - 1], face[i]);
                if (!Coincide(points[a], points[b]) && !Coincide(points[b], points[c]) && !Coincide(points[c], points[a]))
                {
                    AddTriangle(Place(a, faceColor), Place(b, faceColor), Place(c, faceColor), mirrored);
                }
            }
        }

        int Place(int index, Color? faceColor)
        {
            var (position, normal, uv) = points[index];
            var color = faceColor ?? pen.ColorAt?.Invoke(position) ?? pen.Color;
            var packed = color.WithAlpha(color.A * pen.Weight).Packed;
            // The count is read before the vertex is appended, so it is that vertex's index.
            if (placed.TryAdd((index, packed), vertices.Count))
            {
                AddVertex(pen, forNormals, new MeshVertex(position, normal, packed, pen.UvAt?.Invoke(position, uv) ?? Unpainted));
            }

            return placed[(index, packed)];
        }
    }

    public void AddMesh(MeshBuilder pen, Mesh mesh)
    {
        var (forNormals, mirrored) = Analyse(pen.Transform);
        // Taken before appending: with 100 vertices present, the mesh's index 2 becomes 102.
        var first = vertices.Count;
        foreach (var vertex in mesh.Vertices)
        {
            AddVertex(pen, forNormals, vertex);
        }

        for (var i = 0; i < mesh.Indices.Length; i += 3)
        {
            AddTriangle(first + mesh.Indices[i], first + mesh.Indices[i + 1], first + mesh.Indices[i + 2], mirrored);
        }
    }

    public Mesh ToMesh() => vertices.Count <= ushort.MaxValue
        ? new Mesh([.. vertices], [.. indices.Select(index => (ushort)index)])
        : throw new InvalidOperationException($"A mesh holds {ushort.MaxValue} vertices at most; this one has {vertices.Count}.");

    // A face without area still counts when its normals differ: it closes the outline's hull at a sharp edge.
    private static bool Coincide(in ShapePoint a, in ShapePoint b) =>
        Vector3.DistanceSquared(a.Position, b.Position) < 1e-11f && Vector3.DistanceSquared(a.Normal, b.Normal) < 1e-6f;

    /// <summary>
    /// The inverse transpose keeps normals perpendicular under uneven scaling. A negative
    /// determinant, as from scaling x by -1, means mirroring.
    /// </summary>
    private static (Matrix4x4 ForNormals, bool Mirrored) Analyse(Matrix4x4 transform) =>
        Matrix4x4.Invert(transform, out var inverse)
            ? (Matrix4x4.Transpose(inverse), transform.GetDeterminant() < 0)
            : throw new InvalidOperationException("A shape can't be scaled to nothing; use a flat shape instead.");

    private void AddVertex(MeshBuilder pen, in Matrix4x4 forNormals, MeshVertex vertex) => vertices.Add(vertex with
    {
        Position = Vector3.Transform(vertex.Position, pen.Transform),
        Normal = Vector3.Normalize(Vector3.TransformNormal(vertex.Normal, forNormals)),
        Bone = pen.BoneIndex,
    });

    /// <summary>
    /// Mirroring reverses the winding, so swapping two corners keeps the front in front.
    /// </summary>
    private void AddTriangle(int a, int b, int c, bool mirrored) => indices.AddRange(a, mirrored ? c : b, mirrored ? b : c);
}
