/*
 * Assembles the park's two roof objects, which share a deck and a pennant mesh and differ in name
 * and tent. Both templates go through Build, which nests the pennant under the big top so that it
 * rides along when the top moves. The local function Pose does all the moving: the Idle clip feeds
 * its idle input and the Next clip its show input, each leaving the other at zero. Next then hands
 * back to Idle.
 */
using static Sugarloft.Game.Dye;

namespace Sugarloft.Game;

/// <summary>
/// The roof over the park's highest ride: a deck under a striped big top with scalloped eaves and a pennant on its pole.
/// Over the park's last storey the big top is crowned with a star. The pennant flutters while idle ("Idle"); when the area
/// is cleared ("Next") the whole top bounces and the pennant spins round its pole.
/// </summary>
public static class ParkRoof
{
    /// <summary>
    /// These have to be constants, because they form part of the Template attributes' arguments
    /// below.
    /// </summary>
    public const string Rooftop = "BusinessRoof_ParkRooftop";
    public const string LandingPad = "BusinessRoof_ParkLandingPad";

    /// <summary>
    /// Eaves and Peak are heights above the slab's top. Build uses Peak too, to hang the pennant,
    /// so the pole and its flag shift together.
    /// </summary>
    private const float Eaves = 0.5f;
    private const float Peak = 1.15f;

    private static readonly Lazy<Mesh> deck = new(() => TowerKit.Merge(Deck));
    private static readonly Lazy<Mesh> top = new(() => TowerKit.Merge(pen => BigTop(pen, false)));
    private static readonly Lazy<Mesh> grandTop = new(() => TowerKit.Merge(pen => BigTop(pen, true)));
    private static readonly Lazy<Mesh> pennant = new(() => TowerKit.Merge(pen =>
        pen.Paint(Lemon).Outline(0.8f).Flat(Outlines.Of((0, 0), (0.42f, -0.1f), (0, -0.24f)))));

    [Template(PoolTemplates.ContentsPath + PoolName.ObjectPool + "/" + Rooftop)]
    public static SceneObject BuildRooftop() => Build(Rooftop, top.Value);

    [Template(PoolTemplates.ContentsPath + PoolName.ObjectPool + "/" + LandingPad)]
    public static SceneObject BuildLandingPad() => Build(LandingPad, grandTop.Value);

    private static SceneObject Build(string name, Mesh tent)
    {
        var root = new SceneObject(name);
        root.Add(new MeshRenderer { Mesh = deck.Value });
        var canopy = new SceneObject("BigTop", root);
        canopy.Add(new MeshRenderer { Mesh = tent });
        // Shares x and z with the pole in BigTop, so a turn about y carries the pennant round the
        // pole. The pole ends at Peak + 0.5, 0.04 above the pennant's upper corner.
        var flag = new SceneObject("Pennant", canopy) { LocalPosition = new Vector3(0.6f, FloorRoom.SlabThickness + Peak + 0.46f, 0.1f) };
        flag.Add(new MeshRenderer { Mesh = pennant.Value });

        void Pose(float show, float idle)
        {
            // The hop is given show from 0 to 0.6 and the squash 0.6 to 0.85, so the top widens
            // and flattens by up to 6% only after it has come down.
            var hop = Beat.Bump(show, 0, 0.6f);
            canopy.LocalPosition = new Vector3(0, 0.3f * hop, 0);
            canopy.LocalScale = new Vector3(1 + (0.06f * Beat.Bump(show, 0.6f, 0.85f)), 1 - (0.06f * Beat.Bump(show, 0.6f, 0.85f)), 1);
            // The spin is a full 360 degrees, so it ends facing as it began and Idle can take over
            // at idle 0 without a jump.
            flag.LocalRotation = Euler.ToRotation(0, (360 * Beat.Ramp(show, 0.1f, 0.7f)) + (14 * Beat.Wave(idle * 2)), 0);
        }

        var animator = new Animator();
        animator.Add("Idle", 3, t => Pose(0, t), loop: true);
        animator.Add("Next", 1.2f, t => Pose(t, 0), next: "Idle");
        root.Add(animator);
        root.Add(new BusinessRoof { animator = animator });
        // Sets the resting pose before a clip has played.
        Pose(0, 0);
        return root;
    }

    private static void Deck(MeshBuilder pen)
    {
        ParkDeck.Boardwalk(pen.At(y: FloorRoom.SlabThickness));
        // Nine posts with a spacing of an eighth of the width leave eight gaps and reach from one
        // side of the deck to the other.
        foreach (var (i, post) in pen.At(y: FloorRoom.SlabThickness, z: -(FloorRoom.Depth / 2) + 0.05f).Row(9, FloorRoom.Width / 8).Index())
        {
            post.Paint(Snow).Segments(6, 1).Cylinder(0.03f, 0.22f);
            post.At(y: 0.24f).Paint(i % 2 == 0 ? Pink : Sky).Segments(6, 3).Sphere(0.05f);
        }

        pen.At(0, FloorRoom.SlabThickness + 0.16f, -(FloorRoom.Depth / 2) + 0.05f).Paint(Snow).Block(FloorRoom.Width, 0.03f, 0.03f);
    }

    private static void BigTop(MeshBuilder pen, bool grand)
    {
        // The tent is squeezed to 0.62 in depth, so its eaves of radius 1.4 come only 0.87
        // forward.
        var tent = pen.At(0.6f, FloorRoom.SlabThickness, 0.1f).Scale(1, 1, 0.62f);
        tent.Stripes(12, Color.Hex(Berry), Color.Hex(Snow)).Segments(24, 1).Cylinder(1.25f, Eaves);
        tent.At(y: Eaves).Stripes(12, Color.Hex(Berry), Color.Hex(Snow)).Segments(24, 1).Cone(1.4f, Peak - Eaves, 0.06f);
        // A quarter arc from (0, -0.14) to (0.18, 0), mirrored into a whole scallop. It is 0.36
        // wide, the same as the row's spacing below, so neighbours meet edge to edge.
        var scallop = Outlines.Symmetric([.. Enumerable.Range(0, 4).Select(s => (0.18f * float.SinPi(s / 6f), -0.14f * float.CosPi(s / 6f))), (0.18f, 0.01f)]);
        foreach (var (i, hem) in pen.At(0.6f, FloorRoom.SlabThickness + Eaves + 0.01f, 0.1f - (1.4f * 0.62f) - 0.01f).Row(7, 0.36f).Index())
            hem.Paint(i % 2 == 0 ? Lemon : Sky).Outline(0.6f).Flat(scallop);
        // Starts from the unscaled pen, so the ball and the pole stay round.
        var peak = pen.At(0.6f, FloorRoom.SlabThickness + Peak, 0.1f);
        peak.Paint(Gold).Segments(8, 3).Sphere(0.07f);
        peak.Paint(Snow).Segments(5, 1).Cylinder(0.02f, 0.5f);
        tent.At(0, 0.22f, -1.25f).Paint(Ink).Outline(0).Flat(Outlines.Symmetric((0, 0), (0.22f, 0), (0.1f, 0.3f), (0, 0.34f)));
        if (grand)
        {
            peak.At(y: 0.62f, z: 0.02f).Paint(Gold).Outline(1).Extrude(Outlines.Star(0.16f), 0.05f, 0.015f);
            foreach (var (i, bulb) in pen.At(0.6f, FloorRoom.SlabThickness + Eaves, 0.1f - 0.78f).Row(7, 0.36f).Index())
                bulb.At(y: -0.2f).Paint(i % 2 == 0 ? Lemon : Snow).Outline(0.5f).Segments(6, 3).Sphere(0.045f);
        }
    }
}
