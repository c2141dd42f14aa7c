namespace Sugarloft.Game;

// What shows while an answer from the server is on its way.
public static partial class Kit
{
    /// <summary>A turning clock over a line that says what is awaited, centred in its parent.</summary>
    public static SceneObject LoadingMark(string key, float size = 112) =>
        Column(
                Icon("Icon_Clock", size).Moving(new Idle { Spins = true, Seconds = 2.4f }),
                Note(key).OnOneLine())
            .Named("Loading").Spaced(size / 6).Aligned(Align.Center).Untouchable();
}
