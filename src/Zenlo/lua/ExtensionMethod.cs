/*
 * Static helpers that let scripts work with engine objects through plain strings, booleans and
 * floats. Two of them deal with Lua-driven components: one creates a component by handing the
 * script name over in a static field that it clears again afterwards, the other searches an
 * object's components for a running script. The rest are thin forwards to a property, where
 * getters split a vector into out parameters and setters build a new vector from the numbers.
 * Apart from that static name no state is kept here, so calls need no particular order.
 */
using Zenlo.Engine;
using Zenlo.Lua;

namespace Zenlo;

/// <summary>
/// Extension operations for scripts: Lua-driven components by script name, and vector values handed over as
/// separate numbers so scripts avoid boxing vectors.
/// </summary>
[LuaExport]
public static class ExtensionMethod
{
    /// <summary>Adds a <see cref="LuaBehaviour"/> running <paramref name="scriptName"/> and returns its Lua object.</summary>
    /// <remarks>On an inactive object the creation step waits for activation and finds no name: nothing is returned.</remarks>
    public static LuaTableRef? AddLuaBehaviour(this GameObject go, string scriptName)
    {
        // The name travels through a static field because AddComponent takes no arguments, so it
        // has to be set before the component is created.
        LuaBehaviour.s_LuaClassName = scriptName;
        LuaBehaviour added;
        // The finally clears the name even when AddComponent throws; otherwise a LuaBehaviour
        // created later by another route could pick up this stale name.
        try { added = go.AddComponent<LuaBehaviour>(); }
        finally { LuaBehaviour.s_LuaClassName = ""; }
        return added.luaObject;
    }

    /// <summary>The Lua object of the first bound <see cref="LuaBehaviour"/> running <paramref name="scriptName"/>.</summary>
    public static LuaTableRef? GetLuaBehaviour(this GameObject go, string scriptName)
    {
        // Looks only at this object's own component list, not at children. A LuaBehaviour whose
        // luaObject is still null is passed over and the search goes on; names must match exactly,
        // including case.
        foreach (Component c in go.components)
            if (c is LuaBehaviour lb && lb.luaObject is { } obj && lb.luaScriptName == scriptName) return obj;
        return null;
    }

    /// <summary>
    /// The empty check comes first because s[0] would throw. Only the first char changes, by
    /// culture-independent rules: "itemList" gives "ItemList", and "x" gives "X" since s[1..] is
    /// then empty.
    /// </summary>
    public static string ToUpperFirst(this string s) => s.Length == 0 ? s : char.ToUpperInvariant(s[0]) + s[1..];
    public static string ToLowerFirst(this string s) => s.Length == 0 ? s : char.ToLowerInvariant(s[0]) + s[1..];

    public static void SetActive(this Component c, bool active) => c.gameObject.SetActive(active);
    public static void IsActiveSelf(this Component c, out bool active) => active = c.gameObject.activeSelf;
    public static void IsActiveInHierarchy(this Component c, out bool active) => active = c.gameObject.activeInHierarchy;

    /// <summary>
    /// The property is read once into a local, so both numbers come from the same value.
    /// </summary>
    public static void GetAnchoredPosition(this RectTransform t, out float x, out float y) { Vector2 v = t.anchoredPosition; x = v.x; y = v.y; }
    public static void GetSizeDelta(this RectTransform t, out float x, out float y) { Vector2 v = t.sizeDelta; x = v.x; y = v.y; }
    public static void GetOffsetMax(this RectTransform t, out float x, out float y) { Vector2 v = t.offsetMax; x = v.x; y = v.y; }
    public static void GetOffsetMin(this RectTransform t, out float x, out float y) { Vector2 v = t.offsetMin; x = v.x; y = v.y; }
    public static void GetAnchoredPosition3D(this RectTransform t, out float x, out float y, out float z) { Vector3 v = t.anchoredPosition3D; x = v.x; y = v.y; z = v.z; }
    /// <summary>
    /// Replaces the whole vector: to change x alone, pass the current y back in.
    /// </summary>
    public static void SetAnchoredPosition(this RectTransform t, float x, float y) => t.anchoredPosition = new Vector2(x, y);
    public static void SetSizeDelta(this RectTransform t, float x, float y) => t.sizeDelta = new Vector2(x, y);
    public static void SetOffsetMax(this RectTransform t, float x, float y) => t.offsetMax = new Vector2(x, y);
    public static void SetOffsetMin(this RectTransform t, float x, float y) => t.offsetMin = new Vector2(x, y);
    public static void SetAnchoredPosition3D(this RectTransform t, float x, float y, float z) => t.anchoredPosition3D = new Vector3(x, y, z);

    public static void GetPosition(this Transform t, out float x, out float y, out float z) => Split(t.position, out x, out y, out z);
    public static void GetLocalPosition(this Transform t, out float x, out float y, out float z) => Split(t.localPosition, out x, out y, out z);
    public static void GetEulerAngles(this Transform t, out float x, out float y, out float z) => Split(t.eulerAngles, out x, out y, out z);
    public static void GetLocalEulerAngles(this Transform t, out float x, out float y, out float z) => Split(t.localEulerAngles, out x, out y, out z);
    public static void GetLocalScale(this Transform t, out float x, out float y, out float z) => Split(t.localScale, out x, out y, out z);
    public static void SetPosition(this Transform t, float x, float y, float z) => t.position = new Vector3(x, y, z);
    public static void SetLocalPosition(this Transform t, float x, float y, float z) => t.localPosition = new Vector3(x, y, z);
    public static void SetLocalScale(this Transform t, float x, float y, float z) => t.localScale = new Vector3(x, y, z);
    public static void SetEulerAngles(this Transform t, float x, float y, float z) => t.eulerAngles = new Vector3(x, y, z);
    public static void SetLocalEulerAngles(this Transform t, float x, float y, float z) => t.localEulerAngles = new Vector3(x, y, z);

    private static void Split(Vector3 v, out float x, out float y, out float z) { x = v.x; y = v.y; z = v.z; }
}
