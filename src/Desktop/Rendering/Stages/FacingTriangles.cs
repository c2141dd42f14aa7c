namespace Sugarloft.Desktop;

/// <summary>
/// The triangles of one mesh, in one pass, that can face the way the pass keeps, for the way its bones or copies are turned
/// now. The driver would throw the others away itself, but only after shading their corners and starting to place them,
/// which on a software driver is much of a frame. Kept lists are made again only when a bone or a copy turns.
/// </summary>
/// <remarks>
/// The view is orthographic, so a triangle faces the same way wherever it stands: twice its area on the screen, signed by the
/// way it winds, is its own normal against the cross product of the first two columns of its bone's view matrix. Triangles
/// within a little of no area at all are always kept, so that the driver, not this, decides them: a sliver may still cover a
/// sample.
/// </remarks>
internal sealed unsafe class FacingTriangles : IDisposable
{
    // In square pixels, and as a part of the largest area that the triangle could show.
    private const float Sliver = 0.5f;
    private const float EdgeOn = 1e-4f;
    private const byte MixedBones = byte.MaxValue;

    // A mesh may be drawn at a few turns in one frame, mirrored and not, or in a still.
    private const int KeptTurns = 4;

    private readonly uint vertexArray;
    private readonly ushort[] indices;
    private readonly Vector3[] normals;
    private readonly float[] sizes;
    private readonly byte[] bones;
    private readonly ushort[] scratch;
    private readonly Kept[] kept = new Kept[KeptTurns];
    private int uses;

    /// <param name="indices">The triangles of the pass.</param>
    /// <param name="swell">For a hull, how far each vertex moves along its normal for each unit of its outline weight, and
    /// the least weight; null for a fill.</param>
    public FacingTriangles(Mesh mesh, uint vertexArray, ushort[] indices, (float Width, float Least)? swell)
    {
        (this.vertexArray, this.indices) = (vertexArray, indices);
        normals = new Vector3[indices.Length / 3];
        sizes = new float[normals.Length];
        bones = new byte[normals.Length];
        scratch = new ushort[indices.Length];
        var vertices = mesh.Vertices;
        for (var triangle = 0; triangle < normals.Length; triangle++)
        {
            var (a, b, c) = (vertices[indices[triangle * 3]], vertices[indices[(triangle * 3) + 1]], vertices[indices[(triangle * 3) + 2]]);
            var (pa, pb, pc) = (Place(a, swell), Place(b, swell), Place(c, swell));
            normals[triangle] = Vector3.Cross(pb - pa, pc - pa);
            sizes[triangle] = normals[triangle].Length();
            bones[triangle] = a.Bone == b.Bone && b.Bone == c.Bone ? (byte)a.Bone : MixedBones;
        }
    }

    /// <summary>How a bone or a copy turns its triangles on the screen, from its matrix to view space.</summary>
    /// <param name="pixelsPerUnit">How many pixels a unit of view space takes, across and up.</param>
    public static Vector3 Turn(in Matrix4x4 toView, Vector2 pixelsPerUnit) =>
        Vector3.Cross(new Vector3(toView.M11, toView.M21, toView.M31), new Vector3(toView.M12, toView.M22, toView.M32))
        * (pixelsPerUnit.X * pixelsPerUnit.Y);

    /// <summary>
    /// The buffer that holds the triangles worth drawing and how many indices it has, or none where all of them are.
    /// </summary>
    /// <param name="turns">With one bone, the turn of each copy; with more, the turn of each bone of the one copy.</param>
    /// <param name="byBone">Whether <paramref name="turns"/> go with the bones.</param>
    /// <param name="fronts">Whether the pass keeps the triangles that wind anticlockwise on the screen, the driver's fronts.</param>
    public (uint Buffer, int Count)? Choose(ReadOnlySpan<Vector3> turns, bool byBone, bool fronts)
    {
        uses++;
        var oldest = 0;
        for (var i = 0; i < kept.Length; i++)
        {
            ref var entry = ref kept[i];
            if (entry.Turns is { } known && entry.Fronts == fronts && turns.SequenceEqual(known))
            {
                entry.UsedAt = uses;
                return entry.Count < indices.Length ? (entry.Buffer, entry.Count) : null;
            }

            oldest = entry.UsedAt < kept[oldest].UsedAt ? i : oldest;
        }

        // The oldest list gives way, and its array and buffer are used again, so that a mesh that turns each frame makes no
        // garbage and asks the driver for no new buffer.
        ref var made = ref kept[oldest];
        var remembered = made.Turns?.Length == turns.Length ? made.Turns : new Vector3[turns.Length];
        turns.CopyTo(remembered);
        (made.Turns, made.Fronts, made.UsedAt, made.Count) = (remembered, fronts, uses, Keep(turns, byBone, fronts));
        if (made.Count < indices.Length && made.Count > 0)
        {
            // Each list has a buffer of its own, so that the driver needn't wait for draws that still read another. It has
            // room for all the triangles, so that a list of another length is written over it.
            Rlgl.EnableVertexArray(vertexArray);
            if (made.Buffer == 0)
            {
                made.Buffer = Rlgl.LoadVertexBufferElement(null, indices.Length * sizeof(ushort), false);
            }

            fixed (ushort* first = scratch)
            {
                Rlgl.UpdateVertexBufferElements(made.Buffer, first, made.Count * sizeof(ushort), 0);
            }
        }

        return made.Count < indices.Length ? (made.Buffer, made.Count) : null;
    }

    public void Dispose()
    {
        foreach (ref var entry in kept.AsSpan())
        {
            entry.Free();
        }
    }

    private static Vector3 Place(in MeshVertex vertex, (float Width, float Least)? swell) =>
        swell is var (width, least)
            ? vertex.Position + (vertex.Normal * (width * Math.Max((vertex.Color >> 24) / 255f, least)))
            : vertex.Position;

    private static bool Faces(Vector3 normal, float size, Vector3 turn) =>
        Vector3.Dot(normal, turn) > -(Sliver + (EdgeOn * size * turn.Length())) || !float.IsFinite(size);

    /// <returns>How many indices of <see cref="scratch"/> are kept.</returns>
    private int Keep(ReadOnlySpan<Vector3> turns, bool byBone, bool fronts)
    {
        var sign = fronts ? 1f : -1f;
        var count = 0;
        for (var triangle = 0; triangle < normals.Length; triangle++)
        {
            var (normal, size, bone) = (normals[triangle] * sign, sizes[triangle], bones[triangle]);
            var keep = byBone && (bone >= turns.Length || Faces(normal, size, turns[bone]));
            for (var copy = 0; !byBone && !keep && copy < turns.Length; copy++)
            {
                keep = Faces(normal, size, turns[copy]);
            }

            if (keep)
            {
                indices.AsSpan(triangle * 3, 3).CopyTo(scratch.AsSpan(count));
                count += 3;
            }
        }

        return count;
    }

    private struct Kept
    {
        public Vector3[]? Turns;
        public bool Fronts;
        public int UsedAt;
        public uint Buffer;
        public int Count;

        public void Free()
        {
            if (Buffer != 0)
            {
                Rlgl.UnloadVertexBuffer(Buffer);
                Buffer = 0;
            }
        }
    }
}
