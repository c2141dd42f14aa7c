namespace Sugarloft.Engine;

/// <summary>What rows and columns have in common.</summary>
public abstract class LineLayout : LayoutGroup
{
    private protected LineLayout()
    {
    }

    public float Spacing { get; set => ChangeLayout(ref field, value); }

    /// <summary>Across the line, children without a size of their own fill the group. Columns start with it on.</summary>
    public bool Stretch { get; set => ChangeLayout(ref field, value); }

    private protected LineShares Shares { get; } = new();

    private protected float Gaps => Spacing * Math.Max(0, Boxes.Count - 1);
}
