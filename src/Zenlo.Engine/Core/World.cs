namespace Zenlo.Engine;

/// <summary>
/// The state of one running engine: behaviour lists, pending starts and destroys, coroutines, time and scenes.
/// A host creates it and drives <see cref="RunFrame"/>; the static engine APIs route to <see cref="Current"/>.
/// </summary>
public sealed partial class World
{
    // Each thread has its own current world: the player's main thread has the one it runs, and tests running in
    // parallel each have theirs. Threads that never run frames (transfers, readers) have none.
    [ThreadStatic] private static World? s_Current;
    private static int s_LastMainThreadId = Environment.CurrentManagedThreadId;

    /// <summary>The running world of this thread; a default one is made on first use so plain object tests need no host.</summary>
    public static World Current => s_Current ?? MakeDefault();

    /// <summary>This thread's world, without making one.</summary>
    internal static World? CurrentOrNull => s_Current;

    /// <summary>The main thread of the world made current last, for threads that have none.</summary>
    internal static int LastMainThreadId => s_LastMainThreadId;

    private static World MakeDefault()
    {
        var world = new World(new ManualClock());
        s_Current = world;
        s_LastMainThreadId = world.MainThreadId;
        return world;
    }

    /// <summary>The thread that created this world; its frames and engine objects belong there.</summary>
    public int MainThreadId { get; } = Environment.CurrentManagedThreadId;

    internal readonly TimeState TimeState = new();
    internal readonly AsyncOperationTracker AsyncOperations = new();
    internal readonly List<Camera> Cameras = new();
    internal readonly List<Renderer> Renderers = new();
    internal readonly ApplicationState ApplicationState = new();
    internal readonly ScreenState ScreenState = new();

    internal readonly BehaviourList Updates = new();
    internal readonly CoroutineScheduler Coroutines = new();
    internal readonly SceneRegistry Scenes;
    internal readonly WebTransfers Transfers = new();
    private readonly List<Behaviour> m_PendingStart = new();
    private readonly List<Behaviour> m_StartBatch = new();
    private readonly List<EngineObject> m_PendingDestroy = new();
    private readonly List<(EngineObject obj, float due)> m_TimedDestroy = new();
    private readonly List<IFramePhase> m_Phases = new();
    private readonly IClock m_Clock;
    private double m_LastClock;
    private float m_FixedAccumulator;

    /// <summary>When set, every frame advances exactly this much game time instead of following the clock.</summary>
    public float? FixedFrameDelta { get; set; }

    /// <summary>Behaviours whose Update the frame calls (started, enabled and asking for it); for profiling.</summary>
    public int UpdatingBehaviourCount => Updates.UpdateCount;

    /// <summary>Input state for this world.</summary>
    public InputState Input { get; } = new();

    /// <summary>This world's random numbers, started from <see cref="RandomSource.Seed"/> when the world was made.</summary>
    public RandomSource Random { get; } = new(RandomSource.Seed);

    public World(IClock clock)
    {
        m_Clock = clock;
        m_LastClock = clock.Now;
        Scenes = new SceneRegistry();
    }

    /// <summary>Makes this world the one the static APIs use on this thread; the thread's previous world is shut down first.</summary>
    public void MakeCurrent()
    {
        if (s_Current == this) return;
        if (Environment.CurrentManagedThreadId != MainThreadId)
            throw new InvalidOperationException("A world runs on the thread that created it; create it on the thread that runs its frames.");
        s_Current?.Shutdown();
        s_Current = this;
        s_LastMainThreadId = MainThreadId;
    }

    /// <summary>
    /// Ends this world's frame loop after the current frame with the given exit code (the first request wins).
    /// Safe from any thread: signal handlers use it, where <see cref="Application.Quit(int)"/> would find no world.
    /// </summary>
    public void Quit(int exitCode)
    {
        ApplicationState state = ApplicationState;
        lock (state)
        {
            if (state.quitRequested) return;
            state.exitCode = exitCode;
            state.quitRequested = true;
        }
    }

    /// <summary>True once <see cref="Shutdown"/> ran.</summary>
    public bool IsShutDown { get; private set; }

    /// <summary>Destroys every scene object of this world (surviving ones too), running their teardown callbacks.</summary>
    public void Shutdown()
    {
        if (IsShutDown) return;
        World? previous = s_Current;
        s_Current = this;
        try
        {
            // Before the objects go: a transfer cut short removes its partial file.
            Transfers.AbortAll();
            var scenes = new List<Scene>(Scenes.Loaded);
            if (Scenes.Surviving is { } surviving) scenes.Add(surviving);
            foreach (Scene scene in scenes)
                foreach (GameObject go in scene.GetRootGameObjects())
                    EngineObject.DestroyImmediate(go);
            IsShutDown = true;
            ReleaseServices();
            AsyncOperations.Clear();
        }
        finally { s_Current = previous == this ? null : previous; }
    }

    /// <summary>Registers work that runs at a fixed point of the frame (UI rebuild, rendering, audio).</summary>
    public void AddPhase(IFramePhase phase)
    {
        if (m_Phases.Contains(phase)) return;
        m_Phases.Add(phase);
        // Stable: phases of one order run in the order they were added.
        var sorted = m_Phases.OrderBy(static p => p.Order).ToList();
        m_Phases.Clear();
        m_Phases.AddRange(sorted);
        m_PhaseSnapshot = null;
    }

    public void RemovePhase(IFramePhase phase)
    {
        if (m_Phases.Remove(phase)) m_PhaseSnapshot = null;
    }

