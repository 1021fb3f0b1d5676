using System.Buffers;

namespace Zenlo.Engine;

/// <summary>The component lifecycle: awake, enable, start, disable, destroy, in the engine's fixed order.</summary>
internal static class Lifecycle
{
    /// <summary>Calls a hook, logging its exception instead of letting it end the frame.</summary>
    public static void Invoke(Behaviour b, Action<Behaviour> hook)
    {
        try { hook(b); }
        catch (Exception e) { Log.Exception(e); }
    }

    public static void OnComponentAdded(Component c)
    {
        GameObject go = c.Owner;
        if (!go.m_ActiveInHierarchy) return;
        Awaken(c);
        if (c is Behaviour b && IsAlive(b) && b.EnabledFlag) Enable(b);
    }

    private static bool IsAlive(Component c) => !c.IsDestroyed;

    private static void Awaken(Component c)
    {
        if (c.m_Awoken) return;
        c.m_Awoken = true;
        c.InternalAwake();
    }

    public static void Enable(Behaviour b)
    {
        if (b.m_EnabledInWorld || b.IsDestroyed) return;
        b.m_EnabledInWorld = true;
        Invoke(b, static x => x.CallOnEnable());
        if (b.IsDestroyed || !b.m_EnabledInWorld) return;
        World world = World.Current;
        if (!b.m_Started) world.QueueStart(b);
        else world.Updates.Add(b);
    }

    public static void Disable(Behaviour b)
    {
        if (!b.m_EnabledInWorld) return;
        b.m_EnabledInWorld = false;
        World.Current.Updates.Remove(b);
        Invoke(b, static x => x.CallOnDisable());
    }

    /// <summary>Runs a queued Start; the component then joins the update lists.</summary>
    public static void RunStart(Behaviour b)
    {
        b.m_StartQueued = false;
        if (b.m_Started || b.IsDestroyed || !b.m_EnabledInWorld) return;
        b.m_Started = true;
        Invoke(b, static x => x.CallStart());
        if (!b.IsDestroyed && b.m_EnabledInWorld) World.Current.Updates.Add(b);
    }

    /// <summary>Brings the hierarchy under <paramref name="go"/> to the active state its flags and parent imply.</summary>
    public static void UpdateHierarchyActive(GameObject go, bool active)
    {
        if (go.IsDestroyed) return;
        bool now = active && go.activeSelf && !go.IsTemplate;
        // When this object's state does not flip, neither does any child's.
        if (now == go.m_ActiveInHierarchy) return;
        if (now)
        {
            go.m_ActiveInHierarchy = true;
            // Snapshots: hooks may add or remove components and children.
            Component[] comps = Snapshot(go.m_Components, out int count);
            try
            {
                for (int i = 0; i < count; i++)
                {
                    Component c = comps[i];
                    if (c.IsDestroyed || !go.m_ActiveInHierarchy) continue;
                    Awaken(c);
                    if (c is Behaviour b && !b.IsDestroyed && b.EnabledFlag && go.m_ActiveInHierarchy) Enable(b);
                }
            }
            finally { Release(comps); }
            Transform[] children = Snapshot(go.m_Transform.m_Children, out count);
            try
            {
                for (int i = 0; i < count; i++) UpdateHierarchyActive(children[i].gameObject, go.m_ActiveInHierarchy);
            }
            finally { Release(children); }
        }
        else
        {
            go.m_ActiveInHierarchy = false;
            Component[] comps = Snapshot(go.m_Components, out int count);
            try
            {
                for (int i = 0; i < count; i++)
                {
                    if (comps[i] is Behaviour b)
                    {
                        Disable(b);
                        World.Current.Coroutines.StopAll(b);
                    }
                }
            }
            finally { Release(comps); }
            Transform[] children = Snapshot(go.m_Transform.m_Children, out count);
            try
            {
                for (int i = 0; i < count; i++) UpdateHierarchyActive(children[i].gameObject, false);
            }
            finally { Release(children); }
        }
    }

    /// <summary>A pooled copy of <paramref name="list"/>, so activating a clone does not allocate per object.</summary>
    private static T[] Snapshot<T>(List<T> list, out int count) where T : class
    {
        count = list.Count;
        if (count == 0) return Array.Empty<T>();
        T[] copy = ArrayPool<T>.Shared.Rent(count);
        list.CopyTo(copy);
        return copy;
    }

    private static void Release<T>(T[] snapshot) where T : class
    {
        if (snapshot.Length > 0) ArrayPool<T>.Shared.Return(snapshot, clearArray: true);
    }

    public static void DestroyGameObject(GameObject go)
    {
        if (go.IsDestroyed) return;
        // Deactivate first so every enabled component gets OnDisable before any OnDestroy.
        if (go.m_ActiveInHierarchy) UpdateHierarchyActive(go, false);
        if (go.IsDestroyed) return;
        TearDown(go);
        go.m_Transform.DetachForDestroy();
        SceneManager.RemoveRoot(go);
    }

    private static void TearDown(GameObject go)
    {
        if (go.IsDestroyed) return;
        Component[] comps = Snapshot(go.m_Components, out int count);
        try
        {
            for (int i = 0; i < count; i++)
            {
                Component c = comps[i];
                if (c.IsDestroyed) continue;
                if (c is Behaviour b)
                {
                    World.Current.Coroutines.StopAll(b);
                    if (b.m_Awoken) Invoke(b, static x => x.CallOnDestroy());
                }
                c.MarkDestroyed();
            }
        }
        finally { Release(comps); }
        go.MarkDestroyed();
        Transform[] children = Snapshot(go.m_Transform.m_Children, out count);
        try
        {
            for (int i = 0; i < count; i++) TearDown(children[i].Owner);
        }
        finally { Release(children); }
    }

    public static void DestroyComponent(Component c)
    {
        if (c.IsDestroyed) return;
        if (c is Transform)
            throw new InvalidOperationException("A transform cannot be destroyed on its own; destroy its scene object instead.");
        if (c is Behaviour b)
        {
            Disable(b);
            World.Current.Coroutines.StopAll(b);
            if (b.m_Awoken) Invoke(b, static x => x.CallOnDestroy());
        }
        c.MarkDestroyed();
        c.Owner.RemoveComponentEntry(c);
    }
}
