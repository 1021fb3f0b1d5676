using BenchmarkDotNet.Attributes;
using Zenlo.Engine;
using Zenlo.Lua;
using LuaState = KeraLua.Lua;

namespace Zenlo.Bench.Lua;

/// <summary>
/// The bridge side by side in one run: every row is a Lua loop of <see cref="Steps"/> steps (time and bytes per
/// step), against a plain Lua-to-Lua call. The budget rows use the default time budget unless they say otherwise.
/// </summary>
// The machines are shared: the minimum and median say more than the mean.
[MemoryDiagnoser, MinColumn, MedianColumn]
public class BridgeSpeedBenchmarks
{
    private const int Steps = 10_000;

    private const string Prelude = """
        local V3 = CS.Zenlo.Engine.Vector3
        local function LuaAdd(a, b) return a + b end
        local Add = CS.Zenlo.Bench.Lua.BenchMath.Add
        local counter, adder, t = counter, adder, transform
        local xs, ys = {}, {}
        local loops = {}

        """;

    private const string Loops = """
        loops.LuaCall = function(n) local s = 0 for i = 1, n do s = LuaAdd(i, 2) end return s end
        loops.StaticCall = function(n) local s = 0 for i = 1, n do s = Add(i, 2) end return s end
        loops.InstanceMethod = function(n) local o, s = counter, 0 for i = 1, n do s = o:Add(i, 2) end return s end
        loops.InstanceMethodOnly = function(n) local o, s = adder, 0 for i = 1, n do s = o:Add(i, 2) end return s end
        loops.PropertyGet = function(n) local o, s = counter, 0 for i = 1, n do s = o.Total end return s end
        loops.PropertySet = function(n) local o = counter for i = 1, n do o.Total = i end return o.Total end
        loops.Vector3Make = function(n) local v for i = 1, n do v = V3(i, 2, 3) end return 1 end
        loops.Vector3Read = function(n) local v, s = V3(1, 2, 3), 0 for i = 1, n do s = v.x end return s end
        loops.Vector3Write = function(n) local v = V3(1, 2, 3) for i = 1, n do v.x = i end return v.x end
        loops.TransformMove = function(n) local s = 0 for i = 1, n do t.position = V3(i, 2, 3) s = t.position.x end return s end
        loops.TwoArrays = function(n) local s = 0 for i = 1, n do local k = i % 64 + 1 xs[k] = i ys[k] = 2 s = xs[k] end return s end
        loops.CoroutineResume = function(n) local co = coroutine.wrap(function() while true do coroutine.yield(1) end end) local s = 0 for i = 1, n do s = s + co() end return s end
        loops.PlainLoop = function(n) local s = 0 for i = 1, n do s = s + i % 7 end return s end
        loops.Allocation = function(n) local last for i = 1, n do last = { i, 'k' .. i } end return #last end
        return loops
        """;

    private LuaEnvironment m_Env = null!;
    private LuaEnvironment m_NoBudget = null!;
    private LuaTableRef m_Loops = null!;
    private LuaTableRef m_NoBudgetLoops = null!;
    private LuaState m_Raw = null!;
    private GameObject m_Object = null!;

    private LuaFunctionRef m_LuaCall = null!, m_StaticCall = null!, m_InstanceMethod = null!, m_InstanceMethodOnly = null!;
    private LuaFunctionRef m_PropertyGet = null!, m_PropertySet = null!;
    private LuaFunctionRef m_Vector3Make = null!, m_Vector3Read = null!, m_Vector3Write = null!;
    private LuaFunctionRef m_TransformMove = null!, m_TwoArrays = null!;
    private LuaFunctionRef m_PlainLoop = null!, m_PlainLoopNoBudget = null!, m_Allocation = null!;
    private LuaFunctionRef m_LuaCallNoBudget = null!, m_StaticCallNoBudget = null!, m_CoroutineResume = null!;

    [GlobalSetup]
    public void Setup()
    {
        m_Object = new GameObject("bench");
        m_Env = Create(LuaEnvironment.DefaultScriptTimeout, out m_Loops);
        m_NoBudget = Create(TimeSpan.Zero, out m_NoBudgetLoops);
        m_LuaCall = Loop(m_Loops, "LuaCall");
        m_StaticCall = Loop(m_Loops, "StaticCall");
        m_InstanceMethod = Loop(m_Loops, "InstanceMethod");
        m_InstanceMethodOnly = Loop(m_Loops, "InstanceMethodOnly");
        m_PropertyGet = Loop(m_Loops, "PropertyGet");
        m_PropertySet = Loop(m_Loops, "PropertySet");
        m_Vector3Make = Loop(m_Loops, "Vector3Make");
        m_Vector3Read = Loop(m_Loops, "Vector3Read");
        m_Vector3Write = Loop(m_Loops, "Vector3Write");
        m_TransformMove = Loop(m_Loops, "TransformMove");
        m_TwoArrays = Loop(m_Loops, "TwoArrays");
        m_PlainLoop = Loop(m_Loops, "PlainLoop");
        m_CoroutineResume = Loop(m_Loops, "CoroutineResume");
        m_PlainLoopNoBudget = Loop(m_NoBudgetLoops, "PlainLoop");
        m_LuaCallNoBudget = Loop(m_NoBudgetLoops, "LuaCall");
        m_StaticCallNoBudget = Loop(m_NoBudgetLoops, "StaticCall");
        // The counting allocator without the budget, against a plain state on the C allocator below.
        m_Allocation = Loop(m_NoBudgetLoops, "Allocation");

        m_Raw = RawKeraLua.Create();
        m_Raw.DoString("""
            function StaticLoop(n) local s = 0 for i = 1, n do s = Add(i, 2) end return s end
            function AllocationLoop(n) local last for i = 1, n do last = { i, 'k' .. i } end return #last end
            """);
    }

