using Zenlo.Engine;
using Zenlo.Engine.UI;

namespace Zenlo;

public static partial class UIUtils
{
    /// <summary>Every UI element under the screen point (pixels from the bottom-left), in the event system's order.</summary>
    public static List<RaycastResult> GetAllRaycast(float x, float y)
    {
        var results = new List<RaycastResult>();
        EventSystem.current?.RaycastAll(new Vector2(x, y), results);
        return results;
    }

    /// <summary>The object of the first UI element under the screen point, or nothing.</summary>
    public static GameObject? GetFirstPickGameObject(float x, float y)
    {
        List<RaycastResult> hits = GetAllRaycast(x, y);
        return hits.Count > 0 ? hits[0].gameObject : null;
    }
}
