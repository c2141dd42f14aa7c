/*
 * Pins down how the collection helpers answer at their edges: missing keys, null maps, short lists
 * and random picks. xUnit creates the class anew for each test, so each one starts with its own
 * run and the map a=1, b=2, c=3, and may change the map freely.
 */
namespace Zentrik.Tests;

public sealed class CollectionExtensionTests : IDisposable
{
    private readonly HeadlessRun run = new();
    private readonly SerializeDictionaryString<int> map = new() { ["a"] = 1, ["b"] = 2, ["c"] = 3 };

    public void Dispose() => run.Dispose();

    [Fact]
    public void Maps_are_read_by_position_whatever_their_class()
    {
        foreach (var each in new IReadOnlyDictionary<string, int>[] { map, new Dictionary<string, int>(map) })
        {
            // Get and FindIndex both take a position and return the value there, or the default 0
            // when it is out of range.
            Assert.Equal([0, 1, 3, 0], new[] { each.Get(-1), each.Get(0), each.FindIndex(2), each.FindIndex(3) });
            // Next and Prev do not wrap round: past either end, or from an unknown key, they give
            // the default.
            Assert.Equal([2, 0, 0], new[] { each.Next("a"), each.Next("c"), each.Next("missing") });
            Assert.Equal([2, 0, 0], new[] { each.Prev("c"), each.Prev("a"), each.Prev("missing") });
            // A miss is reported as the count, 3 here, and not as -1.
            Assert.Equal((1, 3), (each.IndexOf("b"), each.IndexOf("missing")));
            Assert.Equal((1, 3), (each.IndexOf(v => v > 1), each.IndexOf(v => v > 9)));
            Assert.Equal(("a", "c", 3), (each.GetFirstKey(), each.GetLastKey(), each.GetLastValue()));
            Assert.Equal((2, 2, true), (each.Find(v => v > 1), each.FindCount(v => v > 1), each.Exists(v => v > 2)));
        }

        // Called on the map's own class, these names may bind to other overloads than through the
        // interface, so they are checked again.
        Assert.Equal(3, map.IndexOf("missing"));
        Assert.Equal([1, 2, 3], map.ToList());
    }

    [Fact]
    public void A_null_map_counts_as_empty()
    {
        // Extension methods can be called on null. The values are strings, so a default shows up
        // as null.
        Dictionary<string, string>? none = null;
        Assert.All([none.Find(_ => true), none.GetLastKey(), none.Random(), none.Next("a"), none.Prev("a")], Assert.Null);
        Assert.Empty(none.RandomRange(2, _ => true));
        Assert.False(none.Exists(_ => true));
        none.RemoveAll(_ => true);
        none.For((_, _, _) => Assert.Fail("Nothing to visit."));
    }

    [Fact]
    public void Searching_an_ordered_map_allocates_nothing()
    {
        int Search() => map.Find(static v => v == 3) + map.Next("a") + map.GetLastValue();
        // The first call absorbs one-time costs such as creating the cached delegate, so the
        // second can be measured. The sum is 3 + 2 + 3 = 8.
        Search();
        var before = GC.GetAllocatedBytesForCurrentThread();
        var sum = Search();
        Assert.Equal((8, before), (sum, GC.GetAllocatedBytesForCurrentThread()));
    }

    [Fact]
    public void Removing_by_value_leaves_the_rest_in_order()
    {
        map.RemoveAll(v => v == 2);
        var visited = "";
        map.For((index, key, value) => visited += $"{index}{key}{value} ");
        // Positions close up after the removal: c moves from 2 to 1.
        Assert.Equal("0a1 1c3 ", visited);
    }

    [Fact]
    public void Random_picks_reach_every_match_and_nothing_else()
    {
        List<int> list = [1, 2, 3];
        int[] array = [1, 2, 3];
        // With 200 draws from three values, missing one is practically impossible. Distinct and
        // Order turn the draws into a fixed result.
        static IEnumerable<T> Drawn<T>(Func<T> draw) => Enumerable.Range(0, 200).Select(_ => draw()).Distinct().Order();

        Assert.All([Drawn(map.Random), Drawn(list.Random), Drawn(array.Random)], drawn => Assert.Equal([1, 2, 3], drawn));
        Assert.Equal([2, 3], Drawn(() => map.Random(v => v > 1)));
        Assert.Equal([2, 3], Drawn(() => list.Random(v => v > 1)));
        Assert.Equal([0], Drawn(() => array.Random(v => v > 9)));
        // Three items have 3! = 6 orders, and all must turn up. The copy leaves the list itself
        // unshuffled.
        Assert.Equal(6, Drawn(() => string.Concat(list.RandomRange(3, isCopy: true))).Count());
        Assert.Equal([1, 2, 3], list);
    }

    [Fact]
    public void A_random_range_keeps_a_short_list_whole()
    {
        List<int> list = [1, 2, 3];
        Assert.Equal([1, 2, 3], map.RandomRange(5, _ => true).Order());
        Assert.Equal([2, 3], list.RandomRange(5, v => v > 1).Order());
        // Without a copy, the list passed in is itself cut down to two items and returned.
        Assert.Same(list, list.RandomRange(2, isCopy: false));
        Assert.Equal(2, list.Count);
    }

    [Fact]
    public void Texts_stop_at_the_first_null() => Assert.Equal(["1"], new List<int?> { 1, null, 3 }.ToStringList());
}
