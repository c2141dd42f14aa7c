/*
 * Drives child tweens from one clock, keeping them sorted by start second. Append, Join and Insert
 * fill that list and stretch Duration; Apply compares the new time with the last one shown, then
 * plays parts first to last or undoes them last to first. The runner skips nested tweens, so these
 * calls move them.
 */
namespace Sugarloft.Engine;

/// <summary>Tweens, gaps and callbacks on one timeline. Set a tween up before adding it; the sequence then owns it.</summary>
public sealed class TweenSequence : Tween
{
    private readonly List<(float Start, Tween Tween)> parts = [];
    private float lastAppendedAt;
    /// <summary>
    /// The last time applied. At -1 nothing is shown, so a first Apply at 0 counts as forwards, and
    /// PlayUpTo stops if a callback rewinds the sequence.
    /// </summary>
    private float shown = -1;

    internal TweenSequence()
        : base(0)
    {
    }

    /// <summary>Plays it after everything added so far.</summary>
    public TweenSequence Append(Tween tween) => Insert(lastAppendedAt = Duration, tween);

    /// <summary>Plays it together with the last one appended.</summary>
    public TweenSequence Join(Tween tween) => Insert(lastAppendedAt, tween);

    public TweenSequence AppendInterval(float seconds)
    {
        lastAppendedAt = Duration;
        Duration += Math.Max(0, seconds);
        return this;
    }

    public TweenSequence AppendCallback(Action callback) => Append(new TweenSequence().OnComplete(callback));

    public TweenSequence Insert(float seconds, Tween tween)
    {
        if (tween.Loops < 0)
        {
            throw new ArgumentException("An endless tween can't be part of a sequence.", nameof(tween));
        }

        var start = seconds + tween.Delay;
        tween.IsNested = tween.IsKept = true;
        // Goes behind parts with the same start, so ties play in the order added: with starts 0,
        // 1, 1 and 2, a new 1 lands at index 3.
        parts.Insert(parts.FindLastIndex(part => part.Start <= start) + 1, (start, tween));
        Duration = Math.Max(Duration, start + (float)tween.Length);
        return this;
    }

    private protected override void Apply(float seconds, bool forwards)
    {
        var before = shown;
        shown = seconds;
        if (seconds >= before)
        {
            PlayUpTo(seconds);
        }
        else
        {
            UndoDownTo(seconds, before);
        }
    }

    private protected override void BeginNextLoop()
    {
        PlayUpTo(Duration);
        ShowStart();
    }

    private protected override void ShowStart()
    {
        shown = -1;
        // Last to first, so that where two parts drive one value, the earlier part's start is what
        // remains.
        for (var i = parts.Count - 1; i >= 0; i--)
        {
            parts[i].Tween.ReturnToStart();
        }
    }

    private void PlayUpTo(float seconds)
    {
        // Checked at each part, because a callback may kill or restart the sequence.
        for (var i = 0; i < parts.Count && IsActive && shown >= 0; i++)
        {
            var (start, tween) = parts[i];
            if (seconds >= start && !tween.IsComplete)
            {
                tween.MoveTo(seconds >= start + (float)tween.Length ? tween.Length : seconds - start, forwards: true);
            }
        }
    }

    private void UndoDownTo(float seconds, float before)
    {
        for (var i = parts.Count - 1; i >= 0; i--)
        {
            var (start, tween) = parts[i];
            // Picks parts that had begun and are no longer past their end: for one from 1 to 3,
            // going from 4 to 2 moves it to 1.
            if (before >= start && seconds < start + tween.Length)
            {
                tween.MoveTo(seconds - start, forwards: false);
            }
        }
    }
}
