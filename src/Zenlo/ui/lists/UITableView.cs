using Zenlo.Engine;
using Zenlo.Engine.Tweening;
using Zenlo.Engine.UI;

namespace Zenlo;

/// <summary>
/// A long list or grid of data items shown with as few cell objects as the view needs. Items are laid out in lines
/// of up to <see cref="m_MaxPerLine"/> cells; only the lines in view have cells, and cells that leave the view wait in
/// the recycled container for reuse. Data changes take effect in the next frame's layout pass, after the scroll step.
/// </summary>
[Zenlo.Lua.LuaExport]
public partial class UITableView : UIScroller
{
    /// <summary>Raised for a cell with its item: filled (init), state changed, and the unraised "shown".</summary>
    public delegate void CellDelegate(UITableView table, UITableViewCell cell, object? data);
    /// <summary>Raised for a touch on a cell: the object touched (the cell or a control inside it) and the item.</summary>
    public delegate void CellTouchDelegate(UITableView table, UITableViewCell cell, GameObject target, object? data);
    /// <summary>Raised with an item that became selected or deselected.</summary>
    public delegate void DataDelegate(UITableView table, object? data);
    /// <summary>Raised after the selection changed.</summary>
    public delegate void TableDelegate(UITableView table);
    /// <summary>Raised with a line index (declared for snapping; never raised).</summary>
    public delegate void LineDelegate(UITableView table, int line);

    [SerializeField] protected List<UITableViewCell> m_CellList = new();
    [SerializeField] protected TextAnchor m_Alignment = TextAnchor.UpperLeft;
    [SerializeField] protected TextAnchor m_ChildAlignment = TextAnchor.UpperLeft;
    [SerializeField] protected RectOffset m_Padding = new();
    [SerializeField] protected Vector2 m_Spacing = Vector2.zero;
    [SerializeField] protected int m_MaxPerLine = 1;
    [SerializeField] protected bool m_Cancelable;
    [SerializeField] protected int m_MaxSelection = 1;
    [SerializeField] protected bool m_Snapping;
    [SerializeField] protected bool m_SnapCellCenter;
    [SerializeField] protected float m_SnapVelocityThreshold = 5f;
    [SerializeField] protected bool m_Loop;
    [SerializeField] protected int m_DelayFrames;
    [SerializeField] protected float m_LongPressDelay = 0.5f;
    [SerializeField] protected float m_LongPressInterval = 0.2f;
    [SerializeField] protected RectTransform? m_Container;
    [SerializeField] protected UITableViewRecycledContainer? m_RecycledContainer;

    public CellDelegate? onCellInit;
    public CellDelegate? onCellShown;
    public CellDelegate? onCellStateChanged;
    public CellTouchDelegate? onCellClick;
    public CellTouchDelegate? onCellPress;
    public CellTouchDelegate? onCellDelayPress;
    public CellTouchDelegate? onCellLongPress;
    public DataDelegate? onSelected;
    public DataDelegate? onDeselected;
    public TableDelegate? onSelectionChanged;
    public LineDelegate? onSnapCompleted;

    private UITableViewRecycledContainer? m_InternalRecycledContainer;
    private readonly Dictionary<string, UITableViewCell> m_CellPrefabs = new(StringComparer.Ordinal);
    private bool m_Running;

    /// <summary>Items (with their measured rectangles and states) in display order.</summary>
    public int dataCount => m_Datas.Count;

    public bool cancelable { get => m_Cancelable; set => m_Cancelable = value; }

    /// <summary>0 for no limit, 1 for single selection; values below 0 are ignored.</summary>
    public int maxSelection
    {
        get => m_MaxSelection;
        set { if (value >= 0) m_MaxSelection = value; }
    }

    public int maxPerLine { get => m_MaxPerLine; set { m_MaxPerLine = Math.Max(1, value); m_DataDirty = true; } }
    public bool snapping { get => m_Snapping; set => m_Snapping = value; }
    public bool snapCellCenter { get => m_SnapCellCenter; set { m_SnapCellCenter = value; m_DataDirty = true; } }
    public bool loop { get => m_Loop; set { m_Loop = value; m_DataDirty = true; } }
    public float longPressDelay { get => m_LongPressDelay; set => m_LongPressDelay = value; }
    public float longPressInterval { get => m_LongPressInterval; set => m_LongPressInterval = value; }
    public Vector2 spacing { get => m_Spacing; set { m_Spacing = value; m_DataDirty = true; } }
    public RectOffset padding { get => m_Padding; set { m_Padding = value ?? new RectOffset(); m_DataDirty = true; } }
    public TextAnchor alignment { get => m_Alignment; set { m_Alignment = value; m_DataDirty = true; } }
    public TextAnchor childAlignment { get => m_ChildAlignment; set { m_ChildAlignment = value; m_DataDirty = true; } }

