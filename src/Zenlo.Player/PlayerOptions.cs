namespace Zenlo.Player;

/// <summary>What the player was asked to do, as parsed from its command line.</summary>
public sealed record PlayerOptions
{
    public const int DefaultWidth = 720;
    public const int DefaultHeight = 1280;

    /// <summary>Run with null devices and no window.</summary>
    public bool Headless { get; init; }
    /// <summary>Quit after this many frames; null runs until the game or the user quits.</summary>
    public int? Frames { get; init; }
    /// <summary>Every frame advances exactly this many seconds of game time.</summary>
    public float? FixedDelta { get; init; }
    /// <summary>Where to write a PNG of the last frame (window mode).</summary>
    public string? ScreenshotPath { get; init; }
    /// <summary>The content folder; null means the <c>content</c> folder beside the program.</summary>
    public string? ContentDirectory { get; init; }
    /// <summary>The persistent data folder; null keeps the platform default.</summary>
    public string? DataDirectory { get; init; }
    /// <summary>The logical screen size in pixels.</summary>
    public int Width { get; init; } = DefaultWidth;
    public int Height { get; init; } = DefaultHeight;
    /// <summary>A launcher script for the boot step (reserved for the Lua boot).</summary>
    public string? LauncherPath { get; init; }

    /// <summary>The downloaded-content folder the game prefers when its version is newer (GameManager.SetAssetsPath).</summary>
    public string? AssetsPath { get; init; }
    /// <summary>Boot without the demo stage (its cameras, objects and overlays): for launchers that build their own scene.</summary>
    public bool NoDemo { get; init; }
    /// <summary>Boot the engine's C# demo stage (cube, sprites, ribbon, overlays) alone, without the launcher: rendering checks.</summary>
    public bool DemoStage { get; init; }
    /// <summary>A game of the lobby's list the built-in launcher opens at start, as a tap on it would ("DemoGame", "DemoGame:3").</summary>
    public string? OpenGame { get; init; }
    /// <summary>End with <see cref="PlayerApp.LoggedErrorExitCode"/> when the run logged an error or exception.</summary>
    public bool FailOnError { get; init; }
    /// <summary>Seconds one call from the runtime into the scripts may run; 0 turns the budget off (debugging).</summary>
    public double ScriptTimeout { get; init; } = DefaultScriptTimeout;
    public const double DefaultScriptTimeout = 5;
    /// <summary>Megabytes the scripts may make Lua hold; 0 means no limit.</summary>
    public int LuaMemoryMegabytes { get; init; } = DefaultLuaMemoryMegabytes;
    public const int DefaultLuaMemoryMegabytes = 1024;

    /// <summary>Seed of the runtime's random numbers (with a fixed delta a headless run repeats exactly); null takes the clock.</summary>
    public int? Seed { get; init; }
    /// <summary>A host script to play (JSON lines: time, target, method, arg).</summary>
    public string? HostScriptPath { get; init; }
    /// <summary>Where to record both directions of the host link, in the host script's format.</summary>
    public string? HostLogPath { get; init; }
    /// <summary>A JSON reply table for the desktop host (message name to reply) over the built-in replies.</summary>
    public string? HostRepliesPath { get; init; }
    /// <summary>The test game server's base URL for the test-server harness; null leaves the harness off.</summary>
    public string? TestServerUrl { get; init; }
    /// <summary>Where to record the mixed sound as a WAV file; the mix then follows the frames' time instead of a device.</summary>
    public string? AudioOutPath { get; init; }
    /// <summary>Measure every frame from the start and log a profile summary at exit.</summary>
    public bool Profile { get; init; }
    /// <summary>Reload changed Lua files of the content, launcher and downloaded folders.</summary>
    public bool Watch { get; init; }
    /// <summary>Log what is still held (bundles, scene objects, references, pools) at quit.</summary>
    public bool LeakReport { get; init; }

    /// <summary>Print the usage and exit.</summary>
    public bool ShowHelp { get; init; }

    /// <summary>The content folder to use, resolved against the program's folder.</summary>
    public string ResolvedContentDirectory => Path.GetFullPath(ContentDirectory ?? Path.Combine(AppContext.BaseDirectory, "content"));
}
