/*
 * Plays shakes and punches as a list of offsets added to the value read at Startup. SetupShake
 * fills the list with random kicks and SetupPunch with kicks that alternate along one line; both
 * close it with zero. Apply maps eased progress onto the list and interpolates between
 * neighbouring offsets. Only the first m_Count entries of m_Offsets are valid, since the array may
 * be longer.
 */
namespace Zenlo.Engine.Tweening;

/// <summary>
/// Shakes and punches: the value moves in equal steps through offsets from its start value, the last offset being
/// zero so the value ends where it began. The offset list is reused with the record.
/// </summary>
internal sealed class KeyframeTweener : Tweener
{
    private object? m_Host;
    private Func<object, Vector3>? m_Getter;
    private Action<object, Vector3>? m_Setter;
    private Vector3[] m_Offsets = new Vector3[16];
    private int m_Count;
    private Vector3 m_Start;

    // The settings as given, for inspection.
    internal Vector3 m_Strength;
    internal int m_Vibrato;
    internal float m_Randomness;
    internal bool m_FadeOut;

    /// <summary>Offsets the value moves through, in order (the last is zero).</summary>
    internal ReadOnlySpan<Vector3> Offsets => m_Offsets.AsSpan(0, m_Count);

    public void SetupShake(object host, Func<object, Vector3> getter, Action<object, Vector3> setter, float duration, Vector3 strength, int vibrato, float randomness, bool fadeOut)
    {
        Bind(host, getter, setter, duration);
        (m_Strength, m_Vibrato, m_Randomness, m_FadeOut) = (strength, vibrato, randomness, fadeOut);
        // Vibrato is kicks per second: 10 over 0.5 seconds gives 5 offsets, the closing zero
        // included. The minimum of 2 leaves room for one kick and keeps count - 1 from being zero
        // in the fade below.
        int count = Math.Max(2, (int)MathF.Round(Math.Max(1, vibrato) * duration));
        Reserve(count);
        // Without strength along Z the directions stay in the XY plane, so no part of a kick is
        // lost to an axis that is scaled to zero.
        bool flat = strength.z == 0f;
        Vector3 direction = RandomDirection(flat);
        float spread = Math.Clamp(randomness, 0f, 180f);
        for (int i = 0; i < count - 1; i++)
        {
            // With 5 offsets the kicks are scaled by 1, 0.75, 0.5 and 0.25.
            float fade = fadeOut ? 1f - (float)i / (count - 1) : 1f;
            m_Offsets[i] = Vector3.Scale(direction, strength) * fade;
            // Each kick goes roughly the other way, turned by up to the randomness.
            float angle = (RandomSource.Current.NextSingle() * 2f - 1f) * spread;
            Vector3 axis = flat ? Vector3.forward : RandomDirection(false);
            direction = (Quaternion.AngleAxis(angle, axis) * -direction).normalized;
            if (flat) direction.z = 0f;
        }
        m_Offsets[count - 1] = Vector3.zero;
        m_Count = count;
        // Set during setup, so an ease chosen afterwards replaces it.
        m_Ease = Ease.Linear;
    }

    public void SetupPunch(object host, Func<object, Vector3> getter, Action<object, Vector3> setter, Vector3 punch, float duration, int vibrato, float elasticity)
    {
        Bind(host, getter, setter, duration);
        (m_Strength, m_Vibrato, m_Randomness, m_FadeOut) = (punch, vibrato, elasticity, true);
        // One more than for a shake, so the closing zero comes on top of the kicks.
        int count = Math.Max(2, (int)MathF.Round(Math.Max(1, vibrato) * duration) + 1);
        Reserve(count);
        float bounce = Math.Clamp(elasticity, 0f, 1f);
        for (int i = 0; i < count - 1; i++)
        {
            float decay = 1f - (float)i / (count - 1);
            // Only the first kick has full strength. With 5 offsets and elasticity 0.5 the factors
            // are 1, -0.375, 0.25 and -0.125; with elasticity 0 the value returns straight after
            // the first kick.
            float side = i == 0 ? 1f : (i & 1) == 0 ? bounce : -bounce;
            m_Offsets[i] = punch * (decay * side);
        }
        m_Offsets[count - 1] = Vector3.zero;
        m_Count = count;
        m_Ease = Ease.Linear;
    }

    private void Bind(object host, Func<object, Vector3> getter, Action<object, Vector3> setter, float duration)
    {
        m_Host = host;
        m_Getter = getter;
        m_Setter = setter;
        m_Duration = duration;
    }

    private void Reserve(int count)
    {
        // Old contents are not copied, because both setups rewrite the list after this call.
        if (m_Offsets.Length < count) m_Offsets = new Vector3[Math.Max(count, m_Offsets.Length * 2)];
    }

    private static Vector3 RandomDirection(bool flat)
    {
        if (flat)
        {
            float a = RandomSource.Current.NextSingle() * MathF.PI * 2f;
            return new Vector3(MathF.Cos(a), MathF.Sin(a), 0f);
        }
        // An even spread of height z and angle phi gives directions spread evenly over the sphere;
        // r is the circle's radius at that height.
        float z = RandomSource.Current.NextSingle() * 2f - 1f;
        float phi = RandomSource.Current.NextSingle() * MathF.PI * 2f;
        float r = MathF.Sqrt(1f - z * z);
        return new Vector3(r * MathF.Cos(phi), r * MathF.Sin(phi), z);
    }

    internal override bool Startup()
    {
        if (IsGone(m_Host)) return false;
        m_Start = m_Getter!(m_Host!);
        // The duration already decided how many offsets there are, so it stays a time and is not
        // turned into a speed.
        if (m_IsSpeedBased) { m_IsSpeedBased = false; }
        return true;
    }

    // Shakes have no from-mode: they start and end at the current value.
    internal override void PrepareFrom() => m_IsFrom = false;

    internal override void Apply(float eased, int increments)
    {
        if (IsGone(m_Host)) { if (m_Parent is null) Kill(false); return; }
        // With 5 offsets, eased 0.5 gives s = 2.5: halfway from offset 1 to offset 2. The clamp
        // and the Min keep the index in range when an ease overshoots or reaches 1. Increments are
        // ignored, as a loop ends where it began.
        float s = Math.Clamp(eased, 0f, 1f) * m_Count;
        int i = Math.Min((int)s, m_Count - 1);
        float u = s - i;
        Vector3 from = i == 0 ? Vector3.zero : m_Offsets[i - 1];
        Vector3 to = m_Offsets[i];
        Vector3 offset = eased >= 1f ? Vector3.zero : Vector3.LerpUnclamped(from, to, u);
        Vector3 value = m_Start + offset;
        if (m_Snapping) value = Vector3Math.Snap(value);
        m_Setter!(m_Host!, value);
    }

    internal override void ReturnToPool() => TweenPool<KeyframeTweener>.Release(this);

    internal override void Reset()
    {
        base.Reset();
        m_Host = null; m_Getter = null; m_Setter = null;
        m_Count = 0;
        m_Start = default;
    }
}
