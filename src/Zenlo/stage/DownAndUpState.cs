namespace Zenlo;

/// <summary>Where a standing position's lift is.</summary>
[Zenlo.Lua.LuaExport]
public enum DownAndUpState
{
    At_Bottom = 0,
    Rising = 1,
    At_Flat = 2,
    Falling = 3,
}
