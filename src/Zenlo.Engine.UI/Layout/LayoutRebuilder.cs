/*
 * Turns a change somewhere in a layout tree into one queued rebuild of the tree's root.
 * MarkLayoutForRebuild climbs to that root and MarkRootForRebuild registers one rebuilder for it
 * with CanvasUpdateRegistry, remembered in a per-thread table until LayoutComplete removes it.
 * Rebuild then walks the tree four times, alternating Calculate and Control, while
 * ForceRebuildLayoutImmediate does the same at once without the queue. Both walks are recursive
 * and borrow their component lists by depth through Rent and Return, which must stay paired.
 */
namespace Zenlo.Engine.UI;

/// <summary>
/// Rebuilds the layout under one root rectangle: sizes are computed bottom-up and applied top-down, first for
/// the horizontal axis, then for the vertical one (heights may depend on widths, as wrapped text does).
/// </summary>
public sealed class LayoutRebuilder : ICanvasElement
{
    [ThreadStatic] private static Dictionary<RectTransform, LayoutRebuilder>? s_Pending;
    [ThreadStatic] private static List<List<Component>>? s_Lists;
    /// <summary>
    /// Number of lists currently lent out on this thread, and so the index of the next free one.
    /// </summary>
    [ThreadStatic] private static int s_Depth;

    private readonly RectTransform m_ToRebuild;

    private LayoutRebuilder(RectTransform root) => m_ToRebuild = root;

    public Transform transform => m_ToRebuild;

    /// <summary>
    /// Queues the layout that <paramref name="rect"/> takes part in: the topmost chain of layout groups above it,
    /// or the rectangle itself when it has a layout controller.
    /// </summary>
    public static void MarkLayoutForRebuild(RectTransform rect)
    {
        if (rect is null || rect.IsDestroyed || !rect.gameObject.activeInHierarchy) return;
        // The climb stops at the first parent without an enabled group. For a grid inside a list
        // inside a plain panel, the list is the root, even if another group sits above the panel.
        RectTransform root = rect;
        while (root.parent is RectTransform parent && HasEnabled<ILayoutGroup>(parent)) root = parent;
        // Without a group above and without a controller of its own, nothing would place or size
        // this rectangle.
        if (ReferenceEquals(root, rect) && !HasEnabled<ILayoutController>(root)) return;
        MarkRootForRebuild(root);
    }

    private static void MarkRootForRebuild(RectTransform root)
    {
        Dictionary<RectTransform, LayoutRebuilder> pending = s_Pending ??= new Dictionary<RectTransform, LayoutRebuilder>();
        if (pending.TryGetValue(root, out LayoutRebuilder? existing))
        {
            // Offers the same rebuilder again, so the registry can recognise it as one element
            // instead of receiving a second one for this root.
            CanvasUpdateRegistry.TryRegisterCanvasElementForLayoutRebuild(existing);
            return;
        }
        var rebuilder = new LayoutRebuilder(root);
        // Remembered only when the registry accepts it; a refused rebuilder would otherwise stay
        // in the table with no completion to remove it.
        if (CanvasUpdateRegistry.TryRegisterCanvasElementForLayoutRebuild(rebuilder)) pending[root] = rebuilder;
    }

    /// <summary>Rebuilds the layout under <paramref name="layoutRoot"/> now.</summary>
    public static void ForceRebuildLayoutImmediate(RectTransform layoutRoot)
    {
        if (layoutRoot is null || layoutRoot.IsDestroyed) return;
        new LayoutRebuilder(layoutRoot).Rebuild(CanvasUpdate.Layout);
    }

    public void Rebuild(CanvasUpdate executing)
    {
        // The root may have been destroyed between queuing and this call.
        if (executing != CanvasUpdate.Layout || m_ToRebuild.IsDestroyed) return;
        // Each axis is measured before it is placed, since groups place children from the totals
        // stored while measuring.
        Calculate(m_ToRebuild, static e => e.CalculateLayoutInputHorizontal());
        Control(m_ToRebuild, static c => c.SetLayoutHorizontal());
        Calculate(m_ToRebuild, static e => e.CalculateLayoutInputVertical());
        Control(m_ToRebuild, static c => c.SetLayoutVertical());
    }

