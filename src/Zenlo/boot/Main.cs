using Zenlo.Engine;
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

    protected override void Awake()
    {
        // Crash reporting: unhandled managed exceptions go to the log before the process ends.
        if (!s_UnhandledHooked)
        {
            s_UnhandledHooked = true;
            AppDomain.CurrentDomain.UnhandledException += (_, e) => Log.Error($"Unhandled exception: {e.ExceptionObject}");
        }
        _ = ZenloHelper.HostObject;
        ZenloHelper.onReload += () => Log.Info("reload");
        if (ScriptTimeout is { } timeout) ZenloLua.Env.ScriptTimeout = timeout;
        if (LuaMemoryLimit is { } limit) ZenloLua.Env.MemoryLimit = limit;
        LuaNativeModules.Register(ZenloLua.Env);
        ZenloLua.rootPath = ZenloHelper.assetsPath + "/Lua";
        ZenloLua.loader = ZenloLua.BuiltinScript;
        ZenloLua.G.Set("__CORE_VERSION", 6L);
        byte[] launcher = ReadLauncher();
        ZenloLua.Env.DoBytes(launcher, "chunk");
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

    protected override void Update() => ZenloLua.Env.Tick();
}
