namespace Zenlo.Engine;

/// <summary>
/// Curves over time on the objects below an animated root (transforms by path, blend-shape weights, float
/// properties) and events that call methods by name. Played by an <see cref="Animator"/> or an <see cref="Animation"/>.
/// </summary>
public sealed class AnimationClip : EngineObject
{
    private readonly List<(CurveBinding binding, AnimationCurve curve)> m_Curves = new();
    private AnimationEvent[] m_Events = Array.Empty<AnimationEvent>();
    private float? m_Length;

    public AnimationClip() => name = "";

    /// <summary>Grows with every change of curves, so players rebuild what they derived from them.</summary>
    internal int version { get; private set; }

    internal IReadOnlyList<(CurveBinding binding, AnimationCurve curve)> Curves => m_Curves;
    internal AnimationEvent[] EventsRaw => m_Events;

    /// <summary>Seconds: the time of the last key (or the length set explicitly).</summary>
    public float length
    {
        get
        {
            if (m_Length is { } l) return l;
            float end = 0f;
            foreach ((_, AnimationCurve c) in m_Curves)
                if (c.length > 0) end = MathF.Max(end, c[c.length - 1].time);
            return end;
        }
        set => m_Length = value >= 0f ? value : throw new ArgumentOutOfRangeException(nameof(value), "A clip's length is not negative.");
    }

    public float frameRate { get; set; } = 60f;
    public WrapMode wrapMode { get; set; }
    /// <summary>Whether the clip plays to its end and starts over (when a state or the legacy player does not say otherwise).</summary>
    public bool isLooping => wrapMode == WrapMode.Loop;
    /// <summary>Clips for the legacy <see cref="Animation"/> player; the animator plays any clip.</summary>
    public bool legacy { get; set; }
    public bool empty => m_Curves.Count == 0;

    /// <summary>Sets the curve of a property (see <see cref="CurveBinding"/>); a null curve removes it.</summary>
    public void SetCurve(string relativePath, Type type, string propertyName, AnimationCurve? curve)
    {
        ArgumentNullException.ThrowIfNull(type);
        ArgumentNullException.ThrowIfNull(propertyName);
        EnsureAlive();
        var binding = new CurveBinding(relativePath ?? "", type, propertyName);
        int at = m_Curves.FindIndex(c => c.binding == binding);
        if (curve is null) { if (at >= 0) m_Curves.RemoveAt(at); }
        else if (at >= 0) m_Curves[at] = (binding, curve);
        else m_Curves.Add((binding, curve));
        version++;
    }

    public void ClearCurves()
    {
        m_Curves.Clear();
        version++;
    }

    public CurveBinding[] GetCurveBindings() => m_Curves.Select(c => c.binding).ToArray();

    public AnimationCurve? GetCurve(CurveBinding binding) => m_Curves.Find(c => c.binding == binding).curve;

    /// <summary>The events in time order (copies).</summary>
    public AnimationEvent[] events
    {
        get => m_Events.Select(e => e.Clone()).ToArray();
        set { m_Events = (value ?? Array.Empty<AnimationEvent>()).Select(e => e.Clone()).OrderBy(e => e.time).ToArray(); }
    }

    public void AddEvent(AnimationEvent evt)
    {
        ArgumentNullException.ThrowIfNull(evt);
        m_Events = m_Events.Append(evt.Clone()).OrderBy(e => e.time).ToArray();
    }

    /// <summary>Poses the objects below <paramref name="root"/> as the clip has them at <paramref name="time"/> (no events).</summary>
    public void SampleAnimation(GameObject root, float time)
    {
        ArgumentNullException.ThrowIfNull(root);
        var bindings = new PoseBindings(root.transform);
        ClipMapping map = bindings.Map(this);
        var pose = new PoseBuffer(bindings.SlotCount);
        pose.Begin();
        map.Accumulate(bindings, pose, WrapTime(time, isLooping), 1f);
        float[] values = (float[])bindings.Defaults.Clone();
        bindings.Blend(values, pose, 1f, additive: false);
        bindings.Write(values, ignoreRoot: false);
    }

    /// <summary>A play position as looping or clamped clip time (for measuring players against hand sampling).</summary>
    public float WrapTimeForBenchmark(float time) => WrapTime(time, isLooping);

    /// <summary>The time inside the clip that a play position maps to, by the wrap mode.</summary>
    internal float WrapTime(float time, bool loop)
    {
        float len = length;
        if (len <= 0f) return 0f;
        if (loop) return Mathf.Repeat(time, len);
        if (wrapMode == WrapMode.PingPong) return Mathf.PingPong(time, len);
        return Math.Clamp(time, 0f, len);
    }

    protected internal override EngineObject CloneAsset()
    {
        var c = new AnimationClip { name = name, frameRate = frameRate, wrapMode = wrapMode, legacy = legacy, m_Length = m_Length };
        foreach (var (b, curve) in m_Curves) c.m_Curves.Add((b, new AnimationCurve(curve.keys) { preWrapMode = curve.preWrapMode, postWrapMode = curve.postWrapMode }));
        c.m_Events = m_Events.Select(e => e.Clone()).ToArray();
        return c;
    }
}
