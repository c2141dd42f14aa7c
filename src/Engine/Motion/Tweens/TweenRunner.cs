using System.Runtime.CompilerServices;

namespace Sugarloft.Engine;

/// <summary>Steps a run's tweens in the order they were made.</summary>
internal sealed class TweenRunner
{
    private readonly List<Tween> tweens = [];

    // Paused tweens that are kept for their target: found by it, but not visited each frame. One that plays again goes
    // back to the list above and leaves this one at the next sweep.
    private readonly List<Tween> resting = [];
    private int restingAfterSweep;
    private long made;

    // Nothing says when the owner of a resting tween without a target is gone, so those are held weakly.
    private readonly ConditionalWeakTable<Tween, object> restingWithId = [];

    public float Scale { get; set; } = 1;

    public int PlayingCount => tweens.Count(tween => tween.IsPlaying && !tween.IsNested);

    /// <summary>Lists a new tween and numbers it.</summary>
    public long Enrol(Tween tween)
    {
        Add(tween);
        return ++made;
    }

    public void Add(Tween tween)
    {
        if (!tween.IsListed)
        {
            tween.IsListed = true;
            tweens.Add(tween);
        }
        else if (tween.IsResting)
        {
            tween.IsResting = false;
            tweens.Add(tween);
        }
    }

    public void Step()
    {
        var (scaled, unscaled) = (Time.Delta * Scale, Time.UnscaledDelta * Scale);
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            if (tweens[i] is { IsPlaying: true, IsNested: false } tween)
            {
                tween.Advance(tween.IsUnscaled ? unscaled : scaled);
            }
        }

        DropIdle();
    }

    /// <summary>Oldest first. A copy, since callbacks may make more tweens; null when there is none.</summary>
    public List<Tween>? Find(object? key)
    {
        List<Tween>? found = null;
        foreach (var tween in tweens)
        {
            Consider(tween);
        }

        foreach (var tween in resting)
        {
            if (tween.IsResting)
            {
                Consider(tween);
            }
        }

        foreach (var (tween, _) in restingWithId)
        {
            if (!tween.IsListed)
            {
                Consider(tween);
            }
        }

        // The lists keep no single order: a tween that plays again rejoins the frame's list at its end.
        found?.Sort(static (a, b) => a.Made.CompareTo(b.Made));
        return found;

        void Consider(Tween tween)
        {
            if (key is not null && !tween.IsNested && tween.IsActive && (key == tween.Target || key.Equals(tween.Id)))
            {
                (found ??= []).Add(tween);
            }
        }
    }

    private void DropIdle()
    {
        var kept = 0;
        for (var i = 0; i < tweens.Count; i++)
        {
            var tween = tweens[i];
            var live = tween.IsActive && !tween.IsNested;
            if (live && tween.IsPlaying)
            {
                if (kept != i)
                {
                    tweens[kept] = tween;
                }

                kept++;
            }
            else if (live && tween.Target is not null)
            {
                Rest(tween);
            }
            else
            {
                tween.IsListed = false;
                if (live && tween.Id is { } id)
                {
                    restingWithId.TryAdd(tween, id);
                }
            }
        }

        tweens.RemoveRange(kept, tweens.Count - kept);
        if (resting.Count > Math.Max(2 * restingAfterSweep, 16))
        {
            SweepResting();
        }
    }

    private void Rest(Tween tween)
    {
        tween.IsResting = true;
        if (!tween.IsInResting)
        {
            tween.IsInResting = true;
            resting.Add(tween);
        }
    }

    // Drops those that play again and those whose target has gone, which a frame's pass no longer notices.
    private void SweepResting()
    {
        var kept = 0;
        for (var i = 0; i < resting.Count; i++)
        {
            var tween = resting[i];
            if (tween.IsResting && tween.IsActive && !tween.IsNested)
            {
                resting[kept++] = tween;
                continue;
            }

            tween.IsInResting = false;
            if (tween.IsResting)
            {
                (tween.IsResting, tween.IsListed) = (false, false);
            }
        }

        resting.RemoveRange(kept, resting.Count - kept);
        restingAfterSweep = kept;
    }
}
