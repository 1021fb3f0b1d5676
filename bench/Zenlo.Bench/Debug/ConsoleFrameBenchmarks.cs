using BenchmarkDotNet.Attributes;
using Zenlo.Engine;
using Zenlo.Engine.UI;

namespace Zenlo.Bench.Debug;

/// <summary>
/// A headless frame (1920×1080) with a console window open over 10,000 entries: the log console, the in-game
/// console, and the same frame with no console open. Only the lines in view are laid out, so the open windows
/// should cost about the same whatever the entry count, and allocate nothing once warm.
/// </summary>
[MemoryDiagnoser]
public class ConsoleFrameBenchmarks
{
    private const int Entries = 10_000;

    [Params("none", "Console", "IngameConsole")]
    public string window = "none";

    private HeadlessHost m_Host = null!;

    [GlobalSetup]
    public void Setup()
    {
        m_Host = new HeadlessHost(1920, 1080);
        GUISystem.Install(m_Host.World, m_Host.Pipeline);
        var go = new GameObject("consoles");
        Console console = go.AddComponent<Console>();
        IngameConsole ingame = go.AddComponent<IngameConsole>();
        ingame.maxEntries = Entries;
        ingame.autoShowOnError = false;
        Console.maxLogs = Entries;
        Log.SetStackTraceEnabled(LogType.Error, false);
        for (int i = 0; i < Entries; i++) Log.Error($"entry {i}: something failed in module {i % 37}");
        Console.isVisible = window == "Console";
        ingame.IsVisible = window == "IngameConsole";
        m_Host.Step(5);
        System.Console.WriteLine($"// {window}: {Console.logCount} log entries, {ingame.entryCount} in-game entries, {GUISystem.Current.lastQuadCount} GUI quads, {GUISystem.Current.lastDrawCallCount} GUI draw calls");
    }

    [GlobalCleanup]
    public void Cleanup() => m_Host.Dispose();

    [Benchmark]
    public void Frame() => m_Host.Step();
}
