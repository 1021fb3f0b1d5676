namespace Zenlo;

/// <summary>The curve between path waypoints.</summary>
[Zenlo.Lua.LuaExport]
public enum PathType
{
    Linear = 0,
    CatmullRom = 1,
}
