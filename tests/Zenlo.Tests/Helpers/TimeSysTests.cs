/*
 * Runs the timer component on a headless engine, where each test steps frames by hand and so
 * decides how much time passes. The constructor puts one TimeSys in the scene; the tests then add
 * timers or frame tasks, step the host and compare what the callbacks recorded, or check which
 * component Instance gives.
 */
using Zenlo.Engine;

namespace Zenlo.Tests.Helpers;

// A test namespace named Time shadows the engine's clock here.
using Time = Zenlo.Engine.Time;

// The timer rules themselves are covered on the core; these check the component's wiring to the engine.
public class TimeSysTests : IDisposable
{
    private readonly HeadlessHost m_Host = new();
    private readonly TimeSys m_Sys;

    public TimeSysTests()
    {
        m_Sys = new GameObject("timers").AddComponent<TimeSys>();
    }

    public void Dispose() => m_Host.Dispose();

    private static float NowMs => (float)(Time.realtimeSinceStartupAsDouble * 1000.0);

    [Fact]
    public void A_33ms_timer_on_the_engine_clock_fires_about_every_66ms_with_factors_of_one_or_a_little_more()
    {
        var firings = new List<(float at, float factor)>();
        m_Sys.AddTimerTask(33, f => firings.Add((NowMs, f)), TimeType.Millisecond, -1);

        // A hundred steps of 10 ms make one second. Firings at least 66 ms apart allow at most 15
        // in that time, and the bound of 10 leaves room for firings that wait for the next step.
        m_Host.Step(100, 0.01f);

        Assert.True(firings.Count >= 10, $"fired {firings.Count} times in a second");
        Assert.True(firings[0].at >= 66f);
        for (int i = 1; i < firings.Count; i++) Assert.True(firings[i].at - firings[i - 1].at >= 66f);
        Assert.All(firings, x => Assert.InRange(x.factor, 1f, 1.35f));
    }

    [Fact]
    public void Real_time_drives_timers_even_when_game_time_is_frozen()
    {
        Time.timeScale = 0f;
        int fired = 0;
        int id = m_Sys.AddTimerTask(1, _ => fired++, TimeType.Second, 1);

        // Steps of 0.1 s add up to 2.5 s, enough for the single firing. DelTimerTask then returns
        // false for the finished timer, while its id is still in tIDs.
        m_Host.Step(25, 0.1f);

        Assert.Equal(1, fired);
        Assert.False(m_Sys.DelTimerTask(id));
        Assert.Contains(id, m_Sys.tIDs);
    }

    [Fact]
    public void Frame_tasks_count_the_component_frames_and_stop_when_it_is_disabled()
    {
        var frames = new List<int>();
        m_Sys.AddFrameTimerTask(0, () => frames.Add(m_Sys.frame), -1);

        m_Host.Step(3);
        m_Sys.enabled = false;
        m_Host.Step(3);

        Assert.Equal(new[] { 1, 2, 3 }, frames);
    }

    [Fact]
    public void Instance_is_found_in_the_scene_and_setting_it_does_not_replace_a_live_one()
    {
        Assert.Same(m_Sys, TimeSys.Instance);
        var other = new GameObject("other").AddComponent<TimeSys>();
        m_Host.Step();
        TimeSys.Instance = other;
        Assert.Same(m_Sys, TimeSys.Instance);

        // DestroyImmediate takes effect without a step, so Instance can be read again at once.
        EngineObject.DestroyImmediate(m_Sys.gameObject);
        Assert.Same(other, TimeSys.Instance);
        EngineObject.DestroyImmediate(other.gameObject);
        Assert.Null(TimeSys.Instance);
    }
}
