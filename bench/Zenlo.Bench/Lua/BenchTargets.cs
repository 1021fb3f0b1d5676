/*
 * Exports plain additions to Lua as a static and an instance method, so call overhead dominates
 * their timings.
 */
using Zenlo.Lua;

namespace Zenlo.Bench.Lua;

/// <summary>The bench assembly's own exports.</summary>
[LuaBindingConfiguration]
public static partial class BenchBindings
{
}

[LuaExport]
public static class BenchMath
{
    public static int Add(int a, int b) => a + b;
}

[LuaExport]
public sealed class BenchCounter
{
    public int Total;

    public int Add(int a, int b) => Total = a + b;
}
