using System.Diagnostics;
using System.Globalization;
using Zenlo.Lua.Native;

namespace Zenlo.Lua;

/// <remarks>
/// <para>
/// The time budget. Every entry from C# into Lua starts the clock when no other entry is running, so nested
/// C# → Lua → C# → Lua calls count against the outermost one. Past the budget an error naming it and the script
/// line is raised, and from then on again at every instruction until the outermost entry returns, so a
/// <c>pcall</c> in the script cannot keep the script running.
/// </para>
/// <para>
/// Within the budget nothing is hooked: in Lua 5.4 any count hook sends every instruction through the debugger.
/// Instead the <see cref="ScriptWatchdog"/> thread sleeps until the deadline of the running entry and then sets a
/// count hook of one instruction on the main thread and on the running coroutine (<c>lua_sethook</c> is made to
/// be called asynchronously: it only writes hook fields and sets the 'trap' flag of the active call frames, which
/// the interpreter checks at every jump, call and return). The hook is the debug library's C hook calling a Lua
/// function of the bootstrap, which asks <see cref="BridgeFunctions.BudgetCheck"/> and raises: the error is
/// raised by Lua code, so its longjmp crosses native and Lua frames only.
/// </para>
/// <para>
/// Why this is safe:
/// </para>
/// <list type="bullet">
/// <item>Only the Lua thread decides to raise, from its own clock and the generation of its own entry. An arm that
/// comes too late (the entry ended, the next one began) makes the hook run once, find nothing due and clear
/// itself; <see cref="BudgetClock.ClearUnlessExpired"/> does that under the hook lock and keeps an arm that the
/// watchdog has just made for the running entry.</item>
/// <item>The watchdog arms only under the hook lock and only while the generation it found expired still runs,
/// after <c>Interlocked.MemoryBarrierProcessWide</c>: an entry's end (the generation bump) before the barrier is
/// seen and the arm is dropped; an end after it sees the expired generation and clears the main thread's hook
/// under the same lock, so no arm survives into the next entry on the main thread. Coroutines that keep a stale
/// arm clear it themselves the next time they run.</item>
/// <item>The watchdog only touches threads that cannot be freed while it does: the main state, and the running
/// coroutine, which is named as running only inside the C# resume that runs it (<see cref="CoroutineFunctions"/>),
/// while the resumer's stack holds it. Walking a thread's call frames could still meet a frame that the Lua thread
/// frees at that moment (the collector trims unused frames), so the allocator makes every free wait while the hook
/// lock is held.</item>
/// <item>Every switch between Lua threads is a C# resume (coroutine.resume, the functions coroutine.wrap returns,
/// coroutine.close), which names the thread it runs and, once lua_resume returns, the one that ran before; each
/// switch arms the thread it switches to when the budget is already spent. Should anything still dodge an arm, the
/// watchdog arms again every few milliseconds while the entry runs.</item>
/// </list>
/// </remarks>
public sealed unsafe partial class LuaEnvironment
{
    /// <summary>The default time budget of one entry into Lua.</summary>
    public static readonly TimeSpan DefaultScriptTimeout = TimeSpan.FromSeconds(5);

    private TimeSpan m_ScriptTimeout;
    private BudgetClock m_Clock = null!;
    // Whether the running outermost entry started the clock (the budget may change while it runs).
    private bool m_EntryTimed;
    private bool m_BudgetExceeded;
    private bool m_BudgetReported;
    private string m_BudgetText = "";
    // The debug library's C hook, as registered on the main thread by the bootstrap.
    private nint m_BudgetHook;

