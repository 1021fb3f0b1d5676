namespace Zenlo.Engine;

/// <summary>A rectangle collider in the XY plane, turned with its transform's Z rotation.</summary>
public sealed class BoxCollider2D : Collider2D
{
    [SerializeField] private Vector2 m_Size = Vector2.one;

    /// <summary>The rectangle size in the object's local space.</summary>
    public Vector2 size { get => m_Size; set => m_Size = value; }

    internal override WorldShape2D GetWorldShape()
    {
        Placement(out Vector2 center, out Vector2 axisX, out Vector2 scale);
        var half = new Vector2(MathF.Abs(m_Size.x) * scale.x, MathF.Abs(m_Size.y) * scale.y) * 0.5f;
        return WorldShape2D.Rectangle(new Box2(center, axisX, half));
    }
}
