namespace Sugarloft.Engine;

/// <summary>An orthographic view along its object's +z. Viewport points run from 0 to 1 with y up; their z is the distance.</summary>
public sealed class Camera : Component
{
    private static readonly RunLocal<List<Camera>> running = new(() => []);

    private readonly StagePainter painter = new();
    // No camera stands at NaN, so the first asking works it out.
    private (Vector3 Position, Quaternion Rotation, Matrix4x4 View) viewed = (new Vector3(float.NaN), Quaternion.Identity, Matrix4x4.Identity);

    /// <summary>The first running camera that draws the world, or null.</summary>
    public static Camera? Main => running.Value.Find(static camera => camera.LayerMask != 0);

    /// <summary>Half the height of the view, in world units.</summary>
    public float Size { get; set; } = 5;

    public float Near { get; set; } = -100;

    public float Far { get; set; } = 100;

    /// <summary>The layers it draws. With 0 it only converts points, as the canvas's camera does.</summary>
    public int LayerMask { get; set; } = ~0;

    public Color Background { get; set; } = Color.Black;

    public Vector2 HalfSize => new(Size * Display.Aspect, Size);

    /// <summary>Worked out again only once the camera has moved, since the interface asks for it for every piece over the world.</summary>
    public Matrix4x4 View
    {
        get
        {
            var (position, rotation) = (SceneObject.Position, SceneObject.Rotation);
            if (position != viewed.Position || rotation != viewed.Rotation)
            {
                viewed = (position, rotation,
                    Matrix4x4.CreateTranslation(-position) * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(rotation)));
            }

            return viewed.View;
        }
    }

    public Vector3 WorldToViewport(Vector3 world)
    {
        var inView = Vector3.Transform(world, View);
        return new Vector3((inView.AsVector2() / (HalfSize * 2)) + new Vector2(0.5f), inView.Z);
    }

    public Vector3 ViewportToWorld(Vector3 viewport)
    {
        var inView = new Vector3((viewport.AsVector2() - new Vector2(0.5f)) * HalfSize * 2, viewport.Z);
        return SceneObject.Position + Vector3.Transform(inView, SceneObject.Rotation);
    }

    public Vector2 WorldToScreen(Vector3 world) => WorldToViewport(world).AsVector2() * Display.Size;

    public Vector3 ScreenToWorld(Vector2 screen, float distance = 0) => ViewportToWorld(new Vector3(screen / Display.Size, distance));

    public Ray ScreenToRay(Vector2 screen) => new(ScreenToWorld(screen, Near), SceneObject.Forward);

    internal static void DrawAll(DrawList list)
    {
        foreach (var camera in running.Value)
        {
            if (camera.LayerMask != 0)
            {
                camera.Draw(list);
            }
        }
    }

    protected override void OnEnable() => running.Value.Add(this);

    protected override void OnDisable() => running.Value.Remove(this);

    private void Draw(DrawList list)
    {
        list.Background = this == Main ? Background : list.Background;
        painter.Begin(list, new StageDraw(View, HalfSize, Near, Far), LayerMask);
        foreach (var root in Runtime.Current.World.Roots)
        {
            painter.Add(root);
        }

        painter.End();
        WorldParticles.DrawAll(list, this);
    }
}
