/*
 * Exercises the static task scheduler, its pooled proxies, the reload notice and the binary heap.
 * Tasks are scheduled first and run while the headless host steps; most tests record the runs in a
 * shared log and compare order and count. The scheduler is static, so tasks left by one test would
 * run in the next: they are cleared both before and after each test. A callback's identity matters
 * too, because scheduling the same delegate again refers to the task it already has.
 */
using Zenlo.Engine;

namespace Zenlo.Tests.Sched;

public class SchedulerTests : IDisposable
{
    private readonly HeadlessHost m_Host = new();
    private readonly List<string> m_Log = new();

    public SchedulerTests()
    {
        // Lets a single step of 10 s pass at its full length instead of being cut to the engine's
        // maximum frame time.
        Time.maximumDeltaTime = 100f;
        Scheduler.RemoveAll();
    }

    public void Dispose()
    {
        Scheduler.RemoveAll();
        m_Host.Dispose();
    }

    /// <summary>
    /// Returns a new delegate at each call, even for the same name. A test that needs the same
    /// callback twice must keep it in a variable.
    /// </summary>
    private Action Mark(string name) => () => m_Log.Add(name);

    [Fact]
    public void Periodic_task_catches_up_after_a_long_frame()
    {
        m_Host.Step(10f);
        int runs = 0;
        Scheduler.Interval(() => runs++, 0.1f);
        m_Host.Step(0.05f); // t = 10.05
        Assert.Equal(0, runs);
        m_Host.Step(0.32f); // t = 10.37: due at 10.1, 10.2 and 10.3
        // Each missed period gets its own run, and the next due time stays on the grid of the
        // start: 10.4, not 10.37 + 0.1 = 10.47.
        Assert.Equal(3, runs);
        m_Host.Step(0.02f); // t = 10.39
        Assert.Equal(3, runs);
        m_Host.Step(0.02f); // t = 10.41: next due 10.4
        Assert.Equal(4, runs);
    }

    [Fact]
    public void Same_due_time_runs_in_scheduling_order_and_same_callback_keeps_its_id()
    {
        Action b = Mark("b");
        int idA = Scheduler.Timeout(Mark("a"), 0.5f);
        int idB = Scheduler.Timeout(b, 0.5f);
        // Scheduling b again hands back its id and leaves its timing alone: it still runs at 0.5
        // s, although these calls ask for 5 s and 1 s.
        Assert.Equal(idB, Scheduler.Timeout(b, 5f, true));
        Assert.Equal(idB, Scheduler.Interval(b, 1f));
        Assert.True(idB > idA);
        m_Host.Step(0.6f);
        Assert.Equal(new[] { "a", "b" }, m_Log);
    }

    /// <summary>
    /// Frame n ends at n × 0.5 s. An interval of 1 s therefore runs at 1 s and 2 s, on frames 2 and
    /// 4, while a delay of 1.5 s gives frame 3 and its interval of 0 the frame after.
    /// </summary>
    public static TheoryData<string, Action<Action>, int[]> RunPatterns => new()
    {
        // frames on which the callback ran, over six frames of 0.5 s
        { "Timeout() runs once on the next frame", f => Scheduler.Timeout(f), new[] { 1 } },
        { "Timeout(0) is the same", f => Scheduler.Timeout(f, 0f), new[] { 1 } },
        { "Update(3) runs three consecutive frames", f => Scheduler.Update(f, 3), new[] { 1, 2, 3 } },
        { "negative repeat runs without end", f => Scheduler.Update(f, -4), new[] { 1, 2, 3, 4, 5, 6 } },
        { "Interval(0, 2, 1.5) runs after the delay, then on the next frame", f => Scheduler.Interval(f, 0f, 2, 1.5f), new[] { 3, 4 } },
        { "Interval(1, 2) runs twice, a second apart", f => Scheduler.Interval(f, 1f, 2), new[] { 2, 4 } },
        { "negative delay counts as none", f => Scheduler.Timeout(f, -3f), new[] { 1 } },
    };

    [Theory]
    [MemberData(nameof(RunPatterns))]
    public void Overloads_run_on_the_expected_frames(string description, Action<Action> schedule, int[] expectedFrames)
    {
        _ = description;
        var frames = new List<int>();
        // Captured by the callback and also used as the loop counter, so each run records the
        // frame in progress. A run during scheduling would show up as 0.
        int frame = 0;
        schedule(() => frames.Add(frame));
        for (frame = 1; frame <= 6; frame++) m_Host.Step(0.5f);
        Assert.Equal(expectedFrames, frames);
    }

    [Fact]
    public void Remove_by_reference_zeroes_the_id_once()
    {
        int id = Scheduler.Timeout(Mark("x"), 1f);
        Assert.True(Scheduler.Remove(ref id));
        Assert.Equal(0, id);
        // The id is now 0, which matches no task, so the second removal reports false.
        Assert.False(Scheduler.Remove(ref id));
        m_Host.Step(2f);
        Assert.Empty(m_Log);
    }

    [Fact]
    public void A_task_removed_inside_its_callback_finishes_that_run_and_never_runs_again()
    {
        int id = 0;
        int runs = 0;
        id = Scheduler.Update(() =>
        {
            runs++;
            // True, because a repeating task is still registered while its callback runs. Compare
            // a task's last run, where the removal fails.
            Assert.True(Scheduler.Remove(ref id));
            m_Log.Add("after remove");
        });
        m_Host.Step(3);
        Assert.Equal(1, runs);
        Assert.Equal(new[] { "after remove" }, m_Log);
    }

