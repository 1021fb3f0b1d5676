namespace Zenlo.Engine;

/// <summary>The curves of one clip resolved against one set of <see cref="PoseBindings"/>: which slot each curve feeds.</summary>
internal sealed class ClipMapping
{
    private readonly (AnimationCurve curve, int slot)[] m_Scalars;
    private readonly (AnimationCurve? x, AnimationCurve? y, AnimationCurve? z, AnimationCurve? w, int slot)[] m_Rotations;

    public ClipMapping(AnimationClip clip, int version,
        (AnimationCurve, int)[] scalars, (AnimationCurve?, AnimationCurve?, AnimationCurve?, AnimationCurve?, int)[] rotations)
    {
        Clip = clip;
        Version = version;
        m_Scalars = scalars;
        m_Rotations = rotations;
    }

    public AnimationClip Clip { get; }
    public int Version { get; }

    /// <summary>Samples every curve at <paramref name="time"/> (clip seconds) into <paramref name="pose"/> with <paramref name="weight"/>.</summary>
    public void Accumulate(PoseBindings bindings, PoseBuffer pose, float time, float weight)
    {
        if (weight <= 0f) return;
        float[] defaults = bindings.Defaults;
        foreach ((AnimationCurve curve, int slot) in m_Scalars) pose.Add(slot, curve.Evaluate(time), weight);
        foreach ((AnimationCurve? x, AnimationCurve? y, AnimationCurve? z, AnimationCurve? w, int slot) in m_Rotations)
        {
            var rest = new Quaternion(defaults[slot], defaults[slot + 1], defaults[slot + 2], defaults[slot + 3]);
            var q = new Quaternion(
                x?.Evaluate(time) ?? rest.x, y?.Evaluate(time) ?? rest.y, z?.Evaluate(time) ?? rest.z, w?.Evaluate(time) ?? rest.w);
            pose.AddRotation(slot, PoseBuffer.Normalize(q, rest), rest, weight);
        }
    }
}
