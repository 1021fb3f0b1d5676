using Zenlo.Engine;
using Zenlo.Lua;
using Zenlo.Lua.Modules;

namespace Zenlo;

/// <summary>
/// The boot component: on creation it fixes the paths, creates the host object and the Lua environment,
/// registers the native modules and runs the launcher script; every frame it ticks the environment.
/// </summary>
public sealed class Main : Behaviour
{
    /// <summary>The launcher's built-in resource path.</summary>
    public const string LauncherResource = "Scripts/Launcher.lua";

    /// <summary>When set, this Lua file runs as the launcher instead of the built-in one (automation).</summary>
    public static string? LauncherOverride { get; set; }

    /// <summary>When set, the time budget of one call into the scripts (zero: off), applied before the launcher runs.</summary>
    public static TimeSpan? ScriptTimeout { get; set; }

    /// <summary>When set, the most memory the scripts may make Lua hold, in bytes (0: no limit), applied before the launcher runs.</summary>
    public static long? LuaMemoryLimit { get; set; }

    private static bool s_UnhandledHooked;
    // Set once the environment exists: a boot that could not create it has nothing to tick, and retrying each
    // frame would only repeat its error.
    private LuaEnvironment? m_Env;

    protected override void Awake()
    {
        // Crash reporting: unhandled managed exceptions go to the log before the process ends.
        if (!s_UnhandledHooked)
        {
            s_UnhandledHooked = true;
            AppDomain.CurrentDomain.UnhandledException += (_, e) => Log.Error($"Unhandled exception: {e.ExceptionObject}");
        }
        _ = ZenloHelper.HostObject;
        // The paths are final now (the player may have moved them): scripts' file access is confined to them.
        SafePaths.Boot();
        ZenloHelper.onReload += () => Log.Info("reload");
        // A failure here (the class library missing from the content, say) leaves Awake with its own message.
        LuaEnvironment env = ZenloLua.Env;
        m_Env = env;
        if (ScriptTimeout is { } timeout) env.ScriptTimeout = timeout;
        if (LuaMemoryLimit is { } limit) env.MemoryLimit = limit;
        LuaNativeModules.Register(env);
        ZenloLua.rootPath = ZenloHelper.assetsPath + "/Lua";
        ZenloLua.loader = ZenloLua.BuiltinScript;
        ZenloLua.G.Set("__CORE_VERSION", 6L);
        RunLauncher(env);
    }

    private static void RunLauncher(LuaEnvironment env)
    {
        byte[] launcher = ScriptText.WithoutByteOrderMark(ReadLauncher())!;
        try
        {
            env.DoBytes(launcher, "chunk");
        }
        catch (LuaScriptException e) when (LauncherOverride is { } file)
        {
            // The chunk name stays the fixed one; the line names the file the script came from.
            throw new LuaScriptException($"launcher '{file}': {e.Message}", e.LuaTraceback, e);
        }
    }

    private static byte[] ReadLauncher()
    {
        if (LauncherOverride is { } file)
        {
            if (!File.Exists(file)) throw new FileNotFoundException($"Launcher script not found: {file}", file);
            return File.ReadAllBytes(file);
        }
        return BuiltinResources.ReadBytes(LauncherResource)
            ?? throw new FileNotFoundException($"The built-in launcher \"{LauncherResource}\" is missing from the content folder.");
    }

    protected override void Update() => m_Env?.Tick();
}
