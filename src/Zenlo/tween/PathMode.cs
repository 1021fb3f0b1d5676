namespace Zenlo;

/// <summary>How an object following a path is turned along it.</summary>
[Zenlo.Lua.LuaExport]
public enum PathMode
{
    Ignore = 0,
    Full3D = 1,
    TopDown2D = 2,
    Sidescroller2D = 3,
}
