using Zenlo.Engine;

namespace Zenlo;

/// <summary>Scene-object lookup by name or slash-separated path, and clearing children.</summary>
[Zenlo.Lua.LuaExport]
public static class GameObjectExt
{
    /// <summary>
    /// Finds a script-driven component by script name on an object (Lua behaviours and Lua list components). When
    /// it finds none, the script name is taken as a component type name.
    /// </summary>
    internal static Func<GameObject, string, Component?>? ScriptComponentFinder { get; set; } = LuaComponentLookup.Find;

    /// <summary>The object itself when its name equals <paramref name="path"/> or the path is empty; else the descendant at the path, or null.</summary>
    public static GameObject? FindGO(this GameObject go, string path)
    {
        if (string.IsNullOrEmpty(path) || go.name == path) return go;
        return go.transform.Find(path)?.gameObject;
    }

    /// <summary>The object itself when its name equals <paramref name="name"/> or the name is empty; else the first descendant so named, depth first.</summary>
    public static GameObject? FindGOInChild(this GameObject go, string name)
    {
        if (string.IsNullOrEmpty(name) || go.name == name) return go;
        return go.transform.FindDeep(name)?.gameObject;
    }

    /// <summary>The script-driven component named <paramref name="scriptName"/> on the object at the path, or null.</summary>
    public static Component? FindComp(this GameObject go, string path, string scriptName)
        => FindGO(go, path) is { } found ? ScriptComponent(found, scriptName) : null;

    /// <summary>The script-driven component named <paramref name="scriptName"/> on the first descendant so named, or null.</summary>
    public static Component? FindCompInChild(this GameObject go, string name, string scriptName)
        => FindGOInChild(go, name) is { } found ? ScriptComponent(found, scriptName) : null;

    public static Component? FindComp(this GameObject go, string path, Type type) => FindGO(go, path)?.GetComponent(type);

    public static Component? FindCompInChild(this GameObject go, string name, Type type) => FindGOInChild(go, name)?.GetComponent(type);

    public static T? FindComp<T>(this GameObject go, string path) where T : class => FindGO(go, path)?.GetComponent<T>();

    public static T? FindCompInChild<T>(this GameObject go, string name) where T : class => FindGOInChild(go, name)?.GetComponent<T>();

    /// <summary>Detaches and destroys the children one by one (at most 10001).</summary>
    public static void DestroyAllChild(this GameObject parent) => DestroyAllChild(parent.transform);

    public static void DestroyAllChild(this Transform parent)
    {
        for (int i = 0; i < 10001 && parent.childCount > 0; i++)
        {
            Transform child = parent.GetChild(0);
            child.SetParent(null);
            EngineObject.Destroy(child.gameObject);
        }
    }

    private static Component? ScriptComponent(GameObject go, string scriptName)
    {
        if (ScriptComponentFinder?.Invoke(go, scriptName) is { } script) return script;
        return ComponentTypeLookup.Find(scriptName) is { } type ? go.GetComponent(type) : null;
    }
}
