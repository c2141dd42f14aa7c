using System.CommandLine;
using Sugarloft.Server;

namespace Sugarloft.Dev;

/// <summary>./dev server: the local game and patch server on its own, until Ctrl+C.</summary>
public static class ServerCommand
{
    /// <summary>The stand-in provider's client secret comes from here; unset, it is empty, as the game's is.</summary>
    const string SecretVariable = "SUGARLOFT_PROVIDER_SECRET";

    public static Command Create(string root)
    {
        var port = new Option<int>("--port") { Description = "The loopback port; 0 takes a free one.", DefaultValueFactory = _ => 0 };
        var data = new Option<string>("--data")
        {
            Description = "The folder of the server's database.",
            DefaultValueFactory = _ => Path.Combine(root, "artifacts", "server"),
        };
        var patches = new Option<string?>("--patches") { Description = "The folder of table patches, one folder per project." };

        var command = new Command("server", "Run the game and patch server on this machine's loopback address.")
        {
            port, data, patches,
        };
        command.SetAction(async (given, cancel) =>
        {
            var options = new LocalServerOptions(Path.GetFullPath(given.GetRequiredValue(data)))
            {
                Port = given.GetValue(port),
                PatchFolder = given.GetValue(patches) is { } folder ? Path.GetFullPath(folder) : null,
                ProviderClientSecret = Environment.GetEnvironmentVariable(SecretVariable) ?? "",
                Log = new TextLog(Console.Out),
            };
            await using var server = await LocalServer.StartAsync(options);
            Console.WriteLine($"Serving {server.Address} (patches under {server.PatchAddress}), data in {options.DataFolder}");
            Console.WriteLine("Ctrl+C stops it.");
            try
            {
                await Task.Delay(Timeout.Infinite, cancel);
            }
            catch (OperationCanceledException)
            {
            }
            return 0;
        });
        return command;
    }
}
