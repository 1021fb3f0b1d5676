using Zenlo.Engine;
using Zenlo.Lua;

namespace Zenlo;

// The records of the views and their phases: finding or making one for an opening, placing the template, showing,
// hiding, closing and destroying.
public sealed partial class UIViewRoot
{
    /// <summary>
    /// Finds (hidden ones included) or makes the record for an opening and moves it to the top. A pending
    /// asynchronous open of it stops (the new opening takes over its load); running animations complete.
    /// </summary>
    internal Entity CreateEntity(Type viewType, string ident, UIStyle? style, UIContext? context, Func<UIView> factory, LuaTableRef? scriptClass = null)
    {
        Entity? e = FindRecord(viewType, ident, scriptClass);
        if (e is not null)
        {
            if (e.coroutine is { } pending)
            {
                e.coroutine = null;
                StopCoroutine(pending);
            }
            else
            {
                e.view.setting?.CompleteActiveAnimations();
            }
            // A completion callback may have destroyed the record: then a new one is made.
            int at = m_Entities.IndexOf(e);
            if (at >= 0) m_Entities.RemoveAt(at);
            else e = null;
        }
        if (e is null)
        {
            UIScriptableView.ScriptClass = scriptClass;
            UIView view;
            try { view = factory(); }
            finally { UIScriptableView.ScriptClass = null; }
            view.root = this;
            e = NewEntity(view, ident);
        }
        e.name = e.view is UIScriptableView ? ident : e.view.GetType().Name;
        e.style = style;
        e.blocking = false;
        e.context ??= context ?? UIContext.Get();
        if (e.phase is null or Entity.Phase.Closing) e.phase = Entity.Phase.Opening;
        m_Entities.Add(e);
        MarkDirty();
        return e;
    }

    /// <summary>
    /// The record an opening reuses: a script view by its identifier (a class without a name identifies none),
    /// a native view by its exact type and identifier.
    /// </summary>
    private Entity? FindRecord(Type viewType, string ident, LuaTableRef? scriptClass)
    {
        bool script = viewType == typeof(UIScriptableView);
        if (script && ident.Length == 0) return null;
        for (int i = m_Entities.Count - 1; i >= 0; i--)
        {
            Entity e = m_Entities[i];
            if (script ? e.view is UIScriptableView && e.ident == ident : e.view.GetType() == viewType && e.ident == ident) return e;
        }
        return null;
    }

    /// <summary>
    /// Places the template (if given) in a container from the pool, resolves the style, shows the view and calls its
    /// open callback when it is opening. False when the template could not be copied: the record is then gone.
    /// An error from a view callback reaches the caller; the view is then shown and running all the same, so the
    /// root stays usable (the back key can close it).
    /// </summary>
    internal bool OpenEntity(Entity e, GameObject? prefab, string? path = null)
    {
        CleanEntity(e);
        MarkDirty();
        if (prefab is not null)
        {
            Layer container = ContainerPool.Get();
            container.name = e.name;
            e.container = container;
            try
            {
                e.view.InternalPlace(prefab, container.transform, false);
            }
            catch (Exception ex) when (ex is not LuaScriptException)
            {
                if (e.view.hasGameObject) Destroy(e.view.gameObject);
                e.view.ForgetGameObject();
                FailOpen(e, $"its template '{path ?? prefab.name}' could not be copied ({ex.Message})");
                return false;
            }
        }
        bool shown = false;
        try
        {
            if (prefab is not null) e.view.OnCreated();
            Show(e);
            shown = true;
            if (e.phase == Entity.Phase.Opening) e.view.InternalOpened(e.context);
        }
        finally
        {
            if (!shown) Show(e);
            // A view closed from inside its own open callback stays closed.
            if (e.phase != Entity.Phase.Closing) e.phase = Entity.Phase.Running;
            MarkDirty();
        }
        return true;
    }

    private void Show(Entity e)
    {
        e.style = ResolveStyle(e.style ?? (IsAlive(e.view.setting) ? e.view.setting!.style : null));
        SetEntityVisible(e, true);
    }

