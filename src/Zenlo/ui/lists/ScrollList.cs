using System.Collections;
using Zenlo.Engine;
using Zenlo.Engine.UI;
using Zenlo.Lua;

[assembly: LuaCallback(typeof(Zenlo.ScrollList.UpdateChildrenDelegate))]

namespace Zenlo;

/// <summary>
/// A grid list inside a scroll view that shows many data items with a fixed set of item objects: rows (or columns)
/// that leave one edge of the view move to the other edge and are bound to the next data index. Sits on the scroll
/// view's content with a grid layout group, a toggle group and a <see cref="ScrollListDriver"/>; single selection
/// through the items' toggles. With a script name its Lua object may take over binding ("UpdateChildren").
/// </summary>
[LuaExport]
public partial class ScrollList : UIBehaviour, ILuaComponent
{
    /// <summary>A Lua object's "UpdateChildren"(self, index, transform).</summary>
    public delegate void UpdateChildrenDelegate(LuaTableRef self, int index, Transform item);

    public string luaScriptName = "";
    [SerializeField] private int mViewRowOrCol = 2;
    [SerializeField] private int mDefaultViewRowOrCol = -1;
    [SerializeField] private int mItemCount = 10;
    [SerializeField] private GameObject? mItemRender;
    [NonSerialized] public int mViewCount;
    [NonSerialized] public int mSelectedIndex = -1;
    [NonSerialized] public List<RectTransform> children = new();
    [NonSerialized] public int realIndex = -1;
    [NonSerialized] public Vector2 startPosition;
    [NonSerialized] public Vector2 gridLayoutPos, gridLayoutSize;
    [NonSerialized] public ScrollListItem? lastItem;
    [NonSerialized] public bool hasInit;
    /// <summary>Called with the new selected index.</summary>
    public Action<int>? OnChange;

    private UpdateChildrenDelegate? m_luaUpdateChildren;
    private List<object?>? m_DataProvider;
    private Vector2 mContentSize, mScrollSize;
    private readonly Dictionary<RectTransform, Vector2> childsAnchoredPosition = new();
    private readonly Dictionary<RectTransform, int> childsSiblingIndex = new();
    private GridLayoutGroup? m_Grid;
    private ToggleGroup? m_ToggleGroup;
    private ScrollListDriver? m_Driver;
    private ScrollRect? m_ScrollRect;
    private Coroutine? m_InitTask;
    private Action<int>? m_SelectCallback;
    private Action<Vector2>? m_ScrollCallback;

    public LuaTableRef? luaScriptObj { get; set; }
    public Component? csCompObj { get => this; set { } }
    public string scriptName => luaScriptName;
    public bool IsKindOf(LuaTableRef self, string className) => CSLuaBridge.IsKindOf?.Invoke(self, className) ?? false;

    /// <summary>The item template; setting it rebuilds the item objects.</summary>
    public GameObject? ItemRender
    {
        get => mItemRender;
        set
        {
            mItemRender = value;
            CreateChildren();
        }
    }

    /// <summary>Visible rows (or columns); setting it rebuilds the item objects.</summary>
    public int ViewRowOrCol
    {
        get => mViewRowOrCol;
        set
        {
            mViewRowOrCol = Math.Max(0, value);
            CreateChildren();
        }
    }

    public int DefaultViewRowOrCol { get => mDefaultViewRowOrCol; set => mDefaultViewRowOrCol = value; }
    public int ItemCount { get => mItemCount; set => mItemCount = Math.Max(0, value); }
    public Vector2 ContentSize => mContentSize;
    public Vector2 ScrollSize => mScrollSize;

    /// <summary>True when the grid fills rows first (a vertical list).</summary>
    public bool rowsFirst => m_Grid is not { } g || g.startAxis == GridLayoutGroup.Axis.Horizontal;

    /// <summary>The data; setting it recounts the items and restarts the list.</summary>
    public List<object?>? DataProvider
    {
        get => m_DataProvider;
        set
        {
            if (value is null) return;
            m_DataProvider = value;
            mItemCount = value.Count;
            if (mViewRowOrCol >= mItemCount || mViewRowOrCol < mDefaultViewRowOrCol)
            {
                mViewRowOrCol = Math.Max(0, mItemCount - 1);
                CreateChildren();
            }
            StartDoInitChildren();
        }
    }

    /// <summary>Copies the list into the list's own data, then sets it.</summary>
    public void SetDataProvider(List<object?>? list)
    {
        if (list is null) return;
        DataProvider = new List<object?>(list);
    }

    public int SelectedIndex
    {
        get => mSelectedIndex;
        set
        {
            if (value == mSelectedIndex) return;
            if (lastItem is { IsDestroyed: false } last) last.IsSelected = false;
            lastItem = null;
            mSelectedIndex = value;
            foreach (RectTransform child in children)
            {
                if (child.IsDestroyed || child.GetComponent<ScrollListItem>() is not { } item || item.Index != value) continue;
                item.IsSelected = true;
                lastItem = item;
                break;
            }
            OnChange?.Invoke(value);
        }
    }

