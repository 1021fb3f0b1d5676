/*
 * Turns the canvases' graphics into device draw calls, in an order that the camera passes and the
 * overlay pass share. Whichever pass runs first in a frame sorts the canvases into units, and
 * DrawOverlay must come last because it clears the flag that holds that order. Each pass hands its
 * units to DrawUnit, which collects the graphics, groups them into batches, copies their screen
 * geometry into shared arrays and submits one range per batch. Those lists and arrays are fields
 * overwritten by each DrawUnit call, so units have to be drawn one at a time.
 */
namespace Zenlo.Engine.UI;

/// <summary>
/// Draws every canvas: a screen-space-camera canvas inside its camera's pass (after the camera's geometry, before
/// its post-effect), the others after all cameras. Canvases that sort on their own draw in order (camera canvases
/// by camera depth, then overlays; sorting order; hierarchy order), each as runs of consecutive graphics that
/// share material, texture and clip rectangle, one draw call per run.
/// </summary>
public sealed class CanvasOverlayRenderer : IOverlayRenderer, ICameraOverlayRenderer
{
    private readonly UISystem m_System;
    private readonly List<Unit> m_Units = new();
    private readonly List<Unit> m_UnitPool = new();
    private readonly List<CanvasWalker.Entry> m_Entries = new();
    private readonly UnitComparer m_Comparer = new();
    /// <summary>
    /// Scratch geometry for one canvas at a time; Append grows both arrays when needed and they
    /// keep their size for later frames.
    /// </summary>
    private UIVertex[] m_Vertices = new UIVertex[1024];
    private int[] m_Indices = new int[1536];

    internal CanvasOverlayRenderer(UISystem system) => m_System = system;

    public int OverlayOrder => 0;

    /// <summary>Draw calls issued in the last frame.</summary>
    public int lastDrawCallCount { get; private set; }

    /// <summary>Graphics drawn in the last frame.</summary>
    public int lastGraphicCount { get; private set; }

    /// <summary>
    /// The sort keys are copied here once per sort, so the comparer need not walk the hierarchy and
    /// a change made later in the frame does not reorder the units.
    /// </summary>
    private sealed class Unit
    {
        public Canvas canvas = null!;
        public int rank;
        public float cameraDepth;
        public int sortingOrder;
        public readonly List<int> path = new();
    }

    private sealed class UnitComparer : IComparer<Unit>
    {
        public int Compare(Unit? a, Unit? b)
        {
            // The first key that differs decides, so a camera canvas (rank 0) with sorting order
            // 100 still comes before an overlay (rank 1) with sorting order 0.
            int c = a!.rank.CompareTo(b!.rank);
            if (c != 0) return c;
            c = a.cameraDepth.CompareTo(b.cameraDepth);
            if (c != 0) return c;
            c = a.sortingOrder.CompareTo(b.sortingOrder);
            if (c != 0) return c;
            // Paths compare from the hierarchy root down, and a path that is the start of another
            // comes first: [2, 0] precedes [2, 0, 1], which precedes [3]. A nested canvas thus
            // draws over its ancestor when the other keys tie.
            int n = Math.Min(a.path.Count, b.path.Count);
            for (int i = 0; i < n; i++)
            {
                c = a.path[i].CompareTo(b.path[i]);
                if (c != 0) return c;
            }
            return a.path.Count.CompareTo(b.path.Count);
        }
    }

    /// <summary>Orders the canvases that draw on their own and numbers them (<see cref="Canvas.renderOrder"/>).</summary>
    internal void SortUnits()
    {
        // The previous units go back to the pool before the list is refilled, so their objects and
        // path lists are reused.
        m_UnitPool.AddRange(m_Units);
        m_Units.Clear();
        List<Canvas> all = m_System.CanvasList;
        for (int ci = 0; ci < all.Count; ci++)
        {
            Canvas c = all[ci];
            // A nested canvas without override sorting gets no unit, since it is drawn as part of
            // the canvas above it.
            if (!EngineObject.IsAlive(c) || !c.isActiveAndEnabled || !c.drawsOnItsOwn) continue;
            Unit u;
            if (m_UnitPool.Count > 0) { u = m_UnitPool[^1]; m_UnitPool.RemoveAt(m_UnitPool.Count - 1); }
            else u = new Unit();
            u.canvas = c;
            Camera? cam = c.EffectiveCamera;
            // A camera-mode canvas whose camera is missing or destroyed has no effective camera,
            // so it ranks with the overlays.
            u.rank = cam is null ? 1 : 0;
            u.cameraDepth = cam?.depth ?? 0f;
            u.sortingOrder = c.sortingOrder;
            u.path.Clear();
            // The walk goes from the canvas up to the root, so the indices must be reversed for
            // the comparer to meet the root's first.
            for (Transform? t = c.transform; t is not null; t = t.parent) u.path.Add(t.GetSiblingIndex());
            u.path.Reverse();
            m_Units.Add(u);
        }
        m_Units.Sort(m_Comparer);
        for (int i = 0; i < m_Units.Count; i++) m_Units[i].canvas.renderOrder = i;
    }

