namespace Sugarloft.Engine;

/// <summary>Shows a value by stretching a fill across its parent from the left. It leaves the pointer alone.</summary>
public class FillBar : Widget
{
    private float current;

    public event Action<float>? Changed;

    /// <summary>Its right anchor follows the value. Its offsets stay, so they can inset it.</summary>
    public CanvasRect? Fill { get; set => Reshape(ref field, value); }

    /// <summary>Anchored to the end of the fill.</summary>
    public CanvasRect? Handle { get; set => Reshape(ref field, value); }

    public float Min { get; set => Reshape(ref field, value); }

    public float Max { get; set => Reshape(ref field, value); } = 1;

    public bool WholeNumbers { get; set => Reshape(ref field, value); }

    /// <summary>Kept between the ends; not a number, as from 0 ÷ 0, counts as the lower one.</summary>
    public float Value
    {
        get => current;
        set
        {
            var previous = current;
            SetWithoutNotify(value);
            if (current != previous)
            {
                Changed?.Invoke(current);
            }
        }
    }

    /// <summary>The value from 0 to 1.</summary>
    public float Share
    {
        get => Max > Min ? (current - Min) / (Max - Min) : 0;
        set => Value = float.Lerp(Min, Max, value);
    }

    public void SetWithoutNotify(float value)
    {
        value = WholeNumbers ? MathF.Round(value) : value;
        current = value > Min ? Math.Min(value, Max) : Min;
        Fill?.SetAnchors(Vector2.Zero, new Vector2(Share, 1));
        Handle?.SetAnchors(Handle.AnchorMin with { X = Share }, Handle.AnchorMax with { X = Share });
    }

    private void Reshape<T>(ref T setting, T value)
    {
        setting = value;
        SetWithoutNotify(current);
    }
}
