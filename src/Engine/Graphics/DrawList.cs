using System.Runtime.InteropServices;

namespace Sugarloft.Engine;

/// <summary>One frame's picture as plain data, in painting order. It is reused, so filling it allocates nothing.</summary>
public sealed class DrawList
{
    private readonly List<DrawCommand> commands = [];
    private readonly List<StageDraw> stages = [];
    private readonly List<MeshDraw> meshes = [];
    private readonly List<Matrix4x4> matrices = [];
    private readonly List<BoxDraw> boxes = [];
    private readonly List<SpriteDraw> sprites = [];
    private readonly List<TextDraw> texts = [];
    private readonly List<Glyph> glyphs = [];

    public Color Background { get; set; } = Color.Black;

    /// <summary>The screen area that the following commands are clipped to.</summary>
    public Rect Clip { get; set; } = Display.Area;

    /// <summary>Mesh triangles, before outlines.</summary>
    public int TriangleCount { get; private set; }

    public ReadOnlySpan<DrawCommand> Commands => CollectionsMarshal.AsSpan(commands);

    public ReadOnlySpan<StageDraw> Stages => CollectionsMarshal.AsSpan(stages);

    public ReadOnlySpan<MeshDraw> Meshes => CollectionsMarshal.AsSpan(meshes);

    public ReadOnlySpan<Matrix4x4> Matrices => CollectionsMarshal.AsSpan(matrices);

    public ReadOnlySpan<BoxDraw> Boxes => CollectionsMarshal.AsSpan(boxes);

    public ReadOnlySpan<SpriteDraw> Sprites => CollectionsMarshal.AsSpan(sprites);

    public ReadOnlySpan<TextDraw> Texts => CollectionsMarshal.AsSpan(texts);

    public ReadOnlySpan<Glyph> Glyphs => CollectionsMarshal.AsSpan(glyphs);

    public void Clear()
    {
        commands.Clear();
        stages.Clear();
        meshes.Clear();
        matrices.Clear();
        boxes.Clear();
        sprites.Clear();
        texts.Clear();
        glyphs.Clear();
        Background = Color.Black;
        Clip = Display.Area;
        TriangleCount = 0;
    }

    public void AddStage(in StageDraw stage) => Add(DrawKind.Stage, stages, stage);

    /// <summary>Adds a mesh to the last stage, with one matrix for each of its bones.</summary>
    public void AddMesh(Mesh mesh, in Surface surface, ReadOnlySpan<Matrix4x4> bones)
    {
        Add(DrawKind.Mesh, meshes, new MeshDraw(mesh, surface, matrices.Count, bones.Length));
        matrices.AddRange(bones);
        TriangleCount += mesh.TriangleCount;
    }

    public void AddBox(in BoxDraw box) => Add(DrawKind.Box, boxes, box);

    public void AddSprite(in SpriteDraw sprite) => Add(DrawKind.Sprite, sprites, sprite);

    /// <summary>Adds text; the list fills in where its glyphs are kept.</summary>
    public void AddText(in TextDraw text, ReadOnlySpan<Glyph> run)
    {
        Add(DrawKind.Text, texts, text with { FirstGlyph = glyphs.Count, GlyphCount = run.Length });
        glyphs.AddRange(run);
    }

    private void Add<T>(DrawKind kind, List<T> list, in T item)
    {
        commands.Add(new DrawCommand(kind, list.Count, Clip));
        list.Add(item);
    }
}
