/*
 * Runs short scripts against coroutine.resume, wrap and close and compares the outcome with one
 * expected string per row. The results are flattened to text joined by '|', so their number and
 * order are checked together with their values. The rows cover passing values in and out, errors,
 * refused calls on dead, running or normal coroutines, and variables closed on the way out.
 */
namespace Zenlo.Lua.Tests;

/// <summary>
/// The sandbox's coroutine.resume, wrap and close (C# functions, so that the time budget follows every switch of
/// thread) answer as the standard library's own: results, errors and their positions, to-be-closed variables.
/// </summary>
public sealed class CoroutineTests : BindingFixture
{
    /// <summary>
    /// In the first row f(1) yields 2, then f(5) makes b 5 and returns 10 and 'done', giving
    /// "2|10|done". A string error that leaves a wrapped coroutine gains the position of the Lua
    /// caller, hence "w:2: w:1: inner"; under a bare pcall(f) there is no such caller and one
    /// position remains. An error that is a table passes through unchanged, so e.code is still 7.
    /// </summary>
    [Theory]
    [InlineData("local f = coroutine.wrap(function(a) local b = coroutine.yield(a + 1) return b * 2, 'done' end)\nlocal x = f(1) return x, f(5)", "2|10|done")]
    [InlineData("local co = coroutine.create(function(...) return select('#', ...), coroutine.yield(...) end)\nlocal _, a, b = coroutine.resume(co, 1, nil)\nreturn a, b, coroutine.resume(co, 'x')", "1|nil|true|2|x")]
    [InlineData("local f = coroutine.wrap(function() error('inner') end)\nreturn pcall(f)", "false|w:1: inner")]
    [InlineData("local f = coroutine.wrap(function() error('inner') end)\nlocal ok, e = pcall(function() return f() end) return e", "w:2: w:1: inner")]
    [InlineData("local f = coroutine.wrap(function() error({ code = 7 }) end)\nlocal ok, e = pcall(f) return ok, e.code", "false|7")]
    [InlineData("local f = coroutine.wrap(function() return 1 end)\nf()\nreturn pcall(f)", "false|cannot resume dead coroutine")]
    [InlineData("local co co = coroutine.wrap(function() return co() end) return pcall(co)", "false|w:1: cannot resume non-suspended coroutine")]
    [InlineData("local co = coroutine.create(function() error('x', 0) end)\nreturn coroutine.resume(co)", "false|x")]
    [InlineData("local co = coroutine.create(function() local t <close> = setmetatable({}, { __close = function() error('closing') end }) coroutine.yield() end)\ncoroutine.resume(co) return coroutine.close(co)", "false|w:1: closing")]
    [InlineData("local f = coroutine.wrap(function() local t <close> = setmetatable({}, { __close = function() error('in close') end }) error('body') end)\nreturn pcall(f)", "false|w:1: in close")]
    [InlineData("local co = coroutine.create(function() end)\nreturn coroutine.close(co), coroutine.status(co)", "true|dead")]
    [InlineData("local ok, e = pcall(function() local r = coroutine.resume(42) end) return e", "w:1: bad argument #1 to 'resume' (thread expected, got number)")]
    [InlineData("local ok, e = pcall(function() local r = coroutine.close(coroutine.running()) end) return e", "w:1: cannot close a running coroutine")]
    [InlineData("local outer outer = coroutine.create(function() local inner = coroutine.create(function() return coroutine.close(outer) end) return coroutine.resume(inner) end)\nlocal _, ok, e = coroutine.resume(outer) return ok, e", "false|w:1: cannot close a normal coroutine")]
    public void Resume_wrap_and_close_answer_as_the_library_does(string chunk, string expected)
    {
        var results = Env.DoString(chunk, "=w");
        // Null would join as empty text and a C# bool prints as "True", so both are mapped to
        // Lua's spelling.
        Assert.Equal(expected, string.Join("|", results.Select(r => r switch { null => "nil", bool b => b ? "true" : "false", _ => r.ToString() })));
    }
}
