namespace Zenlo.Engine;

/// <summary>Facts about the running application and its lifecycle events.</summary>
public static class Application
{
    private static ApplicationState State => World.Current.ApplicationState;

    /// <summary>A writable folder that survives restarts (settings, downloads).</summary>
    public static string persistentDataPath { get; set; } = DefaultDataPath();
    /// <summary>The folder of content shipped beside the program.</summary>
    public static string dataPath { get; set; } = Path.Combine(AppContext.BaseDirectory, "content");
    /// <summary>Read-only files shipped with the program, read by path.</summary>
    public static string streamingAssetsPath { get; set; } = Path.Combine(AppContext.BaseDirectory, "content", "StreamingAssets");
    public static string temporaryCachePath { get; set; } = Path.Combine(Path.GetTempPath(), "zenlo");
    /// <summary>The application's version string.</summary>
    public static string version { get; set; } = "1.0.0";
    /// <summary>The engine layer's version string.</summary>
    public static string engineVersion => "2026.1.0";
    public static string productName { get; set; } = "Zenlo";
    public static string identifier { get; set; } = "app.zenlo.player";
    public static RuntimePlatform platform { get; set; } = OperatingSystem.IsWindows() ? RuntimePlatform.WindowsPlayer
        : OperatingSystem.IsMacOS() ? RuntimePlatform.OSXPlayer : RuntimePlatform.LinuxPlayer;
    public static bool isMobilePlatform => platform is RuntimePlatform.Android or RuntimePlatform.IPhonePlayer;
    public static bool isPlaying => true;
    public static bool runInBackground { get; set; } = true;
    /// <summary>Frames per second the host aims for; -1 means as fast as the display allows.</summary>
    public static int targetFrameRate { get; set; } = 60;
    public static bool isFocused => State.focused;

    /// <summary>Set once <see cref="Quit(int)"/> was called; the host ends the loop after this frame.</summary>
    public static bool quitRequested => State.quitRequested;
    public static int exitCode => State.exitCode;

    /// <summary>Raised once per world before the application quits (the events are shared by every world).</summary>
    public static event Action? quitting;
    public static event Action<bool>? focusChanged;
    public static event Action<bool>? pauseChanged;

    /// <summary>Ends the application after the current frame with the given exit code.</summary>
    public static void Quit(int exitCode = 0)
    {
        World.Current.Quit(exitCode);
    }

    /// <summary>Runs the quit notifications; the host calls it once when the loop ends.</summary>
    internal static void NotifyQuitting()
    {
        World.Current.Broadcast(static b => b.CallApplicationQuit());
        try { quitting?.Invoke(); }
        catch (Exception e) { Log.Exception(e); }
    }

    /// <summary>Reports a focus change from the window (or a test).</summary>
    public static void SetFocus(bool focused)
    {
        ApplicationState state = State;
        if (state.focused == focused) return;
        state.focused = focused;
        World.Current.Broadcast(b => b.CallApplicationFocus(focused));
        focusChanged?.Invoke(focused);
    }

    /// <summary>Reports the application being paused (sent to the background) or resumed.</summary>
    public static void SetPause(bool paused)
    {
        ApplicationState state = State;
        if (state.paused == paused) return;
        state.paused = paused;
        World.Current.Broadcast(b => b.CallApplicationPause(paused));
        pauseChanged?.Invoke(paused);
    }

    private static string DefaultDataPath()
    {
        string baseDir = Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData);
        if (string.IsNullOrEmpty(baseDir)) baseDir = Path.GetTempPath();
        return Path.Combine(baseDir, "Zenlo");
    }
}
