namespace Sugarloft.Game;

/// <summary>
/// The roller shutter in front of the shaft at the depository. It rolls up as the elevator comes home ("Door_Open") and
/// down behind it as it leaves ("Door_Close"); it starts up, with the elevator at home.
/// </summary>
public sealed class Shutter : Component
{
    public const string Open = "Door_Open";
    public const string Close = "Door_Close";
    private const string Opened = "Door_Opened";
    private const float Seconds = 0.6f;
    private const float Rolled = 0.06f;
    private const int Slats = 7;

    private static readonly Lazy<Mesh> mesh = new(Draw);

    private SceneObject blind = null!;

    public Animator Animator { get; } = new();

    /// <summary>How far down it is, from 0 (rolled up) to 1 (shut).</summary>
    public float Shut => (blind.LocalScale.Y - Rolled) / (1 - Rolled);

    public static Shutter Build(SceneObject parent)
    {
        var root = new SceneObject("Shutter", parent) { LocalPosition = new Vector3(Shaft.X, Shaft.Height - 0.04f, -(Shaft.Depth / 2) - 0.02f) };
        var shutter = root.Add<Shutter>();
        shutter.blind = new SceneObject("Blind", root);
        shutter.blind.Add(new MeshRenderer { Mesh = mesh.Value });
        root.Add(new MeshRenderer { Mesh = TowerKit.Merge(pen => pen.Paint(Shaft.Post).Turn(z: 90).At(y: -0.48f).Segments(10).Cylinder(0.07f, 0.96f, 0.02f)) });
        shutter.Animator.Add(Opened, 1, _ => shutter.Roll(0), loop: true);
        shutter.Animator.Add(Open, Seconds, t => shutter.Roll(1 - Beat.Ramp(t, 0, 1)), next: Opened);
        shutter.Animator.Add(Close, Seconds, t => shutter.Roll(Beat.Ramp(t, 0, 1)), loop: false);
        root.Add(shutter.Animator);
        shutter.Roll(0);
        return shutter;
    }

    private void Roll(float shut) => blind.LocalScale = new Vector3(1, float.Lerp(Rolled, 1, shut), 1);

    private static Mesh Draw()
    {
        var pen = new MeshBuilder();
        var height = Shaft.Height - 0.1f;
        for (var i = 0; i < Slats; i++)
        {
            var y = -(i + 0.5f) * height / Slats;
            pen.At(y: y).Paint(i % 2 == 0 ? 0xFFF6E6u : 0xE4F3F5u).Segments(4).Box(Shaft.Width - 0.12f, (height / Slats) - 0.01f, 0.04f, 0.015f);
        }

        pen.At(y: -height + 0.02f).Paint(Shaft.Post).Box(Shaft.Width - 0.08f, 0.05f, 0.06f, 0.02f);
        return pen.Build();
    }
}
