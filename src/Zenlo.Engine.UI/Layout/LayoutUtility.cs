namespace Zenlo.Engine.UI;

/// <summary>Reads the layout sizes of a rectangle from the layout elements on its object.</summary>
public static class LayoutUtility
{
    [ThreadStatic] private static List<List<ILayoutElement>>? s_Lists;
    [ThreadStatic] private static int s_Depth;

    public static float GetMinSize(RectTransform rect, int axis) => axis == 0 ? GetMinWidth(rect) : GetMinHeight(rect);
    public static float GetPreferredSize(RectTransform rect, int axis) => axis == 0 ? GetPreferredWidth(rect) : GetPreferredHeight(rect);
    public static float GetFlexibleSize(RectTransform rect, int axis) => axis == 0 ? GetFlexibleWidth(rect) : GetFlexibleHeight(rect);

    public static float GetMinWidth(RectTransform rect) => GetLayoutProperty(rect, static e => e.minWidth, 0f);
    public static float GetMinHeight(RectTransform rect) => GetLayoutProperty(rect, static e => e.minHeight, 0f);
    public static float GetFlexibleWidth(RectTransform rect) => GetLayoutProperty(rect, static e => e.flexibleWidth, 0f);
    public static float GetFlexibleHeight(RectTransform rect) => GetLayoutProperty(rect, static e => e.flexibleHeight, 0f);

    /// <summary>The preferred width, never below the minimum width.</summary>
    public static float GetPreferredWidth(RectTransform rect)
        => MathF.Max(GetLayoutProperty(rect, static e => e.minWidth, 0f), GetLayoutProperty(rect, static e => e.preferredWidth, 0f));

    public static float GetPreferredHeight(RectTransform rect)
        => MathF.Max(GetLayoutProperty(rect, static e => e.minHeight, 0f), GetLayoutProperty(rect, static e => e.preferredHeight, 0f));

    /// <summary>
    /// The value of one size among the enabled layout elements of the object: the highest priority with a
    /// non-negative value wins; ties take the largest value. <paramref name="defaultValue"/> when none has one.
    /// </summary>
    public static float GetLayoutProperty(RectTransform? rect, Func<ILayoutElement, float> property, float defaultValue)
        => GetLayoutProperty(rect, property, defaultValue, out _);

    public static float GetLayoutProperty(RectTransform? rect, Func<ILayoutElement, float> property, float defaultValue, out ILayoutElement? source)
    {
        source = null;
        if (rect is null || rect.IsDestroyed) return 0f;
        List<List<ILayoutElement>> lists = s_Lists ??= new List<List<ILayoutElement>>();
        if (lists.Count <= s_Depth) lists.Add(new List<ILayoutElement>());
        // One list per nesting level: a size getter may read other rectangles' sizes.
        List<ILayoutElement> list = lists[s_Depth++];
        rect.gameObject.GetComponents(list);
        float value = defaultValue;
        int bestPriority = int.MinValue;
        try
        {
            for (int i = 0; i < list.Count; i++)
            {
                ILayoutElement e = list[i];
                if (e is Behaviour b && !b.isActiveAndEnabled) continue;
                int priority = e.layoutPriority;
                if (priority < bestPriority) continue;
                float v = property(e);
                if (v < 0f) continue;
                if (priority > bestPriority) { value = v; bestPriority = priority; source = e; }
                else if (v > value) { value = v; source = e; }
            }
        }
        finally
        {
            list.Clear();
            s_Depth--;
        }
        return value;
    }
}