    // The units are ordered once a frame, by the first camera pass or else by the overlay pass, which ends the frame.
    private bool m_SortedThisFrame;

    private void EnsureSorted()
    {
        if (m_SortedThisFrame) return;
        m_SortedThisFrame = true;
        SortUnits();
        // The counters restart with the sort and not per pass, so they add up over all passes of
        // the frame.
        lastDrawCallCount = 0;
        lastGraphicCount = 0;
    }

    /// <summary>The canvases <paramref name="camera"/> shows (screen-space-camera canvases of that camera), in order.</summary>
    public void DrawForCamera(IRenderDevice device, Camera camera)
    {
        EnsureSorted();
        foreach (Unit u in m_Units)
        {
            if (u.rank != 0 || !ReferenceEquals(u.canvas.EffectiveCamera, camera)) continue;
            // A failure is caught per canvas, so the remaining ones still draw.
            try { DrawUnit(device, u.canvas); }
            catch (Exception e) { Log.Exception(e); }
        }
    }

    /// <summary>The canvases no camera shows (overlays), after every camera.</summary>
    public void DrawOverlay(IRenderDevice device)
    {
        EnsureSorted();
        // Cleared for the next frame; if this pass did not run, the old order would stay and the
        // counters would keep growing.
        m_SortedThisFrame = false;
        foreach (Unit u in m_Units)
        {
            if (u.rank == 0) continue;
            try { DrawUnit(device, u.canvas); }
            catch (Exception e) { Log.Exception(e); }
        }
    }

    private void DrawUnit(IRenderDevice device, Canvas unit)
    {
        Canvas root = unit.rootCanvas;
        Camera? cam = unit.EffectiveCamera;
        // A camera that exists but is disabled hides its canvas, whereas a destroyed one reads as
        // null here and lets it draw as an overlay.
        if (root.renderMode == RenderMode.ScreenSpaceCamera && root.worldCamera is { } c && !c.isActiveAndEnabled) return;
        // Applied right to left: world to the root canvas's local space, then to screen pixels.
        Matrix4x4 worldToScreen = root.CanvasToScreen() * root.transform.worldToLocalMatrix;
        int unitKey = HashCode.Combine(root.GetInstanceID(), root.PlacementVersion);
        // With no camera the mask is -1, all bits set, so the layer test below passes for any
        // layer.
        int cullingMask = cam?.cullingMask ?? -1;

        m_Entries.Clear();
        CanvasWalker.Collect(unit, worldToScreen, m_Entries);

        // Pass 1: keep the graphics that draw, each joined to the latest run with the same material, texture and
        // clip that no graphic in between overlaps (moving it there cannot change what is seen).
        m_Drawn.Clear();
        m_Batches.Clear();
        int drawn = 0;
        for (int i = 0; i < m_Entries.Count; i++)
        {
            CanvasWalker.Entry e = m_Entries[i];
            Graphic g = e.graphic;
            // Stays -1 for graphics skipped below; drawn ones are numbered from 0 within this
            // canvas.
            g.depth = -1;
            if (g.canvasRenderer.cull || g.m_VertCount == 0) continue;
            if ((cullingMask & (1 << g.gameObject.layer)) == 0) continue;
            g.UpdateScreenGeometry(worldToScreen, unitKey, e.alpha);
            if (g.ScreenAlpha <= 0f) continue;
            RectInt clip = default;
            if (e.clipped)
            {
                // Bounds without width or height are exempt from the overlap rejection and depend
                // on the pixel clip alone.
                if (!g.m_ScreenBounds.Overlaps(e.clip) && !(g.m_ScreenBounds.width == 0f || g.m_ScreenBounds.height == 0f)) continue;
                clip = ToPixels(e.clip);
                if (clip.width <= 0 || clip.height <= 0) continue;
            }
            g.depth = drawn++;
            Material material = g.materialForRendering;
            Texture texture = g.mainTexture;
            Rect bounds = g.m_ScreenBounds;
            int target = -1;
            // The match is tested before the overlap, because joining a batch appends the graphic
            // after its contents. With batches A, B and a new graphic matching A, it joins A if
            // B's bounds miss it; if they overlap, the scan stops and a new batch keeps it above
            // B.
            for (int b = m_Batches.Count - 1, scanned = 0; b >= 0 && scanned < MaxBatchLookBack; b--, scanned++)
            {
                Batch batch = m_Batches[b];
                if (ReferenceEquals(batch.material, material) && ReferenceEquals(batch.texture, texture)
                    && batch.clipped == e.clipped && (!e.clipped || batch.clip == clip))
                {
                    target = b;
                    break;
                }
                if (batch.bounds.Overlaps(bounds)) break;
            }
            int index = m_Drawn.Count;
            // Batches are linked lists threaded through m_Drawn by index, with -1 as the end, so a
            // graphic can join an earlier batch without moving others.
            m_Drawn.Add(new DrawnGraphic { graphic = g, next = -1 });
            if (target < 0)
            {
                m_Batches.Add(new Batch { material = material, texture = texture, clipped = e.clipped, clip = clip, bounds = bounds, head = index, tail = index });
                continue;
            }
            Batch t = m_Batches[target];
            // Both element types are structs, so the changed copies must be written back to their
            // lists.
            DrawnGraphic last = m_Drawn[t.tail];
            last.next = index;
            m_Drawn[t.tail] = last;
            t.tail = index;
            t.bounds = Union(t.bounds, bounds);
            m_Batches[target] = t;
        }

        // Pass 2: one draw call per run, in order.
        int vertCount = 0, indexCount = 0;
        foreach (Batch batch in m_Batches)
        {
            int vStart = vertCount, iStart = indexCount;
            for (int k = batch.head; k >= 0; k = m_Drawn[k].next) Append(m_Drawn[k].graphic, ref vertCount, ref indexCount, vStart);
            Flush(device, vStart, vertCount, iStart, indexCount, batch.texture, batch.material, batch.clipped, batch.clip);
        }
        lastGraphicCount += drawn;
    }

