using System.Collections;
using Zenlo.Engine;

namespace Zenlo;

public static partial class Assets
{
    /// <summary>
    /// The reference-counted handle of one index bundle: opens its file (and its dependencies) on demand, remembers
    /// the assets loaded from it, and closes it when nothing refers to it any more.
    /// </summary>
    public sealed class AssetBundleReference
    {
        private readonly AssetsManifest.Bundle m_Bundle;
        private bool m_Used;
        private AssetBundle? m_AssetBundle;
        private AssetBundleCreateRequest? m_AssetBundleCreateRequest;
        // The last open finished without a bundle (missing or damaged file): waiting loads end instead of waiting forever.
        private bool m_OpenFailed;
        private Shader[]? m_Shaders;
        private Queue<WeakReference>? m_LoadedAssets;
        private Dictionary<(string name, Type type), AssetBundleRequest>? m_Requests;
        // Every bundle this one needs, directly or through others, each once, dependencies before their dependents.
        private AssetBundleReference[]? m_Needed;

        public AssetBundleReference(AssetsManifest.Bundle bundle)
        {
            ArgumentNullException.ThrowIfNull(bundle);
            // Records come from a downloaded index, where any list may be missing.
            bundle.name ??= "";
            bundle.assets ??= Array.Empty<AssetsManifest.Asset>();
            bundle.scenes ??= Array.Empty<string>();
            bundle.depends ??= Array.Empty<int>();
            m_Bundle = bundle;
        }

        public string name => m_Bundle.name;

        /// <summary>Direct use, dependency references, the shader bundle's own reference and waiting asynchronous loads.</summary>
        public int referenceCount { get; set; }

        /// <summary>Who took the first reference, as <see cref="openerProbe"/> described it; none when nobody asked.</summary>
        [Zenlo.Lua.LuaHide]
        public string? openedBy { get; set; }

        /// <summary>True while an asset or scene of this bundle is in direct use.</summary>
        public bool isUsed => m_Used;

        /// <summary>The open bundle file, or nothing. Opening the shader bundle takes a permanent reference and keeps its shaders.</summary>
        public AssetBundle? assetBundle
        {
            get => EngineObject.IsAlive(m_AssetBundle) ? m_AssetBundle : null;
            set
            {
                m_AssetBundle = value;
                if (value is null) return;
                m_OpenFailed = false;
                if (EngineObject.IsAlive(value) && value.name == ZenloHelper.ZenloShaderBundleName && (m_Shaders is null || m_Shaders.Length == 0))
                {
                    referenceCount++;
                    m_Shaders = value.LoadAllAssets<Shader>();
                }
            }
        }

        /// <summary>The shaders of the shader bundle once it has been opened.</summary>
        public Shader[]? shaders => m_Shaders;

        /// <summary>
        /// True when the file is open, or its last open finished without a bundle, and every dependency is done too.
        /// A finished pending open is collected first.
        /// </summary>
        public bool isDone
        {
            get
            {
                if (!IsOpenOrFailed()) return false;
                foreach (AssetBundleReference d in Needed())
                    if (!d.IsOpenOrFailed()) return false;
                return true;
            }
        }

        /// <summary>
        /// Takes a reference and makes sure the file is open or opening. A counted reference also counts one on every
        /// bundle this one needs, directly or through others (each once), and opens them.
        /// </summary>
        public void Ref(bool used, bool async)
        {
            if (!used || !m_Used)
            {
                foreach (AssetBundleReference d in Needed())
                {
                    d.referenceCount++;
                    d.Open(async);
                }
                if (referenceCount == 0 && openerProbe is { } probe) openedBy = probe();
                referenceCount++;
                if (used)
                {
                    m_Used = true;
                    m_LoadedAssets ??= new Queue<WeakReference>();
                }
            }
            Open(async);
        }

        private void Open(bool async)
        {
            if (assetBundle is not null) return;
            if (async)
            {
                if (m_AssetBundleCreateRequest is null)
                {
                    m_OpenFailed = false;
                    m_AssetBundleCreateRequest = AssetBundle.LoadFromFileAsync(GetAssetPath(name));
                }
                else CollectFinishedOpen();
                return;
            }
            if (m_AssetBundleCreateRequest is { } pending)
            {
                if (pending.isDone) assetBundle = pending.assetBundle;
                else pending.assetBundle?.Unload(false);
                m_AssetBundleCreateRequest = null;
            }
            if (assetBundle is null)
            {
                assetBundle = AssetBundle.LoadFromFile(GetAssetPath(name));
                m_OpenFailed = assetBundle is null;
            }
        }

