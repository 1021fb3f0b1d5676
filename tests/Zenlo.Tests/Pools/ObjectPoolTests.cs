/*
 * Checks that the pools hand back released elements last in, first out, create only when none is
 * free, and run their hooks in step with Get and Release. Item compares by id, so the tests use
 * Same and NotSame wherever the identity of an element matters.
 */
using Xunit;

namespace Zenlo.Tests.Pools;

public class ObjectPoolTests
{
    private sealed class Item
    {
        public int id;
        // Value equality on purpose: the pool must still tell two equal items apart.
        public override bool Equals(object? obj) => obj is Item other && other.id == id;
        public override int GetHashCode() => id;
    }

    [Fact]
    public void Get_ReusesLastReleasedFirst_ThenCreates()
    {
        // The counter doubles as the id: a and b get 1 and 2, both come back from the pool, and
        // only c raises it to 3.
        int created = 0;
        var pool = new ObjectPool<Item>(() => new Item { id = ++created });
        var a = pool.Get();
        var b = pool.Get();
        pool.Release(a);
        pool.Release(b);
        Assert.Same(b, pool.Get());
        Assert.Same(a, pool.Get());
        var c = pool.Get();
        Assert.NotSame(a, c);
        Assert.NotSame(b, c);
        Assert.Equal(3, created);
    }

    [Fact]
    public void Hooks_RunOnEveryGetAndRelease_ButNotOnIgnoredSecondRelease()
    {
        var log = new List<string>();
        var pool = new ObjectPool<Item>(() => { log.Add("create"); return new Item(); },
            _ => log.Add("get"), _ => log.Add("release"));
        var a = pool.Get();
        pool.Release(a);
        // The element is already free, so this call neither adds it again nor runs the release
        // hook.
        pool.Release(a);
        Assert.Equal(1, pool.CountInactive);
        pool.Get();
        Assert.Equal(["create", "get", "release", "get"], log);
    }

    /// <summary>
    /// Neither item came from Get, yet both are accepted. A check by Equals would take the second
    /// for a repeat of the first and drop it.
    /// </summary>
    [Fact]
    public void Release_KeepsDistinctButEqualElements()
    {
        var pool = new ObjectPool<Item>(() => new Item());
        var first = new Item { id = 1 };
        var second = new Item { id = 1 };
        pool.Release(first);
        pool.Release(second);
        Assert.Same(second, pool.Get());
        Assert.Same(first, pool.Get());
    }

    [Fact]
    public void Release_OfNull_IsRejected()
    {
        var pool = new ObjectPool<Item>(() => new Item());
        Assert.Throws<ArgumentNullException>(() => pool.Release(null!));
    }

    [Fact]
    public void Dispose_ForgetsFreeElements()
    {
        var pool = new ObjectPool<Item>(() => new Item());
        var a = pool.Get();
        pool.Release(a);
        pool.Dispose();
        Assert.Equal(0, pool.CountInactive);
        // The pool still works after Dispose but has to create a new element.
        Assert.NotSame(a, pool.Get());
    }

    [Fact]
    public void ClassPool_CreatesWithDefaultConstructor_AndRunsHooks()
    {
        var released = new List<List<int>>();
        var pool = new ClassPool<List<int>>(list => list.Add(1), list => { list.Clear(); released.Add(list); });
        var list = pool.Get();
        Assert.Equal([1], list);
        pool.Release(list);
        Assert.Same(list, Assert.Single(released));
        Assert.Same(list, pool.Get());
        // The get hook has added 1 again to the list that the release hook cleared; without the
        // clearing it would hold two entries.
        Assert.Equal([1], list);
    }
}
