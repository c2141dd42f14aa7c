namespace Sugarloft.Game.Tests.Dev;

/// <summary>A developers' scene opened as <c>--scene</c> opens it, with the network on and pointed at a stand-in server.</summary>
public abstract class SceneOnStandInServer : IDisposable
{
    protected SceneOnStandInServer(string scene)
    {
        Player = Player.Launch(scene);
        GlobalData.Data.IsNetwork = true;
        NetworkServerData.Data.NetworkAPIServerURL = Server.Url;
        NetworkServerData.Data.NetworkPatchServerURL = Server.Url + "/patch";
    }

    protected FakeGameServer Server { get; } = new();

    protected Player Player { get; }

    public void Dispose()
    {
        Player.Dispose();
        Server.Dispose();
    }
}
