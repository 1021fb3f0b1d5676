using Zenlo.Lua.Native;

namespace Zenlo.Lua;

/// <summary>
/// A registry reference that keeps a Lua value alive. Dispose releases it at once; a reference that is only
/// dropped is released on the environment's next tick.
/// </summary>
public abstract unsafe class LuaReference : IDisposable
{
    private int m_Reference;

    private protected LuaReference(LuaEnvironment environment, int reference)
    {
        Environment = environment;
        m_Reference = reference;
        if (reference > 0) Interlocked.Increment(ref environment.m_LiveReferences);
    }

    ~LuaReference()
    {
        if (m_Reference > 0) Interlocked.Decrement(ref Environment.m_LiveReferences);
        if (m_Reference > 0 && !Environment.IsDisposed)
            Environment.QueueUnref(m_Reference);
    }

    public LuaEnvironment Environment { get; }

    /// <summary>The main lua_State of the owning environment.</summary>
    public nint State => Environment.State;

    /// <summary>The registry reference (<c>luaL_ref</c> into the registry).</summary>
    public int Reference
    {
        get
        {
            ObjectDisposedException.ThrowIf(m_Reference <= 0, this);
            return m_Reference;
        }
    }

    /// <summary>Pushes the referenced value on the given state of the owning environment.</summary>
    public void PushTo(nint L)
    {
        if (LuaEnvironment.FromState(L) != Environment)
            throw new InvalidOperationException("This reference belongs to another Lua environment.");
        LuaNative.lua_rawgeti(L, LuaNative.LUA_REGISTRYINDEX, Reference);
    }

    /// <summary>True when both references denote the same Lua value.</summary>
    public bool SameValue(LuaReference? other)
    {
        if (other is null || other.Environment != Environment)
            return false;
        var L = State;
        LuaNative.lua_rawgeti(L, LuaNative.LUA_REGISTRYINDEX, Reference);
        LuaNative.lua_rawgeti(L, LuaNative.LUA_REGISTRYINDEX, other.Reference);
        bool same = LuaNative.lua_rawequal(L, -1, -2) != 0;
        LuaNative.lua_pop(L, 2);
        return same;
    }

    public override bool Equals(object? obj) => obj is LuaReference other && other.GetType() == GetType() && SameValue(other);

    public override unsafe int GetHashCode()
    {
        if (m_Reference <= 0 || Environment.IsDisposed)
            return 0;
        var L = State;
        LuaNative.lua_rawgeti(L, LuaNative.LUA_REGISTRYINDEX, m_Reference);
        nint p = (nint)LuaNative.lua_topointer(L, -1);
        LuaNative.lua_pop(L, 1);
        return p.GetHashCode();
    }

    public void Dispose()
    {
        if (m_Reference > 0) Interlocked.Decrement(ref Environment.m_LiveReferences);
        if (m_Reference > 0 && !Environment.IsDisposed)
            LuaNative.luaL_unref(Environment.State, LuaNative.LUA_REGISTRYINDEX, m_Reference);
        m_Reference = 0;
        GC.SuppressFinalize(this);
    }
}
