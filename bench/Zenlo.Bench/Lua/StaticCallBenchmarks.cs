/*
 * Measures calling a C# method from inside Lua by running one 10,000-step loop against three
 * bindings. Setup gives each state a global Add, which the loop looks up by name when it runs, and
 * compiles the loop once. Dividing by Calls reduces each figure to one step, the loop's own
 * overhead included.
 */
using BenchmarkDotNet.Attributes;
using Zenlo.Lua;
using LuaState = KeraLua.Lua;

namespace Zenlo.Bench.Lua;

/// <summary>(a) A Lua loop calling an exported static method with two integers; time and bytes per call.</summary>
[MemoryDiagnoser]
public class StaticCallBenchmarks
{
    private const int Calls = 10_000;
    private const string Loop = "return function(n) local s = 0 for i = 1, n do s = Add(i, 2) end return s end";

    private LuaEnvironment m_Zenlo = null!;
    private LuaFunctionRef m_ZenloLoop = null!;
    private LuaState m_Raw = null!;
    private NLua.Lua m_NLua = null!;
    private NLua.LuaFunction m_NLuaLoop = null!;

    [GlobalSetup]
    public void Setup()
    {
        m_Zenlo = new LuaEnvironment();
        BenchBindings.Register(m_Zenlo);
        m_Zenlo.DoString("Add = CS.Zenlo.Bench.Lua.BenchMath.Add");
        m_ZenloLoop = (LuaFunctionRef)m_Zenlo.DoString(Loop)[0]!;

        // The global:: path is needed because this class's methods Zenlo and RawKeraLua hide the
        // namespace and the type of those names.
        m_Raw = global::Zenlo.Bench.Lua.RawKeraLua.Create();
        m_Raw.DoString(Loop);
        // SetGlobal pops the compiled function, so the raw benchmark starts from a clear stack and
        // fetches it by name.
        m_Raw.SetGlobal("loop");

        m_NLua = new NLua.Lua();
        m_NLua.RegisterFunction("Add", typeof(BenchMath).GetMethod(nameof(BenchMath.Add)));
        m_NLuaLoop = (NLua.LuaFunction)m_NLua.DoString(Loop)[0];
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        m_ZenloLoop.Dispose();
        m_Zenlo.Dispose();
        m_Raw.Dispose();
        m_NLuaLoop.Dispose();
        m_NLua.Dispose();
    }

    [Benchmark(Baseline = true, OperationsPerInvoke = Calls)]
    public long RawKeraLua()
    {
        m_Raw.GetGlobal("loop");
        m_Raw.PushInteger(Calls);
        m_Raw.PCall(1, 1, 0);
        long r = m_Raw.ToInteger(-1);
        m_Raw.Pop(1);
        return r;
    }

    [Benchmark(OperationsPerInvoke = Calls)]
    public long Zenlo() => m_ZenloLoop.Call<int, long>(Calls);

    [Benchmark(OperationsPerInvoke = Calls)]
    public object NLua() => m_NLuaLoop.Call(Calls)[0];
}
