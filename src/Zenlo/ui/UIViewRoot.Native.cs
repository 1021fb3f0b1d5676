/*
 * Opens, closes, switches and queries views written in C#, using the view's Type as the key where
 * script views use their class table. Opening goes through CreateNativeEntity, which registers a
 * factory for the type and gets a record, then OpenNow or StartOpen puts that record on screen.
 * The push methods save the covered view's type, style, context and factory on m_PushStates, the
 * back stack shared with script views. CloseAndBack and its async form pop that stack to bring the
 * covered view back.
 */
namespace Zenlo;

// The same operations for views written in C#: the view type names the view (with an optional identifier for
// opening several of one type).
public sealed partial class UIViewRoot
{
    private static class NativeFactory<T> where T : UIView, new()
    {
        /// <summary>
        /// A static field of a generic class exists once per T, so repeated openings of one view
        /// type share a single delegate.
        /// </summary>
        public static readonly Func<UIView> Create = static () => new T();
    }

    private static readonly Dictionary<Type, Func<UIView>> s_NativeFactories = new();

    private static Func<UIView> FactoryOf<T>() where T : UIView, new()
    {
        Func<UIView> factory = NativeFactory<T>.Create;
        // The table is static and so shared by every root, hence the lock. Registering on each
        // opening lets Push, which only has a record and no T, find the factory later from the
        // view's runtime type.
        lock (s_NativeFactories) s_NativeFactories.TryAdd(typeof(T), factory);
        return factory;
    }

    /// <summary>The factory a native view's state needs to make the view again, or none for script views.</summary>
    private static Func<UIView>? NativeFactoryOf(Entity e)
    {
        if (e.view is UIScriptableView) return null;
        lock (s_NativeFactories) return s_NativeFactories.TryGetValue(e.view.GetType(), out Func<UIView>? f) ? f : null;
    }

    private Entity CreateNativeEntity<T>(string? ident, UIStyle? style, UIContext? context) where T : UIView, new()
        => CreateEntity(typeof(T), ident ?? "", style, context, FactoryOf<T>());

    /// <summary>Opens a native view now; the view, or none when it could not be opened.</summary>
    public T? Open<T>(string? ident = null, UIStyle? style = null, UIContext? context = null) where T : UIView, new()
    {
        Entity e = CreateNativeEntity<T>(ident, style, context);
        return OpenNow(e) ? (T)e.view : null;
    }

    /// <summary>Opens a native view in the background; the callback gets the view (none when it could not be opened).</summary>
    public void OpenAsync<T>(string? ident = null, UIStyle? style = null, UIContext? context = null, Action<T?>? callback = null) where T : UIView, new()
    {
        Entity e = CreateNativeEntity<T>(ident, style, context);
        StartOpen(e, callback is null ? null : opened => callback(opened?.view as T));
    }

    public void Close<T>(bool destroy = false, bool checkState = true) where T : UIView
    {
        // The true makes hidden views count as found; the final false marks a plain close, where
        // the push methods pass true.
        if (TryGet(typeof(T), true, out Entity? e)) Close(e!, destroy, checkState, false);
    }

    public void CloseAsync<T>(bool destroy = false, bool checkState = true, Action? callback = null) where T : UIView
    {
        // The callback also runs when there is nothing to close, which OpenAndCloseAsync relies on
        // to open its view either way.
        if (TryGet(typeof(T), true, out Entity? e)) CloseAsync(e!, destroy, checkState, false, callback);
        else callback?.Invoke();
    }

    public T? OpenAndClose<T, TClose>(UIStyle? style = null, UIContext? context = null, bool destroy = false) where T : UIView, new() where TClose : UIView
    {
        Close<TClose>(destroy, true);
        return Open<T>(null, style, context);
    }

    public void OpenAndCloseAsync<T, TClose>(UIStyle? style = null, UIContext? context = null, bool destroy = false, Action<T?>? callback = null) where T : UIView, new() where TClose : UIView
        => CloseAsync<TClose>(destroy, true, () => OpenAsync(null, style, context, callback));

    public void OpenOrClose<T>(UIStyle? style = null, UIContext? context = null, bool destroy = false) where T : UIView, new()
    {
        // Hidden views are not looked up here, so a hidden view is opened again rather than
        // closed.
        if (TryGet(typeof(T), false, out Entity? e)) Close(e!, destroy, true, false);
        else Open<T>(null, style, context);
    }

