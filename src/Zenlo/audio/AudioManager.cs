using Zenlo.Engine;

namespace Zenlo;

/// <summary>
/// The single player of the module's sounds: a looping background channel with cross-fades, a channel of
/// overlapping one-shot effects, and numbered slots for effects that are tracked, looped or stopped one by one.
/// Sounds are named by asset and loaded through <see cref="Assets"/>. Add it to a scene object once; scripts reach
/// it with <see cref="GetInstance"/>.
/// </summary>
[Zenlo.Lua.LuaExport]
public sealed partial class AudioManager : Behaviour, IUIClickSound
{
    /// <summary>Extra factor for the effects <c>Play</c> starts.</summary>
    public static float soundVolumeFactor = 0.6f;
    /// <summary>Keeps the global output at 0 even when unmuted.</summary>
    public static bool forceMute;

    private static AudioManager? m_instance;

    private bool m_enableMusic = true;
    private bool m_enableSound = true;
    private bool m_isPaused;
    private float m_musicVolume = 1f;
    private float m_soundVolume = 1f;
    private float m_bgVolume = 1f;
    private AudioSource? m_bgAS;
    private AudioSource? m_effectAS;
    private readonly List<AudioSource> m_slotAS = new();
    private Coroutine? m_CrossFade;

    public AudioManager() => frameCalls = FrameCalls.None;

    /// <summary>The live instance, or null.</summary>
    public static AudioManager? GetInstance() => IsAlive(m_instance) ? m_instance : null;

    protected override void Awake()
    {
        AudioListener.volume = forceMute ? 0f : 1f;
        m_effectAS = NewSource(false);
        m_bgAS = NewSource(true);
        if (gameObject.GetComponent<AudioListener>() is null) gameObject.AddComponent<AudioListener>();
        m_instance = this;
        // UI listeners play their click sounds through the live manager.
        UIClickSound.player = this;
    }

    protected override void OnDestroy()
    {
        if (ReferenceEquals(m_instance, this)) m_instance = null;
        if (ReferenceEquals(UIClickSound.player, this)) UIClickSound.player = null;
    }

    /// <summary>The music switch: off mutes the background channel.</summary>
    public bool Music
    {
        get => m_enableMusic;
        set
        {
            m_enableMusic = value;
            if (IsAlive(m_bgAS)) m_bgAS!.mute = !value;
        }
    }

    /// <summary>The music volume; the background channel plays at the last <c>PlayBackground</c> volume times this.</summary>
    public float MusicVolume
    {
        get => m_musicVolume;
        set
        {
            m_musicVolume = value;
            if (IsAlive(m_bgAS)) m_bgAS!.volume = m_bgVolume * value;
        }
    }

    /// <summary>The effects switch, read when an effect starts.</summary>
    public bool Sound { get => m_enableSound; set => m_enableSound = value; }

    /// <summary>The effects volume, read when an effect starts.</summary>
    public float SoundVolume { get => m_soundVolume; set => m_soundVolume = value; }

    /// <summary>Whether the global output is silent; clearing it restores full output unless <see cref="forceMute"/> holds it at 0.</summary>
    public bool Mute
    {
        get => AudioListener.volume == 0f;
        set => AudioListener.volume = value || forceMute ? 0f : 1f;
    }

    /// <summary>Mutes every active audio source on <paramref name="obj"/> and its active descendants.</summary>
    public void MuteSound(GameObject obj)
    {
        if (!IsAlive(obj)) return;
        foreach (AudioSource source in obj.GetComponentsInChildren<AudioSource>(false))
            if (source.isActiveAndEnabled) source.mute = true;
    }

    /// <summary>−1 when the slot does not exist, 0 when it is free, else the length in seconds of its clip.</summary>
    public float GetSlotAudioLength(int slot)
    {
        if (slot < 0 || slot >= m_slotAS.Count) return -1f;
        AudioSource source = m_slotAS[slot];
        return IsAlive(source) && source.clip is { } clip && IsAlive(clip) ? clip.length : 0f;
    }

    private AudioSource NewSource(bool loop)
    {
        AudioSource source = gameObject.AddComponent<AudioSource>();
        source.playOnAwake = false;
        source.loop = loop;
        return source;
    }

    /// <summary>The lowest-numbered free slot; a new one when every slot is busy.</summary>
    private AudioSource FreeSlot()
    {
        foreach (AudioSource slot in m_slotAS)
            if (IsAlive(slot) && slot.clip is null) return slot;
        AudioSource added = NewSource(false);
        m_slotAS.Add(added);
        return added;
    }
}
