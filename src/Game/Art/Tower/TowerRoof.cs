/*
 * Builds the two roofs, plain and grand, that share one slab mesh and differ in the cake set on
 * it. The area's number picks the cake, the roof's kind picks the set, and the far flag picks the
 * fine or coarse cut; ShowArea brings the three together. Enabling the roof reads the current area
 * and starts following the far cut, and disabling it stops that. The animator's two states both go
 * through Pose, which writes the cake's whole transform.
 */
using static Sugarloft.Game.Dye;

namespace Sugarloft.Game;

/// <summary>
/// The roof over the tower's highest floor: a thick pink icing slab trimmed with cream puffs and cherries, and on top a cake
/// that is the area's own, by its number. The area's last floor carries the grand cake with candles. The cake sways while
/// idle ("Idle") and hops and spins when the area is cleared ("Next").
/// </summary>
public sealed class TowerRoof : Component, IFarCut
{
    /// <summary>
    /// The three colour tables below are indexed by cake number and hold six entries each, so a
    /// higher count needs a new entry in each of them.
    /// </summary>
    public const int Cakes = 6;
    private const float SlabHeight = 0.42f;

    private static readonly uint[] Icings = [Pink, 0xFFF6E6, 0xA6EBD2, 0xFFE2A3, Lilac, 0x9C6A4E];
    private static readonly uint[] Sponges = [0xFFF1C4, 0xF6C89A, 0xFFE8EE, 0xE9C59A, 0xFFF6E6, 0xFFF1C4];
    private static readonly uint[] Fruits = [Berry, Berry, 0xFF8468, Berry, Plum, Lemon];
    private static readonly Lazy<Mesh> slab = new(() => TowerKit.Merge(0.75f, Slab));
    /// <summary>
    /// Only the cuts are listed here; a cake's mesh is drawn when it is first shown, so areas not
    /// visited cost no geometry.
    /// </summary>
    private static readonly MeshCuts[] cakes = [.. Enumerable.Range(0, Cakes).Select(i => new MeshCuts(pen => Cake(pen, i, false)))];
    private static readonly MeshCuts[] grandCakes = [.. Enumerable.Range(0, Cakes).Select(i => new MeshCuts(pen => Cake(pen, i, true)))];

    private SceneObject cake = null!;
    private MeshRenderer cakeRenderer = null!;
    private bool isGrand;
    private bool isFar;

    /// <summary>Which of the cakes stands on the roof.</summary>
    public int CakeIndex { get; private set; }

    public SceneObject CakeBone => cake;

    [Template(PoolTemplates.ContentsPath + PoolName.ObjectPool + "/BusinessRoof_Rooftop")]
    public static SceneObject Rooftop() => Build("BusinessRoof_Rooftop", false);

    [Template(PoolTemplates.ContentsPath + PoolName.ObjectPool + "/BusinessRoof_LandingPad")]
    public static SceneObject LandingPad() => Build("BusinessRoof_LandingPad", true);

    /// <summary>Shows the cake of an area, by its number from 1.</summary>
    public void ShowArea(int areaIndex)
    {
        // Areas past the sixth start the cakes over: area 8 gives (8 - 1) % 6 = 1, the second
        // cake. Zero and negative numbers count as area 1.
        CakeIndex = ((Math.Max(1, areaIndex) - 1) % Cakes + Cakes) % Cakes;
        cakeRenderer.Mesh = (isGrand ? grandCakes : cakes)[CakeIndex].For(isFar);
    }

    // Seen with the whole tower, the cake takes its coarse cut, as the storeys below it do.
    public void ShowFar(bool far)
    {
        // The mesh is swapped just when the distance changes. ShowArea counts from 1, so the index
        // goes back in plus one and returns as the same cake: 5 becomes 6, then 5 again.
        if (far != isFar)
        {
            isFar = far;
            ShowArea(CakeIndex + 1);
        }
    }

    protected override void OnEnable()
    {
        // Without a current area the first cake is shown.
        ShowArea(Data.User.Area?.Current.Index ?? 1);
        FarCut.Follow(this);
    }

    protected override void OnDisable() => FarCut.Unfollow(this);

    private static SceneObject Build(string name, bool grand)
    {
        var root = new SceneObject(name);
        root.Add(new MeshRenderer { Mesh = slab.Value });
        var roof = root.Add<TowerRoof>();
        roof.isGrand = grand;
        roof.cake = new SceneObject("Cake", root) { LocalPosition = new Vector3(1.05f, SlabHeight, 0.15f) };
        roof.cakeRenderer = roof.cake.Add(new MeshRenderer());
        // Needs the renderer and isGrand set above, as it assigns the mesh to the one and chooses
        // the set by the other.
        roof.ShowArea(1);

        var animator = new Animator();
        animator.Add("Idle", 4, t => roof.Pose(0, t), loop: true);
        animator.Add("Next", 1.2f, t => roof.Pose(t, 0), next: "Idle");
        root.Add(animator);
        root.Add(new BusinessRoof { animator = animator });
        return root;
    }

