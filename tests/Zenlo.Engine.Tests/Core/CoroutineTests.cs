/*
 * Pins down on which frame a coroutine resumes for the different things it can yield, and what
 * makes it stop. CoroutineTests starts iterators on a Runner component, steps a HeadlessHost by
 * hand and compares m_Log, where Mark puts the frame number before each entry.
 * CoroutineDisposalTests checks that a stopped coroutine releases what it holds by running its
 * finally block. Nothing advances by itself: apart from the first step, which runs inside
 * StartCoroutine, coroutines move only when the host is stepped.
 */
using System.Collections;
using Zenlo.Engine;

namespace Zenlo.Engine.Tests.Core;

public class CoroutineTests : IDisposable
{
    /// <summary>
    /// Field initialisers run before the constructor body, so the host exists by the time the
    /// runner object is created.
    /// </summary>
    private readonly HeadlessHost m_Host = new();
    private readonly List<string> m_Log = new();
    private readonly Runner m_Runner;

    public CoroutineTests() => m_Runner = new GameObject("runner").AddComponent<Runner>();
    public void Dispose() => m_Host.Dispose();

    private sealed class Runner : Behaviour { }

    /// <summary>
    /// An entry such as "2:after second null" fixes both what ran and the frame it ran in, so one
    /// comparison of the list checks order and timing.
    /// </summary>
    private void Mark(string what) => m_Log.Add($"{Time.frameCount}:{what}");

    private IEnumerator Frames()
    {
        Mark("start");
        yield return null;
        Mark("after null");
        yield return null;
        Mark("after second null");
    }

    [Fact]
    public void Null_waits_exactly_one_frame_and_the_first_step_runs_at_once()
    {
        m_Runner.StartCoroutine(Frames());
        m_Host.Step(3);
        Assert.Equal(new[] { "0:start", "1:after null", "2:after second null" }, m_Log);
    }

    private IEnumerator Seconds(YieldInstruction wait)
    {
        yield return wait;
        Mark("done");
    }

    [Fact]
    public void Scaled_seconds_freeze_at_time_scale_zero_but_real_seconds_go_on()
    {
        Time.timeScale = 0f;
        m_Runner.StartCoroutine(Seconds(new WaitForSeconds(0.45f)));
        m_Runner.StartCoroutine(Seconds(new WaitForSecondsRealtime(0.45f)));
        // With steps of 0.1 s, the real-time wait of 0.45 s is over on the fifth frame, at 0.5 s.
        // The scaled wait gains nothing during these 60 frames. The limit lies halfway between two
        // steps, so rounding cannot move it to another frame.
        m_Host.Step(60, 0.1f);
        Assert.Equal(new[] { "5:done" }, m_Log);
        Time.timeScale = 1f;
        // Scaled time now starts to count, and five more steps reach 0.5 s, hence frame 65. The
        // sixth step would reveal a second resume.
        m_Host.Step(6, 0.1f);
        Assert.Equal(new[] { "5:done", "65:done" }, m_Log);
    }

    private IEnumerator EndOfFrame(Probe probe)
    {
        yield return new WaitForEndOfFrame();
        Mark($"end, late ran {probe.LateFrames}");
    }

    private sealed class Probe : Behaviour
    {
        public int LateFrames;
        protected override void LateUpdate() => LateFrames++;
    }

    [Fact]
    public void End_of_frame_resumes_after_late_update_of_the_same_frame()
    {
        var probe = new GameObject("probe").AddComponent<Probe>();
        // Gives the probe one LateUpdate before the coroutine starts. In the next frame, resuming
        // too early would log 1 instead of 2.
        m_Host.Step();
        m_Runner.StartCoroutine(EndOfFrame(probe));
        m_Host.Step();
        Assert.Equal(new[] { "2:end, late ran 2" }, m_Log);
    }

    private IEnumerator Outer()
    {
        Mark("outer start");
        yield return Inner();
        Mark("outer after inner");
    }

    private IEnumerator Inner()
    {
        Mark("inner start");
        yield return null;
        Mark("inner end");
    }

    [Fact]
    public void Nested_enumerators_run_like_calls()
    {
        // The inner iterator begins in the same frame as the outer one, and the outer continues in
        // the frame where the inner ends, so nesting costs no extra frame.
        m_Runner.StartCoroutine(Outer());
        m_Host.Step(2);
        Assert.Equal(new[] { "0:outer start", "0:inner start", "1:inner end", "1:outer after inner" }, m_Log);
    }

    private IEnumerator WaitFor(Coroutine other)
    {
        yield return other;
        Mark("other finished");
    }

    [Fact]
    public void Waiting_on_a_coroutine_handle_resumes_when_it_ends()
    {
        Coroutine? inner = m_Runner.StartCoroutine(Frames());
        m_Runner.StartCoroutine(WaitFor(inner!));
        m_Host.Step(3);
        // Frames ends in frame 2, and the waiting coroutine must resume in that same frame, after
        // the last entry of Frames.
        Assert.Equal("2:other finished", m_Log[^1]);
    }

    /// <summary>
    /// Makes MarkDone callable from the test, which can then choose the moment and the thread of
    /// completion.
    /// </summary>
    private sealed class ManualOperation : AsyncOperation
    {
        public void Complete() => MarkDone();
    }

