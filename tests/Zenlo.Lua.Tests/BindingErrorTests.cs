/*
 * Runs Lua chunks in which bound C# members fail, and checks the error text, the script position
 * in it and the state left behind. An error either leaves DoString as a LuaScriptException, or is
 * caught in Lua by pcall or coroutine.resume and read from the returned values, where false comes
 * before the message. Later tests stack Lua and C# calls on each other, or put the failure inside
 * a coroutine, to follow an error across those borders. Several tests end with a plain call to
 * Add, which would fail if an error had left the environment unusable.
 */
using Xunit;
using Zenlo.Lua.Tests.Samples;

namespace Zenlo.Lua.Tests;

public sealed class BindingErrorTests : BindingFixture
{
    /// <summary>
    /// Lua takes a chunk name that starts with '=' as it stands, so "=t" gives the prefix "t:1:"
    /// and the whole message can be compared. In the Speak row the dot passes no self, which is why
    /// the binding reports nil where it expected an Animal.
    /// </summary>
    [Theory]
    [InlineData("S.Calculator.Fail('boom')", "=t", "t:1: InvalidOperationException: boom")]
    [InlineData("S.Calculator.Twice('abc')", "=t", "t:1: bad argument #1 (integer expected, got string)")]
    [InlineData("S.Calculator.Twice(1.5)", "=t", "t:1: bad argument #1 (number has no integer representation)")]
    [InlineData("S.Calculator.Add({}, 1)", "=t", "t:1: no overload of 'Add' takes (table, integer)")]
    [InlineData("S.Animal('x').Speak()", "=t", "t:1: bad self (Animal expected, got nil; call methods with ':')")]
    [InlineData("S.Animal('x').Nope = 1", "=t", "t:1: cannot set 'Nope': Zenlo.Lua.Tests.Samples.Animal has no such writable member")]
    [InlineData("S.Calculator.Apply(1, 2)", "=t", "t:1: bad argument #1 (function expected, got integer)")]
    public void BindingErrors_BecomeLuaErrorsAtTheScriptLine(string chunk, string name, string message)
    {
        var error = Assert.Throws<LuaScriptException>(() => Env.DoString(chunk, name));
        Assert.Equal(message, error.Message);
        Assert.Contains("stack traceback:", error.LuaTraceback);
    }

    /// <summary>
    /// A binding reports its error after it has returned (C# frames cannot raise), so the error must still belong
    /// to the call that failed, however it was made: as a tail call, straight from pcall, from library functions and
    /// metamethods, inside coroutines.
    /// </summary>
    [Theory]
    [InlineData("return pcall(function() return S.Calculator.Fail('x') end)", "t:1: InvalidOperationException: x")]
    [InlineData("return pcall(S.Calculator.Fail, 'x')", "InvalidOperationException: x")]
    [InlineData("return pcall(string.gsub, 'a', 'a', S.Calculator.Fail)", "InvalidOperationException: a")]
    [InlineData("local t = setmetatable({}, { __index = S.Calculator.Twice }) return pcall(function() return t.x end)", "t:1: bad argument #1 (integer expected, got table)")]
    [InlineData("return pcall(coroutine.wrap(function() return S.Calculator.Fail('x') end))", "InvalidOperationException: x")]
    [InlineData("return coroutine.resume(coroutine.create(S.Calculator.Fail), 'x')", "InvalidOperationException: x")]
    [InlineData("return pcall(function() return S.Animal('x').Secret end)", "t:1: InvalidOperationException: no secrets")]
    [InlineData("return pcall(function() S.Animal('x').Secret = 'y' end)", "t:1: InvalidOperationException: no secrets either")]
    public void A_failing_binding_raises_in_the_call_that_failed(string chunk, string message)
    {
        // In the gsub row the library passes the match 'a' to Fail, so the text ends in 'a'. In
        // the __index row Lua calls Twice with the table and the key, so argument 1 is a table.
        var r = Env.DoString(chunk, "=t");
        Assert.Equal(false, r[0]);
        // Where pcall or a library function calls the binding directly there is no Lua line to
        // name, so those rows expect the bare text. EndsWith compares the tail and accepts a
        // position in front of it.
        Assert.EndsWith(message, (string)r[1]!);
        // A successful call straight afterwards shows that the reported error was used up and is
        // not raised again by the next binding. Lua integers arrive as long, hence 2L.
        Assert.Equal(2L, Eval("return S.Calculator.Add(1, 1)"));
    }

    [Fact]
    public void Writing_a_missing_member_names_any_kind_of_key()
    {
        // The helper drops pcall's status and returns the message, so r holds four messages in the
        // order integer, float, boolean, table.
        var r = Run("""
            local a = S.Animal('x')
            local function try(k) local ok, e = pcall(function() a[k] = 1 end) return e end
            return try(1), try(2.5), try(true), try({})
            """);
        Assert.EndsWith("cannot set '1': Zenlo.Lua.Tests.Samples.Animal has no such writable member", (string)r[0]!);
        Assert.Contains("cannot set '2.5'", (string)r[1]!);
        Assert.Contains("cannot set 'true'", (string)r[2]!);
        // A table key is shown with its address, which differs from run to run, so a pattern
        // stands in for the exact text.
        Assert.Matches("cannot set 'table: 0x[0-9a-f]+'", (string)r[3]!);
    }

