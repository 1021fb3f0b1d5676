namespace Zenlo.Engine;

/// <summary>Base of everything attached to a scene object.</summary>
public abstract class Component : EngineObject
{
    private static long s_NextSerial;
    private GameObject? m_GameObject;
    internal long m_Serial;
    internal bool m_Awoken;
    private TypeShape? m_Shape;

    /// <summary>This component's type shape, looked up once (Instantiate and AddComponent hand it over).</summary>
    internal TypeShape Shape
    {
        get => m_Shape ??= TypeShapes.Get(GetType());
        set => m_Shape = value;
    }

    /// <summary>The shape, or null when no shape describes the type and the reflection fallback is off.</summary>
    internal TypeShape? ShapeOrNull => m_Shape ??= TypeShapes.Find(GetType());

    internal void Attach(GameObject go)
    {
        if (m_GameObject is not null) throw new InvalidOperationException("A component can be attached to one scene object only.");
        m_GameObject = go;
        m_Serial = Interlocked.Increment(ref s_NextSerial);
        base.name = go.name;
    }

    /// <summary>The scene object this component is attached to.</summary>
    public GameObject gameObject
    {
        get
        {
            EnsureAlive();
            return m_GameObject ?? throw new InvalidOperationException("The component is not attached; add it with GameObject.AddComponent.");
        }
    }

    internal GameObject Owner => m_GameObject!;

    public Transform transform => gameObject.m_Transform;

    /// <summary>The owner's name (components share their object's name).</summary>
    public new string name { get => gameObject.name; set => gameObject.name = value; }
    public string tag { get => gameObject.tag; set => gameObject.tag = value; }

    public T? GetComponent<T>() where T : class => gameObject.GetComponent<T>();
    public Component? GetComponent(Type type) => gameObject.GetComponent(type);
    public T[] GetComponents<T>() where T : class => gameObject.GetComponents<T>();
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class => gameObject.GetComponentInChildren<T>(includeInactive);
    public T[] GetComponentsInChildren<T>(bool includeInactive = false) where T : class => gameObject.GetComponentsInChildren<T>(includeInactive);
    public T? GetComponentInParent<T>() where T : class => gameObject.GetComponentInParent<T>();
    public bool CompareTag(string tag) => gameObject.CompareTag(tag);

    /// <summary>Calls a public method by name on every component of the owner (see <see cref="GameObject.SendMessage(string, object?)"/>).</summary>
    public void SendMessage(string methodName, object? value = null) => gameObject.SendMessage(methodName, value);

    /// <summary>Runs once after the component joins an object that is active in the hierarchy.</summary>
    internal virtual void InternalAwake() { }

    /// <summary>Clones authored state into a fresh component; <see cref="ObjectCloner"/> remaps references afterwards.</summary>
    internal virtual void CopyAuthoredStateTo(Component target, CloneContext context) => Shape.CopyFields(this, target, context);

    internal override void DestroyNow() => Lifecycle.DestroyComponent(this);
}
