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
            // Copy: hooks may add or remove components.
            Component[] comps = go.m_Components.ToArray();
            foreach (Component c in comps)
            {
                if (c.IsDestroyed || !go.m_ActiveInHierarchy) continue;
                Awaken(c);
                if (c is Behaviour b && !b.IsDestroyed && b.EnabledFlag && go.m_ActiveInHierarchy) Enable(b);
            }
            foreach (Transform child in go.m_Transform.m_Children.ToArray())
                UpdateHierarchyActive(child.gameObject, go.m_ActiveInHierarchy);
        }
        else
        {
            go.m_ActiveInHierarchy = false;
            foreach (Component c in go.m_Components.ToArray())
            {
                if (c is Behaviour b)
                {
                    Disable(b);
                    World.Current.Coroutines.StopAll(b);
                }
            }
            foreach (Transform child in go.m_Transform.m_Children.ToArray())
                UpdateHierarchyActive(child.gameObject, false);
        }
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
        foreach (Component c in go.m_Components.ToArray())
        {
            if (c.IsDestroyed) continue;
            if (c is Behaviour b)
            {
                World.Current.Coroutines.StopAll(b);
                if (b.m_Awoken) Invoke(b, static x => x.CallOnDestroy());
            }
            c.MarkDestroyed();
        }
        go.MarkDestroyed();
        foreach (Transform child in go.m_Transform.m_Children.ToArray())
            TearDown(child.Owner);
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
