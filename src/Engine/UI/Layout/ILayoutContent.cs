namespace Sugarloft.Engine;

/// <summary>A component that knows how much room it wants. Widths are settled first, and heights follow from them.</summary>
public interface ILayoutContent
{
    float PreferredWidth { get; }

    /// <summary>How far a crowded row may squeeze it.</summary>
    float MinWidth { get; }

    float PreferredHeightAt(float width);
}
