using BenchmarkDotNet.Attributes;
using Zenlo.Engine;

namespace Zenlo.Bench.Engine;

/// <summary>What a headless frame costs with no scene objects at all: time, phases, input and an empty render.</summary>
[MemoryDiagnoser]
public class EmptyFrameBenchmarks
{
    private HeadlessHost m_Host = null!;

    [GlobalSetup]
    public void Setup()
    {
        m_Host = new HeadlessHost();
        m_Host.Step(3);
    }

    [GlobalCleanup]
    public void Cleanup() => m_Host.Dispose();

    [Benchmark(Description = "engine frame, empty world")]
    public void EmptyFrame() => m_Host.Step(1f / 60f);
}
