/*
 * Checks generated meshes by measuring them: enclosed volume, direction of faces and normals,
 * closed edges, covered area and triangle counts. Solids pairs each drawing with its exact volume,
 * and SolidNames hands only the names to the theory, which looks the drawing up again. Triangles
 * cuts the index list into threes, and Facing gives each one's direction and size; the solid and
 * flat checks rest on these two.
 */
namespace Sugarloft.Engine.Tests;

public class MeshBuilderTests
{
    /// <summary>
    /// An L shape: a square of 2 by 2 without one unit corner, so its area is 3, and so is its
    /// volume at depth 1.
    /// </summary>
    private static readonly Vector2[] Notched = Outlines.Of((0, 0), (0, 2), (1, 2), (1, 1), (2, 1), (2, 0));

    /// <summary>
    /// The capsule's 4 is its length with both caps: 2π for the middle and 4π/3 for the ends. The
    /// rod's caps lie beyond its end points, so a distance of 2 gives the same volume. The tube is
    /// 5 + 5 long, and π · 0.01 · 10 = 0.1π. A box edge of 5 is cut down to half the side, which
    /// leaves a ball of radius 1.
    /// </summary>
    private static readonly Dictionary<string, (Func<MeshBuilder, MeshBuilder> Draw, double Volume)> Solids = new()
    {
        ["ellipsoid"] = (pen => pen.Ellipsoid(1, 2, 3), 8 * Math.PI),
        ["capsule"] = (pen => pen.Capsule(1, 4), 10 * Math.PI / 3),
        ["torus"] = (pen => pen.Torus(2, 0.5f), Math.PI * Math.PI),
        ["cylinder"] = (pen => pen.Cylinder(1, 2), 2 * Math.PI),
        ["sharp cylinder"] = (pen => pen.Cylinder(1, 2, bevel: 0), 2 * Math.PI),
        ["cone"] = (pen => pen.Cone(1, 3, bevel: 0.005f), Math.PI),
        ["lathe"] = (pen => pen.Lathe((0, 0), (1, 1), (0, 2)), 2 * Math.PI / 3),
        ["box"] = (pen => pen.Box(1, 2, 3), 6),
        ["box rounded to a ball"] = (pen => pen.Box(2, 2, 2, 5), 4 * Math.PI / 3),
        ["concave cut-out"] = (pen => pen.Extrude(Notched, 1), 3),
        ["rod"] = (pen => pen.Rod(Vector3.Zero, new Vector3(0, 0, 2), 1), 10 * Math.PI / 3),
        ["bent tube"] = (pen => pen.Tube(0.1f, new(0, 0, 0), new(3, 4, 0), new(3, 8, 3)), 0.1 * Math.PI),
        ["striped"] = (pen => pen.Stripes(4, Color.White, Color.Black).Sphere(1), 4 * Math.PI / 3),
    };

    public static TheoryData<string> SolidNames => [.. Solids.Keys];

    [Theory]
    [MemberData(nameof(SolidNames))]
    public void A_solid_faces_outward_and_its_hull_is_closed_even_when_mirrored_and_stretched(string name)
    {
        var (draw, volume) = Solids[name];
        // The scale of -2 mirrors the solid, which would turn its faces inward if the winding were
        // not swapped, and doubles its volume.
        var mesh = draw(new MeshBuilder().Detail(4).At(1, 2, 3).Turn(20, 30, 40).Scale(-2, 1, 1)).Build();
        var triangles = Triangles(mesh);

        // Each triangle spans a signed tetrahedron with the origin, a sixth of this product, and
        // over a closed surface they add up to the volume wherever the solid stands. Faces turned
        // inward would give about -1; the 5% allows for flat facets.
        Assert.InRange(triangles.Sum(t => Vector3.Dot(t[0].Position, Facing(t))) / 6 / (2 * volume), 0.95, 1.05);
        Assert.All(triangles, t => Assert.All(t, vertex =>
        {
            Assert.Equal(1, vertex.Normal.Length(), 0.001);
            // A triangle without area has a zero facing, so the limit lies just below zero.
            Assert.True(Vector3.Dot(Facing(t), vertex.Normal) > -1e-5f);
        }));

        // The faces of a closed surface cancel out, and so do those of its pushed-out hull unless it has cracked.
        var hull = triangles.Select(t => Array.ConvertAll(t, v => v with { Position = v.Position + v.Normal })).ToArray();
        Assert.True(hull.Aggregate(Vector3.Zero, (sum, t) => sum + Facing(t)).Length() < 0.01f);
        var edges = hull.SelectMany(t => t.Select((v, i) => (From: v.Position, To: t[(i + 1) % 3].Position))).ToArray();
        // In a closed surface each edge is met by a neighbour's edge running the other way. One
        // edge in seven is tried because each try searches the whole list.
        Assert.All(edges.Where((_, i) => i % 7 == 0), edge =>
            Assert.Contains(edges, other => (other.From - edge.To).Length() + (other.To - edge.From).Length() < 0.001f));
    }

