using Zenlo.Engine;

namespace Zenlo;

/// <summary>
/// A pool of scene objects made from asset templates, keyed by asset path. Free objects wait, inactive, under the
/// container "#GOP#" + name; borrowing takes the most recently returned one or makes a new instance.
/// </summary>
[Zenlo.Lua.LuaExport]
public sealed class GameObjectPool : Disposable
{
    private GameObject? m_ObjectContainer;
    private readonly List<GameObject> m_Made = new();

    /// <summary>The pool's name (its container is "#GOP#" + name).</summary>
    public string name { get; private set; } = "";

    /// <summary>Objects this pool made that are alive and lent out (not back in the pool).</summary>
    public int CountOut
    {
        get
        {
            int n = 0;
            foreach (GameObject o in m_Made)
                if (EngineObject.IsAlive(o) && (m_ObjectContainer is null || !EngineObject.IsAlive(m_ObjectContainer) || o.transform.parent != m_ObjectContainer.transform)) n++;
            return n;
        }
    }
    private readonly Dictionary<string, Stack<GameObject>> m_AssetObjects = new(StringComparer.Ordinal);

    /// <summary>A pool whose container survives scene loads.</summary>
    public GameObjectPool(string name) : this(name, null, true) { }

    public GameObjectPool(string name, bool dontDestroyOnLoad) : this(name, null, dontDestroyOnLoad) { }

    public GameObjectPool(string name, Transform? parent, bool dontDestroyOnLoad)
    {
        this.name = name;
        m_ObjectContainer = new GameObject("#GOP#" + name);
        m_ObjectContainer.SetActive(false);
        if (parent is not null) m_ObjectContainer.transform.SetParent(parent, false);
        if (dontDestroyOnLoad) EngineObject.DontDestroyOnLoad(m_ObjectContainer);
        PoolRegistry.Add(this);
    }

    /// <summary>Borrows an object for a template path; raises an error when the template cannot be loaded.</summary>
    public GameObject BorrowObject(string path) => BorrowObject(path, null);

    public GameObject BorrowObject(string path, Action<GameObject>? onReset)
    {
        GameObject obj = GetObjectFromPool(path) ?? Create(path, LoadTemplate(path));
        onReset?.Invoke(obj);
        return obj;
    }

    /// <summary>Borrows an object; with a free one both callbacks run before this returns, else once the template has loaded.</summary>
    public void BorrowObjectAsync(string path, Action<GameObject>? onComplete) => BorrowObjectAsync(path, null, onComplete);

    public void BorrowObjectAsync(string path, Action<GameObject>? onReset, Action<GameObject>? onComplete)
    {
        if (GetObjectFromPool(path) is { } free)
        {
            onReset?.Invoke(free);
            onComplete?.Invoke(free);
            return;
        }
        Assets.LoadAssetAsync<GameObject>(path, template =>
        {
            // A pool disposed meanwhile makes nothing; a template that did not load gives no callback.
            if (!EngineObject.IsAlive(m_ObjectContainer) || template is null) return;
            GameObject obj = Create(path, template);
            onReset?.Invoke(obj);
            onComplete?.Invoke(obj);
        });
    }

    /// <summary>Takes an object back when this pool lends its path; any other object is destroyed.</summary>
    public void ReturnObject(GameObject obj)
    {
        if (!EngineObject.IsAlive(obj)) return;
        if (EngineObject.IsAlive(m_ObjectContainer) && obj.GetComponent<PoolObject>() is { } marker && m_AssetObjects.TryGetValue(marker.value, out Stack<GameObject>? stack))
        {
            stack.Push(obj);
            obj.transform.SetParent(m_ObjectContainer!.transform, false);
            return;
        }
        EngineObject.Destroy(obj);
    }

    /// <summary>The most recently returned free object for a path, or nothing.</summary>
    internal GameObject? GetObjectFromPool(string path)
    {
        if (!m_AssetObjects.TryGetValue(path, out Stack<GameObject>? stack))
        {
            stack = new Stack<GameObject>();
            m_AssetObjects[path] = stack;
        }
        while (stack.Count > 0)
        {
            GameObject obj = stack.Pop();
            // An object destroyed while pooled (its container went with a scene) cannot be lent again.
            if (EngineObject.IsAlive(obj)) return obj;
        }
        return null;
    }

    protected override void DisposeManagedObjects()
    {
        m_AssetObjects.Clear();
        if (EngineObject.IsAlive(m_ObjectContainer)) EngineObject.Destroy(m_ObjectContainer);
        m_ObjectContainer = null;
    }

    private static GameObject LoadTemplate(string path)
        => Assets.LoadAsset<GameObject>(path) ?? throw new InvalidOperationException($"GameObjectPool: the template '{path}' could not be loaded, so nothing can be made from it.");

    private GameObject Create(string path, GameObject template)
    {
        if (!EngineObject.IsAlive(m_ObjectContainer)) throw new ObjectDisposedException(nameof(GameObjectPool), "The pool was disposed; make a new one.");
        GameObject obj = EngineObject.Instantiate(template, m_ObjectContainer!.transform);
        (obj.GetComponent<PoolObject>() ?? obj.AddComponent<PoolObject>()).value = path;
        m_Made.RemoveAll(static o => !EngineObject.IsAlive(o));
        m_Made.Add(obj);
        return obj;
    }

    /// <summary>Remembers which template path a pooled object was made from.</summary>
    public sealed class PoolObject : Component
    {
        public string value = "";
    }
}
