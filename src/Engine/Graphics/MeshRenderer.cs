namespace Sugarloft.Engine;

/// <summary>Shows a mesh at its object. With bones, each rigid part follows an object of its own and the whole is still one draw.</summary>
public class MeshRenderer : Component
{
    /// <summary>A field, so that single values can be changed in place.</summary>
    public Surface Surface = new();

    public Mesh? Mesh { get; set; }

    /// <summary>A part whose bone is switched off is not drawn.</summary>
    public SceneObject[] Bones { get; set; } = [];

    /// <summary>The box, in the object's space, by which it is skipped off screen. Without it a mesh with bones is always drawn.</summary>
    public Bounds? Bounds { get; set; }

    /// <summary>Among blended meshes, a higher order draws later whatever its queue and depth.</summary>
    public int SortingOrder { get; set; }

    /// <summary>Among blended meshes of one sorting order, a higher queue draws later whatever its depth.</summary>
    public int RenderQueue { get; set; }

    internal Bounds? LocalBounds => Bounds ?? (Bones.Length == 0 ? Mesh?.Bounds : null);

    internal void Draw(DrawList list)
    {
        if (Bones.Length == 0)
        {
            list.AddMesh(Mesh!, Surface, new ReadOnlySpan<Matrix4x4>(in SceneObject.LocalToWorld));
            return;
        }

        Span<Matrix4x4> matrices = stackalloc Matrix4x4[Bones.Length];
        for (var i = 0; i < Bones.Length; i++)
        {
            matrices[i] = Bones[i].IsActiveInTree ? Bones[i].LocalToWorld : Matrix4x4.CreateScale(0);
        }

        list.AddMesh(Mesh!, Surface, matrices);
    }
}
