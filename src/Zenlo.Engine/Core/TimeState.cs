/*
 * Keeps a world's clock: Advance moves it on by one frame, and BeginFixedStep and EndFixedStep
 * swap time and deltaTime for fixed values and back. The pair must be matched and not nested,
 * because there is only one saved copy.
 */
namespace Zenlo.Engine;

/// <summary>One world's frame time; <see cref="Time"/> reads the current world's.</summary>
internal sealed class TimeState
{
    private float m_TimeScale = 1f;
    private float m_SavedTime;
    private float m_SavedDelta;

    public float time;
    public float deltaTime;
    public float unscaledTime;
    public float unscaledDeltaTime;
    public float realtimeSinceStartup;
    public double realtimeSinceStartupAsDouble;
    public int frameCount;
    public float fixedTime;
    public float fixedDeltaTime = 0.02f;
    public float maximumDeltaTime = 1f / 3f;
    public int maximumFixedStepsPerFrame = 8;
    public bool inFixedTimeStep;
    public float smoothDeltaTime;

    public float timeScale
    {
        get => m_TimeScale;
        set
        {
            // NaN needs its own test, since comparing it with zero is false.
            if (value < 0f || float.IsNaN(value)) throw new ArgumentOutOfRangeException(nameof(value), "Time scale must be zero or positive.");
            m_TimeScale = value;
        }
    }

    public void Advance(float delta, double clockNow)
    {
        // At the default maximum a 2 second stall counts as about 0.333, so unscaledTime can fall
        // behind the real clock.
        delta = Math.Clamp(delta, 0f, maximumDeltaTime);
        unscaledDeltaTime = delta;
        unscaledTime += delta;
        deltaTime = delta * m_TimeScale;
        time += deltaTime;
        // From 0, steady frames of 0.01 give 0.002, then 0.0036, closing in on 0.01.
        smoothDeltaTime = smoothDeltaTime * 0.8f + deltaTime * 0.2f;
        realtimeSinceStartupAsDouble = clockNow;
        realtimeSinceStartup = (float)clockNow;
        frameCount++;
    }

    public void BeginFixedStep()
    {
        m_SavedTime = time;
        m_SavedDelta = deltaTime;
        inFixedTimeStep = true;
        fixedTime += fixedDeltaTime;
        deltaTime = fixedDeltaTime;
        time = fixedTime;
    }

    public void EndFixedStep()
    {
        inFixedTimeStep = false;
        time = m_SavedTime;
        deltaTime = m_SavedDelta;
    }
}