    /// <summary>A style that brings no mask colour of its own takes the root's default.</summary>
    private UIStyle? ResolveStyle(UIStyle? style)
    {
        if (style is not { } s) return null;
        if (!s.overrideColor) s.maskColor = m_DefaultMaskColor;
        return s;
    }

    /// <summary>Stops the pending asynchronous open, forgets the pending load and gives the placeholder back.</summary>
    internal void CleanEntity(Entity e)
    {
        if (e.coroutine is { } pending)
        {
            e.coroutine = null;
            StopCoroutine(pending);
        }
        e.async = null;
        GiveBackPlaceholder(e);
    }

    private void GiveBackPlaceholder(Entity e)
    {
        if (e.placeholder is not { } placeholder) return;
        e.placeholder = null;
        if (IsAlive(placeholder)) PlaceholderPool.Release(placeholder);
        MarkDirty();
    }

    private ViewLayer TakePlaceholder(Entity e)
    {
        e.placeholder ??= PlaceholderPool.Get();
        MarkDirty();
        return e.placeholder;
    }

    /// <summary>Shows or hides the view's container, by the invisible mode of its settings or of the root.</summary>
    internal void SetEntityVisible(Entity e, bool visible)
    {
        if (e.container is not { } container || !IsAlive(container)) return;
        UIViewSettings? settings = e.view.setting;
        bool own = settings is { overrideMode: true } && IsAlive(settings);
        InvisibleMode mode = own ? settings!.invisibleMode : m_InvisibleMode;
        if (mode == InvisibleMode.SetActive)
        {
            // Graphics draw for the cameras that see their own layer: a view shown keeps to the root's layer, as in
            // the other mode, whatever layer its template was made on.
            if (visible) SetLayerDeep(container.transform, gameObject.layer);
            if (container.gameObject.activeSelf != visible) container.gameObject.SetActive(visible);
            return;
        }
        int layer = visible ? gameObject.layer : own ? settings!.invisibleLayer : m_InvisibleLayer;
        SetLayerDeep(container.transform, layer);
        if (container.raycaster is { } raycaster) raycaster.enabled = visible;
    }

    /// <summary>Moves an object and all its descendants, inactive ones too, to a render layer.</summary>
    private static void SetLayerDeep(Transform t, int layer)
    {
        GameObject go = t.gameObject;
        if (go.layer != layer) go.layer = layer;
        ReadOnlySpan<Transform> children = SceneGraph.Children(t);
        for (int i = 0; i < children.Length; i++) SetLayerDeep(children[i], layer);
    }

    /// <summary>Removes the record and destroys the view's scene object; its container goes back to the pool.</summary>
    internal void DestroyEntity(Entity e)
    {
        CleanEntity(e);
        m_Entities.Remove(e);
        MarkDirty();
        if (!e.view.hasGameObject)
        {
            if (e.container is { } empty) ReturnContainer(e, empty);
            Recycle(e);
            return;
        }
        GameObject go = e.view.gameObject!;
        // No animation of the view may call back into the record once it is gone.
        if (IsAlive(e.view.setting)) e.view.setting!.KillActiveAnimations();
        // Hidden at once: the destroy happens at the end of the frame, and the container may be reused before.
        go.SetActive(false);
        if (e.container is { } container) ReturnContainer(e, container);
        Destroy(go);
        try { e.view.InternalDestroyed(); }
        finally
        {
            e.view.ForgetGameObject();
            Recycle(e);
        }
    }

    private Entity NewEntity(UIView view, string ident)
    {
        if (!m_FreeEntities.TryPop(out Entity? e)) return new Entity(view, ident);
        e.Reuse(view, ident);
        return e;
    }

    /// <summary>A record that left the root goes to the free list; nothing may keep using it (the event layer forgets it).</summary>
    private void Recycle(Entity e)
    {
        if (m_EventLayer is { } layer && ReferenceEquals(layer.m_Entity, e)) layer.m_Entity = null;
        e.Clear();
        m_FreeEntities.Push(e);
    }

    private void ReturnContainer(Entity e, Layer container)
    {
        e.container = null;
        if (!IsAlive(container)) return;
        container.name = PooledName;
        ContainerPool.Release(container);
    }

