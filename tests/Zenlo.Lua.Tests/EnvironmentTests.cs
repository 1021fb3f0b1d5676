/*
 * Exercises the environment itself, without sample bindings: running chunks, reading results and
 * globals, table and function references, module loaders, printing and error reports. Each test
 * gets its own LuaEnvironment, because xUnit builds a new instance per test, and Dispose closes
 * it. ErrorReported and PrintHandler are static and outlive that environment, so the tests that
 * change them put them back in a finally block. References returned by the environment are
 * released with using before it is disposed.
 */
using Xunit;

namespace Zenlo.Lua.Tests;

public sealed class EnvironmentTests : IDisposable
{
    private readonly LuaEnvironment m_Env = new();

    public void Dispose() => m_Env.Dispose();

    [Fact]
    public void DoString_ReturnsResultsInOrderWithNaturalTypes()
    {
        // 9007199254740993 is 2^53 + 1, which a double cannot hold, so it arrives intact only if
        // integers stay long throughout. The accented letter does the same for text outside ASCII.
        var results = m_Env.DoString("return nil, true, 42, 1.5, 'hé', 9007199254740993");
        Assert.Equal(new object?[] { null, true, 42L, 1.5, "hé", 9007199254740993L }, results);
    }

    [Fact]
    public void DoString_TableAndFunctionResultsAreReferences()
    {
        var results = m_Env.DoString("return { a = 1 }, function(x) return x * 2 end");
        using var table = Assert.IsType<LuaTableRef>(results[0]);
        using var fn = Assert.IsType<LuaFunctionRef>(results[1]);
        Assert.Equal(1L, table["a"]);
        // The call sends an int and reads a long, so arguments and results are converted by the
        // type parameters.
        Assert.Equal(14L, fn.Call<int, long>(7));
    }

    [Fact]
    public void RuntimeError_CarriesMessageAndTraceback()
    {
        var error = Assert.Throws<LuaScriptException>(() => m_Env.DoString("local function f() error('boom') end\nf()", "=test"));
        Assert.Equal("test:1: boom", error.Message);
        Assert.Contains("stack traceback:", error.LuaTraceback);
        Assert.Contains("in local 'f'", error.LuaTraceback);
    }

    [Fact]
    public void SyntaxError_IsScriptException()
    {
        // The chunk fails while it is compiled, before anything runs, yet the same exception type
        // is used.
        var error = Assert.Throws<LuaScriptException>(() => m_Env.DoString("return +", "=bad"));
        Assert.StartsWith("bad:1:", error.Message);
    }

    [Fact]
    public void NonStringErrorObject_IsDescribed()
    {
        // An error value need not be a string. One with __tostring is described by that function,
        // and a plain table falls back to Lua's default text, "table:" and an address.
        var error = Assert.Throws<LuaScriptException>(() => m_Env.DoString("error(setmetatable({}, { __tostring = function() return 'custom' end }))"));
        Assert.Equal("custom", error.Message);
        error = Assert.Throws<LuaScriptException>(() => m_Env.DoString("error({})"));
        Assert.StartsWith("table:", error.Message);
    }

    [Fact]
    public void ErrorReported_FiresOnceForTheOutermostCall()
    {
        var reported = new List<LuaScriptException>();
        void OnError(LuaScriptException e) => reported.Add(e);
        LuaEnvironment.ErrorReported += OnError;
        try
        {
            Assert.Throws<LuaScriptException>(() => m_Env.DoString("error('once')"));
        }
        finally
        {
            LuaEnvironment.ErrorReported -= OnError;
        }
        // The event is static, so tests running in parallel may report errors here as well.
        // Filtering on the text counts this test's own error alone.
        Assert.Single(reported, e => e.Message.Contains("once"));
    }

    [Fact]
    public void Global_GetSetPathAndContains()
    {
        using var g = m_Env.Global;
        m_Env.DoString("config = { window = { width = 1280, title = 'Zenlo' } }");
        Assert.Equal(1280, g.GetByPath<int>("config.window.width"));
        Assert.Equal("Zenlo", g.GetByPath<string>("config.window.title"));
        // A path that breaks off gives null instead of an error, whether a key is absent, as with
        // 'missing', or the value on the way is no table, as with the number in width.
        Assert.Null(g.GetByPath<string>("config.missing.title"));
        Assert.Null(g.GetByPath<string>("config.window.width.deeper"));
        Assert.True(g.Contains("config"));
        Assert.False(g.Contains("nothing"));
        g.Set("answer", 42);
        g.Set("name", "x");
        Assert.Equal(new object?[] { 42L, "x" }, m_Env.DoString("return answer, name"));
        // Assigning nil removes a Lua global, so Contains turns false.
        g.Set<object?>("answer", null);
        Assert.False(g.Contains("answer"));
    }

