/*
 * Input text for the binding generator, in which delegate types appear both in an assembly
 * attribute and as a field, a property and a parameter of an exported class.
 */
using System;
using Zenlo.Lua;

[assembly: LuaCallback(typeof(Func<double, double, double>))]

namespace Fixture;

public static partial class Host
{
    /// <summary>A configuration nested in another type.</summary>
    [LuaBindingConfiguration]
    public static partial class Bindings
    {
    }
}

public delegate void Notify(string message, Filter next);

public delegate bool Filter(int value);

[LuaExport]
public class Button
{
    public Action? onClick;

    public Notify? OnNotify { get; set; }

    public int Apply(Func<int, int> f, int x) => f(x);
}