    /// <summary>
    /// Bounds the search per graphic; a match further back is missed, which costs an extra draw
    /// call but leaves the picture unchanged.
    /// </summary>
    private const int MaxBatchLookBack = 32;

    private struct DrawnGraphic
    {
        public Graphic graphic;
        public int next;
    }

    private struct Batch
    {
        public Material material;
        public Texture texture;
        public bool clipped;
        public RectInt clip;
        /// <summary>
        /// The union of the members' bounds, so an overlap test may also hit the empty space
        /// between them; that only prevents a merge.
        /// </summary>
        public Rect bounds;
        public int head, tail;
    }

    private readonly List<DrawnGraphic> m_Drawn = new();
    private readonly List<Batch> m_Batches = new();

    private static Rect Union(Rect a, Rect b)
        => Rect.MinMaxRect(MathF.Min(a.xMin, b.xMin), MathF.Min(a.yMin, b.yMin), MathF.Max(a.xMax, b.xMax), MathF.Max(a.yMax, b.yMax));

    private void Append(Graphic g, ref int vertCount, ref int indexCount, int batchVertStart)
    {
        int nv = g.m_VertCount, ni = g.m_IndexCount;
        if (m_Vertices.Length < vertCount + nv) Array.Resize(ref m_Vertices, Math.Max(vertCount + nv, m_Vertices.Length * 2));
        if (m_Indices.Length < indexCount + ni) Array.Resize(ref m_Indices, Math.Max(indexCount + ni, m_Indices.Length * 2));
        Array.Copy(g.m_ScreenVerts, 0, m_Vertices, vertCount, nv);
        // Indices are rebased to the batch's first vertex because Flush passes a span starting
        // there. If the batch starts at 100 and vertCount is 104, source index 2 becomes 6.
        int offset = vertCount - batchVertStart;
        int[] src = g.m_Indices;
        for (int k = 0; k < ni; k++) m_Indices[indexCount + k] = src[k] + offset;
        vertCount += nv;
        indexCount += ni;
    }

    private void Flush(IRenderDevice device, int vStart, int vEnd, int iStart, int iEnd, Texture? texture, Material? material, bool clipped, RectInt clip)
    {
        if (vEnd <= vStart || iEnd <= iStart) return;
        // The spans point into the shared arrays, which the next canvas overwrites from the start.
        device.DrawUI(new ReadOnlySpan<UIVertex>(m_Vertices, vStart, vEnd - vStart), new ReadOnlySpan<int>(m_Indices, iStart, iEnd - iStart),
            texture, material, clipped ? clip : null);
        lastDrawCallCount++;
    }

    private static RectInt ToPixels(Rect r)
    {
        // The tolerance absorbs rounding noise before snapping outwards: a left edge of 9.9995
        // gives 10 instead of 9, and a right edge of 20.0004 gives 20 instead of 21.
        int x0 = (int)MathF.Floor(r.xMin + 0.001f), y0 = (int)MathF.Floor(r.yMin + 0.001f);
        int x1 = (int)MathF.Ceiling(r.xMax - 0.001f), y1 = (int)MathF.Ceiling(r.yMax - 0.001f);
        return new RectInt(x0, y0, Math.Max(0, x1 - x0), Math.Max(0, y1 - y0));
    }
}
