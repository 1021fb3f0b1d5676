using System.Collections;
using Zenlo.Engine;

namespace Zenlo;

public sealed partial class AudioManager
{
    public void PauseBackground()
    {
        if (IsAlive(m_bgAS)) m_bgAS!.Pause();
    }

    public void ResumeBackground()
    {
        if (IsAlive(m_bgAS)) m_bgAS!.Play();
    }

    /// <summary>Pauses the background and every slot; until <see cref="ResumeAll"/> new music waits too.</summary>
    public void PauseAll()
    {
        m_isPaused = true;
        PauseBackground();
        PauseAllSlot();
    }

    public void ResumeAll()
    {
        m_isPaused = false;
        ResumeBackground();
        ResumeAllSlot();
    }

    public void PauseAllSlot()
    {
        foreach (AudioSource slot in m_slotAS)
            if (IsAlive(slot)) slot.Pause();
    }

    /// <summary>Plays every slot that has a clip and is not playing.</summary>
    public void ResumeAllSlot()
    {
        foreach (AudioSource slot in m_slotAS)
            if (IsAlive(slot) && slot.clip is not null && !slot.isPlaying) slot.Play();
    }

    public void StopSoundEffect()
    {
        if (IsAlive(m_effectAS)) m_effectAS!.Stop();
    }

    /// <summary>Stops the slot and clears its clip, freeing it; slot numbers out of range do nothing.</summary>
    public void StopBySlot(int slot)
    {
        if (slot < 0 || slot >= m_slotAS.Count) return;
        AudioSource source = m_slotAS[slot];
        if (!IsAlive(source)) return;
        source.Stop();
        source.clip = null;
    }

    public void StopAllSlot()
    {
        for (int i = 0; i < m_slotAS.Count; i++) StopBySlot(i);
    }

    /// <summary>Stops the background and clears its clip (a running cross-fade stops too, so it cannot start its music afterwards).</summary>
    public void StopBackground()
    {
        StopCrossFade();
        if (!IsAlive(m_bgAS)) return;
        m_bgAS!.Stop();
        m_bgAS.clip = null;
    }

    /// <summary>With <paramref name="fadeLength"/> &gt; 0 the background fades to silence and is left without a clip; else <see cref="StopBackground()"/>.</summary>
    public void StopBackground(float fadeLength)
    {
        if (fadeLength > 0f && IsAlive(m_bgAS)) StartCrossFade(new CrossFadeSoundParam(m_bgAS!, null, 0f, fadeLength));
        else StopBackground();
    }

    /// <summary>Stops the background and every slot; the effect channel is left alone.</summary>
    public void StopAll()
    {
        StopBackground();
        StopAllSlot();
    }

    private void StartCrossFade(CrossFadeSoundParam param)
    {
        StopCrossFade();
        m_CrossFade = StartCoroutine(CrossFadeSound(param));
    }

    private void StopCrossFade()
    {
        if (m_CrossFade is null) return;
        StopCoroutine(m_CrossFade);
        m_CrossFade = null;
    }

    /// <summary>Fades the source out over half the length, switches its clip, and fades it in to the target over the other half, on scaled frame time.</summary>
    private IEnumerator CrossFadeSound(CrossFadeSoundParam param)
    {
        AudioSource source = param.source;
        float half = param.fadeLength * 0.5f;
        if (!IsAlive(source)) yield break;
        float start = source.volume;
        float remaining = half;
        while (remaining > 0f)
        {
            remaining -= Time.deltaTime;
            source.volume = start * remaining / half;
            yield return null;
            if (!IsAlive(source)) yield break;
        }
        source.volume = 0f;
        source.clip = param.clip;
        if (!m_isPaused && param.clip is not null) source.Play();
        float elapsed = 0f;
        while (elapsed < half)
        {
            elapsed += Time.deltaTime;
            source.volume = param.volume * elapsed / half;
            yield return null;
            if (!IsAlive(source)) yield break;
        }
        source.volume = param.volume;
        m_CrossFade = null;
    }
}
