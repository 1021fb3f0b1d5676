namespace Zenlo.Engine;

/// <summary>
/// An open bundle file (".awb", see docs/bundle-format.md): assets loaded by name and type, scenes that
/// <see cref="SceneManager"/> finds while the bundle is open, and the names of the bundles it needs. Assets come
/// out of the file on demand and are cached, so loading a name twice gives the same object. A bundle stays open
/// until <see cref="Unload"/>; one file can be open once at a time.
/// </summary>
public sealed partial class AssetBundle : EngineObject
{
    private static readonly Dictionary<string, AssetBundle> s_Open = new(StringComparer.Ordinal);

    private readonly BundleArchive m_Archive;
    private readonly Dictionary<string, BundleManifest.AssetEntry> m_ByName = new(StringComparer.Ordinal);
    private readonly Dictionary<string, BundleManifest.AssetEntry> m_ByNameIgnoreCase = new(StringComparer.OrdinalIgnoreCase);
    private readonly Dictionary<string, BundleManifest.AssetEntry> m_ByStem = new(StringComparer.Ordinal);
    private readonly Dictionary<string, BundleManifest.AssetEntry?> m_BySuffix = new(StringComparer.Ordinal);
    // Weak, like the loaded objects of any bundle: an asset nothing else holds can be collected while the file is open.
    private readonly Dictionary<(string name, Type produced), WeakReference<EngineObject>> m_Loaded = new();
    private readonly HashSet<string> m_LoadingTemplates = new(StringComparer.Ordinal);
    private readonly BundleContentAssets m_ContentAssets;
    private readonly BundleSceneSource? m_SceneSource;

    static AssetBundle()
    {
        AssetTypes.Register(typeof(AudioClip));
        AssetTypes.Register(typeof(DataAsset));
    }

    private AssetBundle(BundleArchive archive)
    {
        m_Archive = archive;
        BundleManifest manifest = archive.Manifest;
        name = manifest.Name;
        foreach (BundleManifest.AssetEntry a in manifest.Assets)
        {
            m_ByName.TryAdd(a.Name, a);
            m_ByNameIgnoreCase.TryAdd(a.Name, a);
            IndexStem(a);
        }
        m_ContentAssets = new BundleContentAssets(this);
        if (manifest.Scenes.Count > 0)
        {
            m_SceneSource = new BundleSceneSource(this);
            SceneManager.AddSource(m_SceneSource);
        }
        s_Open[archive.FullPath] = this;
    }

    /// <summary>The full path of the file.</summary>
    public string filePath => m_Archive.FullPath;

    /// <summary>True when the bundle holds scenes.</summary>
    public bool isStreamedSceneAssetBundle => m_Archive.Manifest.Scenes.Count > 0;

    internal BundleManifest Manifest => m_Archive.Manifest;
    internal BundleArchive Archive => m_Archive;
    internal IContentAssets ContentAssets => m_ContentAssets;

    /// <summary>Every open bundle.</summary>
    public static IEnumerable<AssetBundle> GetAllLoadedAssetBundles() => s_Open.Values.ToArray();

    /// <summary>Opens a bundle file now. A missing, damaged or already open file gives null and an error in the log.</summary>
    public static AssetBundle? LoadFromFile(string path)
    {
        MainThread.Ensure("AssetBundle.LoadFromFile");
        if (string.IsNullOrEmpty(path))
        {
            Log.Error("AssetBundle.LoadFromFile needs a file path.");
            return null;
        }
        if (!MayRead(path)) return null;
        if (IsOpenElsewhere(path)) return null;
        BundleArchive? archive = null;
        try
        {
            archive = BundleArchive.Open(path);
            return FromArchive(archive);
        }
        catch (Exception e)
        {
            // A downloaded file may be anything: every failure is a failed open, never an exception for the caller.
            archive?.Dispose();
            LogOpenFailure(path, e);
            return null;
        }
    }

    /// <summary>Opens a bundle file on a worker thread; the request finishes on a later frame, with no bundle when the file cannot be opened.</summary>
    public static AssetBundleCreateRequest LoadFromFileAsync(string path)
    {
        MainThread.Ensure("AssetBundle.LoadFromFileAsync");
        return new AssetBundleCreateRequest(path != null && MayRead(path) ? path : "");
    }

