using Zenlo.Engine;
using Zenlo.Lua;

namespace Zenlo;

/// <summary>
/// The static host of the one Lua environment all game scripts run in: module loading over the search paths,
/// the downloaded script tree and the built-in scripts, the global table, and the two object factories.
/// </summary>
public static class ZenloLua
{
    /// <summary>Callback type of "__create_luabehaviour".</summary>
    public delegate LuaTableRef CreateLuaBehaviourDelegate(string className);

    private const string CreateBehaviourChunk = "function __create_luabehaviour(name) return require(name)() end";
    private const string CallClassChunk = "local clazz = ... return clazz()";
    private const string ClassLibraryResource = "middleclass.lua";

    private static string m_RootPath = "";
    private static readonly List<string> m_PackagePathList = new();
    private static LuaFunctionRef? m_CreateLuaBehaviour;
    private static LuaFunctionRef? s_CallClass;
    private static LuaEnvironment? s_Env;
    // The last failed start and the class library it saw: the start is tried again only once that has changed.
    private static ZenloLuaStartException? s_StartFailure;
    private static byte[]? s_FailedClassLibrary;

    /// <summary>The one environment, created on first use.</summary>
    /// <exception cref="ZenloLuaStartException">The environment cannot be created, for example because the class library is missing from the content.</exception>
    public static LuaEnvironment Env
    {
        get => s_Env ?? Start();
        set => s_Env = value ?? throw new ArgumentNullException(nameof(value));
    }

    /// <summary>The environment when it was started already; none before (tools that must not start it).</summary>
    public static LuaEnvironment? EnvIfStarted => s_Env;

    /// <summary>The environment's global table.</summary>
    public static LuaTableRef G => Env.Global;

    /// <summary>
    /// Creates the environment: switches off log stack traces, installs the module loader, runs the start-up chunks
    /// and the class library, sets the globals. Done on first use rather than in a static constructor, whose failure
    /// would hide its cause behind a TypeInitializationException on every later touch. A failed start throws the
    /// same exception again until the class library it needs has changed, so retrying is cheap and says why once.
    /// </summary>
    private static LuaEnvironment Start()
    {
        foreach (LogType type in Enum.GetValues<LogType>()) Log.SetStackTraceEnabled(type, false);
        byte[]? classLibrary = BuiltinResources.ReadBytes(ClassLibraryResource);
        if (s_StartFailure is not null && SameBytes(classLibrary, s_FailedClassLibrary)) throw s_StartFailure;
        if (classLibrary is null)
            throw Failed(new ZenloLuaStartException($"The built-in resource \"{ClassLibraryResource}\" is missing from the content folder ({BuiltinResources.Root}); the Lua environment cannot start."), null);

        var env = new LuaEnvironment();
        // Lua is not thread-safe: script callbacks raised on other threads (socket readers) wait for the next frame.
        env.MainThreadTest = static () => MainThread.IsCurrent;
        env.PostedErrorHandler = static e => Log.Exception(e);
        try
        {
            env.DoString("if math and math.randomseed then math.randomseed(" + RandomSource.Seed.ToString(System.Globalization.CultureInfo.InvariantCulture) + ") end", "ZenloRandomSeed");
            ZenloBindings.Register(env);
            env.AddLoader(LoadFile);
            env.DoString("__zenlo_reload_global = {}", "ZenloLuaInit");
            env.DoString(CreateBehaviourChunk, "CreateLuaBehaviour");
            LuaTableRef globals = env.Global;
            LuaFunctionRef createBehaviour = globals.Get<LuaFunctionRef>("__create_luabehaviour")
                ?? throw new InvalidOperationException("the start-up chunk did not define __create_luabehaviour");
            object?[] results = env.DoBytes(ScriptText.WithoutByteOrderMark(classLibrary), "ZenloInitClass");
            globals.Set("class", results.Length > 0 ? results[0] : null);
            globals.Set("__ANDROID", true);
            globals.Set("__UNITY_VERSION", Application.engineVersion);
            s_CallClass = env.LoadString(CallClassChunk, "CreateInstance");
            m_CreateLuaBehaviour = createBehaviour;
        }
        catch (Exception e)
        {
            env.Dispose();
            throw Failed(new ZenloLuaStartException($"The Lua environment cannot start: the built-in \"{ClassLibraryResource}\" or a start-up chunk failed: {e.Message}", e), classLibrary);
        }
        s_StartFailure = null;
        s_FailedClassLibrary = null;
        return s_Env = env;
    }

    private static ZenloLuaStartException Failed(ZenloLuaStartException failure, byte[]? classLibrary)
    {
        s_StartFailure = failure;
        s_FailedClassLibrary = classLibrary;
        return failure;
    }

    /// <summary>Forgets the environment and any failed start, so the next use starts afresh; returns the old one (tests).</summary>
    internal static LuaEnvironment? Detach()
    {
        LuaEnvironment? env = s_Env;
        s_Env = null;
        s_StartFailure = null;
        s_FailedClassLibrary = null;
        return env;
    }

