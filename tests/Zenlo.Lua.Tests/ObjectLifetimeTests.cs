/*
 * Checks when a C# object handed to Lua learns that its userdata is gone, and that unused
 * references are given back. Tests store a Tracker in a Lua global, drop it from script, collect,
 * and read how many notices it counted.
 */
using Xunit;
using Zenlo.Lua.Tests.Samples;

namespace Zenlo.Lua.Tests;

public sealed class ObjectLifetimeTests : BindingFixture
{
    [Fact]
    public void CollectedUserdata_NotifiesExactlyOnce()
    {
        var tracker = new Tracker();
        using (var g = Env.Global)
        {
            g.Set("t", tracker);
            // Two Lua variables share one userdata, which must still yield a single notice.
            Run("local again = t; t = nil; again = nil");
        }
        Env.CollectGarbage();
        Env.CollectGarbage();
        Assert.Equal(1, tracker.Notices);
        Env.Tick();
        Assert.Equal(1, tracker.Notices);
    }

    [Fact]
    public void ObjectStillHeldByLua_IsNotNotified()
    {
        var tracker = new Tracker();
        using var g = Env.Global;
        g.Set("keep", tracker);
        Env.CollectGarbage();
        Assert.Equal(0, tracker.Notices);
        Assert.Same(tracker, g.Get<Tracker>("keep"));
    }

    /// <summary>
    /// Notices count per userdata, not per object, so two rounds of pushing and collecting give 2.
    /// </summary>
    [Fact]
    public void PushedAgainAfterCollection_GetsANewUserdataAndANewNotice()
    {
        var tracker = new Tracker();
        using var g = Env.Global;
        g.Set("t", tracker);
        Run("t = nil");
        Env.CollectGarbage();
        g.Set("t", tracker);
        Run("t = nil");
        Env.CollectGarbage();
        Assert.Equal(2, tracker.Notices);
    }

    [Fact]
    public void NoticeIsDeliveredAfterTheScriptReturns_NotInsideTheCollector()
    {
        var tracker = new Tracker();
        using var g = Env.Global;
        g.Set("t", tracker);
        // No tick or collection from C# follows, so the notice must have arrived by the time Run
        // returns.
        Run("t = nil collectgarbage() collectgarbage()");
        Assert.Equal(1, tracker.Notices);
    }

    [Fact]
    public void Dispose_FinalizesEverything()
    {
        var tracker = new Tracker();
        using (var g = Env.Global)
            g.Set("t", tracker);
        Env.Dispose();
        Assert.Equal(1, tracker.Notices);
        Assert.Throws<ObjectDisposedException>(() => Env.DoString("return 1"));
    }

    [Fact]
    public void DroppedReferences_AreReleasedOnTick()
    {
        // The first round of 1000 undisposed references brings the registry to its working size
        // before the baseline is read. Finalizers must finish before Tick, or the dropped
        // references are not yet known to it.
        Run("big = {}");
        for (int i = 0; i < 1000; i++)
            _ = Env.Global;
        GC.Collect();
        GC.WaitForPendingFinalizers();
        Env.Tick();
        long before = Env.MemoryInUse;
        for (int i = 0; i < 1000; i++)
            _ = Env.Global;
        GC.Collect();
        GC.WaitForPendingFinalizers();
        Env.Tick();
        Env.CollectGarbage();
        Assert.True(Env.MemoryInUse <= before + 4096, $"registry grew from {before} to {Env.MemoryInUse}");
    }
}
