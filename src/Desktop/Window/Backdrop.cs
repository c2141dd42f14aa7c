/*
 * Draws the wallpaper into the strips of window that the portrait view leaves free. Fill goes over
 * the strips one by one, sets the list's clip to each and lists the same picture again: ground,
 * stripes with sprinkles and awning, then the view's frame. Positions are reckoned from the whole
 * window, so the pattern runs on from strip to strip. Later boxes cover earlier ones, and y points
 * up.
 */
namespace Sugarloft.Desktop;

/// <summary>The shop wallpaper that fills the window beside the portrait view: stripes, sprinkles and an awning.</summary>
internal static class Backdrop
{
    private static readonly Color ink = Color.Hex(0x54302E);
    private static readonly Color pink = Color.Hex(0xFF9FB8);
    private static readonly Color cream = Color.Hex(0xFFF6E6);
    private static readonly Color[] sprinkles =
        [pink, Color.Hex(0xFFC94D), Color.Hex(0x63B8C4), Color.Hex(0xB79CF2), Color.Hex(0x6FD08C)];

    /// <summary>Fills a list whose units are the window's pixels.</summary>
    public static void Fill(DrawList list, PixelRect window, PixelRect view)
    {
        list.Clear();
        var (whole, hole) = (window.Area, view.Area);
        Rect[] sides =
        [
            whole with { Width = hole.X },
            Rect.Between(new Vector2(hole.Right, 0), whole.Max),
            whole with { Height = hole.Y },
            Rect.Between(new Vector2(0, hole.Top), whole.Max),
        ];
        foreach (var side in sides.Where(side => !side.IsEmpty))
        {
            // At least 32 pixels: a window 960 high gives 60, one 400 high gives 25 and so 32.
            var stripe = Math.Max(whole.Height / 16, 32);
            list.Clip = side;
            Add(list, side, 0, Color.Hex(0xFFE3E6));
            AddWallpaper(list, whole, stripe);
            // These boxes cover the view as well, but the clip lets only their rims show, as a
            // shadow with a line over it.
            Add(list, hole.Grow(stripe * 0.2f), 0, ink.WithAlpha(0.12f));
            Add(list, hole.Grow(stripe * 0.07f), 0, ink);
        }
    }

    private static void AddWallpaper(DrawList list, Rect window, float stripe)
    {
        // Half the columns, rounded up past the edge: 1600 wide with stripes of 60 gives 14, and
        // column 0 stands in the middle.
        var columns = (int)(window.Width / stripe / 2) + 1;
        for (var column = -columns; column <= columns; column++)
        {
            var band = new Rect(window.Center.X + ((column - 0.5f) * stripe), 0, stripe, window.Height);
            if (!band.Overlaps(list.Clip))
            {
                continue;
            }

            var even = column % 2 == 0;
            if (even)
            {
                Add(list, band, 0, Color.Hex(0xFFEFEA));
            }

            for (var row = 0; row * stripe * 2 < window.Height; row++)
            {
                // Adding columns keeps this from going negative, which the index into sprinkles
                // needs. It depends only on row and column, so every strip gets the same scatter.
                var scatter = (row * 7) + ((column + columns) * 3);
                var place = Matrix3x2.CreateRotation(scatter * 1.9f);
                place.Translation = new Vector2(band.Center.X, ((row * 2) + (even ? 0.5f : 1.5f)) * stripe);
                var color = sprinkles[scatter % sprinkles.Length].WithAlpha(0.6f);
                list.AddBox(new BoxDraw(place, Rect.Around(default, new Vector2(0.36f, 0.13f) * stripe), stripe, color, color));
            }

            // Reaches from 0.8 of a stripe above the window's top to 1.2 below it, so only the
            // lower end shows.
            var scallop = (band with { Y = window.Top - (stripe * 1.2f), Height = stripe * 2 }).Grow(stripe * 0.02f);
            var cloth = even ? cream : pink;
            Add(list, scallop with { Y = scallop.Y - (stripe * 0.14f) }, stripe, ink.WithAlpha(0.12f));
            list.AddBox(new BoxDraw(Matrix3x2.Identity, scallop, stripe, cloth, cloth, stripe * 0.04f, ink));
        }
    }

    private static void Add(DrawList list, Rect area, float radius, Color color) =>
        list.AddBox(new BoxDraw(Matrix3x2.Identity, area, radius, color, color));
}
