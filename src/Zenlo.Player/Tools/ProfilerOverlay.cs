/*
 * Draws a text panel and a frame-time graph from what a FrameProfiler has recorded, measuring no
 * frames itself. OnGUI drives it: Refresh rebuilds the cached text lines when enough frames have
 * passed, then the panel is sized from those lines and DrawGraph fills its lower part. The text
 * therefore holds still between refreshes, while the graph reads the profiler's history anew on
 * each call. PlayerTools registers the overlay with the GUI system after attaching the profiler,
 * and unregisters it to hide it.
 */
using System.Globalization;
using System.Text;
using Zenlo.Engine;
using Zenlo.Engine.UI;
using GUI = Zenlo.Engine.UI.GUI;

namespace Zenlo.Player.Tools;

/// <summary>
/// The profiler's overlay: the latest frame's numbers (refreshed a few times a second so they can be read) and
/// a graph of the frame times of the history, with a line at 60 frames a second.
/// </summary>
public sealed class ProfilerOverlay : IGUIClient
{
    private const int RefreshFrames = 15;
    private const float Width = 380f, LineHeight = 17f, GraphHeight = 70f;
    /// <summary>
    /// Frame time that fills the graph's height; longer frames are clipped to it, so 50 ms looks
    /// the same as 33.3 ms.
    /// </summary>
    private const float GraphMs = 33.3f;

    private readonly FrameProfiler m_Profiler;
    private readonly StringBuilder m_Text = new();
    private readonly List<string> m_Lines = new();
    private readonly GUIStyle m_Label = new() { fontSize = 13, padding = new RectOffset(6, 6, 0, 0), margin = new RectOffset(), normal = new GUIStyleState(new Color(0, 0, 0, 0), new Color(0.85f, 1f, 0.85f, 1f)) };
    private readonly GUIStyle m_Back = new() { normal = new GUIStyleState(new Color(0f, 0f, 0f, 0.72f), Color.white) };
    private readonly GUIStyle m_Bar = new() { normal = new GUIStyleState(new Color(0.35f, 0.85f, 0.4f, 0.9f), Color.white) };
    private readonly GUIStyle m_SlowBar = new() { normal = new GUIStyleState(new Color(0.95f, 0.35f, 0.3f, 0.9f), Color.white) };
    private readonly GUIStyle m_Line = new() { normal = new GUIStyleState(new Color(1f, 1f, 1f, 0.35f), Color.white) };
    /// <summary>
    /// Starts one interval in the past, so the first OnGUI refreshes even at frame 0: 0 - (-15)
    /// reaches 15.
    /// </summary>
    private int m_ShownFrame = -RefreshFrames;

    public ProfilerOverlay(FrameProfiler profiler) => m_Profiler = profiler;

    /// <summary>The text lines shown now.</summary>
    public IReadOnlyList<string> lines => m_Lines;

    public void OnGUI()
    {
        if (m_Profiler.frames - m_ShownFrame >= RefreshFrames) Refresh();
        // Must follow Refresh, since the line count sets the height. The extra 16 is 4 above the
        // text, 6 between text and graph, and 6 below.
        float height = m_Lines.Count * LineHeight + GraphHeight + 16f;
        var box = new Rect(8f, 8f, Width, height);
        GUI.Box(box, GUIContent.none, m_Back);
        for (int i = 0; i < m_Lines.Count; i++) GUI.Label(new Rect(box.x, box.y + 4f + i * LineHeight, Width, LineHeight), m_Lines[i], m_Label);
        DrawGraph(new Rect(box.x + 6f, box.yMax - GraphHeight - 6f, Width - 12f, GraphHeight));
    }

    private void DrawGraph(Rect area)
    {
        ReadOnlySpan<FrameSample> history = m_Profiler.history;
        int count = Math.Min(m_Profiler.frames, FrameProfiler.HistoryLength);
        float barW = area.width / FrameProfiler.HistoryLength;
        for (int k = 0; k < count; k++)
        {
            // Oldest on the left.
            int index = (m_Profiler.frames - count + k) % FrameProfiler.HistoryLength;
            float ms = history[index].frameMs;
            float h = MathF.Min(area.height, ms / GraphMs * area.height);
            if (h < 0.5f) continue;
            GUI.Box(new Rect(area.x + k * barW, area.yMax - h, MathF.Max(1f, barW), h), GUIContent.none, ms > 16.7f ? m_SlowBar : m_Bar);
        }
        // 16.7 / 33.3 of 70 puts the line about 35 above the bottom. It is drawn after the bars so
        // that they don't cover it.
        float at60 = area.yMax - 16.7f / GraphMs * area.height;
        GUI.Box(new Rect(area.x, at60, area.width, 1f), GUIContent.none, m_Line);
    }

    private void Refresh()
    {
        m_ShownFrame = m_Profiler.frames;
        FrameSample s = m_Profiler.last;
        CultureInfo c = CultureInfo.InvariantCulture;
        m_Lines.Clear();
        // The rate counts the wait between frames too: 4 ms of frame and 6 ms between give 100
        // fps. A zero sum shows 0 instead of dividing by it.
        m_Lines.Add(string.Create(c, $"frame {s.frameMs:0.00} ms ({(s.frameMs + s.betweenMs > 0 ? 1000f / (s.frameMs + s.betweenMs) : 0):0} fps)  lua {s.luaMs:0.00} ms"));
        m_Text.Clear();
        for (int i = 0; i < FrameProfiler.StageCount; i++)
        {
            m_Text.Append(c, $"{FrameProfiler.StageNames[i]} {s.stages[i]:0.00}");
            // Three stages share a line, and the last stage flushes a partly filled one.
            if (i % 3 == 2 || i == FrameProfiler.StageCount - 1)
            {
                m_Lines.Add(m_Text.ToString());
                m_Text.Clear();
            }
            else m_Text.Append("  ");
        }
        m_Lines.Add(string.Create(c, $"present/wait {s.betweenMs:0.00} ms"));
        m_Lines.Add(string.Create(c, $"draws {s.drawCalls}  batches {s.batches}  tris {s.triangles}  tex switches {s.textureSwitches}"));
        // The collection counts are totals for the process so far, whereas the allocation is the
        // sampled frame's.
        m_Lines.Add(string.Create(c, $"alloc {s.allocatedBytes} B/frame  gc {GC.CollectionCount(0)}/{GC.CollectionCount(1)}/{GC.CollectionCount(2)}  lua {s.luaBytes / 1024.0:0} KiB"));
    }
}