    /// <summary>The selected data value (none when nothing is selected); setting it selects the first index holding it.</summary>
    public object? SelectedItem
    {
        get => m_DataProvider is { } d && mSelectedIndex >= 0 && mSelectedIndex < d.Count ? d[mSelectedIndex] : null;
        set
        {
            if (m_DataProvider is not { } d) return;
            int i = d.FindIndex(x => Equals(x, value));
            if (i >= 0) SelectedIndex = i;
        }
    }

    /// <summary>A Lua object for a script-driven list component from the scripts' hook; none when the hook is missing.</summary>
    internal static LuaTableRef? NewLuaObject(string luaScriptName, Component owner)
    {
        if (CSLuaBridge.NewLuaComponent is not { } make)
        {
            Log.Error($"{owner.GetType().Name} '{owner.name}': CSLuaBridge.NewLuaComponent is not installed, so script '{luaScriptName}' has no Lua object.");
            return null;
        }
        return make(luaScriptName, owner);
    }

    protected override void Awake()
    {
        m_SelectCallback = OnItemSelected;
        m_ScrollCallback = OnScroll;
        // Added by script name: the name comes with the add.
        if (string.IsNullOrEmpty(luaScriptName) && GameObjectLuaCompExt.AddingScriptName is { Length: > 0 } adding) luaScriptName = adding;
        if (!string.IsNullOrEmpty(luaScriptName))
        {
            luaScriptObj = NewLuaObject(luaScriptName, this);
            m_luaUpdateChildren = luaScriptObj?.Get<UpdateChildrenDelegate>("UpdateChildren");
        }
        FindParts();
        StartDoInitChildren();
    }

    // Also used before the first activation, when a script sets the template on an inactive list.
    private void FindParts()
    {
        if (m_Grid is not { IsDestroyed: false }) m_Grid = GetComponent<GridLayoutGroup>();
        if (m_ToggleGroup is not { IsDestroyed: false }) m_ToggleGroup = GetComponent<ToggleGroup>();
        if (m_Driver is not { IsDestroyed: false }) m_Driver = GetComponent<ScrollListDriver>();
        if (m_ScrollRect is not { IsDestroyed: false }) m_ScrollRect = transform.parent?.GetComponent<ScrollRect>();
    }

    protected override void OnDestroy()
    {
        if (m_ScrollRect is { IsDestroyed: false } sr && m_ScrollCallback is not null) sr.onValueChanged.RemoveListener(m_ScrollCallback);
        m_luaUpdateChildren = null;
        luaScriptObj?.Dispose();
        luaScriptObj = null;
    }

    /// <summary>Restarts the initialisation task: after 0.01 s the items are taken over (once) and the list is reset.</summary>
    public void StartDoInitChildren()
    {
        if (!isActiveAndEnabled) return;
        if (m_InitTask is not null) StopCoroutine(m_InitTask);
        m_InitTask = StartCoroutine(InitChildren());
    }

    protected override void OnEnable()
    {
        if (m_SelectCallback is not null && m_InitTask is null && !hasInit) StartDoInitChildren();
    }

    protected override void OnDisable() => m_InitTask = null;

    private IEnumerator InitChildren()
    {
        yield return new WaitForSeconds(0.01f);
        m_InitTask = null;
        if (!hasInit) TakeOverChildren();
        ResetAll();
    }

    private void TakeOverChildren()
    {
        RectTransform content = this.Rect();
        if (m_Grid is { IsDestroyed: false, enabled: true } grid)
        {
            // The wait may end before the canvas laid the new items out; their grid places are what is remembered.
            LayoutRebuilder.ForceRebuildLayoutImmediate(content);
            grid.enabled = false;
        }
        gridLayoutPos = content.anchoredPosition;
        gridLayoutSize = content.sizeDelta;
        mViewCount = ConstraintCount * (mViewRowOrCol + 1);
        if (m_ScrollRect is { IsDestroyed: false } sr && m_ScrollCallback is not null)
        {
            sr.onValueChanged.RemoveListener(m_ScrollCallback);
            sr.onValueChanged.AddListener(m_ScrollCallback);
        }
        childsAnchoredPosition.Clear();
        childsSiblingIndex.Clear();
        for (int i = 0; i < transform.childCount; i++)
        {
            if (transform.GetChild(i) is not RectTransform child) continue;
            // Anchored to the content's top-left corner, items keep their place while the content grows.
            Vector3 local = child.localPosition;
            child.anchorMin = child.anchorMax = new Vector2(0f, 1f);
            child.localPosition = local;
            child.GetComponent<ScrollListItem>()?.Initialize(m_ToggleGroup, m_SelectCallback);
            childsAnchoredPosition[child] = child.anchoredPosition;
            childsSiblingIndex[child] = child.GetSiblingIndex();
        }
        hasInit = true;
    }

