namespace Sugarloft.Engine;

/// <summary>
/// Stands where a mutable static would: each run has its own value, made on first use and gone at a restart.
/// A disposable value is disposed with its run.
/// </summary>
public sealed class RunLocal<T>(Func<T>? create = null)
{
    private readonly int slot = RunSlots.Next();

    public ref T Value
    {
        get
        {
            var run = Runtime.Current;
            if (run.Local(slot) is not Slot held)
            {
                // The factory may touch other run-locals and so move the slot array.
                held = new Slot { Value = create is null ? default! : create() };
                run.Local(slot) = held;
            }

            return ref held.Value;
        }
    }

    private sealed class Slot : IRunSlot
    {
        public T Value = default!;

        public void Release() => (Value as IDisposable)?.Dispose();
    }
}

internal interface IRunSlot
{
    void Release();
}

internal static class RunSlots
{
    private static int count;

    public static int Next() => Interlocked.Increment(ref count);
}
