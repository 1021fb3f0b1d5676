/*
 * Puts the static Lua environment into chosen start-up states and reads the outcome from
 * exceptions, logged errors and Lua globals. Depending on the case, a test detaches the running
 * environment, redirects the resource root to a private temporary folder, or supplies a launcher
 * or module script. It then triggers the start by reading ZenloLua.Env or ZenloLua.G, or by adding
 * a Main component. These settings outlive a test, so field initializers save them first and
 * Dispose puts them back.
 */
using System.Text;
using Zenlo.Engine;
using Zenlo.Lua;

namespace Zenlo.Tests.Boot;

/// <summary>
/// The Lua environment and the boot component start on first use and fail with their real cause: once, without a
/// TypeInitializationException, and without retrying what cannot succeed.
/// </summary>
public sealed class BootFailureTests : IDisposable
{
    private readonly string m_Root = Path.Combine(Path.GetTempPath(), "zenlo-boot-" + Guid.NewGuid().ToString("N"));
    private readonly string m_SavedRoot = Resources.root;
    private readonly string m_SavedLuaRoot = ZenloLua.rootPath;
    private readonly Func<string, byte[]?>? m_SavedLoader = ZenloLua.loader;
    /// <summary>
    /// Reading Env starts an environment if none exists, so this must happen while the usual
    /// resource root is still in place.
    /// </summary>
    private readonly LuaEnvironment m_SavedEnv = ZenloLua.Env;
    private readonly HeadlessHost m_Host = new();
    private readonly List<(LogType type, string message)> m_Log = new();

    public BootFailureTests()
    {
        Directory.CreateDirectory(m_Root);
        Log.messageReceived += OnLog;
    }

    public void Dispose()
    {
        Log.messageReceived -= OnLog;
        Main.LauncherOverride = null;
        // Detach returns the current environment, or null if there is none. Only one made during
        // the test is disposed; the saved one goes back into use for later tests.
        LuaEnvironment? made = ZenloLua.Detach();
        if (made is not null && made != m_SavedEnv) made.Dispose();
        ZenloLua.Env = m_SavedEnv;
        ZenloLua.rootPath = m_SavedLuaRoot;
        ZenloLua.loader = m_SavedLoader;
        Resources.root = m_SavedRoot;
        // The boot fixed the file roots from this test's folders; later tests get the usual ones back.
        SafePaths.ResetBoot();
        SafePaths.Configure();
        m_Host.Dispose();
        Directory.Delete(m_Root, true);
    }

    private void OnLog(string message, string stackTrace, LogType type) => m_Log.Add((type, message));

    /// <summary>
    /// Evaluated anew on each read, so it covers the messages logged up to that moment.
    /// </summary>
    private IEnumerable<string> Errors => m_Log.Where(m => m.type is LogType.Error or LogType.Exception).Select(m => m.message);

    [Fact]
    public void A_missing_class_library_is_named_and_the_start_is_retried_only_once_it_is_there()
    {
        // With the running environment detached, the next read has to start a new one, and the
        // empty folder set below has no class library for it.
        ZenloLua.Detach();
        Resources.root = m_Root;
        var first = Assert.Throws<ZenloLuaStartException>(() => ZenloLua.Env);
        Assert.Contains("\"middleclass.lua\" is missing", first.Message);
        // Nothing changed: the same failure, not a new attempt.
        Assert.Same(first, Assert.Throws<ZenloLuaStartException>(() => ZenloLua.G));

        // The remembered failure gives way once the file exists. The library's class value is a
        // callable table, hence the expected "table".
        File.Copy(Path.Combine(m_SavedRoot, "middleclass.lua"), Path.Combine(m_Root, "middleclass.lua"));
        Assert.Equal("table", ZenloLua.Env.DoString("return type(class)", "test")[0]);
    }

    [Fact]
    public void A_broken_class_library_fails_the_start_with_its_script_error()
    {
        ZenloLua.Detach();
        Resources.root = m_Root;
        // An unfinished expression cannot compile. The file is present this time, so the cause
        // must be a Lua script error kept as the inner exception.
        File.WriteAllText(Path.Combine(m_Root, "middleclass.lua"), "return (");
        var e = Assert.Throws<ZenloLuaStartException>(() => ZenloLua.Env);
        Assert.Contains("middleclass.lua", e.Message);
        Assert.IsType<LuaScriptException>(e.InnerException);
    }

    [Fact]
    public void A_boot_without_an_environment_reports_its_cause_once_and_does_not_tick()
    {
        ZenloLua.Detach();
        Resources.root = m_Root;
        new GameObject("Boot").AddComponent<Main>();
        // Thirty steps cover three seconds, so a component that kept ticking or retrying would
        // have time to log a second error.
        m_Host.Step(30, 0.1f);
        string error = Assert.Single(Errors);
        Assert.Contains("\"middleclass.lua\" is missing", error);
        Assert.DoesNotContain("TypeInitializationException", error);
    }

    [Fact]
    public void A_launcher_file_with_a_byte_order_mark_runs()
    {
        Main.LauncherOverride = Launcher("__boot_test_ran = 'yes'", byteOrderMark: true);
        // Adding the component is enough to run the launcher; the checks follow without a single
        // host step.
        new GameObject("Boot").AddComponent<Main>();
        Assert.Empty(Errors);
        Assert.Equal("yes", ZenloLua.G.Get<string>("__boot_test_ran"));
        // This test runs in the shared environment, so the global is set to nil to keep it from
        // later tests.
        ZenloLua.G.Set<object?>("__boot_test_ran", null);
    }

    [Fact]
    public void A_launcher_file_error_names_the_file_and_keeps_the_fixed_chunk_name()
    {
        string file = Launcher("local x = nil\nreturn x.y");
        Main.LauncherOverride = file;
        new GameObject("Boot").AddComponent<Main>();
        string error = Assert.Single(Errors);
        Assert.Contains($"launcher '{file}': [string \"chunk\"]:2:", error);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Module_scripts_lose_their_byte_order_mark(bool fromLoader)
    {
        // Lua's require caches modules by name and the environment is shared between the two
        // cases, so a fixed name could return the earlier result without loading anything.
        string name = "bom" + Guid.NewGuid().ToString("N")[..8];
        byte[] text = Encoding.UTF8.GetPreamble().Concat(Encoding.UTF8.GetBytes("return 'module ok'")).ToArray();
        // The loader answers for this one module and returns null for other paths.
        if (fromLoader) ZenloLua.loader = path => path == name + ".lua" ? text : null;
        else
        {
            ZenloLua.rootPath = m_Root;
            File.WriteAllBytes(Path.Combine(m_Root, name + ".lua"), text);
        }
        Assert.Equal("module ok", ZenloLua.Env.DoString($"return require('{name}')", "test")[0]);
    }

    private string Launcher(string text, bool byteOrderMark = false)
    {
        string path = Path.Combine(m_Root, "launcher.lua");
        // The encoding flag decides whether WriteAllText puts the mark at the start of the file.
        // The file name is fixed, so a second call in one test would overwrite the first script.
        File.WriteAllText(path, text, new UTF8Encoding(byteOrderMark));
        return path;
    }
}
