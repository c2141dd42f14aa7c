using System.CommandLine;

namespace Sugarloft.Desktop;

/// <summary>What the command line asked for.</summary>
/// <param name="Dev">Adds the developers' console and cheats.</param>
/// <param name="Scene">A developers' scene to open instead of the game, by name.</param>
public sealed record GameStart(string Data, NetworkChoice Network, bool Dev, string? Scene);

/// <summary>The game's command line: where the saves live, which server it talks to, and the developers' switches.</summary>
public static class GameCommand
{
    /// <summary>Runs <paramref name="play"/> with where the saves live and the server, and returns the exit code.</summary>
    public static int Parse(string[] args, Func<string, NetworkChoice, int> play) =>
        Parse(args, start => play(start.Data, start.Network));

    /// <summary>Runs <paramref name="play"/> with all that was given, and returns the exit code.</summary>
    public static int Parse(string[] args, Func<GameStart, int> play)
    {
        var data = new Option<string>("--data")
        {
            Description = "The folder that holds the saves.",
            HelpName = "DIR",
            DefaultValueFactory = _ => DataFolder.DefaultPath,
        };
        var server = new Option<string?>("--server")
        {
            Description = "Play against this game server instead of the game's own, such as the one ./dev server runs.",
            HelpName = "URL",
        };
        var offline = new Option<bool>("--offline") { Description = "Play without the network: no server, no accounts, no event." };
        var dev = new Option<bool>("--dev") { Description = "Add the developers' console (the ` key) and cheats." };
        var scene = new Option<string?>("--scene")
        {
            Description = "Open a developers' scene instead of the game; an unknown name lists them. It keeps its own saves under DIR.",
            HelpName = "NAME",
        };

        var root = new RootCommand("Sugarloft: cats run a tower of dessert shops.") { data, server, offline, dev, scene };
        root.Validators.Add(given =>
        {
            if (given.GetValue(server) is { } address && NetworkChoice.Remote(address) is null)
                given.AddError($"--server needs an http or https address, not \"{address}\".");
            if (given.GetValue(server) is not null && given.GetValue(offline))
                given.AddError("--server and --offline can't be given together.");
        });
        root.SetAction(given => play(new GameStart(
            given.GetRequiredValue(data), Choice(given.GetValue(server), given.GetValue(offline)), given.GetValue(dev), given.GetValue(scene))));

        // The game handles signals and crashes itself, on this thread, which owns the window.
        var handsOff = new InvocationConfiguration { ProcessTerminationTimeout = null, EnableDefaultExceptionHandler = false };
        return root.Parse(args).Invoke(handsOff);
    }

    private static NetworkChoice Choice(string? server, bool offline) =>
        offline ? NetworkChoice.Offline : server is null ? NetworkChoice.InGame : NetworkChoice.Remote(server)!;
}
