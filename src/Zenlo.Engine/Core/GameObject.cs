namespace Zenlo.Engine;

/// <summary>
/// A scene object: a named node with a transform, components in order and children in order.
/// It belongs to one scene, to the surviving set, or to no scene when it is a template loaded from content.
/// </summary>
public sealed partial class GameObject : EngineObject
{
    private static long s_NextSerial;
    internal readonly List<Component> m_Components;
    internal Transform m_Transform;
    private bool m_ActiveSelf = true;
    internal bool m_ActiveInHierarchy;
    private string m_Tag = "Untagged";
    private int m_Layer;
    internal Scene? m_Scene;
    internal readonly long m_Serial = Interlocked.Increment(ref s_NextSerial);

    /// <summary>Creates an active object at the root of the active scene.</summary>
    public GameObject() : this("New Game Object") { }

    /// <summary>Creates an active object at the root of the active scene.</summary>
    public GameObject(string name) : this(name, false, false) { }

    /// <summary>Creates an object and adds the given components in order.</summary>
    public GameObject(string name, params Type[] components) : this(name, false, false)
    {
        foreach (Type t in components) AddComponent(t);
    }

    internal GameObject(string name, bool template, bool rectTransform, int componentCapacity = 4)
    {
        m_Components = new List<Component>(componentCapacity);
        this.name = name;
        m_TemplateRoot = template;
        m_Transform = rectTransform ? new RectTransform() : new Transform();
        m_Transform.Attach(this);
        m_Components.Add(m_Transform);
        if (!template)
        {
            SceneManager.AddRoot(this);
            m_ActiveInHierarchy = true;
        }
    }

    /// <summary>Creates a template object: it lives outside every scene, never runs, and is cloned with Instantiate.</summary>
    public static GameObject CreateTemplate(string name, bool rectTransform = false) => new(name, true, rectTransform);

    /// <summary>Creates an active object with a rectangle transform at the root of the active scene (the form of UI objects).</summary>
    public static GameObject CreateWithRectTransform(string name) => new(name, false, true);

    internal bool m_TemplateRoot;

    /// <summary>True for template objects kept outside the scenes (their clones are live).</summary>
    public bool IsTemplate => m_Transform.root.Owner.m_TemplateRoot;

    public Transform transform { get { EnsureAlive(); return m_Transform; } }
    public GameObject gameObject => this;

    /// <summary>The scene the object belongs to; null for templates.</summary>
    public Scene? scene { get { EnsureAlive(); return m_Transform.root.gameObject.m_Scene; } }

    public string tag { get { EnsureAlive(); return m_Tag; } set { EnsureAlive(); m_Tag = value ?? "Untagged"; } }

    public bool CompareTag(string tag) => this.tag == tag;

    /// <summary>The render layer, 0–31.</summary>
    public int layer
    {
        get { EnsureAlive(); return m_Layer; }
        set
        {
            EnsureAlive();
            if (value < 0 || value > 31) throw new ArgumentOutOfRangeException(nameof(value), "A layer is a number from 0 to 31.");
            m_Layer = value;
        }
    }

    public bool activeSelf { get { EnsureAlive(); return m_ActiveSelf; } }
    public bool activeInHierarchy { get { EnsureAlive(); return m_ActiveInHierarchy; } }

    /// <summary>Activates or deactivates the object; components get their enable/disable callbacks.</summary>
    public void SetActive(bool value)
    {
        EnsureAlive();
        if (m_ActiveSelf == value) return;
        m_ActiveSelf = value;
        Transform? parent = m_Transform.parent;
        bool parentActive = parent is null ? !IsTemplate : parent.gameObject.m_ActiveInHierarchy;
        Lifecycle.UpdateHierarchyActive(this, parentActive && value);
    }

    internal void SetActiveSelfSilently(bool value) => m_ActiveSelf = value;

    public IReadOnlyList<Component> components { get { EnsureAlive(); return m_Components; } }

    /// <summary>Adds a component; on an active object its Awake and OnEnable run before this returns.</summary>
    public T AddComponent<T>() where T : Component, new() => (T)AddComponentInstance(new T());

    /// <summary>Adds a component of a runtime type (it needs a public parameterless constructor).</summary>
    public Component AddComponent(Type type)
    {
        if (!typeof(Component).IsAssignableFrom(type) || type.IsAbstract)
            throw new ArgumentException($"{type.Name} is not a concrete component type.", nameof(type));
        if (typeof(Transform).IsAssignableFrom(type))
            throw new ArgumentException("A scene object has exactly one transform; it cannot be added.", nameof(type));
        TypeShape shape = TypeShapes.Get(type);
        var component = (Component)shape.Create();
        component.Shape = shape;
        return AddComponentInstance(component);
    }

    internal Component AddComponentInstance(Component component)
    {
        EnsureAlive();
        component.Attach(this);
        m_Components.Add(component);
        Lifecycle.OnComponentAdded(component);
        return component;
    }

    internal void RemoveComponentEntry(Component c) => m_Components.Remove(c);

    public T? GetComponent<T>() where T : class
    {
        EnsureAlive();
        foreach (Component c in m_Components)
            if (c is T t && !c.IsDestroyed) return t;
        return null;
    }

    public Component? GetComponent(Type type)
    {
        EnsureAlive();
        foreach (Component c in m_Components)
            if (type.IsInstanceOfType(c) && !c.IsDestroyed) return c;
        return null;
    }

    public bool TryGetComponent<T>(out T? component) where T : class => (component = GetComponent<T>()) is not null;

    public T[] GetComponents<T>() where T : class
    {
        var list = new List<T>();
        GetComponents(list);
        return list.ToArray();
    }

    public void GetComponents<T>(List<T> results) where T : class
    {
        EnsureAlive();
        results.Clear();
        foreach (Component c in m_Components)
            if (c is T t && !c.IsDestroyed) results.Add(t);
    }

    /// <summary>First component of type T on this object or its descendants (depth first).</summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        EnsureAlive();
        if (includeInactive || m_ActiveInHierarchy || IsTemplate)
        {
            T? own = GetComponent<T>();
            if (own is not null) return own;
        }
        foreach (Transform child in m_Transform.m_Children)
        {
            T? found = child.gameObject.GetComponentInChildren<T>(includeInactive);
            if (found is not null) return found;
        }
        return null;
    }

    public T[] GetComponentsInChildren<T>(bool includeInactive = false) where T : class
    {
        var list = new List<T>();
        CollectInChildren(list, includeInactive);
        return list.ToArray();
    }

    private void CollectInChildren<T>(List<T> list, bool includeInactive) where T : class
    {
        if (!includeInactive && !m_ActiveInHierarchy && !IsTemplate) return;
        foreach (Component c in m_Components)
            if (c is T t && !c.IsDestroyed) list.Add(t);
        foreach (Transform child in m_Transform.m_Children)
            child.gameObject.CollectInChildren(list, includeInactive);
    }

    /// <summary>First component of type T on this object or its ancestors.</summary>
    public T? GetComponentInParent<T>() where T : class
    {
        for (Transform? t = transform; t is not null; t = t.parent)
        {
            T? found = t.gameObject.GetComponent<T>();
            if (found is not null) return found;
        }
        return null;
    }

    /// <summary>Finds an active object in the loaded scenes by name, or by a slash path from a root.</summary>
    public static GameObject? Find(string name) => SceneManager.FindActiveObject(name);

    /// <summary>The first active object with the given tag.</summary>
    public static GameObject? FindWithTag(string tag) => SceneManager.FindActiveObject(go => go.m_Tag == tag);

    internal override void DestroyNow() => Lifecycle.DestroyGameObject(this);
}
