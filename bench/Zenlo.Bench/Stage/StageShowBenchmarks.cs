using BenchmarkDotNet.Attributes;
using Zenlo.ContentTool;
using Zenlo.Testing;

namespace Zenlo.Bench.Stage;

/// <summary>
/// The shipped stage show on the headless engine with six avatars singing (the demo show played to its singing
/// part): one frame of the whole show (lift timer, animators and skinning of six avatars, face stream, camera
/// tracks, beams), and the dispatch of a typical host command through the controller's one entry point.
/// </summary>
[MemoryDiagnoser]
public class StageShowBenchmarks
{
    // Singing, after the entrances, the prelude skip and the gifts, before the blends and the walk-offs.
    private const double SingingAt = 14.5;
    // Frames between jumps of the song clock back, so the motions and face lines keep coming.
    private const int FramesPerLoop = 100;

    private static readonly string s_Command = StageShowScript.Command("ChangeCamUserIndex", "0");

    private StageShowRig m_Rig = null!;
    private PrefabsLoader m_Loader = null!;
    private AnimationControl m_Animation = null!;
    private int m_Frames;

    [GlobalSetup]
    public void Setup()
    {
        m_Rig = new StageShowRig();
        int next = 0;
        m_Rig.Play(StageShowRig.ShowLines(), SingingAt, ref next);
        m_Loader = m_Rig.Controller.GetComponent<PrefabsLoader>()!;
        m_Animation = AnimationControl.Instance!;
        if (m_Loader.usingPlayerPrefabs.Count(p => p is not null) != 6) throw new InvalidOperationException("the show did not bring six avatars on stage");
    }

    [GlobalCleanup]
    public void Cleanup() => m_Rig.Dispose();

    [Benchmark(Description = "one frame, six avatars singing")]
    public void ShowFrame()
    {
        if (++m_Frames % FramesPerLoop == 0) m_Animation.SkipTime(20f, 60f);
        m_Rig.Host.Step(StageShowRig.Delta);
    }

    [Benchmark(Description = "SendOrlaMsg ChangeCamUserIndex")]
    public void Dispatch() => m_Loader.SendOrlaMsg(s_Command);
}
