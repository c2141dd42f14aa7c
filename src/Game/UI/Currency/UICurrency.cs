using System.Globalization;

namespace Sugarloft.Game;

/// <summary>
/// A label that shows one currency balance and rolls to each new balance; a rise also makes the number jump and flash green.
/// </summary>
public class UICurrency : Component
{
    private static readonly Color GrowthColor = Color.FromBytes(200, 251, 155);

    public CurrencyBigNumData? data;
    public Label? textCurrency;

    /// <summary>Seconds that a roll takes.</summary>
    public float duration = 1;

    /// <summary>The game time at which the running roll began.</summary>
    public double startTime;

    public ValueTween<BigNum>? tweener;

    private BigNum shown;

    /// <summary>The value that the label shows or is rolling to.</summary>
    private BigNum? target;

    public string Key => data?.key ?? "";

    public CurrencyFlag Flag => data?.TableCurrencyData?.currencyFlag ?? CurrencyFlag.None;

    /// <summary>The value that the label last rolled to or was given.</summary>
    public BigNum? Target => target;

    public virtual void OnEnter(CurrencyBigNumData? currencyData, float duration)
    {
        data = currencyData;
        tweener?.Pause();
        OnForceRefresh();
        this.duration = duration;
    }

    /// <summary>Rolls from the balance before its last change to the balance now.</summary>
    public void OnRefresh()
    {
        if (data is null)
            return;

        var before = data.Before.Value;
        var current = data.Value.Value;
        data.Before.Set(current);
        if (before == current)
        {
            // The change was taken before this counter heard of it: show the balance, without the growth effect.
            if (target != current)
                WriteNow(current);
            return;
        }

        target = current;
        var now = Time.Now;
        if (tweener is { IsPlaying: true })
        {
            var left = duration - (float)(now - startTime);
            tweener.Retarget(shown, current, left > 0 ? left : 0.1f).Play();
        }
        else if (tweener is not null)
        {
            startTime = now;
            tweener.Retarget(before, current, duration).Restart();
        }
        else
        {
            startTime = now;
            tweener = BigNumTween.To(() => shown, Show, current, duration, Id)
                .From(before).SetEase(Ease.Linear).Keep();
        }

        tweener.OnComplete(() => Show(current));
        TweenChangeValue(before, current, null);
    }

    /// <summary>Shows the balance at once, and counts from it the next time.</summary>
    public void OnForceRefresh()
    {
        if (data is null)
            return;

        data.Before.Set(data.Value.Value);
        WriteNow(data.Value.Value);
    }

    public void OnForceRefreshPrev()
    {
        if (data is not null)
            WriteNow(data.Before.Value);
    }

    /// <summary>Plays the growth effect alone, when the balance rose.</summary>
    public void ChangeValue()
    {
        if (data is not null)
            TweenChangeValue(data.Before.Value, data.Value.Value, null);
    }

    public void TweenChangeValue(BigNum before, BigNum current, Action? callback)
    {
        if (before >= current || textCurrency.OrNull() is not { } label)
            return;

        var owner = label.SceneObject;
        DOTweenUtil.Play(owner, () => owner.TweenScale(new Vector3(1.1f, 1.3f, 1), 0.15f).From(Vector3.One)
            .SetEase(Ease.OutCubic).SetLoops(2, LoopType.Yoyo), isRestart: true).OnComplete(callback);
        var color = label.Color;
        DOTweenUtil.Play(
            string.Format(CultureInfo.InvariantCulture, "{0}_Color", owner.Id),
            () => label.TweenColor(GrowthColor, 0.3f).From(color).SetLoops(2, LoopType.Yoyo),
            isRestart: true);
    }

    /// <summary>Writes a value into the label.</summary>
    public virtual void OnRefreshCurrency(BigNum value) => SetText(value);

    public void SetText(BigNum value)
    {
        if (textCurrency.OrNull() is not { } label)
            return;

        // A roll writes a new amount several times a second.
        AmountText.Write(label, value, CurrencyFlags.IsWholeNumber(Flag));
    }

    private string Id => SceneObject.Id.ToString(CultureInfo.InvariantCulture);

    private void WriteNow(BigNum value)
    {
        tweener?.Pause();
        target = value;
        Show(value);
    }

    private void Show(BigNum value)
    {
        shown = value;
        OnRefreshCurrency(value);
    }
}
