/*
 * Steps an index through a sprite list and shows the current sprite on the Image of the same
 * object. Init supplies the list; Play and PlayReverse choose the direction and go through the
 * isPlaying setter, which refuses an empty list and captures the timing. Update then moves the
 * index by one whenever enough time has gathered, and either wraps or ends the run at the list's
 * end.
 */
using Zenlo.Engine;
using Zenlo.Engine.UI;

namespace Zenlo;

/// <summary>Plays a list of sprites on the image of its object at <see cref="frameRate"/> frames per second, forwards or backwards.</summary>
[Zenlo.Lua.LuaExport]
public class SpriteAnimation : Behaviour
{
    public int frameRate = 15;
    public bool isLoop;
    public bool isSnap;
    [NonSerialized] private bool m_isPlaying;
    [NonSerialized] private bool m_isFoward = true;
    [NonSerialized] private int m_curIndex;
    [NonSerialized] private int m_frameCount;
    [NonSerialized] private float m_delta;
    [NonSerialized] private float m_interval;
    [NonSerialized] private Image? m_Image;
    [SerializeField] private List<Sprite> m_spriteCntr = new();

    /// <summary>Playing succeeds only with a non-empty sprite list.</summary>
    public bool isPlaying
    {
        get => m_isPlaying;
        set
        {
            if (value && m_spriteCntr.Count > 0)
            {
                // Count and interval are captured here, so a new frameRate takes effect only when
                // isPlaying is next set to true. A rate of 15 gives about 0.067 s; zero or less
                // counts as 1 and gives one second.
                m_frameCount = m_spriteCntr.Count;
                m_interval = 1f / Math.Max(1, frameRate);
                m_isPlaying = true;
            }
            else m_isPlaying = false;
        }
    }

    public int currentIndex => m_curIndex;

    public void Init(List<Sprite>? sprites)
    {
        // The copy keeps later changes to the caller's list out of a running animation; null
        // becomes an empty list, which cannot be played.
        m_spriteCntr = sprites is null ? new List<Sprite>() : new List<Sprite>(sprites);
        m_Image = GetComponent<Image>();
        m_curIndex = 0;
    }

    public void Play() => Start(true);
    public void PlayReverse() => Start(false);
    public void Pause() => m_isPlaying = false;

    public void Resume()
    {
        if (!m_isPlaying) isPlaying = true;
    }

    public void Stop()
    {
        m_curIndex = 0;
        SetSprite(0);
        m_isPlaying = false;
    }

    private void Start(bool forward)
    {
        m_isFoward = forward;
        isPlaying = true;
        if (!m_isPlaying) return;
        // A non-looping run leaves the index one step outside; start again from the end it ran off.
        if (m_curIndex < 0 || m_curIndex >= m_frameCount) m_curIndex = forward ? 0 : m_frameCount - 1;
        SetSprite(m_curIndex);
    }

    public void SetSprite(int index)
    {
        if (index < 0 || index >= m_spriteCntr.Count) return;
        m_Image ??= GetComponent<Image>();
        if (m_Image is not { IsDestroyed: false } image) return;
        image.sprite = m_spriteCntr[index];
        if (isSnap) image.SetNativeSize();
    }

    protected override void Update()
    {
        if (!m_isPlaying) return;
        m_delta += Time.deltaTime;
        if (m_delta <= m_interval) return;
        // The surplus time is dropped, so a long frame advances one sprite and never skips any.
        m_delta = 0f;
        m_curIndex += m_isFoward ? 1 : -1;
        if (m_curIndex < 0 || m_curIndex >= m_frameCount)
        {
            if (!isLoop)
            {
                m_isPlaying = false;
                return;
            }
            // With 4 sprites, a step back from 0 gives -1 and wraps to 3; a step on from 3 gives 4
            // and wraps to 0.
            m_curIndex = m_curIndex < 0 ? m_frameCount - 1 : 0;
        }
        SetSprite(m_curIndex);
    }
}
