using Zenlo.Engine;
using Zenlo.Engine.UI;

namespace Zenlo.Player.Tools;

/// <summary>
/// The player's developer tools on one surviving object: F3 toggles the profiler overlay, saved scripts reload
/// (with --watch), and at quit the profile summary (--profile) and the leak report (--leak-report) are logged.
/// Off, a tool costs one key check a frame.
/// </summary>
public sealed class PlayerTools : Behaviour
{
    public FrameProfiler? profiler { get; private set; }
    public ProfilerOverlay? overlay { get; private set; }
    public HotReload? hotReload { get; private set; }
    public bool printProfile { get; set; }
    public bool leakReport { get; set; }

    private bool m_OverlayOn;
    private Action? m_OnQuit;

    /// <summary>Sets the tools up for a host; <paramref name="watchFolders"/> (when any) turns hot reload on.</summary>
    public void Setup(EngineHost host, bool profile, bool leaks, IReadOnlyList<string>? watchFolders)
    {
        profiler = new FrameProfiler(host.World, host.Pipeline);
        overlay = new ProfilerOverlay(profiler);
        printProfile = profile;
        leakReport = leaks;
        if (profile) profiler.Attach();
        if (leaks) LeakReport.StartTracking();
        if (watchFolders is { Count: > 0 })
        {
            var watcher = new ScriptWatcher(watchFolders);
            hotReload = new HotReload(watcher);
            Log.Info($"Watching scripts in {string.Join(", ", watcher.roots)}");
        }
        m_OnQuit = OnQuit;
        Application.quitting += m_OnQuit;
    }

    /// <summary>Whether the profiler overlay is shown.</summary>
    public bool overlayVisible
    {
        get => m_OverlayOn;
        set
        {
            if (m_OverlayOn == value || profiler is null || overlay is null) return;
            m_OverlayOn = value;
            if (value)
            {
                profiler.Attach();
                GUISystem.Current.Register(overlay);
            }
            else
            {
                GUISystem.Current.Unregister(overlay);
                if (!printProfile) profiler.Detach();
            }
        }
    }

    protected override void Update()
    {
        if (Input.GetKeyDown(KeyCode.F3)) overlayVisible = !overlayVisible;
        hotReload?.Poll();
    }

    private void OnQuit()
    {
        if (printProfile && profiler is not null) Log.Info(profiler.Summary());
        if (leakReport) Log.Info(LeakReport.Build());
    }

    protected override void OnDestroy()
    {
        if (m_OnQuit is not null) Application.quitting -= m_OnQuit;
        profiler?.Detach();
        hotReload?.Dispose();
        if (leakReport) LeakReport.StopTracking();
    }
}
