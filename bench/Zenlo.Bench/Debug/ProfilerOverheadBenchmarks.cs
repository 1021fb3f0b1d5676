using BenchmarkDotNet.Attributes;
using Zenlo.Engine;
using Zenlo.Player;
using Zenlo.Player.Tools;

namespace Zenlo.Bench.Debug;

/// <summary>
/// A headless frame of the player's lobby (the demo stage, the Lua launcher and the lobby views, 720×1280):
/// without the developer tools at all ("absent": the world's only trace of the profiler is a null observer),
/// with them present and the profiler off ("off"), and with the profiler and its overlay on ("on").
/// </summary>
[MemoryDiagnoser]
public class ProfilerOverheadBenchmarks
{
    [Params("absent", "off", "on")]
    public string profiler = "absent";

    private HeadlessHost m_Host = null!;

    [GlobalSetup]
    public void Setup()
    {
        string content = ContentDirectory();
        Application.dataPath = content;
        Application.streamingAssetsPath = Path.Combine(content, "StreamingAssets");
        Application.persistentDataPath = Path.Combine(Path.GetTempPath(), "zenlo-bench-data");
        Directory.CreateDirectory(Application.persistentDataPath);
        m_Host = new HeadlessHost();
        var context = new PlayerContext(new PlayerOptions { Headless = true }, m_Host, content);
        new LuaBootstrap().Boot(context);
        PlayerTools? tools = GameObject.Find("DebugTools")?.GetComponent<PlayerTools>();
        if (profiler == "absent" && tools is not null) EngineObject.DestroyImmediate(tools);
        m_Host.Step(120);
        if (profiler == "on") tools!.overlayVisible = true;
        m_Host.Step(30);
        System.Console.WriteLine($"// {profiler}: tools {(GameObject.Find("DebugTools")?.GetComponent<PlayerTools>() is null ? "absent" : "present")}, observer {(m_Host.World.stageObserver is null ? "none" : "set")}, device {m_Host.Pipeline.Device.GetType().Name}");
    }

    [GlobalCleanup]
    public void Cleanup() => m_Host.Dispose();

    [Benchmark]
    public void LobbyFrame() => m_Host.Step();

    /// <summary>The player's built content: beside this program, else in the player's own build output.</summary>
    private static string ContentDirectory()
    {
        string beside = Path.Combine(AppContext.BaseDirectory, "content");
        if (File.Exists(Path.Combine(beside, "Resources", "Scripts", "Launcher.lua"))) return beside;
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
        {
            if (!File.Exists(Path.Combine(dir.FullName, "Zenlo.sln"))) continue;
            foreach (string config in new[] { "Release", "Debug" })
            {
                string c = Path.Combine(dir.FullName, "src", "Zenlo.Player", "bin", config, "net10.0", "content");
                if (Directory.Exists(c)) return c;
            }
        }
        throw new DirectoryNotFoundException("The player's content was not found; build src/Zenlo.Player first.");
    }
}
