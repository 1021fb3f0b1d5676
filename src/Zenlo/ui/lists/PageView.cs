/*
 * Snaps a scroll rect to whole pages, using a stored list of normalized positions with one entry
 * per page. A drag's end picks the nearest entry, reports the page and starts a glide that Update
 * carries out; pageTo jumps there at once instead. The isDrag and stopMove flags keep Update from
 * moving the content during a drag or when no glide is pending.
 */
using Zenlo.Engine;
using Zenlo.Engine.UI;

namespace Zenlo;

/// <summary>A horizontal pager over a scroll view: after a drag it glides to the nearest whole page.</summary>
[Zenlo.Lua.LuaExport]
public class PageView : UIBehaviour, IBeginDragHandler, IEndDragHandler
{
    [NonSerialized] public ScrollRect? rect;
    [NonSerialized] public List<float> posList = new();
    [NonSerialized] public int currentPageIndex = -1;
    /// <summary>Called with the new page index.</summary>
    public Action<int>? OnPageChanged;
    [NonSerialized] public bool isDrag;
    [NonSerialized] public bool stopMove = true;
    public float smooting = 4f;
    public float sensitivity;
    [NonSerialized] public float startTime;
    [NonSerialized] public float startDragHorizontal;
    [NonSerialized] public float targethorizontal;

    public int pageCount => posList.Count;

    protected override void Awake()
    {
        rect = GetComponent<ScrollRect>();
        Recalculate();
    }

    /// <summary>Page positions from the content's children: 0, view ÷ (content − view) × i, …, 1.</summary>
    public void Recalculate()
    {
        posList.Clear();
        if (rect is not { IsDestroyed: false } r || r.content is not { IsDestroyed: false } content) return;
        int pages = content.childCount;
        if (pages == 0) return;
        float view = this.Rect().rect.width, width = content.rect.width;
        posList.Add(0f);
        // Normalized position 1 means scrolled by width − view. With a view of 100 and four pages
        // in a width of 400, the middle entries are 100/300 and 200/300. Content no wider than the
        // view gives 0, which avoids dividing by zero or a negative range.
        for (int i = 1; i < pages - 1; i++) posList.Add(width > view ? view * i / (width - view) : 0f);
        if (pages > 1) posList.Add(1f);
    }

    public void pageTo(int index)
    {
        if (index < 0 || index >= posList.Count || rect is not { IsDestroyed: false } r)
        {
            Log.Warning("页码不存在");
            return;
        }
        // Stops a running glide, which would otherwise pull the content away from the new position
        // on the next Update.
        stopMove = true;
        r.horizontalNormalizedPosition = posList[index];
        SetPageIndex(index);
    }

    private void SetPageIndex(int index)
    {
        if (currentPageIndex == index) return;
        // Stored before the callback, so a handler that reads the index sees the new page. The
        // initial −1 lets page 0 be reported too.
        currentPageIndex = index;
        OnPageChanged?.Invoke(index);
    }

    public virtual void OnBeginDrag(PointerEventData eventData)
    {
        isDrag = true;
        if (rect is { IsDestroyed: false } r) startDragHorizontal = r.horizontalNormalizedPosition;
    }

    public virtual void OnEndDrag(PointerEventData eventData)
    {
        isDrag = false;
        if (rect is not { IsDestroyed: false } r || posList.Count == 0) return;
        float pos = r.horizontalNormalizedPosition;
        // Extends the drag by its own length times the sensitivity: from 0.4 to 0.5 with
        // sensitivity 2 gives 0.7. At 0 the release position alone decides.
        float projected = Mathf.Clamp01(pos + (pos - startDragHorizontal) * sensitivity);
        int best = 0;
        for (int i = 1; i < posList.Count; i++)
            if (MathF.Abs(posList[i] - projected) < MathF.Abs(posList[best] - projected)) best = i;
        SetPageIndex(best);
        targethorizontal = posList[best];
        stopMove = false;
        startTime = 0f;
    }

    protected override void Update()
    {
        if (isDrag || stopMove || rect is not { IsDestroyed: false } r) return;
        startTime += Time.deltaTime;
        float t = startTime * smooting;
        // Starts from the current position with a growing t, so the glide speeds up. At the
        // default 4, t reaches 1 after 0.25 s, where the lerp lands on the target and the glide
        // ends.
        r.horizontalNormalizedPosition = Mathf.Lerp(r.horizontalNormalizedPosition, targethorizontal, t);
        if (t >= 1f) stopMove = true;
    }
}
