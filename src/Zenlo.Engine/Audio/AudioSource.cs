namespace Zenlo.Engine;

/// <summary>
/// Plays clips into the world's mixer: one clip at a time with <see cref="Play"/> (looping or not) and any
/// number of overlapping <see cref="PlayOneShot(AudioClip, float)"/>s; volume, pitch, mute, pause and stop act
/// on both. Positions and the end of a clip come from the mixer, so they follow the sound actually mixed.
/// Out-of-range settings are made safe rather than refused: volume is kept in 0…1 (NaN is 0), pitch in 0…3
/// (NaN is 1; the engine does not play backwards).
/// </summary>
public sealed class AudioSource : Behaviour
{
    public const float MaxPitch = 3f;

    [SerializeField] private AudioClip? m_Clip;
    [SerializeField] private float m_Volume = 1f;
    [SerializeField] private float m_Pitch = 1f;
    [SerializeField] private bool m_Loop;
    [SerializeField] private bool m_Mute;
    [SerializeField] private bool m_PlayOnAwake = true;

    private AudioSystem? m_System;
    private int m_Channel = -1;
    private bool m_MainPlaying;
    private bool m_Paused;
    private int m_PlaySerial;
    private int m_OneShotSerial;
    private int m_StartFrame;
    private bool m_OneShotsStopped;

    public AudioSource() => frameCalls = FrameCalls.None;

    /// <summary>The clip <see cref="Play"/> plays; changing it stops the source (one-shots too).</summary>
    public AudioClip? clip
    {
        get { EnsureAlive(); return m_Clip; }
        set
        {
            EnsureAlive();
            if (ReferenceEquals(m_Clip, value)) return;
            if (m_MainPlaying || m_Paused) Stop();
            m_Clip = value;
        }
    }

    public float volume
    {
        get { EnsureAlive(); return m_Volume; }
        set
        {
            EnsureAlive();
            m_Volume = float.IsNaN(value) ? 0f : Math.Clamp(value, 0f, 1f);
            if (m_Channel >= 0) Post(MixerCommandKind.Volume, value: m_Volume);
        }
    }

    public float pitch
    {
        get { EnsureAlive(); return m_Pitch; }
        set
        {
            EnsureAlive();
            m_Pitch = float.IsNaN(value) ? 1f : Math.Clamp(value, 0f, MaxPitch);
            if (m_Channel >= 0) Post(MixerCommandKind.Pitch, value: m_Pitch);
        }
    }

    public bool loop
    {
        get { EnsureAlive(); return m_Loop; }
        set
        {
            EnsureAlive();
            m_Loop = value;
            if (m_Channel >= 0) Post(MixerCommandKind.Loop, flag: value);
        }
    }

    /// <summary>A muted source goes on playing silently.</summary>
    public bool mute
    {
        get { EnsureAlive(); return m_Mute; }
        set
        {
            EnsureAlive();
            m_Mute = value;
            if (m_Channel >= 0) Post(MixerCommandKind.Mute, flag: value);
        }
    }

    /// <summary>Plays the clip whenever the source becomes enabled and active.</summary>
    public bool playOnAwake { get { EnsureAlive(); return m_PlayOnAwake; } set { EnsureAlive(); m_PlayOnAwake = value; } }

    /// <summary>True while the clip or a one-shot sounds (not while paused).</summary>
    public bool isPlaying
    {
        get
        {
            EnsureAlive();
            if (m_Paused || m_Channel < 0) return false;
            return MainSounding() || (!m_OneShotsStopped && Mixer.OneShotsSounding(m_Channel, m_OneShotSerial));
        }
    }

    /// <summary>Position in the clip in seconds; setting it jumps there (or sets where the next play starts).</summary>
    public float time
    {
        get
        {
            int frames = timeSamples;
            int rate = m_Clip is { } c && IsAlive(c) ? c.frequency : 0;
            return rate > 0 ? (float)frames / rate : 0f;
        }
        set
        {
            EnsureAlive();
            int rate = m_Clip is { } c && IsAlive(c) ? c.frequency : 0;
            if (rate == 0 || !float.IsFinite(value)) return;
            timeSamples = (int)Math.Clamp(value * (double)rate, 0, int.MaxValue);
        }
    }

    /// <summary>Position in the clip in sample frames.</summary>
    public int timeSamples
    {
        get
        {
            EnsureAlive();
            if (!MainSounding()) return m_StartFrame;
            return Mixer.PositionOf(m_Channel, m_PlaySerial) is { } p ? (int)p : m_StartFrame;
        }
        set
        {
            EnsureAlive();
            int frames = m_Clip is { } c && IsAlive(c) ? c.samples : 0;
            int at = frames == 0 ? 0 : Math.Clamp(value, 0, frames - 1);
            m_StartFrame = at;
            if (!MainSounding()) return;
            // A new play number: until the mixer took the jump, reads report the new place, not the old one.
            m_PlaySerial = Audio.NextSerial();
            Mixer.Post(new MixerCommand { kind = MixerCommandKind.Seek, channel = m_Channel, serial = m_PlaySerial, frame = at });
        }
    }

