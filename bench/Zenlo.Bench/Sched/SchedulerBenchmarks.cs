using BenchmarkDotNet.Attributes;
using Zenlo.Engine;

namespace Zenlo.Bench.Sched;

/// <summary>The scheduler's frame pass with 100,000 live interval tasks.</summary>
[MemoryDiagnoser]
public class SchedulerBenchmarks
{
    private const int TaskCount = 100_000;
    private HeadlessHost m_Host = null!;
    private Action[] m_Actions = null!;

    [GlobalSetup]
    public void Setup()
    {
        m_Host = new HeadlessHost();
        Scheduler.RemoveAll();
        m_Actions = new Action[TaskCount];
        var rng = new Random(7);
        for (int i = 0; i < TaskCount; i++)
        {
            // Distinct targets: delegates with the same target and method are one scheduler key.
            m_Actions[i] = new Counter().Tick;
            // Periods between 0.5 s and 5 s, so a 16 ms frame runs a realistic few hundred of them.
            Scheduler.Interval(m_Actions[i], 0.5f + (float)rng.NextDouble() * 4.5f);
        }
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        Scheduler.RemoveAll();
        m_Host.Dispose();
    }

    /// <summary>One engine frame of 16 ms with 100,000 interval tasks live.</summary>
    [Benchmark]
    public void FramePass_100k_interval_tasks() => m_Host.Step(1f / 60f);
}

/// <summary>
/// Scheduling and removing once the record pool is warm: 1,000 timed tasks scheduled and removed, then the
/// scheduler pass that recycles the dead records. Should allocate nothing.
/// </summary>
[MemoryDiagnoser]
public class SchedulerChurnBenchmarks
{
    private const int Batch = 1_000;
    private HeadlessHost m_Host = null!;
    private Action[] m_Actions = null!;
    private readonly int[] m_Ids = new int[Batch];

    [GlobalSetup]
    public void Setup()
    {
        m_Host = new HeadlessHost();
        Scheduler.RemoveAll();
        m_Actions = new Action[Batch];
        for (int i = 0; i < Batch; i++) m_Actions[i] = new Counter().Tick;
        for (int i = 0; i < 3; i++) ScheduleRemoveAndRecycle_1000();
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        Scheduler.RemoveAll();
        m_Host.Dispose();
    }

    [Benchmark(OperationsPerInvoke = Batch)]
    public void ScheduleRemoveAndRecycle_1000()
    {
        for (int i = 0; i < Batch; i++) m_Ids[i] = Scheduler.Interval(m_Actions[i], 0f, 1, 0.5f);
        for (int i = 0; i < Batch; i++) Scheduler.Remove(ref m_Ids[i]);
        // Dead records leave the heap when they reach its front: run the pass at a time past their due time.
        Scheduler.TickAt(float.MaxValue, float.MaxValue);
    }
}

internal sealed class Counter
{
    public int Count;
    public void Tick() => Count++;
}
