/*
 * Checks ObjectCache's set, get, replace and remove, and that a destroyed engine object reads as
 * null.
 */
using Zenlo.Engine;

namespace Zenlo.Tests.Assets;

public sealed class ObjectCacheTests : IDisposable
{
    private readonly HeadlessHost m_Host = new();

    public void Dispose() => m_Host.Dispose();

    [Fact]
    public void Set_get_remove_and_set_again()
    {
        // The cache is static, so a fresh key keeps entries of other tests out.
        string key = "k" + Guid.NewGuid().ToString("N");
        var a = new object();
        var b = new object();
        ObjectCache.SetObject(key, a);
        Assert.Same(a, ObjectCache.GetObject(key));
        ObjectCache.SetObject(key, b);
        Assert.Same(b, ObjectCache.GetObject(key));
        ObjectCache.RemoveObject(key);
        Assert.Null(ObjectCache.GetObject(key));
        ObjectCache.SetObject(key, a);
        Assert.Same(a, ObjectCache.GetObject(key));
        // Keeps b reachable, so the checks don't depend on the cache holding it.
        GC.KeepAlive(b);
    }

    [Fact]
    public void A_destroyed_engine_object_reads_as_nothing()
    {
        string key = "k" + Guid.NewGuid().ToString("N");
        var go = new GameObject("cached");
        ObjectCache.SetObject(key, go);
        EngineObject.DestroyImmediate(go);
        Assert.Null(ObjectCache.GetObject(key));
        // Read twice, since the first read must not change the answer.
        Assert.Null(ObjectCache.GetObject(key));
    }
}
