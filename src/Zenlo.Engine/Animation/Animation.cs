/*
 * Plays clips by name on the objects below a transform, keeping for each clip a state with its own
 * time, weight and fade. The states are built from the serialized clips on first use; later calls
 * switch or edit them. OnEnable registers the player with the world's AnimationSystem, whose tick
 * leads into Pose. Pose first advances times, fades and events, then maps the clips to slots,
 * accumulates the weighted states and writes the blended values. Sample takes the same path with a
 * step of zero.
 */
namespace Zenlo.Engine;

/// <summary>
/// The legacy clip player: clips by name, each with an <see cref="AnimationState"/>; play one (stopping the others),
/// cross-fade, stop. Advances once per frame after Update.
/// </summary>
public sealed class Animation : Behaviour, IAnimationPlayer, IEnumerable<AnimationState>
{
    [SerializeField] private AnimationClip? m_Animation;
    [SerializeField] private AnimationClip?[] m_Animations = Array.Empty<AnimationClip?>();
    [SerializeField] private bool m_PlayAutomatically = true;
    [SerializeField] private WrapMode m_WrapMode;
    private readonly List<AnimationState> m_States = new();
    private PoseBindings? m_Bindings;
    private PoseBuffer? m_Pose;
    /// <summary>
    /// One float per binding slot, reused from pass to pass and replaced together with m_Pose.
    /// </summary>
    private float[] m_Values = Array.Empty<float>();
    private bool m_StatesBuilt;

    /// <summary>The default clip, which <see cref="Play()"/> and automatic play use.</summary>
    public AnimationClip? clip { get => m_Animation; set => m_Animation = value; }
    public bool playAutomatically { get => m_PlayAutomatically; set => m_PlayAutomatically = value; }
    /// <summary>The wrap mode of clips whose own mode is default.</summary>
    public WrapMode wrapMode { get => m_WrapMode; set => m_WrapMode = value; }
    public AnimatorUpdateMode updateMode { get; set; }

    public bool isPlaying { get { BuildStates(); return m_States.Exists(s => s.enabled); } }

    /// <summary>The state of the clip called <paramref name="name"/>; null when there is none.</summary>
    public AnimationState? this[string name] { get { BuildStates(); return m_States.Find(s => s.name == name); } }

    public int GetClipCount() { BuildStates(); return m_States.Count; }

    public AnimationClip? GetClip(string name) => this[name]?.clip;

    public void AddClip(AnimationClip clip, string newName)
    {
        ArgumentNullException.ThrowIfNull(clip);
        BuildStates();
        // A state of the same name is replaced, so its position and weight are lost and the new
        // one starts out disabled.
        m_States.RemoveAll(s => s.name == newName);
        m_States.Add(new AnimationState(clip, newName));
    }

    public void RemoveClip(string clipName)
    {
        BuildStates();
        m_States.RemoveAll(s => s.name == clipName);
    }

    public void RemoveClip(AnimationClip clip)
    {
        BuildStates();
        m_States.RemoveAll(s => s.clip == clip);
    }

    public bool IsPlaying(string name) => this[name]?.enabled ?? false;

    /// <summary>Plays the default clip.</summary>
    public bool Play() => m_Animation is not null && Play(StateOf(m_Animation).name);

    /// <summary>Plays a clip from its start, stopping every other; false when there is no clip of that name.</summary>
    public bool Play(string animation)
    {
        AnimationState? s = this[animation];
        if (s is null)
        {
            Log.Warning($"The animation state '{animation}' could not be played because it couldn't be found on '{gameObject.name}'.");
            return false;
        }
        // A FadeTarget of -1 means that no fade runs, so an unfinished cross-fade cannot go on
        // changing these weights.
        foreach (AnimationState o in m_States)
            if (o != s) { o.enabled = false; o.weight = 0f; o.FadeTarget = -1f; }
        // Only a disabled clip is rewound; one already enabled, perhaps halfway through a fade,
        // goes on from its present time at full weight.
        if (!s.enabled) s.time = 0f;
        s.enabled = true;
        s.weight = 1f;
        s.FadeTarget = -1f;
        return true;
    }

