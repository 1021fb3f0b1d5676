/*
 * Moves a position in a straight line to its end point and adds a parabola along Y for each hop.
 * Setup binds the host and delegates, and Startup or, in from-mode, PrepareFrom fixes the start
 * and the change. Apply computes the line and the hop height from the same eased progress.
 */
namespace Zenlo.Engine.Tweening;

/// <summary>Moves to an end point while hopping: each hop is a parabola of the jump power along Y.</summary>
internal sealed class JumpTweener : Tweener
{
    private object? m_Host;
    private Func<object, Vector3>? m_Getter;
    private Action<object, Vector3>? m_Setter;
    private Vector3 m_EndSetting, m_Start, m_Change;
    private float m_Power;
    private int m_Jumps;

    public void Setup(object host, Func<object, Vector3> getter, Action<object, Vector3> setter, Vector3 endValue, float jumpPower, int numJumps, float duration)
    {
        m_Host = host;
        m_Getter = getter;
        m_Setter = setter;
        m_EndSetting = endValue;
        m_Power = jumpPower;
        m_Jumps = Math.Max(1, numJumps);
        m_Duration = duration;
    }

    internal override bool Startup()
    {
        if (IsGone(m_Host)) return false;
        // PrepareFrom has already moved the target to m_Start, so its position no longer tells the
        // end.
        if (!m_IsFrom)
        {
            m_Start = m_Getter!(m_Host!);
            m_Change = (m_IsRelative ? m_Start + m_EndSetting : m_EndSetting) - m_Start;
        }
        ResolveSpeed(m_Change.magnitude);
        return true;
    }

    internal override void PrepareFrom()
    {
        if (IsGone(m_Host)) return;
        Vector3 current = m_Getter!(m_Host!);
        m_Start = m_IsRelative ? current + m_EndSetting : m_EndSetting;
        m_Change = current - m_Start;
        m_Setter!(m_Host!, m_Start);
    }

    internal override void Apply(float eased, int increments)
    {
        if (IsGone(m_Host)) { if (m_Parent is null) Kill(false); return; }
        Vector3 value = m_Start + m_Change * (eased + increments);
        float hops = eased * m_Jumps;
        float f = hops - MathF.Floor(hops);
        // 4f(1 - f) peaks at 1 in mid-hop. With 2 jumps and power 3, eased 0.25 gives hops = 0.5,
        // f = 0.5 and a height of 3. At or beyond either end no height is added, so the landing is
        // exact.
        if (eased > 0f && eased < 1f) value.y += m_Power * 4f * f * (1f - f);
        if (m_Snapping) value = Vector3Math.Snap(value);
        m_Setter!(m_Host!, value);
    }

    internal override void ReturnToPool() => TweenPool<JumpTweener>.Release(this);

    internal override void Reset()
    {
        base.Reset();
        m_Host = null; m_Getter = null; m_Setter = null;
        m_EndSetting = m_Start = m_Change = default;
        m_Power = 0f;
        m_Jumps = 1;
    }
}
