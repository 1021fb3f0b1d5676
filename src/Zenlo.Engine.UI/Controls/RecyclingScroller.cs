namespace Zenlo.Engine.UI;

/// <summary>
/// A virtualised list over a scroll rect: a data source gives the number of cells, each cell's length along the
/// axis and the view for a cell; only the cells that meet the view have views, and views that leave it are reused
/// for cells of the same kind. Lengths are read on <see cref="ReloadData"/>, so a frame costs the cells that change.
/// </summary>
public class RecyclingScroller : UIBehaviour
{
    public enum ScrollDirection { Vertical = 0, Horizontal = 1 }

    [SerializeField] private ScrollDirection m_ScrollDirection = ScrollDirection.Vertical;
    [SerializeField] private float m_Spacing;

    private ScrollRect? m_ScrollRect;
    private Action<Vector2>? m_OnScroll;
    private IRecyclingScrollerDataSource? m_DataSource;
    // Cell i spans m_Starts[i] … m_Starts[i] + m_Sizes[i] along the axis, from the content's start.
    private float[] m_Starts = Array.Empty<float>(), m_Sizes = Array.Empty<float>();
    private int m_Count;
    private float m_ContentSize;
    private readonly List<RecyclingCellView> m_Active = new();
    private readonly Dictionary<string, Stack<RecyclingCellView>> m_Recycled = new();
    private int m_ActiveStart = -1, m_ActiveEnd = -1;
    private bool m_Refreshing;

    public ScrollDirection scrollDirection { get => m_ScrollDirection; set => m_ScrollDirection = value; }
    public float spacing { get => m_Spacing; set => m_Spacing = Math.Max(0f, value); }

    /// <summary>Where cell counts, lengths and views come from; none shows nothing.</summary>
    public IRecyclingScrollerDataSource? dataSource { get => m_DataSource; set => m_DataSource = value; }

    /// <summary>The scroll rect on this object.</summary>
    public ScrollRect? scrollRect => m_ScrollRect ??= GetComponent<ScrollRect>();

    /// <summary>The number of cells as of the last reload.</summary>
    public int numberOfCells => m_Count;

    /// <summary>The views that show cells, in no particular order.</summary>
    public IReadOnlyList<RecyclingCellView> activeCellViews => m_Active;

    /// <summary>The length of the content along the axis.</summary>
    public float contentSize => m_ContentSize;

    /// <summary>The visible cell range, both ends included; -1 when none.</summary>
    public int startCellIndex => m_ActiveStart;
    public int endCellIndex => m_ActiveEnd;

    protected override void Awake() => m_OnScroll = _ => RefreshActiveCells();

    protected override void OnEnable()
    {
        if (scrollRect is { } sr && m_OnScroll is not null)
        {
            sr.onValueChanged.RemoveListener(m_OnScroll);
            sr.onValueChanged.AddListener(m_OnScroll);
        }
    }

    protected override void OnDisable()
    {
        if (m_ScrollRect is { IsDestroyed: false } sr && m_OnScroll is not null) sr.onValueChanged.RemoveListener(m_OnScroll);
    }

    private bool vertical => m_ScrollDirection == ScrollDirection.Vertical;

    private RectTransform? content => scrollRect?.content is { IsDestroyed: false } c ? c : null;

    private float viewSize
    {
        get
        {
            if (scrollRect is not { } sr) return 0f;
            Rect r = (sr.viewport is { IsDestroyed: false } v ? v : sr.Rect()).rect;
            return vertical ? r.height : r.width;
        }
    }

    /// <summary>Distance scrolled from the content's start, 0 … content − view.</summary>
    public float scrollPosition
    {
        get => content is { } c ? (vertical ? c.anchoredPosition.y : -c.anchoredPosition.x) : 0f;
        set
        {
            if (content is not { } c) return;
            float p = Mathf.Clamp(value, 0f, Math.Max(0f, m_ContentSize - viewSize));
            c.anchoredPosition = vertical ? new Vector2(c.anchoredPosition.x, p) : new Vector2(-p, c.anchoredPosition.y);
            scrollRect?.StopMovement();
            RefreshActiveCells();
        }
    }

    /// <summary>
    /// Asks the data source again for the count and every length, lays the content out and shows the cells in view.
    /// <paramref name="scrollPositionFactor"/> in 0 … 1 places the view along the new content; below 0 keeps the position.
    /// </summary>
    public void ReloadData(float scrollPositionFactor = 0f)
    {
        for (int i = m_Active.Count - 1; i >= 0; i--) Recycle(i);
        m_ActiveStart = m_ActiveEnd = -1;
        float keep = scrollPosition;
        IRecyclingScrollerDataSource? source = m_DataSource;
        m_Count = source is null ? 0 : Math.Max(0, source.GetNumberOfCells(this));
        if (m_Starts.Length < m_Count)
        {
            m_Starts = new float[m_Count];
            m_Sizes = new float[m_Count];
        }
        float at = 0f;
        for (int i = 0; i < m_Count; i++)
        {
            float size = source!.GetCellViewSize(this, i);
            // A bad length (negative, not a number, endless) counts as an empty cell.
            if (!(size > 0f) || float.IsInfinity(size)) size = 0f;
            m_Starts[i] = at;
            m_Sizes[i] = size;
            at += size + (i < m_Count - 1 ? m_Spacing : 0f);
        }
        m_ContentSize = at;
        if (content is { } c)
        {
            if (vertical)
            {
                c.anchorMin = new Vector2(0f, 1f);
                c.anchorMax = new Vector2(1f, 1f);
            }
            else
            {
                c.anchorMin = new Vector2(0f, 0f);
                c.anchorMax = new Vector2(0f, 1f);
            }
            c.pivot = new Vector2(0f, 1f);
            c.SetSizeWithCurrentAnchors(vertical ? RectTransform.Axis.Vertical : RectTransform.Axis.Horizontal, m_ContentSize);
        }
        float max = Math.Max(0f, m_ContentSize - viewSize);
        scrollPosition = scrollPositionFactor < 0f ? keep : Mathf.Clamp01(scrollPositionFactor) * max;
    }

