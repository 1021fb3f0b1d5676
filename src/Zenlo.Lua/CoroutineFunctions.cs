using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Zenlo.Lua.Native;

namespace Zenlo.Lua;

/// <summary>
/// The sandbox's coroutine.resume, coroutine.close and the functions coroutine.wrap returns, with the semantics of
/// the standard library's own. They are C# so that each switch of Lua thread is known to the time budget
/// (<see cref="LuaEnvironment.EnterCoroutine"/>) without a second call: the watchdog must arm the thread that
/// actually runs. Lua code of the coroutine runs inside <c>lua_resume</c>, which catches its errors, so no error
/// unwinds these frames.
/// </summary>
internal static unsafe class CoroutineFunctions
{
    /// <summary>coroutine.resume(co, ...): true and what co yields or returns, or false and its error.</summary>
    [UnmanagedCallersOnly]
    public static int Resume(nint L)
    {
        try
        {
            return ResumeThread(L);
        }
        catch (Exception e)
        {
            return LuaStack.Fail(L, e);
        }
    }

    [MethodImpl(MethodImplOptions.NoInlining)]
    private static int ResumeThread(nint L)
    {
        nint co = Thread(L, 1, "resume");
        int r = AuxResume(L, co, LuaNative.lua_gettop(L) - 1);
        if (r < 0)
        {
            LuaNative.lua_pushboolean(L, 0);
            LuaNative.lua_insert(L, -2);
            return 2;
        }
        LuaNative.lua_pushboolean(L, 1);
        LuaNative.lua_insert(L, -(r + 1));
        return r + 1;
    }

    /// <summary>coroutine.wrap's resumer, with the coroutine as upvalue 1: its results, or its error raised here.</summary>
    [UnmanagedCallersOnly]
    public static int WrapCall(nint L)
    {
        try
        {
            return ResumeWrapped(L);
        }
        catch (Exception e)
        {
            return LuaStack.Fail(L, e);
        }
    }

    [MethodImpl(MethodImplOptions.NoInlining)]
    private static int ResumeWrapped(nint L)
    {
        nint co = LuaNative.lua_tothread(L, LuaNative.lua_upvalueindex(1));
        int r = AuxResume(L, co, LuaNative.lua_gettop(L));
        if (r >= 0)
            return r;
        int status = LuaNative.lua_status(co);
        if (status != LuaNative.LUA_OK && status != LuaNative.LUA_YIELD)
        {
            // The coroutine died of the error: close its pending to-be-closed variables, whose error wins.
            status = CloseThread(L, co);
            LuaNative.lua_xmove(co, L, 1);
        }
        if (status != LuaNative.LUA_ERRMEM && LuaNative.lua_type(L, -1) == LuaNative.LUA_TSTRING)
        {
            LuaNative.luaL_where(L, 1);
            LuaNative.lua_insert(L, -2);
            LuaNative.lua_concat(L, 2);
        }
        return LuaStack.RaiseTop(L);
    }

    /// <summary>coroutine.wrap(f)'s second half: the resumer of the coroutine at index 1.</summary>
    [UnmanagedCallersOnly]
    public static int MakeWrap(nint L)
    {
        try
        {
            LuaNative.lua_settop(L, 1);
            LuaNative.lua_pushcclosure(L, &WrapCall, 1);
            return 1;
        }
        catch (Exception e)
        {
            return LuaStack.Fail(L, e);
        }
    }

    /// <summary>coroutine.close(co): runs its pending to-be-closed variables; true, or false and the error.</summary>
    [UnmanagedCallersOnly]
    public static int Close(nint L)
    {
        try
        {
            return CloseCoroutine(L);
        }
        catch (Exception e)
        {
            return LuaStack.Fail(L, e);
        }
    }

    [MethodImpl(MethodImplOptions.NoInlining)]
    private static int CloseCoroutine(nint L)
    {
        nint co = Thread(L, 1, "close");
        string? busy = co == L ? "running" : IsActive(co) ? "normal" : null;
        if (busy != null)
            throw new LuaBindingException($"cannot close a {busy} coroutine");
        if (CloseThread(L, co) == LuaNative.LUA_OK)
        {
            LuaNative.lua_pushboolean(L, 1);
            return 1;
        }
        LuaNative.lua_pushboolean(L, 0);
        LuaNative.lua_xmove(co, L, 1);
        return 2;
    }

    private static nint Thread(nint L, int idx, string function)
    {
        nint co = LuaNative.lua_tothread(L, idx);
        if (co == 0)
        {
            // Worded as the standard library does, which does not tell integers from other numbers here.
            string got = LuaNative.lua_type(L, idx) == LuaNative.LUA_TNUMBER ? "number" : LuaStack.TypeName(L, idx);
            throw new LuaBindingException($"bad argument #{idx} to '{function}' (thread expected, got {got})");
        }
        return co;
    }

    /// <summary>True for a coroutine that resumed another and waits for it (status "normal").</summary>
    private static bool IsActive(nint co)
    {
        byte* debug = stackalloc byte[512];
        return LuaNative.lua_status(co) == LuaNative.LUA_OK && LuaNative.lua_getstack(co, 0, debug) != 0;
    }

    /// <summary>The standard library's auxresume: moves narg arguments to co, runs it, moves back its results (their count) or its error (-1).</summary>
    private static int AuxResume(nint L, nint co, int narg)
    {
        if (LuaNative.lua_checkstack(co, narg) == 0)
        {
            LuaStack.PushString(L, "too many arguments to resume");
            return -1;
        }
        LuaNative.lua_xmove(L, co, narg);
        var env = LuaEnvironment.FromState(L);
        nint previous = env.EnterCoroutine(co);
        int results;
        int status = LuaNative.lua_resume(co, L, narg, &results);
        env.LeaveCoroutine(previous);
        if (status == LuaNative.LUA_OK || status == LuaNative.LUA_YIELD)
        {
            if (LuaNative.lua_checkstack(L, results + 1) == 0)
            {
                LuaNative.lua_settop(co, -results - 1);
                LuaStack.PushString(L, "too many results to resume");
                return -1;
            }
            LuaNative.lua_xmove(co, L, results);
            return results;
        }
        LuaNative.lua_xmove(co, L, 1);
        return -1;
    }

    /// <summary>lua_closethread, with co named as the running thread while its __close handlers run.</summary>
    private static int CloseThread(nint L, nint co)
    {
        var env = LuaEnvironment.FromState(L);
        nint previous = env.EnterCoroutine(co);
        int status = LuaNative.lua_closethread(co, L);
        env.LeaveCoroutine(previous);
        return status;
    }
}
