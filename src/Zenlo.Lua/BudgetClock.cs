using Zenlo.Lua.Native;

namespace Zenlo.Lua;

/// <summary>
/// What the script watchdog and the Lua thread of one environment share about the time budget: the deadline of
/// the running outermost entry, which coroutine runs, and the lock under which either thread writes a Lua thread's
/// hook. See <see cref="LuaEnvironment"/> (Budget) for the protocol.
/// </summary>
internal sealed unsafe class BudgetClock
{
    private readonly LuaMemory.Account* m_Account;

    public BudgetClock(nint mainState, LuaMemory.Account* account)
    {
        MainState = mainState;
        m_Account = account;
    }

    public nint MainState { get; }

    /// <summary>The budget in stopwatch ticks; 0 turns it off.</summary>
    public long budgetTicks;

    /// <summary>Odd while an outermost entry runs; every start and end of one adds 1. Written after <see cref="deadline"/>.</summary>
    public long generation;

    public long deadline;

    /// <summary>The running coroutine (a lua_State*), 0 when the main thread runs. Alive while named: the thread that resumed it holds it.</summary>
    public nint running;

    /// <summary>The generation the watchdog found past its deadline; written before it arms anything.</summary>
    public long expiredGeneration = -1;

    /// <summary>The debug library's C hook, which calls the bootstrap's budget hook function.</summary>
    public nint hook;

    /// <summary>Set under this object's lock when the state closes; the watchdog touches nothing afterwards.</summary>
    public bool closed;

    // The watchdog's own bookkeeping.
    public long armedGeneration = -1;
    public long nextArm;

    public bool EntryRunning => (Volatile.Read(ref generation) & 1) != 0;

    /// <summary>True when the watchdog has found the running entry past its deadline.</summary>
    public bool Expired
    {
        get
        {
            long g = Volatile.Read(ref generation);
            return (g & 1) != 0 && Volatile.Read(ref expiredGeneration) == g;
        }
    }

    /// <summary>Sets a Lua thread's hook from the Lua thread itself, excluding the watchdog.</summary>
    public void SetHook(nint L, bool armed)
    {
        EnterHookLock();
        try
        {
            if (armed)
                LuaNative.lua_sethook(L, hook, LuaNative.LUA_MASKCOUNT, 1);
            else
                LuaNative.lua_sethook(L, 0, 0, 0);
        }
        finally
        {
            ExitHookLock();
        }
    }

    /// <summary>
    /// A hook ran on a thread with nothing due (an arm for an entry that ended, or for another thread): clears it,
    /// unless the watchdog has just found the running entry expired. Returns true when the arm stays.
    /// </summary>
    public bool ClearUnlessExpired(nint L)
    {
        EnterHookLock();
        try
        {
            if (Expired)
                return true;
            LuaNative.lua_sethook(L, 0, 0, 0);
            return false;
        }
        finally
        {
            ExitHookLock();
        }
    }

    /// <summary>
    /// Called by the watchdog: arms the main thread and the running coroutine if the entry of that generation still
    /// runs. Nothing the Lua thread frees can be touched: frees wait for the hook lock (see <see cref="LuaMemory"/>),
    /// and the process-wide barrier makes sure the Lua thread's last switch of coroutine and last unlinked call frame
    /// are visible here before the hook walks the call frames.
    /// </summary>
    public void ArmFromWatchdog(long entryGeneration)
    {
        lock (this)
        {
            if (closed)
                return;
            Volatile.Write(ref expiredGeneration, entryGeneration);
            EnterHookLock();
            try
            {
                Interlocked.MemoryBarrierProcessWide();
                if (Volatile.Read(ref generation) != entryGeneration)
                    return;
                LuaNative.lua_sethook(MainState, hook, LuaNative.LUA_MASKCOUNT, 1);
                nint co = Volatile.Read(ref running);
                if (co != 0)
                    LuaNative.lua_sethook(co, hook, LuaNative.LUA_MASKCOUNT, 1);
            }
            finally
            {
                ExitHookLock();
            }
        }
    }

    private void EnterHookLock()
    {
        if (Interlocked.CompareExchange(ref m_Account->hookLock, 1, 0) == 0)
            return;
        var spin = new SpinWait();
        while (Interlocked.CompareExchange(ref m_Account->hookLock, 1, 0) != 0)
            spin.SpinOnce();
    }

    private void ExitHookLock() => Volatile.Write(ref m_Account->hookLock, 0);
}
