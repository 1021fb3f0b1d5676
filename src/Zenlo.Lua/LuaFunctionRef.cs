/*
 * Runs a Lua function held in the registry from C#, with one stack layout for every call. With top
 * as the stack height before the call, the message handler goes to top + 1 and the function to top
 * + 2, with its arguments above it. The protected call replaces function and arguments with the
 * results, so these start at top + 2 too. The fixed-arity forms go through BeginCall, Execute,
 * Result and EndCall in that order, while the object array form does the same work inline because
 * its result count is open.
 */
using System.ComponentModel;
using Zenlo.Lua.Native;

namespace Zenlo.Lua;

/// <summary>
/// A reference to a Lua function. Calls are protected: a Lua error comes back as <see cref="LuaScriptException"/>.
/// The generic forms pass primitives and strings without boxing.
/// </summary>
public sealed unsafe class LuaFunctionRef : LuaReference
{
    internal LuaFunctionRef(LuaEnvironment environment, int reference)
        : base(environment, reference)
    {
    }

    /// <summary>Calls with any arguments and returns every result as natural C# values.</summary>
    public object?[] Call(params object?[] args)
    {
        var L = Environment.EnterCall();
        int top = LuaNative.lua_gettop(L);
        try
        {
            // Handler and function take two of the four extra slots; the rest is headroom for
            // pushing arguments.
            if (LuaNative.lua_checkstack(L, args.Length + 4) == 0)
                throw new InvalidOperationException("Too many arguments for a Lua call.");
            // The handler must lie below the function, since the call consumes everything from the
            // function upwards and the handler has to keep its index.
            LuaNative.lua_rawgeti(L, LuaNative.LUA_REGISTRYINDEX, Environment.HandlerRef);
            LuaNative.lua_rawgeti(L, LuaNative.LUA_REGISTRYINDEX, Reference);
            foreach (var arg in args)
                LuaStack.PushAny(L, arg);
            Environment.ProtectedCall(L, top + 1, args.Length, LuaNative.LUA_MULTRET);
            // Only the handler remains below the results: with top 3 and two results the height is
            // 6, so count is 6 - 4 = 2, read from slots 5 and 6.
            int count = LuaNative.lua_gettop(L) - (top + 1);
            var results = new object?[count];
            for (int i = 0; i < count; i++)
                results[i] = LuaStack.ToAny(L, top + 2 + i);
            return results;
        }
        finally
        {
            // Also drops a half-pushed argument list when a conversion throws.
            LuaNative.lua_settop(L, top);
            Environment.LeaveCall();
        }
    }

    public void Invoke()
    {
        var L = BeginCall(out int top);
        try { Execute(L, top, 0, 0); }
        finally { EndCall(L, top); }
    }

    public void Invoke<T1>(T1 a1)
    {
        var L = BeginCall(out int top);
        try { LuaStack.Push(L, a1); Execute(L, top, 1, 0); }
        finally { EndCall(L, top); }
    }

    public void Invoke<T1, T2>(T1 a1, T2 a2)
    {
        var L = BeginCall(out int top);
        try { LuaStack.Push(L, a1); LuaStack.Push(L, a2); Execute(L, top, 2, 0); }
        finally { EndCall(L, top); }
    }

    public void Invoke<T1, T2, T3>(T1 a1, T2 a2, T3 a3)
    {
        var L = BeginCall(out int top);
        try { LuaStack.Push(L, a1); LuaStack.Push(L, a2); LuaStack.Push(L, a3); Execute(L, top, 3, 0); }
        finally { EndCall(L, top); }
    }

    public TResult? Call<TResult>()
    {
        var L = BeginCall(out int top);
        // Asking for exactly one result makes Lua pad with nil, so a function that returns nothing
        // yields default. The value is converted before EndCall clears its slot.
        try { Execute(L, top, 0, 1); return Result<TResult>(L, top, 0); }
        finally { EndCall(L, top); }
    }

    /// <summary>
    /// The result type comes last and can't be inferred, so a call without type arguments binds to
    /// the object array form instead.
    /// </summary>
    public TResult? Call<T1, TResult>(T1 a1)
    {
        var L = BeginCall(out int top);
        try { LuaStack.Push(L, a1); Execute(L, top, 1, 1); return Result<TResult>(L, top, 0); }
        finally { EndCall(L, top); }
    }

    public TResult? Call<T1, T2, TResult>(T1 a1, T2 a2)
    {
        var L = BeginCall(out int top);
        try { LuaStack.Push(L, a1); LuaStack.Push(L, a2); Execute(L, top, 2, 1); return Result<TResult>(L, top, 0); }
        finally { EndCall(L, top); }
    }

    public TResult? Call<T1, T2, T3, TResult>(T1 a1, T2 a2, T3 a3)
    {
        var L = BeginCall(out int top);
        try { LuaStack.Push(L, a1); LuaStack.Push(L, a2); LuaStack.Push(L, a3); Execute(L, top, 3, 1); return Result<TResult>(L, top, 0); }
        finally { EndCall(L, top); }
    }

    /// <summary>
    /// Starts a call for generated code: pushes the message handler and the function and returns the state.
    /// Push the arguments, then <see cref="Execute"/>, read results with <see cref="Result{T}"/>, and always <see cref="EndCall"/>.
    /// </summary>
    [EditorBrowsable(EditorBrowsableState.Advanced)]
    public nint BeginCall(out int top)
    {
        var L = Environment.EnterCall();
        top = LuaNative.lua_gettop(L);
        // Two of these slots are used below, leaving ten for the caller's arguments.
        LuaNative.lua_checkstack(L, 12);
        LuaNative.lua_rawgeti(L, LuaNative.LUA_REGISTRYINDEX, Environment.HandlerRef);
        LuaNative.lua_rawgeti(L, LuaNative.LUA_REGISTRYINDEX, Reference);
        return L;
    }

    /// <summary>
    /// nargs must equal the number of values pushed since BeginCall, as Lua finds the function by
    /// counting down from the stack top.
    /// </summary>
    [EditorBrowsable(EditorBrowsableState.Advanced)]
    public void Execute(nint L, int top, int nargs, int nresults) => Environment.ProtectedCall(L, top + 1, nargs, nresults);

    /// <summary>Result i (from 0) of a call started at top; nil gives default.</summary>
    [EditorBrowsable(EditorBrowsableState.Advanced)]
    public static T? Result<T>(nint L, int top, int i)
    {
        int idx = top + 2 + i;
        // For a value type nil can't be told from a real zero: Result of int gives 0 for both.
        if (LuaNative.lua_type(L, idx) == LuaNative.LUA_TNIL)
            return default;
        return LuaStack.To<T>(L, idx);
    }

    [EditorBrowsable(EditorBrowsableState.Advanced)]
    public void EndCall(nint L, int top)
    {
        LuaNative.lua_settop(L, top);
        Environment.LeaveCall();
    }
}
