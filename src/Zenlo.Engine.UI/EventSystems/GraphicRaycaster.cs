/*
 * Answers a pointer query in two passes over scratch lists that are reused between calls: the
 * first gathers the graphics of the sorting unit and keeps those that are hit, the second orders
 * them and turns them into RaycastResult entries. Raycast only appends to the caller's list, so
 * entries already in it stay. With a camera, a hit carries a world point and a depth along the
 * view; without one, the screen pixel serves as the world position.
 */
namespace Zenlo.Engine.UI;

/// <summary>
/// Finds the graphics of its canvas under a screen point: raycast targets whose rectangle contains the point and
/// that the raycast filters above them allow, topmost (drawn last) first. Graphics facing away are skipped
/// unless <see cref="ignoreReversedGraphics"/> is cleared. Disabling it makes its canvas ignore pointers.
/// </summary>
public class GraphicRaycaster : BaseRaycaster
{
    /// <summary>Which scene colliders in front of the canvas block it (colliders are not consulted yet).</summary>
    public enum BlockingObjects { None = 0, TwoD = 1, ThreeD = 2, All = 3 }

    [SerializeField] private bool m_IgnoreReversedGraphics = true;
    [SerializeField] private BlockingObjects m_BlockingObjects = BlockingObjects.None;
    [SerializeField] private int m_BlockingMask = -1;

    private readonly List<CanvasWalker.Entry> m_Entries = new();
    private readonly List<(Graphic graphic, int depth)> m_Hits = new();
    private Canvas? m_Canvas;

    public bool ignoreReversedGraphics { get => m_IgnoreReversedGraphics; set => m_IgnoreReversedGraphics = value; }
    public BlockingObjects blockingObjects { get => m_BlockingObjects; set => m_BlockingObjects = value; }
    public int blockingMask { get => m_BlockingMask; set => m_BlockingMask = value; }

    /// <summary>
    /// The component is looked up again whenever the cached canvas is null or destroyed.
    /// </summary>
    private Canvas? canvas => m_Canvas is { IsDestroyed: false } c ? c : m_Canvas = GetComponent<Canvas>();

    public override Camera? eventCamera => canvas?.EffectiveCamera;

    /// <summary>
    /// Only a canvas without a camera reports its real order; otherwise the value is int.MinValue,
    /// the lowest possible.
    /// </summary>
    public override int sortOrderPriority => canvas is { } c && c.EffectiveCamera is null ? c.sortingOrder : int.MinValue;
    public override int renderOrderPriority => canvas is { } c && c.EffectiveCamera is null ? c.rootSortingCanvas.renderOrder : int.MinValue;

    public override void Raycast(PointerEventData eventData, List<RaycastResult> resultAppendList)
    {
        Canvas? c = canvas;
        if (c is null || !c.isActiveAndEnabled) return;
        Canvas unit = c.rootSortingCanvas;
        Canvas root = c.rootCanvas;
        Camera? cam = eventCamera;
        Vector2 pos = eventData.position;
        if (cam is not null && !cam.pixelRect.Contains(pos)) return;

        m_Entries.Clear();
        Matrix4x4 worldToScreen = root.CanvasToScreen() * root.transform.worldToLocalMatrix;
        CanvasWalker.Collect(unit, worldToScreen, m_Entries);
        m_Hits.Clear();
        for (int i = 0; i < m_Entries.Count; i++)
        {
            Graphic g = m_Entries[i].graphic;
            if (!g.raycastTarget || g.canvasRenderer.cull) continue;
            // The walk covers the whole sorting unit, so entries of another canvas are dropped
            // here. They still count in i, which keeps depth comparable across the unit.
            if (!ReferenceEquals(g.canvas, c)) continue;
            if (g.transform is not RectTransform rt) continue;
            if (!RectTransformUtility.RectangleContainsScreenPoint(rt, pos, cam, g.raycastPadding)) continue;
            if (!g.Raycast(pos, cam)) continue;
            m_Hits.Add((g, i));
        }
        // Comparing b with a sorts descending: depths 2, 7, 5 become 7, 5, 2.
        m_Hits.Sort(static (a, b) => b.depth.CompareTo(a.depth));

        Vector3 viewForward = cam?.transform.forward ?? Vector3.forward;
        foreach ((Graphic g, int depth) in m_Hits)
        {
            Transform t = g.transform;
            // A graphic seen exactly edge-on gives 0 and is skipped too; one turned by 60 degrees
            // gives 0.5 and stays.
            if (m_IgnoreReversedGraphics && Vector3.Dot(viewForward, t.rotation * Vector3.forward) <= 0f) continue;
            float distance = 0f;
            Vector3 world = new(pos.x, pos.y, 0f);
            if (cam is not null)
            {
                if (!RectTransformUtility.ScreenPointToWorldPointInRectangle((RectTransform)t, pos, cam, out world)) continue;
                // Measured along the view direction, not as a straight line, so it compares
                // directly with the far plane; a negative value lies behind the camera.
                distance = Vector3.Dot(world - cam.transform.position, viewForward);
                if (distance < 0f || distance > cam.farClipPlane) continue;
            }
            // The index is the list's count before the add, so numbering continues after entries
            // already present.
            resultAppendList.Add(new RaycastResult
            {
                gameObject = g.gameObject, module = this, distance = distance, index = resultAppendList.Count,
                depth = depth, sortingOrder = unit.sortingOrder, renderOrder = unit.renderOrder,
                screenPosition = pos, worldPosition = world, worldNormal = -(t.rotation * Vector3.forward),
            });
        }
    }
}
