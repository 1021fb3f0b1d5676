using Zenlo.Engine;
using Zenlo.Engine.UI;
using Zenlo.Lua;

namespace Zenlo;

// Back navigation: the device's back key, clicks outside a closeable view, and returning along the back stack.
public sealed partial class UIViewRoot
{
    [ThreadStatic] private static List<UIViewRoot>? t_Nested;
    [ThreadStatic] private static List<RaycastResult>? t_Hits;

    /// <summary>
    /// Offers the back key to every enabled root in order of enabling; within a root to its views from the top,
    /// topmost ones first (views without a style are never asked). True when a view took it.
    /// </summary>
    public static bool OnBackButtonPressed()
    {
        List<UIViewRoot> roots = m_ViewRootList;
        for (int i = 0; i < roots.Count; i++)
        {
            UIViewRoot root = roots[i];
            if (IsAlive(root) && root.HandleBackKey()) return true;
        }
        return false;
    }

    private bool HandleBackKey() => OfferBackKey(topmost: true) || OfferBackKey(topmost: false);

    private bool OfferBackKey(bool topmost)
    {
        for (int i = m_Entities.Count - 1; i >= 0; i--)
        {
            if (i >= m_Entities.Count) continue;
            Entity e = m_Entities[i];
            if (e.style is not { } style || style.topmost != topmost) continue;
            if (BackKey(e, style)) return true;
        }
        return false;
    }

    /// <summary>One view's answer to the back key: true when it took the key.</summary>
    private bool BackKey(Entity e, UIStyle style)
    {
        if (e.phase == Entity.Phase.Opening) return true;
        if (e.phase != Entity.Phase.Running) return false;
        if (!e.view.blockBackButton)
        {
            if (style.mode == UIMode.Overlap) return false;
            if (!e.blocking) BackAsync(e, null);
            return style.mode != UIMode.Popup;
        }
        if (!e.blocking) e.view.InternalBackButtonPressed();
        return true;
    }

    /// <summary>
    /// Closes the view after its animations; then its own completion runs, and when the back stack leads back from
    /// this view the remembered one reopens (in the background, without a callback).
    /// </summary>
    private void BackAsync(Entity e, Action? completion)
    {
        object? key = e.Key;
        CloseAsync(e, false, false, false, () =>
        {
            completion?.Invoke();
            if (m_PushStates.Count == 0 || !SameKey(m_PushStates[^1].next, key)) return;
            State top = m_PushStates[^1];
            m_PushStates.RemoveAt(m_PushStates.Count - 1);
            ReopenAsync(top, null);
        });
    }

    /// <summary>A click on the event layer: a closeable view closes and goes back; a popup's click then reaches what lies under it.</summary>
    internal void OnEventLayerClick(EventLayer layer, PointerEventData eventData)
    {
        if (layer.m_Entity is not { } e || e.blocking || e.style is not { closeable: true } style) return;
        if (!style.IsPopup)
        {
            BackAsync(e, null);
            return;
        }
        Vector2 position = eventData.position;
        PointerEventData.InputButton button = eventData.button;
        BackAsync(e, () => RedeliverClick(layer, position, button));
    }

    /// <summary>Sends a click to the first UI object under the point that handles clicks, once the layers are placed again.</summary>
    private static void RedeliverClick(EventLayer layer, Vector2 position, PointerEventData.InputButton button)
    {
        UIViewRoot? root = IsAlive(layer) ? layer.GetComponentInParent<UIViewRoot>() : null;
        if (root is not null)
        {
            root.MarkDirty();
            root.Refresh();
        }
        if (EventSystem.current is not { } events) return;
        List<RaycastResult> hits = t_Hits ??= new List<RaycastResult>();
        hits.Clear();
        var pointer = new PointerEventData(events) { position = position, pressPosition = position, button = button, clickCount = 1 };
        events.RaycastAll(pointer, hits);
        foreach (RaycastResult hit in hits)
        {
            GameObject? handler = ExecuteEvents.GetEventHandler<IPointerClickHandler>(hit.gameObject);
            if (handler is null) continue;
            pointer.pointerCurrentRaycast = hit;
            pointer.pointerPressRaycast = hit;
            pointer.pointerPress = handler;
            pointer.rawPointerPress = hit.gameObject;
            pointer.pointerClick = handler;
            hits.Clear();
            ExecuteEvents.Execute(handler, pointer, ExecuteEvents.pointerClickHandler);
            return;
        }
        hits.Clear();
    }

    /// <summary>Reopens the view a state remembers, with its style and context; its instance table for a script view.</summary>
    private LuaTableRef? Reopen(State s)
    {
        if (s.type is LuaTableRef cls) return OpenView(cls, s.style, s.context);
        if (s.type is Type type && s.factory is { } factory)
        {
            Entity e = CreateEntity(type, "", s.style, s.context, factory);
            OpenNow(e);
        }
        return null;
    }

    private void ReopenAsync(State s, Action<LuaTableRef?>? callback)
    {
        if (s.type is LuaTableRef cls)
        {
            OpenViewAsync(cls, s.style, s.context, callback);
            return;
        }
        if (s.type is Type type && s.factory is { } factory)
        {
            Entity e = CreateEntity(type, "", s.style, s.context, factory);
            StartOpen(e, callback is null ? null : _ => callback(null));
            return;
        }
        callback?.Invoke(null);
    }

    /// <summary>Closes every root inside <paramref name="go"/> (inactive ones too): the roots of a view close with it.</summary>
    internal static void CloseAllInside(GameObject go, bool destroy)
    {
        List<UIViewRoot> found = t_Nested ??= new List<UIViewRoot>();
        // Calls nest (a nested root's views hold roots of their own): each call owns the tail it appended.
        int start = found.Count;
        CollectRoots(go.transform, found);
        try
        {
            for (int i = start; i < found.Count; i++)
                if (IsAlive(found[i])) found[i].CloseAll(destroy);
        }
        finally
        {
            found.RemoveRange(start, found.Count - start);
        }
    }

    private static void CollectRoots(Transform t, List<UIViewRoot> found)
    {
        ReadOnlySpan<Component> components = SceneGraph.Components(t.gameObject);
        for (int i = 0; i < components.Length; i++)
            if (components[i] is UIViewRoot root && IsAlive(root)) found.Add(root);
        ReadOnlySpan<Transform> children = SceneGraph.Children(t);
        for (int i = 0; i < children.Length; i++) CollectRoots(children[i], found);
    }
}
