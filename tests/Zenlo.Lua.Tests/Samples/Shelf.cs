/*
 * Takes arrays, lists, dictionaries, enumerators and event handlers from scripts and turns them
 * into simple values a test can compare. The overload pairs return different prefixes or take
 * different parameters, so the result tells which one was bound. Changed is shared by all shelves,
 * while Renamed and the indexer's slots belong to one instance.
 */
namespace Zenlo.Lua.Tests.Samples;

/// <summary>Collections passed from scripts and read by index.</summary>
[LuaExport]
public class Shelf
{
    private readonly Dictionary<string, int> m_Slots = new();

    public static int Total(int[] values) => values.Sum();

    public static string Join(IList<string> words) => string.Join("+", words);

    /// <summary>
    /// Dictionary order is not guaranteed, so keys are sorted ordinally: b=2 and a=1 give
    /// "a=1,b=2".
    /// </summary>
    public static string Pairs(Dictionary<string, string> headers) =>
        string.Join(",", headers.OrderBy(kv => kv.Key, StringComparer.Ordinal).Select(kv => kv.Key + "=" + kv.Value));

    public static int CountAll(IEnumerable<object> items) => items.Count();

    public static List<string> Words() => new() { "a", "b", "c" };

    public static string Describe(int[]? values) => values is null ? "null" : "ints " + values.Length;

    public static string Describe(string text) => "text " + text;

    /// <summary>Runs a task to its end and lists what it yielded.</summary>
    public static string Drain(System.Collections.IEnumerator task)
    {
        var seen = new List<string>();
        // A null Current is listed as "nil", so an empty yield still takes a place in the result.
        while (task.MoveNext())
            seen.Add(task.Current?.ToString() ?? "nil");
        return string.Join(",", seen);
    }

    public static event Action<int>? Changed;

    public event Action<string>? Renamed;

    public static void RaiseChanged(int value) => Changed?.Invoke(value);

    public void Rename(string name) => Renamed?.Invoke(name);

    public static string Kind(List<Shelf> shelves) => "shelves " + shelves.Count;

    public static string Kind(List<string> words) => "words " + words.Count;

    /// <summary>
    /// The limit itself is excluded: with the default, a name of 9 characters is found and one of
    /// 10 is not.
    /// </summary>
    public static bool Find(string name, int limit = 10) => name.Length < limit;

    public static bool Find(string name, out int length, int limit = 10)
    {
        length = name.Length;
        return name.Length < limit;
    }

    public int this[string name]
    {
        // A missing name reads as -1 instead of throwing, so a stored -1 looks the same as no
        // entry.
        get => m_Slots.TryGetValue(name, out int v) ? v : -1;
        set => m_Slots[name] = value;
    }
}
