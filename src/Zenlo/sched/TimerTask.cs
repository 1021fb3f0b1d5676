namespace Zenlo;

/// <summary>A millisecond timer on the real-time clock.</summary>
[Zenlo.Lua.LuaExport]
public class TimerTask
{
    /// <summary>Called with the time factor (elapsed since the mark ÷ delay, at least 1).</summary>
    public Action<float>? callback;

    /// <summary>Milliseconds on the real-time clock from which the next firing is measured.</summary>
    public float bsetTime;

    /// <summary>Firings left; −1 for no end.</summary>
    public int currNum;

    /// <summary>Delay in milliseconds.</summary>
    public float delayTime;

    public int tID;
}
