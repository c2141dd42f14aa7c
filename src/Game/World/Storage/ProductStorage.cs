namespace Sugarloft.Game;

/// <summary>
/// A stack of product boxes in groups that appear one group at a time as product comes in and go as it leaves. How many
/// groups show follows the level or the share of a load, never the amount itself.
/// </summary>
public abstract class ProductStorage : Component
{
    private const float BoxTween = 0.2f;

    public GameActorModel? actorModel;
    public List<BoxGroup> boxGroupList = [];
    public Animator? animatorExport;
    public float InStartTime;
    public float OutStartTime;

    /// <summary>Told how many groups stand, for art that draws its stack as a whole.</summary>
    public Action<int>? onShownCount;

    private Routine? routine;

    /// <summary>One group of boxes that appears and goes together.</summary>
    public sealed class BoxGroup
    {
        public List<SceneObject> boxList = [];
    }

    public virtual int StepIndex { get; set; }

    /// <summary>How many groups should show now.</summary>
    public abstract int CurrentStepCount { get; }

    /// <summary>Seconds of a full fill or emptying.</summary>
    public abstract float Duration { get; }

    public virtual void OnEnter(GameActorModel? model)
    {
        actorModel = model;
        OnEnterBox();
        InStartTime = OutStartTime = 0;
    }

    public void OnEnterBox()
    {
        var count = CurrentStepCount;
        for (var i = 0; i < boxGroupList.Count; i++)
        {
            foreach (var box in boxGroupList[i].boxList)
                box.LocalScale = i < count ? Vector3.One : Vector3.Zero;
        }

        StepIndex = count;
        onShownCount?.Invoke(count);
        animatorExport.OrNull()?.SetTrigger("None");
    }

    public virtual void OnPlayIn()
    {
        Stop();
        routine = StartRoutine(CorIn());
    }

    public virtual void OnPlayOut()
    {
        Stop();
        routine = StartRoutine(CorOut());
    }

    public void Stop()
    {
        routine?.Stop();
        routine = null;
    }

    protected virtual IEnumerator<Wait> CorIn()
    {
        var d = RemainingOf(ref InStartTime);
        var step = StepTime(d);
        for (var i = StepIndex; i < CurrentStepCount; i++)
        {
            ScaleGroup(i, 1);
            StepIndex = i;
            onShownCount?.Invoke(i + 1);
            yield return Wait.Seconds(step);
        }

        InStartTime = 0;
    }

    protected virtual IEnumerator<Wait> CorOut()
    {
        var d = RemainingOf(ref OutStartTime);
        StartRoutine(CorExport(d));
        var step = StepTime(d);
        for (var i = StepIndex; i > CurrentStepCount - 1; i--)
        {
            ScaleGroup(i, 0);
            StepIndex = i;
            onShownCount?.Invoke(Math.Min(i, boxGroupList.Count));
            yield return Wait.Seconds(step);
        }
    }

    protected virtual IEnumerator<Wait> CorExport(float duration)
    {
        if (animatorExport.OrNull() is { } animator)
        {
            animator.ResetTrigger("None");
            animator.SetTrigger("Export");
        }

        yield return Wait.Seconds(duration);
        if (animatorExport.OrNull() is { } after)
        {
            after.ResetTrigger("Export");
            after.SetTrigger("None");
        }

        OutStartTime = 0;
    }

    /// <summary>A restarted animation ends when the one under way would have.</summary>
    private float RemainingOf(ref float startTime)
    {
        if (startTime > 0 && !Util.IsPassTime(startTime, Duration))
            return Duration - (float)(Time.Now - startTime);

        startTime = (float)Time.Now;
        return Duration;
    }

    private float StepTime(float d)
    {
        var n = Math.Abs(StepIndex - CurrentStepCount);
        return n == 0 ? d : d / n;
    }

    // A group the template lacks still takes its step time.
    private void ScaleGroup(int index, float scale)
    {
        if (index < 0 || index >= boxGroupList.Count)
            return;
        foreach (var box in boxGroupList[index].boxList)
            box.TweenScale(scale, BoxTween);
    }
}