        /// <summary><see cref="Ref"/> asynchronously, then waits a frame at a time until <see cref="isDone"/>.</summary>
        public IEnumerator RefAsync(bool used)
        {
            Ref(used, true);
            while (!isDone) yield return null;
        }

        /// <summary>Releases a reference: a direct one only once nothing loaded from the bundle is alive and none of its scenes is loaded.</summary>
        public void Unref(bool used)
        {
            if (used)
            {
                if (!m_Used) return;
                if (m_Requests is { Count: > 0 }) return;
                if (HasLiveAssets()) return;
                if (HasLoadedScene()) return;
                m_Used = false;
            }
            if (referenceCount <= 0) return;
            ReleaseCount();
            AssetBundleReference[] needed = Needed();
            // Dependents before their dependencies, the reverse of taking.
            for (int i = needed.Length - 1; i >= 0; i--)
                if (needed[i].referenceCount > 0) needed[i].ReleaseCount();
        }

        private void ReleaseCount()
        {
            referenceCount--;
            if (referenceCount == 0) UnloadAssetBundle(true);
        }

        /// <summary>Forgets everything: no use, no references, no loads; the file is closed keeping the loaded objects.</summary>
        public void Clear()
        {
            m_Used = false;
            referenceCount = 0;
            m_Requests?.Clear();
            m_Shaders = null;
            m_OpenFailed = false;
            if (m_AssetBundleCreateRequest is { } pending)
            {
                // Finished or not, a bundle the open produced is closed: nobody will take it any more, and an open
                // file left behind would refuse the next open of the same file.
                pending.assetBundle?.Unload(false);
                m_AssetBundleCreateRequest = null;
            }
            UnloadAssetBundle(false);
            if (m_LoadedAssets is { } loaded)
            {
                while (loaded.Count > 0) ReleaseReference(loaded.Dequeue());
            }
        }

        /// <summary>Closes the file, destroying the objects loaded from it when asked.</summary>
        public void UnloadAssetBundle(bool unloadAllLoadedObjects)
        {
            AssetBundle? open = assetBundle;
            m_AssetBundle = null;
            open?.Unload(unloadAllLoadedObjects);
        }

        /// <summary>Loads an asset now: a direct reference, then the asset named <paramref name="assetName"/> from the open file.</summary>
        public EngineObject? LoadAsset(string path, string assetName, Type type)
        {
            Ref(true, false);
            EngineObject? asset = assetBundle?.LoadAsset(assetName, LoadType(assetName, type));
            return LoadObjectFromAsset(path, type, asset);
        }

        /// <summary>Loads an asset as a frame-stepped task; loads of one (name, type) in flight share one engine load.</summary>
        public IEnumerator LoadAssetAsync(string path, string assetName, Type type, Action<EngineObject?> callback)
        {
            referenceCount++;
            IEnumerator opening = RefAsync(true);
            while (opening.MoveNext()) yield return opening.Current;
            referenceCount--;

            EngineObject? cached = TryGetCacheValue(assetName, type);
            if (cached is not null)
            {
                UnloadUnusedBundle(cached);
                callback(cached);
                yield break;
            }

            (string, Type) key = (assetName, type);
            m_Requests ??= new Dictionary<(string name, Type type), AssetBundleRequest>();
            if (!m_Requests.TryGetValue(key, out AssetBundleRequest? request) && assetBundle is { } open)
            {
                request = open.LoadAssetAsync(assetName, LoadType(assetName, type));
                m_Requests[key] = request;
            }
            while (TryGetCacheValue(assetName, type) is null && request is { isDone: false }) yield return null;

            m_Requests.Remove(key);
            EngineObject? obj = TryGetCacheValue(assetName, type);
            if (obj is null)
            {
                obj = LoadObjectFromAsset(path, type, request?.asset);
                TrySetCacheValue(assetName, type, obj);
            }
            if (obj is not null) UnloadUnusedBundle(obj);
            callback(obj);
        }

        /// <summary>What the caller gets for a loaded asset: a template marked with its path, a template's component, or the asset.</summary>
        public EngineObject? LoadObjectFromAsset(string path, Type type, EngineObject? asset)
        {
            EngineObject? result;
            if (type == typeof(GameObject))
            {
                if (asset is GameObject template)
                {
                    // The bundle may hand back a template it still holds; it keeps its one marker.
                    PrefabObject marker = template.GetComponent<PrefabObject>() ?? template.AddComponent<PrefabObject>();
                    marker.path = path;
                    result = template;
                }
                else result = null;
            }
            else if (path.EndsWith(PrefabExtension, StringComparison.Ordinal))
            {
                result = asset is GameObject template ? template.GetComponent(type) : asset is Component c && type.IsInstanceOfType(c) ? c : null;
            }
            else result = asset;
            if (result is not null) CollectObject(result);
            UnloadUnusedBundle(result);
            return result;
        }