    [Fact]
    public void TableGet_HonoursIndexMetamethodAndReportsItsErrors()
    {
        // The table itself is empty, so both reads go through __index: 'greet' is found in base,
        // while 'bad' raises inside the metamethod and must reach the C# caller.
        using var t = (LuaTableRef)m_Env.DoString("""
            local base = { greet = function() return 'hi' end }
            return setmetatable({}, { __index = function(t, k) if k == 'bad' then error('no bad') end return base[k] end })
            """)[0]!;
        using var greet = t.Get<LuaFunctionRef>("greet");
        Assert.Equal("hi", greet!.Call<string>());
        var error = Assert.Throws<LuaScriptException>(() => t.Get<object>("bad"));
        Assert.Contains("no bad", error.Message);
    }

    [Fact]
    public void TableRef_EqualityIsLuaIdentity()
    {
        var results = m_Env.DoString("local t = {} return t, t, {}");
        using var a = (LuaTableRef)results[0]!;
        using var b = (LuaTableRef)results[1]!;
        using var c = (LuaTableRef)results[2]!;
        // a and b are separate C# objects for one Lua table and count as equal, so their hash
        // codes must agree too. c is a different table, though just as empty.
        Assert.True(a.Equals(b));
        Assert.False(a.Equals(c));
        Assert.Equal(a.GetHashCode(), b.GetHashCode());
    }

    [Fact]
    public void Pairs_SnapshotsRawContent()
    {
        using var t = (LuaTableRef)m_Env.DoString("return { 10, 20, x = 'y' }")[0]!;
        // Keys keep their Lua types, so the list part is found under long 1 and 2, counted from 1.
        // Pairs sees three entries, while Length is 2 because the named key x lies outside the
        // sequence.
        var pairs = t.Pairs().ToDictionary(p => p.Key, p => p.Value);
        Assert.Equal(3, pairs.Count);
        Assert.Equal(10L, pairs[1L]);
        Assert.Equal("y", pairs["x"]);
        Assert.Equal(2, t.Length);
        Assert.Equal(20, t.Get<int>(2));
    }

    [Fact]
    public void FunctionCall_ObjectFormReturnsAllResults()
    {
        using var fn = (LuaFunctionRef)m_Env.DoString("return function(...) return select('#', ...), ... end")[0]!;
        // The count of 3 shows that a null in the middle is passed as a real argument and does not
        // cut the list short.
        Assert.Equal(new object?[] { 3L, "a", null, 2.5 }, fn.Call("a", null, 2.5));
    }

    [Fact]
    public void Require_UsesLoadersInOrderAndRewrittenChunkName()
    {
        var asked = new List<string>();
        // Returning null means that this loader does not have the module, and the next one is
        // asked.
        m_Env.AddLoader((ref string name) =>
        {
            asked.Add("first:" + name);
            return null;
        });
        m_Env.AddLoader((ref string name) =>
        {
            asked.Add("second:" + name);
            name = name.Replace('.', '/') + ".lua";
            return name == "game/util.lua" ? "return { where = debug.getinfo(1, 'S').source }"u8.ToArray() : null;
        });
        var results = m_Env.DoString("local m = require('game.util') return m.where, require('game.util') == m");
        Assert.Equal(new object?[] { "@game/util.lua", true }, results);
        // The second require returns the loaded module, so the loaders are asked once each, and
        // both see the name as the script wrote it.
        Assert.Equal(new[] { "first:game.util", "second:game.util" }, asked);
    }

    [Fact]
    public void Require_LoaderExceptionFailsTheRequire()
    {
        m_Env.AddLoader((ref string name) => throw new InvalidOperationException("Can't find " + name));
        var error = Assert.Throws<LuaScriptException>(() => m_Env.DoString("require('nope')"));
        Assert.Contains("Can't find nope", error.Message);
        // The failed require can also be caught by the script, like any other Lua error.
        Assert.True((bool)m_Env.DoString("return not pcall(require, 'nope')")[0]!);
    }

    [Fact]
    public void Print_GoesToTheHandler()
    {
        var lines = new List<string>();
        var old = LuaEnvironment.PrintHandler;
        LuaEnvironment.PrintHandler = lines.Add;
        try
        {
            m_Env.DoString("print('a', 1, nil, true)");
        }
        finally
        {
            LuaEnvironment.PrintHandler = old;
        }
        // One print call makes one handler call, with the values joined by tabs and nil and true
        // spelled as Lua does.
        Assert.Equal(new[] { "a\t1\tnil\ttrue" }, lines);
    }

    [Fact]
    public void DoString_WithEnvironmentTable()
    {
        using var sandbox = m_Env.NewTable();
        sandbox.Set("x", 5);
        // The table serves as the chunk's globals: x is read from it and y is written to it, so
        // the real global table never sees y.
        Assert.Equal(5L, m_Env.DoString("y = x return x", "chunk", sandbox)[0]);
        Assert.Equal(5L, sandbox["y"]);
        using var g = m_Env.Global;
        Assert.False(g.Contains("y"));
    }
}