    private LuaEnvironment Create(TimeSpan timeout, out LuaTableRef loops)
    {
        var env = new LuaEnvironment { ScriptTimeout = timeout };
        ZenloBindings.Register(env);
        BenchBindings.Register(env);
        using (var g = env.Global)
        {
            g.Set("counter", new BenchCounter());
            g.Set("adder", new BenchAdder());
            g.Set("transform", m_Object.transform);
        }
        loops = (LuaTableRef)env.DoString(Prelude + Loops, "bench")[0]!;
        return env;
    }

    private static LuaFunctionRef Loop(LuaTableRef loops, string name) => loops.Get<LuaFunctionRef>(name)!;

    [GlobalCleanup]
    public void Cleanup()
    {
        m_Env.Dispose();
        m_NoBudget.Dispose();
        m_Raw.Dispose();
        EngineObject.DestroyImmediate(m_Object);
    }

    private long RawLoop(string name)
    {
        m_Raw.GetGlobal(name);
        m_Raw.PushInteger(Steps);
        m_Raw.PCall(1, 1, 0);
        long r = m_Raw.ToInteger(-1);
        m_Raw.Pop(1);
        return r;
    }

    [Benchmark(Baseline = true, OperationsPerInvoke = Steps)]
    public long LuaToLuaCall() => m_LuaCall.Call<int, long>(Steps);

    /// <summary>The same calls in an environment without the time budget.</summary>
    [Benchmark(OperationsPerInvoke = Steps)]
    public long LuaToLuaCallWithoutBudget() => m_LuaCallNoBudget.Call<int, long>(Steps);

    [Benchmark(OperationsPerInvoke = Steps)]
    public long StaticCallWithoutBudget() => m_StaticCallNoBudget.Call<int, long>(Steps);

    /// <summary>A C function registered through KeraLua's own delegate P/Invoke, without our binding layer.</summary>
    [Benchmark(OperationsPerInvoke = Steps)]
    public long RawKeraLuaStaticCall() => RawLoop("StaticLoop");

    [Benchmark(OperationsPerInvoke = Steps)]
    public long StaticCall() => m_StaticCall.Call<int, long>(Steps);

    [Benchmark(OperationsPerInvoke = Steps)]
    public long InstanceMethod() => m_InstanceMethod.Call<int, long>(Steps);

    /// <summary>The same call on a type without properties or fields.</summary>
    [Benchmark(OperationsPerInvoke = Steps)]
    public long InstanceMethodOnMethodsOnlyType() => m_InstanceMethodOnly.Call<int, long>(Steps);

    [Benchmark(OperationsPerInvoke = Steps)]
    public long PropertyGet() => m_PropertyGet.Call<int, long>(Steps);

    [Benchmark(OperationsPerInvoke = Steps)]
    public long PropertySet() => m_PropertySet.Call<int, long>(Steps);

    [Benchmark(OperationsPerInvoke = Steps)]
    public long Vector3Make() => m_Vector3Make.Call<int, long>(Steps);

    [Benchmark(OperationsPerInvoke = Steps)]
    public long Vector3Read() => m_Vector3Read.Call<int, long>(Steps);

    [Benchmark(OperationsPerInvoke = Steps)]
    public long Vector3Write() => m_Vector3Write.Call<int, long>(Steps);

    /// <summary><c>t.position = Vector3(x, y, z)</c> and reading <c>t.position.x</c> back.</summary>
    [Benchmark(OperationsPerInvoke = Steps)]
    public long TransformMove() => m_TransformMove.Call<int, long>(Steps);

    /// <summary>The same numbers written into two Lua arrays, and one read back.</summary>
    [Benchmark(OperationsPerInvoke = Steps)]
    public long TransformMoveAsTwoArrays() => m_TwoArrays.Call<int, long>(Steps);

    /// <summary>A resume and a yield of a coroutine.wrap coroutine: the budget follows every switch of Lua thread.</summary>
    [Benchmark(OperationsPerInvoke = Steps)]
    public long CoroutineResume() => m_CoroutineResume.Call<int, long>(Steps);

    [Benchmark(OperationsPerInvoke = Steps)]
    public long PlainLoopWithBudget() => m_PlainLoop.Call<int, long>(Steps);

    [Benchmark(OperationsPerInvoke = Steps)]
    public long PlainLoopWithoutBudget() => m_PlainLoopNoBudget.Call<int, long>(Steps);

    /// <summary>A small table and a string per step, on the counting allocator behind the memory limit.</summary>
    [Benchmark(OperationsPerInvoke = Steps)]
    public long AllocationCountingAllocator() => m_Allocation.Call<int, long>(Steps);

    /// <summary>The same loop in a plain KeraLua state on the C allocator.</summary>
    [Benchmark(OperationsPerInvoke = Steps)]
    public long AllocationCAllocator() => RawLoop("AllocationLoop");
}