    /// <summary>
    /// One argument moves while the other is held at zero: Idle feeds the sway, Next the hop and
    /// spin. The resting place repeats the one in Build and overrides it as soon as a state plays,
    /// so change both together.
    /// </summary>
    private void Pose(float show, float idle)
    {
        var hop = Beat.Bump(show, 0, 0.6f);
        cake.LocalPosition = new Vector3(1.05f, SlabHeight + (0.5f * hop), 0.15f);
        // The spin is one whole turn, done by 0.7 of the state, so at 360 degrees it passes into
        // Idle without a snap.
        cake.LocalRotation = Euler.ToRotation(0, 360 * Beat.Ramp(show, 0.1f, 0.7f), 2.5f * Beat.Wave(idle));
        // The squash starts at 0.6, just as the hop ends, so it reads as the landing: up to 8
        // percent wider and 8 percent lower.
        cake.LocalScale = new Vector3(1 + (0.08f * Beat.Bump(show, 0.6f, 0.8f)), 1 - (0.08f * Beat.Bump(show, 0.6f, 0.8f)), 1);
    }

    private static void Slab(MeshBuilder pen)
    {
        // Centred at half its height, the slab stands on zero and its top is at SlabHeight, where
        // the cake is placed.
        var top = pen.At(-0.2f, SlabHeight / 2, 0.02f);
        top.Paint(Pink).Segments(6).Box(FloorRoom.Width + 1.3f, SlabHeight, FloorRoom.Depth + 0.4f, 0.12f);
        top.At(y: -SlabHeight / 2 + 0.03f).Paint(TowerKit.Shade(Pink, 0.9f)).Box(FloorRoom.Width + 1.34f, 0.06f, FloorRoom.Depth + 0.44f, 0.03f);
        var puffs = pen.At(-0.2f, SlabHeight - 0.02f, -(FloorRoom.Depth / 2) - 0.08f);
        foreach (var (i, puff) in puffs.Row(11, (FloorRoom.Width + 1.1f) / 11).Index())
        {
            puff.Paint(0xFFFDF8).Segments(10, 6).Ellipsoid(0.2f, 0.15f, 0.17f);
            // Every second puff has a cherry, beginning with the first, so eleven puffs carry six
            // and both ends have one.
            if (i % 2 == 0)
                puff.At(y: 0.16f).Paint(Berry).Segments(8, 5).Sphere(0.07f);
        }
    }

    private static void Cake(MeshBuilder pen, int index, bool grand)
    {
        // A plain cake has one tier at even indexes and two at odd ones; a grand cake has three.
        var tiers = grand ? 3 : 1 + (index % 2);
        var y = 0f;
        for (var tier = 0; tier < tiers; tier++)
        {
            var radius = (grand ? 0.72f : 0.62f) - (tier * 0.2f);
            var height = 0.3f - (tier * 0.03f);
            var at = pen.At(y: y);
            at.Paint(Sponges[index]).Segments(22).Cylinder(radius, height, 0.06f);
            at.At(y: height - 0.02f).Paint(Icings[index]).Segments(22).Cylinder(radius + 0.03f, 0.12f, 0.05f);
            foreach (var drip in at.At(y: height - 0.02f).Ring(8, radius + 0.02f))
                drip.Paint(Icings[index]).Segments(6, 3).Ellipsoid(0.06f, 0.08f, 0.04f);
            // The icing starts 0.02 below the sponge's top and is 0.12 thick, so the next tier
            // stands on it at height + 0.1. For the grand cake y goes 0.4, 0.77, 1.11.
            y += height + 0.1f;
        }

        var crown = pen.At(y: y - 0.02f);
        crown.At(y: 0.08f).Paint(Fruits[index]).Segments(12, 8).Sphere(0.12f);
        crown.At(0.02f, 0.2f).Paint(Pine).Turn(z: -20).Segments(6).Cylinder(0.012f, 0.1f);
        if (grand)
        {
            // The candles' ring of 0.25 fits on the grand cake's top tier, whose radius is 0.72 -
            // 0.4 = 0.32, and clears the fruit of 0.12 in the middle.
            foreach (var candle in crown.Ring(5, 0.25f))
            {
                candle.Paint(0xFFFFFF).Segments(6).Cylinder(0.025f, 0.16f);
                candle.At(y: 0.2f).Paint(Gold).Outline(0).Segments(6, 4).Ellipsoid(0.025f, 0.045f, 0.025f);
            }
        }
    }
}
