namespace Sugarloft.Engine;

/// <summary>Lays its children over one another, and is as large as the largest.</summary>
public sealed class StackLayout : LayoutGroup
{
    /// <summary>On an axis where a child has no size of its own, it fills the group.</summary>
    public bool Stretch { get; set => ChangeLayout(ref field, value); } = true;

    private protected override float MeasureWidth(bool least) => WidestChild(least);

    private protected override float MeasureHeight(float width)
    {
        var height = 0f;
        foreach (var box in Boxes)
        {
            height = Math.Max(height, box.PreferredHeightAt(box.WidthIn(width, Stretch)));
        }

        return height;
    }

    private protected override void Arrange(Vector2 room)
    {
        foreach (var box in Boxes)
        {
            var width = box.WidthIn(room.X, Stretch);
            var size = new Vector2(width, box.HeightIn(room.Y, width, Stretch));
            Place(box.Rect, Aligned(room - size), size);
        }
    }
}
