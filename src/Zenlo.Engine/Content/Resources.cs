namespace Zenlo.Engine;

/// <summary>
/// Built-in resources: files under a root folder (by default "Resources" inside <see cref="Application.dataPath"/>),
/// loaded by their path relative to it without extension ("Textures/Icon"). Loaded assets are cached per path and
/// type, so the same object comes back until it is unloaded. A missing path gives null; a broken file gives null
/// and an error in the log naming the file and the reason.
/// </summary>
public static partial class Resources
{
    private static string? s_Root;

    /// <summary>
    /// The resources folder. Setting it forgets every cached asset (the assets themselves stay usable). With a
    /// <see cref="PathGuard.current"/> installed it must be a folder files may be read from.
    /// </summary>
    public static string root
    {
        get => s_Root ?? Path.Combine(Application.dataPath, "Resources");
        set
        {
            // Scripts reach this setter; it must not open the rest of the disk to Load.
            if (!string.IsNullOrEmpty(value)) PathGuard.current?.CheckRead(value);
            s_Root = string.IsNullOrEmpty(value) ? null : Path.GetFullPath(value);
            ClearCache();
        }
    }

    /// <summary>Resolves asset references of content files against the resources.</summary>
    public static IContentAssets contentAssets { get; } = new ResourcesContentAssets();

    /// <summary>The asset at <paramref name="path"/> of its natural type (template, material, texture, mesh, font or text).</summary>
    public static EngineObject? Load(string path) => Load(path, typeof(EngineObject));

    /// <summary>The asset at <paramref name="path"/> as <typeparamref name="T"/>; a component type gives that component of a template's root.</summary>
    public static T? Load<T>(string path) where T : EngineObject => Load(path, typeof(T)) as T;

    /// <summary>The asset at <paramref name="path"/> as <paramref name="type"/>, or null.</summary>
    public static EngineObject? Load(string path, Type type)
    {
        CheckType(type);
        MainThread.Ensure("Resources.Load");
        string? stem = NormalizePath(path);
        if (stem is null) return null;
        ResourceCandidate? candidate = Resolve(stem, type);
        return candidate is { } c ? LoadCandidate(c, null) : null;
    }

    /// <summary>Starts loading in the background; the request finishes on a later frame.</summary>
    public static ResourceRequest LoadAsync(string path) => LoadAsync(path, typeof(EngineObject));

    public static ResourceRequest LoadAsync<T>(string path) where T : EngineObject => LoadAsync(path, typeof(T));

    public static ResourceRequest LoadAsync(string path, Type type)
    {
        CheckType(type);
        MainThread.Ensure("Resources.LoadAsync");
        return new ResourceRequest(path, type);
    }

    /// <summary>Every asset of the type in the folder at <paramref name="path"/> and its subfolders ("" for all), or the asset at that path.</summary>
    public static EngineObject[] LoadAll(string path) => LoadAll(path, typeof(EngineObject));

    public static T[] LoadAll<T>(string path) where T : EngineObject => LoadAll(path, typeof(T)).Cast<T>().ToArray();

    public static EngineObject[] LoadAll(string path, Type type)
    {
        CheckType(type);
        MainThread.Ensure("Resources.LoadAll");
        path ??= "";
        string? stem = path.Trim('/', '\\').Length == 0 ? "" : NormalizePath(path);
        if (stem is null) return Array.Empty<EngineObject>();
        var results = new List<EngineObject>();
        var seen = new HashSet<EngineObject>();
        foreach (string found in AllStems(stem))
            if (Resolve(found, type) is { } c && LoadCandidate(c, null) is { } asset && seen.Add(asset)) results.Add(asset);
        return results.ToArray();
    }

    /// <summary>
    /// Releases an asset's device memory and forgets it: the next load reads the file again. The object itself stays
    /// usable for whoever holds it. Templates and components are released by <see cref="UnloadUnusedAssets"/> instead.
    /// </summary>
    public static void UnloadAsset(EngineObject? asset)
    {
        if (asset is null) return;
        if (asset is GameObject or Component)
        {
            Log.Error($"UnloadAsset takes an asset such as a texture or mesh; '{asset}' is a scene object or component. Drop your references and call UnloadUnusedAssets.");
            return;
        }
        Forget(asset);
        switch (asset)
        {
            case Texture t when GraphicsDevice.Current is { } device: device.ReleaseTexture(t); break;
            case Mesh m when GraphicsDevice.Current is { } device: device.ReleaseMesh(m); break;
        }
    }

    /// <summary>
    /// Starts a sweep that, on the next frame, drops every cached asset that nothing else holds: not a scene object,
    /// not another asset in use, not a script. Their device memory is released.
    /// </summary>
    public static AsyncOperation UnloadUnusedAssets()
    {
        MainThread.Ensure("Resources.UnloadUnusedAssets");
        return new UnloadUnusedAssetsOperation();
    }

    /// <summary>The resource path an asset was loaded from (a template's root component gives the template's path); null for others.</summary>
    public static string? GetPath(EngineObject asset)
    {
        ArgumentNullException.ThrowIfNull(asset);
        if (s_Paths.TryGetValue(asset, out string? path)) return path;
        return asset is Component c && IsAlive(c) && s_Paths.TryGetValue(c.gameObject, out path) ? path : null;
    }

    private static bool IsAlive(EngineObject o) => EngineObject.IsAlive(o);

    private static void CheckType(Type type)
    {
        ArgumentNullException.ThrowIfNull(type);
        if (!typeof(EngineObject).IsAssignableFrom(type))
            throw new ArgumentException($"{type.Name} is not an asset type; resources load engine objects (TextAsset, Texture2D, Sprite, GameObject, ...).", nameof(type));
    }
}
