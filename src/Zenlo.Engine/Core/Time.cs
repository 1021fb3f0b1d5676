namespace Zenlo.Engine;

/// <summary>
/// Frame time of the current world. Values change only between frames, so every reader in one frame sees the
/// same numbers.
/// </summary>
public static class Time
{
    private static TimeState State => World.Current.TimeState;

    /// <summary>Scaled game time at the start of this frame, in seconds.</summary>
    public static float time => State.time;
    /// <summary>Scaled seconds since the last frame (the fixed step inside FixedUpdate).</summary>
    public static float deltaTime => State.deltaTime;
    public static float unscaledTime => State.unscaledTime;
    public static float unscaledDeltaTime => State.unscaledDeltaTime;
    /// <summary>Real seconds since the engine started, read from the clock at the start of the frame.</summary>
    public static float realtimeSinceStartup => State.realtimeSinceStartup;
    public static double realtimeSinceStartupAsDouble => State.realtimeSinceStartupAsDouble;
    public static int frameCount => State.frameCount;
    public static float fixedTime => State.fixedTime;
    public static float fixedDeltaTime { get => State.fixedDeltaTime; set => State.fixedDeltaTime = value; }
    /// <summary>The longest frame delta the game sees; longer stalls are cut to this.</summary>
    public static float maximumDeltaTime { get => State.maximumDeltaTime; set => State.maximumDeltaTime = value; }
    public static int maximumFixedStepsPerFrame { get => State.maximumFixedStepsPerFrame; set => State.maximumFixedStepsPerFrame = value; }
    public static bool inFixedTimeStep => State.inFixedTimeStep;
    public static float smoothDeltaTime => State.smoothDeltaTime;

    /// <summary>How fast game time runs; 0 freezes scaled time (unscaled time goes on).</summary>
    public static float timeScale { get => State.timeScale; set => State.timeScale = value; }
}
