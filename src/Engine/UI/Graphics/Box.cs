namespace Sugarloft.Engine;

/// <summary>A rounded rectangle. With a clear colour it draws nothing and only takes the pointer.</summary>
public class Box : Graphic
{
    public Box() => BlocksPointer = true;

    /// <summary>At most half the shorter side is used, so a large one makes a pill.</summary>
    public float Radius { get; set; }

    /// <summary>From 0 to 1: how much darker than the colour its lower edge is.</summary>
    public float Shading { get; set; }

    public float OutlineWidth { get; set; }

    /// <summary>Independent of the fill's alpha, so that a clear box can be a ring.</summary>
    public Color OutlineColor { get; set; } = Color.Black;

    protected override void Draw(in Brush brush) =>
        brush.Box(CanvasRect.Area, Radius, Color, Color.Darker(Shading), OutlineWidth, OutlineColor);
}
