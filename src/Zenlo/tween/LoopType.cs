namespace Zenlo;

/// <summary>How the loops after the first one play.</summary>
[Zenlo.Lua.LuaExport]
public enum LoopType
{
    Restart = 0,
    Yoyo = 1,
    Incremental = 2,
}
