namespace Sugarloft.Harness;

/// <summary>Meshes for trying the renderer.</summary>
public static class TestShapes
{
    /// <summary>
    /// A white, outlined ball one unit across, of 4 × rings² triangles, with the texture laid flat on its front.
    /// </summary>
    public static Mesh Ball(int rings, int bone = 0)
    {
        var (vertices, indices) = (new List<MeshVertex>(), new List<ushort>());
        var columns = (rings * 2) + 1;
        for (var i = 0; i < (rings + 1) * columns; i++)
        {
            var (down, round) = (i / columns * MathF.PI / rings, i % columns * MathF.PI / rings);
            var normal = new Vector3(MathF.Sin(down) * MathF.Cos(round), MathF.Cos(down), MathF.Sin(down) * MathF.Sin(round));
            vertices.Add(new MeshVertex(normal / 2, normal, Color.White.Packed, (normal.AsVector2() + Vector2.One) / 2, bone));
            if (i >= columns && i % columns > 0)
            {
                int[] quad = [i - columns - 1, i - columns, i, i - columns - 1, i, i - 1];
                indices.AddRange(quad.Select(index => (ushort)index));
            }
        }

        return new Mesh([.. vertices], [.. indices]);
    }
}
