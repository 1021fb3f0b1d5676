namespace Zenlo.Engine.Tests.Audio;

/// <summary>A headless world whose mixer output is kept: every frame mixes its delta of sound into <see cref="Output"/>.</summary>
internal sealed class AudioTestHost : IDisposable, IAudioSink
{
    private readonly LogMessageHandler m_OnLog;

    public AudioTestHost()
    {
        Host = new HeadlessHost();
        Output = new FrameAudioOutput(this);
        AudioSystem.For(Host.World).SetOutput(Output);
        m_OnLog = ThreadLog.Only((message, _, type) => Messages.Add((type, message)));
        Log.messageReceived += m_OnLog;
    }

    public HeadlessHost Host { get; }
    public FrameAudioOutput Output { get; }
    /// <summary>Everything mixed so far, interleaved stereo.</summary>
    public List<float> Mixed { get; } = new();
    public List<(LogType type, string message)> Messages { get; } = new();

    public IEnumerable<string> Warnings => Messages.Where(m => m.type == LogType.Warning).Select(m => m.message);
    public IEnumerable<string> Errors => Messages.Where(m => m.type is LogType.Error or LogType.Exception).Select(m => m.message);

    public void Write(ReadOnlySpan<float> interleaved)
    {
        foreach (float f in interleaved) Mixed.Add(f);
    }

    public AudioSource Source(AudioClip? clip = null, bool playOnAwake = false)
    {
        var go = new GameObject("speaker");
        AudioSource source = go.AddComponent<AudioSource>();
        source.playOnAwake = playOnAwake;
        source.clip = clip;
        return source;
    }

    /// <summary>Mixes <paramref name="frames"/> output frames now, as a frame would.</summary>
    public void Mix(int frames) => Output.Mix(frames);

    /// <summary>The left channel of output frames [<paramref name="from"/>, <paramref name="to"/>).</summary>
    public float[] Left(int from, int to) => Enumerable.Range(from, to - from).Select(i => Mixed[i * 2]).ToArray();

    public void Dispose()
    {
        Log.messageReceived -= m_OnLog;
        Host.Dispose();
    }
}
