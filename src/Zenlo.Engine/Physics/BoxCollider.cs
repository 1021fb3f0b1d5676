namespace Zenlo.Engine;

/// <summary>A box collider, oriented with its transform.</summary>
public sealed class BoxCollider : Collider
{
    [SerializeField] private Vector3 m_Center;
    [SerializeField] private Vector3 m_Size = Vector3.one;

    /// <summary>The box centre in the object's local space.</summary>
    public Vector3 center { get => m_Center; set => m_Center = value; }
    /// <summary>The box size in the object's local space.</summary>
    public Vector3 size { get => m_Size; set => m_Size = value; }

    internal override WorldShape GetWorldShape()
    {
        Transform t = transform;
        Vector3 scale = t.lossyScale;
        var half = new Vector3(MathF.Abs(m_Size.x * scale.x), MathF.Abs(m_Size.y * scale.y), MathF.Abs(m_Size.z * scale.z)) * 0.5f;
        return WorldShape.OrientedBox(new Obb(t.TransformPoint(m_Center), t.rotation, half));
    }
}
