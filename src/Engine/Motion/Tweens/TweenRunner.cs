using System.Runtime.CompilerServices;

namespace Sugarloft.Engine;

/// <summary>Steps a run's tweens in the order they were made.</summary>
internal sealed class TweenRunner
{
    private readonly List<Tween> tweens = [];

    // Nothing says when the owner of a resting tween without a target is gone, so those are held weakly.
    private readonly ConditionalWeakTable<Tween, object> restingWithId = [];

    public float Scale { get; set; } = 1;

    public int PlayingCount => tweens.Count(tween => tween.IsPlaying && !tween.IsNested);

    public void Add(Tween tween)
    {
        if (!tween.IsListed)
        {
            tween.IsListed = true;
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

    /// <summary>A copy, since callbacks may make more tweens; null when there is none.</summary>
    public List<Tween>? Find(object? key)
    {
        List<Tween>? found = null;
        foreach (var tween in tweens)
        {
            Consider(tween);
        }

        foreach (var (tween, _) in restingWithId)
        {
            if (!tween.IsListed)
            {
                Consider(tween);
            }
        }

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
            tween.IsListed = live && (tween.IsPlaying || tween.Target is not null);
            if (tween.IsListed)
            {
                if (kept != i)
                {
                    tweens[kept] = tween;
                }

                kept++;
            }
            else if (live && tween.Id is { } id)
            {
                restingWithId.TryAdd(tween, id);
            }
        }

        tweens.RemoveRange(kept, tweens.Count - kept);
    }
}
