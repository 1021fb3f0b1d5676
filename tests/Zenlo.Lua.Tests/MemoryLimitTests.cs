/*
 * Sets a memory limit on the fixture's environment and drives scripts into it by different routes,
 * then checks that the error can be caught, that the memory can be collected and that bindings
 * still work. The base constructor has already loaded the bindings when the limit is set.
 */
namespace Zenlo.Lua.Tests;

/// <summary>Past the memory limit Lua raises "not enough memory" in the script; the environment goes on.</summary>
public sealed class MemoryLimitTests : BindingFixture
{
    /// <summary>
    /// 32 &lt;&lt; 20 is 33,554,432 bytes, or 32 MiB.
    /// </summary>
    private const long Limit = 32L << 20;

    public MemoryLimitTests() => Env.MemoryLimit = Limit;

    /// <summary>
    /// The rows reach the limit by many small allocations, by a single request for 1 GiB, by
    /// doubling a string, by 64 pieces of 1 MiB, and by a source text of 16 MiB that has to be
    /// built and compiled.
    /// </summary>
    [Theory]
    [InlineData("local t = {} for i = 1, 1e9 do t[i] = i end")]
    [InlineData("local t = {} for i = 1, 1e9 do t[#t + 1] = tostring(i) .. string.rep('x', 100) end")]
    [InlineData("local s = string.rep('x', 1 << 30)")]
    [InlineData("local s = 'x' while true do s = s .. s end")]
    [InlineData("local parts = {} for i = 1, 64 do parts[i] = string.rep('y', 1 << 20) end return table.concat(parts)")]
    [InlineData("local f = load('return ' .. string.rep('1 + ', 1 << 22) .. '1')")]
    public void Hogs_fail_with_not_enough_memory_and_the_memory_comes_back(string script)
    {
        var error = Assert.Throws<LuaScriptException>(() => Env.DoString(script, "hog"));
        Assert.Contains("not enough memory", error.Message);
        Env.CollectGarbage();
        // What the script held is garbage once it has failed, so after a collection at most 16 MiB
        // may remain in use.
        Assert.InRange(Env.MemoryInUse, 1, Limit / 2);
        Assert.Equal("ok", Eval("local t = {} for i = 1, 1000 do t[i] = tostring(i) end return 'ok'"));
    }

    [Fact]
    public void A_script_can_catch_the_memory_error_itself()
    {
        var r = Run("local ok, e = pcall(string.rep, 'x', 1 << 30) return ok, e");
        // The message carries no script position, so it can be compared whole.
        Assert.Equal(new object?[] { false, "not enough memory" }, r);
    }

    /// <summary>
    /// A script that holds memory right up to the limit must not make the bridge's own pushes fail: those happen in
    /// C# and an error there would unwind across managed frames.
    /// </summary>
    [Fact]
    public void At_the_limit_results_from_CSharp_still_arrive()
    {
        // hoard exists from the start, so storing the chain in it at the brim needs no new slot in
        // the global table. It also keeps the chain reachable, so a collection cannot make room
        // before Greet returns.
        var r = Run("""
            hoard = false
            local chain
            -- Fill the state to the brim: a chain of ever smaller links, until not even a bare table fits.
            for _, n in ipairs({ 4096, 512, 64 }) do
                pcall(function() while true do chain = { chain, string.rep('z', n) .. n } end end)
            end
            pcall(function() while true do chain = { chain } end end)
            hoard = chain
            local greeting = S.Calculator.Greet("you", "Hello", 1000)
            return #greeting
            """);
        // 1000 * 10 - 1 is 9999 characters, far more than the space left, as not even a bare table
        // would fit.
        Assert.Equal(new object?[] { 1000L * 10 - 1 }, r);
        Env.Global.Set<object?>("hoard", null);
        Env.CollectGarbage();
    }

    [Fact]
    public void MemoryInUse_follows_what_the_script_holds()
    {
        Env.CollectGarbage();
        long before = Env.MemoryInUse;
        Run("kept = string.rep('k', 8 << 20)");
        long holding = Env.MemoryInUse;
        // The string takes 8 MiB, and up to 1 MiB more is allowed for whatever else the run
        // allocates.
        Assert.InRange(holding - before, 8L << 20, 9L << 20);
        Run("kept = nil");
        Env.CollectGarbage();
        Assert.InRange(Env.MemoryInUse, 1, before + (1 << 20));
    }

    [Fact]
    public void Zero_means_no_limit_and_negative_is_refused()
    {
        Env.MemoryLimit = 0;
        // 64 MiB is twice the limit set in the constructor, so this succeeds only if zero lifts
        // it.
        Assert.Equal(64L << 20, Eval("return #string.rep('x', 64 << 20)"));
        Assert.Throws<ArgumentOutOfRangeException>(() => Env.MemoryLimit = -1);
    }
}
