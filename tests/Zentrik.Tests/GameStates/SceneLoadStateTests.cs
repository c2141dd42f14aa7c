/*
 * Checks how SceneLoadState loads a scene, waits for permission and completes. A background load
 * is held until SetAfterLoading, while a direct one runs through by itself. The tests move time
 * forward with Run and compare the state's flags with the active scene.
 */
namespace Zentrik.Tests;

public sealed class SceneLoadStateTests : HeadlessRunTest
{
    public SceneLoadStateTests() => Templates.Register("Scenes/Lobby", () => new SceneObject("Lobby"));

    [Fact]
    public void A_background_load_is_held_until_its_owner_allows_it()
    {
        var state = Load(EventParam.Create("Lobby"));
        // This call comes before the load is ready and is not remembered: a second later the scene
        // is still held.
        state.SetAfterLoading();
        Run.Wait(1);
        Assert.Equal((true, false, ""), (state.IsLoad, state.IsActiveScene(), Scenes.ActiveName));

        state.SetAfterLoading();
        Assert.Equal((true, false), (state.IsActiveScene(), state.IsCompleted));
        // Activation takes further steps, so IsCompleted follows later than IsActiveScene.
        Run.Step(2);
        Assert.Equal((true, "Lobby"), (state.IsCompleted, Scenes.ActiveName));
    }

    [Fact]
    public void A_direct_load_completes_by_itself_after_the_clearing()
    {
        var state = Load(EventParam.Create("Lobby", false));
        Run.Wait(0.05);
        Assert.False(state.IsLoad);
        Run.Wait(0.1);
        Assert.Equal((true, "Lobby"), (state.IsActiveScene(), Scenes.ActiveName));
    }

    /// <summary>
    /// One removal comes shortly after the request, the other once the load is ready and held. Both
    /// must end with the load let through.
    /// </summary>
    [Theory]
    [InlineData(0.05)]
    [InlineData(1)]
    public void A_state_that_is_removed_leaves_no_load_hanging(double afterSeconds)
    {
        var state = Load(EventParam.Create("Lobby"));
        Run.Wait(afterSeconds);
        state.Remove();
        Run.Wait(0.5);

        Assert.Equal((false, "Lobby"), (state.IsLoad, Scenes.ActiveName));
    }

    [Fact]
    public void A_load_let_go_of_while_activating_does_not_complete_the_next_request()
    {
        Templates.Register("Scenes/Event", () => new SceneObject("Event"));
        var state = Load(EventParam.Create("Lobby"));
        Run.Wait(0.2);
        state.SetAfterLoading();
        // Lobby is still activating when the same state object is used again for Event, so its
        // late completion must not count for Event.
        state.RemoveStateImmediately();

        Assert.Same(state, GameStateManager.Instance.AddSubStateImmediately<SceneLoadState>(EventParam.Create("Event")));
        Run.Step(3);
        Assert.False(state.IsCompleted);
        Run.Wait(0.2);
        state.SetAfterLoading();
        Run.Step(2);
        Assert.Equal((true, "Event"), (state.IsCompleted, Scenes.ActiveName));
    }

    private static SceneLoadState Load(IEventParam scene) => GameStateManager.Instance.AddSubState<SceneLoadState>(scene)!;
}
