/*
 * Checks the static Lua environment: how require finds modules, how behaviour instances are made,
 * which globals exist and how scripts use the scheduler. The constructor sets up both sources of a
 * module, a temporary folder as the download tree and a loader that serves m_Builtin and records
 * each path it is asked for. Tests fill either source and read results as strings through Run.
 * Module and path names carry random parts because search paths and loaded modules outlive a
 * single require.
 */
using Zenlo.Engine;
using Zenlo.Lua;

namespace Zenlo.Tests.Lua;

public class ZenloLuaTests : IDisposable
{
    private readonly HeadlessHost m_Host = new();
    private readonly string m_Root = Path.Combine(Path.GetTempPath(), "zenlo-lua-" + Guid.NewGuid().ToString("N"));
    private readonly List<string> m_LoaderCalls = new();
    private readonly Dictionary<string, string> m_Builtin = new();
    private readonly Func<string, byte[]?>? m_SavedLoader = ZenloLua.loader;

    public ZenloLuaTests()
    {
        Directory.CreateDirectory(m_Root);
        ZenloLua.rootPath = m_Root;
        ZenloLua.loader = path =>
        {
            m_LoaderCalls.Add(path);
            return m_Builtin.TryGetValue(path, out string? text) ? System.Text.Encoding.UTF8.GetBytes(text) : null;
        };
    }

    /// <summary>
    /// Puts the static loader back and clears the root before the folder goes, so the environment
    /// no longer points at a deleted directory.
    /// </summary>
    public void Dispose()
    {
        ZenloLua.loader = m_SavedLoader;
        ZenloLua.rootPath = "";
        Directory.Delete(m_Root, true);
        m_Host.Dispose();
    }

    /// <summary>
    /// Writes a module into the download tree, creating the folders in between as needed.
    /// </summary>
    private void Downloaded(string relative, string text)
    {
        string path = Path.Combine(m_Root, relative);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, text);
    }

    /// <summary>
    /// Gives the chunk's first result as text, with nil for null. Chunks that return a boolean call
    /// Lua's tostring, since .NET would write True with a capital.
    /// </summary>
    private static string Run(string chunk) => ZenloLua.Env.DoString(chunk, "test")[0]?.ToString() ?? "nil";

    [Fact]
    public void Search_paths_come_first_then_the_plain_name_each_in_the_download_tree_then_the_loader()
    {
        string unique = "m" + Guid.NewGuid().ToString("N")[..8];
        ZenloLua.AddPackagePath("p/q" + unique);
        // Only the plain name is provided, so require has to fail under the search paths before it
        // succeeds.
        m_Builtin[$"{unique}/b.lua"] = "return 'builtin plain'";
        Assert.Equal("builtin plain", Run($"return require('{unique}.b')"));
        // Search paths only accumulate (other tests add theirs), so look at where ours and the plain name fall.
        int ours = m_LoaderCalls.IndexOf($"p/q{unique}/{unique}/b.lua");
        Assert.True(ours >= 0);
        Assert.Equal($"{unique}/b.lua", m_LoaderCalls[^1]);
        // Our path was added last, so it is asked last among the search paths, directly before the
        // plain name: second from the end.
        Assert.Equal(m_LoaderCalls.Count - 2, ours);

        string other = "n" + Guid.NewGuid().ToString("N")[..8];
        ZenloLua.AddPackagePath("p/q" + other);
        Downloaded($"p/q{other}/{other}/b.lua", "return 'downloaded under search path'");
        // The same relative path now exists in both sources, and the different texts tell which
        // one was used.
        m_Builtin[$"p/q{other}/{other}/b.lua"] = "return 'builtin under search path'";
        Assert.Equal("downloaded under search path", Run($"return require('{other}.b')"));
    }

    /// <summary>
    /// The dots of the module name become slashes and .lua is appended, and the error shows that
    /// form.
    /// </summary>
    [Fact]
    public void Missing_modules_raise_cant_find_with_the_rewritten_name()
    {
        string message = Run("local ok, err = pcall(require, 'no.such.mod') return err");
        Assert.Contains("Can't find no/such/mod.lua", message);
    }

    /// <summary>
    /// Three calls may add one entry only: the empty path and the repeated one leave the list as it
    /// was.
    /// </summary>
    [Fact]
    public void Duplicate_and_empty_search_paths_are_ignored()
    {
        string path = "dup" + Guid.NewGuid().ToString("N");
        int before = ZenloLua.packagePaths.Count;
        ZenloLua.AddPackagePath(path);
        ZenloLua.AddPackagePath("");
        ZenloLua.AddPackagePath(path);
        Assert.Equal(before + 1, ZenloLua.packagePaths.Count);
        Assert.Equal(path, ZenloLua.packagePaths[^1]);
    }

    [Fact]
    public void Behaviour_modules_load_once_and_make_a_fresh_instance_per_call()
    {
        string name = "beh" + Guid.NewGuid().ToString("N")[..8];
        // The loads counter sits outside the class, so it goes up once per run of the module and
        // not once per instance.
        m_Builtin[$"{name}.lua"] = """
            loads = (loads or 0) + 1
            local C = class('C')
            function C:initialize() self.n = 0 end
            return C
            """;
        LuaTableRef a = ZenloLua.CreateLuaBehaviour(name);
        LuaTableRef b = ZenloLua.CreateLuaBehaviour(name);
        // Writing to one instance must leave the other at the 0 set by its own initialize.
        a.Set("n", 5L);
        Assert.Equal(0L, b.Get<long>("n"));
        Assert.Equal(1L, ZenloLua.G.Get<long>("loads"));

        // The module's value is the class itself, and CreateInstance on it runs initialize as
        // well.
        LuaTableRef clazz = ZenloLua.Env.DoString($"return require('{name}')")[0] as LuaTableRef ?? throw new Xunit.Sdk.XunitException("no class");
        LuaTableRef c = ZenloLua.CreateInstance(clazz);
        Assert.Equal(0L, c.Get<long>("n"));
    }

    [Fact]
    public void Globals_of_the_environment_are_set()
    {
        Assert.Equal("table", Run("return type(__zenlo_reload_global)"));
        Assert.Equal("true", Run("return tostring(__ANDROID)"));
        Assert.Equal(Application.engineVersion, Run("return __UNITY_VERSION"));
        Assert.Equal("table", Run("return type(class)"));
    }

    /// <summary>
    /// Remove gives back whether a task was removed and an id that is 0 after success, so a script
    /// can overwrite its handle with it; removing 0 then answers false.
    /// </summary>
    [Fact]
    public void Scripts_reach_the_scheduler_and_remove_by_id_returns_bool_and_id()
    {
        Scheduler.RemoveAll();
        string result = Run("""
            local S = CS.Zenlo.Scheduler
            local id = S.Timeout(function() end, 5)
            local ok, after = S.Remove(id)
            local again = S.Remove(after)
            return tostring(ok) .. ',' .. tostring(after) .. ',' .. tostring(again)
            """);
        Assert.Equal("true,0,false", result);
    }

    /// <summary>
    /// Scheduling one function twice must return the same id although the delays differ, so the Lua
    /// function has to map to the same task key on both calls.
    /// </summary>
    [Fact]
    public void The_same_lua_function_keeps_one_task()
    {
        Scheduler.RemoveAll();
        string result = Run("""
            local S = CS.Zenlo.Scheduler
            local f = function() end
            return tostring(S.Timeout(f, 1) == S.Timeout(f, 2))
            """);
        Assert.Equal("true", result);
        // The task is still pending here and would otherwise stay in the static scheduler.
        Scheduler.RemoveAll();
    }
}
