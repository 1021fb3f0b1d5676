namespace Zenlo.Engine;

/// <summary>
/// A world's sound: the mixer, its output, the listener's volume and pause, and the channel numbers that audio
/// sources hold. It starts with a <see cref="FrameAudioOutput"/> (mixing paced by the frames); a host with a real
/// clock installs a device or a <see cref="NullAudioOutput"/> with <see cref="SetOutput"/>.
/// </summary>
public sealed class AudioSystem : IWorldService<AudioSystem>, IDisposable
{
    private readonly World m_World;
    private readonly Stack<int> m_FreeChannels = new();
    private int m_NextChannel;
    private int m_Serial;
    private float m_ListenerVolume = 1f;
    private bool m_ListenerPause;
    private bool m_WarnedChannels;

    private AudioSystem(World world)
    {
        m_World = world;
        Output = new FrameAudioOutput();
        Output.Start(Mixer, world);
    }

    static AudioSystem IWorldService<AudioSystem>.Create(World world) => new(world);

    /// <summary>The world's audio system, made on first use.</summary>
    public static AudioSystem For(World world) => world.Service<AudioSystem>();

    public AudioMixer Mixer { get; } = new();

    public IAudioOutput Output { get; private set; }

    /// <summary>Replaces the output (the old one is stopped first); sound continues from where the mixer is.</summary>
    public void SetOutput(IAudioOutput output)
    {
        ArgumentNullException.ThrowIfNull(output);
        if (ReferenceEquals(output, Output)) return;
        Output.Dispose();
        Mixer.RendersOnPostingThread = output.RendersOnMainThread;
        Output = output;
        output.Start(Mixer, m_World);
    }

    /// <summary>The global output volume, 0 to 1.</summary>
    public float listenerVolume
    {
        get => m_ListenerVolume;
        set
        {
            m_ListenerVolume = float.IsNaN(value) ? 0f : Math.Clamp(value, 0f, 1f);
            Mixer.Post(new MixerCommand { kind = MixerCommandKind.MasterVolume, value = m_ListenerVolume });
        }
    }

    /// <summary>While true every source is silent and holds its place.</summary>
    public bool listenerPause
    {
        get => m_ListenerPause;
        set
        {
            m_ListenerPause = value;
            Mixer.Post(new MixerCommand { kind = MixerCommandKind.MasterPause, flag = value });
        }
    }

    /// <summary>A channel number for a source, or -1 when every channel is taken.</summary>
    internal int AcquireChannel()
    {
        if (m_FreeChannels.TryPop(out int free)) return free;
        if (m_NextChannel < AudioMixer.MaxChannels) return m_NextChannel++;
        if (!m_WarnedChannels) Log.Warning($"More than {AudioMixer.MaxChannels} audio sources are in use; further sources stay silent.");
        m_WarnedChannels = true;
        return -1;
    }

    internal void ReleaseChannel(int channel)
    {
        Mixer.Post(new MixerCommand { kind = MixerCommandKind.Release, channel = channel });
        m_FreeChannels.Push(channel);
    }

    /// <summary>A play number unique in this world; 0 is never given.</summary>
    internal int NextSerial()
    {
        if (++m_Serial == 0) m_Serial = 1;
        return m_Serial;
    }

    /// <summary>Stops every voice playing <paramref name="data"/> (its clip was destroyed).</summary>
    internal void StopData(PcmBuffer data) => Mixer.Post(new MixerCommand { kind = MixerCommandKind.StopData, data = data });

    public void Dispose() => Output.Dispose();
}
