/*
 * Builds the assets of an open bundle and caches them by name and produced type. Load settles
 * which type a request yields, then takes the cached object or has Import build one; a sprite goes
 * back through Load for its texture. ReadEntry touches only the archive, so a worker can fetch the
 * bytes beforehand and hand them over as a Preread. A failed import is logged and gives null, and
 * nothing is cached for it.
 */
namespace Zenlo.Engine;

public sealed partial class AssetBundle
{
    /// <summary>The cached asset for an entry and type, else the entry read (or <paramref name="preread"/> used) and built.</summary>
    internal EngineObject? Load(BundleManifest.AssetEntry entry, Type requested, Preread? preread)
    {
        BundleAssetKind kind = BundleImporter.KindOf(entry);
        Type natural = BundleImporter.NaturalType(kind, entry.Type);
        Type? produced = BundleImporter.Produces(kind, natural, requested);
        if (produced is null) return null;
        // The key is the produced type, not the requested one, so requests that resolve to the
        // same type share one object.
        EngineObject? asset = Cached(entry.Name, produced) ?? Import(entry, kind, produced, preread);
        // A component request loads and caches the whole template, then picks the component from
        // its root.
        if (asset is GameObject go && typeof(Component).IsAssignableFrom(requested)) return go.GetComponent(requested);
        return asset;
    }

    /// <summary>The bytes an asynchronous load read on a worker thread.</summary>
    internal readonly record struct Preread(byte[]? Data, byte[]? Settings);

    /// <summary>Reads an entry's bytes; any thread.</summary>
    internal Preread ReadEntry(BundleManifest.AssetEntry entry)
        => new(entry.Streaming && BundleImporter.KindOf(entry) == BundleAssetKind.Audio ? null : m_Archive.Read(entry.Entry),
               entry.HasSettings ? m_Archive.Read(entry.SettingsEntry) : null);

    /// <summary>
    /// Gives null when the asset was never built, was collected or has been destroyed. A dead entry
    /// is removed, so the caller builds the asset afresh.
    /// </summary>
    internal EngineObject? Cached(string assetName, Type produced)
    {
        if (!m_Loaded.TryGetValue((assetName, produced), out WeakReference<EngineObject>? weak)) return null;
        if (weak.TryGetTarget(out EngineObject? hit) && IsAlive(hit)) return hit;
        m_Loaded.Remove((assetName, produced));
        return null;
    }

    private EngineObject? Import(BundleManifest.AssetEntry entry, BundleAssetKind kind, Type produced, Preread? preread)
    {
        // Unload disposes the archive, so a load that arrives afterwards gives null without a log
        // line.
        if (!m_Archive.IsOpen) return null;
        string file = m_Archive.FullPath + "!" + entry.Name;
        bool template = kind == BundleAssetKind.Template;
        // The set holds the templates now being built. If A needs B and B needs A, the second Add
        // of A fails and the recursion ends there.
        if (template && !m_LoadingTemplates.Add(entry.Name))
        {
            Log.Error($"{file}: the template refers to itself; the inner reference is left empty.");
            return null;
        }
        if (template && !NestedTemplateLoads.TryEnter())
        {
            // The try block has not been entered yet, so its finally will not take the name out
            // again.
            m_LoadingTemplates.Remove(entry.Name);
            Log.Error($"{file}: templates are nested more than {NestedTemplateLoads.MaxDepth} deep; the inner reference is left empty.");
            return null;
        }
        try
        {
            EngineObject asset;
            if (produced == typeof(Sprite))
            {
                // The sprite shares the texture that loading the image as Texture2D gives.
                if (Load(entry, typeof(Texture2D), preread) is not Texture2D texture) return null;
                // A preread is used even when its settings are null, which means the entry has
                // none. Only a load without a preread reads here.
                byte[]? settings = preread is { } p ? p.Settings : ReadEntry(entry).Settings;
                asset = BundleImporter.ImportSprite(file, entry.Name, texture, settings);
            }
            else if (kind == BundleAssetKind.Audio && entry.Streaming)
            {
                BundleArchive archive = m_Archive;
                string entryName = entry.Entry;
                // The clip receives a function that reads the entry, not its bytes. The locals
                // make the lambda capture the archive instead of this bundle object.
                asset = new AudioClip(Path.GetFileNameWithoutExtension(entry.Name), () => archive.Read(entryName));
            }
            else
            {
                // A preread without data is not taken as final: the entry is read once more here
                // before the bundle is called damaged.
                Preread bytes = preread is { Data: not null } p ? p : ReadEntry(entry);
                if (bytes.Data is null)
                {
                    Log.Error($"{file}: the bundle lists the asset but has no data for it; the bundle is damaged.");
                    return null;
                }
                asset = BundleImporter.Import(kind, file, entry.Name, bytes.Data, bytes.Settings, m_ContentAssets);
            }
            // Reached only after a successful build, so a failed asset is tried again on the next
            // request.
            m_Loaded[(entry.Name, produced)] = new WeakReference<EngineObject>(asset);
            m_ContentAssets.Remember(asset, entry.Name);
            return asset;
        }
        catch (ContentFormatException e)
        {
            Log.Error($"AssetBundle '{name}': couldn't load '{entry.Name}': {e.Message}");
            return null;
        }
        catch (Exception e)
        {
            // Downloaded content is untrusted: whatever goes wrong while reading it, the load fails with one line.
            Log.Error($"AssetBundle '{name}': couldn't read '{entry.Name}': {e.Message}");
            return null;
        }
        finally
        {
            // Runs on every way out of the try block. A name left in the set would make later
            // loads of that template look like self-references, and a missed Leave would use up
            // nesting depth.
            if (template)
            {
                m_LoadingTemplates.Remove(entry.Name);
                NestedTemplateLoads.Leave();
            }
        }
    }
}
