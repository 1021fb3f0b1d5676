namespace Zenlo.Lua.Tests.Patterns;

/// <summary>A gsub whose result would outgrow the memory limit fails with Lua's "not enough memory"; the environment goes on.</summary>
public sealed class PatternMemoryTests : BindingFixture
{
    private const long Limit = 32L << 20;

    public PatternMemoryTests()
    {
        Env.MemoryLimit = Limit;
        // About memory, not time: a slow, shared machine must not turn these into budget errors.
        Env.ScriptTimeout = TimeSpan.FromSeconds(60);
    }

    [Theory]
    [InlineData("return string.gsub(string.rep('x', 1e6), '', string.rep('y', 1000))")]
    [InlineData("return string.gsub(string.rep('ab', 1e5), '(a)(b)', '%2%1%0' .. string.rep('y', 1e4))")]
    [InlineData("return string.gsub(string.rep('x', 1e4), 'x', function(c) return string.rep(c, 1e4) end)")]
    [InlineData("return string.gsub(string.rep('x', 1e4), 'x', setmetatable({}, { __index = function(_, c) return c:rep(1e4) end }))")]
    [InlineData("local s = string.rep('x', 1 << 20) for i = 1, 10 do s = s:gsub('.+', '%0%0') end return s")]
    public void Exploding_replacements_fail_with_not_enough_memory(string script)
    {
        var error = Assert.Throws<LuaScriptException>(() => Env.DoString(script, "hog"));
        Assert.Contains("not enough memory", error.Message);
        Env.CollectGarbage();
        Assert.InRange(Env.MemoryInUse, 1, Limit / 2);
        Assert.Equal("a-b-c", Eval("return (('a b c'):gsub(' ', '-'))"));
    }

    [Fact]
    public void A_script_can_catch_the_memory_error_itself()
    {
        var r = Run("return pcall(string.gsub, string.rep('x', 1e6), '', string.rep('y', 1000))");
        Assert.Equal(new object?[] { false, "not enough memory" }, r);
    }

    [Fact]
    public void Large_results_within_the_limit_are_made()
    {
        // 512 KiB, then a '-' before, between and after every byte (1 MiB + 1), each made "xy" and its 'y' dropped again.
        Assert.Equal((1L << 20) + 1, Eval("return #(string.rep('ab', 1 << 18):gsub('', '-'):gsub('-', 'xy'):gsub('y', ''))"));
        Assert.Equal(8L << 20, Eval("return #string.rep('x', 4 << 20):gsub('x+', '%0%0')"));
    }
}
