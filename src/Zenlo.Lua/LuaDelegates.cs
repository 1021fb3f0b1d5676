/*
 * Maps a delegate type to the adapter that converts it to and from Lua functions; the static
 * constructor adds Action before the first lookup or registration runs.
 */
using System.Collections.Concurrent;

namespace Zenlo.Lua;

/// <summary>Process-wide registry of <see cref="LuaDelegateAdapter"/>s by delegate type.</summary>
public static class LuaDelegates
{
    private static readonly ConcurrentDictionary<Type, LuaDelegateAdapter> s_Adapters = new();

    static LuaDelegates()
    {
        Register(new ActionAdapter());
    }

    /// <summary>
    /// The indexer overwrites, so a later adapter for the same delegate type replaces the earlier
    /// one, the built-in Action adapter included.
    /// </summary>
    public static void Register(LuaDelegateAdapter adapter) => s_Adapters[adapter.DelegateType] = adapter;

    public static LuaDelegateAdapter? Find(Type delegateType) => s_Adapters.GetValueOrDefault(delegateType);

    private sealed class ActionAdapter : LuaDelegateAdapter
    {
        public override Type DelegateType => typeof(Action);

        public override Delegate Create(LuaFunctionRef function) => new Action(function.Invoke);

        public override int Invoke(nint L, Delegate target)
        {
            ((Action)target)();
            return 0;
        }
    }
}
