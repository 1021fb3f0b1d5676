/*
 * Drives the Lua stack by hand through LuaApi, in the way a caller must who wants to call a table
 * as a class. Whoever pushes values also has to remove them, so the helper notes the height of the
 * stack and restores it, and a test compares the height after a failure.
 */
using Xunit;

namespace Zenlo.Lua.Tests;

/// <summary>The raw operations framework code uses, e.g. to instantiate a script class by calling it.</summary>
public sealed class LuaApiTests : IDisposable
{
    private readonly LuaEnvironment m_Env = new();

    public void Dispose() => m_Env.Dispose();

    /// <summary>
    /// Pushes the class table and calls it with no arguments and one result, which runs its __call.
    /// The result is turned into a reference before the stack is reset, so the caller can use it
    /// afterwards and has to dispose it.
    /// </summary>
    private LuaTableRef CreateInstance(LuaTableRef clazz)
    {
        nint L = clazz.State;
        int top = LuaApi.GetTop(L);
        try
        {
            LuaApi.GetRef(L, clazz.Reference);
            LuaApi.PCall(L, 0, 1);
            Assert.True(LuaApi.IsTable(L, -1));
            return (LuaTableRef)LuaStack.ToAny(L, -1)!;
        }
        finally
        {
            // Runs on failure too, so neither a result nor an error value stays behind.
            LuaApi.SetTop(L, top);
        }
    }

    [Fact]
    public void CallingAClassTable_GivesAFreshInstance()
    {
        using var clazz = (LuaTableRef)m_Env.DoString("""
            local C = setmetatable({}, { __call = function(cls) return { kind = 'instance', n = 1 } end })
            return C
            """)[0]!;
        using var a = CreateInstance(clazz);
        using var b = CreateInstance(clazz);
        Assert.Equal("instance", a["kind"]);
        Assert.False(a.Equals(b));
    }

    [Fact]
    public void PCall_ThrowsAndRestoresTheStack()
    {
        using var clazz = (LuaTableRef)m_Env.DoString("return setmetatable({}, { __call = function() error('ctor failed') end })")[0]!;
        nint L = m_Env.State;
        int top = LuaApi.GetTop(L);
        var error = Assert.Throws<LuaScriptException>(() => CreateInstance(clazz));
        Assert.Contains("ctor failed", error.Message);
        Assert.Equal(top, LuaApi.GetTop(L));
    }

    [Fact]
    public void RawGetAndStrings()
    {
        nint L = m_Env.State;
        m_Env.DoString("t = { key = 'value' }");
        using var g = m_Env.Global;
        using var t = g.Get<LuaTableRef>("t")!;
        LuaApi.GetRef(L, t.Reference);
        LuaApi.PushString(L, "key");
        // The table lies below the key, hence -2. RawGet replaces the key with its value, which
        // leaves two entries for the Pop below.
        LuaApi.RawGet(L, -2);
        Assert.Equal("value", LuaApi.ToString(L, -1));
        LuaApi.Pop(L, 2);
    }
}
