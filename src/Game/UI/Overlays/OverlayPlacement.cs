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
    /// on the left of the screen; a floor that is panned further off keeps its piece with it.
    /// </summary>
    /// <param name="width">The piece's width at a scale of 1.</param>
    public static void KeepRightOfSideButtons(SceneObject piece, float width, float scale)
    {
        if (!piece.IsActive || !UIManager.IsValid
            || UIManager.Instance.GetRootMode()?.UIAreaContentsView.OrNull()?.goSideButtons is not { IsActiveInTree: true })
            return;

        var edge = AreaHud.SideColumnRight + SideButtonsGap - (Display.Width / 2);
        var under = edge - (piece.Position.X - (width * scale / 2));
        if (under > 0)
            piece.Position += new Vector3(Math.Min(under, MaxNudge), 0, 0);
    }

    private const float MinZoomScale = 0.6f;
    private const float SideButtonsGap = 12;
    private const float MaxNudge = 160;
}
