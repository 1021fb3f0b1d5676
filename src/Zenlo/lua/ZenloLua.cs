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

    private static string m_RootPath = "";
    private static readonly List<string> m_PackagePathList = new();
    private static readonly LuaFunctionRef m_CreateLuaBehaviour;
    private static readonly LuaFunctionRef s_CallClass;
    private static LuaEnvironment s_Env;

    static ZenloLua()
    {
        foreach (LogType type in Enum.GetValues<LogType>()) Log.SetStackTraceEnabled(type, false);
        s_Env = new LuaEnvironment();
        s_Env.DoString("if math and math.randomseed then math.randomseed(" + RandomSource.Seed.ToString(System.Globalization.CultureInfo.InvariantCulture) + ") end", "ZenloRandomSeed");
        ZenloBindings.Register(s_Env);
        s_Env.AddLoader(LoadFile);
        s_Env.DoString("__zenlo_reload_global = {}", "ZenloLuaInit");
        s_Env.DoString(CreateBehaviourChunk, "CreateLuaBehaviour");
        m_CreateLuaBehaviour = G.Get<LuaFunctionRef>("__create_luabehaviour")
            ?? throw new InvalidOperationException("The Lua environment lost __create_luabehaviour.");
        byte[] classLibrary = BuiltinResources.ReadBytes("middleclass.lua")
            ?? throw new InvalidOperationException("The built-in resource \"middleclass.lua\" is missing from the content folder.");
        object?[] results = s_Env.DoBytes(classLibrary, "ZenloInitClass");
        G.Set("class", results.Length > 0 ? results[0] : null);
        G.Set("__ANDROID", true);
        G.Set("__UNITY_VERSION", Application.engineVersion);
        s_CallClass = s_Env.LoadString("local clazz = ... return clazz()", "CreateInstance");
    }

    /// <summary>The one environment.</summary>
    public static LuaEnvironment Env { get => s_Env; set => s_Env = value ?? throw new ArgumentNullException(nameof(value)); }

    /// <summary>The environment's global table.</summary>
    public static LuaTableRef G => s_Env.Global;

    /// <summary>Fallback byte source for scripts; the boot installs the built-in script loader.</summary>
    public static Func<string, byte[]?>? loader { get; set; }

    /// <summary>Root of the downloaded script tree: the set root, else <see cref="ZenloHelper.assetsPath"/> + "/Lua".</summary>
    public static string rootPath
    {
        get => m_RootPath.Length > 0 ? m_RootPath : ZenloHelper.assetsPath + "/Lua";
        set => m_RootPath = value ?? "";
    }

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
        return LoadBytes(name) ?? throw new LuaScriptException("Can't find " + name, "");
    }

    /// <summary>One lookup in the three byte sources: the downloaded tree, then the loader, else the ".bytes" text asset.</summary>
    public static byte[]? LoadBytes(string path)
    {
        byte[]? downloaded = Assets.LoadBytes(rootPath + "/" + path);
        if (downloaded is not null) return downloaded;
        if (loader is not null) return loader(path);
        return Assets.LoadTextAssetBytes(path + ".bytes");
    }

    /// <summary>Calls a Lua class without arguments and returns a new reference to the instance.</summary>
    public static LuaTableRef CreateInstance(LuaTableRef clazz)
    {
        object?[] r = s_CallClass.Call(clazz);
        return r.Length > 0 && r[0] is LuaTableRef instance
            ? instance
            : throw new LuaScriptException("Calling the class did not return an instance table.", "");
    }

    /// <summary>The Lua object of a Lua-driven component: requires the module and calls the class it returns.</summary>
    public static LuaTableRef CreateLuaBehaviour(string scriptName)
    {
        object?[] r = m_CreateLuaBehaviour.Call(scriptName);
        return r.Length > 0 && r[0] is LuaTableRef instance
            ? instance
            : throw new LuaScriptException($"Module '{scriptName}' did not make a Lua object.", "");
    }

    /// <summary>Text of the built-in resource "Lua/" + path, as the boot's fallback loader.</summary>
    internal static byte[]? BuiltinScript(string path) => BuiltinResources.ReadBytes("Lua/" + path);
}
