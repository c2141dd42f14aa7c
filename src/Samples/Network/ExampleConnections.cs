namespace Zentrik.Demo
{
    /// <summary>
    /// The demo's two connections and the switch between them. The demo has no server: each send comes straight back to
    /// the same connection's stub, so a send is received within the call.
    /// </summary>
    public class ExampleNetworkManager : Singleton<ExampleNetworkManager>
    {
        private ExampleBaseNetworkConnect? current;

        public ExampleNetworkConnectEntry Entry { get; private set; } = null!;

        public ExampleNetworkConnectGame Game { get; private set; } = null!;

        public string PlayFabId { get; set; } = string.Empty;

        /// <summary>The connection in use. Switching tells the old one it is left, then the new one it is joined.</summary>
        public ExampleBaseNetworkConnect? Current
        {
            get => current;
            set
            {
                current?.OnDisconnect();
                current = value;
                current?.OnConnect();
            }
        }

        public ExampleNetworkProxyEntry EntryProxy => Entry.Proxy;

        public ExampleNetworkProxyGame GameProxy => Game.Proxy;

        public void Initialize()
        {
            Entry = new ExampleNetworkConnectEntry();
            Game = new ExampleNetworkConnectGame();
        }

        public void ConnectEntry()
        {
            if (current is not ExampleNetworkConnectEntry)
                Current = Entry;
        }

        public void ConnectGame()
        {
            if (current is not ExampleNetworkConnectGame)
                Current = Game;
        }

        public void Login() { }

        public void OnEvent(EventMessage eventMessage) => current?.OnEvent(eventMessage);
    }

    /// <summary>The connection a player signs in through.</summary>
    public class ExampleNetworkConnectEntry : ExampleBaseNetworkConnect
    {
        public List<ExamplePacketEntry>? PacCommands;
        public bool isNetworkComplete;

        public ExampleNetworkConnectEntry()
        {
            Proxy = new ExampleNetworkProxyEntry();
            Stub = new ExampleNetworkStubEntry();
            InitStub(Stub);
            RegisterCommand(ref PacCommands, Stub);
        }

        public ExampleNetworkProxyEntry Proxy { get; }

        public ExampleNetworkStubEntry Stub { get; }

        public override ExampleBaseNetworkProxy BaseProxy => Proxy;

        public override ExampleBaseNetworkStub BaseStub => Stub;

        public override void OnConnect() => isNetworkComplete = false;

        public override void OnDisconnect() { }

        public override void OnEvent(EventMessage eventMessage) { }
    }

    /// <summary>The connection of a signed-in game.</summary>
    public class ExampleNetworkConnectGame : ExampleBaseNetworkConnect
    {
        public List<ExamplePacketGame>? PacCommands;

        public ExampleNetworkConnectGame()
        {
            Proxy = new ExampleNetworkProxyGame();
            Stub = new ExampleNetworkStubGame();
            InitStub(Stub);
            RegisterCommand(ref PacCommands, Stub);
        }

        public ExampleNetworkProxyGame Proxy { get; }

        public ExampleNetworkStubGame Stub { get; }

        public override ExampleBaseNetworkProxy BaseProxy => Proxy;

        public override ExampleBaseNetworkStub BaseStub => Stub;

        public override void OnConnect() { }

        public override void OnDisconnect() { }

        public override void OnEvent(EventMessage eventMessage) { }
    }

    /// <summary>A proxy without a server: every send is received at once by its own connection's stub.</summary>
    public abstract class ExampleLoopbackProxy : ExampleBaseNetworkProxy
    {
        protected abstract ExampleBaseNetworkStub Stub { get; }

        public override void ProcessSend<T>(ExamplePacket packet, T result1) => Stub.ProcessReceived(packet, result1);

        public override void ProcessSend<T1, T2>(ExamplePacket packet, T1 result1, T2 result2) =>
            Stub.ProcessReceived(packet, result1, result2);

        public override void ProcessSend<T1, T2, T3>(ExamplePacket packet, T1 result1, T2 result2, T3 result3) =>
            Stub.ProcessReceived(packet, result1, result2, result3);

        public override void ProcessSend(ExamplePacket packet, PacketResultError error) => Stub.ProcessReceived(packet, error);
    }

    public class ExampleNetworkProxyEntry : ENTRY_C2S.ExampleProxy;

    public class ExampleNetworkStubEntry : ENTRY_S2C.ExampleStub;

    public class ExampleNetworkProxyGame : GAME_C2S.ExampleProxy
    {
        public string CurMethodName = string.Empty;
    }

    public class ExampleNetworkStubGame : GAME_S2C.Stub
    {
        public string CurMethodName = string.Empty;
    }
}

namespace Zentrik.Demo.ENTRY_C2S
{
    /// <summary>Sends on the entry connection, which hands each send back to its own stub.</summary>
    public class ExampleProxy : ExampleLoopbackProxy
    {
        protected override ExampleBaseNetworkStub Stub => ExampleNetworkManager.Instance.Entry.Stub;
    }
}

namespace Zentrik.Demo.ENTRY_S2C
{
    /// <summary>Receives on the entry connection.</summary>
    public class ExampleStub : ExampleBaseNetworkStub;
}

namespace Zentrik.Demo.GAME_C2S
{
    /// <summary>Sends on the game connection, which hands each send back to its own stub.</summary>
    public class ExampleProxy : ExampleLoopbackProxy
    {
        public List<string> stringList = [];

        protected override ExampleBaseNetworkStub Stub => ExampleNetworkManager.Instance.Game.Stub;
    }
}

namespace Zentrik.Demo.GAME_S2C
{
    /// <summary>Receives on the game connection.</summary>
    public class Stub : ExampleBaseNetworkStub;
}