    private IEnumerator WaitOp(AsyncOperation op)
    {
        yield return op;
        Mark("op done");
    }

    [Fact]
    public void Async_operations_completed_on_another_thread_are_seen_on_the_main_thread()
    {
        var op = new ManualOperation();
        // Managed thread ids are positive, so -1 means that the handler has not run.
        int completedOnThread = -1;
        op.completed += _ => completedOnThread = Environment.CurrentManagedThreadId;
        m_Runner.StartCoroutine(WaitOp(op));
        m_Host.Step(2);
        Assert.Empty(m_Log);
        var worker = new Thread(op.Complete);
        worker.Start();
        // Waiting for the worker ensures that the operation is complete before the next step,
        // which makes frame 3 the only possible result.
        worker.Join();
        m_Host.Step();
        Assert.Equal(new[] { "3:op done" }, m_Log);
        // MarkDone was called on the worker, yet the completed handler has to run on the main
        // thread.
        Assert.Equal(MainThread.Id, completedOnThread);
    }

    private IEnumerator Forever()
    {
        while (true)
        {
            Mark("tick");
            yield return null;
        }
    }

    /// <summary>
    /// The ways to end a coroutine from outside, each given the owning component and the handle.
    /// All must leave the same log and a finished handle.
    /// </summary>
    public static TheoryData<string, Action<Behaviour, Coroutine>> Stoppers => new()
    {
        { "object deactivated", (b, _) => b.gameObject.SetActive(false) },
        { "object destroyed", (b, _) => EngineObject.DestroyImmediate(b.gameObject) },
        { "component destroyed", (b, _) => EngineObject.DestroyImmediate(b) },
        { "stopped by handle", (b, c) => b.StopCoroutine(c) },
        { "stop all", (b, _) => b.StopAllCoroutines() },
    };

    [Theory]
    [MemberData(nameof(Stoppers))]
    public void Coroutines_stop_with_their_object_or_by_handle(string description, Action<Behaviour, Coroutine> stop)
    {
        // The description only labels the case in the test results; the discard marks it as used.
        _ = description;
        Coroutine co = m_Runner.StartCoroutine(Forever())!;
        m_Host.Step();
        stop(m_Runner, co);
        // Three more frames without a new tick show that the coroutine is gone, not merely
        // delayed.
        m_Host.Step(3);
        Assert.Equal(new[] { "0:tick", "1:tick" }, m_Log);
        Assert.True(co.IsFinished);
    }

    [Fact]
    public void Disabling_the_component_does_not_stop_its_coroutines_and_inactive_objects_cannot_start_any()
    {
        m_Runner.StartCoroutine(Forever());
        m_Runner.enabled = false;
        m_Host.Step(2);
        // The ticks come from frames 0, 1 and 2, the last two while the component was disabled.
        Assert.Equal(3, m_Log.Count);
        m_Runner.gameObject.SetActive(false);
        Assert.Null(m_Runner.StartCoroutine(Forever()));
    }

    private IEnumerator Throws()
    {
        // Yielding first moves the exception out of StartCoroutine and into a frame step, where
        // the host has to deal with it.
        yield return null;
        throw new InvalidOperationException("coroutine failed");
    }

    [Fact]
    public void A_failing_coroutine_is_logged_and_ends()
    {
        string? logged = null;
        // Kept in a variable so that the finally block removes the same delegate it added; a
        // handler left behind would go on receiving messages from later tests.
        LogMessageHandler h = ThreadLog.Only((m, _, t) => { if (t == LogType.Exception) logged = m; });
        Log.messageReceived += h;
        try
        {
            Coroutine co = m_Runner.StartCoroutine(Throws())!;
            m_Host.Step(2);
            Assert.True(co.IsFinished);
        }
        finally { Log.messageReceived -= h; }
        Assert.Contains("coroutine failed", logged);
    }
}

public class CoroutineDisposalTests : IDisposable
{
    private readonly HeadlessHost m_Host = new();
    public void Dispose() => m_Host.Dispose();

    private sealed class Runner : Behaviour { }

    private static IEnumerator Holding(List<string> log, Func<bool> stopFromInside, Behaviour owner)
    {
        try
        {
            while (true)
            {
                // The stop request arrives while this iterator is still executing. Its finally
                // block can run only after the iterator has reached the yield below and is
                // disposed, since the loop has no exit of its own.
                if (stopFromInside()) owner.StopAllCoroutines();
                yield return null;
            }
        }
        finally { log.Add("released"); }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Stopped_tasks_run_their_finally_blocks_once(bool fromInside)
    {
        var log = new List<string>();
        var runner = new GameObject("r").AddComponent<Runner>();
        int frames = 0;
        // The first call, inside StartCoroutine, raises frames to 1, and the second, during the
        // first step, raises it to 2 and stops from within. With fromInside false the counter is
        // never touched, and the test stops the coroutine itself.
        runner.StartCoroutine(Holding(log, () => fromInside && ++frames == 2, runner));
        m_Host.Step();
        if (!fromInside) runner.StopAllCoroutines();
        // The extra frames give a second disposal the chance to show up as another "released"
        // entry.
        m_Host.Step(3);
        Assert.Equal(new[] { "released" }, log);
    }
}
