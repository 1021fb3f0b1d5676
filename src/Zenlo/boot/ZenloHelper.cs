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

    private static string? s_PersistentDataPath, s_DataPath, s_AssetsPath, s_StaticAssetsPath, s_StaticAssetsIndexPath;
    private static bool s_PathsFixed;
    private static bool s_Started;

    /// <summary>The platform's writable directory, as <see cref="Application.persistentDataPath"/> was at first use.</summary>
    public static string persistentDataPath { get => Paths(ref s_PersistentDataPath); set => SetPath(ref s_PersistentDataPath, value); }
    /// <summary>The scripts' private data directory: <see cref="persistentDataPath"/> + "/data".</summary>
    public static string dataPath { get => Paths(ref s_DataPath); set => SetPath(ref s_DataPath, value); }
    /// <summary>Root of the downloaded scripts, bundles and version files: <see cref="persistentDataPath"/> + "/upd".</summary>
    public static string assetsPath { get => Paths(ref s_AssetsPath); set => SetPath(ref s_AssetsPath, value); }
    /// <summary>The read-only bundles shipped with the application: the streaming-assets directory + "/StaticAssets".</summary>
    public static string staticAssetsPath { get => Paths(ref s_StaticAssetsPath); set => SetPath(ref s_StaticAssetsPath, value); }
    /// <summary><see cref="staticAssetsPath"/> + "/PkgAssets.dat", published to scripts only.</summary>
    public static string staticAssetsIndexPath { get => Paths(ref s_StaticAssetsIndexPath); set => SetPath(ref s_StaticAssetsIndexPath, value); }

    /// <summary>The current world's persistent host object (each world has its own).</summary>
    private static GameObject m_ZenloObject => FrameworkHost.Current.HostObject;
    private static ZenloBehaviour? m_ZenloBehaviour => FrameworkHost.Current.Behaviour;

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

    /// <summary>
    /// The paths are fixed from the application's directories when one is first read or written (not when the type
    /// is first touched, which may be before the host has set those directories).
    /// </summary>
    private static string Paths(ref string? path)
    {
        if (!s_PathsFixed) FixPaths();
        return path!;
    }

    private static void SetPath(ref string? path, string value)
    {
        if (!s_PathsFixed) FixPaths();
        path = value;
    }

    private static void FixPaths()
    {
        string persistent = Application.persistentDataPath;
        s_DataPath = persistent + "/data";
        s_AssetsPath = persistent + "/upd";
        s_StaticAssetsPath = Application.streamingAssetsPath + "/StaticAssets";
        s_StaticAssetsIndexPath = s_StaticAssetsPath + "/PkgAssets.dat";
        s_PersistentDataPath = persistent;
        s_PathsFixed = true;
    }

    /// <summary>The persistent host object.</summary>
    public static GameObject HostObject => EnsureHostObject();

    /// <summary>Subscribes a framework service to the first stage of reload.</summary>
    [Zenlo.Lua.LuaHide] // the first stage belongs to framework services; scripts subscribe to onReload
    public static void AddInternalReloadHandler(Action handler)
    {
        EnsureStarted();
        onInternalReload += handler;
    }

    /// <summary>
    /// Start-up work done once, on first use rather than in a static constructor (whose failure would leave the
    /// type unusable for good): the framework's component types become known to content, and the data and
    /// download folders are created. A folder that cannot be created is reported once; its users fail on their own.
    /// </summary>
    private static void EnsureStarted()
    {
        if (s_Started) return;
        s_Started = true;
        // Content (templates, scenes) may name the framework's components.
        ComponentTypes.RegisterAssembly(typeof(ZenloHelper).Assembly);
        ComponentTypes.RegisterAssembly(typeof(Zenlo.Engine.Tweening.TweenAnimation).Assembly);
        ComponentTypes.RegisterAssembly(typeof(Zenlo.Engine.UI.Canvas).Assembly);
        ComponentTypes.RegisterAssembly(typeof(Zenlo.Engine.Cameras.CameraBrain).Assembly);
        AssetTypes.Register(typeof(CamTrackStorage));
        foreach (string folder in new[] { dataPath, assetsPath })
        {
            try { Directory.CreateDirectory(folder); }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
            {
                Log.Error($"ZenloHelper: cannot create the folder '{folder}': {e.Message}");
            }
        }
    }

    /// <summary>
    /// The host object of the current world. It survives every scene load, so in a running player it is made once;
    /// a fresh engine world (tests) gets a new one.
    /// </summary>
    private static GameObject EnsureHostObject() => m_ZenloObject;

    /// <summary>Makes a world's host object: from the built-in template when there is one, kept across scene loads.</summary>
    internal static GameObject NewHostObject()
    {
        EnsureStarted();
        GameObject host = CreateHostObject();
        host.name = HostObjectName;
        EngineObject.DontDestroyOnLoad(host);
        return host;
    }

    /// <summary>The current world's one driver of type T on the host object, added through <see cref="CreateModule{T}"/> on first use.</summary>
    internal static T GetModule<T>() where T : Component, new() => FrameworkHost.Current.Module<T>();

    /// <summary>An instance of the built-in "__ZENLO__" template when the content ships one (a missing or broken one is normal), else an empty object.</summary>
    private static GameObject CreateHostObject()
    {
        GameObject? template = Resources.Load<GameObject>(HostObjectName);
        if (template is not null)
        {
            try { return EngineObject.Instantiate(template); }
            catch (Exception e)
            {
                Log.Error($"ZenloHelper: the \"{HostObjectName}\" template could not be copied ({e.Message}); an empty host object is used.");
            }
        }
        return new GameObject(HostObjectName);
    }

    /// <summary>Adds a component of type T to the host object and returns it (the framework services' per-frame drivers).</summary>
    public static T CreateModule<T>() where T : Component, new() => EnsureHostObject().AddComponent<T>();

    /// <summary>Runs a frame-stepped task on the host object; nothing when the host component is missing.</summary>
    public static Coroutine? StartCoroutine(IEnumerator routine)
    {
        return m_ZenloBehaviour is { } host ? host.StartCoroutine(routine) : null;
    }

    /// <summary>Stops a task started with <see cref="StartCoroutine"/>.</summary>
    public static void StopCoroutine(Coroutine? routine)
    {
        if (m_ZenloBehaviour is { } host) host.StopCoroutine(routine);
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

    /// <summary>Forwards the engine's application events from the host object, and the back key.</summary>
    public sealed class ZenloBehaviour : Behaviour
    {
        /// <summary>
        /// Escape released (the device's back button): the views are asked first, also when no script listens;
        /// then <see cref="onBackButtonPressed"/> says whether one of them took it.
        /// </summary>
        protected override void Update()
        {
            if (!Input.GetKeyUp(KeyCode.Escape)) return;
            bool handled = UIViewRoot.OnBackButtonPressed();
            onBackButtonPressed?.Invoke(handled);
        }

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
