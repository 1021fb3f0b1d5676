using BenchmarkDotNet.Attributes;
using Zenlo.Lua;
using LuaState = KeraLua.Lua;

namespace Zenlo.Bench.Lua;

/// <summary>
/// What the counting allocator behind the memory limit costs: a loop that makes a small table and a string per
/// step, in an environment without the time budget, against a plain KeraLua state on the C allocator.
/// </summary>
[MemoryDiagnoser, MinColumn, MedianColumn]
public class LuaAllocatorBenchmarks
{
    private const int Steps = 10_000;
    private const string Loop = "return function(n) local last for i = 1, n do last = { i, 'k' .. i } end return #last end";

    private LuaEnvironment m_Zenlo = null!;
    private LuaFunctionRef m_ZenloLoop = null!;
    private LuaState m_Raw = null!;

    [GlobalSetup]
    public void Setup()
    {
        m_Zenlo = new LuaEnvironment { ScriptTimeout = TimeSpan.Zero };
        m_ZenloLoop = (LuaFunctionRef)m_Zenlo.DoString(Loop)[0]!;
        m_Raw = new LuaState();
        m_Raw.DoString(Loop);
        m_Raw.SetGlobal("loop");
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        m_Zenlo.Dispose();
        m_Raw.Dispose();
    }

    [Benchmark(Baseline = true, OperationsPerInvoke = Steps)]
    public long CAllocator()
    {
        m_Raw.GetGlobal("loop");
        m_Raw.PushInteger(Steps);
        m_Raw.PCall(1, 1, 0);
        long r = m_Raw.ToInteger(-1);
        m_Raw.Pop(1);
        return r;
    }

    [Benchmark(OperationsPerInvoke = Steps)]
    public long CountingAllocator() => m_ZenloLoop.Call<int, long>(Steps);
}
