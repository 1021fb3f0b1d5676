/*
 * Steps two headless hosts, one with only a camera and one with a camera and a particle system, so
 * that subtracting the first time from the second leaves the particle cost. Setup runs both past
 * their first frames, and the particle host long enough to fill up. Each benchmark then advances
 * its own host by a single step.
 */
using BenchmarkDotNet.Attributes;
using Zenlo.Engine;

namespace Zenlo.Bench.Render;

/// <summary>
/// Engine frames on the recording device with one camera: empty, and with a particle system of 2,000 live
/// particles (update plus the camera-facing batch it hands the device). The difference is the system's cost.
/// </summary>
[MemoryDiagnoser]
public class ParticleSystemBenchmarks
{
    public const int Particles = 2000;

    private HeadlessHost m_Empty = null!;
    private HeadlessHost m_Host = null!;
    private ParticleSystem m_System = null!;

    [GlobalSetup]
    public void Setup()
    {
        m_Empty = new HeadlessHost(1280, 720);
        new GameObject("camera").AddComponent<Camera>().transform.position = new Vector3(0, 0, -10);
        m_Empty.Step(3);

        // GameObject takes no host argument, so keep each scene's objects directly after the host
        // they are meant for.
        m_Host = new HeadlessHost(1280, 720);
        new GameObject("camera").AddComponent<Camera>().transform.position = new Vector3(0, 0, -10);
        var go = new GameObject("fountain");
        m_System = go.AddComponent<ParticleSystem>();
        m_System.maxParticles = Particles;
        m_System.startLifetime = 1f;
        // 2,000 births per second with a one-second lifetime settle at 2,000 live particles, which
        // is also the cap.
        m_System.rateOverTime = Particles;
        m_System.gravityModifier = 0.5f;
        m_System.startRotation = new ParticleRange(0f, 360f);
        m_System.rotationSpeed = 90f;
        m_System.colorOverLifetime = Zenlo.Engine.Gradient.Between(Color.white, Color.clear);
        m_System.sizeOverLifetime = KeyedCurve.Linear(1f, 0.2f);
        go.AddComponent<ParticleSystemRenderer>().sharedMaterial = new Material(Shader.Find(Shader.ParticlesAdditive)!);
        // The warm-up has to outlast the one-second lifetime, so that deaths balance births before
        // measuring starts.
        m_Host.Step(120);
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        m_Host.Dispose();
        m_Empty.Dispose();
    }

    [Benchmark(Baseline = true, Description = "frame, camera only")]
    public void EmptyFrame() => m_Empty.Step();

    [Benchmark(Description = "frame, 2,000 particles")]
    public int ParticleFrame()
    {
        m_Host.Step();
        return m_System.particleCount;
    }
}
