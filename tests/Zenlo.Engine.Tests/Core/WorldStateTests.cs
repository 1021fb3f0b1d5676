/*
 * Checks that frame counts, time scales, screen size, cameras, the UI system and tweens belong to
 * a world and not to the process. One test builds a second world on the same thread, one runs a
 * whole host on another thread, and the last shuts the world down and checks that its services and
 * tweens go with it. Time, Screen and the other static classes read here answer for the world
 * current on the calling thread.
 */
using Zenlo.Engine;
using Zenlo.Engine.Tweening;
using Zenlo.Engine.UI;

namespace Zenlo.Engine.Tests.Core;

/// <summary>Every world keeps its own state: making another one, here or on another thread, leaves the running one alone.</summary>
public sealed class WorldStateTests : IDisposable
{
    private readonly HeadlessHost m_Host = new(640, 480);

    public void Dispose() => m_Host.Dispose();

    private sealed class Probe : Behaviour
    {
        public int updates;
        protected override void Update() => updates++;
    }

    [Fact]
    public void Constructing_another_world_leaves_the_running_one_untouched()
    {
        var cam = new GameObject("cam").AddComponent<Camera>();
        var probe = new GameObject("probe").AddComponent<Probe>();
        Time.timeScale = 0.5f;
        m_Host.Step(10);
        Application.Quit(7);
        var op = new AsyncOperation();

        _ = new World(new ManualClock());

        Assert.Equal(10, Time.frameCount);
        Assert.Equal(0.5f, Time.timeScale);
        Assert.Equal((640, 480), (Screen.width, Screen.height));
        Assert.Contains(cam, Camera.allCameras);
        Assert.Equal((true, 7), (Application.quitRequested, Application.exitCode));
        m_Host.Step(1);
        Assert.Equal(11, probe.updates);
        // Nothing has completed op, so it must still be pending after the new world and one more
        // frame.
        Assert.False(op.isDone);
    }

    [Fact]
    public void Worlds_on_two_threads_run_side_by_side()
    {
        Time.timeScale = 2f;
        TweenEngine.timeScale = 3f;
        UISystem ours = UISystem.Current;
        (int frames, float scale, float tweenScale, bool sameUi, int width) other = default;
        var thread = new Thread(() =>
        {
            using var host = new HeadlessHost(100, 200);
            host.Step(3);
            // Join makes this write visible to the test thread, which reads the tuple only
            // afterwards.
            other = (Time.frameCount, Time.timeScale, TweenEngine.timeScale, ReferenceEquals(UISystem.Current, ours), Screen.width);
        });
        thread.Start();
        thread.Join();

        Assert.Equal((3, 1f, 1f, false, 100), other);
        // m_Host was never stepped here, so its frame count stays 0 although the other world ran
        // three frames.
        Assert.Equal((0, 2f, 3f, 640), (Time.frameCount, Time.timeScale, TweenEngine.timeScale, Screen.width));
    }

    [Fact]
    public void Services_are_made_once_per_world_and_released_when_it_shuts_down()
    {
        World world = m_Host.World;
        UISystem ui = world.Service<UISystem>();
        Assert.Same(ui, UISystem.Current);
        bool told = false;
        world.shuttingDown += w => told = ReferenceEquals(w, world);
        Tweener tween = new GameObject("t").transform.DOMoveX(5f, 1f);

        // xUnit disposes the class again after the test, so the host has to accept a second
        // Dispose.
        m_Host.Dispose();

        Assert.True(told);
        Assert.False(tween.IsActive());
        Assert.Null(world.FindService<UISystem>());
        Assert.Throws<InvalidOperationException>(() => world.Service<UISystem>());
    }
}
