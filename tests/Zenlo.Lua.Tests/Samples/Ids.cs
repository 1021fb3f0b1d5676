namespace Zenlo.Lua.Tests.Samples;

/// <summary>Unsigned 64-bit ids as a host hands them out: some above the largest Lua integer.</summary>
[LuaExport]
public static class Ids
{
    public static ulong Largest => ulong.MaxValue;

    public static ulong Edge => (ulong)long.MaxValue;

    public static ulong AboveEdge => (ulong)long.MaxValue + 1;

    public static string Show(ulong id) => id.ToString(System.Globalization.CultureInfo.InvariantCulture);

    public static string Show(string text) => "text " + text;

    public static object Boxed(ulong id) => id;
}
