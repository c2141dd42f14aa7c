/*
 * Checks the object pools and the streams of flying icons that draw on them. The constructor
 * registers the game, which makes the pools available to each test. SequencePlayer sends icons
 * from a point to a target, calling onArrive for each landing and onComplete once; tests write
 * both into one list, let time run, and then check counts and order.
 */
namespace Sugarloft.Game.Tests;

public sealed class PoolAndSequenceTests : HeadlessRunTest
{
    public PoolAndSequenceTests() => SugarloftGame.Register();

    [Fact]
    public void All_seven_pools_exist_and_an_unknown_template_spawns_nothing()
    {
        Pool?[] pools =
        [
            PoolManager.ActorPool, PoolManager.UIPool, PoolManager.BusinessPool, PoolManager.EffectPool,
            PoolManager.ActorSkinPool, PoolManager.ObjectPool, PoolManager.FieldPool,
        ];
        // Compared element by element, so the order of the array above must follow PoolName.All; a
        // missing pool would show as a null name.
        Assert.Equal(PoolName.All, pools.Select(pool => pool?.Name));
        Assert.Null(PoolManager.EffectPool!.Spawn<SequenceImage>("NoSuchThing", null));
        Assert.True(PoolManager.EffectPool.IsContains(SequencePlayer.SequenceImageName));
    }

    /// <summary>
    /// A fraction counts as one more icon, so 2.5 gives three arrivals; zero gives no arrival and
    /// no completion either.
    /// </summary>
    [Theory]
    [InlineData(10, 10)]
    [InlineData(1, 1)]
    [InlineData(2.5, 3)]
    [InlineData(0, 0)]
    public void A_stream_reports_every_arrival_and_completes_with_the_first(double count, int arrivals)
    {
        var target = new SceneObject("Purse") { Position = new Vector3(5, 0, 0) };
        List<string> heard = [];
        SequencePlayer.PlaySprite(
            SpriteName.Gold, Vector3.Zero, target, new SequenceParam(count, 0.05f), parent: null,
            onArrive: () => heard.Add("arrive"), onComplete: () => heard.Add("complete"));

        Run.Wait(2);
        Assert.Equal(arrivals, heard.Count(each => each == "arrive"));
        // Completion comes straight after the first landing, not the last, so with ten icons nine
        // more arrivals follow it.
        Assert.Equal(arrivals > 0 ? ["arrive", "complete"] : [], heard.Take(2));
        Assert.Equal(arrivals > 0 ? 1 : 0, heard.Count(each => each == "complete"));
    }

    [Fact]
    public void Flown_objects_go_back_to_the_pool_and_are_used_again_after_a_scene_load()
    {
        var target = new SceneObject("Purse");
        target.KeepAcrossScenes();
        SequencePlayer.PlaySprite(SpriteName.Gold, Vector3.Zero, target, new SequenceParam(1, 0), parent: null);
        Run.Wait(2);
        // Borrows a sprite and hands it straight back, to have an instance to compare with after
        // the load.
        var first = PoolManager.EffectPool!.Spawn<SequenceSprite>(SequencePlayer.SequenceSpriteName, null);
        PoolManager.EffectPool.Despawn(first);

        Templates.Register("Scenes/Next", () => new SceneObject("Next"));
        Scenes.Load("Next");
        Run.Step(2);
        // Getting the same instance proves that the pooled sprite outlived the scene change.
        Assert.Same(first, PoolManager.EffectPool!.Spawn<SequenceSprite>(SequencePlayer.SequenceSpriteName, null));
    }

    /// <summary>The screen a stream flies over goes, as at a change of mode: every icon still lands, once, and no error is logged.</summary>
    [Fact]
    public void A_stream_whose_layer_is_destroyed_midway_lands_what_was_in_flight_and_the_rest_at_once()
    {
        var layer = new SceneObject("EffectSequence");
        var target = new SceneObject("Purse") { Position = new Vector3(5, 0, 0) };
        List<string> heard = [];
        SequencePlayer.PlayImage(
            SpriteName.Gold, Vector3.Zero, target, new SequenceParam(10, 0.05f), layer,
            onArrive: () => heard.Add("arrive"), onComplete: () => heard.Add("complete"));
        // Short enough that the stream is still under way; waiting longer would let it finish and
        // leave nothing to interrupt.
        Run.Step(4);
        layer.Destroy();

        Run.Wait(2);
        Assert.Equal(10, heard.Count(each => each == "arrive"));
        Assert.Equal(1, heard.Count(each => each == "complete"));
    }
}