    /// <summary>The cell templates; the first is the default kind.</summary>
    public List<UITableViewCell> cellList => m_CellList;

    /// <summary>The scrolled content that holds the shown cells.</summary>
    public RectTransform? container => m_Container;

    /// <summary>Cells shown now.</summary>
    public int activeCellCount => m_ActiveCells.Count;

    /// <summary>Cells shown now, in the order they were placed.</summary>
    public IReadOnlyList<UITableViewCell> activeCells => m_ActiveCells;

    /// <summary>Where idle cells wait. Writing none goes back to the table's own container.</summary>
    public UITableViewRecycledContainer recycledContainer
    {
        get
        {
            if (m_RecycledContainer is { IsDestroyed: false } c) return c;
            return m_RecycledContainer = InternalRecycledContainer();
        }
        set => m_RecycledContainer = value is { IsDestroyed: false } ? value : null;
    }

    private bool vertical => m_Direction == Direction.Vertical;

    protected override void Awake()
    {
        base.Awake();
        EnsureContainer();
        m_StoredScrollRectSize = ViewSize();
        m_Running = true;
        RegisterTemplates();
    }

    private void EnsureContainer()
    {
        if (m_Container is { IsDestroyed: false })
        {
            content = m_Container;
            return;
        }
        var go = new GameObject("Container");
        RectTransform rt = go.AddComponent<RectTransform>();
        rt.SetParent(transform, false);
        rt.anchorMin = vertical ? new Vector2(0f, 1f) : new Vector2(0f, 0f);
        rt.anchorMax = vertical ? new Vector2(1f, 1f) : new Vector2(0f, 1f);
        rt.pivot = new Vector2(0f, 1f);
        rt.sizeDelta = Vector2.zero;
        rt.anchoredPosition = Vector2.zero;
        rt.localScale = Vector3.one;
        go.layer = gameObject.layer;
        m_Container = rt;
        content = rt;
    }

    private UITableViewRecycledContainer InternalRecycledContainer()
    {
        if (m_InternalRecycledContainer is { IsDestroyed: false } c) return c;
        var go = new GameObject("RecycledContainer");
        RectTransform rt = go.AddComponent<RectTransform>();
        go.SetActive(false);
        rt.SetParent(transform, false);
        rt.anchorMin = Vector2.zero;
        rt.anchorMax = Vector2.one;
        rt.pivot = new Vector2(0f, 1f);
        rt.sizeDelta = Vector2.zero;
        rt.anchoredPosition = Vector2.zero;
        rt.localScale = Vector3.one;
        go.layer = gameObject.layer;
        return m_InternalRecycledContainer = go.AddComponent<UITableViewRecycledContainer>();
    }

    /// <summary>Registers each template under its identifier (its object's name when it has none); nested scrollers hand cross drags to this table.</summary>
    private void RegisterTemplates()
    {
        m_CellPrefabs.Clear();
        for (int i = 0; i < m_CellList.Count; i++)
        {
            UITableViewCell? template = m_CellList[i];
            if (template is null || template.IsDestroyed)
            {
                Log.Error($"UITableView '{name}': cell template {i} is missing (or has no UITableViewCell); it is skipped.");
                continue;
            }
            if (string.IsNullOrEmpty(template.identifier)) template.identifier = template.gameObject.name;
            m_CellPrefabs[template.identifier] = template;
            // A template authored inside the table must not show as a cell of its own.
            if (template.transform.IsChildOf(transform) && template.gameObject.activeSelf) template.gameObject.SetActive(false);
            foreach (UIScroller nested in template.GetComponentsInChildren<UIScroller>(true)) nested.m_Parent = this;
        }
    }

    /// <summary>Adds a template at run time (scripts building a list in code); it becomes the default kind when it is the first.</summary>
    public void AddCellTemplate(UITableViewCell template)
    {
        ArgumentNullException.ThrowIfNull(template);
        m_CellList.Add(template);
        if (m_Running) RegisterTemplates();
    }

    private string DefaultIdentifier()
    {
        for (int i = 0; i < m_CellList.Count; i++)
            if (m_CellList[i] is { IsDestroyed: false } t)
                return string.IsNullOrEmpty(t.identifier) ? t.gameObject.name : t.identifier;
        throw new InvalidOperationException($"UITableView '{name}' has no cell template; add one to its cell list before adding data.");
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        TryStartSnap();
    }

    protected override void OnDisable()
    {
        TweenEngine.Kill(this, true);
        CancelLongPress();
        base.OnDisable();
    }

    protected override void OnDestroy()
    {
        TweenEngine.Kill(this);
        CancelLongPress();
    }

    /// <summary>The scroll step, then the layout pass.</summary>
    protected override void LateUpdate()
    {
        ScrollStep();
        LayoutPass();
    }

    private float ViewSize()
    {
        Rect r = rectTransform.rect;
        return vertical ? r.height : r.width;
    }
}
