namespace Zenlo;

/// <summary>An avatar's sex, as the stage records it per standing position.</summary>
[Zenlo.Lua.LuaExport]
public enum Sex
{
    Invalid = -1,
    Boy = 0,
    Girl = 1,
}
