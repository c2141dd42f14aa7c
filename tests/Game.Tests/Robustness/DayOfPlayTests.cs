using System.Globalization;
using Sugarloft.Game.Tests.Popups.Offers;
using Xunit.Abstractions;

namespace Sugarloft.Game.Tests.Robustness;

/// <summary>
/// A long day at the game, to and from the park against the game's own server: what it holds on to must come back to the
/// same figures each time the player is back in the tower.
/// </summary>
[Collection(Alone.Name)]
public sealed class DayOfPlayTests : IDisposable
{
    private const int ModeChanges = 200;
    private const int SampleEvery = 20;

    /// <summary>The warm-up: pools, caches and the first park fill up over the first trips.</summary>
    private const int SettledAfter = 40;

    private readonly ITestOutputHelper output;
    private readonly Play.Online server = new();

    public DayOfPlayTests(ITestOutputHelper output) => this.output = output;

    public void Dispose() => server.Dispose();

    [Fact]
    public void Two_hundred_trips_between_tower_and_park_over_a_day_leave_memory_objects_and_timers_flat()
    {
        using var player = Offers.ReturnedToTower();
        server.SignIn(player);
        var tower = new Play.Tower(player);
        var away = TimeSpan.FromDays(1).TotalSeconds / ModeChanges;
        List<Census> samples = [Census.Take(0)];
        for (var change = 1; change <= ModeChanges; change++)
        {
            if (change % 2 == 1)
                player.SendEnter();
            else
                player.Leave();

            // A little play, then the phone is put down for a while; whatever greets the player on return is answered.
            tower.Through();
            player.Wait(2);
            player.Minimise(away);
            player.Wait(1);
            tower.Through();
            if (change % SampleEvery == 0)
                samples.Add(Census.Take(change));
        }

        foreach (var sample in samples)
            output.WriteLine(sample.ToString());

        var settled = samples.First(sample => sample.Changes == SettledAfter);
        var last = samples[^1];
        Assert.Equal(settled.Objects, last.Objects);
        Assert.Equal(settled.Components, last.Components);
        Assert.Equal(settled.Timers, last.Timers);
        Assert.Equal(settled.Routines, last.Routines);
        Assert.InRange(last.HeapBytes - settled.HeapBytes, long.MinValue, Census.HeapSlackBytes);

        // The alert's cat is one of the crew at random, so the skin pool keeps an idle copy of each cat it has shown; never
        // more than one a look.
        Assert.InRange(last.IdleSkins, 0, PoolManager.ActorSkinPool!.SpawnList.Count);
        Assert.True(Park.InTower && !Park.Covered, "the day ends in the tower, answering");
    }

    /// <summary>What the run holds at one moment, back in the tower.</summary>
    /// <param name="Objects">Every object in the scene tree but the idle copies that the pools keep.</param>
    private sealed record Census(int Changes, long HeapBytes, int Objects, int Components, int Timers, int Routines, int Idle, int IdleSkins)
    {
        /// <summary>
        /// Growth of the heap over 160 trips that is still flat: the skin pool's idle cats of the crew, about 60 kB each, and
        /// buffers sized to the largest need.
        /// </summary>
        public const long HeapSlackBytes = 3 * 1024 * 1024;

        public static Census Take(int changes)
        {
            var pools = PoolManager.Instance.PoolDic.Values.Select(pool => pool.SceneObject).ToHashSet();
            var idle = pools.SelectMany(pool => pool.Children).ToHashSet();
            var objects = Scenes.Roots.SelectMany(root => root.Subtree(includeInactive: true))
                .Where(each => !each.Ancestry().Any(idle.Contains)).ToList();
            var heap = GC.GetTotalMemory(forceFullCollection: true);
            return new Census(changes, heap, objects.Count, objects.Sum(each => each.Components.Length),
                TimerManager.Instance.TimerDict.Count, Engine.Routines.Count, idle.Count, PoolManager.ActorSkinPool!.SceneObject.Children.Count);
        }

        public override string ToString() => string.Create(CultureInfo.InvariantCulture,
            $"after {Changes,3} changes: heap {HeapBytes / 1024.0 / 1024.0:0.00} MB, objects {Objects}, components {Components}, timers {Timers}, routines {Routines}, idle in pools {Idle} ({IdleSkins} cats and carriers)");
    }
}

file static class Lineage
{
    /// <summary>The object and each of its parents up to its root.</summary>
    public static IEnumerable<SceneObject> Ancestry(this SceneObject sceneObject)
    {
        for (var each = sceneObject; each is not null; each = each.Parent)
            yield return each;
    }
}
