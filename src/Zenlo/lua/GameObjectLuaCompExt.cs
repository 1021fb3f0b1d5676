using Zenlo.Engine;
using Zenlo.Lua;

namespace Zenlo;

/// <summary>Adds, finds and removes script-driven list components by script name.</summary>
[LuaExport]
public static class GameObjectLuaCompExt
{
    /// <summary>The script name of the last <see cref="AddComponentLua"/> request, for scripts.</summary>
    public static string g_scripName = "";

    /// <summary>Adds the component type the scripts name for <paramref name="luaScriptName"/>; its Lua object, if it is a Lua component.</summary>
    public static LuaTableRef? AddComponentLua(this GameObject go, string luaScriptName)
        => AddNamed(go, luaScriptName) is ILuaComponent lc ? lc.luaScriptObj : null;

    public static T? AddComponentLua<T>(this GameObject go, string luaScriptName) where T : class
        => AddNamed(go, luaScriptName) as T;

    private static Component AddNamed(GameObject go, string luaScriptName)
    {
        var getName = CSLuaBridge.GetComponentName
            ?? throw new InvalidOperationException("CSLuaBridge.GetComponentName is not installed; scripts must set it before AddComponentLua.");
        string typeName = getName(luaScriptName)
            ?? throw new ArgumentException($"No component type is known for script '{luaScriptName}'.", nameof(luaScriptName));
        g_scripName = luaScriptName;
        // Only component types the program registered for content can be created by name.
        Type type = ComponentTypeLookup.Require(typeName);
        s_Adding = luaScriptName;
        try { return go.AddComponent(type); }
        finally { s_Adding = null; }
    }

    /// <summary>The script name of an add in progress, for the added component's creation step; null otherwise.</summary>
    internal static string? AddingScriptName => s_Adding;

    [ThreadStatic] private static string? s_Adding;

    /// <summary>The Lua object of the first Lua component matching the name (by script name or by kind).</summary>
    public static LuaTableRef? GetComponentLua(this GameObject go, string luaScriptName) => Find(go, luaScriptName)?.luaScriptObj;

    /// <summary>The first match's engine component as T; later components are not examined.</summary>
    public static T? GetComponentLua<T>(this GameObject go, string luaScriptName) where T : class => Find(go, luaScriptName)?.csCompObj as T;

    /// <summary>Destroys, at the end of the frame, the component of every matching Lua component.</summary>
    public static void RemoveComponentLua(this GameObject go, string luaScriptName)
    {
        foreach (Component c in go.components.ToArray())
            if (c is ILuaComponent lc && Matches(lc, luaScriptName)) EngineObject.Destroy(lc.csCompObj);
    }

    private static ILuaComponent? Find(GameObject go, string luaScriptName)
    {
        foreach (Component c in go.components)
            if (c is ILuaComponent lc && Matches(lc, luaScriptName)) return lc;
        return null;
    }

    private static bool Matches(ILuaComponent lc, string name)
    {
        if (lc.scriptName == name) return true;
        if (lc.luaScriptObj is not { } obj) return false;
        var isKindOf = CSLuaBridge.IsKindOf
            ?? throw new InvalidOperationException("CSLuaBridge.IsKindOf is not installed; scripts must set it to look components up by kind.");
        return isKindOf(obj, name);
    }

    /// <summary>True for nothing and for a destroyed engine object.</summary>
    public static bool isNull(this EngineObject? obj) => !EngineObject.IsAlive(obj);

    /// <summary>The state of the legacy player's clip called <paramref name="name"/>; nothing when it has none.</summary>
    public static AnimationState? GetAnimationState(this Zenlo.Engine.Animation animation, string name) => animation[name];

    /// <summary>There is no full-screen movie player on the desktop: logs a warning and returns false.</summary>
    public static bool PlayFullScreenMovie(string path, Color background, int controlMode, int scalingMode)
    {
        Log.Warning($"PlayFullScreenMovie: no full-screen movie player on this platform ({path}).");
        return false;
    }
}
