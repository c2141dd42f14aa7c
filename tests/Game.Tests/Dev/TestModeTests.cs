namespace Sugarloft.Game.Tests.Dev;

/// <summary>A test run: the title waits on the switches until Start, and the switches hold for that run.</summary>
public sealed class TestModeTests : IDisposable
{
    private readonly FakeGameServer server = new();
    private readonly Player player = Player.Launch(TestModeScene.Name);

    public TestModeTests()
    {
        GlobalData.Data.IsNetwork = true;
        NetworkServerData.Data.NetworkAPIServerURL = server.Url;
        NetworkServerData.Data.NetworkPatchServerURL = server.Url + "/patch";
        player.WaitFor("Start");
    }

    public void Dispose()
    {
        player.Dispose();
        server.Dispose();
    }

    private TestModeManager Screen { get; } = Scenes.FindActive<TestModeManager>()!;

    private TestModeElement Row(string name) => Screen.cheatCardDictionary[name];

    [Fact]
    public void The_title_waits_on_the_switches_and_sends_nothing_until_Start()
    {
        player.Wait(10);

        Assert.True(GameStateManager.Instance.IsState<GameTitleRunState>());
        Assert.True(player.CanTap("Start"));
        Assert.Equal(TestModeManager.Switches, Screen.cheatCardDictionary.Keys);
        Assert.True(Row("IsNetwork").GetBool());
        Assert.Empty(server.Requests);
    }

    [Fact]
    public void Network_switched_off_on_the_screen_starts_the_run_without_a_single_request()
    {
        player.Tap(Row("IsNetwork").toggle.SceneObject).Wait(0.3);
        Assert.False(Row("IsNetwork").GetBool());

        player.Tap("Start");
        player.WaitUntil(() => UIStateManager.IsValid && UIStateManager.Instance.GetCurState() is UILobbyRunState, 60);
        player.Wait(3);

        Assert.False(GlobalData.IsNetwork);
        Assert.False(Screen.SceneObject.IsActiveInTree);
        Assert.Empty(server.Requests);
    }
}
