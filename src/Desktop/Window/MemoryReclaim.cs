namespace Sugarloft.Desktop;

/// <summary>
/// What a loop that shows the game does when the game says a scene's build has just left its garbage behind: a frame
/// allocates next to nothing, so that garbage would otherwise hold its memory for a long time, and what survives of the build
/// would be copied from one young generation to the next in the collections of later frames, in the middle of play.
/// </summary>
public static class MemoryReclaim
{
    /// <summary>Takes the game's request, if it made one, and collects everything at once while the screen is covered.</summary>
    public static void IfRequested(Runtime run)
    {
        if (!run.TakeMemoryReclaim())
        {
            return;
        }

        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        // What the driver freed of the last scene's pictures stays with the C library's heap until it is handed back.
        NativeHeap.Trim();
    }
}
