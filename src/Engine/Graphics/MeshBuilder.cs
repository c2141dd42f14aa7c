namespace Sugarloft.Engine;

/// <summary>
/// A pen that adds shapes to one mesh. Every setting returns a new pen on the same mesh, so a variable is a saved transform:
/// <code>
/// var cake = mesh.At(0, 1, 0).Paint(0xFF9FB8).Cylinder(0.4f, 0.2f);
/// cake.At(0, 0.26f, 0).Paint(0xF0485C).Sphere(0.08f);
/// </code>
/// The shapes are in <see cref="RoundShapes"/>, <see cref="BoxShapes"/>, <see cref="FlatShapes"/> and <see cref="TubeShapes"/>.
/// </summary>
public sealed record MeshBuilder
{
    private readonly MeshSink sink = new();

    public int TriangleCount => sink.TriangleCount;

    /// <summary>From the pen's space to its bone's.</summary>
    public Matrix4x4 Transform { get; private init; } = Matrix4x4.Identity;

    internal Color Color { get; private init; } = Color.White;

    internal Func<Vector3, Color>? ColorAt { get; private init; }

    internal bool PaintsWholeFaces { get; private init; }

    internal float Weight { get; private init; } = 1;

    internal int BoneIndex { get; private init; }

    internal Func<Vector3, Vector2, Vector2>? UvAt { get; private init; }

    internal (float From, float To) Sweep { get; private init; } = (0, 360);

    private (int Around, int Along) Counts { get; init; }

    private float Fineness { get; init; } = 1;

    public MeshBuilder At(float x = 0, float y = 0, float z = 0) => At(new Vector3(x, y, z));

    public MeshBuilder At(Vector3 offset) => Apply(Matrix4x4.CreateTranslation(offset));

    /// <summary>In degrees, as <see cref="Euler"/>: +x tips the top away from the viewer, +z tips it to the left.</summary>
    public MeshBuilder Turn(float x = 0, float y = 0, float z = 0) =>
        Apply(Matrix4x4.CreateFromQuaternion(Euler.ToRotation(x, y, z)));

    public MeshBuilder Scale(float factor) => Scale(factor, factor, factor);

    /// <summary>A negative factor mirrors; faces still point outward.</summary>
    public MeshBuilder Scale(float x, float y, float z) => Apply(Matrix4x4.CreateScale(x, y, z));

    public MeshBuilder Apply(Matrix4x4 local) => this with { Transform = local * Transform };

    public MeshBuilder Paint(uint rgb) => Paint(Color.Hex(rgb));

    /// <summary>The colour's alpha multiplies the outline weight, which a blended surface reads as opacity.</summary>
    public MeshBuilder Paint(Color color) => this with { Color = color, ColorAt = null, PaintsWholeFaces = false };

    /// <summary>Colours each vertex by its place in the shape's own space, blending softly between them.</summary>
    public MeshBuilder Paint(Func<Vector3, Color> colorAt) => this with { ColorAt = colorAt, PaintsWholeFaces = false };

    /// <summary>Colours each face by its middle in the shape's own space, with crisp edges between them.</summary>
    public MeshBuilder PaintFaces(Func<Vector3, Color> colorAt) => this with { ColorAt = colorAt, PaintsWholeFaces = true };

    /// <summary>Wedges round the y axis, as on a parasol. Use a multiple of <paramref name="count"/> segments.</summary>
    public MeshBuilder Stripes(int count, params Color[] colors) =>
        PaintFaces(p => colors[(int)(Euler.Wrap(float.RadiansToDegrees(MathF.Atan2(p.X, -p.Z))) / 360 * count) % colors.Length]);

    /// <summary>From 0 (no outline) to 1.</summary>
    public MeshBuilder Outline(float weight) => this with { Weight = weight };

    public MeshBuilder Bone(int index) => this with { BoneIndex = index };

    /// <summary>Segments round a shape and along it; 0 leaves the choice to the shape.</summary>
    public MeshBuilder Segments(int around, int along = 0) => this with { Counts = (around, along) };

    /// <summary>Multiplies every segment count, for a finer or coarser copy of the same model.</summary>
    public MeshBuilder Detail(float factor) => this with { Fineness = Fineness * factor };

    /// <summary>Sweeps round shapes only between two angles. 0 faces the viewer and 90 is +x; the cut is left open.</summary>
    public MeshBuilder Arc(float from, float to) => this with { Sweep = (from, to) };

    /// <summary>Stretches the surface's texture over each shape. Shapes are otherwise left unpainted by it.</summary>
    public MeshBuilder Textured() => Textured(Rect.Unit);

    /// <summary>Stretches a part of the texture (v up) over each shape.</summary>
    public MeshBuilder Textured(Rect part) => this with { UvAt = (_, uv) => part.Min + (uv * part.Size) };

    /// <summary>Projects the texture by each vertex's place in the shape's own space.</summary>
    public MeshBuilder Textured(Func<Vector3, Vector2> uvAt) => this with { UvAt = (position, _) => uvAt(position) };

    /// <summary>This pen and its mirror image across x.</summary>
    public MeshBuilder[] Mirrored() => [this, Scale(-1, 1, 1)];

    /// <summary>Pens turned evenly round y, each moved out along its own front (−z).</summary>
    public MeshBuilder[] Ring(int count, float radius = 0) =>
        [.. Enumerable.Range(0, count).Select(i => Turn(y: -360f * i / count).At(z: -radius))];

    /// <summary>Pens spaced along x and centred on this one.</summary>
    public MeshBuilder[] Row(int count, float spacing) =>
        [.. Enumerable.Range(0, count).Select(i => At(x: (i - ((count - 1) / 2f)) * spacing))];

    /// <summary>Copies a finished mesh to the pen's place and bone, with its own colours.</summary>
    public MeshBuilder Add(Mesh mesh)
    {
        sink.AddMesh(this, mesh);
        return this;
    }

    /// <summary>Everything that any pen of this mesh has drawn.</summary>
    public Mesh Build() => sink.ToMesh();

    internal int Around(int usual, int least = 3) => Refine(Counts.Around > 0 ? Counts.Around : usual, least);

    internal int Along(int usual, int least = 1) => Refine(Counts.Along > 0 ? Counts.Along : usual, least);

    /// <summary>The segments along a shape whose usual number is a share of those round it.</summary>
    internal int AlongByShare(float share, int usualAround, int least) =>
        Along((int)MathF.Ceiling((Counts.Around > 0 ? Counts.Around : usualAround) * share), least);

    /// <summary>A sheet of quads whose front is seen when columns run to the right and rows upward.</summary>
    internal MeshBuilder Grid(int columns, int rows, Func<int, int, ShapePoint> pointAt)
    {
        var points = new ShapePoint[(columns + 1) * (rows + 1)];
        var faces = new List<int[]>();
        for (var i = 0; i < points.Length; i++)
        {
            var (row, column) = Math.DivRem(i, columns + 1);
            points[i] = pointAt(column, row) with { Uv = new Vector2((float)column / columns, (float)row / rows) };
            if (row < rows && column < columns)
            {
                faces.Add([i, i + columns + 1, i + columns + 2, i + 1]);
            }
        }

        return Faces(points, faces);
    }

    /// <summary>Convex faces, each clockwise as its front is seen.</summary>
    internal MeshBuilder Faces(ShapePoint[] points, IEnumerable<int[]> faces)
    {
        sink.AddFaces(this, points, faces);
        return this;
    }

    private int Refine(int count, int least) => Math.Max(least, (int)MathF.Round(count * Fineness));
}