    /// <summary>Fades a clip in and every other out over <paramref name="fadeLength"/> seconds.</summary>
    public void CrossFade(string animation, float fadeLength = 0.3f)
    {
        AnimationState? s = this[animation];
        if (s is null) { Log.Warning($"The animation state '{animation}' could not be faded in because it couldn't be found on '{gameObject.name}'."); return; }
        if (fadeLength <= 0f) { Play(animation); return; }
        // Fades start from the present weight, so one may interrupt another. With a length of 0.5
        // the speed is 2 per second, and a state at weight 0.4 is out after 0.2 seconds.
        foreach (AnimationState o in m_States)
        {
            if (o == s || !o.enabled) continue;
            o.FadeTarget = 0f;
            o.FadeSpeed = 1f / fadeLength;
        }
        // A clip that is still enabled, such as one fading out, turns round from its present time
        // and weight.
        if (!s.enabled) { s.time = 0f; s.weight = 0f; }
        s.enabled = true;
        s.FadeTarget = 1f;
        s.FadeSpeed = 1f / fadeLength;
    }

    public void Stop()
    {
        BuildStates();
        foreach (AnimationState s in m_States) { s.enabled = false; s.time = 0f; s.weight = 0f; }
    }

    public void Stop(string name)
    {
        if (this[name] is { } s) { s.enabled = false; s.time = 0f; s.weight = 0f; }
    }

    /// <summary>Poses the objects as the playing clips have them now, without advancing.</summary>
    public void Sample() => Pose(0f);

    /// <summary>
    /// Hands out a copy of the list, so the caller may add or remove clips inside the loop.
    /// </summary>
    public IEnumerator<AnimationState> GetEnumerator() { BuildStates(); return m_States.ToList().GetEnumerator(); }
    System.Collections.IEnumerator System.Collections.IEnumerable.GetEnumerator() => GetEnumerator();

    protected override void OnEnable()
    {
        World.Current.Service<AnimationSystem>().Add(this);
        // A state left enabled when the component was disabled carries on here instead of giving
        // way to the default clip.
        if (m_PlayAutomatically && m_Animation is not null && !isPlaying) Play();
    }

    protected override void OnDisable() => World.Current.FindService<AnimationSystem>()?.Remove(this);

    void IAnimationPlayer.Tick(float scaledDelta, float unscaledDelta) => Pose(updateMode == AnimatorUpdateMode.UnscaledTime ? unscaledDelta : scaledDelta);

    private AnimationState StateOf(AnimationClip c)
    {
        BuildStates();
        AnimationState? s = m_States.Find(x => x.clip == c);
        // The default clip can be set after the states were built, in which case it may have none
        // yet.
        if (s is null) m_States.Add(s = new AnimationState(c, c.name));
        return s;
    }

    /// <summary>
    /// Does its work once. Null and destroyed clips are skipped and the first clip of a name wins;
    /// the default clip is looked up by clip, as it may be in the list too.
    /// </summary>
    private void BuildStates()
    {
        if (m_StatesBuilt) return;
        m_StatesBuilt = true;
        foreach (AnimationClip? c in m_Animations)
            if (IsAlive(c) && !m_States.Exists(s => s.name == c!.name)) m_States.Add(new AnimationState(c!, c!.name));
        if (IsAlive(m_Animation) && !m_States.Exists(s => s.clip == m_Animation)) m_States.Add(new AnimationState(m_Animation!, m_Animation!.name));
    }

