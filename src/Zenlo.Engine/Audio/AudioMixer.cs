namespace Zenlo.Engine;

/// <summary>
/// The software mixer: float, 48 kHz stereo. Each audio source is a channel with one main voice and any number of
/// one-shot voices; clips are resampled (linear interpolation) for their rate and the channel's pitch, and every
/// gain change is ramped over a few milliseconds so volume, mute, pause and stop never click.
/// <see cref="Render"/> runs on the output's thread (device callback, a sink thread, or the frame); the main
/// thread hands commands over through a lock-free ring and reads back positions from published status.
/// </summary>
public sealed partial class AudioMixer
{
    /// <summary>Output frames per second.</summary>
    public const int SampleRate = 48000;
    /// <summary>Interleaved output channels (left, right).</summary>
    public const int OutputChannels = 2;
    /// <summary>Sources that can hold a channel at once.</summary>
    internal const int MaxChannels = 1024;
    /// <summary>One-shot voices and fading tails sounding at once; more are dropped.</summary>
    internal const int MaxPooledVoices = 256;
    /// <summary>Length of a gain ramp: 5 ms.</summary>
    internal const int RampFrames = 240;

    private readonly CommandRing m_Commands = new(16384);
    private readonly Channel[] m_Channels = new Channel[MaxChannels];
    private readonly Voice[] m_Pool = new Voice[MaxPooledVoices];
    private int m_PoolCount;
    private int m_ChannelHighWater;
    private float m_MasterTarget = 1f;
    private float m_MasterGain = 1f;
    private bool m_MasterPaused;
    private long m_FramesMixed;

    // Published for the main thread: per channel, the main voice's position and serial, the last serial that
    // ended, the last one-shot serial applied, and how many one-shots sound.
    private readonly long[] m_StatusPosition = new long[MaxChannels];
    private readonly int[] m_StatusSerial = new int[MaxChannels];
    private readonly int[] m_StatusEnded = new int[MaxChannels];
    private readonly int[] m_StatusOneShotSerial = new int[MaxChannels];
    private readonly int[] m_StatusOneShots = new int[MaxChannels];

    /// <summary>Output frames mixed so far: the audio clock.</summary>
    public long FramesMixed => Volatile.Read(ref m_FramesMixed);

    /// <summary>Seconds of output mixed so far.</summary>
    public double Time => FramesMixed / (double)SampleRate;

    /// <summary>
    /// Mixes the next <c>output.Length / 2</c> frames into <paramref name="output"/> (overwritten, interleaved
    /// stereo), after applying every command posted so far. Allocates nothing.
    /// </summary>
    public unsafe void Render(Span<float> output)
    {
        int frames = output.Length / OutputChannels;
        ApplyCommands();
        output.Clear();
        if (frames == 0) return;
        fixed (float* o = output)
        {
            bool frozen = m_MasterPaused && m_MasterGain == 0f;
            if (!frozen) MixVoices(o, frames);
            ApplyMaster(o, frames);
        }
        Publish();
        Volatile.Write(ref m_FramesMixed, m_FramesMixed + frames);
    }

    private unsafe void MixVoices(float* o, int frames)
    {
        for (int c = 0; c < m_ChannelHighWater; c++)
        {
            ref Channel ch = ref m_Channels[c];
            if (!ch.used || ch.main.data is null) continue;
            if (MixVoice(ref ch.main, ref ch, o, frames))
            {
                ch.main.data = null;
                Volatile.Write(ref m_StatusEnded[c], ch.serial);
            }
        }
        for (int i = 0; i < m_PoolCount; i++)
        {
            ref Voice v = ref m_Pool[i];
            if (!MixVoice(ref v, ref m_Channels[v.channel], o, frames)) continue;
            RemovePooled(i);
            i--;
        }
    }

    private unsafe void ApplyMaster(float* o, int frames)
    {
        float target = m_MasterPaused ? 0f : m_MasterTarget;
        float gain = m_MasterGain;
        if (gain == target && gain == 1f) return;
        int n = frames * OutputChannels;
        if (gain == target)
        {
            for (int i = 0; i < n; i++) o[i] *= gain;
            return;
        }
        float step = (target - gain) / RampFrames;
        for (int f = 0; f < frames; f++)
        {
            if (gain != target)
            {
                gain += step;
                if ((step > 0f && gain > target) || (step < 0f && gain < target)) gain = target;
            }
            o[f * 2] *= gain;
            o[f * 2 + 1] *= gain;
        }
        m_MasterGain = gain;
    }

    private void Publish()
    {
        for (int c = 0; c < m_ChannelHighWater; c++)
        {
            ref Channel ch = ref m_Channels[c];
            if (!ch.used) continue;
            Volatile.Write(ref m_StatusPosition[c], ch.main.position);
            Volatile.Write(ref m_StatusSerial[c], ch.serial);
            Volatile.Write(ref m_StatusOneShots[c], ch.oneShots);
        }
    }

    private void RemovePooled(int i)
    {
        ref Voice v = ref m_Pool[i];
        if (!v.fadingOut) m_Channels[v.channel].oneShots--;
        m_Pool[i] = m_Pool[--m_PoolCount];
        m_Pool[m_PoolCount] = default;
    }

    private struct Channel
    {
        public bool used;
        public float volume;
        public float pitch;
        public bool mute;
        public bool paused;
        public int serial;
        public int oneShots;
        public Voice main;
    }
}
