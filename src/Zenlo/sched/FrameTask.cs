namespace Zenlo;

/// <summary>A timer counted in frames.</summary>
[Zenlo.Lua.LuaExport]
public class FrameTask
{
    public Action? callback;

    /// <summary>The frame after which the task fires next.</summary>
    public int bsetTime;

    /// <summary>Firings left; −1 for no end.</summary>
    public int currNum;

    /// <summary>Delay in frames.</summary>
    public int delayTime;

    public int tID;
}
