namespace Zenlo.Engine;

/// <summary>
/// Base of every engine object (scene objects, components, assets). An object is alive until it is destroyed;
/// after that every member raises <see cref="ObjectDestroyedException"/>. Check <see cref="IsAlive"/> first.
/// </summary>
public abstract class EngineObject
{
    private static int s_NextInstanceId;
    private readonly int m_InstanceId = Interlocked.Increment(ref s_NextInstanceId);
    private string m_Name = "";
    private bool m_Destroyed;
    internal bool m_DestroyQueued;

    /// <summary>While Instantiate copies this object: its clone, which references to it are remapped to.</summary>
    internal EngineObject? m_CloneTarget;

    /// <summary>The object's name.</summary>
    public string name
    {
        get { EnsureAlive(); return m_Name; }
        set { EnsureAlive(); m_Name = value ?? ""; }
    }

    /// <summary>A number unique to this object for the life of the process.</summary>
    public int GetInstanceID() => m_InstanceId;

    /// <summary>True once the object was destroyed.</summary>
    public bool IsDestroyed => m_Destroyed;

    /// <summary>True when <paramref name="obj"/> is not null and not destroyed.</summary>
    public static bool IsAlive(EngineObject? obj) => obj is not null && !obj.m_Destroyed;

    /// <summary>Raises a clear error when the object was destroyed.</summary>
    protected internal void EnsureAlive()
    {
        if (m_Destroyed)
            throw new ObjectDestroyedException(GetType().Name, m_Name);
    }

    internal void MarkDestroyed()
    {
        if (m_Destroyed) return;
        m_Destroyed = true;
        OnObjectDestroyed();
    }

    /// <summary>Called once when the object is destroyed; assets release their device resources here.</summary>
    private protected virtual void OnObjectDestroyed() { }

    /// <summary>Destroys the object at the end of the current frame.</summary>
    public static void Destroy(EngineObject? obj)
    {
        if (obj is null || obj.m_Destroyed || obj.m_DestroyQueued) return;
        obj.m_DestroyQueued = true;
        World.Current.QueueDestroy(obj);
    }

    /// <summary>Destroys the object after <paramref name="delay"/> seconds of game time.</summary>
    public static void Destroy(EngineObject? obj, float delay)
    {
        if (obj is null) return;
        if (delay <= 0f) { Destroy(obj); return; }
        World.Current.QueueDestroy(obj, delay);
    }

    /// <summary>Destroys the object now, running its teardown callbacks before returning.</summary>
    public static void DestroyImmediate(EngineObject? obj)
    {
        if (obj is null || obj.m_Destroyed) return;
        obj.DestroyNow();
    }

    internal virtual void DestroyNow() => MarkDestroyed();

    /// <summary>Keeps a scene object (its root) alive across single scene loads.</summary>
    public static void DontDestroyOnLoad(EngineObject obj)
    {
        GameObject go = obj as GameObject ?? (obj as Component)?.gameObject
            ?? throw new ArgumentException("DontDestroyOnLoad takes a scene object or a component.", nameof(obj));
        SceneManager.MoveToSurviving(go.transform.root.gameObject);
    }

    /// <summary>Clones a scene object (with its hierarchy) or a component's object, remapping inner references.</summary>
    public static T Instantiate<T>(T original) where T : EngineObject => Instantiate(original, null, false);

    /// <summary>Clones under <paramref name="parent"/>, keeping the original's local placement.</summary>
    public static T Instantiate<T>(T original, Transform? parent) where T : EngineObject => Instantiate(original, parent, false);

    /// <summary>Clones under <paramref name="parent"/>; with <paramref name="worldPositionStays"/> the clone keeps the original's world placement.</summary>
    public static T Instantiate<T>(T original, Transform? parent, bool worldPositionStays) where T : EngineObject
        => ObjectCloner.Clone(original, parent, worldPositionStays, null, null);

    /// <summary>Clones at a world position and rotation.</summary>
    public static T Instantiate<T>(T original, Vector3 position, Quaternion rotation) where T : EngineObject
        => ObjectCloner.Clone(original, null, false, position, rotation);

    /// <summary>Clones under a parent at a world position and rotation.</summary>
    public static T Instantiate<T>(T original, Vector3 position, Quaternion rotation, Transform? parent) where T : EngineObject
        => ObjectCloner.Clone(original, parent, false, position, rotation);

    /// <summary>Makes a copy of an asset; scene objects and components go through <see cref="ObjectCloner"/>.</summary>
    protected internal virtual EngineObject CloneAsset()
        => throw new NotSupportedException($"{GetType().Name} cannot be cloned.");

    public override string ToString() => m_Destroyed ? $"<destroyed {GetType().Name}>" : $"{m_Name} ({GetType().Name})";
}
