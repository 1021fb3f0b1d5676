/*
 * Checks how tweens advance, loop, wait, raise events, respond to playback calls and get killed.
 * Most tests tween a Box from 0 to 10 over one second with a linear ease, so the value is ten
 * times the elapsed tween time. Run steps the host in frames of 0.1 s, while playback calls such
 * as Rewind or Complete are checked straight after the call. A completed tween is killed and its
 * object may be reused, so tests that go on controlling one turn auto-kill off first.
 */
using Xunit;
using Zenlo.Engine.Tweening;

namespace Zenlo.Engine.Tests.Tweening;

public class TweenPlaybackTests : TweenFixture
{
    [Fact]
    public void Int_tween_from_5_to_10_over_one_second_steps_through_every_integer()
    {
        var seen = new List<int>();
        // The getter returns a constant and the setter only records, so the list holds exactly
        // what the tween wrote. Sixty frames for five steps leave enough writes for no integer to
        // be skipped.
        Tweener t = TweenEngine.To(() => 5, v => seen.Add(v), 10, 1f);
        Run(0.5f, 1f / 60f);
        Assert.True(seen[^1] < 10);
        Run(0.55f, 1f / 60f);
        Assert.Equal(new[] { 5, 6, 7, 8, 9, 10 }, seen.Distinct().ToArray());
        // Equal to its own sorted copy means that the values never step back.
        Assert.Equal(seen.OrderBy(v => v), seen);
        Assert.Equal(10, seen[^1]);
        Assert.False(t.IsActive());
    }

    /// <summary>
    /// At 1.5 s each case with two loops is halfway through its second, and yoyo is then on the way
    /// down. Incremental starts its second loop at 10, so the probe reads 10 + 5 = 15 and three
    /// loops end at 30. An even number of yoyo loops ends at the start, an odd number at the end
    /// value.
    /// </summary>
    [Theory]
    [InlineData(LoopType.Restart, 2, 1.5f, 5f, 10f)]
    [InlineData(LoopType.Yoyo, 2, 1.5f, 5f, 0f)]
    [InlineData(LoopType.Yoyo, 3, 2.5f, 5f, 10f)]
    [InlineData(LoopType.Incremental, 3, 1.5f, 15f, 30f)]
    public void Loops_end_where_their_type_says(LoopType type, int loops, float probeAt, float expectedAtProbe, float expectedEnd)
    {
        var box = new Box();
        int steps = 0;
        FloatTween(box, 10f, 1f).SetLoops(loops, type).OnStepComplete(() => steps++);
        Run(probeAt);
        Assert.Equal(expectedAtProbe, box.value, 3);
        // Brings the total to one second more than the loops need. The last loop must also raise
        // the step event, so the count equals the loops.
        Run(loops + 1f - probeAt);
        Assert.Equal(expectedEnd, box.value, 3);
        Assert.Equal(loops, steps);
    }

    [Fact]
    public void Endless_yoyo_keeps_going()
    {
        var box = new Box();
        Tweener t = FloatTween(box, 10f, 1f).SetLoops(-1, LoopType.Yoyo);
        Run(7.5f);
        // Halfway is 5 in either direction, so the loop count below is what shows that seven
        // passes are done.
        Assert.Equal(5f, box.value, 3);
        Assert.True(t.IsPlaying());
        Assert.Equal(7, t.CompletedLoops());
    }

    [Fact]
    public void Delay_holds_the_start_and_start_event_until_it_passes()
    {
        var box = new Box(2f);
        int starts = 0;
        FloatTween(box, 12f, 1f).SetDelay(0.5f).OnStart(() => starts++);
        Run(0.4f);
        Assert.Equal(2f, box.value);
        Assert.Equal(0, starts);
        // One second in all, of which 0.5 s was delay: 2 + 10 / 2 = 7.
        Run(0.6f);
        Assert.Equal(7f, box.value, 3);
        Assert.Equal(1, starts);
    }

