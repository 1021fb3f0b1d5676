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
    private PlainUpdatable[] m_PlainSpread = null!;
    private PlainUpdatable[] m_PlainBetweenObjects = null!;
    private object[] m_Spacers = null!;

    [GlobalSetup]
    public void Setup()
    {
        m_Host = new HeadlessHost();
        m_PlainBetweenObjects = new PlainUpdatable[ObjectCount * 2];
        for (int i = 0; i < ObjectCount; i++)
        {
            var go = new GameObject("Object " + i);
            go.AddComponent<CounterA>();
            go.AddComponent<CounterB>();
            // Plain objects allocated right after each scene object's components: the same memory layout.
            m_PlainBetweenObjects[i * 2] = new PlainA();
            m_PlainBetweenObjects[i * 2 + 1] = new PlainB();
        }
        // Pending Starts run in the first frame; the measured frames are steady state.
        m_Host.Step(3);
        m_Plain = new PlainUpdatable[ObjectCount * 2];
        for (int i = 0; i < ObjectCount; i++)
        {
            m_Plain[i * 2] = new PlainA();
            m_Plain[i * 2 + 1] = new PlainB();
        }
        // The same objects spaced out like components between their game objects, transforms and names.
        m_PlainSpread = new PlainUpdatable[ObjectCount * 2];
        m_Spacers = new object[ObjectCount * 2];
        for (int i = 0; i < m_PlainSpread.Length; i++)
        {
            m_PlainSpread[i] = i % 2 == 0 ? new PlainA() : new PlainB();
            m_Spacers[i] = new byte[256];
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

    [Benchmark(Description = "plain loop, objects spaced like components")]
    public void PlainLoopSpread()
    {
        PlainUpdatable[] items = m_PlainSpread;
        for (int i = 0; i < items.Length; i++) items[i].Update();
    }

    [Benchmark(Description = "plain loop, objects allocated among the scene objects")]
    public void PlainLoopBetweenObjects()
    {
        PlainUpdatable[] items = m_PlainBetweenObjects;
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
