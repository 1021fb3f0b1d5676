using Zenlo.Engine;

namespace Zenlo;

/// <summary>
/// Loads every asset by path: from a bundle the asset index lists (opening it and the bundles it needs, counting
/// references) or else from the built-in resources, synchronously or as a frame-stepped task. Loaded objects are
/// cached weakly by name and type; bundles whose assets are gone are released by the unused-asset sweep.
/// </summary>
[Zenlo.Lua.LuaExport]
public static partial class Assets
{
    private static readonly Dictionary<(string name, Type type), WeakReference> m_AssetTypeReferences = new(CacheKeyComparer.s_Instance);
    private static readonly Dictionary<(string name, Type type), WeakReference>.AlternateLookup<CacheKey> s_CacheByName = m_AssetTypeReferences.GetAlternateLookup<CacheKey>();
    private static readonly ObjectPool<WeakReference> m_ObjRefPool = new(static () => new WeakReference(null), null, static r => r.Target = null);

    private static bool s_Started;

    /// <summary>
    /// Starts the service on first use: registers the index type and joins the reload and scene-unload events.
    /// Done here rather than in a static constructor, whose failure would leave the type unusable for good.
    /// </summary>
    private static void EnsureStarted()
    {
        if (s_Started) return;
        AssetTypes.Register(typeof(AssetsManifest));
        ZenloHelper.AddInternalReloadHandler(UnloadAllAssets);
        SceneManager.sceneUnloaded += static _ => UnloadUnusedAssets();
        s_Started = true;
    }

    /// <summary>The current world's loading driver, made on first use.</summary>
    private static AssetsBehaviour m_AssetsBehaviour
    {
        get
        {
            EnsureStarted();
            return ZenloHelper.GetModule<AssetsBehaviour>();
        }
    }

    /// <summary>
    /// Raw file bytes. Under <see cref="ZenloHelper.assetsPath"/> a path whose relative part is in the built-in
    /// set gives nothing (the built-in copy wins); otherwise the file's bytes, or nothing when it does not exist.
    /// The path must lie in the runtime's folders (<see cref="SafePaths"/>).
    /// </summary>
    public static byte[]? LoadBytes(string path)
    {
        if (string.IsNullOrEmpty(path)) return null;
        SafePaths.ForRead(path);
        return LoadDownloadedBytes(path);
    }

    /// <summary><see cref="LoadBytes"/> without the folder check, for the script loader's own root.</summary>
    internal static byte[]? LoadDownloadedBytes(string path)
    {
        if (string.IsNullOrEmpty(path)) return null;
        string root = ZenloHelper.assetsPath;
        if (path.Length > root.Length + 1 && path.StartsWith(root, StringComparison.Ordinal) && path[root.Length] is '/' or '\\')
        {
            string relative = path[(root.Length + 1)..].Replace('\\', '/');
            if (IsBuiltin(relative)) return null;
        }
        return ReadFile(path);
    }

    private static byte[]? ReadFile(string path)
    {
        if (!File.Exists(path)) return null;
        try { return File.ReadAllBytes(path); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Assets.LoadBytes: cannot read {path}: {e.Message}");
            return null;
        }
    }

    /// <summary>The bytes of a built-in text asset, or nothing.</summary>
    internal static byte[]? LoadTextAssetBytes(string path) => BuiltinResources.ReadBytes(path);

    /// <summary>The empty component on the host object that runs the asynchronous loads.</summary>
    public sealed class AssetsBehaviour : Engine.Behaviour
    {
    }
}
