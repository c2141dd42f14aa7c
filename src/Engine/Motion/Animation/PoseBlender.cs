namespace Sugarloft.Engine;

/// <summary>Starts each frame from the objects' rest pose, and fades in from the last state's so that they never snap.</summary>
internal sealed class PoseBlender(SceneObject[] objects)
{
    private readonly Pose[] rest = Array.ConvertAll(objects, Pose.Of);
    private readonly Pose[] frozen = new Pose[objects.Length];

    // Remembered rather than read back, because late updates such as the head's look-at pose on top of it.
    private readonly Pose[] shown = new Pose[objects.Length];
    private bool hasShown;
    private float fadeSeconds;
    private float faded;

    public SceneObject[] Objects => objects;

    public void BeginFade(float seconds)
    {
        shown.CopyTo(frozen, 0);
        (fadeSeconds, faded) = (hasShown ? seconds : 0, 0);
    }

    public void Forget() => (hasShown, fadeSeconds) = (false, 0);

    public void Rest()
    {
        for (var i = 0; i < objects.Length; i++)
        {
            rest[i].ApplyTo(objects[i]);
        }
    }

    /// <summary>Takes the pose that a clip has just set and mixes in what is left of the old one.</summary>
    public void Blend(float delta)
    {
        faded += delta;
        hasShown |= delta > 0;
        var weight = Ease.InOutSine.Between(faded, 0, fadeSeconds);
        for (var i = 0; i < objects.Length; i++)
        {
            shown[i] = Pose.Of(objects[i]);
            if (weight < 1)
            {
                shown[i] = frozen[i].Towards(shown[i], weight);
                shown[i].ApplyTo(objects[i]);
            }
        }
    }

    private readonly record struct Pose(Vector3 Position, Quaternion Rotation, Vector3 Scale)
    {
        public static Pose Of(SceneObject it) => new(it.LocalPosition, it.LocalRotation, it.LocalScale);

        public void ApplyTo(SceneObject it) => it.SetLocal(Position, Rotation, Scale);

        public Pose Towards(Pose to, float t) => new(
            Vector3.Lerp(Position, to.Position, t),
            Quaternion.Slerp(Rotation, to.Rotation, t),
            Vector3.Lerp(Scale, to.Scale, t));
    }
}
