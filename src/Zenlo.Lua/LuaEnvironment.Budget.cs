using System.Diagnostics;
using System.Globalization;
using Zenlo.Lua.Native;

namespace Zenlo.Lua;

/// <remarks>
/// The time budget. Every entry from C# into Lua starts the clock when no other entry is running, so nested
/// C# → Lua → C# → Lua calls count against the outermost one. A count hook checks the clock every
/// <see cref="BudgetHookInterval"/> instructions; past the budget it raises an error naming the budget and the
/// script line, and from then on raises again at every instruction until the outermost entry returns, so a
/// <c>pcall</c> in the script cannot keep the script running.
///
/// The hook is the debug library's C hook calling a Lua function of the bootstrap, which calls
/// <see cref="BridgeFunctions.BudgetCheck"/> and, past the budget, <c>error</c>. The error is therefore raised by
/// Lua code: its longjmp unwinds the VM, the debug library's hook and the hook function, all native or Lua
/// frames, to the nearest protected call. The C# check only returns values. Raising from a C# hook instead would
/// jump over that C# frame, which the runtime does not survive.
/// </remarks>
public sealed unsafe partial class LuaEnvironment
{
    /// <summary>Instructions between two looks at the clock.</summary>
    public const int BudgetHookInterval = 10_000;

    /// <summary>The default time budget of one entry into Lua.</summary>
    public static readonly TimeSpan DefaultScriptTimeout = TimeSpan.FromSeconds(5);

    private TimeSpan m_ScriptTimeout;
    private long m_BudgetTicks;
    private long m_Deadline;
    private bool m_BudgetExceeded;
    private bool m_BudgetReported;
    private string m_BudgetText = "";
    // The debug library's C hook, as installed on the main thread by the bootstrap.
    private nint m_BudgetHook;

    /// <summary>
    /// How long one entry from C# into Lua (and everything Lua calls from it) may run; <see cref="TimeSpan.Zero"/>
    /// turns the budget and its hook off. Coroutines take the setting of the thread that creates them.
    /// </summary>
    public TimeSpan ScriptTimeout
    {
        get => m_ScriptTimeout;
        set
        {
            if (value < TimeSpan.Zero)
                throw new ArgumentOutOfRangeException(nameof(value), value, "The script time budget cannot be negative; use TimeSpan.Zero to turn it off.");
            var L = State;
            m_ScriptTimeout = value;
            // Saturates far below overflow, so that adding it to the clock stays in range.
            double ticks = value.TotalSeconds * Stopwatch.Frequency;
            m_BudgetTicks = value == TimeSpan.Zero ? 0 : ticks >= long.MaxValue / 4 ? long.MaxValue / 4 : Math.Max(1, (long)ticks);
            m_BudgetText = "script exceeded its time budget of " +
                value.TotalSeconds.ToString("0.###", CultureInfo.InvariantCulture) + " s";
            if (m_BudgetTicks == 0)
                LuaNative.lua_sethook(L, 0, 0, 0);
            else
                LuaNative.lua_sethook(L, m_BudgetHook, LuaNative.LUA_MASKCOUNT, BudgetHookInterval);
        }
    }

    /// <summary>True while the running entry is past its budget (tests, diagnostics).</summary>
    public bool BudgetExceeded => m_BudgetExceeded;

    /// <summary>True once the running entry has used up its budget; long native work (pattern matching) polls this.</summary>
    internal bool IsOverBudget() =>
        m_BudgetExceeded || (m_BudgetTicks > 0 && m_CallDepth > 0 && Stopwatch.GetTimestamp() >= m_Deadline);

    private void StartBudget()
    {
        if (m_BudgetTicks > 0)
            m_Deadline = Stopwatch.GetTimestamp() + m_BudgetTicks;
    }

    private void EndBudget()
    {
        if (!m_BudgetExceeded)
            return;
        m_BudgetExceeded = false;
        m_BudgetReported = false;
        ResetHookInterval(m_State);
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
            if (m_CallDepth == 0 || m_BudgetTicks == 0 || Stopwatch.GetTimestamp() < m_Deadline)
            {
                ResetHookInterval(L);
                return null;
            }
            m_BudgetExceeded = true;
        }
        first = !m_BudgetReported;
        m_BudgetReported = true;
        // From now on every instruction of this thread raises, until the outermost entry returns.
        if (LuaNative.lua_gethookcount(L) != 1)
            LuaNative.lua_sethook(L, LuaNative.lua_gethook(L), LuaNative.lua_gethookmask(L), 1);
        return m_BudgetText;
    }

    private static void ResetHookInterval(nint L)
    {
        if (LuaNative.lua_gethookcount(L) != BudgetHookInterval && LuaNative.lua_gethookmask(L) != 0)
            LuaNative.lua_sethook(L, LuaNative.lua_gethook(L), LuaNative.lua_gethookmask(L), BudgetHookInterval);
    }
}