    [Theory]
    [InlineData(false, 5f, 10f, 10f)]
    [InlineData(true, 5f, 3f, 8f)]
    public void Relative_adds_the_end_to_the_start(bool relative, float start, float end, float expected)
    {
        var box = new Box(start);
        FloatTween(box, end, 1f).SetRelative(relative);
        Run(1.1f);
        Assert.Equal(expected, box.value, 4);
    }

    [Theory]
    [InlineData(false, 10f)]
    [InlineData(true, 13f)]
    public void From_mode_jumps_to_the_given_value_and_returns(bool relative, float expectedStart)
    {
        var box = new Box(3f);
        // From swaps the direction: the given value becomes the start and the value held so far,
        // 3, becomes the end. Relative adds it to the current value first, 3 + 10 = 13. The jump
        // happens in the call, before any frame.
        FloatTween(box, 10f, 1f).From(relative);
        Assert.Equal(expectedStart, box.value);
        Run(0.5f);
        Assert.Equal((expectedStart + 3f) / 2f, box.value, 3);
        Run(0.6f);
        Assert.Equal(3f, box.value);
    }

    [Fact]
    public void Speed_based_duration_is_distance_over_speed()
    {
        var box = new Box();
        // Here the 5 is units per second and not seconds: a distance of 10 takes 2 s, so one
        // second reaches the middle.
        Tweener t = FloatTween(box, 10f, 5f).SetSpeedBased();
        Run(1f);
        Assert.Equal(2f, t.Duration(), 4);
        Assert.Equal(5f, box.value, 3);
    }

    [Fact]
    public void Game_time_scale_zero_freezes_normal_tweens_but_not_independent_ones()
    {
        var normal = new Box();
        var independent = new Box();
        FloatTween(normal, 10f, 1f);
        FloatTween(independent, 10f, 1f).SetUpdate(true);
        Time.timeScale = 0f;
        Run(0.5f);
        Assert.Equal(0f, normal.value);
        Assert.Equal(5f, independent.value, 3);
    }

    [Fact]
    public void Global_and_per_tween_time_scales_multiply()
    {
        var a = new Box();
        var b = new Box();
        TweenEngine.timeScale = 2f;
        // One real second counts as 2 s for a, half of its 4 s. For b the factors give 2 × 0.5 =
        // 1, a quarter of the way.
        FloatTween(a, 10f, 4f);
        FloatTween(b, 10f, 4f).SetTimeScale(0.5f);
        Run(1f);
        Assert.Equal(5f, a.value, 3);
        Assert.Equal(2.5f, b.value, 3);
    }

    [Fact]
    public void Fixed_tweens_advance_in_fixed_steps()
    {
        Time.fixedDeltaTime = 0.05f;
        var box = new Box();
        FloatTween(box, 10f, 1f).SetUpdate(UpdateType.Fixed);
        Host.Step(0.07f); // one fixed step
        Assert.Equal(0.5f, box.value, 4);
        // The 0.02 s left over from the previous frame carries on: with 0.09 s it makes 0.11 s,
        // enough for two more fixed steps. Each step adds 0.5 to the value.
        Host.Step(0.09f); // 0.16 in all: three steps
        Assert.Equal(1.5f, box.value, 4);
    }

    /// <summary>
    /// Records what the boxes hold during LateUpdate. The -1 start values tell "never ran" from a
    /// real reading of 0, and both boxes must be set before the first frame.
    /// </summary>
    private sealed class LateReader : Behaviour
    {
        public Box? normal, late;
        public float normalSeen = -1f, lateSeen = -1f;
        protected override void LateUpdate() { normalSeen = normal!.value; lateSeen = late!.value; }
    }

    [Fact]
    public void Normal_tweens_run_before_late_update_and_late_tweens_after_it()
    {
        var normal = new Box();
        var late = new Box();
        var reader = new GameObject("reader").AddComponent<LateReader>();
        reader.normal = normal;
        reader.late = late;
        FloatTween(normal, 10f, 1f);
        FloatTween(late, 10f, 1f).SetUpdate(UpdateType.Late);
        Host.Step(0.1f);
        Assert.Equal(1f, reader.normalSeen, 4);
        Assert.Equal(0f, reader.lateSeen);
        Assert.Equal(1f, late.value, 4);
    }

