namespace Zenlo.Engine.UI;

/// <summary>Conversions between screen pixels and rectangle-transform space.</summary>
public static class RectTransformUtility
{
    private static readonly Vector3[] s_Corners = new Vector3[4];

    /// <summary>
    /// The world point where the screen point's ray meets the rectangle's plane. Without a camera the screen is
    /// the world (screen-space overlay canvases).
    /// </summary>
    public static bool ScreenPointToWorldPointInRectangle(RectTransform rect, Vector2 screenPoint, Camera? cam, out Vector3 worldPoint)
    {
        Vector3 origin, dir;
        if (cam is null)
        {
            origin = new Vector3(screenPoint.x, screenPoint.y, -1000f);
            dir = Vector3.forward;
        }
        else
        {
            Ray ray = cam.ScreenPointToRay(screenPoint);
            origin = ray.origin;
            dir = ray.direction;
        }
        Vector3 normal = rect.rotation * Vector3.back;
        Vector3 planePoint = rect.position;
        float denom = Vector3.Dot(dir, normal);
        if (MathF.Abs(denom) < 1e-8f)
        {
            worldPoint = Vector3.zero;
            return false;
        }
        float t = Vector3.Dot(planePoint - origin, normal) / denom;
        worldPoint = origin + dir * t;
        return true;
    }

    /// <summary>The screen point in the rectangle's local space (its pivot is the origin).</summary>
    public static bool ScreenPointToLocalPointInRectangle(RectTransform rect, Vector2 screenPoint, Camera? cam, out Vector2 localPoint)
    {
        if (ScreenPointToWorldPointInRectangle(rect, screenPoint, cam, out Vector3 world))
        {
            localPoint = rect.InverseTransformPoint(world);
            return true;
        }
        localPoint = Vector2.zero;
        return false;
    }

    /// <summary>Whether the screen point lies inside the rectangle (edges included).</summary>
    public static bool RectangleContainsScreenPoint(RectTransform rect, Vector2 screenPoint, Camera? cam = null)
        => RectangleContainsScreenPoint(rect, screenPoint, cam, Vector4.zero);

    /// <summary>As above, with padding (left, bottom, right, top) that shrinks the rectangle when positive.</summary>
    public static bool RectangleContainsScreenPoint(RectTransform rect, Vector2 screenPoint, Camera? cam, Vector4 padding)
    {
        if (!ScreenPointToLocalPointInRectangle(rect, screenPoint, cam, out Vector2 p)) return false;
        Rect r = rect.rect;
        return p.x >= r.xMin + padding.x && p.x <= r.xMax - padding.z && p.y >= r.yMin + padding.y && p.y <= r.yMax - padding.w;
    }

    /// <summary>Where a world point lands on screen; without a camera the world is the screen.</summary>
    public static Vector2 WorldToScreenPoint(Camera? cam, Vector3 worldPoint)
        => cam is null ? new Vector2(worldPoint.x, worldPoint.y) : (Vector2)cam.WorldToScreenPoint(worldPoint);

    /// <summary>The axis-aligned screen rectangle around a rectangle transform.</summary>
    public static Rect GetScreenRect(RectTransform rect, Camera? cam)
    {
        rect.GetWorldCorners(s_Corners);
        float x0 = float.MaxValue, y0 = float.MaxValue, x1 = float.MinValue, y1 = float.MinValue;
        for (int i = 0; i < 4; i++)
        {
            Vector2 s = WorldToScreenPoint(cam, s_Corners[i]);
            x0 = MathF.Min(x0, s.x); y0 = MathF.Min(y0, s.y);
            x1 = MathF.Max(x1, s.x); y1 = MathF.Max(y1, s.y);
        }
        return Rect.MinMaxRect(x0, y0, x1, y1);
    }

    /// <summary>The box around <paramref name="child"/>'s rectangle in <paramref name="root"/>'s local space.</summary>
    public static Bounds CalculateRelativeRectTransformBounds(Transform root, Transform child)
    {
        if (child is not RectTransform rt) return new Bounds(Vector3.zero, Vector3.zero);
        rt.GetWorldCorners(s_Corners);
        Matrix4x4 toLocal = root.worldToLocalMatrix;
        Vector3 min = new(float.MaxValue, float.MaxValue, float.MaxValue), max = new(float.MinValue, float.MinValue, float.MinValue);
        for (int i = 0; i < 4; i++)
        {
            Vector3 p = toLocal.MultiplyPoint3x4(s_Corners[i]);
            min = Vector3.Min(min, p);
            max = Vector3.Max(max, p);
        }
        var b = new Bounds(min, Vector3.zero);
        b.Encapsulate(max);
        return b;
    }

    /// <summary>Flips a rectangle's layout on one axis (pivot and anchors mirrored), optionally its children too.</summary>
    public static void FlipLayoutOnAxis(RectTransform rect, int axis, bool keepPositioning, bool recursive)
    {
        if (recursive)
            foreach (Transform c in rect.Children().ToArray())
                if (c is RectTransform crt) FlipLayoutOnAxis(crt, axis, false, true);
        Vector2 pivot = rect.pivot; pivot[axis] = 1f - pivot[axis]; rect.pivot = pivot;
        if (keepPositioning) return;
        Vector2 pos = rect.anchoredPosition; pos[axis] = -pos[axis]; rect.anchoredPosition = pos;
        Vector2 min = rect.anchorMin, max = rect.anchorMax;
        float t = min[axis]; min[axis] = 1f - max[axis]; max[axis] = 1f - t;
        rect.anchorMin = min; rect.anchorMax = max;
    }
}
