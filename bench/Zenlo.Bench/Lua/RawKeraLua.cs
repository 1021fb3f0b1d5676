/*
 * Exposes BenchMath.Add and BenchCounter.Add to Lua as hand-written C functions. Create registers
 * the static one, while PushCounter wraps a counter in a userdata that holds only its index in
 * s_Counters, by which CounterAddFunction finds the object again. The list is shared between
 * states and only appended to, so a stored index stays valid.
 */
using KeraLua;
using LuaState = KeraLua.Lua;

namespace Zenlo.Bench.Lua;

/// <summary>The baseline: C functions registered directly with KeraLua, no binding layer.</summary>
internal static class RawKeraLua
{
    /// <summary>
    /// Static fields keep the delegates alive: Lua holds only a native pointer, which the garbage
    /// collector can't see.
    /// </summary>
    private static readonly LuaFunction s_Add = AddFunction;
    private static readonly LuaFunction s_CounterAdd = CounterAddFunction;
    private static readonly List<BenchCounter> s_Counters = [];

    public static LuaState Create()
    {
        var lua = new LuaState();
        lua.Register("Add", s_Add);
        return lua;
    }

    private static int AddFunction(IntPtr state)
    {
        var lua = LuaState.FromIntPtr(state);
        lua.PushInteger(BenchMath.Add((int)lua.ToInteger(1), (int)lua.ToInteger(2)));
        return 1;
    }

    /// <summary>Pushes a userdata for the counter whose metatable's __index holds Add.</summary>
    public static void PushCounter(LuaState lua, BenchCounter counter)
    {
        s_Counters.Add(counter);
        unsafe
        {
            var p = (int*)lua.NewUserData(sizeof(int));
            *p = s_Counters.Count - 1;
        }
        // True only on a state's first use of this name, so the table is filled once; either way
        // the metatable ends up on the stack.
        if (lua.NewMetaTable("BenchCounter"))
        {
            lua.NewTable();
            lua.PushCFunction(s_CounterAdd);
            lua.SetField(-2, "Add");
            lua.SetField(-2, "__index");
        }
        lua.SetMetaTable(-2);
    }

    /// <summary>
    /// For counter:Add(a, b), slot 1 is the userdata and the numbers are in slots 2 and 3.
    /// </summary>
    private static unsafe int CounterAddFunction(IntPtr state)
    {
        var lua = LuaState.FromIntPtr(state);
        var counter = s_Counters[*(int*)lua.ToUserData(1)];
        lua.PushInteger(counter.Add((int)lua.ToInteger(2), (int)lua.ToInteger(3)));
        return 1;
    }
}