    [Fact]
    public void Events_come_in_order_and_kill_is_reported_once()
    {
        var box = new Box();
        var log = new List<string>();
        Tweener t = FloatTween(box, 1f, 0.2f).SetLoops(2)
            .OnStart(() => log.Add("start")).OnPlay(() => log.Add("play"))
            .OnStepComplete(() => log.Add("step")).OnComplete(() => log.Add("complete"))
            .OnKill(() => log.Add("kill"));
        int updates = 0;
        // Two loops of 0.2 s take four frames of 0.1 s. The update callback runs on each,
        // including the completing one, and not on the fifth frame that Run still steps.
        t.onUpdate = () => updates++;
        Run(0.5f);
        Assert.Equal(new[] { "start", "play", "step", "step", "complete", "kill" }, log);
        Assert.Equal(4, updates);
        // The tween is already dead here, so neither call may add a second "kill" to the log.
        t.Kill();
        TweenEngine.KillAll();
        Assert.Single(log, "kill");
    }

    [Fact]
    public void Pause_play_and_rewind_raise_their_events()
    {
        var box = new Box();
        var log = new List<string>();
        Tweener t = FloatTween(box, 10f, 1f).SetAutoKill(false)
            .OnPause(() => log.Add("pause")).OnPlay(() => log.Add("play")).OnRewind(() => log.Add("rewind"));
        Run(0.3f);
        Assert.True(t.Pause());
        // The return value says whether the call changed anything, so pausing a paused tween gives
        // false.
        Assert.False(t.Pause());
        Run(0.3f);
        Assert.Equal(3f, box.value, 3);
        Assert.True(t.Play());
        Assert.True(t.Rewind());
        Assert.Equal(0f, box.value);
        // No frame runs between Play and this check, so the second "play" must be raised by the
        // call itself. Rewind also leaves the tween paused.
        Assert.Equal(new[] { "play", "pause", "play", "rewind" }, log);
        Assert.False(t.IsPlaying());
    }

    [Fact]
    public void Without_auto_kill_a_completed_tween_can_play_backwards_to_its_start()
    {
        var box = new Box();
        int rewinds = 0;
        Tweener t = FloatTween(box, 10f, 1f).SetAutoKill(false).OnRewind(() => rewinds++);
        Run(1.2f);
        Assert.True(t.IsComplete());
        Assert.True(t.IsActive());
        // The 0.2 s run past the end is not owed back: half a second backwards from 10 gives 5.
        // Reaching the start raises the rewind event once and stops the tween.
        t.PlayBackwards();
        Run(0.5f);
        Assert.Equal(5f, box.value, 3);
        Run(0.6f);
        Assert.Equal(0f, box.value);
        Assert.Equal(1, rewinds);
        Assert.False(t.IsPlaying());
    }

    /// <summary>
    /// A negative changeDelayTo keeps the stored delay, and zero or more replaces it. Leaving the
    /// delay out skips the wait only for this run, so the stored 0.5 s remains. With 0.2 s of
    /// delay, 0.4 s leaves 0.2 s of movement, which is 2.
    /// </summary>
    [Theory]
    [InlineData(true, -1f, 0.4f, 0f)]   // waits the kept 0.5 s delay again
    [InlineData(false, -1f, 0.4f, 4f)]  // no delay this time
    [InlineData(true, 0f, 0.4f, 4f)]    // delay changed to none
    [InlineData(true, 0.2f, 0.4f, 2f)]
    public void Restart_replays_with_or_without_the_delay(bool includeDelay, float changeDelayTo, float after, float expected)
    {
        var box = new Box();
        Tweener t = FloatTween(box, 10f, 1f).SetDelay(0.5f).SetAutoKill(false);
        Run(2f);
        Assert.Equal(10f, box.value);
        t.Restart(includeDelay, changeDelayTo);
        Assert.Equal(0f, box.value);
        Run(after);
        Assert.Equal(expected, box.value, 3);
        Assert.Equal(changeDelayTo >= 0f ? changeDelayTo : 0.5f, t.delay);
    }

