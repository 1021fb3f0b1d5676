using Zenlo.Engine;

namespace Zenlo;

/// <summary>Finds script-driven components by script name, for the lookups that take a name instead of a type.</summary>
internal static class LuaComponentLookup
{
    /// <summary>
    /// The first component, in component order, that is a Lua behaviour with a live Lua object made from
    /// <paramref name="scriptName"/> or a Lua list component of that script name; null when none is.
    /// </summary>
    public static Component? Find(GameObject go, string scriptName)
    {
        foreach (Component c in go.components)
        {
            if (c is LuaBehaviour b && b.luaObject != null && b.luaScriptName == scriptName) return c;
            if (c is ILuaComponent lc && lc.scriptName == scriptName) return c;
        }
        return null;
    }
}