    [Fact]
    public void Inside_the_last_run_the_task_is_no_longer_found_and_can_be_rescheduled()
    {
        int id = 0;
        bool removed = true;
        int rescheduled = -1;
        // Declared before it is assigned so that the lambda can refer to itself.
        Action f = null!;
        f = () =>
        {
            removed = Scheduler.Remove(ref id);
            // The guard limits this to one new task; without it each run would schedule another.
            if (rescheduled < 0) rescheduled = Scheduler.Timeout(f);
        };
        id = Scheduler.Timeout(f);
        int first = id;
        m_Host.Step();
        Assert.False(removed);
        // A failed removal leaves the id as it was instead of zeroing it.
        Assert.Equal(first, id);
        // The finished task was dropped before its callback ran, so the same delegate counts as
        // new and gets a fresh id.
        Assert.NotEqual(first, rescheduled);
    }

    [Fact]
    public void RemoveAll_inside_a_timed_callback_finishes_it_and_stops_the_rest()
    {
        Scheduler.Timeout(() => { m_Log.Add("first"); Scheduler.RemoveAll(); }, 0.1f);
        Scheduler.Timeout(Mark("second"), 0.1f);
        Scheduler.Update(Mark("frame"));
        Scheduler.Interval(Mark("unscaled"), 0.05f, true);
        m_Host.Step(0.2f);
        m_Host.Step(0.2f);
        // The per-frame task runs ahead of the timed ones. Neither the second task, due at the
        // same 0.1 s, nor the unscaled one, due at 0.05 s, gets a run after the clearing.
        Assert.Equal(new[] { "frame", "first" }, m_Log);
        Assert.Equal(0, Scheduler.TaskCount);
        // Clearing from inside a callback must leave the scheduler usable for new tasks.
        Scheduler.Timeout(Mark("new"));
        m_Host.Step();
        Assert.Equal("new", m_Log[^1]);
    }

    [Fact]
    public void Scaled_tasks_stop_at_time_scale_zero_while_unscaled_ones_run()
    {
        Time.timeScale = 0f;
        Scheduler.Interval(Mark("scaled"), 0.1f);
        Scheduler.Interval(Mark("unscaled"), 0.1f, true);
        m_Host.Step(5, 0.1f);
        Assert.Equal(Enumerable.Repeat("unscaled", 5), m_Log);
    }

    [Fact]
    public void Proxies_share_tasks_and_release_cancels_their_own()
    {
        Action shared = Mark("shared");
        int staticId = Scheduler.Update(shared);
        var proxy = Scheduler.Proxy.Get();
        // The proxy gets the id of the existing task, and from then on that task also counts as
        // its own.
        Assert.Equal(staticId, proxy.Update(shared));
        proxy.Timeout(Mark("mine"), 1f);
        Action elsewhere = Mark("elsewhere");
        Scheduler.Update(elsewhere);
        // A callback scheduled only through the static scheduler: true, and it keeps running.
        Assert.True(proxy.Remove(elsewhere));
        Assert.False(proxy.Remove(Mark("unknown")));
        Scheduler.Proxy.Release(proxy);
        m_Host.Step(2f);
        // The release cancelled the proxy's timeout and the shared task too, although the latter
        // was first scheduled through the static scheduler.
        Assert.Equal(new[] { "elsewhere" }, m_Log);
        // A released proxy goes back to a pool and is handed out again, so a reference must not be
        // used after its release.
        Assert.Same(proxy, Scheduler.Proxy.Get());
    }

    [Fact]
    public void Reload_runs_framework_handlers_before_scripts_on_the_next_tick_and_coalesces()
    {
        var order = new List<string>();
        Action framework = () => order.Add("framework");
        Action script = () => order.Add("script");
        ZenloHelper.AddInternalReloadHandler(framework);
        ZenloHelper.onReload += script;
        try
        {
            ZenloHelper.Reload();
            ZenloHelper.Reload();
            // Asking for a reload runs nothing yet; both requests end in one round of handlers at
            // the next step.
            Assert.Empty(order);
            m_Host.Step();
            Assert.Equal(new[] { "framework", "script" }, order);
        }
        finally
        {
            // The handler lists are static and would carry these delegates into later tests, even
            // after a failed assertion.
            ZenloHelper.onInternalReload -= framework;
            ZenloHelper.onReload -= script;
        }
    }

    [Fact]
    public void Heap_orders_removes_and_rejects_empty_access()
    {
        var heap = new BinaryHeap<int>((a, b) => a.CompareTo(b));
        foreach (int v in new[] { 5, 3, 9, 1, 7, 3 }) heap.Insert(v);
        // Takes an element from inside the heap; the pops that follow show that the order
        // survived. Equal values are kept, so 3 comes out twice.
        heap.Remove(9);
        Assert.False(heap.Contains(9));
        var popped = new List<int>();
        while (heap.count > 0) popped.Add(heap.Pop());
        Assert.Equal(new[] { 1, 3, 3, 5, 7 }, popped);
        Assert.Throws<InvalidOperationException>(() => heap.Peek());
    }
}
