namespace Zenlo.Engine;

/// <summary>A circle collider in the XY plane; under non-uniform scale the radius follows the larger of X and Y.</summary>
public sealed class CircleCollider2D : Collider2D
{
    [SerializeField] private float m_Radius = 0.5f;

    /// <summary>The radius in the object's local space.</summary>
    public float radius { get => m_Radius; set => m_Radius = MathF.Max(0f, value); }

    internal override WorldShape2D GetWorldShape()
    {
        Placement(out Vector2 center, out _, out Vector2 scale);
        return WorldShape2D.Circle(center, m_Radius * MathF.Max(scale.x, scale.y));
    }
}