    /// <summary>Puts every item back in its first place, binds items 0 … n − 1 and selects index 0.</summary>
    public void ResetAll()
    {
        realIndex = -1;
        children.Clear();
        foreach (KeyValuePair<RectTransform, int> pair in childsSiblingIndex)
            if (!pair.Key.IsDestroyed) pair.Key.SetSiblingIndex(pair.Value);
        int bound = 0;
        for (int i = 0; i < transform.childCount; i++)
        {
            if (transform.GetChild(i) is not RectTransform child || !childsAnchoredPosition.TryGetValue(child, out Vector2 pos)) continue;
            child.gameObject.SetActive(bound < mItemCount);
            child.anchoredPosition = pos;
            children.Add(child);
            UpdateChildren(bound, child);
            bound++;
        }
        RectTransform content = this.Rect();
        content.anchoredPosition = gridLayoutPos;
        content.sizeDelta = gridLayoutSize;
        startPosition = content.anchoredPosition;
        realIndex = children.Count - 1;
        Resize();
        SelectedIndex = 0;
    }

    private void OnItemSelected(int index) => SelectedIndex = index;

    /// <summary>Binds an item object to a data index: through the Lua object's "UpdateChildren" when it has one, else through its <see cref="ScrollListItem"/>.</summary>
    private void UpdateChildren(int index, RectTransform item)
    {
        // A failing script binding is logged; the list keeps its items in place and keeps scrolling.
        try
        {
            if (m_luaUpdateChildren is { } lua && luaScriptObj is { } self)
            {
                lua(self, index, item);
                return;
            }
            if (index < 0 || index >= mItemCount || item.GetComponent<ScrollListItem>() is not { } listItem) return;
            listItem.Index = index;
            if (m_DataProvider is not { } data) return;
            listItem.IsSelected = index == mSelectedIndex;
            if (index == mSelectedIndex) lastItem = listItem;
            listItem.Data = index < data.Count ? data[index] : null;
        }
        catch (Exception e) { Log.Exception(e); }
    }

    /// <summary>Destroys the item objects and makes <see cref="mViewCount"/> copies of the template (none without one).</summary>
    private void CreateChildren()
    {
        for (int i = transform.childCount - 1; i >= 0; i--) DestroyImmediate(transform.GetChild(i).gameObject);
        children.Clear();
        childsAnchoredPosition.Clear();
        childsSiblingIndex.Clear();
        lastItem = null;
        FindParts();
        if (mItemRender is { IsDestroyed: false } template)
        {
            if (m_Grid is { IsDestroyed: false } grid) grid.enabled = true;
            mViewCount = ConstraintCount * (mViewRowOrCol + 1);
            if (template.GetComponent<ScrollListItem>() is null)
            {
                Log.Error("Error ScrollList:Item must has SelectableItem Component!");
                mItemRender = null;
                CreateChildren();
                return;
            }
            for (int i = 0; i < mViewCount; i++)
            {
                GameObject copy = Instantiate(template, transform);
                copy.name = name + "_Item" + i;
                copy.transform.localScale = Vector3.one;
                copy.transform.localPosition = Vector3.zero;
                // Copies of an inactive template are shown, so the grid lays them out before they are taken over.
                copy.SetActive(true);
                if (i == 0 && m_Grid is { IsDestroyed: false } g) g.cellSize = copy.Rect().sizeDelta;
            }
        }
        hasInit = false;
        Resize();
        StartDoInitChildren();
    }

    private int ConstraintCount => m_Grid is { IsDestroyed: false } g ? Math.Max(1, g.constraintCount) : 1;

    private Vector2 Cell => m_Grid is { IsDestroyed: false } g ? g.cellSize + g.spacing : Vector2.zero;

    private Vector2 Spacing => m_Grid is { IsDestroyed: false } g ? g.spacing : Vector2.zero;

    /// <summary>Computes the view and content sizes from the cell, the visible rows and the constraint, and applies the content size.</summary>
    private void Resize()
    {
        Vector2 cell = Cell;
        int n = mViewRowOrCol, c = ConstraintCount;
        if (rowsFirst)
        {
            mScrollSize = new Vector2(cell.x * c, cell.y * n);
            mContentSize = new Vector2(cell.x * c, cell.y * (n + 1));
        }
        else
        {
            mScrollSize = new Vector2(cell.x * n, cell.y * c);
            mContentSize = new Vector2(cell.x * (n + 1), cell.y * c);
        }
        ApplyContentSize();
    }

    private void ApplyContentSize()
    {
        if (m_Driver is { IsDestroyed: false } d) d.ApplyNow();
    }
}
