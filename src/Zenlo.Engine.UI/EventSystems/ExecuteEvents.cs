namespace Zenlo.Engine.UI;

/// <summary>
/// Sends events to the handler components of an object, or of the first object up the hierarchy that handles
/// them (bubbling). Handlers on disabled components or inactive objects are skipped.
/// </summary>
public static class ExecuteEvents
{
    /// <summary>Calls one handler with the event.</summary>
    public delegate void EventFunction<in T>(T handler, BaseEventData eventData);

    [ThreadStatic] private static List<List<IEventSystemHandler>>? s_Lists;
    [ThreadStatic] private static int s_Depth;

    public static EventFunction<IPointerEnterHandler> pointerEnterHandler { get; } = static (h, e) => h.OnPointerEnter(ValidateEventData<PointerEventData>(e));
    public static EventFunction<IPointerExitHandler> pointerExitHandler { get; } = static (h, e) => h.OnPointerExit(ValidateEventData<PointerEventData>(e));
    public static EventFunction<IPointerDownHandler> pointerDownHandler { get; } = static (h, e) => h.OnPointerDown(ValidateEventData<PointerEventData>(e));
    public static EventFunction<IPointerUpHandler> pointerUpHandler { get; } = static (h, e) => h.OnPointerUp(ValidateEventData<PointerEventData>(e));
    public static EventFunction<IPointerClickHandler> pointerClickHandler { get; } = static (h, e) => h.OnPointerClick(ValidateEventData<PointerEventData>(e));
    public static EventFunction<IInitializePotentialDragHandler> initializePotentialDrag { get; } = static (h, e) => h.OnInitializePotentialDrag(ValidateEventData<PointerEventData>(e));
    public static EventFunction<IBeginDragHandler> beginDragHandler { get; } = static (h, e) => h.OnBeginDrag(ValidateEventData<PointerEventData>(e));
    public static EventFunction<IDragHandler> dragHandler { get; } = static (h, e) => h.OnDrag(ValidateEventData<PointerEventData>(e));
    public static EventFunction<IEndDragHandler> endDragHandler { get; } = static (h, e) => h.OnEndDrag(ValidateEventData<PointerEventData>(e));
    public static EventFunction<IDropHandler> dropHandler { get; } = static (h, e) => h.OnDrop(ValidateEventData<PointerEventData>(e));
    public static EventFunction<IScrollHandler> scrollHandler { get; } = static (h, e) => h.OnScroll(ValidateEventData<PointerEventData>(e));
    public static EventFunction<IUpdateSelectedHandler> updateSelectedHandler { get; } = static (h, e) => h.OnUpdateSelected(e);
    public static EventFunction<ISelectHandler> selectHandler { get; } = static (h, e) => h.OnSelect(e);
    public static EventFunction<IDeselectHandler> deselectHandler { get; } = static (h, e) => h.OnDeselect(e);
    public static EventFunction<IMoveHandler> moveHandler { get; } = static (h, e) => h.OnMove(ValidateEventData<AxisEventData>(e));
    public static EventFunction<ISubmitHandler> submitHandler { get; } = static (h, e) => h.OnSubmit(e);
    public static EventFunction<ICancelHandler> cancelHandler { get; } = static (h, e) => h.OnCancel(e);

    /// <summary>The event data as the kind a handler expects; a clear error when it is another kind.</summary>
    public static T ValidateEventData<T>(BaseEventData data) where T : class
        => data as T ?? throw new ArgumentException($"Invalid type: {data?.GetType().Name} passed to event expecting {typeof(T).Name}.");

    /// <summary>Calls <paramref name="functor"/> on every enabled handler of type T on <paramref name="target"/>; true when there was one.</summary>
    public static bool Execute<T>(GameObject? target, BaseEventData eventData, EventFunction<T> functor) where T : class, IEventSystemHandler
    {
        if (target is null || !EngineObject.IsAlive(target)) return false;
        List<IEventSystemHandler> handlers = Rent();
        try
        {
            GetEventList<T>(target, handlers);
            for (int i = 0; i < handlers.Count; i++)
            {
                try { functor((T)handlers[i], eventData); }
                catch (Exception e) { Log.Exception(e); }
            }
            return handlers.Count > 0;
        }
        finally { Return(handlers); }
    }

    /// <summary>Sends the event to the first object from <paramref name="root"/> upwards that handles it; returns that object.</summary>
    public static GameObject? ExecuteHierarchy<T>(GameObject? root, BaseEventData eventData, EventFunction<T> callback) where T : class, IEventSystemHandler
    {
        if (root is null || !EngineObject.IsAlive(root)) return null;
        for (Transform? t = root.transform; t is not null; t = t.parent)
            if (Execute(t.gameObject, eventData, callback)) return t.gameObject;
        return null;
    }

    /// <summary>Whether the object itself has an enabled handler of type T.</summary>
    public static bool CanHandleEvent<T>(GameObject? go) where T : class, IEventSystemHandler
    {
        if (go is null || !EngineObject.IsAlive(go)) return false;
        foreach (Component c in SceneGraph.Components(go))
            if (c is T && ShouldSend(c)) return true;
        return false;
    }

    /// <summary>The first object from <paramref name="root"/> upwards that handles T, or null.</summary>
    public static GameObject? GetEventHandler<T>(GameObject? root) where T : class, IEventSystemHandler
    {
        if (root is null || !EngineObject.IsAlive(root)) return null;
        for (Transform? t = root.transform; t is not null; t = t.parent)
            if (CanHandleEvent<T>(t.gameObject)) return t.gameObject;
        return null;
    }

    private static bool ShouldSend(Component c) => !c.IsDestroyed && (c is not Behaviour b || b.isActiveAndEnabled);

    private static void GetEventList<T>(GameObject go, List<IEventSystemHandler> results) where T : class, IEventSystemHandler
    {
        if (!go.activeInHierarchy) return;
        foreach (Component c in SceneGraph.Components(go))
            if (c is T handler && ShouldSend(c)) results.Add(handler);
    }

    private static List<IEventSystemHandler> Rent()
    {
        List<List<IEventSystemHandler>> lists = s_Lists ??= new List<List<IEventSystemHandler>>();
        if (lists.Count <= s_Depth) lists.Add(new List<IEventSystemHandler>());
        return lists[s_Depth++];
    }

    private static void Return(List<IEventSystemHandler> list)
    {
        list.Clear();
        s_Depth--;
    }
}
