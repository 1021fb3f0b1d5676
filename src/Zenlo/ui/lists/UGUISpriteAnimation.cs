/*
 * Steps a frame index through a sprite list and shows each frame on the Image found in Awake.
 * Play, PlayReverse, Pause and Resume only set flags, which Update reads before it advances the
 * index. Stop and Rewind go back to frame 0 and show it at once, and Rewind then plays forwards.
 */
using Zenlo.Engine;
using Zenlo.Engine.UI;

namespace Zenlo;

/// <summary>Plays <see cref="SpriteFrames"/> on the image of its object at <see cref="FPS"/>, resizing it to each sprite.</summary>
[Zenlo.Lua.LuaExport]
public class UGUISpriteAnimation : Behaviour
{
    [NonSerialized] public Image? ImageSource;
    [NonSerialized] private int mCurFrame;
    [NonSerialized] private float mDelta;
    public float FPS = 60f;
    public List<Sprite> SpriteFrames = new();
    [NonSerialized] public bool IsPlaying;
    [NonSerialized] public bool Foward = true;
    public bool AutoPlay;
    public bool Loop;

    public int FrameCount => SpriteFrames.Count;
    public int CurrentFrame => mCurFrame;

    protected override void Awake() => ImageSource = GetComponent<Image>();

    protected override void Start()
    {
        if (AutoPlay) Play();
    }

    public void SetSprite(int index)
    {
        // An index out of range, or a missing or destroyed image, leaves the picture as it is;
        // this lets Stop and Rewind ask for frame 0 of an empty list.
        if (index < 0 || index >= SpriteFrames.Count || ImageSource is not { IsDestroyed: false } image) return;
        image.sprite = SpriteFrames[index];
        image.SetNativeSize();
    }

    public void Play() { IsPlaying = true; Foward = true; }
    public void PlayReverse() { IsPlaying = true; Foward = false; }
    public void Pause() => IsPlaying = false;
    public void Resume() { if (!IsPlaying) IsPlaying = true; }

    public void Stop()
    {
        mCurFrame = 0;
        SetSprite(0);
        IsPlaying = false;
    }

    public void Rewind()
    {
        mCurFrame = 0;
        SetSprite(0);
        Play();
    }

    protected override void Update()
    {
        if (!IsPlaying || FrameCount == 0) return;
        mDelta += Time.deltaTime;
        // At 60 FPS a step needs more than about 0.0167 s; the surplus is dropped, so one Update
        // moves at most one frame.
        if (mDelta <= 1f / FPS) return;
        mCurFrame += Foward ? 1 : -1;
        mDelta = 0f;
        if (mCurFrame >= FrameCount)
        {
            if (Loop) mCurFrame = 0;
            else { mCurFrame = FrameCount - 1; IsPlaying = false; return; }
        }
        else if (mCurFrame < 0)
        {
            if (Loop) mCurFrame = FrameCount - 1;
            else { mCurFrame = 0; IsPlaying = false; return; }
        }
        SetSprite(mCurFrame);
    }
}
