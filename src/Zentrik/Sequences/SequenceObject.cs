namespace Zentrik;

/// <summary>The thing that the steps of a sequence move.</summary>
public interface ISeqObject
{
    SceneObject GetTransform();

    Vector3 GetStartPos();

    SceneObject GetDest();

    Vector3 GetCurPos();
}

/// <summary>An object that travels from a point to a target through the steps of its <see cref="Sequencer"/>.</summary>
public class SequenceObject : Component, ISeqObject
{
    protected Sequencer sequencer = null!;
    protected Vector3 startPos;
    protected SceneObject dest = null!;

    public virtual SceneObject GetTransform() => SceneObject;

    public virtual Vector3 GetStartPos() => startPos;

    public virtual SceneObject GetDest() => dest;

    public virtual Vector3 GetCurPos() => SceneObject.Position;

    public virtual void Play(Vector3 startPos, SceneObject dest, Action<SequenceObject>? onComplete)
    {
        this.dest = dest;
        this.startPos = startPos;
        PlaceAt(startPos);
        sequencer.SetCompleteEvent(onComplete);
        sequencer.Play(0);
    }

    public virtual void End() => sequencer.End();

    protected override void OnWake()
    {
        sequencer = SceneObject.GetOrAdd<Sequencer>();
        PlaceAt(Vector3.Zero);
    }

    private void PlaceAt(Vector3 position)
    {
        SceneObject.Position = position;
        SceneObject.LocalScale = Vector3.One;
    }
}
