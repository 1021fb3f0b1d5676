/*
 * Fades one colour channel of a host object through getter and setter delegates. Setup binds the
 * record, then Startup fixes start and change from the current alpha, unless PrepareFrom already
 * did so for from-mode. Apply then writes start plus change times progress, and Reset drops the
 * references.
 */
namespace Zenlo.Engine.Tweening;

/// <summary>Tweens the alpha of a colour and leaves red, green and blue as the target has them.</summary>
internal sealed class AlphaTweener : Tweener
{
    private object? m_Host;
    private Func<object, Color>? m_Getter;
    private Action<object, Color>? m_Setter;
    private float m_EndSetting, m_Start, m_Change;

    public void Setup(object host, Func<object, Color> getter, Action<object, Color> setter, float endValue, float duration)
    {
        m_Host = host;
        m_Getter = getter;
        m_Setter = setter;
        m_EndSetting = endValue;
        m_Duration = duration;
    }

    internal override bool Startup()
    {
        if (IsGone(m_Host)) return false;
        // In from-mode the target already shows the start value, so reading it here would lose the
        // real end.
        if (!m_IsFrom)
        {
            m_Start = m_Getter!(m_Host!).a;
            m_Change = (m_IsRelative ? m_Start + m_EndSetting : m_EndSetting) - m_Start;
        }
        // Must follow the lines that set m_Change, which is the distance to cover.
        ResolveSpeed(MathF.Abs(m_Change));
        return true;
    }

    internal override void PrepareFrom()
    {
        if (IsGone(m_Host)) return;
        Color c = m_Getter!(m_Host!);
        float end = c.a;
        m_Start = m_IsRelative ? end + m_EndSetting : m_EndSetting;
        m_Change = end - m_Start;
        c.a = m_Start;
        m_Setter!(m_Host!, c);
    }

    internal override void Apply(float eased, int increments)
    {
        if (IsGone(m_Host)) { if (m_Parent is null) Kill(false); return; }
        // Read afresh on each call, so colour changes made elsewhere during the fade survive.
        Color c = m_Getter!(m_Host!);
        c.a = m_Start + m_Change * (eased + increments);
        m_Setter!(m_Host!, c);
    }

    internal override void ReturnToPool() => TweenPool<AlphaTweener>.Release(this);

    internal override void Reset()
    {
        base.Reset();
        m_Host = null; m_Getter = null; m_Setter = null;
        m_EndSetting = m_Start = m_Change = 0f;
    }
}
