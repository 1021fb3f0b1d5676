using BenchmarkDotNet.Attributes;
using Zenlo.Engine;
using Zenlo.Engine.UI;

namespace Zenlo.Bench.Lists;

/// <summary>
/// A frame of a table view scrolled at a steady 13 units per frame over 100 or 100,000 rows of 64 units (a text
/// label each) in a 450-unit view, side by side with the naive list: a scroll rect with a vertical layout group
/// holding one object per item (1,000 and 10,000), scrolled the same way. Set-up prints how long the naive list
/// takes to build and lay out, the live cells of the table and the frames a jump to item 50,000 takes.
/// </summary>
[MemoryDiagnoser]
public class TableViewBenchmarks
{
    [Params(100, 1000, 10000, 100000)]
    public int Items;

    private HeadlessHost m_Host = null!;
    private UITableView? m_Table;
    private ScrollRect? m_Naive;
    private string[] m_Labels = Array.Empty<string>();
    private float m_Direction = 1f;

    private bool Naive => Items is 1000 or 10000;

    [GlobalSetup]
    public void Setup()
    {
        m_Host = new HeadlessHost(720, 1280);
        UISystem.Install(m_Host);
        Canvas canvas = UIObjects.Create<Canvas>("Canvas");
        // Labels of one length for every list size: longer numbers would make the bigger list's text dearer to draw.
        m_Labels = Enumerable.Range(0, Items).Select(i => $"Room {i:D6}").ToArray();
        if (Naive) BuildNaive(canvas);
        else BuildTable(canvas);
        for (int i = 0; i < 120; i++) Frame();
    }

    private void BuildTable(Canvas canvas)
    {
        GameObject go = UIObjects.Create("Table", canvas.transform);
        go.SetActive(false);
        go.Rect().sizeDelta = new Vector2(400, 450);
        m_Table = go.AddComponent<UITableView>();
        GameObject t = UIObjects.CreateTemplate("Row");
        t.Rect().sizeDelta = new Vector2(400, 64);
        t.AddComponent<Image>();
        Text label = UIObjects.Create<Text>("Label", t.transform);
        label.Rect().Stretch();
        m_Table.cellList.Add(t.AddComponent<UITableViewCell>());
        go.SetActive(true);
        m_Table.onCellInit = (_, cell, data) => cell.GetComponentInChildren<Text>()!.text = m_Labels[(int)data!];
        for (int i = 0; i < Items; i++) m_Table.AddData(i);
        m_Host.Step();
        if (Items == 100000)
        {
            m_Table.JumpTo(50000);
            int frames = 0;
            while (m_Table.GetCellAt(50000) is null && frames < 100) { m_Host.Step(); frames++; }
            System.Console.WriteLine($"// jump to item 50,000: shown after {frames} frame(s)");
            m_Table.scrollPosition = 0f;
        }
    }

    private void BuildNaive(Canvas canvas)
    {
        var watch = System.Diagnostics.Stopwatch.StartNew();
        long before = GC.GetAllocatedBytesForCurrentThread();
        GameObject go = UIObjects.Create("Scroll", canvas.transform);
        go.Rect().sizeDelta = new Vector2(400, 450);
        m_Naive = go.AddComponent<ScrollRect>();
        m_Naive.horizontal = false;
        RectTransform content = UIObjects.Create("Content", go.transform).Rect();
        content.anchorMin = new Vector2(0, 1);
        content.anchorMax = new Vector2(1, 1);
        content.pivot = new Vector2(0, 1);
        content.gameObject.AddComponent<VerticalLayoutGroup>().childControlHeight = false;
        content.gameObject.AddComponent<ContentSizeFitter>().verticalFit = ContentSizeFitter.FitMode.PreferredSize;
        m_Naive.content = content;
        for (int i = 0; i < Items; i++)
        {
            GameObject row = UIObjects.Create("Row", content);
            row.Rect().sizeDelta = new Vector2(400, 64);
            row.AddComponent<Image>();
            Text label = UIObjects.Create<Text>("Label", row.transform);
            label.Rect().Stretch();
            label.text = m_Labels[i];
        }
        m_Host.Step();
        System.Console.WriteLine($"// naive list of {Items}: set-up {watch.Elapsed.TotalMilliseconds:F0} ms, {(GC.GetAllocatedBytesForCurrentThread() - before) / 1024 / 1024.0:F1} MB allocated");
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        if (m_Table is not null) System.Console.WriteLine($"// live cells: {m_Table.activeCellCount} shown, {m_Table.recycledContainer.count} idle");
        m_Host.Dispose();
    }

    /// <summary>One frame scrolled by 13 units (turning at the ends).</summary>
    [Benchmark]
    public void ScrollFrame() => Frame();

    private void Frame()
    {
        if (m_Table is { } t)
        {
            float next = t.scrollPosition + 13f * m_Direction;
            if (next <= 0f || next >= t.maxScrollPosition) m_Direction = -m_Direction;
            t.scrollPosition = next;
        }
        else if (m_Naive is { } n)
        {
            RectTransform c = n.content!;
            float max = c.rect.height - 450f;
            float next = c.anchoredPosition.y + 13f * m_Direction;
            if (next <= 0f || next >= max) m_Direction = -m_Direction;
            c.anchoredPosition = new Vector2(0, next);
        }
        m_Host.Step();
    }
}
