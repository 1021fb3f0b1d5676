/*
 * Tests the profiler inside the test process, with a HeadlessHost stepped by hand instead of a
 * started player. The first test presses F3 twice through simulated input and checks that the
 * render device, stage observer and script timing are swapped in and then restored. The second
 * feeds known draws straight to CountingRenderDevice and checks its totals.
 */
using Zenlo.Engine;
using Zenlo.Engine.UI;
using Zenlo.Lua;
using Zenlo.Player.Tools;

namespace Zenlo.Player.Tests;

/// <summary>The frame profiler in a headless world: switched by F3, counting the device's draws, leaving nothing behind.</summary>
public class ProfilerTests
{
    [Fact]
    public void F3_attaches_the_profiler_and_overlay_and_F3_again_puts_everything_back()
    {
        using var host = new HeadlessHost();
        GUISystem.Install(host.World, host.Pipeline);
        var tools = new GameObject("tools").AddComponent<PlayerTools>();
        tools.Setup(host, profile: false, leaks: false, watchFolders: null);
        // Kept so the end of the test can prove that this very device instance is back, not merely
        // one of its type.
        IRenderDevice real = host.Pipeline.Device;
        host.Step();
        Assert.Null(host.World.stageObserver);

        Press(host, KeyCode.F3);
        Assert.True(tools.overlayVisible);
        Assert.IsType<CountingRenderDevice>(host.Pipeline.Device);
        host.Step(20);
        FrameSample last = tools.profiler!.last;
        Assert.True(tools.profiler.frames >= 20);
        Assert.True(last.frameMs > 0f && last.stages[(int)FrameStage.Render] > 0f, "the stages were timed");
        Assert.Equal(1, last.drawCalls);   // the overlay's one GUI batch
        Assert.True(last.triangles > 10);
        Assert.NotEmpty(tools.overlay!.lines);

        Press(host, KeyCode.F3);
        Assert.Same(real, host.Pipeline.Device);
        Assert.Null(host.World.stageObserver);
        Assert.False(LuaEnvironment.MeasureScriptTime);
        Assert.Equal(0, GUISystem.Current.lastDrawCallCount);
    }

    [Fact]
    public void The_counting_device_counts_draws_triangles_batches_and_texture_switches()
    {
        var inner = new NullRenderDevice();
        var counter = new CountingRenderDevice(inner);
        Texture2D a = new(4, 4), b = new(4, 4);
        var quad = new UIVertex[4];
        int[] tris = { 0, 1, 2, 2, 3, 0 };
        counter.BeginFrame(100, 100);
        foreach (Texture2D t in new[] { a, a, b, a }) counter.DrawUI(quad, tris, t, null, null);
        counter.DrawUI(quad, tris, a, null, new RectInt(0, 0, 10, 10));
        counter.EndFrame();
        // Five draws of 2 triangles give 10. The two leading draws with a share a batch; b, a
        // again and the clipped draw each start another, making 4. The texture changes only at a
        // to b and b to a, so the clip rectangle breaks a batch without counting as a switch.
        Assert.Equal((5, 10, 4, 2), (counter.drawCalls, counter.triangles, counter.batches, counter.textureSwitches));
        Assert.Equal(5, inner.LastFrame.Count);
    }

    /// <summary>
    /// Steps once with the key down and once with it up, so that a later call is seen as a new
    /// press and not as a key still held.
    /// </summary>
    private static void Press(HeadlessHost host, KeyCode key)
    {
        host.Input.SetKey(key, true);
        host.Step();
        host.Input.SetKey(key, false);
        host.Step();
    }
}
