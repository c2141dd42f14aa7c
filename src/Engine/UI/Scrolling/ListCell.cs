namespace Sugarloft.Engine;

/// <summary>Tells a <see cref="RecyclingList"/> what to show.</summary>
public interface IListSource
{
    int GetNumberOfCells();

    /// <summary>The cell's length in the list's direction.</summary>
    float GetCellViewSize(int index);

    /// <summary>Takes a cell with the list's <c>GetCell</c> and fills it. Null leaves a gap.</summary>
    ListCell? GetCellView(int index);
}

/// <summary>The root of a list's cell. It is switched off when it scrolls away, and comes back for another entry.</summary>
public class ListCell : Widget
{
    public int DataIndex { get; internal set; }

    /// <summary>What it was made from, and so which entries it can serve.</summary>
    internal object Kind { get; set; } = null!;

    internal RecyclingList? InnerList { get; set; }

    /// <summary>Shows its entry afresh.</summary>
    public virtual void RefreshCellView()
    {
    }
}
