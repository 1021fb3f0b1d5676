using Zenlo.Lua;

namespace Zenlo;

// What scripts call: open, close, switch and query script views by their class. Every operation has a synchronous
// form, which places the view at once, and an asynchronous one, which loads in the background and animates.
public sealed partial class UIViewRoot
{
    /// <summary>Opens a script view now (loading its template if needed); its instance table, or none when it could not be opened.</summary>
    public LuaTableRef? Open(LuaTableRef openView, UIStyle? style = null, UIContext? context = null) => OpenView(openView, style, context);

    /// <summary>Opens a script view, loading its template in the background and playing its open animations; the callback gets the instance table.</summary>
    public void OpenAsync(LuaTableRef openView, UIStyle? style = null, UIContext? context = null, Action<LuaTableRef?>? callback = null)
        => OpenViewAsync(openView, style, context, callback);

    /// <summary>Closes a view (hidden ones included) at once; nothing when it is not there.</summary>
    public void Close(LuaTableRef closeView, bool destroy = false, bool checkState = true)
    {
        if (TryGet(closeView, true, out Entity? e)) Close(e!, destroy, checkState, false);
    }

    /// <summary>Closes a view after its close animations; the callback runs also when the view is not there.</summary>
    public void CloseAsync(LuaTableRef closeView, bool destroy = false, bool checkState = true, Action? callback = null)
    {
        if (TryGet(closeView, true, out Entity? e)) CloseAsync(e!, destroy, checkState, false, callback);
        else callback?.Invoke();
    }

    /// <summary>Closes one view, then opens another.</summary>
    public LuaTableRef? OpenAndClose(LuaTableRef openView, LuaTableRef closeView, UIStyle? style = null, UIContext? context = null, bool destroy = false)
    {
        Close(closeView, destroy, true);
        return OpenView(openView, style, context);
    }

    /// <summary>Closes one view after its animations, then opens another in the background.</summary>
    public void OpenAndCloseAsync(LuaTableRef openView, LuaTableRef closeView, UIStyle? style = null, UIContext? context = null, bool destroy = false, Action<LuaTableRef?>? callback = null)
        => CloseAsync(closeView, destroy, true, () => OpenViewAsync(openView, style, context, callback));

    /// <summary>Closes the view when it is shown, opens it otherwise.</summary>
    public void OpenOrClose(LuaTableRef view, UIStyle? style = null, UIContext? context = null, bool destroy = false)
    {
        if (TryGet(view, false, out Entity? e)) Close(e!, destroy, true, false);
        else OpenView(view, style, context);
    }

    /// <summary>The asynchronous form of <see cref="OpenOrClose"/>.</summary>
    public void OpenOrCloseAsync(LuaTableRef view, UIStyle? style = null, UIContext? context = null, bool destroy = false)
    {
        if (TryGet(view, false, out Entity? e)) CloseAsync(e!, destroy, true, false, null);
        else OpenViewAsync(view, style, context, null);
    }

    /// <summary>Hides <paramref name="pushView"/> (when shown), remembers it on the back stack, and opens <paramref name="openView"/> over it.</summary>
    public LuaTableRef? OpenAndPush(LuaTableRef openView, LuaTableRef pushView, UIStyle? style = null, UIContext? context = null, bool destroy = false)
    {
        State? state = null;
        if (TryGet(pushView, false, out Entity? pushed))
        {
            state = Push(pushed!, openView);
            Close(pushed!, destroy, false, true);
        }
        LuaTableRef? instance = OpenView(openView, style, context, out bool opened);
        if (!opened && state is { } s) UndoPush(s, false);
        return instance;
    }

    /// <summary>The asynchronous form of <see cref="OpenAndPush"/>: the pushed view closes after its animations, then the new one opens.</summary>
    public void OpenAndPushAsync(LuaTableRef openView, LuaTableRef pushView, UIStyle? style = null, UIContext? context = null, bool destroy = false, Action<LuaTableRef?>? callback = null)
    {
        if (!TryGet(pushView, false, out Entity? pushed))
        {
            OpenViewAsync(openView, style, context, callback);
            return;
        }
        State state = Push(pushed!, openView);
        CloseAsync(pushed!, destroy, false, true, () => OpenViewAsync(openView, style, context, callback, () => UndoPush(state, true)));
    }

