/*
 * Covers the passage of functions both ways: Lua functions turned into C# delegates, as
 * parameters, fields, properties or typed reads of globals, and C# delegates called from Lua.
 * Errors are checked as well, both those raised when such a delegate runs and the one for a
 * delegate type that has no binding.
 */
using Xunit;
using Zenlo.Lua.Tests.Samples;

namespace Zenlo.Lua.Tests;

public sealed class DelegateTests : BindingFixture
{
    [Theory]
    [InlineData("return S.Calculator.Apply(function(x) return x * 2 end, 21)", 42L)]
    [InlineData("return S.Calculator.ApplyTransform(function(x) return x - 1 end, 10)", 9L)]
    [InlineData("local hit = 0 S.Calculator.Run(function() hit = hit + 1 end) return hit", 1L)]
    public void LuaFunctions_BecomeDelegateParameters(string chunk, long expected)
    {
        Assert.Equal(expected, Env.DoString(chunk)[0]);
    }

    [Fact]
    public void DelegateField_AcceptsAssignmentPlusAndMinus()
    {
        // The first Speak reaches both handlers, the second only 'second', and the third only
        // 'first', assigned without a plus. That makes four entries. Minus can find its handler
        // because the same Lua function gives an equal delegate again.
        var results = Run("""
            local a = S.Animal('Rex')
            local heard = {}
            local function first(t) heard[#heard + 1] = 'first:' .. t end
            local function second(t) heard[#heard + 1] = 'second:' .. t end
            a.onSpeak = a.onSpeak + first
            a.onSpeak = a.onSpeak + second
            a:Speak()
            a.onSpeak = a.onSpeak - first
            a:Speak()
            a.onSpeak = a.onSpeak - second
            local cleared = a.onSpeak == nil
            a.onSpeak = first
            a:Speak()
            return table.concat(heard, '|'), cleared
            """);
        Assert.Equal("first:Rex makes a sound|second:Rex makes a sound|second:Rex makes a sound|first:Rex makes a sound", results[0]);
        // Taking away the last handler leaves a null delegate, which Lua sees as nil.
        Assert.Equal(true, results[1]);
    }

    [Fact]
    public void DelegateProperty_RoundTripsAndIsCallableFromLua()
    {
        var results = Run("""
            local a = S.Animal('Rex')
            a.Modifier = function(v) return v * 10 end
            local m = a.Modifier
            return a:Modify(4), m(5), type(m)
            """);
        // Reading the property gives Lua a C# delegate object, not the function that was assigned,
        // so its type is "userdata" although it can be called.
        Assert.Equal(new object?[] { 40L, 50L, "userdata" }, results);
    }

    [Fact]
    public void SameLuaFunction_GivesTheSameDelegate()
    {
        using var g = Env.Global;
        Run("function f(x) return x end");
        // Two separate reads must give one and the same object, as subtracting a handler depends
        // on it.
        var a = g.Get<Func<int, int>>("f");
        var b = g.Get<Func<int, int>>("f");
        Assert.Same(a, b);
        Assert.Equal(3, a!(3));
    }

    [Fact]
    public void DelegatesFromLua_CalledFromCSharp_RaiseScriptExceptions()
    {
        using var g = Env.Global;
        Run("function bad(s) error('bad ' .. s) end");
        var f = g.Get<Func<string, string>>("bad");
        // Get succeeds and the error appears when the delegate is invoked, so the C# caller is the
        // one that must catch it.
        var error = Assert.Throws<LuaScriptException>(() => f!("input"));
        Assert.Contains("bad input", error.Message);
    }

    [Fact]
    public void CSharpDelegates_PassedToLua_AreCallable()
    {
        using var g = Env.Global;
        g.Set<Func<string, string>>("upper", s => s.ToUpperInvariant());
        Assert.Equal("ABC", Eval("return upper('abc')"));
    }

    [Fact]
    public void UnknownDelegateType_IsAClearError()
    {
        using var g = Env.Global;
        Run("function f() end");
        // The missing binding is reported on conversion, before any call, and as a
        // LuaBindingException because no script has failed.
        var error = Assert.Throws<LuaBindingException>(() => g.Get<Func<DateTime, Guid>>("f"));
        Assert.Contains("LuaCallback", error.Message);
    }
}