    public void LayoutComplete() => s_Pending?.Remove(m_ToRebuild);
    public void GraphicUpdateComplete() { }

    /// <summary>
    /// A component that is not a Behaviour counts as enabled here, whereas Gather takes only
    /// enabled Behaviours.
    /// </summary>
    private static bool HasEnabled<T>(Transform t) where T : class
    {
        ReadOnlySpan<Component> comps = SceneGraph.Components(t.gameObject);
        for (int i = 0; i < comps.Length; i++)
            if (comps[i] is T && (comps[i] is not Behaviour b || b.isActiveAndEnabled)) return true;
        return false;
    }

    private static List<Component> Rent()
    {
        List<List<Component>> lists = s_Lists ??= new List<List<Component>>();
        // The depth never exceeds the list count, so adding one list is enough. A root uses list
        // 0, its children list 1, and siblings reuse the same list in turn.
        if (lists.Count <= s_Depth) lists.Add(new List<Component>());
        return lists[s_Depth++];
    }

    /// <summary>
    /// Lists go back in reverse order of renting; the finally blocks in the callers keep the depth
    /// right even when a walk throws.
    /// </summary>
    private static void Return(List<Component> list)
    {
        list.Clear();
        s_Depth--;
    }

    /// <summary>
    /// Copying the matches lets callers run component code without iterating over the live
    /// component span.
    /// </summary>
    private static void Gather<T>(RectTransform rect, List<Component> into) where T : class
    {
        ReadOnlySpan<Component> comps = SceneGraph.Components(rect.gameObject);
        for (int i = 0; i < comps.Length; i++)
            if (comps[i] is T && comps[i] is Behaviour { isActiveAndEnabled: true }) into.Add(comps[i]);
    }

    // Sizes flow up: children are measured before their parents. A subtree without layout elements is skipped.
    private static void Calculate(RectTransform? rect, Action<ILayoutElement> action)
    {
        if (rect is null || !rect.gameObject.activeInHierarchy) return;
        List<Component> list = Rent();
        try
        {
            Gather<ILayoutElement>(rect, list);
            // Ends the descent, so elements deeper down are not measured either. The second test
            // keeps going for a group that is not itself a layout element.
            if (list.Count == 0 && !HasEnabled<ILayoutGroup>(rect)) return;
            ReadOnlySpan<Transform> children = SceneGraph.Children(rect);
            // A child that is not a RectTransform becomes null here and is skipped by the check at
            // the top.
            for (int i = 0; i < children.Length; i++) Calculate(children[i] as RectTransform, action);
            foreach (Component c in list)
            {
                // Caught per component, so one failing element does not stop the rest of the pass.
                try { action((ILayoutElement)c); }
                catch (Exception e) { Log.Exception(e); }
            }
        }
        finally { Return(list); }
    }

    // Placement flows down: a rectangle sizes itself first, then its groups place the children.
    private static void Control(RectTransform? rect, Action<ILayoutController> action)
    {
        if (rect is null || !rect.gameObject.activeInHierarchy) return;
        List<Component> list = Rent();
        try
        {
            Gather<ILayoutController>(rect, list);
            // The walk goes down only through rectangles with an enabled controller; controllers
            // below a plain rectangle are not reached from here.
            if (list.Count == 0) return;
            // Self controllers may change this rectangle's own size, which groups read when
            // aligning children (see LayoutGroup.GetStartOffset), so they run in a loop of their
            // own first.
            foreach (Component c in list)
                if (c is ILayoutSelfController)
                {
                    try { action((ILayoutController)c); }
                    catch (Exception e) { Log.Exception(e); }
                }
            foreach (Component c in list)
                if (c is not ILayoutSelfController)
                {
                    try { action((ILayoutController)c); }
                    catch (Exception e) { Log.Exception(e); }
                }
            ReadOnlySpan<Transform> children = SceneGraph.Children(rect);
            // Children come last because their own groups need the size this rectangle's
            // controllers have just given them.
            for (int i = 0; i < children.Length; i++) Control(children[i] as RectTransform, action);
        }
        finally { Return(list); }
    }
}
