/*
 * Compares Lua delegates called on the thread that built the test with the same calls made from a
 * second thread. Void calls from the second thread are queued, counted by PostedCount, and run
 * only when the test calls Tick or RunPosted; calls that return a value throw at the caller.
 */
using Xunit;

namespace Zenlo.Lua.Tests;

/// <summary>Lua functions called from other threads: void callbacks wait for the main thread, anything else is refused.</summary>
public sealed class ThreadHandoverTests : BindingFixture
{
    /// <summary>
    /// Set while the test object is constructed, so the constructing thread counts as the main one.
    /// </summary>
    private readonly int m_MainThread = Environment.CurrentManagedThreadId;

    public ThreadHandoverTests()
    {
        Env.MainThreadTest = () => Environment.CurrentManagedThreadId == m_MainThread;
    }

    /// <summary>
    /// Blocks until the work ends and rethrows its exception here, where Assert.Throws can see it.
    /// Left uncaught on the new thread, the exception would end the process.
    /// </summary>
    private static T OnOtherThread<T>(Func<T> work)
    {
        T result = default!;
        Exception? failure = null;
        var thread = new Thread(() =>
        {
            try { result = work(); }
            catch (Exception e) { failure = e; }
        });
        thread.Start();
        thread.Join();
        if (failure is not null) throw failure;
        return result;
    }

    [Fact]
    public void A_void_callback_raised_on_another_thread_runs_on_the_main_thread_at_the_next_tick_in_order()
    {
        Run("heard = {} function onText(t) heard[#heard + 1] = t end");
        using var g = Env.Global;
        var onText = g.Get<Action<string>>("onText")!;

        OnOtherThread(() => { onText("one"); onText("two"); return 0; });

        // Both calls have returned, yet the table is still empty: they are only queued until Tick.
        Assert.Equal(2, Env.PostedCount);
        Assert.Equal(0L, Eval("return #heard"));
        Env.Tick();
        Assert.Equal("one|two", Eval("return table.concat(heard, '|')"));
        Assert.Equal(0, Env.PostedCount);
    }

    [Fact]
    public void A_callback_raised_on_the_main_thread_runs_at_once()
    {
        Run("hits = 0 function hit() hits = hits + 1 end");
        using var g = Env.Global;
        g.Get<Action>("hit")!();
        Assert.Equal(1L, Eval("return hits"));
        Assert.Equal(0, Env.PostedCount);
    }

    [Fact]
    public void Calls_that_need_a_result_and_direct_entries_from_another_thread_fail_with_a_clear_error()
    {
        Run("function twice(x) return x * 2 end");
        using var g = Env.Global;
        var twice = g.Get<Func<int, int>>("twice")!;

        var e1 = Assert.Throws<InvalidOperationException>(() => OnOtherThread(() => twice(2)));
        var e2 = Assert.Throws<InvalidOperationException>(() => OnOtherThread(() => Env.DoString("return 1")));

        Assert.Contains("main thread", e1.Message);
        Assert.Contains("main thread", e2.Message);
        // The refused call leaves the delegate usable on the main thread.
        Assert.Equal(4, twice(2));
    }

    [Fact]
    public void A_failing_handed_over_call_is_reported_and_the_rest_still_run()
    {
        Run("ran = {} function work(t) if t == 'bad' then error('boom') end ran[#ran + 1] = t end");
        using var g = Env.Global;
        var work = g.Get<Action<string>>("work")!;
        var errors = new List<Exception>();
        Env.PostedErrorHandler = errors.Add;

        OnOtherThread(() => { work("bad"); work("good"); return 0; });
        Env.RunPosted();

        // The failed first call reaches the handler once, and the second one queued still runs.
        Assert.Single(errors);
        Assert.Contains("boom", errors[0].Message);
        Assert.Equal("good", Eval("return table.concat(ran, '|')"));
    }
}
