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

    /// <summary>The heap is held to the second half of the day, when even the lazily read tables have been read.</summary>
    private const int LastHalfFrom = 100;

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
        var looks = ShowEveryCrewLook();
        var away = TimeSpan.FromDays(1).TotalSeconds / ModeChanges;
        List<Census> samples = [Census.Take(0, looks)];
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
                samples.Add(Census.Take(change, looks));
        }

        output.WriteLine($"{looks.Count} looks in the crew");
        foreach (var sample in samples)
            output.WriteLine(sample.ToString());

        var settled = samples.First(sample => sample.Changes == SettledAfter);
        var half = samples.First(sample => sample.Changes == LastHalfFrom);
        var last = samples[^1];
        Assert.Equal(settled.Objects, last.Objects);
        Assert.Equal(settled.Components, last.Components);
        Assert.Equal(settled.Timers, last.Timers);
        Assert.Equal(settled.Routines, last.Routines);

        // Every pool, the skin pool with it, has had all it needs since the warm-up; each look of the crew came back to it.
        Assert.Equal(settled.Idle, last.Idle);
        Assert.Equal(settled.IdleSkins, last.IdleSkins);
        Assert.Equal(looks.Count, last.IdleCrewLooks);
        Assert.InRange(last.HeapBytes - half.HeapBytes, long.MinValue, Census.HeapSlackBytes);
        Assert.InRange(last.ResidentBytes - half.ResidentBytes, long.MinValue, Census.ResidentSlackBytes);
        Assert.True(Park.InTower && !Park.Covered, "the day ends in the tower, answering");
    }

    /// <summary>
    /// The alert's cat is one of the crew at random, and the skin pool keeps an idle copy of each cat it has shown; shown
    /// every look once, the pool has what the whole day can ask of it.
    /// </summary>
    private static HashSet<string> ShowEveryCrewLook()
    {
        var pool = PoolManager.ActorSkinPool!;
        var looks = UIPopupUnit.CrewLooks().ToHashSet();
        foreach (var look in looks)
        {
            var skin = pool.Spawn<GameUnitSkin>(look)!;
            skin.OnEnter();
            skin.OnExit();
            pool.Despawn(skin);
        }

        return looks;
    }

    /// <summary>What the run holds at one moment, back in the tower.</summary>
    /// <param name="HeapBytes">The managed heap after full collections.</param>
    /// <param name="ResidentBytes">The process's resident memory.</param>
    /// <param name="Objects">Every object in the scene tree but the idle copies that the pools keep.</param>
    /// <param name="IdleCrew">The idle copies in the skin pool that are cats of the crew, and the looks among them.</param>
    private sealed record Census(
        int Changes, long HeapBytes, long ResidentBytes, long CommittedBytes, int Objects, int Components, int Timers, int Routines,
        int Idle, int IdleSkins, int IdleCrew, int IdleCrewLooks)
    {
        /// <summary>
        /// Growth of the heap over the second half of the day that is still flat: the main screen machine's rollback history,
        /// the test host's record of every sound played and the serializer's first look at a type, about 80 kB in all. A cat
        /// copy is about 60 kB, a popup more.
        /// </summary>
        public const long HeapSlackBytes = 256 * 1024;

        /// <summary>
        /// Growth of resident memory over the second half that is still flat. The collector commits and gives back empty
        /// space by megabytes, so the process swells over the first half and shrinks by about 2 MB over the second; a leak
        /// outside the managed heap of more than 160 kB a trip shows.
        /// </summary>
        public const long ResidentSlackBytes = 16 * 1024 * 1024;

        public static Census Take(int changes, IReadOnlySet<string> looks)
        {
            var pools = PoolManager.Instance.PoolDic.Values.Select(pool => pool.SceneObject).ToHashSet();
            var idle = pools.SelectMany(pool => pool.Children).ToHashSet();
            var objects = Scenes.Roots.SelectMany(root => root.Subtree(includeInactive: true))
                .Where(each => !each.Ancestry().Any(idle.Contains)).ToList();
            var skins = PoolManager.ActorSkinPool!.SceneObject.Children.ToList();
            var crew = skins.Where(skin => looks.Contains(skin.Name)).ToList();
            GC.Collect();
            GC.WaitForPendingFinalizers();
            GC.Collect();
            var heap = GC.GetTotalMemory(forceFullCollection: false);
            return new Census(
                changes, heap, Environment.WorkingSet, GC.GetGCMemoryInfo().TotalCommittedBytes, objects.Count,
                objects.Sum(each => each.Components.Length), TimerManager.Instance.TimerDict.Count, Engine.Routines.Count, idle.Count,
                skins.Count, crew.Count, crew.Select(skin => skin.Name).Distinct().Count());
        }

        public override string ToString() => string.Create(CultureInfo.InvariantCulture,
            $"after {Changes,3} changes: heap {HeapBytes / 1024.0 / 1024.0:0.000} MB, resident {ResidentBytes / 1024.0 / 1024.0:0.0} MB, " +
            $"committed {CommittedBytes / 1024.0 / 1024.0:0.0} MB, objects {Objects}, components {Components}, timers {Timers}, " +
            $"routines {Routines}, idle in pools {Idle} ({IdleSkins} cats and carriers, {IdleCrew} of the crew in {IdleCrewLooks} looks)");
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
