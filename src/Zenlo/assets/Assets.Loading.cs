using System.Collections;
using Zenlo.Engine;

namespace Zenlo;

public static partial class Assets
{
    private const string ResourcesFolder = "/Resources/";

    /// <summary>Loads an asset now: from the cache, from its bundle, or from the built-in resources; nothing when there is none.</summary>
    public static EngineObject? LoadAsset(string path, Type type)
    {
        ArgumentNullException.ThrowIfNull(path);
        ArgumentNullException.ThrowIfNull(type);
        EnsureStarted();
        if (FindCached(path, type) is { } hit) return hit;
        string name = GetAssetName(ref path, out AssetBundleReference? bundle);
        if (TryGetCacheValue(name, type) is { } cached) return cached;
        EngineObject? obj = bundle is not null ? bundle.LoadAsset(path, name, type) : Resources.Load(BuiltinPath(path), type);
        TrySetCacheValue(name, type, obj);
        return obj;
    }

    public static T? LoadAsset<T>(string path) where T : EngineObject => LoadAsset(path, typeof(T)) as T;

    /// <summary>Loads an asset as a task on the loading driver and calls back with it (or nothing).</summary>
    public static void LoadAssetAsync(string path, Type type, Action<EngineObject?>? callback)
    {
        ArgumentNullException.ThrowIfNull(path);
        ArgumentNullException.ThrowIfNull(type);
        m_AssetsBehaviour.StartCoroutine(LoadAssetTask(path, type, callback));
    }

    /// <summary>Loads an asset as a task; the result finishes when the load has.</summary>
    public static Async<EngineObject> LoadAssetAsync(string path, Type type)
    {
        var result = new Async<EngineObject>();
        LoadAssetAsync(path, type, obj =>
        {
            result.asset = obj;
            result.isDone = true;
        });
        return result;
    }

    public static void LoadAssetAsync<T>(string path, Action<T?>? callback) where T : EngineObject
        => LoadAssetAsync(path, typeof(T), callback is null ? null : obj => callback(obj as T));

    public static Async<T> LoadAssetAsync<T>(string path) where T : EngineObject
    {
        var result = new Async<T>();
        LoadAssetAsync(path, typeof(T), obj =>
        {
            result.asset = obj as T;
            result.isDone = true;
        });
        return result;
    }

    private static IEnumerator LoadAssetTask(string path, Type type, Action<EngineObject?>? callback)
    {
        // Spreads many requests of one frame over the next few.
        for (int frames = RandomSource.Current.Next(1, 5); frames > 0; frames--) yield return null;
        EngineObject? obj = null;
        // The loading steps run guarded, so a load of broken content always ends with a callback (of nothing).
        IEnumerator load = LoadAssetSteps(path, type, loaded => obj = loaded);
        while (true)
        {
            try
            {
                if (!load.MoveNext()) break;
            }
            catch (Exception e)
            {
                Log.Error($"Assets: couldn't load '{path}': {e.Message}");
                obj = null;
                break;
            }
            yield return load.Current;
        }
        callback?.Invoke(obj is not null && type.IsInstanceOfType(obj) ? obj : null);
    }

    private static IEnumerator LoadAssetSteps(string path, Type type, Action<EngineObject?> done)
    {
        string name = GetAssetName(ref path, out AssetBundleReference? bundle);
        EngineObject? obj = TryGetCacheValue(name, type);
        if (obj is null)
        {
            if (bundle is not null)
            {
                IEnumerator load = bundle.LoadAssetAsync(path, name, type, loaded => obj = loaded);
                while (load.MoveNext()) yield return load.Current;
            }
            else
            {
                ResourceRequest request = Resources.LoadAsync(BuiltinPath(path), type);
                while (!request.isDone) yield return null;
                obj = request.asset;
                if (!ReferenceEquals(obj, TryGetCacheValue(name, type))) TrySetCacheValue(name, type, obj);
            }
        }
        done(obj);
    }

    /// <summary>A lookup path as a built-in resource path: the part after its last "/Resources/", without extension.</summary>
    private static string BuiltinPath(string path)
    {
        int resources = path.LastIndexOf(ResourcesFolder, StringComparison.Ordinal);
        if (resources > 0) path = path[(resources + ResourcesFolder.Length)..];
        string extension = Path.GetExtension(path);
        return extension.Length > 0 ? path[..^extension.Length] : path;
    }

    /// <summary>Opens the bundle of a scene now (a direct use); the path needs its ".unity" extension.</summary>
    public static void LoadScene(string path)
    {
        ArgumentNullException.ThrowIfNull(path);
        EnsureStarted();
        GetAssetName(ref path, out AssetBundleReference? bundle);
        bundle?.Ref(true, false);
    }

    /// <summary>A task that opens the bundle of a scene; it ends at once when the scene is not in a bundle.</summary>
    public static IEnumerator LoadSceneAsync(string path)
    {
        ArgumentNullException.ThrowIfNull(path);
        EnsureStarted();
        GetAssetName(ref path, out AssetBundleReference? bundle);
        if (bundle is null) yield break;
        IEnumerator opening = bundle.RefAsync(true);
        while (opening.MoveNext()) yield return opening.Current;
    }
}
