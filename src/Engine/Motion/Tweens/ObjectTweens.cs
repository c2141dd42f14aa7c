/*
 * Builds tweens from a getter and a setter on the scene object, and makes the object their target
 * so that KillTweens can find them and they end when it is destroyed. The punches reuse the scale,
 * move and spin tweens: Punch makes the given amount an offset from the start and replaces the
 * ease with a curve that ends at 0, so the object finishes where it began.
 */
namespace Sugarloft.Engine;

/// <summary>Tweens of a scene object's placement. The object is their target.</summary>
public static class ObjectTweens
{
    public static ValueTween<Vector3> TweenMove(this SceneObject it, Vector3 end, float duration) =>
        Tweens.To(() => it.Position, value => it.Position = value, end, duration).SetTarget(it);

    public static ValueTween<Vector3> TweenLocalMove(this SceneObject it, Vector3 end, float duration) =>
        Tweens.To(() => it.LocalPosition, value => it.LocalPosition = value, end, duration).SetTarget(it);

    /// <summary>
    /// The setter reads the position afresh and replaces X alone, so a tween of Y can run at the
    /// same time without either undoing the other.
    /// </summary>
    public static ValueTween<float> TweenLocalMoveX(this SceneObject it, float end, float duration) =>
        Tweens.To(() => it.LocalPosition.X, x => it.LocalPosition = it.LocalPosition with { X = x }, end, duration).SetTarget(it);

    public static ValueTween<float> TweenLocalMoveY(this SceneObject it, float end, float duration) =>
        Tweens.To(() => it.LocalPosition.Y, y => it.LocalPosition = it.LocalPosition with { Y = y }, end, duration).SetTarget(it);

    public static ValueTween<Vector3> TweenScale(this SceneObject it, Vector3 end, float duration) =>
        Tweens.To(() => it.LocalScale, value => it.LocalScale = value, end, duration).SetTarget(it);

    public static ValueTween<Vector3> TweenScale(this SceneObject it, float end, float duration) =>
        it.TweenScale(new Vector3(end), duration);

    /// <summary>Turns the shortest way to Euler angles in the world.</summary>
    public static ValueTween<Quaternion> TweenRotate(this SceneObject it, Vector3 degrees, float duration) =>
        Tweens.To(() => it.Rotation, value => it.Rotation = value, Euler.ToRotation(degrees), duration).SetTarget(it);

    /// <summary>
    /// The angles become a single orientation first, so full turns are lost: 360 degrees about an
    /// axis ends like 0. TweenSpin keeps them.
    /// </summary>
    public static ValueTween<Quaternion> TweenLocalRotate(this SceneObject it, Vector3 degrees, float duration) =>
        Tweens.To(() => it.LocalRotation, value => it.LocalRotation = value, Euler.ToRotation(degrees), duration).SetTarget(it);

    /// <summary>Turns by the angles, which may be several full turns, as a wheel does.</summary>
    public static ValueTween<Vector3> TweenSpin(this SceneObject it, Vector3 degrees, float duration) =>
        Tweens.To(() => it.LocalEulerAngles, value => it.LocalEulerAngles = value, degrees, duration).SetRelative().SetTarget(it);

    /// <summary>Springs out by the amount and shivers back to where it began.</summary>
    /// <param name="vibrato">Swings a second.</param>
    /// <param name="elasticity">From 0 to 1: how far it swings past the start.</param>
    public static ValueTween<Vector3> PunchScale(
        this SceneObject it, Vector3 amount, float duration, int vibrato = 10, float elasticity = 1) =>
        it.TweenScale(amount, duration).Punch(vibrato, elasticity);

    /// <summary>
    /// The amount goes in as if it were the end position and becomes an offset in local space only
    /// through Punch.
    /// </summary>
    public static ValueTween<Vector3> PunchPosition(
        this SceneObject it, Vector3 amount, float duration, int vibrato = 10, float elasticity = 1) =>
        it.TweenLocalMove(amount, duration).Punch(vibrato, elasticity);

    /// <summary>
    /// Works on the local Euler angles, so the degrees are added angle by angle rather than blended
    /// as one rotation.
    /// </summary>
    public static ValueTween<Vector3> PunchRotation(
        this SceneObject it, Vector3 degrees, float duration, int vibrato = 10, float elasticity = 1) =>
        it.TweenSpin(degrees, duration).Punch(vibrato, elasticity);

    public static void KillTweens(this SceneObject it, bool complete = false) => Tweens.Kill(it, complete);

    /// <summary>Kills the tweens of the component itself, not those of its object.</summary>
    public static void KillTweens(this Component it, bool complete = false) => Tweens.Kill(it, complete);

    /// <summary>
    /// The curve's value is the share of the amount to show: 1 is all of it, 0 the start, and a
    /// negative value lies on the opposite side.
    /// </summary>
    private static ValueTween<Vector3> Punch(this ValueTween<Vector3> tween, int vibrato, float elasticity)
    {
        // A vibrato of 10 over 0.5 seconds gives 5 swings. At least 2 are needed, or no key would
        // lie between the ends and nothing would move.
        var swings = Math.Max(2, (int)(vibrato * tween.Duration));
        // The first key keeps its default of time 0 and value 0, which is the start.
        var keys = new Keyframe[swings + 1];
        for (var i = 1; i < swings; i++)
        {
            // The reach shrinks evenly and every second key swings back. With 5 swings and an
            // elasticity of 1 the keys are 1, -0.8, 0.6 and -0.4; with an elasticity of 0 the
            // backward ones stop at the start.
            var reach = 1 - ((i - 1f) / swings);
            keys[i] = new Keyframe((float)i / swings, i % 2 == 1 ? reach : -reach * Math.Clamp(elasticity, 0, 1));
        }

        // Closes the curve at 0, so completing the tween early also puts the object back at its
        // start.
        keys[swings] = new Keyframe(1, 0);
        return tween.SetRelative().SetEase(new Curve(keys));
    }
}
