using Zenlo.Engine;

namespace Zenlo;

/// <summary>Shortcuts that find a child by path and return its listener or component (extension operations for scripts).</summary>
[Zenlo.Lua.LuaExport]
public static class UIExtent
{
    /// <summary>The listener of the child at <paramref name="path"/>, added when missing; none when there is no such child.</summary>
    public static UIEventListener? GetUIListener(this GameObject go, string path)
        => go.FindGO(path) is { } child ? UIEventListener.Get(child) : null;

    /// <summary>As <see cref="GetUIListener(GameObject, string)"/>, with the index set (-1: left as it is).</summary>
    public static UIEventListener? GetUIListener(this GameObject go, string path, int index)
        => go.FindGO(path) is { } child ? (index == -1 ? UIEventListener.Get(child) : UIEventListener.Get(child, index)) : null;

    /// <summary>As <see cref="GetUIListener(GameObject, string)"/>, with the name set (empty: left as it is).</summary>
    public static UIEventListener? GetUIListener(this GameObject go, string path, string name)
        => go.FindGO(path) is { } child ? (string.IsNullOrEmpty(name) ? UIEventListener.Get(child) : UIEventListener.Get(child, name)) : null;

    /// <summary>The child's component of type T, or none.</summary>
    public static T? GetUIComponent<T>(this GameObject go, string path) where T : Component
        => go.FindGO(path)?.GetComponent<T>();
}
