/*
 * Queues posted continuations from whichever thread posts them and runs them on the thread that
 * calls Drain. Install makes this the current context while game code runs, and disposing its
 * scope restores the previous one.
 */
using System.Collections.Concurrent;

namespace Sugarloft.Engine;

/// <summary>Brings awaited continuations back to the frame.</summary>
internal sealed class MainThreadContext : SynchronizationContext
{
    private readonly ConcurrentQueue<(SendOrPostCallback Callback, object? State)> queue = new();
    private volatile bool closed;

    public override void Post(SendOrPostCallback d, object? state)
    {
        if (!closed)
        {
            queue.Enqueue((d, state));
        }
    }

    /// <summary>
    /// The base method returns a plain context, whose posts would go to the thread pool.
    /// </summary>
    public override SynchronizationContext CreateCopy() => this;

    public Scope Install()
    {
        var scope = new Scope(Current);
        SetSynchronizationContext(this);
        return scope;
    }

    /// <summary>Runs what was waiting at the call; what those continuations post waits for the next frame.</summary>
    public void Drain()
    {
        for (var left = queue.Count; left > 0 && queue.TryDequeue(out var work); left--)
        {
            try
            {
                work.Callback(work.State);
            }
            catch (Exception exception)
            {
                // Logged here so that the continuations behind it still run.
                EngineLog.Exception(exception);
            }
        }
    }

    public void Close()
    {
        // Set before clearing, so that a post starting later is dropped.
        closed = true;
        queue.Clear();
    }

    public readonly struct Scope(SynchronizationContext? outer) : IDisposable
    {
        public void Dispose() => SetSynchronizationContext(outer);
    }
}
