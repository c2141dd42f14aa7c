using System.Runtime.InteropServices;

namespace Sugarloft.Desktop;

/// <summary>Hands out room in a square, on shelves that each hold things of about one height.</summary>
public sealed class ShelfPacker(int size)
{
    private readonly List<(int Y, int Height, int Used)> shelves = [];
    private int top;

    /// <summary>Null when there is no room left.</summary>
    public PixelRect? Place(int width, int height)
    {
        var shelfHeight = SizeBuckets.Above(height + 1, stepsPerDoubling: 3, least: 8, most: int.MaxValue);
        foreach (ref var shelf in CollectionsMarshal.AsSpan(shelves))
        {
            if (shelf.Height == shelfHeight && shelf.Used + width <= size)
            {
                shelf.Used += width;
                return new PixelRect(shelf.Used - width, shelf.Y, width, height);
            }
        }

        shelfHeight = Math.Max(shelfHeight, height);
        if (width > size || top + shelfHeight > size)
        {
            return null;
        }

        shelves.Add((top, shelfHeight, width));
        top += shelfHeight;
        return new PixelRect(0, top - shelfHeight, width, height);
    }
}
