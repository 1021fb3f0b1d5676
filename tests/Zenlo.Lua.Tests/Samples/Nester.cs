/*
 * Calls Lua from C#, throws from C# and counts garbage collection notices. A Tracker counts each
 * notice in its own Notices and in the static Collected shared by all trackers. PointExtensions
 * adds methods to Point and Animal from outside those types.
 */
namespace Zenlo.Lua.Tests.Samples;

/// <summary>Crosses between C# and Lua several levels deep.</summary>
[LuaExport]
public class Nester
{
    public int CallLua(LuaFunctionRef f, int depth) => f.Call<int, int>(depth);

    public int Throw(int depth) => throw new ArgumentOutOfRangeException(nameof(depth), "too deep at " + depth);
}

[LuaExport]
public class Tracker : ILuaGCNotice
{
    public static int Collected;

    public int Notices;

    public void OnLuaGC()
    {
        Notices++;
        Collected++;
    }
}

[LuaExport]
public static class PointExtensions
{
    public static int Manhattan(this Point p) => Math.Abs(p.X) + Math.Abs(p.Y);

    public static string Shout(this Animal a) => a.Name.ToUpperInvariant();
}
