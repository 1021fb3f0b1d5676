namespace Zenlo.Engine;

/// <summary>
/// A capsule collider: a cylinder with hemispherical caps along one local axis. <see cref="height"/> includes the
/// caps; a height below twice the radius makes a sphere.
/// </summary>
public sealed class CapsuleCollider : Collider
{
    [SerializeField] private Vector3 m_Center;
    [SerializeField] private float m_Radius = 0.5f;
    [SerializeField] private float m_Height = 2f;
    [SerializeField] private int m_Direction = 1;

    /// <summary>The capsule centre in the object's local space.</summary>
    public Vector3 center { get => m_Center; set => m_Center = value; }
    public float radius { get => m_Radius; set => m_Radius = MathF.Max(0f, value); }
    /// <summary>The full length from cap to cap, in the object's local space.</summary>
    public float height { get => m_Height; set => m_Height = MathF.Max(0f, value); }

    /// <summary>The local axis of the capsule: 0 for X, 1 for Y, 2 for Z.</summary>
    public int direction
    {
        get => m_Direction;
        set
        {
            if (value is < 0 or > 2) throw new ArgumentOutOfRangeException(nameof(value), "A capsule direction is 0 (X), 1 (Y) or 2 (Z).");
            m_Direction = value;
        }
    }

    internal override WorldShape GetWorldShape()
    {
        Transform t = transform;
        Vector3 s = t.lossyScale;
        int axis = m_Direction, u = (axis + 1) % 3, v = (axis + 2) % 3;
        float r = m_Radius * MaxAbs(s[u], s[v]);
        float halfLength = MathF.Max(m_Height * MathF.Abs(s[axis]) * 0.5f, r);
        Vector3 localAxis = Vector3.zero;
        localAxis[axis] = 1f;
        Vector3 worldAxis = t.rotation * localAxis;
        Vector3 c = t.TransformPoint(m_Center);
        Vector3 offset = worldAxis * (halfLength - r);
        return WorldShape.Capsule(c - offset, c + offset, r);
    }
}
