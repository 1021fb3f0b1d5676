/*
 * Creates short tweens through the ZenloTween facade and steps the host far enough to finish them,
 * so each invocation covers a full create-and-complete cycle. WrapperFrame does this with single
 * tweens and SequenceFrame with sequences, on transforms and a setter that Setup makes once.
 */
using BenchmarkDotNet.Attributes;
using Zenlo.Engine;
using Zenlo.Engine.Tweening;

namespace Zenlo.Bench.Tweening;

/// <summary>
/// 1,000 script-facade tweens (wrapper + engine record) created and completed every frame in steady state, and
/// 100 small sequences of three tweens each: time and bytes per tween.
/// </summary>
[MemoryDiagnoser]
public class FacadeChurnBenchmark
{
    private const int Count = 1_000;
    private HeadlessHost m_Host = null!;
    private Transform[] m_Transforms = null!;
    private Action<float> m_Setter = null!;
    private float m_Sink;

    [GlobalSetup]
    public void Setup()
    {
        m_Host = new HeadlessHost();
        m_Host.Step(0f);
        m_Transforms = new Transform[Count];
        for (int i = 0; i < Count; i++) m_Transforms[i] = new GameObject("t" + i).transform;
        m_Setter = v => m_Sink = v;
        // Running both bodies first keeps their first-use costs out of the measurements.
        for (int i = 0; i < 3; i++) { WrapperFrame(); SequenceFrame(); }
    }

    [GlobalCleanup]
    public void Cleanup() => TweenEngine.Clear(true);

    [Benchmark(OperationsPerInvoke = Count)]
    public void WrapperFrame()
    {
        // Two tweens per pass over 500 passes make 1,000. Each lasts 1/120 s, half the 1/60 s
        // step, so one step completes it.
        for (int i = 0; i < Count; i += 2)
        {
            ZenloTween.DOMoveX(m_Transforms[i], i, 1f / 120f);
            ZenloTween.ToFloat(m_Setter, 0f, i, 1f / 120f);
        }
        m_Host.Step(1f / 60f);
    }

    [Benchmark(OperationsPerInvoke = Count)]
    public void SequenceFrame()
    {
        // Steps of 10 give 100 sequences. The move and the scale run together for 1/360 s, then
        // the float for another 1/360 s, so a sequence lasts 1/180 s, less than one step.
        for (int i = 0; i < Count; i += 10)
        {
            Sequence s = ZenloTween.Sequence();
            s.Append(ZenloTween.DOMoveX(m_Transforms[i], 1f, 1f / 360f))
                .Join(ZenloTween.DOScale(m_Transforms[i + 1], 2f, 1f / 360f))
                .Append(ZenloTween.ToFloat(m_Setter, 0f, 1f, 1f / 360f));
        }
        m_Host.Step(1f / 60f);
        m_Host.Step(1f / 60f);
    }

    public float Sink => m_Sink;
}
