namespace Sugarloft.Game;

/// <summary>
/// A piece of a storey cut twice: finely for a floor's close-up, and coarsely for the tower as it is played, where a
/// storey is a couple of hundred pixels tall and nine of them share the screen.
/// </summary>
public sealed class MeshCuts
{
    /// <summary>How finely the coarse cut takes round things, against the fine one.</summary>
    public const float FarDetail = 0.45f;

    private readonly Lazy<Mesh> near;
    private readonly Lazy<Mesh> far;

    /// <param name="draw">Draws the piece; told whether it is the coarse cut, for what segments alone don't thin.</param>
    public MeshCuts(Action<MeshBuilder, bool> draw)
    {
        near = new Lazy<Mesh>(() => TowerKit.Merge(1, pen => draw(pen, false)));
        far = new Lazy<Mesh>(() => TowerKit.Merge(FarDetail, pen => draw(pen, true)));
    }

    public MeshCuts(Action<MeshBuilder> draw)
        : this((pen, _) => draw(pen))
    {
    }

    public Mesh Near => near.Value;

    public Mesh Far => far.Value;

    public Mesh For(bool isFar) => isFar ? Far : Near;
}
