using BenchmarkDotNet.Attributes;
using Zenlo.Engine;

namespace Zenlo.Bench.Engine;

/// <summary>
/// One engine frame over 10,000 scene objects with two updating components each, against a plain loop making the
/// same 20,000 virtual calls doing the same work.
/// </summary>
[MemoryDiagnoser]
public class FrameBenchmarks
{
    public const int ObjectCount = 10_000;

    private HeadlessHost m_Host = null!;
    private PlainUpdatable[] m_Plain = null!;

    [GlobalSetup]
    public void Setup()
    {
        m_Host = new HeadlessHost();
        for (int i = 0; i < ObjectCount; i++)
        {
            var go = new GameObject("Object " + i);
            go.AddComponent<CounterA>();
            go.AddComponent<CounterB>();
        }
        // Pending Starts run in the first frame; the measured frames are steady state.
        m_Host.Step(3);
        m_Plain = new PlainUpdatable[ObjectCount * 2];
        for (int i = 0; i < ObjectCount; i++)
        {
            m_Plain[i * 2] = new PlainA();
            m_Plain[i * 2 + 1] = new PlainB();
        }
    }

    [GlobalCleanup]
    public void Cleanup() => m_Host.Dispose();

    [Benchmark(Baseline = true, Description = "plain loop, 20,000 virtual calls")]
    public void PlainLoop()
    {
        PlainUpdatable[] items = m_Plain;
        for (int i = 0; i < items.Length; i++) items[i].Update();
    }

    [Benchmark(Description = "engine frame, 10,000 objects x 2 components")]
    public void EngineFrame() => m_Host.Step(1f / 60f);

    public sealed class CounterA : Behaviour
    {
        public int count;
        protected override void Update() => count++;
    }

    public sealed class CounterB : Behaviour
    {
        public int count;
        protected override void Update() => count += 2;
    }

    public abstract class PlainUpdatable
    {
        public abstract void Update();
    }

    public sealed class PlainA : PlainUpdatable
    {
        public int count;
        public override void Update() => count++;
    }

    public sealed class PlainB : PlainUpdatable
    {
        public int count;
        public override void Update() => count += 2;
    }
}
