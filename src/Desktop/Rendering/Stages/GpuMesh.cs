/*
 * Copies a mesh's vertices and indices to the graphics card once, so that drawing only has to bind
 * them. The constructor fills one vertex array, which the sorted triangle sets made by Facing
 * share. ToonPass asks Facing for a set, chooses from it the triangles that can show, and hands
 * that buffer and count to Draw, which otherwise uses the mesh's own index buffer.
 */
namespace Sugarloft.Desktop;

/// <summary>A mesh's buffers on the graphics card.</summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    private readonly uint vertexArray = Rlgl.LoadVertexArray();
    private readonly uint vertexBuffer;
    private readonly uint indexBuffer;
    private readonly int indexCount;
    private readonly Mesh mesh;
    private FacingTriangles? fillFacing;
    private FacingTriangles? hullFacing;
    private (float Width, float Least) hullSwell;

    public GpuMesh(Mesh mesh)
    {
        this.mesh = mesh;
        Facts = new MeshFacts(mesh);
        indexCount = mesh.Indices.Length;
        var vertices = new Vertex[mesh.Vertices.Length];
        for (var i = 0; i < vertices.Length; i++)
        {
            var vertex = mesh.Vertices[i];
            vertices[i] = new Vertex(vertex.Position, vertex.Normal, vertex.Color, new Vector3(vertex.Uv, vertex.Bone));
        }

        // All triangles come first and the outlined ones again after them, so one buffer serves
        // both: with 12 indices, 6 of them outlined, Draw takes 0 to 11 for the fill and 12 to 17
        // for the outline.
        ushort[] indices = [.. mesh.Indices, .. Facts.OutlinedIndices];
        Rlgl.EnableVertexArray(vertexArray);
        fixed (void* firstVertex = vertices, firstIndex = indices)
        {
            vertexBuffer = Rlgl.LoadVertexBuffer(firstVertex, vertices.Length * sizeof(Vertex), false);
            indexBuffer = Rlgl.LoadVertexBufferElement(firstIndex, indices.Length * sizeof(ushort), false);
        }

        // The offsets follow the fields of Vertex: 12 bytes each for position and normal, 4 for
        // the color, 12 for the texture coordinates with the bone as third float, 40 in all. A
        // field moved there must move here.
        GpuState.Attribute(0, 3, Gl.Float, sizeof(Vertex), 0);
        GpuState.Attribute(1, 3, Gl.Float, sizeof(Vertex), 12);
        GpuState.Attribute(2, 4, Gl.UnsignedByte, sizeof(Vertex), 24);
        GpuState.Attribute(3, 3, Gl.Float, sizeof(Vertex), 28);
    }

    public MeshFacts Facts { get; }

    /// <summary>The triangles of the fill, or of the hull of the given outline, sorted by the way they face.</summary>
    public FacingTriangles Facing(in Surface surface, bool hull)
    {
        if (!hull)
        {
            return fillFacing ??= new FacingTriangles(mesh, vertexArray, [.. mesh.Indices], swell: null);
        }

        var swell = (surface.OutlineWidth, surface.OutlineEverywhere ? 1f : 0f);
        // Only one hull is kept, so a surface with another outline width or coverage replaces it
        // and has its triangles sorted anew.
        if (hullFacing is null || hullSwell != swell)
        {
            hullFacing?.Dispose();
            var indices = surface.OutlineEverywhere ? [.. mesh.Indices] : Facts.OutlinedIndices;
            (hullFacing, hullSwell) = (new FacingTriangles(mesh, vertexArray, indices, swell), swell);
        }

        return hullFacing;
    }

    /// <param name="copies">How many times it is drawn, each copy with its own matrix.</param>
    /// <param name="facing">The buffer and count of the triangles that face the right way, where not all of them do.</param>
    public void Draw(bool outlinedOnly, int copies = 1, (uint Buffer, int Count)? facing = null)
    {
        var (offset, count) = outlinedOnly ? (indexCount, Facts.OutlinedIndices.Length) : (0, indexCount);
        Rlgl.EnableVertexArray(vertexArray);
        if (facing is var (buffer, facingCount))
        {
            if (facingCount == 0)
            {
                return;
            }

            Rlgl.EnableVertexBufferElement(buffer);
            (offset, count) = (0, facingCount);
        }
        else
        {
            // The vertex array remembers the index buffer bound last, so one left by an earlier
            // sorted draw has to be replaced here.
            Rlgl.EnableVertexBufferElement(indexBuffer);
        }

        if (copies == 1)
        {
            Rlgl.DrawVertexArrayElements(offset, count, null);
        }
        else
        {
            Rlgl.DrawVertexArrayElementsInstanced(offset, count, null, copies);
        }
    }

    public void Dispose()
    {
        fillFacing?.Dispose();
        hullFacing?.Dispose();
        Rlgl.UnloadVertexArray(vertexArray);
        Rlgl.UnloadVertexBuffer(vertexBuffer);
        Rlgl.UnloadVertexBuffer(indexBuffer);
    }

    private readonly record struct Vertex(Vector3 Position, Vector3 Normal, uint Color, Vector3 UvAndBone);
}
