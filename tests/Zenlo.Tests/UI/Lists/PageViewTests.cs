/*
 * Builds a 300-wide horizontal ScrollRect with a PageView over 1000-wide content and checks the
 * page positions, change reports and scroll position that result. Pager assembles a fresh view for
 * each case, which the tests then drive through pageTo or the fixture's simulated mouse drag.
 * Expected positions are normalized: the scroll range is 1000 - 300 = 700 units, so the second of
 * four pages sits at 300/700.
 */
using Zenlo.Engine;
using Zenlo.Engine.UI;

namespace Zenlo.Tests.UI.Lists;

/// <summary>The pager: page positions from the content, jumps, and the glide to the nearest page after a drag.</summary>
public class PageViewTests : ListFixture
{
    private readonly List<string> m_Warnings = new();

    /// <summary>A 300-wide view over content 1000 wide holding <paramref name="pages"/> pages.</summary>
    private PageView Pager(int pages, float sensitivity = 0f)
    {
        ScrollRect sr = UIObjects.Create<ScrollRect>("Banners", Canvas.transform);
        // Kept inactive while it is put together, so the pager already has its content, pages and
        // sensitivity when it becomes active.
        sr.gameObject.SetActive(false);
        sr.Rect().sizeDelta = new Vector2(300, 100);
        sr.gameObject.AddComponent<Image>();
        sr.vertical = false;
        sr.inertia = false;
        sr.movementType = ScrollRect.MovementType.Clamped;
        GameObject content = UIObjects.Create("Pages", sr.transform);
        RectTransform rt = content.Rect();
        rt.anchorMin = rt.anchorMax = rt.pivot = new Vector2(0f, 0.5f);
        rt.sizeDelta = new Vector2(1000, 100);
        for (int i = 0; i < pages; i++) UIObjects.Create("Page" + i, content.transform);
        sr.content = rt;
        PageView pager = sr.gameObject.AddComponent<PageView>();
        pager.sensitivity = sensitivity;
        sr.gameObject.SetActive(true);
        Step();
        return pager;
    }

    [Fact]
    public void Four_pages_sit_at_zero_one_and_whole_view_widths_of_the_scroll_range_between()
    {
        PageView pager = Pager(4);
        Assert.Equal(new[] { 0f, 300f / 700f, 600f / 700f, 1f }, pager.posList);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void Small_pagers_have_only_their_ends(int pages)
    {
        PageView pager = Pager(pages);
        Assert.Equal(pages == 1 ? new[] { 0f } : new[] { 0f, 1f }, pager.posList);
    }

    [Fact]
    public void PageTo_jumps_and_reports_the_page_once_and_a_missing_page_only_warns()
    {
        PageView pager = Pager(4);
        var pages = new List<int>();
        pager.OnPageChanged = pages.Add;
        LogMessageHandler warn = (m, _, t) => { if (t == LogType.Warning) m_Warnings.Add(m); };
        Log.messageReceived += warn;
        try
        {
            pager.pageTo(2);
            // A repeat of the current page must not report again, which is why a single 2 is
            // expected in the list below.
            pager.pageTo(2);
            Assert.Equal(600f / 700f, pager.rect!.horizontalNormalizedPosition, 3);
            pager.pageTo(4);
            pager.pageTo(-1);
            Assert.Equal(600f / 700f, pager.rect.horizontalNormalizedPosition, 3);
        }
        finally { Log.messageReceived -= warn; }
        Assert.Equal(new[] { 2 }, pages);
        // Four pages have indices 0 to 3, so both 4 and -1 are refused, with one warning each.
        Assert.Equal(new[] { "页码不存在", "页码不存在" }, m_Warnings);
    }

    [Fact]
    public void After_a_drag_the_pager_glides_to_the_page_nearest_the_projected_position_in_a_quarter_second()
    {
        PageView pager = Pager(4, sensitivity: 1f);
        var pages = new List<int>();
        pager.OnPageChanged = pages.Add;
        Vector2 at = ScreenCenter(pager);
        // 120 units of a 700 range: 0.17, projected by the same again to 0.34, nearest page 1 (0.43).
        Drag(at, at - new Vector2(120f, 0f));
        Assert.Equal(new[] { 1 }, pages);
        // Drag already ran one frame after the release, so 14 more make 15 frames, or 0.25 seconds
        // at 60 per second.
        Step(14, 1f / 60f);
        Assert.Equal(300f / 700f, pager.rect!.horizontalNormalizedPosition, 3);
        Assert.True(pager.stopMove);
    }
}
