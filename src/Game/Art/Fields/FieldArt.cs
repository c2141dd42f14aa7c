/*
 * Assembles a field as a scene object with a mesh of still scenery, five clouds on bones and a
 * particle system for the weather. Build makes the tree and fills in the component, so the
 * component is ready for use only after it. Scenery and cloud meshes are static and shared between
 * fields, while bones, drift time and weather belong to one field. Update moves the clouds each
 * frame; the weather waits for Play.
 */
using static Sugarloft.Game.Dye;

namespace Sugarloft.Game;

/// <summary>
/// A living field round the tower, whose origin is the foot of the tower on the street: the still scenery as one mesh,
/// clouds that drift across the sky and the season's weather, which plays when asked.
/// </summary>
public sealed class FieldArt : Component, IFieldWeather
{
    private const int Clouds = 5;
    private const float Span = 44;
    private const float SkyZ = 16;

    /// <summary>
    /// One entry for each design, in the order of FieldDesign.All, because Still finds its mesh by
    /// that index. Each is drawn when first asked for.
    /// </summary>
    private static readonly Lazy<Mesh>[] stills =
        [.. FieldDesign.All.Select(design => new Lazy<Mesh>(() => TowerKit.Merge(pen => FieldScenery.Draw(pen, design))))];
    private static readonly Lazy<Mesh> clouds = new(() => TowerKit.Merge(pen =>
    {
        // Bone i here must match cloudBones[i] in Build. The sizes run 0.8, 1.05, 1.3 and then
        // repeat.
        for (var i = 0; i < Clouds; i++)
            Cloud(pen.Bone(i), 0.8f + (0.25f * (i % 3)));
    }));

    private readonly SceneObject[] cloudBones = new SceneObject[Clouds];
    private float drift;

    public FieldDesign Design { get; private set; } = FieldDesign.Spring;

    /// <summary>
    /// Null until Build sets it, so IsPlaying, Play and Stop throw on a component made any other
    /// way.
    /// </summary>
    public WorldParticles Weather { get; private set; } = null!;

    public IReadOnlyList<SceneObject> CloudBones => cloudBones;

    public bool IsPlaying => Weather.Particles.IsPlaying;

    [Template("Fields/Spring")]
    public static SceneObject Spring() => Build(FieldDesign.Spring);

    [Template("Fields/Summer")]
    public static SceneObject Summer() => Build(FieldDesign.Summer);

    [Template("Fields/Winter")]
    public static SceneObject Winter() => Build(FieldDesign.Winter);

    /// <summary>
    /// The park's extra ground comes from ParkGround, so calling Build with the park design alone
    /// leaves it out.
    /// </summary>
    [Template("Fields/Park")]
    public static SceneObject Park() => ParkGround.Add(Build(FieldDesign.Park));

    public static SceneObject Build(FieldDesign design)
    {
        var root = new SceneObject($"Field_{design.Name}");
        root.Add(new MeshRenderer { Mesh = Still(design) });
        var field = root.Add<FieldArt>();
        field.Design = design;
        for (var i = 0; i < Clouds; i++)
            field.cloudBones[i] = new SceneObject($"Cloud{i}", root);
        // The bones carry the clouds away from where the mesh was drawn, so the bounds are given
        // by hand and cover the whole drift: X from -20 to 20 and Z of 13 or 14, plus the clouds'
        // size.
        new SceneObject("Clouds", root).Add(new MeshRenderer
        {
            Mesh = clouds.Value,
            Bones = field.cloudBones,
            Bounds = Bounds.Between(new Vector3(-Span, 0, SkyZ - 4), new Vector3(Span, 30, SkyZ)),
        });
        var air = new SceneObject("Weather", root) { LocalPosition = new Vector3(0, 9, -2.4f) };
        field.Weather = air.Add(new WorldParticles(design.Weather));
        // Gives the clouds their places before the first Update; until then the bones would all
        // sit at the root.
        field.Drift(0);
        return root;
    }

    public void Play() => Weather.Particles.Play();

    public void Stop() => Weather.Particles.Stop();

    protected override void Update()
    {
        drift += Time.Delta;
        Drift(drift);
    }

    /// <summary>Places the clouds after some seconds of drifting, wrapping round the sky.</summary>
    public void Drift(float seconds)
    {
        for (var i = 0; i < Clouds; i++)
        {
            // The place depends on the seconds alone, so a call can jump to any time, but the next
            // Update returns to its own count. Cloud 1 starts at 9.3 - 20 = -10.7 and moves 0.15 a
            // second. Seconds must not be negative, since the remainder would then be negative and
            // leave the sky's range.
            var x = ((i * 9.3f) + (seconds * (0.12f + (0.03f * i)))) % 40;
            cloudBones[i].LocalPosition = new Vector3(x - 20, 6 + (i * 3.7f % 11), SkyZ - 2 - (i % 2));
        }
    }

    /// <summary>
    /// A design outside FieldDesign.All still works, but its mesh is drawn anew at each call.
    /// </summary>
    private static Mesh Still(FieldDesign design) =>
        FieldDesign.All.ToList().IndexOf(design) is var i and >= 0 ? stills[i].Value : TowerKit.Merge(pen => FieldScenery.Draw(pen, design));

    private static void Cloud(MeshBuilder pen, float size)
    {
        var puff = pen.Paint(0xFFFFFF).Outline(0.6f).Segments(10, 6);
        puff.Ellipsoid(1.1f * size, 0.45f * size, 0.4f * size);
        puff.At(-0.45f * size, 0.25f * size).Ellipsoid(0.5f * size, 0.42f * size, 0.35f * size);
        puff.At(0.35f * size, 0.35f * size).Ellipsoid(0.6f * size, 0.5f * size, 0.35f * size);
        pen.At(y: -0.25f * size).Paint(Heather).Outline(0).Segments(10, 3).Ellipsoid(0.95f * size, 0.12f * size, 0.3f * size);
    }
}
