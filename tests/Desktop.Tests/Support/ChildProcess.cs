/*
 * Starts a program, gathers its standard output and error line by line, and gives tests bounded
 * waits on what it prints or when it exits. Process events fill a queue through Keep, and the
 * waiting methods read snapshots of it. Disposing kills the program with its descendants, so a
 * failed test leaves none of them running.
 */
using System.Collections.Concurrent;
using System.Diagnostics;

namespace Sugarloft.Desktop.Tests;

/// <summary>A program that a test starts, with everything it prints. It is killed if it outlives the test.</summary>
public sealed class ChildProcess : IDisposable
{
    /// <summary>
    /// Output events arrive on other threads, and both streams write here while a test reads.
    /// </summary>
    private readonly ConcurrentQueue<string> lines = new();
    private readonly Process process;

    public ChildProcess(string[] command, params (string Name, string? Value)[] environment)
    {
        var start =
            new ProcessStartInfo(command[0], command[1..]) { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var (name, value) in environment)
        {
            // A null value leaves the variable out of the child's environment, even if the test
            // process has it.
            start.Environment[name] = value;
        }

        process = Process.Start(start)!;
        process.OutputDataReceived += Keep;
        process.ErrorDataReceived += Keep;
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
    }

    public static TimeSpan Patience => TimeSpan.FromSeconds(30);

    public string[] Lines => [.. lines];

    public static void WaitUntil(Func<bool> condition, Func<string> complaint, TimeSpan? patience = null)
    {
        // The condition is tested before the clock, so one that already holds returns at once, and
        // it is tested again after each 30 ms pause.
        for (var waited = Stopwatch.StartNew(); !condition(); Thread.Sleep(30))
        {
            if (waited.Elapsed > (patience ?? Patience))
            {
                Assert.Fail(complaint());
            }
        }
    }

    public string WaitForLine(Predicate<string> wanted)
    {
        WaitUntil(() => Array.Exists(Lines, wanted), () => $"The line never came. Printed:\n{string.Join('\n', Lines)}");
        // Lines are only ever added, so the match just seen is still there; the first match wins,
        // even one printed before the call.
        return Array.Find(Lines, wanted)!;
    }

    public int WaitForExit()
    {
        Assert.True(process.WaitForExit(Patience), $"{process.StartInfo.FileName} is still running.");
        // The timed wait can return before the last output has been delivered. This second wait
        // lasts until both streams have ended, so Lines is complete afterwards.
        process.WaitForExit();
        return process.ExitCode;
    }

    /// <summary>Asks it to end, as logging out does.</summary>
    public void Terminate() => Process.Start("sh", ["-c", $"kill {process.Id}"]).WaitForExit();

    public void Dispose()
    {
        process.Kill(entireProcessTree: true);
        process.WaitForExit();
        process.Dispose();
    }

    private void Keep(object sender, DataReceivedEventArgs line)
    {
        // A null marks the end of a stream, not an empty line.
        if (line.Data is not null)
        {
            lines.Enqueue(line.Data);
        }
    }
}
