namespace Zenlo.Engine;

/// <summary>
/// An asset being loaded from a bundle: the entry is read on a worker thread and the asset built on the main
/// thread on a later frame. Loads of an asset already loaded give the same object. Reading <see cref="asset"/>
/// early finishes the load at once.
/// </summary>
public sealed class AssetBundleRequest : AsyncOperation
{
    private readonly int m_StartFrame = Time.frameCount;
    private readonly AssetBundle m_Bundle;
    private readonly BundleManifest.AssetEntry? m_Entry;
    private readonly Type m_Type;
    private readonly Task<AssetBundle.Preread>? m_Read;
    private EngineObject? m_Asset;

    internal AssetBundleRequest(AssetBundle bundle, BundleManifest.AssetEntry? entry, Type type)
    {
        m_Bundle = bundle;
        m_Entry = entry;
        m_Type = type;
        if (entry is not null && !IsCached(entry)) m_Read = Task.Run(() => bundle.ReadEntry(entry));
    }

    /// <summary>The loaded asset; null when the bundle has no such asset of that type, or was unloaded meanwhile.</summary>
    public EngineObject? asset
    {
        get
        {
            if (!isDone)
            {
                MainThread.Ensure("AssetBundleRequest.asset");
                Complete();
            }
            return m_Asset;
        }
    }

    /// <summary>The loaded asset as a one-element array, or empty.</summary>
    public EngineObject[] allAssets => asset is { } a ? new[] { a } : Array.Empty<EngineObject>();

    protected internal override void Poll()
    {
        if (Time.frameCount <= m_StartFrame) return;
        if (m_Read is { IsCompleted: false }) return;
        Complete();
    }

    private bool IsCached(BundleManifest.AssetEntry entry)
    {
        BundleAssetKind kind = BundleImporter.KindOf(entry);
        Type? produced = BundleImporter.Produces(kind, BundleImporter.NaturalType(kind, entry.Type), m_Type);
        return produced is not null && m_Bundle.Cached(entry.Name, produced) is not null;
    }

    private void Complete()
    {
        if (isDone) return;
        progress = 1f;
        try
        {
            if (m_Entry is not null && EngineObject.IsAlive(m_Bundle))
            {
                AssetBundle.Preread? preread = m_Read?.GetAwaiter().GetResult();
                // Another load of the same asset may have finished first; Load then shares its object.
                m_Asset = m_Bundle.Load(m_Entry, m_Type, preread);
            }
        }
        catch (Exception e)
        {
            // Any failure ends the load without an asset, so nothing waits on it for ever.
            m_Asset = null;
            Log.Error($"AssetBundle '{m_Bundle.name}': couldn't read '{m_Entry?.Name}': {e.Message}");
        }
        finally
        {
            MarkDone();
        }
    }
}
