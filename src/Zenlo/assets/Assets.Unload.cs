using System.Collections;
using Zenlo.Engine;

namespace Zenlo;

public static partial class Assets
{
    /// <summary>Stops every load (their callbacks never run), empties the cache and clears every bundle reference. The index stays.</summary>
    public static void UnloadAllAssets()
    {
        if (EngineObject.IsAlive(m_AssetsBehaviour)) m_AssetsBehaviour!.StopAllCoroutines();
        foreach (WeakReference reference in m_AssetTypeReferences.Values) m_ObjRefPool.Release(reference);
        m_AssetTypeReferences.Clear();
        foreach (AssetBundleReference bundle in m_ManifestBundles.Values) bundle.Clear();
    }

    /// <summary>Starts the unused-asset sweep on the host object.</summary>
    public static void UnloadUnusedAssets() => ZenloHelper.StartCoroutine(UnloadUnusedAssetsAsync());

    /// <summary>
    /// The sweep: the engine collects what nothing holds, dead cache entries are dropped, then every bundle
    /// releases its direct use if none of its assets or scenes is alive.
    /// </summary>
    public static IEnumerator UnloadUnusedAssetsAsync()
    {
        AsyncOperation collection = Resources.UnloadUnusedAssets();
        while (!collection.isDone) yield return null;
        List<(string, Type)>? dead = null;
        foreach (KeyValuePair<(string name, Type type), WeakReference> entry in m_AssetTypeReferences)
        {
            if (IsAlive(entry.Value)) continue;
            m_ObjRefPool.Release(entry.Value);
            (dead ??= new List<(string, Type)>()).Add(entry.Key);
        }
        if (dead is not null)
            foreach ((string, Type) key in dead) m_AssetTypeReferences.Remove(key);
        foreach (int index in m_ManifestBundles.Keys.Order().ToArray()) m_ManifestBundles[index].Unref(true);
    }
}
