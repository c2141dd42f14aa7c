namespace Sugarloft.Engine;

/// <summary>The portrait view. Screen points are canvas units from its bottom left, whatever the window's size.</summary>
public static class Display
{
    public const float Width = 1080;
    public const float Height = 1920;
    public const float Aspect = Width / Height;

    public static Vector2 Size => new(Width, Height);

    public static Rect Area => new(0, 0, Width, Height);
}
