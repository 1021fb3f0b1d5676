namespace Zenlo.Engine;

/// <summary>One ray, sphere or capsule cast: what moves, along which unit direction, and how far.</summary>
internal readonly struct ShapeCast
{
    private enum CastKind { Ray, Sphere, Capsule }

    private readonly CastKind m_Kind;
    private readonly Vector3 m_Origin, m_Origin2, m_Direction;
    private readonly float m_Radius, m_MaxDistance;

    private ShapeCast(CastKind kind, Vector3 origin, Vector3 origin2, float radius, Vector3 direction, float maxDistance)
    {
        m_Kind = kind;
        m_Origin = origin;
        m_Origin2 = origin2;
        m_Radius = radius;
        m_Direction = direction.normalized;
        m_MaxDistance = maxDistance;
    }

    public static ShapeCast Ray(Vector3 origin, Vector3 direction, float maxDistance) => new(CastKind.Ray, origin, origin, 0f, direction, maxDistance);
    public static ShapeCast Sphere(Vector3 origin, float radius, Vector3 direction, float maxDistance) => new(CastKind.Sphere, origin, origin, radius, direction, maxDistance);
    public static ShapeCast Capsule(Vector3 a, Vector3 b, float radius, Vector3 direction, float maxDistance) => new(CastKind.Capsule, a, b, radius, direction, maxDistance);

    /// <summary>False for a zero direction, a negative or NaN distance, or a negative radius: such casts hit nothing.</summary>
    public bool IsValid => m_Direction.sqrMagnitude > 0.5f && m_MaxDistance >= 0f && m_Radius >= 0f;

    /// <summary>Tests the cast against one shape: distance travelled, surface normal and point of impact.</summary>
    public bool Against(in WorldShape shape, out float t, out Vector3 normal, out Vector3 point)
    {
        bool hit;
        switch (m_Kind)
        {
            case CastKind.Ray:
                hit = ShapeRaycast.Cast(shape, m_Origin, m_Direction, out t, out normal);
                point = m_Origin + m_Direction * t;
                break;
            case CastKind.Sphere:
                hit = ShapeSweep.Sphere(shape, m_Origin, m_Radius, m_Direction, out t, out normal, out point);
                break;
            default:
                hit = ShapeSweep.Capsule(shape, m_Origin, m_Origin2, m_Radius, m_Direction, m_MaxDistance, out t, out normal, out point);
                break;
        }
        return hit && t <= m_MaxDistance;
    }
}
