namespace Zenlo.Engine;

/// <summary>
/// A host with no window and a manual clock, for tests and headless runs: build a world, step frames with a
/// given delta, inject input, and read what would have been drawn.
/// </summary>
public class HeadlessHost : EngineHost
{
    private readonly ManualClock m_ManualClock;

    public HeadlessHost(int width = 720, int height = 1280) : this(new ManualClock(), new NullRenderDevice(), width, height) { }

    private HeadlessHost(ManualClock clock, NullRenderDevice device, int width, int height) : base(clock, null, device)
    {
        m_ManualClock = clock;
        Device = device;
        Screen.SetSize(width, height);
    }

    /// <summary>The recording device: <see cref="NullRenderDevice.LastFrame"/> lists what the last frame drew.</summary>
    public NullRenderDevice Device { get; }

    /// <summary>The input state tests write into before a step.</summary>
    public InputState Input => World.Input;

    /// <summary>Advances the clock by <paramref name="delta"/> seconds and runs one frame.</summary>
    public void Step(float delta = 1f / 60f)
    {
        m_ManualClock.Advance(delta);
        RunFrame();
    }

    /// <summary>Runs <paramref name="frames"/> frames of <paramref name="delta"/> seconds each.</summary>
    public void Step(int frames, float delta = 1f / 60f)
    {
        for (int i = 0; i < frames; i++) Step(delta);
    }

    /// <summary>Steps frames until <paramref name="condition"/> holds; false when it did not within <paramref name="maxFrames"/>.</summary>
    public bool StepUntil(Func<bool> condition, int maxFrames = 600, float delta = 1f / 60f)
    {
        for (int i = 0; i < maxFrames; i++)
        {
            if (condition()) return true;
            Step(delta);
        }
        return condition();
    }

    /// <summary>Headless time is not real: no waiting between frames.</summary>
    protected override void Pace(double frameStart) => m_ManualClock.Advance(World.FixedFrameDelta ?? 1f / 60f);
}
