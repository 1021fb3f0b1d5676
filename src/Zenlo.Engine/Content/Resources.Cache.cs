using System.Runtime.CompilerServices;

namespace Zenlo.Engine;

public static partial class Resources
{
    private static readonly Dictionary<(string stem, Type type), EngineObject> s_Cache = new();
    // Weak on the asset, so knowing an asset's path never keeps it alive.
    private static readonly ConditionalWeakTable<EngineObject, string> s_Paths = new();
    private static readonly HashSet<string> s_LoadingTemplates = new(StringComparer.Ordinal);

    /// <summary>The cached asset for a candidate, else the file read (or <paramref name="preread"/> used) and imported.</summary>
    internal static EngineObject? LoadCandidate(ResourceCandidate c, (byte[] data, byte[]? sidecar)? preread)
    {
        EngineObject? asset = Cached(c.File.Stem, c.Produced) ?? Import(c, preread);
        if (asset is GameObject go && c.Component is { } component) return go.GetComponent(component);
        return asset;
    }

    internal static EngineObject? Cached(string stem, Type produced)
    {
        if (!s_Cache.TryGetValue((stem, produced), out EngineObject? hit)) return null;
        if (EngineObject.IsAlive(hit)) return hit;
        // Destroyed by its owner: load afresh.
        s_Cache.Remove((stem, produced));
        return null;
    }

    private static EngineObject? Import(ResourceCandidate c, (byte[] data, byte[]? sidecar)? preread)
    {
        ResourceFile file = c.File;
        bool template = file.Kind == ResourceKind.Template;
        if (template && !s_LoadingTemplates.Add(file.Stem))
        {
            Log.Error($"{file.FullPath}: the template refers to itself (through '{file.Stem}'); the inner reference is left empty.");
            return null;
        }
        if (template && !NestedTemplateLoads.TryEnter())
        {
            s_LoadingTemplates.Remove(file.Stem);
            Log.Error($"{file.FullPath}: templates are nested more than {NestedTemplateLoads.MaxDepth} deep; the inner reference is left empty.");
            return null;
        }
        try
        {
            EngineObject asset;
            if (c.Produced == typeof(Sprite))
            {
                // The sprite shares the texture that Load<Texture2D> of the same path gives.
                var texture = (Texture2D?)(Cached(file.Stem, typeof(Texture2D)) ?? Import(c with { Produced = typeof(Texture2D) }, preread));
                if (texture is null) return null;
                byte[]? sidecar = preread is { } p ? p.sidecar : ReadSidecar(file);
                asset = ResourceImporter.ImportSprite(file, texture, sidecar);
            }
            else
            {
                (byte[] data, byte[]? sidecar) = preread ?? ReadFiles(file);
                asset = ResourceImporter.Import(file, c.Produced, data, sidecar);
            }
            Remember(file.Stem, c.Produced, asset);
            return asset;
        }
        catch (ContentFormatException e)
        {
            Log.Error($"Resources: couldn't load '{file.Stem}': {e.Message}");
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Resources: couldn't read '{file.FullPath}': {e.Message}");
            return null;
        }
        catch (Exception e)
        {
            // Whatever else breaks while reading a file, the load fails with one line instead of escaping.
            Log.Error($"Resources: couldn't load '{file.Stem}': {file.FullPath}: {e.Message}");
            return null;
        }
        finally
        {
            if (template)
            {
                s_LoadingTemplates.Remove(file.Stem);
                NestedTemplateLoads.Leave();
            }
        }
    }

    internal static void Remember(string stem, Type produced, EngineObject asset)
    {
        s_Cache[(stem, produced)] = asset;
        s_Paths.AddOrUpdate(asset, stem);
    }

    private static void Forget(EngineObject asset)
    {
        // Sprites cut from a forgotten texture go too, so a new sprite and texture of the path stay paired.
        foreach (var key in s_Cache.Where(kv => ReferenceEquals(kv.Value, asset) || (kv.Value is Sprite s && ReferenceEquals(s.texture, asset)))
                     .Select(kv => kv.Key).ToList())
            s_Cache.Remove(key);
    }

    private static void ClearCache() => s_Cache.Clear();

    /// <summary>
    /// Drops cached assets that nothing else holds. The cache lets go of every asset for one full collection;
    /// what survives is held by scene objects, other live assets or scripts, and goes back into the cache.
    /// </summary>
    internal static void SweepUnused()
    {
        List<(string, Type, WeakReference<EngineObject>, object?, bool)> weak = LetGo();
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        foreach ((string stem, Type type, WeakReference<EngineObject> reference, object? deviceData, bool isTexture) in weak)
        {
            if (reference.TryGetTarget(out EngineObject? asset) && EngineObject.IsAlive(asset))
            {
                s_Cache.TryAdd((stem, type), asset);
                continue;
            }
            if (deviceData is not null) ReleaseDeviceData(deviceData, isTexture);
        }
    }

    // Kept out of line so no local of this frame holds an asset during the collection.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static List<(string, Type, WeakReference<EngineObject>, object?, bool)> LetGo()
    {
        var weak = new List<(string, Type, WeakReference<EngineObject>, object?, bool)>(s_Cache.Count);
        foreach (KeyValuePair<(string stem, Type type), EngineObject> kv in s_Cache)
        {
            object? deviceData = kv.Value switch { Texture t => t.deviceData, Mesh m => m.deviceData, _ => null };
            weak.Add((kv.Key.stem, kv.Key.type, new WeakReference<EngineObject>(kv.Value), deviceData, kv.Value is Texture));
        }
        s_Cache.Clear();
        return weak;
    }

    /// <summary>The asset is gone but the device still holds its memory: hand the device a stand-in carrying that data.</summary>
    private static void ReleaseDeviceData(object deviceData, bool isTexture)
    {
        if (GraphicsDevice.Current is not { } device) return;
        if (isTexture) device.ReleaseTexture(new Texture2D(1, 1) { deviceData = deviceData });
        else device.ReleaseMesh(new Mesh { deviceData = deviceData });
    }
}
