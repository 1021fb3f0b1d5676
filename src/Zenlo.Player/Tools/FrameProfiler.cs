/*
 * Builds one FrameSample per frame from the stage notifications that the world sends to its
 * observer. Attach registers the observer, turns on script timing and wraps the pipeline's device
 * in a counter; Detach undoes this. StageBegan drives the measuring: the Input stage opens a
 * sample, each later stage closes the one before it, and Done completes the sample. EndSample then
 * stores it in the ring of recent frames and adds it to the running totals, from which Summary
 * makes its text.
 */
using System.Diagnostics;
using System.Globalization;
using System.Text;
using Zenlo.Engine;
using Zenlo.Lua;

namespace Zenlo.Player.Tools;

/// <summary>
/// Measures every frame while attached: time per frame stage, time inside scripts, the device's draw counts,
/// managed bytes allocated, collections and Lua memory. Keeps a short history for the overlay and totals for
/// the summary. Detached, nothing of it runs.
/// </summary>
public sealed class FrameProfiler : IFrameStageObserver
{
    /// <summary>
    /// Uses the value of Done as the number of stages, so the real stages must be numbered from 0
    /// up to just below it. StageNames needs an entry for each, as Summary indexes both alike.
    /// </summary>
    public const int StageCount = (int)FrameStage.Done;
    public const int HistoryLength = 240;

    /// <summary>
    /// Stopwatch ticks depend on the platform. At 10,000,000 ticks a second the factor is 0.0001,
    /// and 160,000 ticks make 16 ms.
    /// </summary>
    private static readonly double s_MsPerTick = 1000.0 / Stopwatch.Frequency;

    private readonly World m_World;
    private readonly RenderPipeline? m_Pipeline;
    private readonly FrameSample[] m_History = new FrameSample[HistoryLength];
    /// <summary>
    /// Holds the time of every measured frame, since the percentiles in Summary cover the whole run
    /// and the ring keeps only the latest 240.
    /// </summary>
    private readonly List<float> m_FrameTimes = new();
    private CountingRenderDevice? m_Counter;
    private FrameSample m_Current;
    private FrameStage m_Stage;
    /// <summary>
    /// Zero has a meaning in two of these: no sample is open (m_FrameStart), and there is no
    /// earlier frame to measure from (m_LastFrameEnd).
    /// </summary>
    private long m_StageStart, m_FrameStart, m_LastFrameEnd, m_LuaStart, m_AllocStart;
    private int m_Gen0, m_Gen1, m_Gen2;
    private double m_SumFrame, m_SumBetween, m_SumLua, m_SumAlloc, m_SumDraws, m_SumBatches, m_SumTris, m_SumSwitches;
    private readonly double[] m_SumStages = new double[StageCount];
    private long m_PeakLua;
    private int m_TotalGen0, m_TotalGen1, m_TotalGen2;

    public FrameProfiler(World world, RenderPipeline? pipeline)
    {
        m_World = world;
        m_Pipeline = pipeline;
    }

    public bool attached { get; private set; }
    /// <summary>Frames measured since the profiler was made.</summary>
    public int frames { get; private set; }
    /// <summary>Samples of the latest frames; <see cref="frames"/> modulo the length is the next slot.</summary>
    public ReadOnlySpan<FrameSample> history => m_History;
    public FrameSample last { get; private set; }

    /// <summary>Starts measuring from the next frame: observes the world, times scripts and counts the device's draws.</summary>
    public void Attach()
    {
        // A second pass would wrap the counter in another counter, and Detach would then put back
        // the first counter instead of the real device.
        if (attached) return;
        attached = true;
        m_World.stageObserver = this;
        LuaEnvironment.MeasureScriptTime = true;
        if (m_Pipeline is not null)
        {
            m_Counter = new CountingRenderDevice(m_Pipeline.Device);
            m_Pipeline.SetDevice(m_Counter);
        }
        // Done marks that no stage is running, so the first notification does not time a stage
        // against an old start. Clearing the frame end keeps the detached time out of the next
        // betweenMs.
        m_Stage = FrameStage.Done;
        m_LastFrameEnd = 0;
    }

    /// <summary>Stops measuring and puts the real device back.</summary>
    public void Detach()
    {
        if (!attached) return;
        attached = false;
        // Clears the observer only if it is still this one, so another that took its place stays.
        // The device below is handled the same way.
        if (ReferenceEquals(m_World.stageObserver, this)) m_World.stageObserver = null;
        LuaEnvironment.MeasureScriptTime = false;
        if (m_Pipeline is not null && m_Counter is not null && ReferenceEquals(m_Pipeline.Device, m_Counter)) m_Pipeline.SetDevice(m_Counter.Inner);
        m_Counter = null;
    }

    public void StageBegan(FrameStage stage)
    {
        long now = Stopwatch.GetTimestamp();
        // One timestamp ends the previous stage and starts the new one, leaving no gap between
        // them. The time is assigned, not added, so a stage announced twice in a frame keeps only
        // its last duration.
        if (stage == FrameStage.Input) BeginSample(now);
        else if (m_Stage < FrameStage.Done) m_Current.stages[(int)m_Stage] = (float)((now - m_StageStart) * s_MsPerTick);
        m_Stage = stage;
        m_StageStart = now;
        if (stage == FrameStage.Done) EndSample(now);
    }

