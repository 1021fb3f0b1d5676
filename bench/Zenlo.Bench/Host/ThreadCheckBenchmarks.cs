using BenchmarkDotNet.Attributes;
using Zenlo.Engine;
using Zenlo.Lua;

namespace Zenlo.Bench.Host;

/// <summary>
/// What the main-thread check costs a Lua callback called from C# on the main thread: the framework's environment
/// with its check, side by side with the same environment without one.
/// </summary>
[MemoryDiagnoser]
public class ThreadCheckBenchmarks
{
    private HeadlessHost? m_Host;
    private Action<string>? m_Callback;
    private Func<bool>? m_SavedTest;

    [Params(false, true)]
    public bool Checked { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        Resources.root = ContentFolder.Resources();
        m_Host = new HeadlessHost();
        LuaEnvironment env = ZenloLua.Env;
        m_SavedTest = env.MainThreadTest;
        env.MainThreadTest = Checked ? m_SavedTest : null;
        env.DoString("heard = 0 function onText(t) heard = heard + 1 end", "thread check");
        using LuaTableRef g = env.Global;
        m_Callback = g.Get<Action<string>>("onText");
    }

    [Benchmark]
    public void CallbackFromCSharp() => m_Callback!("x");

    [GlobalCleanup]
    public void Cleanup()
    {
        ZenloLua.Env.MainThreadTest = m_SavedTest;
        m_Host?.Dispose();
    }
}
