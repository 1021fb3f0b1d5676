/*
 * Runs a tween of any struct value, with the arithmetic supplied by TMath. One of the three Setup
 * forms says where values are read and written, and Get and Set hide that choice from the rest.
 * Startup, or PrepareFrom for a from-tween, fixes the start and end, and Startup derives the
 * change from them. Apply computes each value from start and change and never reads the target.
 */
namespace Zenlo.Engine.Tweening;

/// <summary>
/// A tween of a plain value read and written through accessors: either two delegates of the caller, or static
/// accessors over a host object (what the shortcuts use, so that starting one allocates nothing).
/// </summary>
internal sealed class ValueTweener<T, TMath> : Tweener where T : struct where TMath : struct, ITweenMath<T>
{
    private Func<T>? m_Getter;
    private Action<T>? m_Setter;
    private object? m_Host;
    private Func<object, T>? m_HostGetter;
    private Action<object, T>? m_HostSetter;
    internal T m_StartValue;
    internal T m_EndValue;
    private T m_ChangeValue;
    private T m_EndSetting;
    /// <summary>
    /// Tells Get to return m_StartValue; the Setup form that sets it supplies no getter at all.
    /// </summary>
    private bool m_FixedStart;

    public void Setup(Func<T> getter, Action<T> setter, T endValue, float duration)
    {
        m_Getter = getter;
        m_Setter = setter;
        m_EndSetting = endValue;
        m_Duration = duration;
    }

    public void Setup(object host, Func<object, T> getter, Action<object, T> setter, T endValue, float duration)
    {
        m_Host = host;
        m_HostGetter = getter;
        m_HostSetter = setter;
        m_EndSetting = endValue;
        m_Duration = duration;
    }

    /// <summary>A tween from a fixed start value, written through <paramref name="setter"/> only.</summary>
    public void Setup(Action<T> setter, T startValue, T endValue, float duration)
    {
        m_Setter = setter;
        m_FixedStart = true;
        m_StartValue = startValue;
        m_EndSetting = endValue;
        m_Duration = duration;
    }

    /// <summary>
    /// The fixed start is tested first, as both getters are null in that case.
    /// </summary>
    private T Get() => m_FixedStart ? m_StartValue : m_HostGetter is not null ? m_HostGetter(m_Host!) : m_Getter!();

    private void Set(T value)
    {
        if (m_HostSetter is not null) m_HostSetter(m_Host!, value);
        else m_Setter!(value);
    }

    internal override bool Startup()
    {
        if (IsGone(m_Host)) return false;
        if (!m_IsFrom)
        {
            m_StartValue = Get();
            m_EndValue = m_IsRelative ? TMath.Add(m_StartValue, m_EndSetting) : m_EndSetting;
        }
        // Done for both directions, because PrepareFrom sets only the start and end; ResolveSpeed
        // then needs the length of this change.
        m_ChangeValue = TMath.Subtract(m_EndValue, m_StartValue);
        ResolveSpeed(TMath.Length(m_ChangeValue));
        return true;
    }

    internal override void PrepareFrom()
    {
        if (IsGone(m_Host)) return;
        // Read before Set overwrites it, since it becomes the end: a current 10 with a relative
        // setting of 3 starts at 13 and returns to 10.
        T current = Get();
        m_StartValue = m_IsRelative ? TMath.Add(current, m_EndSetting) : m_EndSetting;
        m_EndValue = current;
        Set(m_Snapping ? TMath.Snap(m_StartValue) : m_StartValue);
    }

    internal override void Apply(float eased, int increments)
    {
        // Tweens made from plain delegates have no host, so the null test keeps them out of this
        // check.
        if (m_Host is not null && IsGone(m_Host))
        {
            if (m_Parent is null) Kill(false);
            return;
        }
        T value = TMath.Evaluate(m_StartValue, m_ChangeValue, eased);
        // Each increment shifts the result by one whole change: start 0, change 10, eased 0.5 and
        // two increments give 5 + 20 = 25.
        if (increments != 0) value = TMath.Add(value, TMath.Times(m_ChangeValue, increments));
        // Snapping comes last so that it rounds the final sum; the stored start and change stay
        // exact.
        if (m_Snapping) value = TMath.Snap(value);
        Set(value);
    }

    /// <summary>
    /// Each pair of T and TMath is a type of its own and goes back through the pool call for that
    /// type.
    /// </summary>
    internal override void ReturnToPool() => TweenPool<ValueTweener<T, TMath>>.Release(this);

    internal override void Reset()
    {
        base.Reset();
        m_Getter = null; m_Setter = null;
        m_Host = null; m_HostGetter = null; m_HostSetter = null;
        m_StartValue = m_EndValue = m_ChangeValue = m_EndSetting = default;
        // Left set, it would make the next user of this pooled tween ignore its getter.
        m_FixedStart = false;
    }
}
