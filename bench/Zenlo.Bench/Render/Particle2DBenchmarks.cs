using BenchmarkDotNet.Attributes;
using Zenlo.Engine;

namespace Zenlo.Bench.Render;

/// <summary>
/// One frame of a 2D emitter holding 500 live particles (capacity 500, emitting as many per second as die):
/// simulation plus the rewrite of the quad mesh's positions and colours. Divide by 500 for a particle's share.
/// </summary>
[MemoryDiagnoser]
public class Particle2DBenchmarks
{
    public const int Particles = 500;

    private HeadlessHost m_Host = null!;
    private Particle2D m_Emitter = null!;

    [Params(Particle2D.EmitterType.GRAVITY, Particle2D.EmitterType.RADIAL)]
    public Particle2D.EmitterType Type { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        m_Host = new HeadlessHost();
        var config = new Particle2DConfig
        {
            emitterType = Type, maxParticles = Particles, lifespan = 1f, lifespanVariance = 0f, texture = new Texture2D(32, 32),
            gravityY = -200f, radialAcceleration = 20f, tangentialAcceleration = 10f, startRotation = 0.3f, endRotation = 2f,
            enableLifeColor = true, lifeColors = Zenlo.Engine.Gradient.Between(Color.white, Color.clear),
        };
        m_Emitter = new Particle2D();
        m_Emitter.Init(new GameObject("emitter").transform, true);
        m_Emitter.SetParticle2DConfigVO(config, true);
        // Into the steady state: every frame as many are born as die.
        for (int i = 0; i < 240; i++) m_Emitter.AdvanceTime(1f / 60f);
    }

    [GlobalCleanup]
    public void Cleanup() => m_Host.Dispose();

    [Benchmark(Description = "Particle2D frame, 500 live particles")]
    public int Frame()
    {
        m_Emitter.AdvanceTime(1f / 60f);
        return m_Emitter.numParticles;
    }
}
