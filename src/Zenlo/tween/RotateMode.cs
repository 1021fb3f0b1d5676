namespace Zenlo;

/// <summary>How a rotation tween reaches its end angles.</summary>
[Zenlo.Lua.LuaExport]
public enum RotateMode
{
    Fast = 0,
    FastBeyond360 = 1,
    WorldAxisAdd = 2,
    LocalAxisAdd = 3,
}
