namespace Zenlo;

/// <summary>The lift cycle pending on a standing position.</summary>
[Zenlo.Lua.LuaExport]
public enum GridHasTask
{
    None = 0,
    Has_Task_ComeOn = 1,
    Has_Task_WalkOff = 2,
}
