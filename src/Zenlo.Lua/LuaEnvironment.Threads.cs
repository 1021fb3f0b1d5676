using System.Collections.Concurrent;

namespace Zenlo.Lua;

public sealed partial class LuaEnvironment
{
    private readonly ConcurrentQueue<Action> m_Posted = new();

    /// <summary>
    /// Tells whether the calling thread is the one Lua runs on. Null (the default) treats every thread as that one;
    /// the host sets it to its main-thread test so that calls from other threads are handed over or refused.
    /// </summary>
    public Func<bool>? MainThreadTest { get; set; }

    /// <summary>True on the thread Lua runs on (always, while no <see cref="MainThreadTest"/> is set).</summary>
    public bool IsOnMainThread => MainThreadTest is not { } test || test();

    /// <summary>Calls handed over from other threads that wait for <see cref="RunPosted"/>.</summary>
    public int PostedCount => m_Posted.Count;

    /// <summary>Queues work for the main thread; it runs at the next <see cref="Tick"/> or <see cref="RunPosted"/>. Safe from any thread.</summary>
    public void Post(Action work)
    {
        ArgumentNullException.ThrowIfNull(work);
        m_Posted.Enqueue(work);
    }

    /// <summary>
    /// Runs the calls handed over from other threads, in the order they came, on the calling (main) thread. A failing
    /// call is reported through <see cref="PostedErrorHandler"/> and does not stop the ones after it. Returns how many ran.
    /// </summary>
    public int RunPosted()
    {
        EnsureMainThread("RunPosted");
        // Only what is queued now: work that posts more waits for the next frame instead of spinning here.
        int count = m_Posted.Count;
        int ran = 0;
        while (ran < count && m_Posted.TryDequeue(out Action? work))
        {
            ran++;
            try { work(); }
            catch (Exception e) { (PostedErrorHandler ?? DefaultPostedError)(e); }
        }
        return ran;
    }

    /// <summary>Receives errors of calls run by <see cref="RunPosted"/>; standard error when not set.</summary>
    public Action<Exception>? PostedErrorHandler { get; set; }

    private static void DefaultPostedError(Exception e) => Console.Error.WriteLine("Lua call handed over from another thread failed: " + e.Message);

    /// <summary>Refuses entry into Lua from a thread other than the main one: Lua is not thread-safe.</summary>
    internal void EnsureMainThread(string operation)
    {
        if (!IsOnMainThread)
            throw new InvalidOperationException(
                $"{operation}: Lua was entered from thread {Environment.CurrentManagedThreadId}, which is not the main thread. "
                + "Lua runs on the main thread only; hand the call over with LuaEnvironment.Post.");
    }
}
