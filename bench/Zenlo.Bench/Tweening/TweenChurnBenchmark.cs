/*
 * Measures the whole life of short tweens: each frame method starts one tween per target and steps
 * the host once, which finishes them. Setup creates the targets once and runs both frame methods
 * before timing, so the measured calls reuse what those rounds left behind. PlainLoop needs only
 * m_Values.
 */
using BenchmarkDotNet.Attributes;
using Zenlo.Engine;
using Zenlo.Engine.Tweening;

namespace Zenlo.Bench.Tweening;

/// <summary>
/// 1,000 tweens created and completed every frame, in steady state (records recycled): time and bytes per tween,
/// against a plain loop that computes the same values.
/// </summary>
[MemoryDiagnoser]
public class TweenChurnBenchmark
{
    private const int Count = 1_000;
    private HeadlessHost m_Host = null!;
    private FloatBox[] m_Boxes = null!;
    private Transform[] m_Transforms = null!;
    private float[] m_Values = null!;

    [GlobalSetup]
    public void Setup()
    {
        m_Host = new HeadlessHost();
        m_Host.Step(0f);
        m_Boxes = new FloatBox[Count];
        m_Transforms = new Transform[Count];
        m_Values = new float[Count];
        for (int i = 0; i < Count; i++)
        {
            m_Boxes[i] = new FloatBox();
            m_Transforms[i] = new GameObject("t" + i).transform;
        }
        // Warm the free lists.
        for (int i = 0; i < 3; i++) { FloatFrame(); MoveFrame(); }
    }

    [GlobalCleanup]
    public void Cleanup() => TweenEngine.Clear(true);

    [Benchmark(Baseline = true, OperationsPerInvoke = Count)]
    public void PlainLoop()
    {
        for (int i = 0; i < Count; i++)
            m_Values[i] = i * EaseFunctions.Evaluate(Zenlo.Engine.Tweening.Ease.QuadOut, 1f, 1f / 120f);
    }

    [Benchmark(OperationsPerInvoke = Count)]
    public void FloatFrame()
    {
        for (int i = 0; i < Count; i++)
            TweenEngine.To(m_Boxes[i], static o => ((FloatBox)o).value, static (o, v) => ((FloatBox)o).value = v, i, 1f / 120f);
        // The step of 1/60 s is twice the tween duration of 1/120 s, so one step completes the
        // batch and the next call starts with none pending.
        m_Host.Step(1f / 60f);
    }

    [Benchmark(OperationsPerInvoke = Count)]
    public void MoveFrame()
    {
        // The targets are the same on every call, so after the first one the transforms already
        // stand at their end points.
        for (int i = 0; i < Count; i++) m_Transforms[i].DOMove(new Vector3(i, 0f, 0f), 1f / 120f);
        m_Host.Step(1f / 60f);
    }
}
