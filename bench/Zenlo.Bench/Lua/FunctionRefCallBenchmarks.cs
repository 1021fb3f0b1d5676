/*
 * Times one call from C# into the same Lua adder by three routes: bare KeraLua stack calls as the
 * baseline, Zenlo's typed reference, and NLua. Setup compiles the chunk once in three separate
 * states and keeps a handle to each function, so compilation stays out of the timings. Each
 * benchmark then passes 1 and 2 and reads back 3.
 */
using BenchmarkDotNet.Attributes;
using Zenlo.Lua;
using LuaState = KeraLua.Lua;

namespace Zenlo.Bench.Lua;

/// <summary>(b) C# calling a Lua function with two integers and reading its integer result.</summary>
[MemoryDiagnoser]
public class FunctionRefCallBenchmarks
{
    private const string Function = "return function(a, b) return a + b end";

    private LuaEnvironment m_Zenlo = null!;
    private LuaFunctionRef m_ZenloFunction = null!;
    private LuaState m_Raw = null!;
    private int m_RawRef;
    private NLua.Lua m_NLua = null!;
    private NLua.LuaFunction m_NLuaFunction = null!;

    [GlobalSetup]
    public void Setup()
    {
        m_Zenlo = new LuaEnvironment();
        m_ZenloFunction = (LuaFunctionRef)m_Zenlo.DoString(Function)[0]!;

        m_Raw = new LuaState();
        m_Raw.DoString(Function);
        // Ref pops the function that DoString left on the stack and returns the registry key
        // RawKeraLua fetches it by.
        m_RawRef = m_Raw.Ref(KeraLua.LuaRegistry.Index);

        m_NLua = new NLua.Lua();
        m_NLuaFunction = (NLua.LuaFunction)m_NLua.DoString(Function)[0];
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        m_ZenloFunction.Dispose();
        m_Zenlo.Dispose();
        m_Raw.Dispose();
        m_NLuaFunction.Dispose();
        m_NLua.Dispose();
    }

    [Benchmark(Baseline = true)]
    public long RawKeraLua()
    {
        m_Raw.RawGetInteger(KeraLua.LuaRegistry.Index, m_RawRef);
        m_Raw.PushInteger(1);
        m_Raw.PushInteger(2);
        m_Raw.PCall(2, 1, 0);
        long r = m_Raw.ToInteger(-1);
        // Without this pop the stack would grow by one slot per invocation.
        m_Raw.Pop(1);
        return r;
    }

    [Benchmark]
    public long Zenlo() => m_ZenloFunction.Call<int, int, long>(1, 2);

    [Benchmark]
    public object NLua() => m_NLuaFunction.Call(1, 2)[0];
}
