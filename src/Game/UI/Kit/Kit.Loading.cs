namespace Sugarloft.Game;

// What shows while an answer from the server is on its way.
public static partial class Kit
{
    /// <summary>A turning clock over a line that says what is awaited, centred in its parent.</summary>
    public static SceneObject LoadingMark(string key) =>
        Column(
                Icon("Icon_Clock", 112).Moving(new Idle { Spins = true, Seconds = 2.4f }),
                Note(key).OnOneLine())
            .Named("Loading").Spaced(18).Aligned(Align.Center).Untouchable();
}
