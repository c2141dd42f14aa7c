using System.Collections.Concurrent;
using System.Runtime.InteropServices;

namespace Sugarloft.Desktop.Tests;

/// <summary>An OpenGL context on a virtual display, with the one thread that may use it.</summary>
public sealed class OffScreen : IDisposable
{
    private readonly VirtualDisplay display = new();
    private readonly BlockingCollection<Task> work = [];
    private readonly Thread thread;

    public OffScreen()
    {
        // .NET's own environment is a copy that native code doesn't see.
        Assert.Equal(0, SetVariable("DISPLAY", display.Name, overwrite: 1));
        thread = new Thread(() =>
        {
            using var window = new GameWindow("Tests");
            foreach (var task in work.GetConsumingEnumerable())
            {
                task.RunSynchronously();
            }
        });
        thread.Start();
    }

    /// <summary>Runs a test with a fresh renderer, and returns what that logged.</summary>
    public List<LogEntry> With(Action<Renderer> test)
    {
        var log = new List<LogEntry>();
        var task = new Task(() =>
        {
            using var renderer = new Renderer(log.Add);
            test(renderer);
        });
        work.Add(task);
        task.GetAwaiter().GetResult();
        return log;
    }

    public void Dispose()
    {
        work.CompleteAdding();
        thread.Join();
        display.Dispose();
    }

    [DllImport("libc", EntryPoint = "setenv")]
    private static extern int SetVariable(string name, string value, int overwrite);
}