    public void OpenOrCloseAsync<T>(UIStyle? style = null, UIContext? context = null, bool destroy = false) where T : UIView, new()
    {
        if (TryGet(typeof(T), false, out Entity? e)) CloseAsync(e!, destroy, true, false, null);
        else OpenAsync<T>(null, style, context, null);
    }

    public T? OpenAndPush<T, TPush>(UIStyle? style = null, UIContext? context = null, bool destroy = false) where T : UIView, new() where TPush : UIView
    {
        State? state = null;
        if (TryGet(typeof(TPush), false, out Entity? pushed))
        {
            // The state is saved before the close, while the record still holds the style and
            // context that a later return needs.
            state = Push(pushed!, typeof(T));
            Close(pushed!, destroy, false, true);
        }
        Entity e = CreateNativeEntity<T>(null, style, context);
        if (OpenNow(e)) return (T)e.view;
        // The new view failed to open, so the pushed one is reopened and its state leaves the
        // stack.
        if (state is { } s) UndoPush(s, false);
        return null;
    }

    public void OpenAndPushAsync<T, TPush>(UIStyle? style = null, UIContext? context = null, bool destroy = false, Action<T?>? callback = null) where T : UIView, new() where TPush : UIView
    {
        if (!TryGet(typeof(TPush), false, out Entity? pushed))
        {
            OpenAsync(null, style, context, callback);
            return;
        }
        State state = Push(pushed!, typeof(T));
        CloseAsync(pushed!, destroy, false, true, () =>
        {
            // The new record is made only once the pushed view has finished closing.
            Entity e = CreateNativeEntity<T>(null, style, context);
            StartOpen(e, opened =>
            {
                // The state is popped before the callback runs, but the pushed view comes back in
                // the background and may still be loading then.
                if (opened is null) UndoPush(state, true);
                callback?.Invoke(opened?.view as T);
            });
        });
    }

    /// <summary>Closes the native view and reopens the view it was pushed over (script views return none here: use the script form).</summary>
    public UIView? CloseAndBack<T>(bool destroy = false) where T : UIView
    {
        Close<T>(destroy, false);
        // Only the top state counts, and only if it was pushed for T. With A pushed under B and B
        // under C, closing C reopens B, and closing B then reopens A.
        if (m_PushStates.Count == 0 || !SameKey(m_PushStates[^1].next, typeof(T))) return null;
        State top = m_PushStates[^1];
        m_PushStates.RemoveAt(m_PushStates.Count - 1);
        // Native states are keyed by a Type, script states are not. A script view is still
        // reopened, so a null result does not prove that nothing came back.
        if (top.type is not Type)
        {
            Reopen(top);
            return null;
        }
        ReopenNative(top, out UIView? view);
        return view;
    }

    public void CloseAndBackAsync<T>(bool destroy = false, Action? callback = null) where T : UIView
        => CloseAsync<T>(destroy, false, () =>
        {
            // The stack is read after the close has ended, so pushes or pops made during the
            // animations are taken into account.
            if (m_PushStates.Count > 0 && SameKey(m_PushStates[^1].next, typeof(T)))
            {
                State top = m_PushStates[^1];
                m_PushStates.RemoveAt(m_PushStates.Count - 1);
                ReopenAsync(top, null);
            }
            // Runs whether or not a view is reopened, and does not wait for that reopening to
            // finish.
            callback?.Invoke();
        });

    public bool Exists<T>(bool checkInvisible = false) where T : UIView => TryGet(typeof(T), checkInvisible, out _);

    public T? Get<T>(bool checkInvisible = false) where T : UIView => TryGet(typeof(T), checkInvisible, out Entity? e) ? e!.view as T : null;

    public bool IsFocused<T>() where T : UIView => TryGet(typeof(T), true, out Entity? e) && e!.focused;

    public bool IsOnTop<T>() where T : UIView => TryGet(typeof(T), true, out Entity? e) && IsOnTop(e!);

    public void SetStyle<T>(UIStyle style) where T : UIView
    {
        if (TryGet(typeof(T), false, out Entity? e)) SetStyle(e!, style);
    }

    private void ReopenNative(State s, out UIView? view)
    {
        view = null;
        // Without both a Type key and a saved factory the view cannot be made again, and the
        // caller gets null.
        if (s.type is not Type type || s.factory is not { } factory) return;
        Entity e = CreateEntity(type, "", s.style, s.context, factory);
        if (OpenNow(e)) view = e.view;
    }
}
