/*
 * Compares ways for Lua to reach elements of C# collections. Setup publishes four 64-element
 * collections as Lua globals and then runs the Loops chunk, which returns a table of functions.
 * Each benchmark hands its own method name to Run, which looks up the function under that key,
 * keeps it and calls it, so a benchmark's name must match a key in Loops.
 */
using BenchmarkDotNet.Attributes;
using Zenlo.Engine;
using Zenlo.Lua;

namespace Zenlo.Bench.Lua;

/// <summary>
/// Reading C# arrays and lists from Lua: <c>a[i]</c> (item access) against the C# calls scripts had before it
/// (<c>a:GetValue(i - 1)</c>, <c>list:get_Item(i - 1)</c>). Every row is a Lua loop of <see cref="Steps"/> reads
/// (time and bytes per read).
/// </summary>
[MemoryDiagnoser, MinColumn, MedianColumn]
public class ArrayItemBenchmarks
{
    private const int Steps = 10_000;

    /// <summary>
    /// The globals are copied into locals once, so they must be set before this chunk runs, and the
    /// loops pay no global lookup per read. Item access counts from 1 and GetValue from 0: at i =
    /// 64 the index form reads [1] and the other passes 0, the same element. Vector and object
    /// loops return 1 because Run expects a number. IntSet returns 9984, the last i up to 10,000
    /// that is divisible by 64.
    /// </summary>
    private const string Loops = """
        local ints, vectors, objects, list = ints, vectors, objects, list
        local loops = {}
        loops.IntIndex = function(n) local s = 0 for i = 1, n do s = ints[i % 64 + 1] end return s end
        loops.IntGetValue = function(n) local s = 0 for i = 1, n do s = ints:GetValue(i % 64) end return s end
        loops.IntSet = function(n) for i = 1, n do ints[i % 64 + 1] = i end return ints[1] end
        loops.Vector3Index = function(n) local s for i = 1, n do s = vectors[i % 64 + 1] end return 1 end
        loops.Vector3GetValue = function(n) local s for i = 1, n do s = vectors:GetValue(i % 64) end return 1 end
        loops.ObjectIndex = function(n) local s for i = 1, n do s = objects[i % 64 + 1] end return 1 end
        loops.ObjectGetValue = function(n) local s for i = 1, n do s = objects:GetValue(i % 64) end return 1 end
        loops.ListIndex = function(n) local s for i = 1, n do s = list[i % 64 + 1] end return 1 end
        loops.ListGetItem = function(n) local s for i = 1, n do s = list:get_Item(i % 64) end return 1 end
        return loops
        """;

    private LuaEnvironment m_Env = null!;
    private LuaTableRef m_Loops = null!;
    /// <summary>
    /// Filled on first use, so later calls skip the lookup in the Lua table.
    /// </summary>
    private readonly Dictionary<string, LuaFunctionRef> m_Functions = [];

    [GlobalSetup]
    public void Setup()
    {
        var objects = new GameObject[64];
        for (int i = 0; i < objects.Length; i++)
            objects[i] = new GameObject("o" + i);
        m_Env = new LuaEnvironment();
        ZenloBindings.Register(m_Env);
        using (var g = m_Env.Global)
        {
            g.Set("ints", Enumerable.Range(0, 64).ToArray());
            g.Set("vectors", Enumerable.Range(0, 64).Select(i => new Vector3(i, 2, 3)).ToArray());
            g.Set("objects", objects);
            // The list holds the same objects as the array, so their rows differ only in the
            // collection read.
            g.Set("list", new List<GameObject>(objects));
        }
        m_Loops = (LuaTableRef)m_Env.DoString(Loops, "bench")[0]!;
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        // The references belong to the environment, so they are released before it is disposed.
        foreach (var f in m_Functions.Values)
            f.Dispose();
        m_Loops.Dispose();
        m_Env.Dispose();
    }

    private long Run(string name)
    {
        if (!m_Functions.TryGetValue(name, out var f))
            m_Functions[name] = f = m_Loops.Get<LuaFunctionRef>(name)!;
        // Crosses from C# into Lua once for all 10,000 steps, so that crossing adds little to the
        // time per read.
        return f.Call<int, long>(Steps);
    }

    [Benchmark(Baseline = true, OperationsPerInvoke = Steps)]
    public long IntGetValue() => Run(nameof(IntGetValue));

    [Benchmark(OperationsPerInvoke = Steps)]
    public long IntIndex() => Run(nameof(IntIndex));

    [Benchmark(OperationsPerInvoke = Steps)]
    public long IntSet() => Run(nameof(IntSet));

    [Benchmark(OperationsPerInvoke = Steps)]
    public long Vector3GetValue() => Run(nameof(Vector3GetValue));

    [Benchmark(OperationsPerInvoke = Steps)]
    public long Vector3Index() => Run(nameof(Vector3Index));

    [Benchmark(OperationsPerInvoke = Steps)]
    public long ObjectGetValue() => Run(nameof(ObjectGetValue));

    [Benchmark(OperationsPerInvoke = Steps)]
    public long ObjectIndex() => Run(nameof(ObjectIndex));

    [Benchmark(OperationsPerInvoke = Steps)]
    public long ListGetItem() => Run(nameof(ListGetItem));

    [Benchmark(OperationsPerInvoke = Steps)]
    public long ListIndex() => Run(nameof(ListIndex));
}
