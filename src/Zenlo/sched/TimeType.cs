namespace Zenlo;

/// <summary>The unit of a timer's delay.</summary>
[Zenlo.Lua.LuaExport]
public enum TimeType
{
    Millisecond = 0,
    Second = 1,
    Minute = 2,
    Hour = 3,
    Day = 4,
}
