/*
 * Measures what one frame costs per live float tween. Setup starts the tweens on a headless host
 * and fills the arrays; Tweens then only steps that host, while PlainLoop advances its own clock
 * in m_Time. Endless loops keep the tweens alive from one invocation to the next.
 */
using BenchmarkDotNet.Attributes;
using Zenlo.Engine;
using Zenlo.Engine.Tweening;

namespace Zenlo.Bench.Tweening;

/// <summary>10,000 live float tweens advanced by one frame, against a plain loop computing the same eased values.</summary>
[MemoryDiagnoser]
public class FloatTweenUpdateBenchmark
{
    private const int Count = 10_000;
    private const float Duration = 2f;
    private HeadlessHost m_Host = null!;
    private float[] m_Values = null!;
    private float[] m_Starts = null!;
    private float[] m_Ends = null!;
    private float m_Time;

    [GlobalSetup]
    public void Setup()
    {
        m_Host = new HeadlessHost();
        m_Host.Step(0f);
        for (int i = 0; i < Count; i++)
            TweenEngine.To(new FloatBox(), static o => ((FloatBox)o).value, static (o, v) => ((FloatBox)o).value = v, i, Duration).SetLoops(-1, Zenlo.Engine.Tweening.LoopType.Yoyo);
        m_Host.Step(1f / 60f);
        m_Values = new float[Count];
        m_Starts = new float[Count];
        m_Ends = new float[Count];
        // m_Starts keeps its zeros, matching the zero a new FloatBox starts from.
        for (int i = 0; i < Count; i++) m_Ends[i] = i;
    }

    [GlobalCleanup]
    public void Cleanup() => TweenEngine.Clear(true);

    [Benchmark(Baseline = true, OperationsPerInvoke = Count)]
    public void PlainLoop()
    {
        m_Time += 1f / 60f;
        // Wraps to the start every 2 seconds (2.5 gives 0.5), where the yoyo tweens turn back
        // instead.
        float t = m_Time % Duration;
        for (int i = 0; i < Count; i++)
        {
            float eased = EaseFunctions.Evaluate(Zenlo.Engine.Tweening.Ease.QuadOut, t, Duration);
            m_Values[i] = m_Starts[i] + (m_Ends[i] - m_Starts[i]) * eased;
        }
    }

    [Benchmark(OperationsPerInvoke = Count)]
    public void Tweens() => m_Host.Step(1f / 60f);
}
