/*
 * Starts scheduled tasks, tweens, timers and coroutines from Lua, then steps the host and checks
 * what has run by a given frame. Each frame lasts 0.1 s, so expected values follow from the frame
 * count. Callbacks leave their traces in Lua globals, which later chunks read. Tween defaults are
 * reset before a test and running tweens are cleared after it, because the engine's state is
 * static.
 */
using Zenlo.Engine;
using Zenlo.Engine.Tweening;

namespace Zenlo.Tests.Exports;

/// <summary>Scripts whose work runs over frames: scheduled tasks, timers and tweens.</summary>
public class ScriptFrameTests : ScriptExportFixture
{
    public ScriptFrameTests() => TweenEngine.ResetDefaults();

    public override void Dispose()
    {
        // Runs before the base class disposes the host, so that no tween outlives the world it
        // acts on.
        TweenEngine.Clear(true);
        base.Dispose();
    }

    [Fact]
    public void A_scheduled_timeout_and_interval_run_on_later_frames()
    {
        Run("""
            fired, ticks = nil, 0
            CS.Zenlo.Scheduler.Timeout(function() fired = CS.Zenlo.TimeHelper.timestamp end, 0.25)
            intervalId = CS.Zenlo.Scheduler.Interval(function() ticks = ticks + 1 end, 0.1)
            """);
        // Scheduling alone must run nothing; the first callback needs a frame.
        Assert.Equal("nil", Run("return fired"));
        // Three frames make 0.3 s, past the 0.25 s timeout and enough for three ticks of the 0.1 s
        // interval.
        Steps(3);
        Assert.Equal("true", Run("return math.type(fired) == 'integer' and fired > 0"));
        Assert.Equal("3", Run("return ticks"));
        // Remove gives Lua two results, the success flag and the id, which is now 0.
        Assert.Equal("true|0", Run("local ok, id = CS.Zenlo.Scheduler.Remove(intervalId) return tostring(ok) .. '|' .. id"));
        Steps(3);
        // Three more frames would have brought the count to 6 had the interval survived.
        Assert.Equal("3", Run("return ticks"));
    }

    [Fact]
    public void A_tween_started_by_a_script_moves_a_transform_over_frames_and_calls_back()
    {
        var t = new GameObject("moved").transform;
        Global("moved", t);
        Run("""
            done = 0
            tween = CS.Zenlo.ZenloTween.DOMove(moved, 10, 0, 0, 1)
                :SetEase(CS.Zenlo.Ease.Linear)
                :OnComplete(function() done = done + 1 end)
            """);
        Steps(5);
        // Half of the one-second linear tween is done, so x is 5 of 10. Three decimals of
        // precision absorb float drift.
        Assert.Equal(5f, t.position.x, 3);
        Assert.Equal("0|true", Run("return done .. '|' .. tostring(tween:IsPlaying())"));
        // Eleven frames in total go one past the end, so rounding cannot leave the tween just
        // short, and the count shows that the callback ran once.
        Steps(6);
        Assert.Equal(10f, t.position.x, 3);
        Assert.Equal("1", Run("return done"));
    }

    [Fact]
    public void A_sequence_and_value_tweens_built_by_a_script_run_in_order()
    {
        Run("""
            log = {}
            local Z = CS.Zenlo.ZenloTween
            local s = Z.Sequence()
            s:Append(Z.ToFloat(function(v) last = v end, 0, 2, 0.5):SetEase(CS.Zenlo.Ease.Linear))
            s:AppendCallback(function() log[#log + 1] = 'middle' end)
            s:AppendInterval(0.2)
            s:AppendCallback(function() log[#log + 1] = 'end' end)
            """);
        Steps(3);
        // After 0.3 s of a 0.5 s tween from 0 to 2, the value is 0.3 / 0.5 * 2 = 1.2, and no
        // callback is due yet.
        Assert.Equal("1.2|0", Run("return string.format('%.1f', last) .. '|' .. #log"));
        // The callbacks fall at 0.5 s and 0.7 s, so 0.9 s in total covers both.
        Steps(6);
        Assert.Equal("2|middle,end", Run("return string.format('%g', last) .. '|' .. table.concat(log, ',')"));
    }

    [Fact]
    public void A_timer_component_runs_script_callbacks()
    {
        TimeSys timers = new GameObject("timers").AddComponent<TimeSys>();
        Global("timers", timers);
        Run("count = 0 frameId = timers:AddFrameTimerTask(0, function() count = count + 1 end, 3)");
        Steps(5);
        // The task stops after its 3 runs although five frames pass, and deleting an unknown id
        // reports false.
        Assert.Equal("3|false", Run("return count .. '|' .. tostring(timers:DelFrameTimerTask(-1))"));
    }

    [Fact]
    public void A_lua_function_runs_as_a_frame_stepped_task_on_the_host_object()
    {
        Run("""
            steps = {}
            task = CS.Zenlo.ZenloHelper.StartCoroutine(function()
                steps[#steps + 1] = 'start'
                coroutine.yield(nil)
                steps[#steps + 1] = 'next frame'
                coroutine.yield(CS.Zenlo.Engine.WaitForSeconds(0.5))
                steps[#steps + 1] = 'after wait'
            end)
            """);
        // Two frames take the function past yield(nil) and into the wait.
        Steps(2);
        Assert.Equal("start,next frame", Run("return table.concat(steps, ',')"));
        // 0.6 s outlasts the 0.5 s wait with a frame to spare.
        Steps(6);
        Assert.Equal("start,next frame,after wait", Run("return table.concat(steps, ',')"));
        Run("task = nil steps = nil");
    }
}
