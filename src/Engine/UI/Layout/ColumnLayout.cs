/*
 * Stacks children by settling each one's width, measuring its height at that width, then sharing
 * the column's height and placing them downwards. Measuring and arranging use the same width rule,
 * so the height asked for matches what the children take.
 */
namespace Sugarloft.Engine;

/// <summary>Lays its children out from top to bottom. When it is too short, only the flexible ones give way.</summary>
public sealed class ColumnLayout : LineLayout
{
    public ColumnLayout() => Stretch = true;

    private protected override float MeasureWidth(bool least) => WidestChild(least);

    private protected override float MeasureHeight(float width)
    {
        var height = Gaps;
        foreach (var box in Boxes)
        {
            height += box.PreferredHeightAt(box.WidthIn(width, Stretch));
        }

        return height;
    }

    private protected override void Arrange(Vector2 room)
    {
        var boxes = Boxes;
        Shares.Clear();
        foreach (var box in boxes)
        {
            var preferred = box.PreferredHeightAt(box.WidthIn(room.X, Stretch));
            // Without flex, the preferred height doubles as the minimum, so a shortage can't lower
            // it.
            Shares.Add(box.Flex.Y > 0 ? box.Min.Y : preferred, preferred, box.Max.Y, box.Flex.Y);
        }

        Shares.Share(room.Y - Gaps);
        // Only the y part is used here; x is aligned per child below.
        var y = Aligned(new Vector2(0, room.Y - Gaps - Shares.Total)).Y;
        for (var i = 0; i < boxes.Count; i++)
        {
            var size = new Vector2(boxes[i].WidthIn(room.X, Stretch), Shares[i]);
            Place(boxes[i].Rect, new Vector2(Aligned(room - size).X, y), size);
            y += size.Y + Spacing;
        }
    }
}
