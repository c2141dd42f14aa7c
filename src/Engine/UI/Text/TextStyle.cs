namespace Sugarloft.Engine;

/// <summary>A look for labels. A size or colour that it leaves out stays as the label has it.</summary>
/// <param name="OutlineWidth">How far the outline reaches beyond the letters, in ems.</param>
/// <param name="LineHeight">From one baseline to the next, in ems.</param>
public sealed record TextStyle(
    float? Size = null, Color? Color = null, float OutlineWidth = 0, Color OutlineColor = default, float LineHeight = 1.25f)
{
    public static TextStyle Normal { get; } = new();
}
