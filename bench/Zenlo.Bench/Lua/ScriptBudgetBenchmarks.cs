using BenchmarkDotNet.Attributes;
using Zenlo.Lua;

namespace Zenlo.Bench.Lua;

/// <summary>
/// What the time budget costs a script within it: a Lua loop calling an exported static, and a plain Lua loop, with
/// the budget on and off.
/// </summary>
// The machines are shared: the minimum and median say more than the mean.
[MemoryDiagnoser, MinColumn, MedianColumn]
public class ScriptBudgetBenchmarks
{
    private const int Calls = 10_000;
    private const string StaticLoop = "return function(n) local s = 0 for i = 1, n do s = Add(i, 2) end return s end";
    private const string PlainLoop = "return function(n) local s = 0 for i = 1, n do s = s + i % 7 end return s end";

    private LuaEnvironment m_On = null!;
    private LuaEnvironment m_Off = null!;
    private LuaFunctionRef m_StaticOn = null!;
    private LuaFunctionRef m_StaticOff = null!;
    private LuaFunctionRef m_PlainOn = null!;
    private LuaFunctionRef m_PlainOff = null!;

    [GlobalSetup]
    public void Setup()
    {
        m_On = Create(LuaEnvironment.DefaultScriptTimeout, out m_StaticOn, out m_PlainOn);
        m_Off = Create(TimeSpan.Zero, out m_StaticOff, out m_PlainOff);
    }

    private static LuaEnvironment Create(TimeSpan timeout, out LuaFunctionRef staticLoop, out LuaFunctionRef plainLoop)
    {
        var env = new LuaEnvironment { ScriptTimeout = timeout };
        BenchBindings.Register(env);
        env.DoString("Add = CS.Zenlo.Bench.Lua.BenchMath.Add");
        staticLoop = (LuaFunctionRef)env.DoString(StaticLoop)[0]!;
        plainLoop = (LuaFunctionRef)env.DoString(PlainLoop)[0]!;
        return env;
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        m_On.Dispose();
        m_Off.Dispose();
    }

    [Benchmark(Baseline = true, OperationsPerInvoke = Calls)]
    public long StaticCallHookOff() => m_StaticOff.Call<int, long>(Calls);

    [Benchmark(OperationsPerInvoke = Calls)]
    public long StaticCallHookOn() => m_StaticOn.Call<int, long>(Calls);

    [Benchmark(OperationsPerInvoke = Calls)]
    public long PlainLoopHookOff() => m_PlainOff.Call<int, long>(Calls);

    [Benchmark(OperationsPerInvoke = Calls)]
    public long PlainLoopHookOn() => m_PlainOn.Call<int, long>(Calls);
}
