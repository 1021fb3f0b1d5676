namespace Zenlo.Engine.UI;

/// <summary>The view and content boxes scrollers keep their content inside of, both in the view's own space.</summary>
public static class ScrollBounds
{
    /// <summary>
    /// The view's box, and the content's box in the view's space; content smaller than the view on an axis takes
    /// the view's size there, placed by its pivot. No content gives an empty content box.
    /// </summary>
    public static (Bounds view, Bounds content) Measure(RectTransform view, RectTransform? content, Vector3[] corners)
    {
        Rect vr = view.rect;
        var viewBounds = new Bounds(vr.center, vr.size);
        if (content is not { IsDestroyed: false } c) return (viewBounds, default);
        c.GetWorldCorners(corners);
        Matrix4x4 toLocal = view.worldToLocalMatrix;
        Vector3 min = new(float.MaxValue, float.MaxValue, float.MaxValue), max = new(float.MinValue, float.MinValue, float.MinValue);
        for (int i = 0; i < 4; i++)
        {
            Vector3 p = toLocal.MultiplyPoint3x4(corners[i]);
            min = Vector3.Min(p, min);
            max = Vector3.Max(p, max);
        }
        var contentBounds = new Bounds(min, Vector3.zero);
        contentBounds.Encapsulate(max);

        Vector3 size = contentBounds.size, center = contentBounds.center;
        Vector2 pivot = c.pivot;
        Vector3 excess = viewBounds.size - size;
        if (excess.x > 0f) { center.x -= excess.x * (pivot.x - 0.5f); size.x = viewBounds.size.x; }
        if (excess.y > 0f) { center.y -= excess.y * (pivot.y - 0.5f); size.y = viewBounds.size.y; }
        contentBounds.size = size;
        contentBounds.center = center;
        return (viewBounds, contentBounds);
    }

    /// <summary>Overscroll with growing resistance: what a finger's <paramref name="overStretching"/> moves the content by.</summary>
    public static float RubberDelta(float overStretching, float viewSize)
        => (1f - 1f / (MathF.Abs(overStretching) * 0.55f / viewSize + 1f)) * viewSize * MathF.Sign(overStretching);

    /// <summary>How far the content must move on <paramref name="axis"/> to sit at normalised <paramref name="value"/> (0: its start in view, 1: its end).</summary>
    public static float MoveToNormalized(in Bounds view, in Bounds content, float value, int axis)
    {
        float hidden = content.size[axis] - view.size[axis];
        return view.min[axis] - value * hidden - content.min[axis];
    }
}
