namespace Zenlo;

/// <summary>The layer indexes of a stage avatar's animator.</summary>
[Zenlo.Lua.LuaExport]
public enum AnimLayer
{
    Base = 0,
    Gift = 1,
    Idle = 2,
    DefaultFace = 3,
}
