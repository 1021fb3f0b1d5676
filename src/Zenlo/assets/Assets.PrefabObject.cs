using Zenlo.Engine;

namespace Zenlo;

public static partial class Assets
{
    /// <summary>
    /// Marks a template loaded from a bundle, and so every instance of it: counts the live instances per template,
    /// and forgets the template when the last one is destroyed, so the next sweep can release its bundle.
    /// </summary>
    public sealed class PrefabObject : Engine.Behaviour
    {
        private static readonly Dictionary<GameObject, int> m_PrefabInstances = new(ReferenceEqualityComparer.Instance);

        /// <summary>The lookup path of the template.</summary>
        public string path = "";
        private GameObject? m_Prefab;

        /// <summary>Live instances of a template (0 when none are counted).</summary>
        public static int InstanceCount(GameObject template) => m_PrefabInstances.TryGetValue(template, out int n) ? n : 0;

        protected override void Awake()
        {
            string lookup = path;
            string assetName = GetAssetName(ref lookup, out AssetBundleReference? bundle);
            if (bundle is null) return;
            m_Prefab = TryGetCacheValue(assetName, typeof(GameObject)) as GameObject;
            if (m_Prefab is null) return;
            m_PrefabInstances[m_Prefab] = InstanceCount(m_Prefab) + 1;
        }

        protected override void OnDestroy()
        {
            if (m_Prefab is not { } template || !EngineObject.IsAlive(template)) return;
            m_Prefab = null;
            if (m_PrefabInstances.TryGetValue(template, out int count) && count > 1)
            {
                m_PrefabInstances[template] = count - 1;
                return;
            }
            m_PrefabInstances.Remove(template);
            if (template.GetComponent<PrefabObject>() is { } marker) DestroyImmediate(marker);
            string lookup = path;
            string assetName = GetAssetName(ref lookup, out AssetBundleReference? bundle);
            bundle?.ReleaseObject(template);
            RemoveCacheValue(assetName, typeof(GameObject));
        }

    }
}