    [Fact]
    public void Flat_shapes_face_the_viewer_and_cover_exactly_their_outline()
    {
        var pen = new MeshBuilder().Flat(Notched).Quad(2, 1).Segments(4).Disc(1).Patch((u, v) => new Vector3(u, v, 0));
        var triangles = Triangles(pen.Build());

        Assert.All(triangles, t => Assert.True(Facing(t).Z <= 0 && t[0].Normal == -Vector3.UnitZ));
        // The areas are 3 for the notched outline, 2 for the quad, 2 for the disc, which with four
        // segments is a square with a diagonal of 2, and 1 for the patch. Facing's length is twice
        // the area, hence the halving.
        Assert.Equal(3 + 2 + 2 + 1, triangles.Sum(t => Facing(t).Length()) / 2, 0.001);
    }

    [Fact]
    public void A_pen_keeps_its_own_settings_while_others_draw_on_the_same_mesh()
    {
        var plain = new MeshBuilder().Paint(0x102030);
        // The chained calls give a pen with settings of its own, so the quad drawn from plain
        // afterwards is still centred on 0, not on 10.
        plain.At(x: 10).Bone(3).Outline(0).Textured(new Rect(0.5f, 0, 0.5f, 1)).Quad(2, 2);
        var vertices = plain.Quad(2, 2).Build().Vertices.ToArray();

        // The paint 0x102030 is stored with red and blue swapped, below a top byte that Outline(0)
        // makes 00 and that is FF by default. The corner's u and v are the right half's left edge
        // and its top.
        Assert.Contains(new MeshVertex(new Vector3(9, 1, 0), -Vector3.UnitZ, 0x00302010, new Vector2(0.5f, 1), 3), vertices);
        Assert.Contains(new MeshVertex(new Vector3(-1, 1, 0), -Vector3.UnitZ, 0xFF302010, new Vector2(-1)), vertices);
    }

    /// <summary>
    /// With k as a quarter of the segments, the three counts fit 16k² + 16k + 12.
    /// </summary>
    [Theory]
    [InlineData(4, 44)]
    [InlineData(8, 108)]
    [InlineData(12, 204)]
    public void A_box_spends_two_triangles_on_each_flat_end_unless_its_colour_changes_across_it(int segments, int triangles)
    {
        var pen = new MeshBuilder().Segments(segments);
        Assert.Equal(triangles, pen.Box(1, 2, 3).Build().TriangleCount);

        // A colour by place is kept at the middle of each end, so the ends keep their fans.
        var shaded = new MeshBuilder().Segments(segments).Paint(p => p.Y > 0 ? Color.White : Color.Black).Box(1, 2, 3).Build();
        // A fan round a middle point takes four triangles where a plain end takes two, so the two
        // ends add four.
        Assert.Equal(triangles + 4, shaded.TriangleCount);
        Assert.Contains(shaded.Vertices.ToArray(), vertex => vertex.Position == Vector3.UnitY);
    }

    /// <summary>
    /// Only Build runs inside the assertion; Segments and Sphere are called before it and must not
    /// throw.
    /// </summary>
    [Fact]
    public void A_mesh_too_large_for_its_indices_is_refused() =>
        Assert.Throws<InvalidOperationException>(new MeshBuilder().Segments(300, 300).Sphere(1).Build);

    private static MeshVertex[][] Triangles(Mesh mesh) => [.. mesh.Indices.ToArray().Select(i => mesh.Vertices[i]).Chunk(3)];

    /// <summary>
    /// The cross product follows the winding order; its length is twice the triangle's area, and
    /// zero when corners coincide.
    /// </summary>
    private static Vector3 Facing(MeshVertex[] t) => Vector3.Cross(t[1].Position - t[0].Position, t[2].Position - t[0].Position);
}
