/*
 * Checks that a pool hands lists back in the order they were returned, ignores a returned null,
 * keeps its count apart from another type's pool, and makes a new list once empty.
 */
namespace Zentrik.Tests;

public class ObjectPoolTests
{
    [Fact]
    public void Objects_come_back_oldest_first_and_only_from_their_own_pool()
    {
        using var run = new HeadlessRun();
        var lists = ObjectPoolManager<List<int>>.Instance;
        var (a, b) = (lists.Get(), lists.Get());
        lists.Return(a);
        lists.Return(null);
        lists.Return(b);

        Assert.Equal(2, lists.GetPool().Count);
        Assert.Equal(0, ObjectPoolManager<object>.Instance.GetPool().Count);
        Assert.Same(a, lists.Get());
        Assert.Same(b, lists.Get());
        Assert.NotSame(a, lists.Get());
    }
}