    private static bool SameBytes(byte[]? a, byte[]? b) => a is null ? b is null : b is not null && a.AsSpan().SequenceEqual(b);

    /// <summary>A helper chunk of the current environment, made again when the environment was replaced.</summary>
    private static LuaFunctionRef Helper(ref LuaFunctionRef? helper, string chunk, string chunkName)
    {
        LuaEnvironment env = Env;
        if (helper is null || helper.Environment != env) helper = env.LoadString(chunk, chunkName);
        return helper;
    }

    /// <summary>Fallback byte source for scripts; the boot installs the built-in script loader.</summary>
    public static Func<string, byte[]?>? loader { get; set; }

    /// <summary>Root of the downloaded script tree: the set root, else <see cref="ZenloHelper.assetsPath"/> + "/Lua".</summary>
    public static string rootPath
    {
        get => m_RootPath.Length > 0 ? m_RootPath : ZenloHelper.assetsPath + "/Lua";
        set => m_RootPath = value ?? "";
    }

    /// <summary>
    /// The folder of a launcher file the player was given, or null: <c>require</c> looks there last, after the search
    /// paths and the module on its own, and only inside that folder.
    /// </summary>
    public static string? launcherFolder { get; set; }

    /// <summary>The search paths, in insertion order.</summary>
    public static IReadOnlyList<string> packagePaths => m_PackagePathList;

    /// <summary>Appends a search path; empty and duplicate paths are ignored.</summary>
    public static void AddPackagePath(string path)
    {
        if (string.IsNullOrEmpty(path) || m_PackagePathList.Contains(path)) return;
        m_PackagePathList.Add(path);
    }

    /// <summary>
    /// The module loader: a.b becomes a/b.lua (handed back as the chunk name), looked up under every search path,
    /// then on its own. Raises "Can't find " + name when nothing has it.
    /// </summary>
    public static byte[] LoadFile(ref string name)
    {
        name = name.Replace('.', '/') + ".lua";
        foreach (string searchPath in m_PackagePathList)
        {
            byte[]? found = LoadBytes(searchPath + "/" + name);
            if (found is not null) return found;
        }
        return LoadBytes(name) ?? LoadBesideLauncher(name) ?? throw new LuaScriptException("Can't find " + name, "");
    }

    private static byte[]? LoadBesideLauncher(string name)
    {
        if (string.IsNullOrEmpty(launcherFolder)) return null;
        string folder = Path.GetFullPath(launcherFolder);
        // Joined, not combined: a name made of slashes stays inside the folder instead of starting at the root.
        string file = Path.GetFullPath(Path.Join(folder, name));
        var guard = new Zenlo.Engine.PathGuard([], [folder]);
        if (!guard.IsAllowed(file, write: false) || !File.Exists(file)) return null;
        return ScriptText.WithoutByteOrderMark(File.ReadAllBytes(file));
    }

    /// <summary>
    /// One lookup in the three byte sources: the downloaded tree, then the loader, else the ".bytes" text asset.
    /// A UTF-8 byte-order mark (editors on Windows write one) is dropped: Lua would read it as code.
    /// </summary>
    public static byte[]? LoadBytes(string path)
    {
        byte[]? downloaded = Assets.LoadDownloadedBytes(rootPath + "/" + path);
        if (downloaded is not null) return ScriptText.WithoutByteOrderMark(downloaded);
        if (loader is not null) return ScriptText.WithoutByteOrderMark(loader(path));
        return ScriptText.WithoutByteOrderMark(Assets.LoadTextAssetBytes(path + ".bytes"));
    }

    /// <summary>Calls a Lua class without arguments and returns a new reference to the instance.</summary>
    public static LuaTableRef CreateInstance(LuaTableRef clazz)
    {
        object?[] r = Helper(ref s_CallClass, CallClassChunk, "CreateInstance").Call(clazz);
        return r.Length > 0 && r[0] is LuaTableRef instance
            ? instance
            : throw new LuaScriptException("Calling the class did not return an instance table.", "");
    }

    /// <summary>The Lua object of a Lua-driven component: requires the module and calls the class it returns.</summary>
    public static LuaTableRef CreateLuaBehaviour(string scriptName)
    {
        LuaEnvironment env = Env;
        if (m_CreateLuaBehaviour is null || m_CreateLuaBehaviour.Environment != env)
        {
            env.DoString(CreateBehaviourChunk, "CreateLuaBehaviour");
            m_CreateLuaBehaviour = env.Global.Get<LuaFunctionRef>("__create_luabehaviour")
                ?? throw new LuaScriptException("The Lua environment has no __create_luabehaviour.", "");
        }
        object?[] r = m_CreateLuaBehaviour.Call(scriptName);
        return r.Length > 0 && r[0] is LuaTableRef instance
            ? instance
            : throw new LuaScriptException($"Module '{scriptName}' did not make a Lua object.", "");
    }

    /// <summary>Text of the built-in resource "Lua/" + path, as the boot's fallback loader.</summary>
    internal static byte[]? BuiltinScript(string path) => BuiltinResources.ReadBytes("Lua/" + path);
}
