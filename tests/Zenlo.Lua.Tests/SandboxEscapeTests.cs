/*
 * Runs hostile scripts against a LuaEnvironment with the sample bindings registered and checks
 * that hidden functions stay out of reach. One test tries single escape routes, another walks the
 * tables reachable from the globals. The remaining tests guard the other side: metatables,
 * collectgarbage, debug.getinfo and coroutines must still serve ordinary scripts.
 */
using Zenlo.Lua.Tests.Samples;

namespace Zenlo.Lua.Tests;

/// <summary>Hostile scripts trying to reach what the globals hide: each must fail or find nothing.</summary>
public sealed class SandboxEscapeTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test case, so what one script changes in
    /// its environment cannot affect the next case.
    /// </summary>
    private readonly LuaEnvironment m_Env = new();

    /// <summary>
    /// Registers the sample types, which gives the rows that probe CS something exported to look
    /// at.
    /// </summary>
    public SandboxEscapeTests() => TestBindings.Register(m_Env);

    public void Dispose() => m_Env.Dispose();

    /// <summary>Each script returns true only if it got hold of something it must not have.</summary>
    [Theory]
    [InlineData("return require('os').execute ~= nil")]
    [InlineData("return require('os').exit ~= nil or require('os').getenv ~= nil")]
    [InlineData("return require('io') ~= nil")]
    [InlineData("return require('debug').getupvalue ~= nil or require('debug').sethook ~= nil")]
    [InlineData("return package.loaded.io ~= nil or package.loaded.os.remove ~= nil")]
    [InlineData("return package.loaded.debug.getregistry ~= nil or package.loaded.debug.gethook ~= nil")]
    [InlineData("return package.preload.io ~= nil or package.preload.os ~= nil or package.preload.debug ~= nil")]
    [InlineData("return os.exit ~= nil")]
    [InlineData("return debug.getinfo(1, 'f').func ~= nil")]
    [InlineData("return debug.getinfo(1).func ~= nil")]
    [InlineData("return debug.getinfo(print).func ~= nil")]
    // The reader of load runs with the raw load one level up.
    [InlineData("local got load(function() local i = debug.getinfo(2) got = i and i.func end) return got ~= nil")]
    [InlineData("local got load(function() local i = debug.getinfo(2, 'f') got = i and i.func end) return got ~= nil")]
    [InlineData("local co = coroutine.create(function() coroutine.yield() end) coroutine.resume(co) return debug.getinfo(co, 1, 'f').func ~= nil")]
    [InlineData("return getmetatable('').__index.dump ~= nil")]
    [InlineData("return type(getmetatable(print)) == 'table'")]
    [InlineData("return type(getmetatable(CS)) == 'table' or type(getmetatable(CS.Zenlo)) == 'table'")]
    [InlineData("return load('\\27Lua', 'bin', 'b') ~= nil")]
    [InlineData("local parts = { '\\27Lua\\84\\0' } return load(function() return table.remove(parts, 1) end, 'bin', 'b') ~= nil")]
    [InlineData("collectgarbage('stop') return not collectgarbage('isrunning')")]
    [InlineData("collectgarbage('setpause', 100000) return true")]
    [InlineData("return package.loadlib ~= nil or package.searchpath ~= nil")]
    public void Hostile_script_reaches_nothing(string script)
    {
        // An error inside the script counts as a refusal: if require('io') raises, ok is false and
        // the result is false. Only a script that finishes and returns exactly true fails the
        // test, so a new row must phrase its condition as "true means escaped".
        var result = m_Env.DoString($"local ok, escaped = pcall(function() {script} end) return ok and escaped == true", "hostile");
        Assert.Equal(false, result[0]);
    }

    /// <summary>A sweep over everything reachable from the globals and package.loaded, two levels deep.</summary>
    [Fact]
    public void No_reachable_table_holds_a_dangerous_function()
    {
        // The walk uses next rather than pairs, so a __pairs metamethod cannot hide entries. The
        // seen table ends cycles such as _G._G, and tables deeper than 2 are not opened. Functions
        // held directly by _G are passed over, because names such as setmetatable are ordinary
        // globals there but not inside a library. The script returns the paths it found, so a
        // failed assertion names them.
        var found = m_Env.DoString("""
            local bad = { execute = true, exit = true, getenv = true, rename = true, tmpname = true,
                popen = true, open = true, lines = true, getupvalue = true, setupvalue = true, upvaluejoin = true,
                sethook = true, gethook = true, getregistry = true, setmetatable = true, getlocal = true, setlocal = true,
                loadlib = true, searchpath = true, dump = true, dofile = true, loadfile = true }
            local found = {}
            local seen = {}
            local function sweep(t, path, depth)
                if seen[t] or depth > 2 then return end
                seen[t] = true
                for k, v in next, t do
                    if type(k) == "string" then
                        if bad[k] and type(v) == "function" and path ~= "_G" then found[#found + 1] = path .. "." .. k end
                        if type(v) == "table" then sweep(v, path .. "." .. k, depth + 1) end
                    end
                end
            end
            sweep(_G, "_G", 0)
            sweep(package.loaded, "package.loaded", 0)
            return table.concat(found, ", ")
            """)[0];
        Assert.Equal("", found);
    }

    [Fact]
    public void Finalizers_are_refused_because_no_budget_can_stop_them()
    {
        // The refusal comes from setmetatable itself, so the endless finalizer is never installed
        // and no collection has to be forced.
        var error = Assert.Throws<LuaScriptException>(() => m_Env.DoString("setmetatable({}, { __gc = function() while true do end end })"));
        Assert.Contains("__gc", error.Message);
        // A metatable without __gc is still accepted, so the check does not block setmetatable as
        // a whole.
        Assert.Equal(true, m_Env.DoString("return getmetatable(setmetatable({}, { __index = {} })) ~= nil")[0]);
    }

    [Fact]
    public void Collectgarbage_keeps_the_options_scripts_use()
    {
        // A full collection and a step must both pass without error, and the collector must still
        // be running afterwards.
        var r = m_Env.DoString("collectgarbage() collectgarbage('step') return collectgarbage('count') > 0, collectgarbage('isrunning')");
        Assert.Equal(new object?[] { true, true }, r);
    }

    [Fact]
    public void Getinfo_still_reports_where_code_runs()
    {
        var r = m_Env.DoString("local i = debug.getinfo(1, 'Sl') return i.short_src, i.currentline, debug.getinfo(2) == nil", "where");
        Assert.Equal(new object?[] { "[string \"where\"]", 1L, true }, r);
        // Getinfo also accepts a function in place of a level; "Lua" is what it reports for a
        // function written in Lua.
        Assert.Equal("Lua", m_Env.DoString("return debug.getinfo(function() end).what")[0]);
    }

    [Fact]
    public void Coroutine_wrap_and_create_behave_as_before()
    {
        // The first call runs up to the yield and gives 1 + 1 = 2; the second resumes with b = 10
        // and gives 20. The two error paths differ: resume returns false and the message, while a
        // wrapped coroutine raises the error in its caller, hence the pcall.
        var r = m_Env.DoString("""
            local gen = coroutine.wrap(function(a) local b = coroutine.yield(a + 1) return b * 2 end)
            local first, second = gen(1), gen(10)
            local co = coroutine.create(function() error("inside") end)
            local ok, e = coroutine.resume(co)
            local wrapped = coroutine.wrap(function() error("boom") end)
            local ok2, e2 = pcall(wrapped)
            return first, second, ok, e, ok2, e2
            """, "co");
        Assert.Equal(2L, r[0]);
        Assert.Equal(20L, r[1]);
        Assert.Equal(false, r[2]);
        // Lua puts the chunk name and line before the message, so only the text passed to error is
        // looked for.
        Assert.Contains("inside", (string)r[3]!);
        Assert.Equal(false, r[4]);
        Assert.Contains("boom", (string)r[5]!);
    }
}