    /// <summary>Closes a view and, when the back stack leads back from it, reopens the view it was pushed over; that view's instance table, or none.</summary>
    public LuaTableRef? CloseAndBack(LuaTableRef closeView, bool destroy = false)
    {
        LuaTableRef closed = ScriptViewKeys.ClassOf(closeView);
        Close(closeView, destroy, false);
        if (m_PushStates.Count == 0 || !SameKey(m_PushStates[^1].next, closed)) return null;
        State top = m_PushStates[^1];
        m_PushStates.RemoveAt(m_PushStates.Count - 1);
        return Reopen(top);
    }

    /// <summary>Closes a view and returns several levels at once, to the last pushed state of <paramref name="backView"/>; its instance table, or none.</summary>
    public LuaTableRef? CloseAndBack(LuaTableRef closeView, LuaTableRef? backView, bool destroy = false)
    {
        LuaTableRef closed = ScriptViewKeys.ClassOf(closeView);
        Close(closeView, destroy, false);
        int index = BackIndex(closed, backView);
        if (index < 0) return null;
        State s = m_PushStates[index];
        ClearPushStates(index);
        return Reopen(s);
    }

    /// <summary>The asynchronous form of <see cref="CloseAndBack(LuaTableRef, bool)"/>; the callback gets the reopened instance table, or none when nothing was reopened.</summary>
    public void CloseAndBackAsync(LuaTableRef closeView, bool destroy = false, Action<LuaTableRef?>? callback = null)
    {
        LuaTableRef closed = ScriptViewKeys.ClassOf(closeView);
        CloseAsync(closeView, destroy, false, () =>
        {
            if (m_PushStates.Count == 0 || !SameKey(m_PushStates[^1].next, closed))
            {
                callback?.Invoke(null);
                return;
            }
            State top = m_PushStates[^1];
            m_PushStates.RemoveAt(m_PushStates.Count - 1);
            ReopenAsync(top, callback);
        });
    }

    /// <summary>The asynchronous form of <see cref="CloseAndBack(LuaTableRef, LuaTableRef, bool)"/>.</summary>
    public void CloseAndBackAsync(LuaTableRef closeView, LuaTableRef? backView, bool destroy = false, Action<LuaTableRef?>? callback = null)
    {
        LuaTableRef closed = ScriptViewKeys.ClassOf(closeView);
        CloseAsync(closeView, destroy, false, () =>
        {
            int index = BackIndex(closed, backView);
            if (index < 0)
            {
                callback?.Invoke(null);
                return;
            }
            State s = m_PushStates[index];
            ClearPushStates(index);
            ReopenAsync(s, callback);
        });
    }

    /// <summary>Closes every view, then empties the back stack.</summary>
    public void CloseAll(bool destroy = false)
    {
        // Bounded: a view that reopens itself from its close callback cannot keep this going.
        for (int guard = m_Entities.Count * 4 + 8; guard > 0; guard--)
        {
            Entity? next = null;
            for (int i = m_Entities.Count - 1; i >= 0 && next is null; i--)
                if (destroy || m_Entities[i].phase != Entity.Phase.Closing) next = m_Entities[i];
            if (next is null) break;
            Close(next, destroy, false, false);
        }
        ClearPushStates();
    }

    /// <summary>Destroys every view except those of the listed classes, which are only closed; then empties the back stack.</summary>
    public void DestroyAll(LuaTableRef[]? excludeTypes = null)
    {
        if (excludeTypes is null || excludeTypes.Length == 0)
        {
            CloseAll(true);
            return;
        }
        for (int i = m_Entities.Count - 1; i >= 0; i--)
        {
            if (i >= m_Entities.Count)
            {
                i = m_Entities.Count;
                continue;
            }
            Entity e = m_Entities[i];
            bool keep = e.view is UIScriptableView script && Array.Exists(excludeTypes, t => t is not null && t.SameValue(script.@class));
            if (!keep) Close(e, true, false, false);
            else if (e.phase != Entity.Phase.Closing) Close(e, false, false, false);
        }
        ClearPushStates();
    }

