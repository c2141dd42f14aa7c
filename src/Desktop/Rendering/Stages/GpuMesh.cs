namespace Sugarloft.Desktop;

/// <summary>A mesh's buffers on the graphics card.</summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    private readonly uint vertexArray = Rlgl.LoadVertexArray();
    private readonly uint vertexBuffer;
    private readonly uint indexBuffer;
    private readonly int indexCount;

    public GpuMesh(Mesh mesh)
    {
        Facts = new MeshFacts(mesh);
        indexCount = mesh.Indices.Length;
        var vertices = new Vertex[mesh.Vertices.Length];
        for (var i = 0; i < vertices.Length; i++)
        {
            var vertex = mesh.Vertices[i];
            vertices[i] = new Vertex(vertex.Position, vertex.Normal, vertex.Color, new Vector3(vertex.Uv, vertex.Bone));
        }

        ushort[] indices = [.. mesh.Indices, .. Facts.OutlinedIndices];
        Rlgl.EnableVertexArray(vertexArray);
        fixed (void* firstVertex = vertices, firstIndex = indices)
        {
            vertexBuffer = Rlgl.LoadVertexBuffer(firstVertex, vertices.Length * sizeof(Vertex), false);
            indexBuffer = Rlgl.LoadVertexBufferElement(firstIndex, indices.Length * sizeof(ushort), false);
        }

        GpuState.Attribute(0, 3, Gl.Float, sizeof(Vertex), 0);
        GpuState.Attribute(1, 3, Gl.Float, sizeof(Vertex), 12);
        GpuState.Attribute(2, 4, Gl.UnsignedByte, sizeof(Vertex), 24);
        GpuState.Attribute(3, 3, Gl.Float, sizeof(Vertex), 28);
    }

    public MeshFacts Facts { get; }

    /// <param name="copies">How many times it is drawn, each copy with its own matrix.</param>
    public void Draw(bool outlinedOnly, int copies = 1)
    {
        var (offset, count) = outlinedOnly ? (indexCount, Facts.OutlinedIndices.Length) : (0, indexCount);
        Rlgl.EnableVertexArray(vertexArray);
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
        Rlgl.UnloadVertexArray(vertexArray);
        Rlgl.UnloadVertexBuffer(vertexBuffer);
        Rlgl.UnloadVertexBuffer(indexBuffer);
    }

    private readonly record struct Vertex(Vector3 Position, Vector3 Normal, uint Color, Vector3 UvAndBone);
}
