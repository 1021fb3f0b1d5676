namespace Zenlo.Engine;

/// <summary>Frame time. Values change only between frames, so every reader in one frame sees the same numbers.</summary>
public static class Time
{
    private static float s_TimeScale = 1f;
    private static float s_SavedTime;
    private static float s_SavedDelta;

    /// <summary>Scaled game time at the start of this frame, in seconds.</summary>
    public static float time { get; private set; }
    /// <summary>Scaled seconds since the last frame (the fixed step inside FixedUpdate).</summary>
    public static float deltaTime { get; private set; }
    public static float unscaledTime { get; private set; }
    public static float unscaledDeltaTime { get; private set; }
    /// <summary>Real seconds since the engine started, read from the clock at the start of the frame.</summary>
    public static float realtimeSinceStartup { get; private set; }
    public static double realtimeSinceStartupAsDouble { get; private set; }
    public static int frameCount { get; private set; }
    public static float fixedTime { get; private set; }
    public static float fixedDeltaTime { get; set; } = 0.02f;
    /// <summary>The longest frame delta the game sees; longer stalls are cut to this.</summary>
    public static float maximumDeltaTime { get; set; } = 1f / 3f;
    public static int maximumFixedStepsPerFrame { get; set; } = 8;
    public static bool inFixedTimeStep { get; private set; }
    public static float smoothDeltaTime { get; private set; }

    /// <summary>How fast game time runs; 0 freezes scaled time (unscaled time goes on).</summary>
    public static float timeScale
    {
        get => s_TimeScale;
        set
        {
            if (value < 0f || float.IsNaN(value)) throw new ArgumentOutOfRangeException(nameof(value), "Time scale must be zero or positive.");
            s_TimeScale = value;
        }
    }

    internal static void Reset()
    {
        time = deltaTime = unscaledTime = unscaledDeltaTime = realtimeSinceStartup = fixedTime = smoothDeltaTime = 0f;
        realtimeSinceStartupAsDouble = 0;
        frameCount = 0;
        s_TimeScale = 1f;
        fixedDeltaTime = 0.02f;
        maximumDeltaTime = 1f / 3f;
        inFixedTimeStep = false;
    }

    internal static void Advance(float delta, double clockNow)
    {
        delta = Math.Clamp(delta, 0f, maximumDeltaTime);
        unscaledDeltaTime = delta;
        unscaledTime += delta;
        deltaTime = delta * s_TimeScale;
        time += deltaTime;
        smoothDeltaTime = smoothDeltaTime * 0.8f + deltaTime * 0.2f;
        realtimeSinceStartupAsDouble = clockNow;
        realtimeSinceStartup = (float)clockNow;
        frameCount++;
    }

    internal static void BeginFixedStep()
    {
        s_SavedTime = time;
        s_SavedDelta = deltaTime;
        inFixedTimeStep = true;
        fixedTime += fixedDeltaTime;
        deltaTime = fixedDeltaTime;
        time = fixedTime;
    }

    internal static void EndFixedStep()
    {
        inFixedTimeStep = false;
        time = s_SavedTime;
        deltaTime = s_SavedDelta;
    }
}
