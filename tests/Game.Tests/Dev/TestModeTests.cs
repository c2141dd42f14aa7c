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

    /// <summary>
    /// Looked up once and kept, since a test still reads it after Start has made its object
    /// inactive.
    /// </summary>
    private TestModeManager Screen { get; }

    private TestModeElement Row(string name) => Screen.cheatCardDictionary[name];

    [Fact]
    public void The_title_waits_on_the_switches_and_sends_nothing_until_Start()
    {
        // Gives the title time to send something; an empty request list straight after opening
        // would prove little.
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
        // Plays on in the lobby so that a late request would be caught as well.
        Player.Wait(3);

        Assert.False(GlobalData.IsNetwork);
        Assert.False(Screen.SceneObject.IsActiveInTree);
        Assert.Empty(Server.Requests);
    }

    [Fact]
    public void A_language_row_offers_its_language_first_then_the_fixed_list_and_a_tap_takes_the_next()
    {
        Screen.AddCheatCard("Language", SystemLanguage.French);
        var row = Row("Language");
        Player.Step();

        Assert.False(row.toggle.SceneObject.IsActive);
        Assert.Equal("French", row.dropdownText.Text);

        // The first tap lands on an entry between French and English, the second on English.
        Player.Tap(row.dropdown).Tap(row.dropdown);
        Assert.Equal(("English", SystemLanguage.English), (row.dropdownText.Text, row.cheatObject));

        row.dropdownText.Text = "Klingon";
        // A text that names no language falls back to the first value of the enum.
        row.ChangeValueSystemLanguage();
        Assert.Equal(Enum.GetValues<SystemLanguage>()[0], row.cheatObject);

        // Only the build switches are written back.
        Screen.SaveData();
        Assert.True(GlobalData.IsNetwork);
    }
}
