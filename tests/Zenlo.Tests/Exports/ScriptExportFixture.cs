using Zenlo.Engine;

namespace Zenlo.Tests.Exports;

/// <summary>A fresh headless world per test and a way to run a script that returns one value as text.</summary>
public abstract class ScriptExportFixture : IDisposable
{
    protected readonly HeadlessHost Host = new();
    private readonly List<string> m_Globals = new();

    protected ScriptExportFixture()
    {
        Scheduler.RemoveAll();
        Host.Step(0f);
    }

    /// <summary>Makes a value visible to scripts as a global for the rest of the test.</summary>
    protected void Global(string name, object? value)
    {
        ZenloLua.G.Set(name, value);
        m_Globals.Add(name);
    }

    protected static string Run(string chunk)
    {
        object?[] results = ZenloLua.Env.DoString(chunk, "export test");
        return results.Length == 0 ? "nil" : results[0] switch
        {
            null => "nil",
            bool b => b ? "true" : "false",
            double d => d.ToString("R", System.Globalization.CultureInfo.InvariantCulture),
            object o => o.ToString() ?? "nil",
        };
    }

    protected void Steps(int frames, float delta = 0.1f) => Host.Step(frames, delta);

    public virtual void Dispose()
    {
        foreach (string name in m_Globals) ZenloLua.G.Set<object?>(name, null);
        Scheduler.RemoveAll();
        Host.Dispose();
        GC.SuppressFinalize(this);
    }
}
