namespace Sugarloft.Game;

/// <summary>The glossy filling of a gauge. A short one thins towards a dot, so that it never pokes out of the round end.</summary>
public sealed class GaugeFill : Graphic
{
    protected override void Draw(in Brush brush)
    {
        var area = CanvasRect.Area;
        var shortfall = Math.Max(0, area.Height - area.Width) / 2;
        area = Insets.Symmetric(0, shortfall).Shrink(area);
        brush.Box(area, area.Height, Color, Color.Darker(0.07f));

        var gloss = new Insets(area.Height * 0.4f, area.Height * 0.14f, area.Height * 0.4f, area.Height * 0.64f).Shrink(area);
        brush.Box(gloss, gloss.Height, Palette.White.WithAlpha(0.4f * Alpha));
    }
}
