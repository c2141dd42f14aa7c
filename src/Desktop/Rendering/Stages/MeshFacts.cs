namespace Sugarloft.Desktop;

/// <summary>What drawing needs to know of a mesh beyond its triangles, worked out once.</summary>
internal sealed class MeshFacts
{
    public MeshFacts(Mesh mesh)
    {
        var vertices = mesh.Vertices;
        var outlined = new List<ushort>();
        var largestPainted = 0f;
        for (var i = 0; i + 2 < mesh.Indices.Length; i += 3)
        {
            var corners = mesh.Indices.Slice(i, 3);
            var (a, b, c) = (vertices[corners[0]], vertices[corners[1]], vertices[corners[2]]);
            if ((a.Color | b.Color | c.Color) >> 24 != 0)
            {
                outlined.AddRange(corners);
            }

            var (toB, toC) = (b.Uv - a.Uv, c.Uv - a.Uv);
            var painted = (toB.X * toC.Y) - (toB.Y * toC.X);
            if (Math.Abs(painted) > largestPainted && Rect.Unit.Contains((a.Uv + b.Uv + c.Uv) / 3))
            {
                largestPainted = Math.Abs(painted);
                TextureBone = a.Bone;
                TextureAcross = (((b.Position - a.Position) * toC.Y) - ((c.Position - a.Position) * toB.Y)) / painted;
                TextureUp = (((c.Position - a.Position) * toB.X) - ((b.Position - a.Position) * toC.X)) / painted;
            }
        }

        OutlinedIndices = [.. outlined];
        BoneBounds = MeasureBones(vertices);
    }

    /// <summary>The triangles that have any outline weight.</summary>
    public ushort[] OutlinedIndices { get; }

    /// <summary>The box around each bone's vertices; null for a bone that has none.</summary>
    public Bounds?[] BoneBounds { get; }

    public int TextureBone { get; }

    /// <summary>The width of the whole texture as it lies on the mesh, in that bone's space.</summary>
    public Vector3 TextureAcross { get; }

    public Vector3 TextureUp { get; }

    private static Bounds?[] MeasureBones(ReadOnlySpan<MeshVertex> vertices)
    {
        var ranges = new (Vector3 Min, Vector3 Max)?[Mesh.MaxBones];
        var count = 1;
        foreach (var vertex in vertices)
        {
            var (min, max) = ranges[vertex.Bone] ?? (vertex.Position, vertex.Position);
            ranges[vertex.Bone] = (Vector3.Min(min, vertex.Position), Vector3.Max(max, vertex.Position));
            count = Math.Max(count, vertex.Bone + 1);
        }

        return Array.ConvertAll(ranges[..count], range => range is var (min, max) ? Bounds.Between(min, max) : (Bounds?)null);
    }
}
