using Zenlo.Engine;
using Zenlo.Engine.UI;

namespace Zenlo;

// What the UI shows under a screen point.
public static partial class UIUtils
{
    /// <summary>
    /// Every UI element under the screen point (x, y), in the current event system's order; empty when there is no
    /// event system.
    /// </summary>
    public static List<RaycastResult> GetAllRaycast(float x, float y)
    {
        var results = new List<RaycastResult>();
        EventSystem? system = EventSystem.current;
        if (system is null) return results;
        var pointer = new PointerEventData(system) { position = new Vector2(x, y) };
        system.RaycastAll(pointer, results);
        return results;
    }

    /// <summary>The object of the first result of <see cref="GetAllRaycast"/>, or null.</summary>
    public static GameObject? GetFirstPickGameObject(float x, float y)
    {
        List<RaycastResult> results = GetAllRaycast(x, y);
        return results.Count > 0 ? results[0].gameObject : null;
    }
}
