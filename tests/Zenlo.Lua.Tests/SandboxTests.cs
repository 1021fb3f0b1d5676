/*
 * Checks which names a new LuaEnvironment offers to scripts and which it withholds, then how load,
 * require and typeof behave. No sample bindings are registered, so the results describe the bare
 * environment. A change to the set of globals should be matched by a row in one of the two name
 * lists.
 */
using Xunit;

namespace Zenlo.Lua.Tests;

public sealed class SandboxTests : IDisposable
{
    private readonly LuaEnvironment m_Env = new();

    public void Dispose() => m_Env.Dispose();

    [Theory]
    [InlineData("luanet")]
    [InlineData("import")]
    [InlineData("io")]
    [InlineData("dofile")]
    [InlineData("loadfile")]
    [InlineData("string.dump")]
    [InlineData("package.loadlib")]
    [InlineData("package.searchpath")]
    [InlineData("package.cpath")]
    [InlineData("os.execute")]
    [InlineData("os.getenv")]
    [InlineData("os.exit")]
    [InlineData("os.remove")]
    [InlineData("os.rename")]
    [InlineData("os.tmpname")]
    [InlineData("debug.getregistry")]
    [InlineData("debug.sethook")]
    [InlineData("debug.setmetatable")]
    [InlineData("debug.getupvalue")]
    [InlineData("CS.System")]
    [InlineData("CS.System.IO.File")]
    public void DangerousNamesAreAbsent(string path)
    {
        // Absent can mean two things, and the pcall accepts both. A plain missing name such as io
        // gives nil, while a longer path such as CS.System.IO.File raises an error once a part
        // before the last is nil.
        var result = m_Env.DoString($"local ok, v = pcall(function() return {path} end) return (not ok) or v == nil");
        Assert.Equal(true, result[0]);
    }

    [Theory]
    [InlineData("os.time")]
    [InlineData("os.clock")]
    [InlineData("os.date")]
    [InlineData("debug.traceback")]
    [InlineData("string.format")]
    [InlineData("coroutine.wrap")]
    [InlineData("collectgarbage")]
    [InlineData("require")]
    [InlineData("typeof")]
    [InlineData("CS")]
    public void GameFacingNamesArePresent(string path)
    {
        // There is no pcall here: if the library itself is missing, indexing it raises an error
        // and the test fails too.
        Assert.Equal(false, m_Env.DoString($"return {path} == nil")[0]);
    }

    [Fact]
    public void Load_RefusesBinaryChunks()
    {
        // A precompiled chunk starts with ESC "Lua"; string.dump is gone, so build the signature by hand.
        var result = m_Env.DoString("""
            local f, err = load("\27Lua\84\0\25\147\13\10\26\10", "bin", "b")
            return f == nil, err
            """);
        Assert.Equal(true, result[0]);
        // load reports a refusal through its second result instead of raising an error, so the
        // message is read from there.
        Assert.Contains("binary", (string)result[1]!);
        // The C# entry point must refuse such chunks as well, and the signature alone is enough to
        // trigger it.
        Assert.Throws<LuaScriptException>(() => m_Env.DoBytes("\u001bLua"u8, "bin"));
    }

    [Fact]
    public void Load_TextStillWorksWithEnvironment()
    {
        // The mode 'bt' still lets text through, and the fourth argument becomes the chunk's
        // environment, so x is read from that table and not from the globals.
        var result = m_Env.DoString("local f = load('return x', 'c', 'bt', { x = 7 }) return f()");
        Assert.Equal(7L, result[0]);
    }

    [Fact]
    public void Require_CannotReachTheFileSystemOrCLibraries()
    {
        // The first require must succeed, or the error would not name socket.core.
        var error = Assert.Throws<LuaScriptException>(() => m_Env.DoString("require('os')  return require('socket.core')"));
        Assert.Contains("socket.core", error.Message);
        // Standard Lua installs four searchers, among them those for Lua files and C libraries;
        // here two are left.
        Assert.Equal(2L, m_Env.DoString("return #package.searchers")[0]);
    }

    [Fact]
    public void TypeofRejectsAnythingButExportedTypes()
    {
        Assert.Throws<LuaScriptException>(() => m_Env.DoString("return typeof({})"));
        // A string is refused even when it spells the full name of a .NET type, so typeof is no
        // way to look types up by name.
        Assert.Throws<LuaScriptException>(() => m_Env.DoString("return typeof('System.IO.File')"));
    }
}
