using System.Runtime.InteropServices;

namespace Sugarloft.Desktop;

/// <summary>A mesh that is in sight, with all it needs to be drawn.</summary>
/// <param name="Area">The pixels of the view that it may cover.</param>
internal readonly record struct PlacedMesh(MeshDraw Draw, GpuMesh Buffers, GpuTexture? Texture, Rect Area);

/// <summary>
/// Where the meshes of one stage fall in the view. Making it fetches their buffers and textures and draws nothing.
/// </summary>
internal sealed class StageLayout(GpuCache<Mesh, GpuMesh> buffers, SpritePainter painter)
{
    private const float TextureOversampling = 1.2f;

    private readonly List<PlacedMesh> meshes = [];

    public DrawList List { get; private set; } = null!;

    public StageDraw Stage { get; private set; }

    public Vector2 ViewSize { get; private set; }

    public ReadOnlySpan<PlacedMesh> Meshes => CollectionsMarshal.AsSpan(meshes);

    /// <summary>The pixels of the view that anything may cover.</summary>
    public PixelRect Area { get; private set; }

    private Vector2 PixelsPerUnit => ViewSize / (Stage.HalfSize * 2);

    /// <summary>Lays out the stage that a command opens, and returns the last command that belongs to it.</summary>
    /// <param name="viewSize">How many pixels the stage's whole view takes.</param>
    public int Build(DrawList list, int command, Vector2 viewSize, Rect clip)
    {
        (List, Stage, ViewSize) = (list, list.Stages[list.Commands[command].Index], viewSize);
        meshes.Clear();
        Rect? covered = null;
        while (command + 1 < list.Commands.Length && list.Commands[command + 1].Kind == DrawKind.Mesh)
        {
            ref readonly var draw = ref list.Meshes[list.Commands[++command].Index];
            if (draw.Mesh.TriangleCount == 0 || draw.MatrixCount == 0)
            {
                continue;
            }

            var mesh = buffers.Find(draw.Mesh) ?? buffers.Add(draw.Mesh, new GpuMesh(draw.Mesh));
            if (AreaOf(draw, mesh.Facts) is { } area && area.Overlaps(clip))
            {
                meshes.Add(new PlacedMesh(draw, mesh, TextureOf(draw, mesh.Facts), area));
                covered = Union(covered, area);
            }
        }

        Area = covered is { } all ? PixelRect.Nearest(all.Grow(2).Intersect(clip)) : default;
        return command;
    }

    /// <summary>A mesh given fewer matrices than it has bones uses the last for the rest.</summary>
    public Matrix4x4 ToView(in MeshDraw draw, int bone) =>
        List.Matrices[draw.FirstMatrix + Math.Min(bone, draw.MatrixCount - 1)] * Stage.View;

    private static Rect Union(Rect? a, Rect b) =>
        a is { } other ? Rect.Between(Vector2.Min(other.Min, b.Min), Vector2.Max(other.Max, b.Max)) : b;

    private Rect? AreaOf(in MeshDraw draw, MeshFacts facts)
    {
        Rect? area = null;
        for (var bone = 0; bone < facts.BoneBounds.Length; bone++)
        {
            if (facts.BoneBounds[bone] is { } bounds)
            {
                var outlined = bounds with { Size = bounds.Size + new Vector3(draw.Surface.OutlineWidth * 2) };
                var (center, size) = outlined.Transform(ToView(draw, bone));
                var part = Rect.Around((center.AsVector2() * PixelsPerUnit) + (ViewSize / 2), size.AsVector2() * PixelsPerUnit);
                area = part.IsEmpty ? area : Union(area, part);
            }
        }

        return area;
    }

    // Only the cell in use is painted, as finely as the mesh shows it, so the size of the whole atlas doesn't matter.
    private GpuTexture? TextureOf(in MeshDraw draw, MeshFacts facts)
    {
        if (draw.Surface.Texture is not { } sprite)
        {
            return null;
        }

        var toView = ToView(draw, facts.TextureBone);
        var (width, height) = (Side(facts.TextureAcross, toView), Side(facts.TextureUp, toView));
        return painter.Texture(sprite, new PictureKey(sprite.Name, draw.Surface.TextureWindow, width, height));
    }

    private int Side(Vector3 extent, in Matrix4x4 toView)
    {
        var pixels = Vector3.TransformNormal(extent, toView).Length() * PixelsPerUnit.Y;
        return SizeBuckets.Above(pixels * TextureOversampling, stepsPerDoubling: 1, least: 16, most: 2048);
    }
}