    [Fact]
    public void ExceptionFromCSharp_KeepsTheDotNetExceptionAsInner()
    {
        var error = Assert.Throws<LuaScriptException>(() => Env.DoString("S.Calculator.Fail('inner')"));
        // IsType demands exactly this type. The inner message is the bare 'inner', without the
        // type name and position that the Lua message carries.
        var inner = Assert.IsType<InvalidOperationException>(error.InnerException);
        Assert.Equal("inner", inner.Message);
    }

    [Fact]
    public void ScriptsCatchBindingErrorsWithPcall()
    {
        // The binding goes to pcall without a Lua function around it, and the same chunk then
        // calls Add to show that it can carry on after the catch.
        var results = Run("local ok, err = pcall(S.Calculator.Fail, 'caught') return ok, err, S.Calculator.Add(1, 1)");
        Assert.Equal(false, results[0]);
        Assert.Contains("InvalidOperationException: caught", (string)results[1]!);
        Assert.Equal(2L, results[2]);
    }

    [Fact]
    public void LuaErrorInsideCallback_NestedSeveralLevels_ReachesTheOutermostCaller()
    {
        // Lua -> C# -> Lua -> C# ... five times, then error() at the bottom.
        var error = Assert.Throws<LuaScriptException>(() => Env.DoString("""
            local n = S.Nester()
            local function dive(depth)
                if depth == 0 then error('bottom reached') end
                return n:CallLua(dive, depth - 1) + 1
            end
            return n:CallLua(dive, 5)
            """, "=nest"));
        Assert.Equal("nest:3: bottom reached", error.Message);
    }

    [Fact]
    public void CSharpExceptionAtTheBottom_NestedSeveralLevels_ReachesTheOutermostCaller()
    {
        // The depth falls from 4 to 0, where Throw receives 0, so the expected text ends in "at
        // 0". Here the error starts as a C# exception and has to cross the same alternating calls
        // as a Lua error.
        var error = Assert.Throws<LuaScriptException>(() => Env.DoString("""
            local n = S.Nester()
            local function dive(depth)
                if depth == 0 then return n:Throw(depth) end
                return n:CallLua(dive, depth - 1) + 1
            end
            return n:CallLua(dive, 4)
            """, "=nest"));
        // A tail call leaves no Lua frame to name, so only the text is checked.
        Assert.Contains("ArgumentOutOfRangeException: too deep at 0", error.Message);
    }

    [Fact]
    public void NestedErrors_CanBeCaughtHalfwayAndTheEnvironmentStaysUsable()
    {
        // At depth 2 pcall stops the error and 100 is returned. Depths 3 and 4 add 1 each, so the
        // result is 102; had pcall reported success, -1 would have led to 1. CallLua is fetched
        // with a dot, so n is passed by hand as self.
        var result = Eval("""
            local n = S.Nester()
            local function dive(depth)
                if depth == 0 then error('deep') end
                if depth == 2 then
                    local ok, err = pcall(n.CallLua, n, dive, depth - 1)
                    return ok and -1 or 100
                end
                return n:CallLua(dive, depth - 1) + 1
            end
            return n:CallLua(dive, 4)
            """);
        Assert.Equal(102L, result);
        Assert.Equal(5L, Eval("return S.Calculator.Add(2, 3)"));
    }

    [Fact]
    public void ErrorsInsideCoroutines_StayInTheCoroutine()
    {
        // The first resume sends 1, and the coroutine yields Add(1, 1), so v is 2. The second
        // resume sends 'two', which becomes y and ends up in the failure text; resume returns
        // false and the message instead of raising.
        var results = Run("""
            local co = coroutine.create(function(x)
                local y = coroutine.yield(S.Calculator.Add(x, 1))
                S.Calculator.Fail('in coroutine ' .. y)
            end)
            local ok1, v = coroutine.resume(co, 1)
            local ok2, err = coroutine.resume(co, 'two')
            return ok1, v, ok2, err
            """);
        Assert.Equal(true, results[0]);
        Assert.Equal(2L, results[1]);
        Assert.Equal(false, results[2]);
        Assert.Contains("in coroutine two", (string)results[3]!);
    }

    [Fact]
    public void CallbacksFromInsideCoroutines_Work_AndYieldAcrossCSharpIsAnError()
    {
        // The first co() yields 2 from the coroutine's own Lua code, after Apply has returned. The
        // second enters Apply again, and there the callback itself tries to yield while the C#
        // call is still active.
        var results = Run("""
            local co = coroutine.wrap(function()
                local v = S.Calculator.Apply(function(x) return x + 1 end, 1)
                coroutine.yield(v)
                return S.Calculator.Apply(function(x) coroutine.yield(x) end, 5)
            end)
            local first = co()
            local ok, err = pcall(co)
            return first, ok, err
            """);
        Assert.Equal(2L, results[0]);
        Assert.Equal(false, results[1]);
        // Callbacks run on the main thread, so the yield is refused with an error rather than a crash.
        Assert.Contains("yield", (string)results[2]!);
    }

    [Fact]
    public void DelegateThrowingInCSharp_CalledFromLua_IsALuaError()
    {
        using var g = Env.Global;
        g.Set<Transform>("t", _ => throw new InvalidOperationException("from delegate"));
        // The delegate goes back to C# as an argument here, so its exception passes through
        // ApplyTransform before it reaches Lua.
        var error = Assert.Throws<LuaScriptException>(() => Env.DoString("return S.Calculator.ApplyTransform(t, 1)"));
        Assert.Contains("from delegate", error.Message);
        // Here Lua calls the same delegate directly, with no other binding in between, and the
        // exception must still become a script error.
        error = Assert.Throws<LuaScriptException>(() => Env.DoString("return t(1)"));
        Assert.Contains("from delegate", error.Message);
    }
}