    private void BeginSample(long now)
    {
        m_Current = default;
        m_Current.betweenMs = m_LastFrameEnd == 0 ? 0f : (float)((now - m_LastFrameEnd) * s_MsPerTick);
        m_FrameStart = now;
        m_LuaStart = LuaEnvironment.ScriptTicks;
        // Counts this thread's allocations only, so the sample has to begin and end on the same
        // thread.
        m_AllocStart = GC.GetAllocatedBytesForCurrentThread();
        // Baselines for the differences in EndSample. A collection of a higher generation also
        // raises the counts of the lower ones, so the three figures overlap and must not be added
        // up.
        m_Gen0 = GC.CollectionCount(0);
        m_Gen1 = GC.CollectionCount(1);
        m_Gen2 = GC.CollectionCount(2);
    }

    private void EndSample(long now)
    {
        // No Input stage opened this sample, as when the profiler is first attached in the middle
        // of a frame; the partial frame is dropped.
        if (m_FrameStart == 0) return;
        ref FrameSample s = ref m_Current;
        s.frameMs = (float)((now - m_FrameStart) * s_MsPerTick);
        // Uses the Stopwatch factor, so ScriptTicks has to count in Stopwatch ticks.
        s.luaMs = (float)((LuaEnvironment.ScriptTicks - m_LuaStart) * s_MsPerTick);
        s.allocatedBytes = GC.GetAllocatedBytesForCurrentThread() - m_AllocStart;
        s.gen0 = GC.CollectionCount(0) - m_Gen0;
        s.gen1 = GC.CollectionCount(1) - m_Gen1;
        s.gen2 = GC.CollectionCount(2) - m_Gen2;
        // The counter publishes in its EndFrame, so rendering must have ended before Done for
        // these to be this frame's figures; without a new render they repeat the last ones.
        if (m_Counter is not null)
        {
            s.drawCalls = m_Counter.drawCalls;
            s.batches = m_Counter.batches;
            s.triangles = m_Counter.triangles;
            s.textureSwitches = m_Counter.textureSwitches;
        }
        s.luaBytes = ZenloLua.EnvIfStarted?.MemoryInUse ?? 0;
        // Written before frames is raised: frame 0 goes to slot 0, and frame 240 returns there and
        // replaces the oldest sample.
        m_History[frames % HistoryLength] = s;
        last = s;
        frames++;
        m_FrameTimes.Add(s.frameMs);
        m_SumFrame += s.frameMs; m_SumBetween += s.betweenMs; m_SumLua += s.luaMs; m_SumAlloc += s.allocatedBytes;
        m_SumDraws += s.drawCalls; m_SumBatches += s.batches; m_SumTris += s.triangles; m_SumSwitches += s.textureSwitches;
        for (int i = 0; i < StageCount; i++) m_SumStages[i] += s.stages[i];
        m_TotalGen0 += s.gen0; m_TotalGen1 += s.gen1; m_TotalGen2 += s.gen2;
        m_PeakLua = Math.Max(m_PeakLua, s.luaBytes);
        m_LastFrameEnd = now;
        m_FrameStart = 0;
    }

    /// <summary>Names of the stages as the overlay and the summary print them.</summary>
    public static readonly string[] StageNames = { "input", "fixed steps", "update", "coroutines", "late update", "layout", "render", "end of frame" };

    /// <summary>The totals over every measured frame, as lines of text.</summary>
    public string Summary()
    {
        var c = CultureInfo.InvariantCulture;
        var sb = new StringBuilder();
        sb.Append(c, $"Frame profile: {frames} frames");
        // Leaves before the divisions by the frame count and the reads from the sorted array,
        // which need at least one frame.
        if (frames == 0) return sb.ToString();
        var sorted = m_FrameTimes.ToArray();
        Array.Sort(sorted);
        // Nearest-rank percentile: with 10 frames P(0.5) takes index 4, the fifth smallest, and
        // P(0.95) rounds 9.5 up to 10 and takes index 9, the largest. It returns a measured time,
        // never one between two.
        float P(double q) => sorted[Math.Clamp((int)Math.Ceiling(q * sorted.Length) - 1, 0, sorted.Length - 1)];
        double n = frames;
        sb.Append(c, $"\n  frame ms: mean {m_SumFrame / n:0.000}, median {P(0.5):0.000}, 95% {P(0.95):0.000}, max {sorted[^1]:0.000}; between frames {m_SumBetween / n:0.000}");
        sb.Append("\n  stage ms (mean):");
        for (int i = 0; i < StageCount; i++) sb.Append(c, $" {StageNames[i]} {m_SumStages[i] / n:0.000}{(i < StageCount - 1 ? "," : "")}");
        sb.Append(c, $"\n  lua ms (inside the stages): mean {m_SumLua / n:0.000}");
        sb.Append(c, $"\n  per frame: {m_SumDraws / n:0.0} draw calls, {m_SumBatches / n:0.0} batches, {m_SumTris / n:0} triangles, {m_SumSwitches / n:0.0} texture switches");
        sb.Append(c, $"\n  managed: {m_SumAlloc / n:0} bytes allocated per frame; collections gen0 {m_TotalGen0}, gen1 {m_TotalGen1}, gen2 {m_TotalGen2}");
        sb.Append(c, $"\n  lua memory: {last.luaBytes / 1024.0:0.0} KiB at the end, {m_PeakLua / 1024.0:0.0} KiB at most");
        return sb.ToString();
    }
}
