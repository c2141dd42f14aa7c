namespace Sugarloft.Game;

/// <summary>The shape of every panel and button: an ink outline, a darker lip below and a gloss strip above, all from one colour.</summary>
public sealed class Plate : Graphic
{
    public Plate() => BlocksPointer = true;

    public float Radius { get; set; } = 36;

    public float OutlineWidth { get; set; } = 5;

    public float Lip { get; set; } = 10;

    /// <summary>The height of the gloss strip; 0 for none.</summary>
    public float Gloss { get; set; } = 18;

    /// <summary>How far below it a soft shadow falls; 0 for none.</summary>
    public float Shadow { get; set; }

    /// <summary>A button on the same object lights it under the pointer and greys it when switched off.</summary>
    public Control? Control { get; set; }

    protected override Rect? Extent => CanvasRect.Area.Grow(Shadow);

    private Color ShownColor => Control switch
    {
        { Interactable: false } => Palette.Disabled,
        { IsPressed: true } => Color.Darker(0.06f),
        { IsHovered: true } => Color.Lighter(0.14f),
        _ => Color,
    };

    protected override void Draw(in Brush brush)
    {
        var area = CanvasRect.Area;
        var color = ShownColor;
        var radius = Math.Min(Radius, Math.Min(area.Width, area.Height) / 2);
        if (Shadow > 0)
        {
            brush.Box(area with { Y = area.Y - Shadow }, radius, Palette.Ink.WithAlpha(0.22f * Alpha));
        }

        var lip = color.Darker(0.22f);
        brush.Box(area, radius, lip, lip, OutlineWidth, Palette.Ink.WithAlpha(Alpha));

        var face = new Insets(Bottom: Lip).Shrink(area.Grow(-OutlineWidth));
        var faceRadius = Math.Max(0, radius - OutlineWidth);
        brush.Box(face, faceRadius, color);
        if (Gloss > 0)
        {
            var inset = 6 + (faceRadius * 0.42f);
            var height = Math.Min(Gloss, face.Height * 0.24f);
            var strip = new Rect(face.X + inset, face.Top - 6 - height, face.Width - (2 * inset), height);
            brush.Box(strip, height / 2, Palette.White.WithAlpha(0.36f * Alpha));
        }
    }
}