    /// <summary>
    /// How long one entry from C# into Lua (and everything Lua calls from it) may run; <see cref="TimeSpan.Zero"/>
    /// turns the budget off.
    /// </summary>
    public TimeSpan ScriptTimeout
    {
        get => m_ScriptTimeout;
        set
        {
            if (value < TimeSpan.Zero)
                throw new ArgumentOutOfRangeException(nameof(value), value, "The script time budget cannot be negative; use TimeSpan.Zero to turn it off.");
            ObjectDisposedException.ThrowIf(m_State == 0, this);
            m_ScriptTimeout = value;
            // Saturates far below overflow, so that adding it to the clock stays in range.
            double ticks = value.TotalSeconds * Stopwatch.Frequency;
            long budget = value == TimeSpan.Zero ? 0 : ticks >= long.MaxValue / 4 ? long.MaxValue / 4 : Math.Max(1, (long)ticks);
            m_BudgetText = "script exceeded its time budget of " +
                value.TotalSeconds.ToString("0.###", CultureInfo.InvariantCulture) + " s";
            Volatile.Write(ref m_Clock.budgetTicks, budget);
            if (budget != 0)
                ScriptWatchdog.Add(m_Clock);
            ScriptWatchdog.Wake();
        }
    }

    /// <summary>True while the running entry is past its budget (tests, diagnostics).</summary>
    public bool BudgetExceeded => m_BudgetExceeded;

    /// <summary>True once the running entry has used up its budget; long native work (pattern matching) polls this.</summary>
    internal bool IsOverBudget() =>
        m_BudgetExceeded || (m_EntryTimed && m_CallDepth > 0 && (m_Clock.Expired || Stopwatch.GetTimestamp() >= m_Clock.deadline));

    private void CreateClock()
    {
        m_Clock = new BudgetClock(m_State, m_Memory) { hook = m_BudgetHook };
    }

    private void StartBudget()
    {
        long budget = m_Clock.budgetTicks;
        if (budget == 0)
            return;
        m_Clock.deadline = Stopwatch.GetTimestamp() + budget;
        Volatile.Write(ref m_Clock.generation, m_Clock.generation + 1);
        m_EntryTimed = true;
    }

    private void EndBudget()
    {
        if (m_EntryTimed)
        {
            m_EntryTimed = false;
            long generation = m_Clock.generation;
            Volatile.Write(ref m_Clock.generation, generation + 1);
            if (m_BudgetExceeded || Volatile.Read(ref m_Clock.expiredGeneration) == generation)
                m_Clock.SetHook(m_State, armed: false);
        }
        Volatile.Write(ref m_Clock.running, 0);
        m_BudgetExceeded = false;
        m_BudgetReported = false;
    }

    /// <summary>
    /// The hook's question: null while within budget, else the message to raise; first is true the first time
    /// in this entry, so the hook adds the script position once.
    /// </summary>
    internal string? CheckBudget(nint L, out bool first)
    {
        first = false;
        if (!m_BudgetExceeded)
        {
            bool due = m_EntryTimed && m_CallDepth > 0 && (m_Clock.Expired || Stopwatch.GetTimestamp() >= m_Clock.deadline);
            if (!due && !m_Clock.ClearUnlessExpired(L))
                return null;
            m_BudgetExceeded = true;
            // Found by a caller other than the hook (long native work such as pattern matching), the thread may not
            // be armed yet: arm it now, so that the very next instruction raises again.
            m_Clock.SetHook(L, armed: true);
        }
        first = !m_BudgetReported;
        m_BudgetReported = true;
        return m_BudgetText;
    }

    /// <summary>
    /// The sandbox's resume is about to run the coroutine co: from now on it is the thread the watchdog arms, and
    /// it is armed at once when the budget is spent. Returns what <see cref="LeaveCoroutine"/> takes back.
    /// </summary>
    internal nint EnterCoroutine(nint co)
    {
        nint previous = m_Clock.running;
        Switch(co == m_State ? 0 : co);
        return previous;
    }

    /// <summary>The resume returned: the thread that ran before runs again (armed if the budget was spent meanwhile).</summary>
    internal void LeaveCoroutine(nint previous) => Switch(previous);

    private void Switch(nint next)
    {
        Volatile.Write(ref m_Clock.running, next);
        if (m_BudgetExceeded || m_Clock.Expired)
            m_Clock.SetHook(next == 0 ? m_State : next, armed: true);
    }

    private void CloseClock()
    {
        ScriptWatchdog.Remove(m_Clock);
        lock (m_Clock)
            m_Clock.closed = true;
    }
}
