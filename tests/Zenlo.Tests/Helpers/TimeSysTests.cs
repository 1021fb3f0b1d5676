using Zenlo.Engine;

namespace Zenlo.Tests.Helpers;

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
    public void A_33ms_timer_fires_about_every_66ms_with_factors_of_one_or_a_little_more()
    {
        var firings = new List<(float at, float factor)>();
        m_Sys.AddTimerTask(33, f => firings.Add((NowMs, f)), TimeType.Millisecond, -1);

        m_Host.Step(100, 0.01f);

        Assert.True(firings.Count >= 10, $"fired {firings.Count} times in a second");
        Assert.True(firings[0].at >= 66f);
        for (int i = 1; i < firings.Count; i++) Assert.True(firings[i].at - firings[i - 1].at >= 66f);
        Assert.All(firings, x => Assert.InRange(x.factor, 1f, 1.35f));
    }

    [Fact]
    public void A_one_second_timer_fires_once_no_earlier_than_two_seconds_then_is_gone()
    {
        var firedAt = new List<float>();
        int id = m_Sys.AddTimerTask(1, _ => firedAt.Add(NowMs), TimeType.Second, 1);
        Assert.Equal(1000f, m_Sys.timerTasks[0].delayTime);

        m_Host.Step(50, 0.1f);

        float at = Assert.Single(firedAt);
        Assert.InRange(at, 2000f, 2100.5f);
        Assert.Empty(m_Sys.timerTasks);
        Assert.False(m_Sys.DelTimerTask(id));
        Assert.Contains(id, m_Sys.tIDs);
    }

    [Theory]
    [InlineData(TimeType.Millisecond, 2f, 2f)]
    [InlineData(TimeType.Second, 2f, 2_000f)]
    [InlineData(TimeType.Minute, 2f, 120_000f)]
    [InlineData(TimeType.Hour, 2f, 7_200_000f)]
    [InlineData(TimeType.Day, 0.5f, 43_200_000f)]
    public void Delays_convert_to_milliseconds(TimeType unit, float delay, float expected)
    {
        m_Host.Step(1f);
        m_Sys.AddTimerTask(delay, null, unit, 1);
        TimeSys.TimerTask task = m_Sys.timerTasks[^1];
        Assert.Equal(expected, task.delayTime);
        Assert.Equal(1000f + expected, task.bsetTime);
    }

    [Fact]
    public void Frame_task_with_delay_zero_and_count_three_fires_on_the_next_three_frames()
    {
        var frames = new List<int>();
        m_Host.Step();
        int start = m_Sys.frame;
        m_Sys.AddFrameTimerTask(0, () => frames.Add(m_Sys.frame - start), 3);

        m_Host.Step(6);

        Assert.Equal(new[] { 1, 2, 3 }, frames);
        Assert.Empty(m_Sys.frameTasks);
    }

    [Fact]
    public void Frame_task_fires_every_delay_plus_one_frames_and_count_zero_never_ends()
    {
        var frames = new List<int>();
        m_Sys.AddFrameTimerTask(2, () => frames.Add(m_Sys.frame), 0);

        m_Host.Step(12);

        Assert.Equal(new[] { 3, 6, 9, 12 }, frames);
        Assert.Equal(-1, m_Sys.frameTasks[0].currNum);
    }

    [Fact]
    public void Replacing_a_frame_task_touches_only_that_id_and_keeps_it_deletable()
    {
        var log = new List<string>();
        int a = m_Sys.AddFrameTimerTask(0, () => log.Add("a"), -1);
        int b = m_Sys.AddFrameTimerTask(0, () => log.Add("b"), -1);

        Assert.True(m_Sys.RepFrameTimerTask(b, 0, () => log.Add("B"), -1));
        Assert.False(m_Sys.RepFrameTimerTask(999, 0, () => log.Add("x"), -1));
        m_Host.Step();

        Assert.Equal(new[] { "a", "B" }, log);
        Assert.True(m_Sys.DelFrameTimerTask(b));
        Assert.Equal(new[] { a }, m_Sys.frameTasks.Select(t => t.tID));
    }

    [Fact]
    public void Replaced_timer_is_rearmed_from_now_and_keeps_its_id()
    {
        int id = m_Sys.AddTimerTask(10, _ => { }, TimeType.Second, -1);
        m_Host.Step(0.5f);

        Assert.True(m_Sys.RepTimerTask(id, 100, _ => { }, TimeType.Millisecond, 2));

        TimeSys.TimerTask task = Assert.Single(m_Sys.timerTasks);
        Assert.Equal(id, task.tID);
        Assert.Equal(600f, task.bsetTime);
        Assert.Equal(2, task.currNum);
        Assert.True(m_Sys.DelTimerTask(id));
        Assert.False(m_Sys.RepTimerTask(id, 1, null, TimeType.Millisecond, 1));
    }

    [Fact]
    public void Task_without_callback_is_neither_rearmed_nor_counted()
    {
        m_Sys.AddTimerTask(10, null, TimeType.Millisecond, 1);
        m_Sys.AddFrameTimerTask(0, null, 1);

        m_Host.Step(10, 0.1f);

        Assert.Equal(10f, m_Sys.timerTasks[0].bsetTime);
        Assert.Equal(1, m_Sys.timerTasks[0].currNum);
        Assert.Equal(1, m_Sys.frameTasks[0].currNum);
    }

    [Fact]
    public void Task_that_removes_another_during_the_pass_does_not_cost_a_third_its_place()
    {
        var log = new List<string>();
        int first = 0;
        first = m_Sys.AddFrameTimerTask(0, () => { log.Add("first"); m_Sys.DelFrameTimerTask(first); }, 1);
        m_Sys.AddFrameTimerTask(0, () => log.Add("second"), -1);

        m_Host.Step(3);

        // The removal shifts the pass, so "second" waits a frame, but it is still there.
        Assert.Equal(new[] { "first", "second", "second" }, log);
        Assert.Single(m_Sys.frameTasks);
    }

    [Fact]
    public void Ids_count_up_skip_ids_in_use_and_wrap_to_zero()
    {
        Assert.Equal(1, m_Sys.AddFrameTimerTask(0, null, 1));
        Assert.Equal(2, m_Sys.AddTimerTask(1, null, TimeType.Second, 1));

        m_Sys.tID = 2147483645;
        m_Sys.tIDs.Add(0);
        Assert.Equal(2147483646, m_Sys.AddFrameTimerTask(0, null, 1));
        Assert.Equal(3, m_Sys.AddFrameTimerTask(0, null, 1));
    }

    [Fact]
    public void Instance_is_found_in_the_scene_and_setting_it_does_not_replace_a_live_one()
    {
        Assert.Same(m_Sys, TimeSys.Instance);
        var other = new GameObject("other").AddComponent<TimeSys>();
        m_Host.Step();
        TimeSys.Instance = other;
        Assert.Same(m_Sys, TimeSys.Instance);

        EngineObject.DestroyImmediate(m_Sys.gameObject);
        Assert.Same(other, TimeSys.Instance);
        EngineObject.DestroyImmediate(other.gameObject);
        Assert.Null(TimeSys.Instance);
    }
}
