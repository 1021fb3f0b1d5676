using System.Collections;

namespace Zenlo.Lua.Tests;

/// <summary>A script that never returns is stopped by its entry's time budget, and the environment goes on.</summary>
public sealed class ScriptBudgetTests : BindingFixture
{
    public ScriptBudgetTests() => Env.ScriptTimeout = TimeSpan.FromSeconds(0.2);

    private void AssertBudgetError(LuaScriptException error)
    {
        Assert.Contains("time budget of 0.2 s", error.Message);
        // The environment is usable at once, with a fresh budget.
        Assert.Equal(2L, Eval("local n = 0 for i = 1, 100000 do n = n + 1 end return 2"));
    }

    [Fact]
    public void An_endless_chunk_fails_with_the_budget_and_its_line()
    {
        var error = Assert.Throws<LuaScriptException>(() => Env.DoString("local x = 0\nwhile true do x = x + 1 end", "launcher"));
        Assert.StartsWith("[string \"launcher\"]:2: ", error.Message);
        AssertBudgetError(error);
    }

    [Fact]
    public void A_function_reference_call_has_its_own_budget()
    {
        var spin = (LuaFunctionRef)Eval("return function(n) while n > 0 do end end")!;
        AssertBudgetError(Assert.Throws<LuaScriptException>(() => spin.Call(1)));
        AssertBudgetError(Assert.Throws<LuaScriptException>(() => spin.Invoke(1)));
    }

    /// <summary>Scripts that try to keep running past the budget: catching it, re-entering, hiding in handlers.</summary>
    [Theory]
    [InlineData("while true do pcall(function() while true do end end) end")]
    [InlineData("while true do xpcall(function() while true do end end, function(e) return e end) end")]
    [InlineData("xpcall(function() while true do end end, function() while true do end end)")]
    [InlineData("while true do pcall(coroutine.wrap(function() while true do end end)) end")]
    [InlineData("local co = coroutine.create(function() while true do end end) while true do coroutine.resume(co) end")]
    [InlineData("local t <close> = setmetatable({}, { __close = function() while true do end end }) while true do end")]
    [InlineData("string.gsub(string.rep('x', 10), '.', function() while true do end end)")]
    [InlineData("table.sort({ 3, 2, 1 }, function(a, b) while true do end end)")]
    [InlineData("while true do pcall(error, 'again') end")]
    // Coroutines: nested ones, one that keeps dying inside a spinning one, and handlers that run on a coroutine's
    // own thread when it is closed.
    [InlineData("coroutine.wrap(function() coroutine.wrap(function() while true do end end)() end)()")]
    [InlineData("local inner = coroutine.wrap(function() error('x') end) coroutine.wrap(function() while true do pcall(inner) end end)()")]
    [InlineData("local co = coroutine.wrap(function() while true do coroutine.yield() end end) coroutine.wrap(function() while true do co() end end)()")]
    [InlineData("local co = coroutine.create(function() local t <close> = setmetatable({}, { __close = function() while true do end end }) coroutine.yield() end) coroutine.resume(co) coroutine.close(co)")]
    [InlineData("local co = coroutine.wrap(function() local t <close> = setmetatable({}, { __close = function() while true do end end }) error('x') end) co()")]
    // Lua called from C# called from Lua: the inner entries count against the outer one.
    [InlineData("S.Calculator.Run(function() while true do end end)")]
    [InlineData("while true do pcall(S.Calculator.Run, function() while true do end end) end")]
    [InlineData("S.Calculator.RunUntilItFails(function() for i = 1, 1000 do end end)")]
    public void Stubborn_scripts_still_end_with_the_budget_error(string script)
    {
        var error = Assert.Throws<LuaScriptException>(() => Env.DoString(script, "stubborn"));
        AssertBudgetError(error);
    }

    [Fact]
    public void Metamethods_run_by_table_reads_from_CSharp_are_budgeted()
    {
        var table = (LuaTableRef)Eval("return setmetatable({}, { __index = function() while true do end end })")!;
        AssertBudgetError(Assert.Throws<LuaScriptException>(() => table.Get<object>("anything")));
    }

    [Fact]
    public void A_coroutine_task_stepped_from_CSharp_is_budgeted()
    {
        var body = (LuaFunctionRef)Eval("return function() coroutine.yield(1) while true do end end")!;
        IEnumerator task = new LuaCoroutineEnumerator(body);
        Assert.True(task.MoveNext());
        AssertBudgetError(Assert.Throws<LuaScriptException>(() => task.MoveNext()));
    }

    /// <summary>
    /// An entry stopped by the budget can leave an arm on a coroutine that survives it (unless the error struck
    /// inside it, which ends it); the next entries run that coroutine and others normally.
    /// </summary>
    [Fact]
    public void Coroutines_that_outlive_a_stopped_entry_run_normally_afterwards()
    {
        AssertBudgetError(Assert.Throws<LuaScriptException>(() => Env.DoString("""
            keep = coroutine.wrap(function() while true do for i = 1, 100 do end coroutine.yield(1) end end)
            while true do keep() end
            """)));
        Assert.False(Env.BudgetExceeded);
        for (int i = 0; i < 50; i++)
            Assert.Equal(new object?[] { true, 3L }, Run("""
                local ok, v = pcall(keep)
                return (ok and v == 1) or (not ok and v:find('dead coroutine') ~= nil), coroutine.wrap(function(a) return a + 1 end)(2)
                """));
    }

    [Fact]
    public void Each_outermost_entry_starts_a_fresh_budget()
    {
        // Each call stays far below the budget; together they are well above it.
        var step = (LuaFunctionRef)Eval("return function() local n = 0 for i = 1, 20000 do n = n + i end return n end")!;
        for (int i = 0; i < 200; i++)
            step.Call();
        Assert.False(Env.BudgetExceeded);
    }

    [Fact]
    public void A_zero_timeout_turns_the_budget_off_and_a_negative_one_is_refused()
    {
        Env.ScriptTimeout = TimeSpan.Zero;
        Assert.Equal(TimeSpan.Zero, Env.ScriptTimeout);
        Assert.Equal(3000000L, Eval("local n = 0 for i = 1, 3000000 do n = n + 1 end return n"));
        Assert.Throws<ArgumentOutOfRangeException>(() => Env.ScriptTimeout = TimeSpan.FromSeconds(-1));
        Env.ScriptTimeout = TimeSpan.MaxValue;
        Assert.Equal(3L, Eval("local n = 0 for i = 1, 300000 do n = n + 1 end return 3"));
        Env.ScriptTimeout = TimeSpan.FromSeconds(0.2);
        AssertBudgetError(Assert.Throws<LuaScriptException>(() => Env.DoString("while true do end")));
    }

    [Fact]
    public void The_error_is_reported_once_as_the_outermost_error()
    {
        var reported = new List<string>();
        void OnError(LuaScriptException e) => reported.Add(e.Message);
        LuaEnvironment.ErrorReported += OnError;
        try
        {
            Assert.Throws<LuaScriptException>(() => Env.DoString("S.Calculator.Run(function() while true do end end)", "nested"));
        }
        finally
        {
            LuaEnvironment.ErrorReported -= OnError;
        }
        Assert.Single(reported, m => m.Contains("time budget", StringComparison.Ordinal) && m.Contains("\"nested\"]:1:", StringComparison.Ordinal));
    }
}
