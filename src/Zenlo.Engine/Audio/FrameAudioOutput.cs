namespace Zenlo.Engine;

/// <summary>
/// Mixes on the main thread at the start of every frame, as much sound as the frame's unscaled time covers; the
/// output goes to an optional sink. Headless runs use it: with a fixed frame delta the mix follows game time and
/// repeats exactly.
/// </summary>
public sealed class FrameAudioOutput : IAudioOutput, IFramePhase
{
    private const int BlockFrames = 1024;
    private readonly IAudioSink? m_Sink;
    private readonly float[] m_Buffer = new float[BlockFrames * AudioMixer.OutputChannels];
    private AudioMixer? m_Mixer;
    private World? m_World;
    private double m_Owed;

    /// <param name="sink">Receives what was mixed; null discards it.</param>
    public FrameAudioOutput(IAudioSink? sink = null) => m_Sink = sink;

    public bool RendersOnMainThread => true;

    public FramePhaseOrder Order => FramePhaseOrder.Input;

    public void Start(AudioMixer mixer, World world)
    {
        m_Mixer = mixer;
        m_World = world;
        world.AddPhase(this);
    }

    /// <summary>Mixes <paramref name="frames"/> frames now (tests and the frame phase).</summary>
    public void Mix(int frames)
    {
        if (m_Mixer is not { } mixer) return;
        while (frames > 0)
        {
            int n = Math.Min(frames, BlockFrames);
            Span<float> block = m_Buffer.AsSpan(0, n * AudioMixer.OutputChannels);
            mixer.Render(block);
            m_Sink?.Write(block);
            frames -= n;
        }
    }

    void IFramePhase.Run(World world)
    {
        m_Owed += world.TimeState.unscaledDeltaTime * (double)AudioMixer.SampleRate;
        int frames = (int)m_Owed;
        m_Owed -= frames;
        Mix(frames);
    }

    public void Dispose()
    {
        m_World?.RemovePhase(this);
        m_World = null;
        m_Mixer = null;
    }
}