        /// <summary>Remembers an object loaded from this bundle.</summary>
        public void CollectObject(EngineObject obj)
        {
            m_LoadedAssets ??= new Queue<WeakReference>();
            m_LoadedAssets.Enqueue(TakeReference(obj));
        }

        /// <summary>Forgets an object loaded from this bundle.</summary>
        public void ReleaseObject(EngineObject obj)
        {
            if (m_LoadedAssets is not { } loaded) return;
            for (int i = loaded.Count; i > 0; i--)
            {
                WeakReference reference = loaded.Dequeue();
                if (ReferenceEquals(reference.Target, obj)) ReleaseReference(reference);
                else loaded.Enqueue(reference);
            }
        }

        /// <summary>Closes a single-asset bundle nothing else needs as soon as its asset is out (not for a streaming clip).</summary>
        public void UnloadUnusedBundle(EngineObject? obj)
        {
            if (assetBundle is null) return;
            if (m_Requests is { Count: > 0 }) return;
            if (m_Bundle.assets.Length != 1) return;
            if (m_Bundle.dependents != 0) return;
            if (m_AssetBundleCreateRequest is not null) return;
            if (referenceCount != 1) return;
            if (obj is AudioClip { isStreaming: true }) return;
            UnloadAssetBundle(false);
        }

        public override string ToString() => $"{name} (references {referenceCount}{(m_Used ? ", used" : "")}{(assetBundle is null ? "" : ", open")})";

        private static Type LoadType(string assetName, Type type)
            => assetName.EndsWith(PrefabExtension, StringComparison.Ordinal) ? typeof(GameObject) : type;

        private void CollectFinishedOpen()
        {
            if (m_AssetBundleCreateRequest is not { isDone: true } finished) return;
            m_AssetBundleCreateRequest = null;
            assetBundle = finished.assetBundle;
            m_OpenFailed = assetBundle is null;
        }

        private bool HasLiveAssets()
        {
            if (m_LoadedAssets is not { } loaded) return false;
            bool live = false;
            for (int i = loaded.Count; i > 0; i--)
            {
                WeakReference reference = loaded.Dequeue();
                if (IsAlive(reference))
                {
                    loaded.Enqueue(reference);
                    live = true;
                }
                else ReleaseReference(reference);
            }
            return live;
        }

        private bool HasLoadedScene()
        {
            if (m_Bundle.scenes.Length == 0) return false;
            for (int i = 0; i < SceneManager.sceneCount; i++)
                if (Array.IndexOf(m_Bundle.scenes, SceneManager.GetSceneAt(i).name) >= 0) return true;
            return false;
        }

        private bool IsOpenOrFailed()
        {
            CollectFinishedOpen();
            return assetBundle is not null || m_OpenFailed;
        }

        /// <summary>
        /// The bundles this one needs, found by an iterative walk that visits each bundle once: the index is read
        /// without cycles, and even a cycle added afterwards could neither recurse nor repeat.
        /// </summary>
        private AssetBundleReference[] Needed()
        {
            if (m_Needed is not null) return m_Needed;
            if (m_Bundle.depends is not { Length: > 0 }) return m_Needed = Array.Empty<AssetBundleReference>();
            var order = new List<AssetBundleReference>();
            var seen = new HashSet<AssetBundleReference>(ReferenceEqualityComparer.Instance) { this };
            var stack = new Stack<(AssetBundleReference reference, int next)>();
            stack.Push((this, 0));
            while (stack.Count > 0)
            {
                (AssetBundleReference current, int next) = stack.Pop();
                int[] depends = current.m_Bundle.depends ?? Array.Empty<int>();
                if (next < depends.Length)
                {
                    stack.Push((current, next + 1));
                    if (Dependency(depends[next]) is { } d && seen.Add(d)) stack.Push((d, 0));
                    continue;
                }
                if (current != this) order.Add(current);
            }
            return m_Needed = order.ToArray();
        }

        private static AssetBundleReference? Dependency(int index) => m_ManifestBundles.TryGetValue(index, out AssetBundleReference? d) ? d : null;
    }
}
