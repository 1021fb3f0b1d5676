namespace Zenlo.Lua.Tests.Patterns;

/// <summary>
/// Patterns whose matching takes hours in Lua's own matcher end with the time budget error instead, however the
/// script calls them, and the environment goes on.
/// </summary>
public sealed class PatternBudgetTests : BindingFixture
{
    public PatternBudgetTests() => Env.ScriptTimeout = TimeSpan.FromSeconds(0.2);

    [Theory]
    // Exponential backtracking.
    [InlineData("string.find(string.rep('a', 24), string.rep('a*', 12) .. 'b')")]
    [InlineData("local r = ('a'):rep(40):match(('a?'):rep(40) .. ('a'):rep(40) .. 'b')")]
    [InlineData("for k in ('a'):rep(30):gmatch(('a*'):rep(15) .. 'b') do end")]
    [InlineData("local r = ('a'):rep(30):gmatch(('a*'):rep(15) .. 'b', 3)()")]
    [InlineData("local r = (('a'):rep(30):gsub(('a*'):rep(15) .. 'b', 'x'))")]
    [InlineData("local r = (('a'):rep(30):gsub(('a*'):rep(15) .. 'b', function() end))")]
    [InlineData("local r = (('a'):rep(30):gsub(('a*'):rep(15) .. 'b', {}))")]
    [InlineData("local r = ('a'):rep(30):find(('(a*)'):rep(10) .. '%1b')")]
    // Polynomial, but far too long.
    [InlineData("local r = ('a'):rep(1e5):find('a*a*a*b')")]
    [InlineData("local r = ('('):rep(1e5):find('%b()')")]
    [InlineData("local r = ('a'):rep(1e5):find('.-b')")]
    [InlineData("local r = ('a'):rep(2e6):find(('a'):rep(2e5) .. 'b', 1, true)")]
    [InlineData("local r = ('a'):rep(1e4):find(('[' .. ('b'):rep(1e4) .. 'a]*'):rep(3) .. 'c')")]
    // Scripts that try to go on past the error.
    [InlineData("while true do pcall(string.find, string.rep('a', 24), string.rep('a*', 12) .. 'b') end")]
    [InlineData("local ok = pcall(string.match, string.rep('a', 24), string.rep('a*', 12) .. 'b') return 'survived'")]
    [InlineData("xpcall(string.gsub, function(e) while true do end end, string.rep('a', 24), string.rep('a*', 12) .. 'b', '')")]
    [InlineData("coroutine.wrap(function() string.find(string.rep('a', 24), string.rep('a*', 12) .. 'b') end)()")]
    public void Hostile_patterns_end_with_the_budget_error(string script)
    {
        var error = Assert.Throws<LuaScriptException>(() => Env.DoString(script, "hostile"));
        Assert.StartsWith("[string \"hostile\"]:1: ", error.Message);
        Assert.EndsWith("script exceeded its time budget of 0.2 s", error.Message);
        // Usable at once, with a fresh budget for long but honest matches.
        Assert.Equal(2L, Eval("local n = 0 for i = 1, 100000 do n = n + 1 end return 2"));
        Assert.Equal(100001L, Eval("return (('a'):rep(1e5) .. 'b'):find('a*b$') + #('a'):rep(1e5):match('a+')"));
    }

    [Fact]
    public void Method_calls_on_strings_use_the_budgeted_functions()
    {
        Assert.Equal(true, Eval("return getmetatable('').__index == string and ('').find == string.find"));
        // A tail call leaves no script frame to name, so only the message itself is certain there.
        var error = Assert.Throws<LuaScriptException>(() => Env.DoString("local s = ('a'):rep(24) return s:find(('a*'):rep(12) .. 'b')"));
        Assert.EndsWith("script exceeded its time budget of 0.2 s", error.Message);
    }
}
