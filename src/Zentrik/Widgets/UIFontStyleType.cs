namespace Zentrik;

/// <summary>The named styles of a text. In a theme row, <see cref="None"/> leaves the style as it is.</summary>
public enum UIFontStyleType
{
    None = 0,
    Normal = 1,
    OutlineMint = 11,
    OutlinePurple = 12,
    OutlineBurgundy = 13,
    OutlineGray = 14,
    Gray = 100,
}
