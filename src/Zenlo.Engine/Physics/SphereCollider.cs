namespace Zenlo.Engine;

/// <summary>A sphere collider; under non-uniform scale the radius follows the largest axis.</summary>
public sealed class SphereCollider : Collider
{
    [SerializeField] private Vector3 m_Center;
    [SerializeField] private float m_Radius = 0.5f;

    /// <summary>The sphere centre in the object's local space.</summary>
    public Vector3 center { get => m_Center; set => m_Center = value; }
    /// <summary>The radius in the object's local space.</summary>
    public float radius { get => m_Radius; set => m_Radius = MathF.Max(0f, value); }

    internal override WorldShape GetWorldShape()
    {
        Transform t = transform;
        Vector3 s = t.lossyScale;
        return WorldShape.Sphere(t.TransformPoint(m_Center), m_Radius * MathF.Max(MaxAbs(s.x, s.y), MathF.Abs(s.z)));
    }
}
