/*
 * Shares the row's width among the children first, then takes each height from the width that
 * child received. Shares is overwritten by every ShareWidth call, so measuring and arranging each
 * refill it for their own width before reading it.
 */
namespace Sugarloft.Engine;

/// <summary>Lays its children out from left to right.</summary>
public sealed class RowLayout : LineLayout
{
    private protected override float MeasureWidth(bool least)
    {
        var width = Gaps;
        foreach (var box in Boxes)
        {
            width += least ? box.MinWidth : box.PreferredWidth;
        }

        return width;
    }

    private protected override float MeasureHeight(float width)
    {
        ShareWidth(width);
        var height = 0f;
        for (var i = 0; i < Boxes.Count; i++)
        {
            height = Math.Max(height, Boxes[i].PreferredHeightAt(Shares[i]));
        }

        return height;
    }

    private protected override void Arrange(Vector2 room)
    {
        ShareWidth(room.X);
        var boxes = Boxes;
        // Width that no child took up shifts the whole line according to the alignment.
        var x = Aligned(new Vector2(room.X - Gaps - Shares.Total, 0)).X;
        for (var i = 0; i < boxes.Count; i++)
        {
            var size = new Vector2(Shares[i], boxes[i].HeightIn(room.Y, Shares[i], Stretch));
            Place(boxes[i].Rect, new Vector2(x, Aligned(room - size).Y), size);
            x += size.X + Spacing;
        }
    }

    private void ShareWidth(float width)
    {
        Shares.Clear();
        foreach (var box in Boxes)
        {
            Shares.Add(box.MinWidth, box.PreferredWidth, box.Max.X, box.Flex.X);
        }

        // Gaps come off first: a width of 100 with 3 children and spacing 10 leaves 80 to share.
        Shares.Share(width - Gaps);
    }
}
