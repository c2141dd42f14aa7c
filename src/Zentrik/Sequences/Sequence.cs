/*
 * Runs one timed step: Play looks up the moving object and its start and resets the clock, Process
 * advances it each frame and has DoProcess place the object, and End reports the order number
 * through onEnd. Subclasses can build DoProcess from the move and scale helpers, which need the
 * object that Play looked up, so Play has to come first.
 */
namespace Zentrik;

/// <summary>One step of a <see cref="Sequencer"/>. Steps of one order number play together.</summary>
public abstract class Sequence : Component
{
    public int order;
    public float duration = 1;
    public EasingType ease = new();
    public bool isPlaying;

    protected SceneObject cTrf = null!;
    protected SceneObject dest = null!;
    protected Vector3 startPos;
    protected float elapsedTime;
    protected Action<int>? onEnd;
    protected ISeqObject seqObject = null!;

    /// <summary>
    /// Stays below 1 and never divides by zero during DoProcess, as Process ends the step once
    /// elapsedTime reaches duration.
    /// </summary>
    private float Progress => elapsedTime / duration;

    public virtual void Play(Action<int>? onEnd)
    {
        seqObject ??= SceneObject.GetInParents<ISeqObject>()!;
        cTrf = seqObject.GetTransform();
        startPos = order == 0 ? seqObject.GetStartPos() : seqObject.GetCurPos();
        dest = seqObject.GetDest();
        this.onEnd = onEnd;
        elapsedTime = 0;
        isPlaying = true;
    }

    public virtual void End()
    {
        elapsedTime = 0;
        // Cleared before onEnd, because the Sequencer's callback reads isPlaying to see whether
        // the group is done.
        isPlaying = false;
        onEnd?.Invoke(order);
    }

    /// <summary>One frame. The frame that ends the step does not place the object; the next group starts from there.</summary>
    public virtual void Process()
    {
        if (!isPlaying)
            return;

        elapsedTime += Time.Delta;
        if (elapsedTime >= duration)
            End();
        else
            DoProcess();
    }

    protected abstract void DoProcess();

    protected virtual void MoveStraight(Vector3 startPos, Vector3 dest) =>
        cTrf.Position = Easing.Ease(ease, startPos, dest, Progress);

    protected virtual void MoveCurve(Vector3 startPos, Vector3 curvePoint, Vector3 destPos) =>
        cTrf.Position = Easing.Bezier(ease, startPos, curvePoint, destPos, Progress);

    protected virtual void Scaling(float startScale, float endScale) =>
        cTrf.LocalScale = Vector3.One * Easing.Ease(ease, startScale, endScale, Progress);
}
