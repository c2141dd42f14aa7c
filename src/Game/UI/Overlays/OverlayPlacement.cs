namespace Sugarloft.Game;

/// <summary>Puts a piece of the interface over a point of the world, as the world camera shows it now.</summary>
public static class OverlayPlacement
{
    /// <summary>Only a shown piece moves, and only to a point that exists.</summary>
    public static void Follow(Component? piece, SceneObject? target)
    {
        if (piece.OrNull() is { SceneObject.IsActive: true } shown && target is not null)
            shown.SceneObject.Position = OnInterface(target.Position);
    }

    /// <summary>At the height where the camera shows the point, and at a fixed share of the screen's width.</summary>
    public static void PlaceAtScreenX(SceneObject piece, Vector3 world, float viewportX)
    {
        var viewport = Camera.Main is { } camera ? camera.WorldToViewport(world) : CameraManager.UIViewportPoint(world);
        piece.Position = CameraManager.UIWorldPoint(viewport with { X = viewportX });
    }

    public static Vector3 OnInterface(Vector3 world) => CameraManager.TransitionGameToUIWorld(world) with { Z = 0 };

    /// <summary>
    /// Overlays keep their size as the view zooms in, and shrink with the floors as it zooms out, so that those of
    /// neighbouring floors don't run into each other.
    /// </summary>
    public static void ScaleWithZoom(SceneObject root)
    {
        var scale = CameraManager.Instance is { StartZoom: > 0 } camera && camera.mainCamera.Size > camera.StartZoom
            ? Math.Max(MinZoomScale, camera.StartZoom / camera.mainCamera.Size)
            : 1;
        if (root.LocalScale.X != scale)
            root.LocalScale = new Vector3(scale);
    }

    /// <summary>
    /// Moves a shown piece right, by a short way at most, so that its left edge clears the column of feature buttons
    /// on the left of the screen; a floor that is panned further off keeps its piece with it. A piece above or below
    /// the buttons stays where it is, clear of the floor's own gauge beside it.
    /// </summary>
    /// <param name="width">The piece's width at a scale of 1.</param>
    /// <param name="height">The piece's height at a scale of 1.</param>
    public static void KeepRightOfSideButtons(SceneObject piece, float width, float height, float scale)
    {
        if (!piece.IsActive || !UIManager.IsValid
            || UIManager.Instance.GetRootMode()?.UIAreaContentsView.OrNull()?.goSideButtons is not { IsActiveInTree: true } column)
            return;

        var middle = piece.Position.Y + (Display.Height / 2);
        var half = (height * scale / 2) + SideButtonsGap;
        if (ColumnSpan(column) is not { } span || middle + half < span.Bottom || middle - half > span.Top)
            return;

        var edge = AreaHud.SideColumnRight + SideButtonsGap - (Display.Width / 2);
        var under = edge - (piece.Position.X - (width * scale / 2));
        if (under > 0)
            piece.Position += new Vector3(Math.Min(under, MaxNudge), 0, 0);
    }

    /// <summary>From the lowest to the highest of the buttons shown in the column, on the screen; null with none shown.</summary>
    private static (float Bottom, float Top)? ColumnSpan(SceneObject column)
    {
        (float Bottom, float Top)? span = null;
        foreach (var slot in column.ChildSpan)
        {
            if (slot.IsActiveInTree && slot.Get<CanvasRect>() is { ScreenArea: { IsEmpty: false } area })
                span = span is { } so ? (Math.Min(so.Bottom, area.Y), Math.Max(so.Top, area.Top)) : (area.Y, area.Top);
        }

        return span;
    }

    private const float MinZoomScale = 0.6f;
    private const float SideButtonsGap = 12;
    private const float MaxNudge = 160;
}
