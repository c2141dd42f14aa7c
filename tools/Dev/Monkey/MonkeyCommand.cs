/*
 * Builds the command that plays the game at random and reports the first fault. Create only
 * declares the options and the action, so nothing is played until the command is invoked. The
 * action then passes the chosen values to a Monkey, blocks in its Run, and takes null from it to
 * mean that no fault was found.
 */
using System.CommandLine;
using System.Diagnostics;

namespace Sugarloft.Dev;

/// <summary>./dev monkey: random play until a fault, which it prints with the seed and action that replay it.</summary>
public static class MonkeyCommand
{
    public static Command Create()
    {
        var seed = new Option<int>("--seed") { Description = "The seed that every choice follows.", DefaultValueFactory = _ => 1 };
        var actions = new Option<long>("--actions") { Description = "How many actions to play.", DefaultValueFactory = _ => 10000 };
        var round = new Option<int>("--round") { Description = "Actions before a fresh save of the next stage.", DefaultValueFactory = _ => 4000 };
        var trace = new Option<bool>("--trace") { Description = "Print every action." };
        var online = new Option<bool>("--server") { Description = "Play online against the game's own server, started here; replays less exactly." };
        var hold = new Option<bool>("--hold") { Description = "Keep held answers held while a cover waits, instead of letting them through." };
        var command = new Command("monkey", "Play randomly from saves at several stages, and stop at the first fault.") { seed, actions, round, trace, online, hold };
        command.SetAction(result =>
        {
            var (chosen, total) = (result.GetValue(seed), result.GetValue(actions));
            // A using on null does nothing, so an offline run needs no branch. A started server is
            // disposed, with its folder, only when the action returns.
            using var server = result.GetValue(online) ? new MonkeyServer() : null;
            var monkey = new Monkey(chosen) { RoundActions = result.GetValue(round), Trace = result.GetValue(trace) ? Console.Out : null, Server = server, KeepsHolding = result.GetValue(hold) };
            // Started once the server is up, so its start-up does not lower the printed rate.
            var clock = Stopwatch.StartNew();
            var fault = monkey.Run(total, done =>
            {
                // Only multiples of 10000 print: 20000 actions after 40 s show as 500 a second.
                if (done % 10000 == 0)
                    Console.WriteLine($"seed {chosen}: {done} actions, {done / clock.Elapsed.TotalSeconds:0} a second");
            });
            Console.WriteLine($"seed {chosen}: {monkey.Actions} actions in {clock.Elapsed.TotalSeconds:0} s "
                + $"({monkey.Actions / clock.Elapsed.TotalSeconds:0} a second), {monkey.PlayedSeconds / 3600:0.0} hours of play, {monkey.Restarts} restarts");
            if (fault is null)
            {
                Console.WriteLine("No fault found.");
                return 0;
            }

            // The result is the exit code, so a script can tell a fault, 1, from 0.
            Console.WriteLine(fault);
            return 1;
        });
        return command;
    }
}