    /// <summary>Scrolls so that the cell starts at the view's start (clamped to the content).</summary>
    public void JumpToDataIndex(int dataIndex)
    {
        if (m_Count == 0) return;
        scrollPosition = m_Starts[Math.Clamp(dataIndex, 0, m_Count - 1)];
    }

    /// <summary>A view of the template's kind: one waiting for reuse, else a new copy under the content.</summary>
    public RecyclingCellView GetCellView(RecyclingCellView template)
    {
        ArgumentNullException.ThrowIfNull(template);
        string kind = KindOf(template);
        if (m_Recycled.TryGetValue(kind, out Stack<RecyclingCellView>? waiting))
        {
            while (waiting.Count > 0)
            {
                RecyclingCellView reused = waiting.Pop();
                if (reused.IsDestroyed) continue;
                reused.gameObject.SetActive(true);
                return reused;
            }
        }
        RecyclingCellView view = Instantiate(template, content ?? transform);
        if (string.IsNullOrEmpty(view.cellIdentifier)) view.cellIdentifier = kind;
        view.gameObject.SetActive(true);
        return view;
    }

    private static string KindOf(RecyclingCellView template) => string.IsNullOrEmpty(template.cellIdentifier) ? template.name : template.cellIdentifier;

    /// <summary>Shows the cells that meet the view: views leaving it wait for reuse, cells entering it get views.</summary>
    public void RefreshActiveCells()
    {
        if (m_Refreshing || m_DataSource is not { } source) return;
        m_Refreshing = true;
        try
        {
            VisibleRange(out int start, out int end);
            if (start == m_ActiveStart && end == m_ActiveEnd) return;
            for (int i = m_Active.Count - 1; i >= 0; i--)
            {
                int ci = m_Active[i].cellIndex;
                if (ci < start || ci > end) Recycle(i);
            }
            int oldStart = m_ActiveStart, oldEnd = m_ActiveEnd;
            m_ActiveStart = start;
            m_ActiveEnd = end;
            for (int ci = start; ci <= end && ci >= 0; ci++)
            {
                if (oldStart >= 0 && ci >= oldStart && ci <= oldEnd) continue;
                RecyclingCellView view;
                // A data source that fails for one cell leaves a gap there; the list keeps scrolling.
                try { view = source.GetCellView(this, ci, ci); }
                catch (Exception e)
                {
                    Log.Error($"RecyclingScroller '{name}': no view for cell {ci}: {e.Message}");
                    continue;
                }
                Place(view, ci);
                m_Active.Add(view);
            }
        }
        finally { m_Refreshing = false; }
    }

    private void Place(RecyclingCellView view, int ci)
    {
        view.dataIndex = ci;
        view.cellIndex = ci;
        view.active = true;
        RectTransform rt = view.Rect();
        if (content is { } c && rt.parent != c) rt.SetParent(c, false);
        if (vertical)
        {
            rt.anchorMin = new Vector2(0f, 1f);
            rt.anchorMax = new Vector2(1f, 1f);
            rt.pivot = new Vector2(0f, 1f);
            rt.sizeDelta = new Vector2(0f, m_Sizes[ci]);
            rt.anchoredPosition = new Vector2(0f, -m_Starts[ci]);
        }
        else
        {
            rt.anchorMin = new Vector2(0f, 0f);
            rt.anchorMax = new Vector2(0f, 1f);
            rt.pivot = new Vector2(0f, 1f);
            rt.sizeDelta = new Vector2(m_Sizes[ci], 0f);
            rt.anchoredPosition = new Vector2(m_Starts[ci], 0f);
        }
    }

    private void Recycle(int activeIndex)
    {
        RecyclingCellView view = m_Active[activeIndex];
        m_Active.RemoveAt(activeIndex);
        if (view.IsDestroyed) return;
        view.active = false;
        view.dataIndex = view.cellIndex = -1;
        view.gameObject.SetActive(false);
        string kind = KindOf(view);
        if (!m_Recycled.TryGetValue(kind, out Stack<RecyclingCellView>? waiting)) m_Recycled[kind] = waiting = new Stack<RecyclingCellView>();
        waiting.Push(view);
    }

    /// <summary>First and last cell that meet the view (by bisection over the cell starts), -1 when none.</summary>
    private void VisibleRange(out int start, out int end)
    {
        start = end = -1;
        if (m_Count == 0) return;
        float from = scrollPosition, to = from + viewSize;
        // First cell whose far edge lies beyond the view's start.
        int lo = 0, hi = m_Count;
        while (lo < hi)
        {
            int mid = (lo + hi) >>> 1;
            if (m_Starts[mid] + m_Sizes[mid] > from) hi = mid;
            else lo = mid + 1;
        }
        if (lo >= m_Count) return;
        start = lo;
        // Last cell that starts before the view's end.
        lo = start;
        hi = m_Count;
        while (lo < hi)
        {
            int mid = (lo + hi) >>> 1;
            if (m_Starts[mid] < to) lo = mid + 1;
            else hi = mid;
        }
        end = Math.Max(start, lo - 1);
    }
}
