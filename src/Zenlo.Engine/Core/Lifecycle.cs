/*
 * Moves components through their hooks, setting the awoken, enabled and started flags before the
 * matching hook runs, so a hook that re-enters finds the new state. UpdateHierarchyActive walks
 * down the tree: going active it wakes and enables components, going inactive it disables them.
 * Enable passes a behaviour that has not started to the world's start queue, and RunStart later
 * moves it into the update list. Destroying an object deactivates it first, then TearDown walks
 * the tree again. The walks use snapshots, and the work relies on World.Current.
 */
using System.Buffers;
using System.Runtime.CompilerServices;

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
        // On an inactive object nothing runs yet; UpdateHierarchyActive wakes the component when
        // the object becomes active.
        if (!go.m_ActiveInHierarchy) return;
        Awaken(c);
        // Awake may have destroyed the component or switched it off, so both are read only now.
        if (c is Behaviour b && IsAlive(b) && b.EnabledFlag) Enable(b);
    }

    private static bool IsAlive(Component c) => !c.IsDestroyed;

    private static void Awaken(Component c)
    {
        if (c.m_Awoken) return;
        // Set before the call, so an activation triggered from inside Awake does not wake the
        // component twice. Destruction also reads it to decide whether OnDestroy is due.
        c.m_Awoken = true;
        c.InternalAwake();
    }

    public static void Enable(Behaviour b)
    {
        if (b.m_EnabledInWorld || b.IsDestroyed) return;
        b.m_EnabledInWorld = true;
        Invoke(b, static x => x.CallOnEnable());
        // OnEnable may disable or destroy its own component; going on would schedule one that
        // Disable has already taken out.
        if (b.IsDestroyed || !b.m_EnabledInWorld) return;
        World world = World.Current;
        if (!b.m_Started) world.QueueStart(b);
        else world.Updates.Add(b);
    }

    public static void Disable(Behaviour b)
    {
        if (!b.m_EnabledInWorld) return;
        b.m_EnabledInWorld = false;
        // A behaviour still waiting for Start is not in this list; RunStart skips it because
        // m_EnabledInWorld is now false.
        World.Current.Updates.Remove(b);
        Invoke(b, static x => x.CallOnDisable());
    }

    /// <summary>Runs a queued Start; the component then joins the update lists.</summary>
    public static void RunStart(Behaviour b)
    {
        // Cleared ahead of the early return, so a behaviour disabled while waiting is not left
        // marked as queued. Its m_Started stays false, so the next Enable queues it again.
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
        // An object with activeSelf true under an inactive parent gives false, as does a template
        // under an active one.
        bool now = active && go.activeSelf && !go.IsTemplate;
        // When this object's state does not flip, neither does any child's.
        if (now == go.m_ActiveInHierarchy) return;
        if (now)
        {
            // Set before the hooks: a component added during an Awake is missing from the
            // snapshot, but OnComponentAdded sees the active object and wakes it.
            go.m_ActiveInHierarchy = true;
            // Snapshots: hooks may add or remove components and children.
            SnapshotBuffer compBuffer = default;
            Span<object?> comps = Snapshot(go.m_Components, compBuffer, out object?[]? rented);
            try
            {
                for (int i = 0; i < comps.Length; i++)
                {
                    var c = (Component)comps[i]!;
                    // An earlier hook in this loop may have destroyed this component or
                    // deactivated the whole object.
                    if (c.IsDestroyed || !go.m_ActiveInHierarchy) continue;
                    Awaken(c);
                    if (c is Behaviour b && !b.IsDestroyed && b.EnabledFlag && go.m_ActiveInHierarchy) Enable(b);
                }
            }
            finally { Release(rented); }
            SnapshotBuffer childBuffer = default;
            // Taken after the component hooks, so children they attached are included, and a
            // parent's hooks run before its children's.
            Span<object?> children = Snapshot(go.m_Transform.m_Children, childBuffer, out rented);
            try
            {
                // Passes the current flag, not true, because a hook may have deactivated this
                // object meanwhile.
                for (int i = 0; i < children.Length; i++) UpdateHierarchyActive(((Transform)children[i]!).Owner, go.m_ActiveInHierarchy);
            }
            finally { Release(rented); }
        }
        else
        {
            go.m_ActiveInHierarchy = false;
            SnapshotBuffer compBuffer = default;
            Span<object?> comps = Snapshot(go.m_Components, compBuffer, out object?[]? rented);
            try
            {
                for (int i = 0; i < comps.Length; i++)
                {
                    if (comps[i] is Behaviour b)
                    {
                        Disable(b);
                        // Disable leaves coroutines running and returns early for a behaviour that
                        // is already off, so they are stopped here for both cases.
                        World.Current.Coroutines.StopAll(b);
                    }
                }
            }
            finally { Release(rented); }
            SnapshotBuffer childBuffer = default;
            Span<object?> children = Snapshot(go.m_Transform.m_Children, childBuffer, out rented);
            try
            {
                for (int i = 0; i < children.Length; i++) UpdateHierarchyActive(((Transform)children[i]!).Owner, false);
            }
            finally { Release(rented); }
        }
    }

    /// <summary>
    /// A copy of <paramref name="list"/>, in <paramref name="buffer"/> on the caller's stack when it fits (so
    /// activating a clone allocates nothing per object), else in a rented array that <see cref="Release"/> returns.
    /// </summary>
    private static Span<object?> Snapshot<T>(List<T> list, Span<object?> buffer, out object?[]? rented) where T : class
    {
        int count = list.Count;
        rented = null;
        // With 16 slots, 5 components use the first 5 of the buffer, while 20 rent an array. The
        // pool may hand out a longer array, hence the slice to exactly 20.
        Span<object?> span = count <= buffer.Length ? buffer[..count] : (rented = ArrayPool<object?>.Shared.Rent(count)).AsSpan(0, count);
        for (int i = 0; i < count; i++) span[i] = list[i];
        return span;
    }

    private static void Release(object?[]? rented)
    {
        // Cleared so the pool does not keep destroyed components reachable; null means the stack
        // buffer was enough.
        if (rented is not null) ArrayPool<object?>.Shared.Return(rented, clearArray: true);
    }

    /// <summary>Room for the components or children of a typical object, on the stack.</summary>
    [InlineArray(16)]
    private struct SnapshotBuffer
    {
        /// <summary>
        /// The attribute repeats this single field 16 times in a row.
        /// </summary>
        private object? m_Item;
    }

    public static void DestroyGameObject(GameObject go)
    {
        if (go.IsDestroyed) return;
        // Deactivate first so every enabled component gets OnDisable before any OnDestroy.
        if (go.m_ActiveInHierarchy) UpdateHierarchyActive(go, false);
        // An OnDisable hook may have destroyed this object in a nested call, which has then done
        // the rest.
        if (go.IsDestroyed) return;
        TearDown(go);
        // Detached after TearDown, so OnDestroy hooks still find the object under its parent.
        go.m_Transform.DetachForDestroy();
        SceneManager.RemoveRoot(go);
    }

    private static void TearDown(GameObject go)
    {
        if (go.IsDestroyed) return;
        SnapshotBuffer compBuffer = default;
        Span<object?> comps = Snapshot(go.m_Components, compBuffer, out object?[]? rented);
        try
        {
            for (int i = 0; i < comps.Length; i++)
            {
                var c = (Component)comps[i]!;
                if (c.IsDestroyed) continue;
                if (c is Behaviour b)
                {
                    World.Current.Coroutines.StopAll(b);
                    // A behaviour whose object was never active has not awoken and gets no
                    // OnDestroy.
                    if (b.m_Awoken) Invoke(b, static x => x.CallOnDestroy());
                }
                // Marked only after OnDestroy, so the hook can still use its own component.
                c.MarkDestroyed();
            }
        }
        finally { Release(rented); }
        go.MarkDestroyed();
        SnapshotBuffer childBuffer = default;
        Span<object?> children = Snapshot(go.m_Transform.m_Children, childBuffer, out rented);
        try
        {
            for (int i = 0; i < children.Length; i++) TearDown(((Transform)children[i]!).Owner);
        }
        finally { Release(rented); }
    }

    public static void DestroyComponent(Component c)
    {
        if (c.IsDestroyed) return;
        if (c is Transform)
            throw new InvalidOperationException("A transform cannot be destroyed on its own; destroy its scene object instead.");
        if (c is Behaviour b)
        {
            // Gives OnDisable before OnDestroy, and does nothing when the behaviour is already
            // off.
            Disable(b);
            World.Current.Coroutines.StopAll(b);
            if (b.m_Awoken) Invoke(b, static x => x.CallOnDestroy());
        }
        c.MarkDestroyed();
        // Needed here because the object lives on; TearDown leaves the list alone, as the whole
        // object goes.
        c.Owner.RemoveComponentEntry(c);
    }
}
