/*
 * Covers the singleton kinds: managers made on demand, components placed in a scene, settings
 * loaded as assets, and plain objects that register when constructed. The tests follow Instance
 * and IsValid through scene loads, destruction, quitting and a restart.
 */
namespace Zentrik.Tests;

public sealed class SingletonTests : HeadlessRunTest
{
    [Fact]
    public void A_manager_is_made_once_awake_outlives_scenes_and_is_gone_after_a_restart()
    {
        // IsValid only asks and creates nothing, so it has to be checked before the first use of
        // Instance.
        Assert.False(GameStateManager.IsValid);
        Templates.Register("Scenes/Next", () =>
        {
            // This runs while the scene is being built, so the manager must be awake as soon as
            // Instance returns.
            Assert.True(GameStateManager.Instance.IsAwake);
            return new SceneObject("Next");
        });
        Scenes.Load("Next");
        var manager = GameStateManager.Instance;
        Scenes.Load("Next");

        Assert.Same(manager, GameStateManager.Instance);
        // The second load replaced the scene's root but kept the manager's, so there is one of
        // each.
        Assert.Equal(["Singleton of Zentrik.GameStateManager", "Next"], Scenes.Roots.Select(root => root.Name));
        Run.Restart();
        Assert.False(GameStateManager.IsValid);
    }

    [Fact]
    public void A_second_scene_component_neither_replaces_the_first_nor_takes_it_along()
    {
        Assert.False(Lamp.IsValid);
        var first = new SceneObject("First").Add<Lamp>();
        var second = new SceneObject("Second").Add<Lamp>();
        Assert.Same(first, Lamp.Instance);

        // Destroying a component that is not the instance must leave the registered one in place.
        second.SceneObject.DestroyNow();
        Assert.Same(first, Lamp.Instance);
        first.SceneObject.DestroyNow();
        Assert.Null(Lamp.Instance);
    }

    [Fact]
    public void The_shipped_settings_load_and_a_missing_one_is_absent()
    {
        Assert.False(Unshipped.IsValid);
        // A setting without an asset gives null instead of raising.
        Assert.Null(Unshipped.Instance);
        Assert.True(ZentrikAdminSetting.IsValid);
        Assert.Equal("UserData", ZentrikPreferences.UserDataFileName);
        Assert.Equal(new Vector3(0.96f), ZentrikTheme.ButtonInScale);
        Assert.NotEqual(0, ZentrikVersion.VersionCode);
        Assert.IsType<Sugarloft.Game.ZentrikUserContextClient>(ZentrikContext.GetUserContext(ZentrikUser.User));
        Assert.IsType<ZentrikUserContextAdmin>(ZentrikContext.GetUserContext((ZentrikUser)3));
    }

    [Fact]
    public void Quitting_forgets_a_persistent_manager_and_asking_again_finds_it_rather_than_a_twin()
    {
        var manager = GameStateManager.Instance;
        Run.Runtime.Quit();

        Assert.False(GameStateManager.IsValid);
        // Quitting drops the reference but not the object. Instance finds that object again, and
        // the single root shows that no second one was made.
        Assert.Same(manager, GameStateManager.Instance);
        Assert.Single(Scenes.Roots);
    }

    [Fact]
    public void The_first_object_made_is_the_one_until_it_is_cleared()
    {
        Assert.Null(Ledger.Instance);
        var first = new Ledger();
        new Ledger();
        Assert.Same(first, Ledger.Instance);

        first.Clear();
        Assert.False(Ledger.IsValid);
        // Arguments are evaluated in order, so the new Ledger registers itself before Instance is
        // read.
        Assert.Same(new Ledger(), Ledger.Instance);
    }

    private sealed class Lamp : MonoSingleton<Lamp>;

    private sealed class Ledger : SingletonDontCreate<Ledger>;

    private sealed class Unshipped : ScriptableObjectSingleton<Unshipped>;
}