    /// <summary>
    /// An opening that cannot place its template: one error line naming the view and the path, and the root is as
    /// before the opening (no record, no placeholder, the context back in the pool).
    /// </summary>
    private void FailOpen(Entity e, string reason)
    {
        Log.Error($"UIViewRoot '{name}': cannot open view '{e.name}': {reason}.");
        CleanEntity(e);
        e.blocking = false;
        m_Entities.Remove(e);
        if (e.container is { } container) ReturnContainer(e, container);
        UIContext.Release(e.context);
        MarkDirty();
        Recycle(e);
    }

    /// <summary>The template of a view that has no scene object yet, loaded now; none (and the reason) when it cannot be used.</summary>
    private static GameObject? LoadTemplate(UIView view, out string? path, out string? failure)
    {
        path = view.prefabPath;
        if (string.IsNullOrEmpty(path))
        {
            failure = "it has no prefabPath";
            return null;
        }
        GameObject? template;
        try { template = Assets.LoadAsset(path, typeof(GameObject)) as GameObject; }
        catch (Exception ex) when (ex is not LuaScriptException)
        {
            failure = $"its template '{path}' could not be loaded ({ex.Message})";
            return null;
        }
        failure = CheckTemplate(template, path);
        return failure is null ? template : null;
    }

    /// <summary>Why a loaded object cannot be a view's template, or none when it can.</summary>
    private static string? CheckTemplate(GameObject? template, string path)
    {
        if (template is null || !IsAlive(template)) return $"there is no template at '{path}' (missing, broken or not a template)";
        if (template.transform is not RectTransform) return $"the template '{path}' is not a UI object (its root has no rectangle transform)";
        return null;
    }

    /// <summary>
    /// Closes at once: the view loses focus, its close callback runs, the roots inside it close, and it is hidden
    /// (or destroyed). The context goes back to the pool unless the back stack keeps it (<paramref name="pushState"/>);
    /// with <paramref name="checkState"/> a back stack that leads back from this view is emptied.
    /// </summary>
    internal void Close(Entity e, bool destroy, bool checkState, bool pushState)
    {
        // An asynchronous close (or open) in progress finishes first, with its own flags.
        if (e.phase != Entity.Phase.Closing && e.view.setting is { isAnimating: true } running) running.CompleteActiveAnimations();
        if (e.phase == Entity.Phase.Closing)
        {
            if (destroy && m_Entities.Contains(e)) DestroyEntity(e);
            return;
        }
        object? key = e.Key;
        UIContext? remembered = e.context;
        e.context = null;
        e.phase = Entity.Phase.Closing;
        bool reopened = false;
        try
        {
            if (e.view.hasGameObject)
            {
                e.view.setting?.CompleteActiveAnimations();
                if (e.focused)
                {
                    e.focused = false;
                    e.view.InternalFocusChanged(false);
                }
                MarkDirty();
                if (e.phase != Entity.Phase.Closing)
                {
                    reopened = true;
                    return;
                }
                e.view.InternalClosed();
                if (e.view.hasGameObject) CloseAllInside(e.view.gameObject!, destroy);
            }
            else
            {
                CleanEntity(e);
                e.blocking = false;
            }
        }
        finally
        {
            // Also after an error from a view callback: the view ends up hidden (or destroyed), not half closed.
            if (!reopened)
            {
                if (!pushState) UIContext.Release(remembered);
                if (e.phase == Entity.Phase.Closing && m_Entities.Contains(e))
                {
                    if (destroy) DestroyEntity(e);
                    else if (e.view.hasGameObject) SetEntityVisible(e, false);
                }
                MarkDirty();
            }
        }
        if (checkState && HasStateLeadingFrom(key)) ClearPushStates();
    }