    private void Pose(float dt)
    {
        BuildStates();
        m_Bindings ??= new PoseBindings(transform);
        bool any = false;
        foreach (AnimationState s in m_States)
        {
            if (!s.enabled) continue;
            any = true;
            float before = s.time;
            s.time += dt * s.speed;
            if (s.FadeTarget >= 0f)
            {
                s.weight = Mathf.MoveTowards(s.weight, s.FadeTarget, s.FadeSpeed * dt);
                // A fade that arrives at 0 also disables its state, while one that arrives at 1
                // merely ends.
                if (s.weight == s.FadeTarget) { if (s.weight == 0f) s.enabled = false; s.FadeTarget = -1f; }
            }
            // Comes before the end of the clip is handled, while time still holds the full step,
            // so events on the last frame are included.
            FireEvents(s, before);
            WrapMode mode = Mode(s);
            if ((mode is WrapMode.Once or WrapMode.Default) && s.time >= s.length && dt > 0f)
            {
                // A clip played once ends on its last frame and stops.
                s.time = s.length;
                s.Mapping = m_Bindings.Map(s.clip);
                // The state still takes part in this pass, since the loops below let a disabled
                // state through when its time has reached its length. With length 1, a step from
                // 0.98 to 1.03 poses the clip at 1.
                s.enabled = false;
            }
        }
        // With nothing enabled, a forward step leaves the objects as they are. A step of 0, as
        // from Sample, goes on and writes a pose even then.
        if (!any && dt > 0f) return;
        foreach (AnimationState s in m_States) if (s.enabled || s.time >= s.length) s.Mapping = m_Bindings.Map(s.clip);
        // Checked after mapping, so that the buffers fit the slots of the clips just mapped.
        if (m_Pose is null || m_Pose.SlotCount != m_Bindings.SlotCount)
        {
            m_Pose = new PoseBuffer(m_Bindings.SlotCount);
            m_Values = new float[m_Bindings.SlotCount];
        }
        m_Pose.Begin();
        foreach (AnimationState s in m_States)
        {
            if (s.Mapping is null || s.weight <= 0f) continue;
            if (!s.enabled && s.time < s.length) continue;
            s.Mapping.Accumulate(m_Bindings, m_Pose, WrapTime(s), s.weight);
            // The last frame is in the pose now; a weight of 0 keeps the state out of later
            // passes.
            if (!s.enabled) s.weight = 0f;
        }
        // Starting from the defaults, not from the previous result, keeps one pass from carrying
        // over into the next.
        Array.Copy(m_Bindings.Defaults, m_Values, m_Values.Length);
        m_Bindings.Blend(m_Values, m_Pose, 1f, additive: false);
        m_Bindings.Write(m_Values, ignoreRoot: false);
    }

    /// <summary>
    /// The state's mode starts as the clip's own and takes precedence; the component's mode stands
    /// in for Default.
    /// </summary>
    private WrapMode Mode(AnimationState s) => s.wrapMode != WrapMode.Default ? s.wrapMode : m_WrapMode;

    /// <summary>
    /// Play time is not wrapped in the state itself, so it is folded into the clip here. With
    /// length 1, a time of 1.25 gives 0.25 when looping, 0.75 in ping-pong and 1 otherwise.
    /// </summary>
    private float WrapTime(AnimationState s)
    {
        float len = s.length;
        if (len <= 0f) return 0f;
        return Mode(s) switch
        {
            WrapMode.Loop => Mathf.Repeat(s.time, len),
            WrapMode.PingPong => Mathf.PingPong(s.time, len),
            _ => Math.Clamp(s.time, 0f, len),
        };
    }

    /// <summary>
    /// Sends the events after the old time, up to and including the new one. An event at 0 would
    /// fall outside that span on the first step, so a start at exactly 0 admits it. A zero or
    /// backward step sends none.
    /// </summary>
    private void FireEvents(AnimationState s, float before)
    {
        AnimationEvent[] events = s.clip.EventsRaw;
        if (events.Length == 0 || s.time <= before) return;
        float len = s.length;
        bool loop = Mode(s) is WrapMode.Loop or WrapMode.PingPong && len > 0f;
        GameObject go = gameObject;
        foreach (AnimationEvent e in events)
        {
            if (!loop)
            {
                if ((e.time > before || before == 0f && e.time == 0f) && e.time <= s.time) go.SendAnimationEvent(e);
                continue;
            }
            // Each k is one pass through the clip, beginning at k * len. With length 1 and a step
            // from 0.9 to 1.1, an event at 0.05 is tried at 0.05 and 1.05, and only the second
            // lies in the span.
            for (double k = Math.Floor(before / len); k * len <= s.time; k++)
            {
                double at = k * len + e.time;
                if ((at > before || before == 0f && at == 0) && at <= s.time) go.SendAnimationEvent(e);
            }
        }
    }
}
