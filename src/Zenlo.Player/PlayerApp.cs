using Zenlo.Backends.Raylib;
using Zenlo.Engine;

namespace Zenlo.Player;

/// <summary>
/// The player's composition root: checks the options, sets the application paths, builds a windowed or headless
/// host, lets the boot step fill it, runs the frame loop and writes the screenshot.
/// </summary>
public sealed class PlayerApp
{
    /// <summary>Exit code for a command line that could not be understood.</summary>
    public const int UsageExitCode = 2;
    /// <summary>Exit code for a failure to start (missing content, no display).</summary>
    public const int StartupExitCode = 1;
    /// <summary>Exit code with --fail-on-error for a run that would have ended well but logged an error or exception.</summary>
    public const int LoggedErrorExitCode = 3;

    private readonly PlayerOptions m_Options;
    private readonly TextWriter m_Output;
    private readonly TextWriter m_Error;
    private readonly Func<PlayerOptions, IPlayerBootstrap> m_BootstrapFactory;

    /// <param name="bootstrapFactory">Chooses the boot step for the options; the demo when null.</param>
    public PlayerApp(PlayerOptions options, TextWriter output, TextWriter error, Func<PlayerOptions, IPlayerBootstrap>? bootstrapFactory = null)
    {
        m_Options = options;
        m_Output = output;
        m_Error = error;
        m_BootstrapFactory = bootstrapFactory ?? DefaultBootstrap;
    }

    /// <summary>Parses the command line and runs the player; returns the process exit code.</summary>
    public static int Start(IReadOnlyList<string> args, TextWriter output, TextWriter error, Func<PlayerOptions, IPlayerBootstrap>? bootstrapFactory = null)
    {
        PlayerOptions options;
        try { options = PlayerOptionsParser.Parse(args); }
        catch (PlayerOptionsException e)
        {
            error.WriteLine($"zenlo: {e.Message}");
            return UsageExitCode;
        }
        if (options.ShowHelp)
        {
            output.WriteLine(PlayerOptionsParser.Usage);
            return 0;
        }
        return new PlayerApp(options, output, error, bootstrapFactory).Run();
    }

    /// <summary>Runs until the game quits, the window closes or the frame limit is reached.</summary>
    public int Run()
    {
        string content = m_Options.ResolvedContentDirectory;
        if (!Directory.Exists(content)) return Fail($"content folder not found: {content}");
        IPlayerBootstrap bootstrap;
        try { bootstrap = m_BootstrapFactory(m_Options); }
        catch (PlayerOptionsException e) { m_Error.WriteLine($"zenlo: {e.Message}"); return UsageExitCode; }
        if (!TrySetPaths(content)) return StartupExitCode;
        // Before the host: its world starts its random numbers from the seed.
        if (m_Options.Seed is { } seed) RandomSource.Seed = seed;

        using var log = new ConsoleLog(m_Output);
        RaylibWindow? window = null;
        RaylibRenderDevice? device = null;
        EngineHost host;
        try
        {
            if (m_Options.Headless) host = new HeadlessHost(m_Options.Width, m_Options.Height);
            else
            {
                window = new RaylibWindow(m_Options.Width, m_Options.Height, Application.productName);
                device = new RaylibRenderDevice(window);
                host = new EngineHost(new StopwatchClock(), window, device);
            }
        }
        catch (InvalidOperationException e)
        {
            device?.Dispose();
            window?.Dispose();
            return Fail(e.Message);
        }

        WavFileSink? audioOut;
        try { audioOut = PlayerAudio.Install(m_Options, host); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            device?.Dispose();
            host.Dispose();
            return Fail($"cannot write the sound to '{m_Options.AudioOutPath}': {e.Message}");
        }
        using var interrupt = new InterruptHandler(host.World, m_Error, log.Flush);
        // A termination request ends the run the same orderly way (running downloads remove their partial files).
        World world = host.World;
        using var onTerminate = System.Runtime.InteropServices.PosixSignalRegistration.Create(
            System.Runtime.InteropServices.PosixSignal.SIGTERM, c => { c.Cancel = true; world.Quit(143); });
        try
        {
            if (m_Options.FixedDelta is { } delta) host.World.FixedFrameDelta = delta;
            try { bootstrap.Boot(new PlayerContext(m_Options, host, content)); }
            catch (Exception e)
            {
                Log.Exception(e);
                return Fail($"the boot step failed: {e.Message.ReplaceLineEndings(" ")}");
            }
            int exitCode = host.Run(m_Options.Frames);
            if (m_Options.ScreenshotPath is { } shot && window is not null)
            {
                window.SaveScreenshot(shot);
                Log.Info($"Screenshot written to {Path.GetFullPath(shot)}");
            }
            // A game that chose its own exit code keeps it; a clean end that logged errors fails for automation.
            if (m_Options.FailOnError && exitCode == 0 && log.ErrorCount > 0) return LoggedErrorExitCode;
            return exitCode;
        }
        catch (IOException e)
        {
            return Fail(e.Message);
        }
        finally
        {
            device?.Dispose();
            host.Dispose();
            audioOut?.Dispose();
        }
    }

    private bool TrySetPaths(string content)
    {
        Application.dataPath = content;
        Application.streamingAssetsPath = Path.Combine(content, "StreamingAssets");
        if (m_Options.DataDirectory is not { } dataDir) return true;
        try
        {
            string full = Path.GetFullPath(dataDir);
            Directory.CreateDirectory(full);
            Application.persistentDataPath = full;
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            Fail($"cannot use data folder '{dataDir}': {e.Message}");
            return false;
        }
    }

    private int Fail(string message)
    {
        m_Error.WriteLine($"zenlo: {message}");
        return StartupExitCode;
    }

    private static IPlayerBootstrap DefaultBootstrap(PlayerOptions options)
    {
        if (options.LauncherPath is { } path && !File.Exists(path))
            throw new PlayerOptionsException($"launcher script not found: {path}");
        return new LuaBootstrap();
    }
}