    /// <summary>Whether the view is there (shown; hidden ones too with <paramref name="checkInvisible"/>).</summary>
    public bool Exists(LuaTableRef view, bool checkInvisible = false) => TryGet(view, checkInvisible, out _);

    /// <summary>Whether a script view of that name is there.</summary>
    public bool Exists(string ident, bool checkInvisible = false) => TryGet(ident, checkInvisible, out _);

    /// <summary>The view's instance table, or none.</summary>
    public LuaTableRef? Get(LuaTableRef view, bool checkInvisible = false)
        => TryGet(view, checkInvisible, out Entity? e) ? (e!.view as UIScriptableView)?.@this : null;

    /// <summary>The instance table of the script view of that name, or none.</summary>
    public LuaTableRef? Get(string ident, bool checkInvisible = false)
        => TryGet(ident, checkInvisible, out Entity? e) ? (e!.view as UIScriptableView)?.@this : null;

    /// <summary>The view drawn on top: the uppermost running topmost view, else the uppermost running view (instance table or native view), or none.</summary>
    public object? GetTopView()
    {
        Entity? top = TopEntity();
        return top is null ? null : top.view is UIScriptableView script ? script.@this : top.view;
    }

    /// <summary>Whether the view (hidden ones included) has the focus.</summary>
    public bool IsFocused(LuaTableRef view) => TryGet(view, true, out Entity? e) && e!.focused;

    /// <summary>Whether the view is running and nothing is drawn above it.</summary>
    public bool IsOnTop(LuaTableRef view) => TryGet(view, true, out Entity? e) && IsOnTop(e!);

    /// <summary>Gives a shown view another style.</summary>
    public void SetStyle(LuaTableRef view, UIStyle style)
    {
        if (TryGet(view, false, out Entity? e)) SetStyle(e!, style);
    }

    private State Push(Entity pushed, object next)
    {
        var state = new State { type = pushed.Key!, next = next, style = pushed.style, context = pushed.context, factory = NativeFactoryOf(pushed) };
        m_PushStates.Add(state);
        return state;
    }

    /// <summary>
    /// The view opened over a push could not be opened: the pushed view comes back and its state leaves the stack,
    /// so the back stack and the focus are as before the push.
    /// </summary>
    private void UndoPush(State state, bool async)
    {
        if (m_PushStates.Count == 0) return;
        State top = m_PushStates[^1];
        if (!ReferenceEquals(top.type, state.type) || !ReferenceEquals(top.next, state.next)) return;
        m_PushStates.RemoveAt(m_PushStates.Count - 1);
        if (async) ReopenAsync(top, null);
        else Reopen(top);
    }

    /// <summary>The index of the state to return to from <paramref name="closed"/> to <paramref name="backView"/>, or -1.</summary>
    private int BackIndex(LuaTableRef closed, LuaTableRef? backView)
    {
        if (m_PushStates.Count == 0 || !SameKey(m_PushStates[^1].next, closed) || backView is null) return -1;
        LuaTableRef back = ScriptViewKeys.ClassOf(backView);
        for (int i = m_PushStates.Count - 1; i >= 0; i--)
            if (SameKey(m_PushStates[i].type, back)) return i;
        return -1;
    }

    private Entity? TopEntity()
    {
        Entity? top = null;
        for (int i = m_Entities.Count - 1; i >= 0; i--)
        {
            Entity e = m_Entities[i];
            if (e.phase != Entity.Phase.Running) continue;
            if (e.style is { topmost: true }) return e;
            top ??= e;
        }
        return top;
    }

    private bool IsOnTop(Entity e)
    {
        if (e.phase != Entity.Phase.Running) return false;
        if (e.style is { topmost: true }) return true;
        int at = m_Entities.IndexOf(e);
        for (int i = at - 1; i >= 0; i--)
            if (m_Entities[i].phase == Entity.Phase.Running && m_Entities[i].style is { topmost: true }) return false;
        return true;
    }

    private void SetStyle(Entity e, UIStyle style)
    {
        e.style = ResolveStyle(style);
        MarkDirty();
    }
}
