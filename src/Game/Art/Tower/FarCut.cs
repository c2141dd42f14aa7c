namespace Sugarloft.Game;

/// <summary>Shows the coarse cut of its object's mesh while the camera is out far; see <see cref="MeshCuts"/>.</summary>
public sealed class FarCut : Component
{
    /// <summary>
    /// The camera's half height beyond which storeys are drawn coarse: some five storeys in view. The player's own zoom
    /// stops short of it, so the focus on a floor or a cat and the close-ups come fine.
    /// </summary>
    public const float FarSize = 4.5f;

    private MeshRenderer renderer = null!;
    private MeshCuts cuts = null!;
    private bool isFar;

    public static bool CameraIsFar => Camera.Main is { Size: > FarSize };

    /// <summary>Gives an object the piece's mesh, fine at first, and keeps it cut to the camera's distance.</summary>
    public static MeshRenderer Show(SceneObject on, MeshCuts cuts)
    {
        var renderer = on.Add(new MeshRenderer { Mesh = cuts.Near });
        var cut = on.Add<FarCut>();
        (cut.renderer, cut.cuts) = (renderer, cuts);
        return renderer;
    }

    // Late, so that a camera zoomed this frame is drawn with the cut that suits it.
    protected override void LateUpdate()
    {
        if (CameraIsFar != isFar)
        {
            isFar = !isFar;
            renderer.Mesh = cuts.For(isFar);
        }
    }
}