    [Fact]
    public void Goto_complete_flip_and_smooth_rewind()
    {
        var box = new Box();
        Tweener t = FloatTween(box, 10f, 1f).SetAutoKill(false);
        // Goto without its second argument leaves the tween paused at that point; with true it
        // plays on from there.
        Assert.True(t.Goto(0.25f));
        Assert.Equal(2.5f, box.value, 3);
        Assert.False(t.IsPlaying());
        t.Goto(0.5f, true);
        Run(0.2f);
        Assert.Equal(7f, box.value, 3);
        t.Flip();
        Run(0.2f);
        Assert.Equal(5f, box.value, 3);
        // Complete jumps to the end value even though the tween is running backwards after Flip. A
        // second call has nothing left to do and returns false.
        Assert.True(t.Complete());
        Assert.Equal(10f, box.value);
        Assert.False(t.Complete());
        t.SmoothRewind();
        Run(1.1f);
        Assert.Equal(0f, box.value);
        // Once the smooth rewind arrives, the direction is forward again, so a later Play would
        // not run backwards.
        Assert.False(t.IsBackwards());
    }

    [Fact]
    public void Completed_records_are_reused_with_their_callbacks_cleared()
    {
        var box = new Box();
        Tweener first = FloatTween(box, 1f, 0.1f).OnComplete(() => box.value = 99f);
        Run(0.2f);
        Assert.False(first.IsActive());
        Tweener second = FloatTween(box, 5f, 1f);
        // Both variables now refer to one object. A reference kept to a killed tween may therefore
        // control a newer, unrelated one; SetRecyclable(false) below keeps the object out of
        // reuse.
        Assert.Same(first, second);
        Assert.Null(second.onComplete);
        Assert.True(second.IsActive());
        Assert.Equal(0f, second.delay);

        Tweener kept = FloatTween(box, 1f, 0.1f).SetRecyclable(false);
        Run(0.2f);
        Assert.NotSame(kept, FloatTween(box, 1f, 0.1f));
    }

    [Fact]
    public void Tween_of_a_destroyed_object_is_killed_quietly()
    {
        var go = new GameObject("mover");
        int errors = 0;
        // Held in a variable so that the finally block removes the same delegate that was added.
        LogMessageHandler count = ThreadLog.Only((_, _, type) => { if (type is LogType.Exception or LogType.Error) errors++; });
        Log.messageReceived += count;
        try
        {
            int kills = 0;
            Tweener t = go.transform.DOMove(new Vector3(10f, 0f, 0f), 1f).OnKill(() => kills++);
            Run(0.3f);
            EngineObject.DestroyImmediate(go);
            Run(0.3f);
            Assert.False(t.IsActive());
            Assert.Equal(1, kills);
            Assert.Equal(0, errors);
        }
        finally { Log.messageReceived -= count; }
    }

    [Fact]
    public void A_throwing_setter_is_reported_once_and_its_tween_killed()
    {
        int exceptions = 0, kills = 0;
        LogMessageHandler count = ThreadLog.Only((_, _, type) => { if (type == LogType.Exception) exceptions++; });
        Log.messageReceived += count;
        try
        {
            Tweener t = TweenEngine.To(() => 0f, _ => throw new InvalidOperationException("bad setter"), 1f, 1f).OnKill(() => kills++);
            // Five frames but a single exception: the first failure must kill the tween, and the
            // kill callback must still run.
            Run(0.5f);
            Assert.False(t.IsActive());
            Assert.Equal(1, exceptions);
            Assert.Equal(1, kills);
        }
        finally { Log.messageReceived -= count; }
    }

    [Fact]
    public void A_new_world_kills_the_tweens_of_the_old_one()
    {
        var box = new Box();
        int kills = 0;
        FloatTween(box, 10f, 1f).OnKill(() => kills++);
        using var next = new HeadlessHost();
        next.Step(0f);
        // By this point the old world's tween must have been killed, and stepping the new world
        // must not move its box.
        FloatTween(new Box(), 1f, 1f);
        Assert.Equal(1, kills);
        next.Step(0.5f);
        Assert.Equal(0f, box.value);
    }
}
