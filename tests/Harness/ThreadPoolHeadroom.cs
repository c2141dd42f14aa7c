namespace Sugarloft.Harness;

/// <summary>
/// Each running test holds a pool thread while it plays frames and sleeps, and tests run side by side. With no threads
/// to spare, the pool adds one only every half second or so, and a loopback answer that the stand-in server and the
/// client need a pool thread for waits that long: a call that should end at once then runs into its time limit. Enough
/// threads from the start for every test that can wait at once, and then some, keep the answers immediate.
/// </summary>
internal static class ThreadPoolHeadroom
{
    /// <summary>Once for the whole run, before the first game starts.</summary>
    internal static void Widen()
    {
        ThreadPool.GetMinThreads(out var workers, out var ports);
        var wanted = Environment.ProcessorCount * 4 + 16;
        ThreadPool.SetMinThreads(Math.Max(workers, wanted), Math.Max(ports, wanted));
    }
}
