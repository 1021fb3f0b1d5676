/*
 * Generator input that covers call shapes: overloads told apart by parameter type, out and ref
 * parameters, a params array, optional arguments and static state.
 */
using Zenlo.Lua;

namespace Fixture;

[LuaBindingConfiguration]
public static partial class Bindings
{
}

[LuaExport]
public static class Calls
{
    public const int Answer = 42;

    public static string Name { get; set; } = "";

    public static int Add(int a, int b) => a + b;

    public static double Add(double a, double b) => a + b;

    public static string Add(string a, string b) => a + b;

    public static bool TryParse(string text, out int value) => int.TryParse(text, out value);

    public static void Swap(ref int a, ref int b) => (a, b) = (b, a);

    public static int Count(params string[] items) => items.Length;

    /// <summary>
    /// Greet("Ann") fills in both defaults and gives "Hello Ann1.5" under a culture whose decimal
    /// separator is a point.
    /// </summary>
    public static string Greet(string name, string greeting = "Hello", float scale = 1.5f) => greeting + " " + name + scale;

    public static object? Echo(object? value) => value;
}