    /// <summary>Plays the clip from the start (restarting it when it plays), or continues what was paused.</summary>
    public void Play()
    {
        EnsureAlive();
        if (!CanPlay("Play")) return;
        if (m_Paused)
        {
            // Continues what was paused (the clip and the one-shots); nothing starts anew.
            m_Paused = false;
            Post(MixerCommandKind.Resume);
            return;
        }
        if (m_Clip is null) return;
        if (!IsAlive(m_Clip))
        {
            Log.Warning($"AudioSource on '{gameObject.name}': its clip was destroyed; nothing plays.");
            return;
        }
        if (m_Clip.Pcm() is not { } pcm) return;
        m_PlaySerial = Audio.NextSerial();
        m_MainPlaying = true;
        Mixer.Post(new MixerCommand
        {
            kind = MixerCommandKind.Play, channel = m_Channel, serial = m_PlaySerial, data = pcm, flag = m_Loop,
            frame = Math.Min(m_StartFrame, pcm.Frames - 1),
        });
        m_StartFrame = 0;
    }

    /// <summary>Plays <paramref name="clip"/> once over whatever the source plays, at the source's volume × <paramref name="volumeScale"/>.</summary>
    public void PlayOneShot(AudioClip clip, float volumeScale = 1f)
    {
        EnsureAlive();
        if (clip is null)
        {
            Log.Warning("PlayOneShot was given no clip; nothing plays.");
            return;
        }
        if (!IsAlive(clip))
        {
            Log.Warning($"AudioSource on '{gameObject.name}': PlayOneShot was given a destroyed clip; nothing plays.");
            return;
        }
        if (!CanPlay("PlayOneShot") || clip.Pcm() is not { } pcm) return;
        float scale = float.IsNaN(volumeScale) ? 0f : Math.Clamp(volumeScale, 0f, 1f);
        m_OneShotSerial = Audio.NextSerial();
        m_OneShotsStopped = false;
        Mixer.Post(new MixerCommand { kind = MixerCommandKind.OneShot, channel = m_Channel, serial = m_OneShotSerial, data = pcm, value = scale });
    }

    /// <summary>Holds the clip and the one-shots where they are; <see cref="UnPause"/> or <see cref="Play"/> continues.</summary>
    public void Pause()
    {
        EnsureAlive();
        if (m_Channel < 0 || m_Paused || !isPlaying) return;
        m_Paused = true;
        Post(MixerCommandKind.Pause);
    }

    public void UnPause()
    {
        EnsureAlive();
        if (!m_Paused) return;
        m_Paused = false;
        Post(MixerCommandKind.Resume);
    }

    /// <summary>Stops the clip and every one-shot; the next play starts from the beginning.</summary>
    public void Stop()
    {
        EnsureAlive();
        m_StartFrame = 0;
        m_Paused = false;
        m_MainPlaying = false;
        m_OneShotsStopped = true;
        if (m_Channel >= 0) Post(MixerCommandKind.Stop);
    }

    protected override void OnEnable()
    {
        if (m_PlayOnAwake && m_Clip is not null) Play();
    }

    protected override void OnDisable()
    {
        if (m_Channel >= 0) Stop();
    }

    private protected override void OnObjectDestroyed()
    {
        base.OnObjectDestroyed();
        if (m_Channel < 0 || m_System is null) return;
        m_System.ReleaseChannel(m_Channel);
        m_Channel = -1;
    }

    private AudioSystem Audio => m_System ??= AudioSystem.For(World.Current);
    private AudioMixer Mixer => Audio.Mixer;

    private bool MainSounding() => m_MainPlaying && m_Channel >= 0 && !Mixer.HasEnded(m_Channel, m_PlaySerial);

    private bool CanPlay(string what)
    {
        if (!isActiveAndEnabled)
        {
            Log.Warning($"{what} on the AudioSource of '{gameObject.name}', which is disabled or inactive: nothing plays. Enable it first.");
            return false;
        }
        if (m_Channel >= 0) return true;
        m_Channel = Audio.AcquireChannel();
        if (m_Channel < 0) return false;
        Post(MixerCommandKind.Volume, value: m_Volume);
        Post(MixerCommandKind.Pitch, value: m_Pitch);
        Post(MixerCommandKind.Mute, flag: m_Mute);
        return true;
    }

    private void Post(MixerCommandKind kind, float value = 0f, bool flag = false, int frame = 0)
        => Mixer.Post(new MixerCommand { kind = kind, channel = m_Channel, value = value, flag = flag, frame = frame });
}
