/*
 * Places tweens and callbacks on one timeline and drives them from a single play head. The
 * building methods store items with absolute start and end times and lengthen m_Duration, and they
 * must all run before playback starts. Once playing, the inherited Advance calls ApplyAt, which
 * turns loop position into timeline time and has Render carry the children from m_PrevTime to the
 * new time. Between loops OnLoopBoundary puts children and m_PrevTime where the next loop begins.
 * Killing, rewinding and recycling are passed on to the children, which ignore the public controls
 * while nested.
 */
namespace Zenlo.Engine.Tweening;

/// <summary>
/// A timeline of tweens and callbacks that plays as one tween. Build it in the frame it was created; the tweens
/// added to it are played by it alone and die with it.
/// </summary>
public sealed class Sequence : Tween
{
    /// <summary>
    /// One slot on the timeline, in seconds from its start. A null tween marks a callback, whose
    /// start and end are equal.
    /// </summary>
    private struct Item
    {
        public float start;
        public float end;
        public Tween? tween;
        public Action? callback;
    }

    private readonly List<Item> m_Items = new();
    private float m_LastInsertAt;
    private float m_PrevTime;
    /// <summary>
    /// True until the first render of a pass, so that a callback placed exactly at its starting
    /// time still fires.
    /// </summary>
    private bool m_IncludeStart = true;

    /// <summary>Adds <paramref name="tween"/> after everything added so far.</summary>
    public Sequence Append(Tween tween) => Insert(m_Duration, tween);

    /// <summary>Adds <paramref name="tween"/> at the start of the last tween or callback added.</summary>
    public Sequence Join(Tween tween) => Insert(m_LastInsertAt, tween);

    /// <summary>Adds <paramref name="tween"/> at the start, moving everything else later.</summary>
    public Sequence Prepend(Tween tween)
    {
        Adopt(tween);
        float length = tween.SlotLength;
        Shift(length);
        m_Items.Insert(0, new Item { start = 0f, end = length, tween = tween });
        m_LastInsertAt = 0f;
        return this;
    }

    /// <summary>Adds <paramref name="tween"/> at <paramref name="atPosition"/> seconds.</summary>
    public Sequence Insert(float atPosition, Tween tween)
    {
        Adopt(tween);
        if (atPosition < 0f) atPosition = 0f;
        // The slot covers delay and all loops: appended at 2 s, a tween with delay 0.5, duration 1
        // and 2 loops ends at 4.5, and a following Join starts at 2.
        float end = atPosition + tween.SlotLength;
        m_Items.Add(new Item { start = atPosition, end = end, tween = tween });
        if (end > m_Duration) m_Duration = end;
        m_LastInsertAt = atPosition;
        return this;
    }

    public Sequence AppendCallback(Action callback) => InsertCallback(m_Duration, callback);

    public Sequence PrependCallback(Action callback)
    {
        ArgumentNullException.ThrowIfNull(callback);
        EnsureBuildable();
        // A callback takes no time, so nothing is shifted, and m_LastInsertAt stays as it was.
        m_Items.Insert(0, new Item { start = 0f, end = 0f, callback = callback });
        return this;
    }

    public Sequence InsertCallback(float atPosition, Action callback)
    {
        ArgumentNullException.ThrowIfNull(callback);
        EnsureBuildable();
        if (atPosition < 0f) atPosition = 0f;
        m_Items.Add(new Item { start = atPosition, end = atPosition, callback = callback });
        if (atPosition > m_Duration) m_Duration = atPosition;
        m_LastInsertAt = atPosition;
        return this;
    }

    /// <summary>Adds an empty stretch of <paramref name="interval"/> seconds at the end.</summary>
    public Sequence AppendInterval(float interval)
    {
        EnsureBuildable();
        // A gap is only extra duration without an item; the next Append lands after it because it
        // inserts at m_Duration.
        if (interval > 0f) m_Duration += interval;
        return this;
    }

    /// <summary>Adds an empty stretch of <paramref name="interval"/> seconds at the start.</summary>
    public Sequence PrependInterval(float interval)
    {
        EnsureBuildable();
        if (interval > 0f) Shift(interval);
        return this;
    }

    /// <summary>Number of tweens and callbacks placed on the timeline.</summary>
    public int ItemCount => m_Items.Count;

    private void Shift(float by)
    {
        for (int i = 0; i < m_Items.Count; i++)
        {
            Item item = m_Items[i];
            item.start += by;
            item.end += by;
            // Item is a struct, so the changed copy has to be written back.
            m_Items[i] = item;
        }
        m_Duration += by;
    }

    private void EnsureBuildable()
    {
        if (!m_Active) throw new InvalidOperationException("The sequence was killed; build a new one.");
        if (m_StartupDone) throw new InvalidOperationException("The sequence has started playing; add tweens in the frame it was created.");
    }

