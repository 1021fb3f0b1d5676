/*
 * Offers static members that scripts call to exercise overloads, ref and out parameters, params
 * arrays, defaults, delegates and exceptions. Counter and LastMessage are static, so a value
 * written by one test is still there for the next.
 */
namespace Zenlo.Lua.Tests.Samples;

[LuaExport]
public static class Calculator
{
    public const int Answer = 42;

    public static int Counter { get; set; }

    public static string LastMessage = "";

    public static int Add(int a, int b) => a + b;

    /// <summary>
    /// The extra 0.5 shows which overload ran: 1 and 2 give 3 as ints but 3.5 as doubles.
    /// </summary>
    public static double Add(double a, double b) => a + b + 0.5;

    public static string Add(string a, string b) => a + b;

    public static long Twice(long value) => value * 2;

    public static string Describe(object? value) => value?.GetType().Name ?? "null";

    /// <summary>Clears a positive id, like a scheduler removing a task by reference.</summary>
    public static bool Remove(ref int id)
    {
        if (id <= 0)
            return false;
        id = 0;
        return true;
    }

    public static bool TryParse(string text, out int value) => int.TryParse(text, out value);

    public static int Sum(params int[] values) => values.Sum();

    /// <summary>
    /// Greet("Rex", times: 2) gives "Hello Rex Hello Rex"; a negative times makes Enumerable.Repeat
    /// throw.
    /// </summary>
    public static string Greet(string name, string greeting = "Hello", int times = 1) =>
        string.Join(" ", Enumerable.Repeat($"{greeting} {name}", times));

    public static void Fail(string message) => throw new InvalidOperationException(message);

    public static int Apply(Func<int, int> f, int x) => f(x);

    public static int ApplyTransform(Transform t, int x) => t(x);

    public static void Run(Action action) => action();

    /// <summary>A host loop that enters Lua again and again, each call short, until one fails.</summary>
    public static void RunUntilItFails(Action action)
    {
        // Only an exception thrown by action leaves this loop.
        while (true)
            action();
    }

    /// <summary>
    /// Mix(Red, Blue) is 1 | 4 = 5, a value with no name of its own.
    /// </summary>
    public static Color Mix(Color a, Color b) => a | b;

    public static byte[] Bytes(int count) => Enumerable.Range(0, count).Select(i => (byte)i).ToArray();

    public static int Length(byte[] data) => data.Length;

    public static LuaTableRef? Echo(LuaTableRef? table) => table;

    public static int Generic<T>(T value) => 0;
}
