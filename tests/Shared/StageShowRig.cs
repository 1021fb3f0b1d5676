using System.Text.Json;
using Zenlo.ContentTool;
using Zenlo.Engine;

namespace Zenlo.Testing;

/// <summary>
/// The stage show in this process on a headless engine: the shipped content built once per process into a
/// temporary folder, the avatar and stage bundles opened, the stage scene loaded, and the host's commands sent to
/// the controller object by name as the host does. Frames advance by a fixed delta.
/// </summary>
internal sealed class StageShowRig : IDisposable
{
    public const float Delta = 0.04f;
    private static readonly object s_BuildLock = new();
    private static string? s_Built;

    private readonly List<AssetBundle> m_Bundles = new();
    private readonly string m_PreviousRoot;

    public StageShowRig()
    {
        string built = BuiltContent();
        Host = new HeadlessHost();
        ComponentTypes.RegisterAssembly(typeof(PrefabsLoader).Assembly);
        ComponentTypes.RegisterAssembly(typeof(Zenlo.Engine.Cameras.CameraBrain).Assembly);
        ComponentTypes.RegisterAssembly(typeof(Zenlo.Engine.UI.Canvas).Assembly);
        ComponentTypes.RegisterAssembly(typeof(Zenlo.Engine.Tweening.TweenAnimation).Assembly);
        m_PreviousRoot = Resources.root;
        Resources.root = Path.Combine(built, "Resources");
        foreach (string bundle in new[] { "Avatars/avatars.awb", "Stage/stage.awb" })
            m_Bundles.Add(AssetBundle.LoadFromFile(Path.Combine(built, "StreamingAssets", "StaticAssets", bundle))
                ?? throw new InvalidOperationException("the built bundle " + bundle + " did not open"));
        Scene = SceneManager.LoadScene(StageSceneBuilder.SceneName, LoadSceneMode.Additive);
        Host.Step(Delta);
        Controller = GameObject.Find(StageSceneBuilder.ControllerName) ?? throw new InvalidOperationException("the stage scene has no controller object");
    }

    public HeadlessHost Host { get; }
    public Scene Scene { get; }
    public GameObject Controller { get; }
    /// <summary>Seconds of show time since the scene was loaded.</summary>
    public double Now { get; private set; }

    /// <summary>Sends a stage command the way the host does: by name to the controller object's method.</summary>
    public bool Send(string command) => GameObject.SendMessageTo(StageShowScript.Target, StageShowScript.Method, command);

    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            Host.Step(Delta);
            Now += Delta;
        }
    }

    /// <summary>Steps frames until <paramref name="until"/> seconds, sending each line of the show when its time comes.</summary>
    public void Play(IReadOnlyList<(double time, string command)> lines, double until, ref int next)
    {
        while (Now < until)
        {
            while (next < lines.Count && lines[next].time <= Now + 1e-4) Send(lines[next++].command);
            Step();
        }
    }

    /// <summary>The demo show's commands with their times.</summary>
    public static List<(double time, string command)> ShowLines()
        => StageShowScript.Build().Split('\n', StringSplitOptions.RemoveEmptyEntries).Select(l =>
        {
            using JsonDocument d = JsonDocument.Parse(l);
            return (d.RootElement.GetProperty("time").GetDouble(), d.RootElement.GetProperty("arg").GetString()!);
        }).ToList();

    public static string RepositoryFile(string relative)
    {
        for (DirectoryInfo? d = new(AppContext.BaseDirectory); d is not null; d = d.Parent)
            if (File.Exists(Path.Combine(d.FullName, "Zenlo.sln"))) return Path.Combine(d.FullName, relative);
        throw new DirectoryNotFoundException("the repository root (Zenlo.sln) was not found above " + AppContext.BaseDirectory);
    }

    /// <summary>Builds the shipped built-in content once per process; later rigs reuse it.</summary>
    private static string BuiltContent()
    {
        lock (s_BuildLock)
        {
            if (s_Built is not null) return s_Built;
            string output = Path.Combine(Path.GetTempPath(), $"zenlo-stage-rig-{Environment.ProcessId}");
            var builder = new ContentBuilder(output) { ResourcesFolder = RepositoryFile("content/Resources") };
            if (!builder.Build(new[] { RepositoryFile("content/Sources/Builtin") }))
                throw new InvalidOperationException("the content build failed:\n" + string.Join("\n", builder.Errors));
            // The built-in images the stage's effects use, beside the build's own resources: a run whose file
            // guard is up (a booted runtime) reads resources only from the temporary and content folders.
            string effects = Path.Combine(output, "Resources", "Effects");
            Directory.CreateDirectory(effects);
            foreach (string image in Directory.GetFiles(RepositoryFile("content/Resources/Effects"), "*.png"))
                File.Copy(image, Path.Combine(effects, Path.GetFileName(image)), overwrite: true);
            AppDomain.CurrentDomain.ProcessExit += (_, _) =>
            {
                try { Directory.Delete(output, true); } catch (IOException) { }
            };
            return s_Built = output;
        }
    }

    public void Dispose()
    {
        foreach (AssetBundle b in m_Bundles) b.Unload(true);
        Host.Dispose();
        Resources.root = m_PreviousRoot;
    }
}
