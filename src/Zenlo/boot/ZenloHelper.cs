using System.Collections;
using Zenlo.Engine;

namespace Zenlo;

/// <summary>
/// The module's process-wide host: its paths, the persistent host object "__ZENLO__" on which the framework's
/// per-frame modules live, the application hooks scripts subscribe to, and a few scene utilities.
/// </summary>
[Zenlo.Lua.LuaExport]
public static partial class ZenloHelper
{
    /// <summary>Framework version string.</summary>
    public const string version = "3.3.1";
    /// <summary>File extension of asset bundle files.</summary>
    public const string ZenloAssetExtension = ".awb";
    /// <summary>File name of the asset index bundle.</summary>
    public const string ZenloAssetIndexName = "ZenloAssetIndex.awb";
    /// <summary>File name of the shared shader bundle.</summary>
    public const string ZenloShaderBundleName = "ZenloUnityShaders.awb";
    /// <summary>Name of the persistent host object.</summary>
    public const string HostObjectName = "__ZENLO__";

    /// <summary>Callback type for screen size changes.</summary>
    public delegate void OnScreenSizeChanged(int width, int height);

    public static string persistentDataPath;
    public static string dataPath;
    public static string assetsPath;
    public static string staticAssetsPath;
    public static string staticAssetsIndexPath;

    private static GameObject? m_ZenloObject;
    private static ZenloBehaviour? m_ZenloBehaviour;

    /// <summary>Slot for scripts; the runtime never raises it.</summary>
    public static OnScreenSizeChanged? onScreenSizeChanged;
    /// <summary>Scripts' reload handlers: the second stage of a reload.</summary>
    public static Action? onReload;
    /// <summary>Framework reload handlers: the first stage of a reload. Not visible to scripts.</summary>
    internal static Action? onInternalReload;
    public static Action? onAppQuit;
    public static Action<bool>? onAppPause;
    public static Action<bool>? onAppFocus;
    /// <summary>Back key released; the argument says whether a view consumed it.</summary>
    public static Action<bool>? onBackButtonPressed;

    private static readonly Action s_ReloadAction = RunReload;

    static ZenloHelper()
    {
        // Content (templates, scenes) may name the framework's components.
        ComponentTypes.RegisterAssembly(typeof(ZenloHelper).Assembly);
        ComponentTypes.RegisterAssembly(typeof(Zenlo.Engine.Tweening.TweenAnimation).Assembly);
        ComponentTypes.RegisterAssembly(typeof(Zenlo.Engine.UI.Canvas).Assembly);
        persistentDataPath = Application.persistentDataPath;
        dataPath = persistentDataPath + "/data";
        assetsPath = persistentDataPath + "/upd";
        staticAssetsPath = Application.streamingAssetsPath + "/StaticAssets";
        staticAssetsIndexPath = staticAssetsPath + "/PkgAssets.dat";
        Directory.CreateDirectory(dataPath);
        Directory.CreateDirectory(assetsPath);
        SafePaths.Configure();
        EnsureHostObject();
    }

    /// <summary>The persistent host object.</summary>
    public static GameObject HostObject => EnsureHostObject();

    /// <summary>Subscribes a framework service to the first stage of reload.</summary>
    [Zenlo.Lua.LuaHide] // the first stage belongs to framework services; scripts subscribe to onReload
    public static void AddInternalReloadHandler(Action handler) => onInternalReload += handler;

    /// <summary>
    /// Makes sure the host object exists. It survives every scene load, so in a running player this creates it once;
    /// a fresh engine world (tests) gets a new one.
    /// </summary>
    private static GameObject EnsureHostObject()
    {
        if (EngineObject.IsAlive(m_ZenloObject)) return m_ZenloObject!;
        // The built-in content may ship a "__ZENLO__" template; a missing one is normal.
        GameObject? template = Resources.Load<GameObject>(HostObjectName);
        GameObject host = template is not null ? EngineObject.Instantiate(template) : new GameObject(HostObjectName);
        host.name = HostObjectName;
        EngineObject.DontDestroyOnLoad(host);
        m_ZenloObject = host;
        m_ZenloBehaviour = host.AddComponent<ZenloBehaviour>();
        return host;
    }

    /// <summary>Adds a component of type T to the host object and returns it (the framework services' per-frame drivers).</summary>
    public static T CreateModule<T>() where T : Component, new() => EnsureHostObject().AddComponent<T>();

    /// <summary>Runs a frame-stepped task on the host object; nothing when the host component is missing.</summary>
    public static Coroutine? StartCoroutine(IEnumerator routine)
    {
        EnsureHostObject();
        return EngineObject.IsAlive(m_ZenloBehaviour) ? m_ZenloBehaviour!.StartCoroutine(routine) : null;
    }

    /// <summary>Stops a task started with <see cref="StartCoroutine"/>.</summary>
    public static void StopCoroutine(Coroutine? routine)
    {
        if (EngineObject.IsAlive(m_ZenloBehaviour)) m_ZenloBehaviour!.StopCoroutine(routine);
    }

    /// <summary>Two-stage reload on the next scheduler tick; requests before it runs collapse into one.</summary>
    public static void Reload() => Scheduler.Timeout(s_ReloadAction);

    private static void RunReload()
    {
        onInternalReload?.Invoke();
        onReload?.Invoke();
    }

    /// <summary>Sets the layer of an object and of all its descendants, inactive ones included.</summary>
    public static void SetLayer(GameObject go, int layer)
    {
        go.layer = layer;
        foreach (Transform child in go.transform.Children()) SetLayer(child.gameObject, layer);
    }

    /// <summary>
    /// Hands the file name to the engine's screenshot capture; a relative name goes under the persistent data path.
    /// The file must be one scripts may write (<see cref="SafePaths"/>).
    /// </summary>
    public static void CaptureScreenshot(string fileName)
    {
        if (string.IsNullOrWhiteSpace(fileName)) throw new ArgumentException("A screenshot needs a file name.", nameof(fileName));
        string path = Path.IsPathRooted(fileName) ? fileName : Path.Combine(Application.persistentDataPath, fileName);
        ScreenCapture.CaptureScreenshot(SafePaths.ForWrite(path));
    }

    /// <summary>False only for an engine object that has been destroyed.</summary>
    public static bool ObjectValidCheck(object? value) => value is not EngineObject eo || EngineObject.IsAlive(eo);

    /// <summary>Forwards the engine's application events from the host object.</summary>
    public sealed class ZenloBehaviour : Behaviour
    {
        /// <summary>Runs the back-key check each frame; the view root installs it.</summary>
        internal static Action? BackKeyCheck { get; set; }

        protected override void Update() => BackKeyCheck?.Invoke();
        protected override void OnApplicationQuit() => onAppQuit?.Invoke();
        protected override void OnApplicationPause(bool paused) => onAppPause?.Invoke(paused);
        protected override void OnApplicationFocus(bool focused) => onAppFocus?.Invoke(focused);
    }

    /// <summary>The material a UI graphic had before it was grayed.</summary>
    public sealed class MaterialStorage : Component
    {
        public Material? material;
    }
}