    private void Adopt(Tween tween)
    {
        ArgumentNullException.ThrowIfNull(tween);
        EnsureBuildable();
        if (!tween.m_Active) throw new ArgumentException("The tween was killed; only live tweens can be added to a sequence.", nameof(tween));
        if (tween.m_Parent is not null) throw new ArgumentException("The tween already belongs to a sequence.", nameof(tween));
        if (ReferenceEquals(tween, this)) throw new ArgumentException("A sequence cannot contain itself.", nameof(tween));
        // An endless child would have no end to place on the timeline.
        if (tween.m_Loops < 0)
        {
            Log.Warning("A tween with endless loops was added to a sequence; it plays one loop there.");
            tween.m_Loops = 1;
        }
        // A tween that has already run goes back to its start, since its slot is played from local
        // time 0.
        if (tween.m_StartupDone) tween.RewindSilently();
        // Having a parent makes the tween's own controls return false; from here only this
        // sequence moves or kills it.
        tween.m_Parent = this;
        tween.m_Playing = false;
        tween.m_IsSpeedBased = false;
        TweenManager.Current.NoteNested();
    }

    /// <summary>
    /// Children are not started here. Each reads its start values when the play head first reaches
    /// it, so it can continue from what earlier tweens left behind.
    /// </summary>
    internal override bool Startup()
    {
        m_PrevTime = 0f;
        m_IncludeStart = true;
        return true;
    }

    internal override void ApplyAt(int loop, float position, bool callbacks)
    {
        float d = m_Duration;
        // Odd yoyo loops run the timeline backwards: with d = 3, position 1 of loop 1 shows time
        // 2.
        float t = m_LoopType == LoopType.Yoyo && (loop & 1) == 1 ? d - position : position;
        // The ease bends the timeline's time, on top of each child's own ease.
        if (m_Ease != Ease.Linear && d > 0f) t = EaseFunctions.Evaluate(m_Ease, t, d, m_Overshoot, m_Period) * d;
        bool includeStart = m_IncludeStart;
        m_IncludeStart = false;
        Render(m_PrevTime, t, callbacks, includeStart);
        m_PrevTime = t;
    }

    internal override void OnLoopBoundary(bool forward)
    {
        // A yoyo loop starts where the last one ended, so nothing has to jump.
        if (m_LoopType == LoopType.Yoyo) return;
        if (forward)
        {
            RewindChildren();
            m_PrevTime = 0f;
            m_IncludeStart = true;
        }
        else
        {
            for (int i = 0; i < m_Items.Count; i++)
            {
                Item item = m_Items[i];
                // Going backwards, the previous loop is entered at its end, so each child is
                // silently put at the end of its slot.
                item.tween?.GotoInSequence(item.end - item.start, false);
            }
            m_PrevTime = m_Duration;
        }
    }

    /// <summary>Moves every item from timeline time <paramref name="from"/> to <paramref name="to"/>.</summary>
    private void Render(float from, float to, bool callbacks, bool includeStart)
    {
        if (to >= from)
        {
            // A callback may kill the sequence, hence m_Active is checked before each item.
            for (int i = 0; i < m_Items.Count && m_Active; i++)
            {
                Item item = m_Items[i];
                if (item.tween is null)
                {
                    // The start of the range is excluded and its end included, so a callback at 1
                    // s fires on the step 0.9 to 1.0 and not again on 1.0 to 1.1.
                    bool crossed = (item.start > from || (includeStart && item.start == from)) && item.start <= to;
                    if (callbacks && crossed) Fire(item.callback);
                    continue;
                }
                if (to < item.start) continue;
                // A child whose slot has passed is skipped only once complete; otherwise it still
                // gets its final position.
                if (from > item.end && item.tween.m_Complete) continue;
                item.tween.GotoInSequence(to - item.start, callbacks);
            }
            return;
        }
        // Later items are undone first, so where several animate the same value, the earliest
        // one's start value remains.
        for (int i = m_Items.Count - 1; i >= 0 && m_Active; i--)
        {
            Item item = m_Items[i];
            if (item.tween is null)
            {
                if (callbacks && item.start < from && item.start >= to) Fire(item.callback);
                continue;
            }
            if (from < item.start) continue;
            item.tween.GotoInSequence(to - item.start, callbacks);
        }
    }

    private void RewindChildren()
    {
        for (int i = m_Items.Count - 1; i >= 0; i--) m_Items[i].tween?.RewindSilently();
    }

    internal override void RewindSilently()
    {
        RewindChildren();
        m_Complete = false;
        m_Loop = 0;
        m_Position = 0f;
        m_StartFired = false;
        m_PrevTime = 0f;
        m_IncludeStart = true;
    }

    internal override void KillNow()
    {
        // The base call clears m_Active first, which stops a running Render loop. Children then
        // need KillNow, because Kill ignores nested tweens.
        base.KillNow();
        for (int i = 0; i < m_Items.Count; i++)
        {
            Tween? child = m_Items[i].tween;
            if (child is not null && child.m_Active) child.KillNow();
        }
    }

    /// <summary>
    /// Has to run before Reset, which empties the list the children are found through.
    /// </summary>
    internal override void RecycleNested()
    {
        for (int i = 0; i < m_Items.Count; i++)
        {
            Tween? child = m_Items[i].tween;
            if (child is not null && child.m_Recyclable) child.Recycle();
        }
    }

    internal override void ReturnToPool() => TweenPool<Sequence>.Release(this);

    internal override void Reset()
    {
        base.Reset();
        m_Items.Clear();
        m_LastInsertAt = 0f;
        m_PrevTime = 0f;
        m_IncludeStart = true;
        m_Ease = Ease.Linear;
    }
}
