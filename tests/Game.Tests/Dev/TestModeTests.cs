namespace Sugarloft.Game.Tests.Dev;

/// <summary>A test run: the title waits on the switches until Start, and the switches hold for that run.</summary>
public sealed class TestModeTests : SceneOnStandInServer
{
    public TestModeTests()
        : base(TestModeScene.Name)
    {
        Player.WaitFor("Start");
        Screen = Scenes.FindActive<TestModeManager>()!;
    }

    private TestModeManager Screen { get; }

    private TestModeElement Row(string name) => Screen.cheatCardDictionary[name];

    [Fact]
    public void The_title_waits_on_the_switches_and_sends_nothing_until_Start()
    {
        Player.Wait(10);

        Assert.True(GameStateManager.Instance.IsState<GameTitleRunState>());
        Assert.True(Player.CanTap("Start"));
        Assert.Equal(TestModeManager.Switches, Screen.cheatCardDictionary.Keys);
        Assert.True(Row("IsNetwork").GetBool());
        Assert.Empty(Server.Requests);
    }

    [Fact]
    public void Network_switched_off_on_the_screen_starts_the_run_without_a_single_request()
    {
        Player.Tap(Row("IsNetwork").toggle.SceneObject).Wait(0.3);
        Assert.False(Row("IsNetwork").GetBool());

        Player.Tap("Start");
        Player.WaitUntil(() => UIStateManager.IsValid && UIStateManager.Instance.GetCurState() is UILobbyRunState, 60);
        Player.Wait(3);

        Assert.False(GlobalData.IsNetwork);
        Assert.False(Screen.SceneObject.IsActiveInTree);
        Assert.Empty(Server.Requests);
    }
}
