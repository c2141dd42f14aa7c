using System.CommandLine;
using System.Globalization;

namespace Sugarloft.Dev;

/// <summary>./dev robust: kills the real game at random moments while it saves, and checks what the next start loads.</summary>
public static class RobustCommand
{
    /// <summary>A save may be this old when the game is killed: one cycle of five seconds, a frame and the write itself.</summary>
    public const double LongestLoss = Data.SaveInterval + 0.5;

    public static Command Create(string root)
    {
        var command = new Command("robust", "Prove that the game never loses progress.");
        command.Add(Kills(root));
        command.Add(Host());
        return command;
    }

    private static Command Kills(string root)
    {
        var count = new Option<int>("--kills") { Description = "How many times to kill the game.", DefaultValueFactory = _ => 200 };
        var lanes = new Option<int>("--lanes") { Description = "Games played side by side, each in its own folder.", DefaultValueFactory = _ => 4 };
        var seed = new Option<int>("--seed") { Description = "Chooses the moments and the paces.", DefaultValueFactory = _ => 1 };
        var longest = new Option<double>("--longest") { Description = "The longest a game plays before it is killed, in seconds.", DefaultValueFactory = _ => 12 };
        var command = new Command("kills", "Kill the real game with SIGKILL at random moments while it saves, and check that each next start loads a recent save.")
        {
            count, lanes, seed, longest,
        };
        command.SetAction(given =>
        {
            var test = new KillTest(Path.Combine(root, "artifacts", "robust"), given.GetValue(count), Math.Max(1, given.GetValue(lanes)),
                given.GetValue(seed), given.GetValue(longest), Console.Out);
            test.Run();
            return Report(test.Results, Console.Out) ? 0 : 1;
        });
        return command;
    }

    private static Command Host()
    {
        var data = new Option<string>("--data") { Required = true };
        var pace = new Option<SavePace>("--pace") { DefaultValueFactory = _ => SavePace.Cycle };
        var lockAfter = new Option<double>("--lock-after") { DefaultValueFactory = _ => 2 };
        var command = new Command("host", "The game without a window, for the kill test to start and kill.") { data, pace, lockAfter };
        command.Hidden = true;
        command.SetAction(given => KilledHost.Run(Path.GetFullPath(given.GetRequiredValue(data)), given.GetValue(pace), given.GetValue(lockAfter)));
        return command;
    }

    /// <summary>Prints the figures; true when every start loaded its save and none lost more than one cycle of play.</summary>
    public static bool Report(IReadOnlyCollection<KillResult> results, TextWriter output)
    {
        var loads = results.Count(result => result.Problem is null);
        var worst = results.Where(result => result.Problem is null).Select(result => result.Lost).DefaultIfEmpty(0).Max();
        output.WriteLine(string.Create(CultureInfo.InvariantCulture, $"kills {results.Count}"));
        output.WriteLine(string.Create(CultureInfo.InvariantCulture, $"loads {loads}"));
        output.WriteLine(string.Create(CultureInfo.InvariantCulture, $"inside_write {results.Count(result => result.InsideWrite)}"));
        foreach (var pace in Enum.GetValues<SavePace>())
        {
            var lost = results.Where(result => result.Pace == pace && result.Problem is null).Select(result => result.Lost).DefaultIfEmpty(0);
            output.WriteLine(string.Create(CultureInfo.InvariantCulture, $"worst_lost_seconds_{pace.ToString().ToLowerInvariant()} {lost.Max():0.000}"));
        }

        output.WriteLine(string.Create(CultureInfo.InvariantCulture, $"worst_lost_seconds {worst:0.000}"));
        return results.Count > 0 && loads == results.Count && worst <= LongestLoss;
    }
}
