namespace Sugarloft.Engine;

/// <summary>Margins inside the four edges of a rectangle. A single number converts to the same margin all round.</summary>
public readonly record struct Insets(float Left = 0, float Top = 0, float Right = 0, float Bottom = 0)
{
    /// <summary>What they take from the width and the height.</summary>
    public Vector2 Size => new(Left + Right, Top + Bottom);

    public static implicit operator Insets(float all) => new(all, all, all, all);

    public static Insets Symmetric(float horizontal, float vertical) => new(horizontal, vertical, horizontal, vertical);

    public Rect Shrink(Rect area) => new(area.X + Left, area.Y + Bottom, area.Width - Size.X, area.Height - Size.Y);
}
