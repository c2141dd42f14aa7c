namespace Sugarloft.Engine;

/// <summary>Something a clip announces as it passes a moment, such as a change of face.</summary>
/// <param name="At">Normalised time, from 0 to 1.</param>
public readonly record struct ClipEvent(float At, string Name, string Parameter = "");

/// <summary>A movement written as a function of time. It holds no state, so one clip can serve many animators.</summary>
/// <param name="Pose">Poses the animator's objects for a normalised time from 0 to 1.</param>
public sealed record AnimationClip(float Seconds, Action<Animator, float> Pose)
{
    public AnimationClip(float seconds, Action<float> pose)
        : this(seconds, (_, time) => pose(time))
    {
    }

    public bool Loop { get; init; }

    /// <summary>In order of time.</summary>
    public ClipEvent[] Events { get; init; } = [];

    private string? Parameter { get; init; }

    private AnimationClip[] Variants { get; init; } = [];

    /// <summary>Plays the variant whose index is nearest to one of the animator's float parameters.</summary>
    public static AnimationClip Choice(string parameter, params AnimationClip[] variants) =>
        variants[0] with { Parameter = parameter, Variants = variants };

    internal AnimationClip VariantFor(Animator animator) => Parameter is null
        ? this
        : Variants[Math.Clamp((int)MathF.Round(animator.GetFloat(Parameter)), 0, Variants.Length - 1)];
}
