namespace Zenlo.Engine.UI;

/// <summary>
/// Routes input to the UI: its input module reads pointers and keys at the start of each frame and sends the
/// events; it keeps the selected object and raycasts all raycasters. The first enabled one is <see cref="current"/>.
/// </summary>
public class EventSystem : UIBehaviour
{
    private static readonly RaycastComparer s_Comparer = new();

    [SerializeField] private GameObject? m_FirstSelected;
    [SerializeField] private bool m_SendNavigationEvents = true;
    [SerializeField] private int m_DragThreshold = 10;

    private GameObject? m_CurrentSelected;
    private bool m_SelectionGuard;
    private BaseInputModule? m_CurrentInputModule;
    private BaseEventData? m_DummyData;

    /// <summary>The event system of the running world; setting one makes it the first.</summary>
    public static EventSystem? current
    {
        get
        {
            List<EventSystem> list = UISystem.Current.EventSystems;
            for (int i = 0; i < list.Count; i++)
                if (IsAlive(list[i]) && list[i].isActiveAndEnabled) return list[i];
            return null;
        }
        set
        {
            List<EventSystem> list = UISystem.Current.EventSystems;
            if (value is null || !list.Remove(value)) return;
            list.Insert(0, value);
        }
    }

    public GameObject? firstSelectedGameObject { get => m_FirstSelected; set => m_FirstSelected = value; }
    public bool sendNavigationEvents { get => m_SendNavigationEvents; set => m_SendNavigationEvents = value; }
    /// <summary>Pixels a pointer must move, pressed, before a drag begins.</summary>
    public int pixelDragThreshold { get => m_DragThreshold; set => m_DragThreshold = Math.Max(0, value); }
    public BaseInputModule? currentInputModule => m_CurrentInputModule;
    public GameObject? currentSelectedGameObject => IsAlive(m_CurrentSelected) ? m_CurrentSelected : null;
    public bool alreadySelecting => m_SelectionGuard;
    public bool isFocused => true;

    private BaseEventData baseEventDataCache => m_DummyData ??= new BaseEventData(this);

    /// <summary>Selects an object: the old one gets a deselect event, the new one a select event.</summary>
    public void SetSelectedGameObject(GameObject? selected, BaseEventData? pointer = null)
    {
        if (m_SelectionGuard)
        {
            Log.Error($"Attempting to select {selected?.name} while already selecting an object.");
            return;
        }
        m_SelectionGuard = true;
        try
        {
            if (ReferenceEquals(selected, currentSelectedGameObject)) return;
            BaseEventData data = pointer ?? baseEventDataCache;
            ExecuteEvents.Execute(currentSelectedGameObject, data, ExecuteEvents.deselectHandler);
            m_CurrentSelected = selected;
            ExecuteEvents.Execute(selected, data, ExecuteEvents.selectHandler);
        }
        finally { m_SelectionGuard = false; }
    }

    /// <summary>Every UI object under the pointer, topmost first (the order canvases and graphics are drawn in, reversed).</summary>
    public void RaycastAll(PointerEventData eventData, List<RaycastResult> raycastResults)
    {
        raycastResults.Clear();
        UISystem system = UISystem.Current;
        system.UpdateCanvasPlacement();
        system.Overlay.SortUnits();
        List<BaseRaycaster> raycasters = RaycasterManager.GetRaycasters();
        for (int i = 0; i < raycasters.Count; i++)
        {
            BaseRaycaster r = raycasters[i];
            if (!r.IsActive()) continue;
            try { r.Raycast(eventData, raycastResults); }
            catch (Exception e) { Log.Exception(e); }
        }
        raycastResults.Sort(s_Comparer);
    }

    /// <summary>Every UI object at a screen point, topmost first.</summary>
    public void RaycastAll(Vector2 screenPosition, List<RaycastResult> raycastResults)
        => RaycastAll(new PointerEventData(this) { position = screenPosition }, raycastResults);

    /// <summary>The topmost UI object at a screen point, or null.</summary>
    public GameObject? GetFirstRaycastGameObject(Vector2 screenPosition)
    {
        var results = new List<RaycastResult>();
        RaycastAll(screenPosition, results);
        foreach (RaycastResult r in results)
            if (r.isValid) return r.gameObject;
        return null;
    }

    /// <summary>Whether the pointer (mouse by default) is over a UI object.</summary>
    public bool IsPointerOverGameObject(int pointerId = -1) => m_CurrentInputModule?.IsPointerOverGameObject(pointerId) ?? false;

    /// <summary>Reads input and sends this frame's events (the UI's input phase calls it).</summary>
    public void Process()
    {
        if (!IsActive()) return;
        BaseInputModule? module = FindModule();
        if (module is null) return;
        if (!ReferenceEquals(module, m_CurrentInputModule))
        {
            m_CurrentInputModule?.DeactivateModule();
            m_CurrentInputModule = module;
            module.ActivateModule();
        }
        module.UpdateModule();
        module.Process();
    }

    private BaseInputModule? FindModule()
    {
        foreach (Component c in SceneGraph.Components(gameObject))
            if (c is BaseInputModule m && m.isActiveAndEnabled) return m;
        foreach (Component c in SceneGraph.Components(gameObject))
            if (c is BaseInputModule) return null;
        return gameObject.AddComponent<PointerInputModule>();
    }

    protected override void OnEnable()
    {
        List<EventSystem> list = UISystem.Current.EventSystems;
        if (!list.Contains(this)) list.Add(this);
    }

    protected override void OnDisable()
    {
        m_CurrentInputModule?.DeactivateModule();
        m_CurrentInputModule = null;
        UISystem.Current.EventSystems.Remove(this);
    }

    protected override void Start()
    {
        if (m_FirstSelected is not null) SetSelectedGameObject(m_FirstSelected);
    }

    private sealed class RaycastComparer : IComparer<RaycastResult>
    {
        public int Compare(RaycastResult a, RaycastResult b)
        {
            if (!ReferenceEquals(a.module, b.module) && a.module is not null && b.module is not null)
            {
                Camera? ca = a.module.eventCamera, cb = b.module.eventCamera;
                if (ca is not null && cb is not null && !ReferenceEquals(ca, cb) && ca.depth != cb.depth)
                    return cb.depth.CompareTo(ca.depth);
            }
            if (a.renderOrder != b.renderOrder) return b.renderOrder.CompareTo(a.renderOrder);
            if (a.depth != b.depth) return b.depth.CompareTo(a.depth);
            if (a.distance != b.distance) return a.distance.CompareTo(b.distance);
            return a.index.CompareTo(b.index);
        }
    }
}
