namespace Sugarloft.Game;

/// <summary>
/// A part of the prize wheel that belongs to one slot: its place among the slots, and the greying of a slot that has run
/// out. Slots run clockwise from the top.
/// </summary>
public class UIRotateElement : Component
{
    /// <summary>The slot's place, from 0.</summary>
    public float index;

    /// <summary>How many slots the wheel has.</summary>
    public int totalCount;

    public CanvasGrayScaleGroup? grayScaleGroup;

    public float degree => index / Math.Max(1, totalCount) * 360;

    public float rate => index / Math.Max(1, totalCount);

    public float unitDegree => 360f / Math.Max(1, totalCount);

    public float unitRate => 1f / Math.Max(1, totalCount);

    /// <summary>Takes its place and turns to it about the hub.</summary>
    public virtual void OnRotate(float index, int totalCount)
    {
        (this.index, this.totalCount) = (index, totalCount);
        SceneObject.LocalRotation = Euler.ToRotation(0, 0, -degree);
    }

    public virtual void SetGrayScale(bool on) => grayScaleGroup.OrNull()?.SetGrayScale(on);
}

/// <summary>The coloured sector of a slot on the wheel's face, dimmed to grey once the slot has run out.</summary>
public sealed class UIRotateBGElement : UIRotateElement
{
    private const float GreyShare = 0.75f;

    public MeshRenderer? imagePanel;

    public Color Color => imagePanel.OrNull()?.Surface.Tint ?? Color.White;

    public void SetColor(Color color)
    {
        if (imagePanel.OrNull() is { } sector)
            sector.Surface.Tint = color;
    }

    /// <summary>Washes the sector towards the interface's grey; a light wash of ink dims it while another slot is lit.</summary>
    public void SetWash(Color color, float amount)
    {
        if (imagePanel.OrNull() is not { } sector)
            return;

        sector.Surface.FlashColor = color;
        sector.Surface.Flash = amount;
    }

    public override void SetGrayScale(bool on) => SetWash(Palette.Disabled, on ? GreyShare : 0);
}

/// <summary>The peg on the border after a slot, greyed with its slot.</summary>
public sealed class UIRotateLineElement : UIRotateElement
{
    public MeshRenderer? imageLine;

    public override void OnRotate(float index, int totalCount)
    {
        base.OnRotate(index, totalCount);
        SceneObject.LocalRotation = Euler.ToRotation(0, 0, -(degree + (unitDegree / 2)));
    }

    public override void SetGrayScale(bool on)
    {
        if (imageLine.OrNull() is not { } peg)
            return;

        peg.Surface.FlashColor = Palette.Disabled;
        peg.Surface.Flash = on ? 1 : 0;
    }
}