    /// <summary>
    /// Closes after the view's close animations, with a placeholder blocking input meanwhile; then the callback.
    /// A view that is still loading is closed at once (its load is dropped).
    /// </summary>
    internal void CloseAsync(Entity e, bool destroy, bool checkState, bool pushState, Action? callback)
    {
        if (e.phase != Entity.Phase.Closing && e.view.hasGameObject) e.view.setting?.CompleteActiveAnimations();
        if (e.phase == Entity.Phase.Closing || !e.view.hasGameObject || !m_Entities.Contains(e) || e.view.setting is not { } settings)
        {
            if (m_Entities.Contains(e)) Close(e, destroy, checkState, pushState);
            callback?.Invoke();
            return;
        }
        e.blocking = true;
        TakePlaceholder(e);
        settings.PlayCloseAnimations(() =>
        {
            GiveBackPlaceholder(e);
            e.blocking = false;
            if (m_Entities.Contains(e)) Close(e, destroy, checkState, pushState);
            callback?.Invoke();
        });
    }

    /// <summary>Top-down search among script views by identifier; hidden ones only with <paramref name="checkInvisible"/>.</summary>
    internal bool TryGet(string? ident, bool checkInvisible, out Entity? entity)
    {
        if (!string.IsNullOrEmpty(ident))
        {
            for (int i = m_Entities.Count - 1; i >= 0; i--)
            {
                Entity e = m_Entities[i];
                if (e.view is not UIScriptableView) continue;
                if (!checkInvisible && e.phase == Entity.Phase.Closing) continue;
                if (e.ident == ident)
                {
                    entity = e;
                    return true;
                }
            }
        }
        entity = null;
        return false;
    }

    /// <summary>Top-down search by exact view type; without <paramref name="checkInvisible"/> a hidden match ends the search with nothing.</summary>
    internal bool TryGet(Type type, bool checkInvisible, out Entity? entity)
    {
        for (int i = m_Entities.Count - 1; i >= 0; i--)
        {
            Entity e = m_Entities[i];
            if (e.view.GetType() != type) continue;
            entity = !checkInvisible && e.phase == Entity.Phase.Closing ? null : e;
            return entity is not null;
        }
        entity = null;
        return false;
    }

    /// <summary>Search by a script class or instance table: the view named by the class's name.</summary>
    internal bool TryGet(LuaTableRef? table, bool checkInvisible, out Entity? entity)
    {
        if (table is null)
        {
            entity = null;
            return false;
        }
        // The record whose class or instance is this very table is the one its name finds, without reading the name.
        for (int i = m_Entities.Count - 1; i >= 0; i--)
        {
            Entity e = m_Entities[i];
            if (e.view is not UIScriptableView script || e.ident.Length == 0) continue;
            if (!table.SameValue(script.@class) && !table.SameValue(script.@this)) continue;
            // Identifiers are unique among the records: a hidden match is the only one there is.
            entity = !checkInvisible && e.phase == Entity.Phase.Closing ? null : e;
            return entity is not null;
        }
        return TryGet(ScriptViewKeys.Ident(table), checkInvisible, out entity);
    }

    /// <summary>Empties the back stack; the contexts of its states go back to the pool.</summary>
    internal void ClearPushStates()
    {
        for (int i = 0; i < m_PushStates.Count; i++) UIContext.Release(m_PushStates[i].context);
        m_PushStates.Clear();
    }

    /// <summary>Removes the states from <paramref name="index"/> to the top; the contexts above it go back to the pool, its own is left to the caller.</summary>
    internal void ClearPushStates(int index)
    {
        if (index < 0) index = 0;
        for (int i = index + 1; i < m_PushStates.Count; i++) UIContext.Release(m_PushStates[i].context);
        if (index < m_PushStates.Count) m_PushStates.RemoveRange(index, m_PushStates.Count - index);
    }

    private bool HasStateLeadingFrom(object? key)
    {
        if (key is null) return false;
        for (int i = 0; i < m_PushStates.Count; i++)
            if (SameKey(m_PushStates[i].next, key)) return true;
        return false;
    }

    /// <summary>View keys: script classes compare as Lua values, native types by identity.</summary>
    private static bool SameKey(object? a, object? b) => a switch
    {
        LuaTableRef ta => b is LuaTableRef tb && ta.SameValue(tb),
        Type t => ReferenceEquals(t, b),
        _ => false,
    };
}
