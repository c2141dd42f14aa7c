namespace Sugarloft.Game;

/// <summary>What takes a coarser cut of its meshes while the camera is out far.</summary>
public interface IFarCut
{
    /// <summary>Told once as it is followed and again each time the camera goes out far or comes back; telling it twice changes nothing.</summary>
    void ShowFar(bool isFar);
}

/// <summary>Shows the coarse cut of its object's mesh while the camera is out far; see <see cref="MeshCuts"/>.</summary>
public sealed class FarCut : Component, IFarCut
{
    /// <summary>
    /// The camera's half height beyond which storeys are drawn coarse: some five storeys in view. The player's own zoom
    /// stops short of it, so the focus on a floor or a cat and the close-ups come fine.
    /// </summary>
    public const float FarSize = 4.5f;

    // One look at the camera each frame serves every piece of the tower; a piece is told only when the answer changes.
    private static readonly RunLocal<Watch> watch = new(() => new());

    private readonly MeshRenderer renderer;
    private readonly MeshCuts cuts;
    private bool isFar;

    private FarCut(MeshRenderer renderer, MeshCuts cuts) => (this.renderer, this.cuts) = (renderer, cuts);

    public static bool CameraIsFar => Camera.Main is { Size: > FarSize };

    /// <summary>Gives an object the piece's mesh, fine at first, and keeps it cut to the camera's distance.</summary>
    public static MeshRenderer Show(SceneObject on, MeshCuts cuts)
    {
        var renderer = on.Add(new MeshRenderer { Mesh = cuts.Near });
        on.Add(new FarCut(renderer, cuts));
        return renderer;
    }

    /// <summary>
    /// Tells the piece now whether the camera is out far, and from then on each time that changes, once the frame's late
    /// updates have moved the camera, until <see cref="Unfollow"/>.
    /// </summary>
    public static void Follow(IFarCut piece)
    {
        var (watching, far) = (watch.Value, CameraIsFar);
        watching.Pieces.Add(piece);
        if (!watching.IsRunning)
        {
            (watching.IsRunning, watching.IsFar) = (true, far);
            Routines.Run(Watching(watching));
        }

        // Told other than the last look found, as when the camera was swapped or zoomed since, the piece is told again at
        // the next look even if the camera has come back by then.
        watching.IsUnsettled |= far != watching.IsFar;
        Tell(piece, far);
    }

    public static void Unfollow(IFarCut piece) => watch.Value.Pieces.Remove(piece);

    public void ShowFar(bool far)
    {
        if (far != isFar)
        {
            isFar = far;
            renderer.Mesh = cuts.For(far);
        }
    }

    protected override void OnEnable() => Follow(this);

    protected override void OnDisable() => Unfollow(this);

    // Ends once nothing follows, as when the tower's scene has gone; the next piece to follow starts it again.
    private static IEnumerator<Wait> Watching(Watch watching)
    {
        while (watching.Pieces.Count > 0)
        {
            yield return Wait.LateUpdate;
            var far = CameraIsFar;
            if (far != watching.IsFar || watching.IsUnsettled)
            {
                (watching.IsFar, watching.IsUnsettled) = (far, false);
                watching.Told.AddRange(watching.Pieces);
                foreach (var piece in watching.Told)
                    Tell(piece, far);
                watching.Told.Clear();
            }
        }

        watching.IsRunning = false;
    }

    // A piece that fails is logged and left; the others, and the watch itself, go on.
    private static void Tell(IFarCut piece, bool far)
    {
        try
        {
            piece.ShowFar(far);
        }
        catch (Exception exception)
        {
            EngineLog.Exception(exception);
        }
    }

    private sealed class Watch
    {
        public List<IFarCut> Pieces { get; } = [];

        // A copy to tell from, so that a piece that goes or comes as it is told leaves the others to be told as well.
        public List<IFarCut> Told { get; } = [];

        public bool IsFar { get; set; }

        public bool IsRunning { get; set; }

        // Some piece was told an answer other than IsFar since the last look.
        public bool IsUnsettled { get; set; }
    }
}
