/*
 * Turns a host's rotation through a getter and a setter, in a way chosen by the mode. Setup stores
 * the request, and Startup reads the current rotation and lets Prepare turn it into a start plus
 * an end or a change. A from-tween does that step in PrepareFrom instead, which also shows the
 * start pose. Apply then builds each pose from those stored values, not from the host's present
 * rotation, so errors don't add up from one update to the next.
 */
namespace Zenlo.Engine.Tweening;

/// <summary>Tweens a rotation towards Euler angles in one of the four <see cref="RotateMode"/>s.</summary>
internal sealed class RotationTweener : Tweener
{
    private object? m_Host;
    private Func<object, Quaternion>? m_Getter;
    private Action<object, Quaternion>? m_Setter;
    private Vector3 m_EndSetting;
    private RotateMode m_Mode;
    /// <summary>
    /// Fast uses both rotations; the axis modes use only the start, and FastBeyond360 neither.
    /// </summary>
    private Quaternion m_StartRotation, m_EndRotation;
    private Vector3 m_StartEuler, m_ChangeEuler;

    public RotateMode mode => m_Mode;

    public void Setup(object host, Func<object, Quaternion> getter, Action<object, Quaternion> setter, Vector3 endValue, float duration, RotateMode mode)
    {
        m_Host = host;
        m_Getter = getter;
        m_Setter = setter;
        m_EndSetting = endValue;
        m_Duration = duration;
        m_Mode = mode;
    }

    internal override bool Startup()
    {
        if (IsGone(m_Host)) return false;
        // A from-tween was captured in PrepareFrom, and reading the host again here would take the
        // start pose already applied for the current rotation.
        if (!m_IsFrom) Prepare(m_Getter!(m_Host!), m_EndSetting, false);
        // The angle in degrees is the distance for ResolveSpeed: 0 to 720 on one axis counts as
        // 720 in FastBeyond360, while Fast measures only the direct angle between the rotations.
        float angle = m_Mode switch
        {
            RotateMode.Fast => Quaternion.Angle(m_StartRotation, m_EndRotation),
            _ => m_ChangeEuler.magnitude,
        };
        ResolveSpeed(angle);
        return true;
    }

    /// <summary>Start and change for going from <paramref name="current"/> by or to <paramref name="euler"/>.</summary>
    private void Prepare(Quaternion current, Vector3 euler, bool reversed)
    {
        switch (m_Mode)
        {
            case RotateMode.Fast:
            {
                Quaternion other = m_IsRelative ? current * Quaternion.Euler(euler) : Quaternion.Euler(euler);
                m_StartRotation = reversed ? other : current;
                m_EndRotation = reversed ? current : other;
                break;
            }
            case RotateMode.FastBeyond360:
            {
                Vector3 now = current.eulerAngles;
                Vector3 other = m_IsRelative ? now + euler : euler;
                m_StartEuler = reversed ? other : now;
                // With now at 30 and other at 90, a normal tween starts at 30 and changes by 60; a
                // reversed one starts at 90 and changes by -60.
                m_ChangeEuler = reversed ? now - other : other - now;
                break;
            }
            default:
                // The axis modes always add: from-mode starts turned by the angles and turns back.
                m_StartRotation = reversed ? Turn(current, euler) : current;
                m_ChangeEuler = reversed ? -euler : euler;
                break;
        }
    }

    /// <summary>
    /// The order of the product picks the axes: the added turn on the left acts around the world
    /// axes, on the right around the object's own.
    /// </summary>
    private Quaternion Turn(Quaternion from, Vector3 euler)
        => m_Mode == RotateMode.WorldAxisAdd ? Quaternion.Euler(euler) * from : from * Quaternion.Euler(euler);

    internal override void PrepareFrom()
    {
        if (IsGone(m_Host)) return;
        Prepare(m_Getter!(m_Host!), m_EndSetting, true);
        Apply(0f, 0);
    }

    internal override void Apply(float eased, int increments)
    {
        // Only a tween without a parent kills itself when its host is gone; a nested one just does
        // nothing.
        if (IsGone(m_Host)) { if (m_Parent is null) Kill(false); return; }
        Quaternion q;
        switch (m_Mode)
        {
            case RotateMode.Fast:
                // Unclamped, so an ease that passes 1 overshoots the end rotation.
                q = Quaternion.SlerpUnclamped(m_StartRotation, m_EndRotation, eased);
                if (increments > 0)
                {
                    // This step carries the start onto the end, and each increment applies it once
                    // more: a 90° turn at eased 0.5 with two increments gives 45 + 180 = 225°.
                    Quaternion step = m_EndRotation * Quaternion.Inverse(m_StartRotation);
                    for (int i = 0; i < increments; i++) q = step * q;
                }
                break;
            case RotateMode.FastBeyond360:
                q = Quaternion.Euler(m_StartEuler + m_ChangeEuler * (eased + increments));
                break;
            default:
                q = Turn(m_StartRotation, m_ChangeEuler * (eased + increments));
                break;
        }
        m_Setter!(m_Host!, q);
    }

    internal override void ReturnToPool() => TweenPool<RotationTweener>.Release(this);

    internal override void Reset()
    {
        base.Reset();
        // Clearing the references keeps a pooled tween from holding its last host and delegates
        // alive.
        m_Host = null; m_Getter = null; m_Setter = null;
        m_EndSetting = m_StartEuler = m_ChangeEuler = default;
        m_StartRotation = m_EndRotation = Quaternion.identity;
        m_Mode = RotateMode.Fast;
    }
}
