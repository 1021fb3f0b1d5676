/*
 * Measures what one frame costs per moving transform. Setup creates the objects and their endless
 * move tweens on a headless host; Tweens only steps that host. PlainLoop writes the same
 * transforms from its own clock, m_Time, so both sides pay for setting a position.
 */
using BenchmarkDotNet.Attributes;
using Zenlo.Engine;
using Zenlo.Engine.Tweening;

namespace Zenlo.Bench.Tweening;

/// <summary>10,000 transform move tweens advanced by one frame, against a plain loop that moves the same transforms.</summary>
[MemoryDiagnoser]
public class TransformMoveBenchmark
{
    private const int Count = 10_000;
    private const float Duration = 2f;
    private HeadlessHost m_Host = null!;
    private Transform[] m_Transforms = null!;
    private Vector3[] m_Ends = null!;
    private float m_Time;

    [GlobalSetup]
    public void Setup()
    {
        m_Host = new HeadlessHost();
        m_Host.Step(0f);
        m_Transforms = new Transform[Count];
        m_Ends = new Vector3[Count];
        for (int i = 0; i < Count; i++)
        {
            m_Transforms[i] = new GameObject("t" + i).transform;
            m_Ends[i] = new Vector3(i, i * 0.5f, 1f);
            m_Transforms[i].DOMove(m_Ends[i], Duration).SetLoops(-1, Zenlo.Engine.Tweening.LoopType.Yoyo);
        }
        // Steps once with the tweens in place, so the work of their first update stays out of the
        // timings.
        m_Host.Step(1f / 60f);
    }

    [GlobalCleanup]
    public void Cleanup() => TweenEngine.Clear(true);

    [Benchmark(Baseline = true, OperationsPerInvoke = Count)]
    public void PlainLoop()
    {
        m_Time += 1f / 60f;
        float t = m_Time % Duration;
        for (int i = 0; i < Count; i++)
        {
            float eased = EaseFunctions.Evaluate(Zenlo.Engine.Tweening.Ease.QuadOut, t, Duration);
            // Starts from zero because Setup leaves the new objects at the origin before their
            // tweens begin.
            m_Transforms[i].position = Vector3.LerpUnclamped(Vector3.zero, m_Ends[i], eased);
        }
    }

    [Benchmark(OperationsPerInvoke = Count)]
    public void Tweens() => m_Host.Step(1f / 60f);
}
