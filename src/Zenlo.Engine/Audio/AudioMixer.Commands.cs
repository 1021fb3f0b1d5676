namespace Zenlo.Engine;

public sealed partial class AudioMixer
{
    /// <summary>
    /// Set when <see cref="Render"/> runs on the posting thread (frame-driven output): a full ring is then drained
    /// on the spot instead of waited on.
    /// </summary>
    internal bool RendersOnPostingThread { get; set; } = true;

    private bool m_WarnedFull;

    /// <summary>Main thread: hands a command to the mixer.</summary>
    internal void Post(in MixerCommand command)
    {
        if (m_Commands.TryWrite(command)) return;
        if (RendersOnPostingThread)
        {
            ApplyCommands();
            m_Commands.TryWrite(command);
            return;
        }
        // The mixing thread drains the ring every block; a full ring means thousands of commands in one frame.
        var spin = new SpinWait();
        long deadline = Environment.TickCount64 + 200;
        while (!m_Commands.TryWrite(command))
        {
            if (Environment.TickCount64 > deadline)
            {
                if (!m_WarnedFull) Log.Warning("The audio mixer is not taking commands (its output stopped?); sound commands are being dropped.");
                m_WarnedFull = true;
                return;
            }
            spin.SpinOnce();
        }
    }

    /// <summary>Main thread: the main voice's position in frames while <paramref name="serial"/> is the channel's play, else null.</summary>
    internal double? PositionOf(int channel, int serial)
    {
        if (Volatile.Read(ref m_StatusSerial[channel]) != serial) return null;
        return Volatile.Read(ref m_StatusPosition[channel]) / 4294967296.0;
    }

    /// <summary>Main thread: true once the play <paramref name="serial"/> of the channel reached its end.</summary>
    internal bool HasEnded(int channel, int serial) => Volatile.Read(ref m_StatusEnded[channel]) == serial;

    /// <summary>Main thread: whether one-shots sound on the channel (or one posted was not taken yet).</summary>
    internal bool OneShotsSounding(int channel, int lastPosted)
        => Volatile.Read(ref m_StatusOneShotSerial[channel]) != lastPosted || Volatile.Read(ref m_StatusOneShots[channel]) > 0;

    private void ApplyCommands()
    {
        while (m_Commands.TryRead(out MixerCommand c)) Apply(in c);
    }

    private void Apply(in MixerCommand c)
    {
        switch (c.kind)
        {
            case MixerCommandKind.MasterVolume: m_MasterTarget = c.value; return;
            case MixerCommandKind.MasterPause: m_MasterPaused = c.flag; return;
            case MixerCommandKind.StopData: StopData(c.data!); return;
        }
        ref Channel ch = ref m_Channels[c.channel];
        switch (c.kind)
        {
            case MixerCommandKind.Play:
                Claim(ref ch, c.channel);
                FadeOut(ref ch.main);
                ch.paused = false;
                ch.serial = c.serial;
                ch.main = NewVoice(c.data!, c.channel, c.flag, 1f, c.frame);
                break;
            case MixerCommandKind.OneShot:
                Claim(ref ch, c.channel);
                Volatile.Write(ref m_StatusOneShotSerial[c.channel], c.serial);
                if (m_PoolCount == MaxPooledVoices) break;
                m_Pool[m_PoolCount++] = NewVoice(c.data!, c.channel, false, c.value, 0);
                ch.oneShots++;
                break;
            case MixerCommandKind.Stop:
                FadeOut(ref ch.main);
                ch.main = default;
                ch.paused = false;
                FadeOneShots(c.channel, ref ch);
                break;
            case MixerCommandKind.Pause: ch.paused = true; break;
            case MixerCommandKind.Resume: ch.paused = false; break;
            case MixerCommandKind.Volume: Claim(ref ch, c.channel); ch.volume = c.value; break;
            case MixerCommandKind.Pitch: Claim(ref ch, c.channel); ch.pitch = c.value; break;
            case MixerCommandKind.Mute: Claim(ref ch, c.channel); ch.mute = c.flag; break;
            case MixerCommandKind.Loop: ch.main.loop = c.flag; break;
            case MixerCommandKind.Seek:
                ch.serial = c.serial;
                if (ch.main.data is null) Volatile.Write(ref m_StatusEnded[c.channel], c.serial);
                else if (ch.main.data is { } data)
                {
                    ch.main.position = (long)Math.Clamp(c.frame, 0, data.Frames - 1) << 32;
                    // A jump mid-waveform: come in from silence.
                    ch.main.gain = 0f;
                    ch.main.rampTarget = 0f;
                    ch.main.snapGain = false;
                }
                break;
            case MixerCommandKind.Release:
                FadeOut(ref ch.main);
                FadeOneShots(c.channel, ref ch);
                ch = default;
                m_StatusSerial[c.channel] = 0;
                m_StatusEnded[c.channel] = 0;
                m_StatusOneShots[c.channel] = 0;
                break;
        }
    }

    /// <summary>A channel's first command gives it its defaults (channel numbers are reused after a release).</summary>
    private void Claim(ref Channel ch, int index)
    {
        if (ch.used) return;
        ch = default;
        ch.used = true;
        ch.volume = 1f;
        ch.pitch = 1f;
        if (index >= m_ChannelHighWater) m_ChannelHighWater = index + 1;
    }

    private static Voice NewVoice(PcmBuffer data, int channel, bool loop, float scale, int startFrame)
    {
        int start = Math.Clamp(startFrame, 0, data.Frames - 1);
        return new Voice
        {
            data = data,
            channel = channel,
            loop = loop,
            scale = scale,
            baseStep = StepFor(data.Frequency),
            position = (long)start << 32,
            // From the start a clip comes in at full gain (keeping its attack); from inside it, from silence.
            snapGain = start == 0,
        };
    }

    /// <summary>Moves a sounding voice to the pool to ramp out, so stopping or replacing it does not click.</summary>
    private void FadeOut(ref Voice v)
    {
        if (v.data is null) return;
        if (m_PoolCount < MaxPooledVoices && v.gain > 0f)
        {
            Voice tail = v;
            tail.fadingOut = true;
            tail.snapGain = false;
            m_Pool[m_PoolCount++] = tail;
        }
        v = default;
    }

    private void FadeOneShots(int channel, ref Channel ch)
    {
        for (int i = 0; i < m_PoolCount; i++)
        {
            ref Voice v = ref m_Pool[i];
            if (v.channel != channel || v.fadingOut) continue;
            v.fadingOut = true;
            ch.oneShots--;
        }
    }

    private void StopData(PcmBuffer data)
    {
        for (int c = 0; c < m_ChannelHighWater; c++)
        {
            ref Channel ch = ref m_Channels[c];
            if (ch.main.data != data) continue;
            ch.main = default;
            Volatile.Write(ref m_StatusEnded[c], ch.serial);
        }
        for (int i = 0; i < m_PoolCount; i++)
        {
            if (m_Pool[i].data != data) continue;
            RemovePooled(i);
            i--;
        }
    }
}
