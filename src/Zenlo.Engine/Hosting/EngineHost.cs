namespace Zenlo.Engine;

/// <summary>
/// Owns the frame loop of one world: reads input, runs the frame, presents it, paces to the target frame rate.
/// <see cref="HeadlessHost"/> swaps in null devices and a manual clock.
/// </summary>
public class EngineHost : IDisposable
{
    private readonly IClock m_Clock;
    private bool m_QuitNotified;

    public EngineHost(IClock clock, IPlatformWindow? window, IRenderDevice device)
    {
        m_Clock = clock;
        Window = window;
        World = new World(clock);
        World.MakeCurrent();
        World.AddPhase(Messages);
        // Registered up front: joining later, from inside another phase, would shift the phase list mid-run.
        PhysicsSimulation.For(World);
        Pipeline = new RenderPipeline(device);
        World.AddPhase(Pipeline);
        if (window is not null) Screen.SetSize(window.Width, window.Height);
    }

    public World World { get; }
    /// <summary>The render phase; overlays such as UI canvases register here.</summary>
    public RenderPipeline Pipeline { get; }
    public IPlatformWindow? Window { get; }
    /// <summary>Messages from the host application to named scene objects, delivered at the start of a frame.</summary>
    public HostMessageQueue Messages { get; } = new();
    public IClock Clock => m_Clock;

    /// <summary>Frames run so far by this host.</summary>
    public int FramesRun { get; private set; }

    /// <summary>True when the loop should end (quit requested or window closed).</summary>
    public bool ShouldQuit => Application.quitRequested || (Window?.CloseRequested ?? false);

    /// <summary>Runs one frame: input, the world's frame, present.</summary>
    public void RunFrame()
    {
        if (Window is not null)
        {
            if (Window.Width != Screen.width || Window.Height != Screen.height) Screen.SetSize(Window.Width, Window.Height);
            Window.PollInput(World.Input);
        }
        World.Input.BeginFrame();
        World.RunFrame();
        Window?.Present();
        FramesRun++;
    }

    /// <summary>Runs frames until quit (or <paramref name="maxFrames"/>), then sends the quit notifications. Returns the exit code.</summary>
    public int Run(int? maxFrames = null)
    {
        while (!ShouldQuit && (maxFrames is null || FramesRun < maxFrames))
        {
            double start = m_Clock.Now;
            RunFrame();
            Pace(start);
        }
        NotifyQuit();
        return Application.exitCode;
    }

    /// <summary>Sends OnApplicationQuit and the quitting event once.</summary>
    public void NotifyQuit()
    {
        if (m_QuitNotified) return;
        m_QuitNotified = true;
        Application.NotifyQuitting();
    }

    /// <summary>Waits out the rest of the frame for the target frame rate; overridden where time is not real.</summary>
    protected virtual void Pace(double frameStart)
    {
        int fps = Application.targetFrameRate;
        if (fps <= 0) return;
        double remaining = 1.0 / fps - (m_Clock.Now - frameStart);
        if (remaining > 0.001) Thread.Sleep(TimeSpan.FromSeconds(remaining));
    }

    public virtual void Dispose()
    {
        World.Shutdown();
        Window?.Dispose();
        GC.SuppressFinalize(this);
    }
}