    private IFramePhase[]? m_PhaseSnapshot;

    public T? GetPhase<T>() where T : class, IFramePhase
    {
        foreach (IFramePhase p in m_Phases) if (p is T t) return t;
        return null;
    }

    internal void QueueStart(Behaviour b)
    {
        if (b.m_StartQueued) return;
        b.m_StartQueued = true;
        m_PendingStart.Add(b);
    }

    internal void QueueDestroy(EngineObject obj) => m_PendingDestroy.Add(obj);
    internal void QueueDestroy(EngineObject obj, float delay) => m_TimedDestroy.Add((obj, TimeState.time + delay));

    /// <summary>Runs one frame in the engine's fixed order.</summary>
    public void RunFrame()
    {
        IFrameStageObserver? o = stageObserver;
        AdvanceTime();
        o?.StageBegan(FrameStage.Input);
        RunPhases(FramePhaseOrder.Input);
        o?.StageBegan(FrameStage.FixedSteps);
        RunFixedSteps();
        o?.StageBegan(FrameStage.Update);
        RunPendingStarts();
        Updates.UpdatePass();
        o?.StageBegan(FrameStage.Coroutines);
        AsyncOperations.PollAll();
        Coroutines.RunFramePhase();
        RunPhases(FramePhaseOrder.AfterUpdate);
        o?.StageBegan(FrameStage.LateUpdate);
        Updates.LateUpdatePass();
        o?.StageBegan(FrameStage.Layout);
        RunPhases(FramePhaseOrder.AfterLateUpdate);
        o?.StageBegan(FrameStage.Render);
        RunPhases(FramePhaseOrder.Render);
        o?.StageBegan(FrameStage.EndOfFrame);
        Coroutines.RunEndOfFrame();
        RunPhases(FramePhaseOrder.EndOfFrame);
        RunDestroys();
        Input.EndFrame();
        o?.StageBegan(FrameStage.Done);
    }

    /// <summary>Told when each stage of a frame begins (a profiler); read once per frame.</summary>
    public IFrameStageObserver? stageObserver { get; set; }

    private void AdvanceTime()
    {
        double now = m_Clock.Now;
        float realDelta = (float)(now - m_LastClock);
        m_LastClock = now;
        float delta = FixedFrameDelta ?? realDelta;
        TimeState.Advance(delta, now);
    }

    private void RunFixedSteps()
    {
        TimeState t = TimeState;
        m_FixedAccumulator += t.deltaTime;
        int steps = 0;
        float step = t.fixedDeltaTime;
        if (step <= 0f) return;
        while (m_FixedAccumulator >= step && steps < t.maximumFixedStepsPerFrame)
        {
            m_FixedAccumulator -= step;
            steps++;
            t.BeginFixedStep();
            Updates.FixedUpdatePass();
            Coroutines.RunFixedStep();
            RunPhases(FramePhaseOrder.FixedStep);
            t.EndFixedStep();
        }
        if (steps == t.maximumFixedStepsPerFrame) m_FixedAccumulator = 0f;
    }

    private void RunPendingStarts()
    {
        // Starts queued by other Starts run in the same pass.
        while (m_PendingStart.Count > 0)
        {
            m_StartBatch.AddRange(m_PendingStart);
            m_PendingStart.Clear();
            // Usually queued in creation order already (a clone wakes in its own order); sort only when not.
            if (!InCreationOrder(m_StartBatch)) m_StartBatch.Sort(static (a, b) => CompareCreation(a, b));
            foreach (Behaviour b in m_StartBatch) Lifecycle.RunStart(b);
            m_StartBatch.Clear();
        }
    }

    private static int CompareCreation(Behaviour a, Behaviour b)
    {
        int c = a.Owner.m_Serial.CompareTo(b.Owner.m_Serial);
        return c != 0 ? c : a.m_Serial.CompareTo(b.m_Serial);
    }

    private static bool InCreationOrder(List<Behaviour> list)
    {
        for (int i = 1; i < list.Count; i++)
            if (CompareCreation(list[i - 1], list[i]) > 0) return false;
        return true;
    }

    private void RunPhases(FramePhaseOrder order)
    {
        // A phase added or removed while phases run takes effect from the next call, never mid-pass.
        IFramePhase[] phases = m_PhaseSnapshot ??= m_Phases.ToArray();
        for (int i = 0; i < phases.Length; i++)
        {
            IFramePhase p = phases[i];
            if (p.Order != order) continue;
            try { p.Run(this); }
            catch (Exception e) { Log.Exception(e); }
        }
    }

    private void RunDestroys()
    {
        for (int i = m_TimedDestroy.Count - 1; i >= 0; i--)
        {
            if (m_TimedDestroy[i].due > TimeState.time) continue;
            EngineObject.Destroy(m_TimedDestroy[i].obj);
            m_TimedDestroy.RemoveAt(i);
        }
        // Destroys queued by OnDestroy handlers run in the same pass.
        for (int i = 0; i < m_PendingDestroy.Count; i++)
        {
            EngineObject obj = m_PendingDestroy[i];
            obj.m_DestroyQueued = false;
            try { EngineObject.DestroyImmediate(obj); }
            catch (Exception e) { Log.Exception(e); }
        }
        m_PendingDestroy.Clear();
    }

    /// <summary>Sends an application event to every enabled behaviour.</summary>
    internal void Broadcast(Action<Behaviour> action) => Updates.ForEach(action);
}
