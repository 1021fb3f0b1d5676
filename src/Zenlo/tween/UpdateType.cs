namespace Zenlo;

/// <summary>Which frame phase advances a tween.</summary>
[Zenlo.Lua.LuaExport]
public enum UpdateType
{
    Normal = 0,
    Late = 1,
    Fixed = 2,
}