    /// <summary>Scripts reach these loaders too: with a path guard in place, a file outside its roots is a failed open.</summary>
    private static bool MayRead(string path)
    {
        if (PathGuard.current is not { } guard || guard.IsAllowed(path, write: false)) return true;
        Log.Error($"AssetBundle: '{path}' is outside the folders the runtime may read.");
        return false;
    }

    /// <summary>Names of the bundles whose assets this one refers to, as its manifest lists them.</summary>
    public string[] GetDependencies() => Manifest.Dependencies.ToArray();

    /// <summary>Every asset name, in file order.</summary>
    public string[] GetAllAssetNames()
    {
        EnsureAlive();
        return Manifest.Assets.Select(a => a.Name).ToArray();
    }

    /// <summary>Every scene path, in file order.</summary>
    public string[] GetAllScenePaths()
    {
        EnsureAlive();
        return Manifest.Scenes.Select(s => s.Path).ToArray();
    }

    /// <summary>True when the bundle has an asset of that name.</summary>
    public bool Contains(string name) => !IsDestroyed && Find(name) is not null;

    /// <summary>The asset of that name as its natural type, or null.</summary>
    public EngineObject? LoadAsset(string name) => LoadAsset(name, typeof(EngineObject));

    public T? LoadAsset<T>(string name) where T : EngineObject => LoadAsset(name, typeof(T)) as T;

    /// <summary>
    /// The asset of that name as <paramref name="type"/> (a component type gives that component of a template's
    /// root; an image gives its texture or sprite), or null when there is none or it cannot be that type.
    /// </summary>
    public EngineObject? LoadAsset(string name, Type type)
    {
        CheckLoad(name, type, "LoadAsset");
        BundleManifest.AssetEntry? entry = Find(name);
        if (entry is null) return null;
        return Load(entry, type, null);
    }

    /// <summary>Starts loading an asset: the entry is read on a worker thread and the asset built on a later frame.</summary>
    public AssetBundleRequest LoadAssetAsync(string name) => LoadAssetAsync(name, typeof(EngineObject));

    public AssetBundleRequest LoadAssetAsync<T>(string name) where T : EngineObject => LoadAssetAsync(name, typeof(T));

    public AssetBundleRequest LoadAssetAsync(string name, Type type)
    {
        CheckLoad(name, type, "LoadAssetAsync");
        return new AssetBundleRequest(this, Find(name), type);
    }

    /// <summary>Every asset of the bundle as its natural type.</summary>
    public EngineObject[] LoadAllAssets() => LoadAllAssets(typeof(EngineObject));

    public T[] LoadAllAssets<T>() where T : EngineObject => LoadAllAssets(typeof(T)).Cast<T>().ToArray();

    /// <summary>Every asset that can be <paramref name="type"/>, in file order (shaders of a shader bundle with <c>typeof(Shader)</c>).</summary>
    public EngineObject[] LoadAllAssets(Type type)
    {
        CheckLoad("*", type, "LoadAllAssets");
        var results = new List<EngineObject>();
        foreach (BundleManifest.AssetEntry entry in Manifest.Assets)
        {
            BundleAssetKind kind = BundleImporter.KindOf(entry);
            // Only what the asset is by nature: an image is a texture here, not also a sprite.
            if (!type.IsAssignableFrom(BundleImporter.NaturalType(kind, entry.Type))) continue;
            if (Load(entry, type, null) is { } asset) results.Add(asset);
        }
        return results.ToArray();
    }

