/*
 * Checks that GameObjectPool reuses returned objects, completes asynchronous borrows and decides
 * which returned objects to keep. The constructor prepares the shared test content, so the Hero
 * path can be loaded. A borrowed object carries its path in a PoolObject component, and that path,
 * not the pool that made the object, decides whether a return is accepted.
 */
using Zenlo.Engine;
using static Zenlo.Tests.Assets.TestContent;

namespace Zenlo.Tests.Assets;

public sealed class GameObjectPoolTests : IDisposable
{
    private readonly AssetsFixture m_Env = new();

    public GameObjectPoolTests() => Prepare(m_Env);

    public void Dispose() => m_Env.Dispose();

    [Fact]
    public void Borrow_return_borrow_gives_the_same_object_without_loading()
    {
        using var pool = new GameObjectPool("heroes");
        GameObject first = pool.BorrowObject(Hero);
        Assert.Equal(Hero, first.GetComponent<GameObjectPool.PoolObject>()!.value);
        Assert.False(first.activeInHierarchy);
        pool.ReturnObject(first);
        // With the template gone and its file deleted, a load would fail: the second borrow must not load.
        Zenlo.Assets.UnloadAllAssets();
        File.Delete(Path.Combine(m_Env.StaticFolder, Game));
        var reset = new List<GameObject>();
        Assert.Same(first, pool.BorrowObject(Hero, reset.Add));
        Assert.Equal(new[] { first }, reset);
        // The only free object is lent out again, so this borrow has to load, and fails because
        // the file is gone. That proves the borrow before it came from the pool.
        Assert.Throws<InvalidOperationException>(() => pool.BorrowObject(Hero));
    }

    [Fact]
    public void An_asynchronous_borrow_of_a_free_object_calls_back_before_it_returns()
    {
        using var pool = new GameObjectPool("heroes");
        GameObject obj = pool.BorrowObject(Hero);
        pool.ReturnObject(obj);
        var calls = new List<string>();
        // No frame is stepped here: with a free object at hand both callbacks run inside the call,
        // reset first.
        pool.BorrowObjectAsync(Hero, o => calls.Add("reset"), o => calls.Add("complete"));
        Assert.Equal(new[] { "reset", "complete" }, calls);
    }

    [Fact]
    public void An_asynchronous_borrow_loads_and_a_disposed_pool_makes_nothing()
    {
        var pool = new GameObjectPool("heroes");
        GameObject? got = null;
        pool.BorrowObjectAsync(Hero, o => got = o);
        Assert.True(m_Env.StepUntil(() => got is not null));

        var late = new GameObjectPool("late");
        bool called = false;
        late.BorrowObjectAsync(Hero, _ => called = true);
        // The pool is disposed while its load is still pending; ten frames give the load time to
        // finish, and the callback must stay silent.
        late.Dispose();
        m_Env.Host.Step(10);
        Assert.False(called);
        pool.Dispose();
    }

    [Fact]
    public void Returns_are_taken_for_lent_paths_only_and_others_are_destroyed()
    {
        using var lender = new GameObjectPool("a");
        using var taker = new GameObjectPool("b");
        GameObject fromLender = lender.BorrowObject(Hero);
        GameObject foreign = new GameObject("foreign");
        // This pool has not lent Hero yet, so it destroys the object. The check follows a step,
        // once the destruction has taken effect.
        taker.ReturnObject(fromLender);
        m_Env.Host.Step();
        Assert.False(EngineObject.IsAlive(fromLender));

        // One borrow and return makes Hero a known path here, so an object made by the other pool
        // is now accepted.
        taker.ReturnObject(taker.BorrowObject(Hero));
        GameObject another = lender.BorrowObject(Hero);
        taker.ReturnObject(another);
        taker.ReturnObject(foreign);
        m_Env.Host.Step();
        Assert.True(EngineObject.IsAlive(another));
        Assert.False(EngineObject.IsAlive(foreign));
    }
}
