/*
 * Builds the bench command, which has two paths. Normally it passes the frame and start counts to
 * Bench.Run; with the hidden --start it runs StartBench.Child instead, in a process that measures
 * one start.
 */
using System.CommandLine;

namespace Sugarloft.Dev;

/// <summary>The command line of <c>./dev bench</c>.</summary>
public static class BenchCommand
{
    public static Command Create()
    {
        var frames = new Option<int>("--frames") { Description = "Frames of the tower to measure.", DefaultValueFactory = _ => 600 };
        var starts = new Option<int>("--starts") { Description = "Warm starts of the game to measure.", DefaultValueFactory = _ => 3 };

        // Only the starts, for comparing start-up changes without the minutes of tower frames.
        var startsOnly = new Option<bool>("--starts-only") { Hidden = true };

        // A start measured in a process of its own.
        var start = new Option<string?>("--start") { Hidden = true };
        // Required together with --start, and read only then.
        var data = new Option<string?>("--data") { Hidden = true };
        // A validator's error is reported in place of running the action, so Bench.Run isn't
        // reached with a count below 1.
        frames.Validators.Add(given => Positive(given, frames));
        starts.Validators.Add(given => Positive(given, starts));

        var command = new Command("bench", "Measure the game's speed, memory and starts, one \"name value\" line each.") { frames, starts, startsOnly, start, data };
        // The presence of --start alone picks the path; the frame and start counts are then
        // ignored.
        command.SetAction(given => given.GetValue(start) is { } kind
            ? StartBench.Child(kind, given.GetValue(data) ?? throw new InvalidOperationException("--start needs --data."))
            : Bench.Run(new BenchOptions(given.GetValue(frames), given.GetValue(starts), given.GetValue(startsOnly)), Console.Out));
        return command;
    }

    private static void Positive(System.CommandLine.Parsing.OptionResult given, Option<int> option)
    {
        if (given.GetValueOrDefault<int>() < 1)
            given.AddError($"{option.Name} needs at least 1.");
    }
}
