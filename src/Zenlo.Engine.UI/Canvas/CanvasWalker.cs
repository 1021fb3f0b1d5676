/*
 * Flattens the transform tree under one canvas into a list whose order is the drawing order.
 * Collect starts the recursion with alpha 1 and no clip; Walk reads a node's components for
 * canvases, groups and masks, then appends its graphics, then descends into its children. Alpha
 * and clip travel down as value parameters, so a change made in one branch does not reach its
 * siblings.
 */
namespace Zenlo.Engine.UI;

/// <summary>
/// Lists the graphics one canvas draws, in drawing order (depth first, component order): nested canvases that
/// sort on their own are left to themselves; canvas groups multiply alpha; rectangular masks clip.
/// </summary>
internal static class CanvasWalker
{
    internal struct Entry
    {
        public Graphic graphic;
        public float alpha;
        public bool clipped;
        public Rect clip;
    }

    /// <summary>Appends the graphics of <paramref name="unit"/>; clips are in screen pixels via <paramref name="worldToScreen"/>.</summary>
    public static void Collect(Canvas unit, in Matrix4x4 worldToScreen, List<Entry> entries)
        => Walk(unit.transform, unit, worldToScreen, 1f, false, default, entries);

    private static void Walk(Transform t, Canvas unit, in Matrix4x4 worldToScreen, float alpha, bool clipped, Rect clip,
        List<Entry> entries)
    {
        GameObject go = t.gameObject;
        if (!SceneGraph.IsActiveInHierarchy(go)) return;
        ReadOnlySpan<Component> comps = SceneGraph.Components(go);
        // A mask on this node narrows only the copies handed to the children; the node's own
        // graphics keep the incoming clip.
        bool childClipped = clipped;
        Rect childClip = clip;
        bool hideOwn = false;
        for (int i = 0; i < comps.Length; i++)
        {
            switch (comps[i])
            {
                // The unit itself is exempt, or the walk would end at its own root.
                case Canvas c when !ReferenceEquals(c, unit) && c.isActiveAndEnabled && c.overrideSorting:
                    return;
                case CanvasGroup g when g.isActiveAndEnabled:
                    // Under a parent alpha of 0.5, a group of 0.5 gives 0.25, or 0.5 when it
                    // ignores parent groups.
                    alpha = g.ignoreParentGroups ? g.alpha : alpha * g.alpha;
                    break;
                case RectMask2D m when m.isActiveAndEnabled:
                    Rect r = m.ScreenClip(worldToScreen);
                    childClip = childClipped ? Intersect(childClip, r) : r;
                    childClipped = true;
                    if (m is Mask mask && !mask.showMaskGraphic) hideOwn = true;
                    break;
            }
        }
        // A second pass, because a group or mask may follow the graphic in component order.
        if (!hideOwn)
            for (int i = 0; i < comps.Length; i++)
                if (comps[i] is Graphic gr && gr.isActiveAndEnabled)
                {
                    bool useClip = clipped && gr is MaskableGraphic { maskable: true };
                    entries.Add(new Entry { graphic = gr, alpha = alpha, clipped = useClip, clip = clip });
                }
        ReadOnlySpan<Transform> children = SceneGraph.Children(t);
        for (int i = 0; i < children.Length; i++)
            Walk(children[i], unit, worldToScreen, alpha, childClipped, childClip, entries);
    }

    internal static Rect Intersect(Rect a, Rect b)
    {
        float x0 = MathF.Max(a.xMin, b.xMin), y0 = MathF.Max(a.yMin, b.yMin);
        float x1 = MathF.Min(a.xMax, b.xMax), y1 = MathF.Min(a.yMax, b.yMax);
        // Disjoint inputs give zero size, not a negative one: spans 0..10 and 20..30 yield x0 = 20
        // and x1 = 10, raised to 20.
        return Rect.MinMaxRect(x0, y0, MathF.Max(x0, x1), MathF.Max(y0, y1));
    }
}
