using System.Collections;
using Zenlo.Engine;

namespace Zenlo;

public sealed partial class AudioManager
{
    /// <summary>When sound is on: a one-shot of <paramref name="name"/> on the effect channel at SoundVolume × volume × <see cref="soundVolumeFactor"/>.</summary>
    public void Play(string name, float volume)
    {
        if (!m_enableSound) return;
        DoPlay(name, m_effectAS, true, m_soundVolume * volume * soundVolumeFactor, 0f);
    }

    /// <summary><see cref="Play(string, float)"/> of a random variant of <paramref name="name"/>.</summary>
    public void Play(string name, int count, float volume) => Play(RandomAudioClip(name, count), volume);

    /// <summary>A one-shot of a random variant on <paramref name="source"/>; plays even when sound is off.</summary>
    public void Play(string name, int count, AudioSource source, float volume)
        => DoPlay(RandomAudioClip(name, count), source, true, m_soundVolume * volume * soundVolumeFactor, 0f);

    /// <summary>When sound is on: plays <paramref name="name"/> as the clip of the first free slot and returns that slot's source; null when sound is off.</summary>
    public AudioSource? PlayInSlot(string name, bool isLoop, float volume)
    {
        if (!m_enableSound) return null;
        AudioSource slot = FreeSlot();
        slot.loop = isLoop;
        DoPlay(name, slot, false, m_soundVolume * volume, 0f);
        return slot;
    }

    /// <summary>When sound is on: plays <paramref name="name"/> once in a free slot, holding the slot for the clip's length.</summary>
    public void PlayOneShot(string name, float volume)
    {
        if (!m_enableSound) return;
        StartCoroutine(DoOncePlay(name, FreeSlot(), m_soundVolume * volume));
    }

    /// <summary>Plays <paramref name="name"/> on the background channel at MusicVolume × volume, cross-fading when <paramref name="fadeLength"/> &gt; 0.</summary>
    public void PlayBackground(string name, float volume, float fadeLength)
    {
        m_bgVolume = volume;
        DoPlay(name, m_bgAS, false, m_musicVolume * volume, fadeLength);
    }

    /// <summary>Sets the background volume to MusicVolume × <paramref name="volume"/>, keeping the volume asked for by PlayBackground.</summary>
    public void ModifyBackgroundVolume(float volume)
    {
        if (IsAlive(m_bgAS)) m_bgAS!.volume = m_musicVolume * volume;
    }

    /// <summary>Sets the background volume back to MusicVolume × the volume asked for by PlayBackground.</summary>
    public void RestoreBackgroundVolume()
    {
        if (IsAlive(m_bgAS)) m_bgAS!.volume = m_musicVolume * m_bgVolume;
    }

    private void DoPlay(string? name, AudioSource? source, bool isOneShot, float volume, float fadeLength)
    {
        AudioClip? clip = string.IsNullOrEmpty(name) ? null : Assets.LoadAsset<AudioClip>(name);
        if (clip is null || !IsAlive(source)) return;
        if (isOneShot)
        {
            source!.PlayOneShot(clip, volume);
            return;
        }
        if (fadeLength > 0f)
        {
            // The music asked for is already on.
            if (source!.clip is { } current && IsAlive(current) && current.name == clip.name) return;
            StartCrossFade(new CrossFadeSoundParam(source, clip, volume, fadeLength));
            return;
        }
        source!.volume = volume;
        source.clip = clip;
        if (!m_isPaused) source.Play();
    }

    private IEnumerator DoOncePlay(string name, AudioSource source, float volume)
    {
        AudioClip? clip = string.IsNullOrEmpty(name) ? null : Assets.LoadAsset<AudioClip>(name);
        if (clip is null || !IsAlive(source)) yield break;
        source.clip = clip;
        source.PlayOneShot(clip, volume);
        yield return new WaitForSeconds(clip.length);
        if (!IsAlive(source)) yield break;
        source.Stop();
        source.clip = null;
    }

    /// <summary><paramref name="name"/> itself when <paramref name="count"/> &lt; 2; else its last character replaced by a number drawn from 1 to count.</summary>
    internal static string RandomAudioClip(string name, int count)
    {
        if (count < 2 || string.IsNullOrEmpty(name)) return name;
        int n = RandomSource.Current.Next(1, count + 1);
        return string.Format(System.Globalization.CultureInfo.InvariantCulture, "{0}{1}", name[..^1], n);
    }
}
