/*
 * Exercises the demo network without a real server: sends loop back to a stub, the manager
 * switches between the entry and game connections, and handlers marked by attributes are bound to
 * stub fields. The first two tests use the shared manager, which they initialize first; the last
 * two build connections of their own. FixtureStub and FixtureCommand supply a login handler and an
 * error handler whose calls can be read from Heard.
 */
using Zentrik.Demo;

namespace Sugarloft.Game.Tests.Samples;

/// <summary>The demo's network layer: loop-back sends, the switch between connections and the binding of handlers.</summary>
public sealed class DemoNetworkTests
{
    [Fact]
    public void Without_handlers_a_send_comes_back_to_its_stub_and_ends_after_the_log_line()
    {
        using var run = new HeadlessRun();
        var network = ExampleNetworkManager.Instance;
        network.Initialize();

        network.EntryProxy.ProcessSend(ExamplePacket.Login, new PacketResult());
        // This form passes loose arguments instead of a result packet. Both sends must end in the
        // same log line, which is why two are counted below.
        network.GameProxy.ProcessSend(ExamplePacket.Login, 1, "two");

        Assert.Empty(network.Entry.Stub.StubDictionary);
        Assert.Empty(network.Game.Stub.StubErrorDictionary);
        Assert.Equal(7, network.Entry.PacCommands!.Count);
        Assert.Equal(10, network.Game.PacCommands!.Count);
        Assert.Equal(2, run.Log.Count(entry => entry.Message == "Login : "));
    }

    [Fact]
    public void Connecting_to_the_connection_in_use_runs_no_hooks_and_a_switch_leaves_the_old_one_first()
    {
        using var run = new HeadlessRun();
        var network = ExampleNetworkManager.Instance;
        network.Initialize();
        network.ConnectEntry();
        // Set by hand as a marker: connecting again to the same connection must leave it true,
        // while going to the game and back must clear it.
        network.Entry.isNetworkComplete = true;

        network.ConnectEntry();
        Assert.True(network.Entry.isNetworkComplete);

        network.ConnectGame();
        network.ConnectEntry();
        Assert.Same(network.Entry, network.Current);
        Assert.False(network.Entry.isNetworkComplete);
    }

    [Fact]
    public void Marked_handlers_are_bound_by_number_and_every_error_goes_to_the_error_handler()
    {
        using var run = new HeadlessRun();
        var stub = new FixtureStub();
        var command = new FixtureCommand();
        var connection = new ExampleNetworkConnectEntry();
        // No names are handed to the command, so it has to find both methods through their
        // attributes.
        Assert.Equal((nameof(FixtureCommand.OnLogin), nameof(FixtureCommand.OnError)), (command.Fun, command.FunError));

        connection.RegisterCommand(command, command.Fun!, stub, isError: false);
        connection.RegisterCommand(command, command.FunError!, stub, isError: true);
        stub.ProcessReceived(ExamplePacket.Login, "hello");
        // The login handler takes a string, so the number 3 does not reach it and Heard gains
        // nothing.
        stub.ProcessReceived(ExamplePacket.Login, 3);
        // Sent under the login number, yet the payload is an error, so OnError hears it instead of
        // OnLogin.
        stub.ProcessReceived(ExamplePacket.Login, new PacketResultError { Error = "Bad", ErrorMessage = "no such player" });

        Assert.Equal(["hello", "error Bad"], command.Heard);
        Assert.Contains(run.TakeErrors(), entry => entry.Message.Contains("Bad : no such player", StringComparison.Ordinal));
    }

    [Fact]
    public void A_second_registration_does_nothing()
    {
        using var run = new HeadlessRun();
        var connection = new ExampleNetworkConnectGame();
        var commands = connection.PacCommands;

        // Reports success although the table was already filled, and must leave the same table
        // object in place.
        Assert.True(connection.RegisterCommand(ref connection.PacCommands, connection.Stub));
        Assert.Same(commands, connection.PacCommands);
    }

    public sealed class FixtureStub : ExampleBaseNetworkStub
    {
        /// <summary>
        /// Has the same name as the handler in FixtureCommand, which is the name given to
        /// RegisterCommand.
        /// </summary>
        public RES_Packet<string>? OnLogin;
        public RES_PacketError? OnError;
    }

    public sealed class FixtureCommand : ExamplePacketCommand
    {
        public List<string> Heard { get; } = [];

        [ExamplePacketCommand((int)ExamplePacket.Login)]
        public void OnLogin(string text) => Heard.Add(text);

        [ExamplePacketCommandError((int)ExamplePacket.Error)]
        public void OnError(PacketResultError error) => Heard.Add("error " + error.Error);
    }
}