    /// <summary>
    /// Closes the file. With <paramref name="unloadAllLoadedObjects"/> every asset loaded from it is destroyed as
    /// well (instances made from its templates stay, with references to those assets gone); without, they stay
    /// usable. The bundle object is destroyed either way, and its scenes can no longer be loaded.
    /// </summary>
    public void Unload(bool unloadAllLoadedObjects)
    {
        if (IsDestroyed) return;
        MainThread.Ensure("AssetBundle.Unload");
        if (m_SceneSource is not null) SceneManager.RemoveSource(m_SceneSource);
        if (s_Open.TryGetValue(m_Archive.FullPath, out AssetBundle? open) && open == this) s_Open.Remove(m_Archive.FullPath);
        m_Archive.Dispose();
        if (unloadAllLoadedObjects)
        {
            var loaded = new HashSet<EngineObject>(ReferenceEqualityComparer.Instance);
            foreach (WeakReference<EngineObject> w in m_Loaded.Values)
                if (w.TryGetTarget(out EngineObject? asset) && IsAlive(asset) && asset is not Shader) loaded.Add(asset);
            // Sprites before their textures, templates before what they use: nothing is left pointing at a half-destroyed asset.
            foreach (EngineObject asset in loaded.OrderBy(a => a is Texture or Mesh ? 1 : 0)) DestroyImmediate(asset);
        }
        m_Loaded.Clear();
        MarkDestroyed();
    }

    /// <summary>Unloads every open bundle.</summary>
    public static void UnloadAllAssetBundles(bool unloadAllObjects)
    {
        foreach (AssetBundle b in s_Open.Values.ToArray()) b.Unload(unloadAllObjects);
    }

    internal override void DestroyNow() => Unload(false);

    /// <summary>The open bundle whose manifest name is <paramref name="bundleName"/>, or null.</summary>
    internal static AssetBundle? FindOpenByName(string bundleName)
    {
        foreach (AssetBundle b in s_Open.Values) if (b.name == bundleName) return b;
        return null;
    }

    internal static AssetBundle FromArchive(BundleArchive archive) => new(archive);

    internal static bool IsOpenElsewhere(string path)
    {
        string full;
        try { full = Path.GetFullPath(path); }
        catch (Exception e) when (e is ArgumentException or NotSupportedException or PathTooLongException) { return false; }
        if (!s_Open.ContainsKey(full)) return false;
        Log.Error($"AssetBundle: '{full}' is already open; unload the open bundle before opening its file again.");
        return true;
    }

    internal static void LogOpenFailure(string path, Exception e)
    {
        string reason = e switch
        {
            FileNotFoundException or DirectoryNotFoundException => "the file does not exist",
            ContentFormatException c => c.Message,
            _ => e.Message,
        };
        Log.Error($"AssetBundle: couldn't open '{path}': {reason}");
    }

    private void CheckLoad(string name, Type type, string what)
    {
        EnsureAlive();
        MainThread.Ensure("AssetBundle." + what);
        ArgumentNullException.ThrowIfNull(name);
        ArgumentNullException.ThrowIfNull(type);
        if (!typeof(EngineObject).IsAssignableFrom(type))
            throw new ArgumentException($"{type.Name} is not an asset type; bundles hold engine objects (GameObject, Texture2D, Sprite, Material, ...).", nameof(type));
    }

    /// <summary>An asset by its exact name, else ignoring case, else by its name without extension or a trailing part of that.</summary>
    internal BundleManifest.AssetEntry? Find(string name)
    {
        if (m_ByName.TryGetValue(name, out var exact)) return exact;
        if (m_ByNameIgnoreCase.TryGetValue(name, out var loose)) return loose;
        string key = name.Replace('\\', '/').Trim('/');
        if (m_ByStem.TryGetValue(key, out var byStem)) return byStem;
        return m_BySuffix.TryGetValue(key, out var bySuffix) ? bySuffix : null;
    }

    /// <summary>
    /// Lets content files name assets without extension and without the bundle's leading folders:
    /// "Assets/Game/Hero.png" is found as "Assets/Game/Hero", "Game/Hero" and "Hero". A trailing part two assets
    /// share finds neither.
    /// </summary>
    private void IndexStem(BundleManifest.AssetEntry a)
    {
        string stem = BundleImporter.StemOf(a.Name);
        m_ByStem.TryAdd(stem, a);
        for (int i = stem.IndexOf('/'); i >= 0; i = stem.IndexOf('/', i + 1))
        {
            string suffix = stem[(i + 1)..];
            if (suffix.Length == 0) continue;
            if (!m_BySuffix.TryGetValue(suffix, out var existing)) m_BySuffix[suffix] = a;
            else if (existing != a) m_BySuffix[suffix] = null;
        }
    }
}
