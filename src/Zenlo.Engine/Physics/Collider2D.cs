namespace Zenlo.Engine;

/// <summary>
/// Base of the 2D collision shapes, which live in the world XY plane: the transform's position, Z rotation and
/// X/Y scale place them. A trigger reports overlaps without being solid.
/// </summary>
public abstract class Collider2D : Behaviour
{
    [SerializeField] private bool m_IsTrigger;
    [SerializeField] private Vector2 m_Offset;

    private protected Collider2D() { }

    /// <summary>A trigger reports OnTrigger2D events instead of OnCollision2D ones.</summary>
    public bool isTrigger { get => m_IsTrigger; set => m_IsTrigger = value; }

    /// <summary>The shape's centre in the object's local space.</summary>
    public Vector2 offset { get => m_Offset; set => m_Offset = value; }

    /// <summary>The 2D body this collider moves with: one on its object or the nearest ancestor, else null.</summary>
    public Rigidbody2D? attachedRigidbody => IsAlive(this) ? GetComponentInParent<Rigidbody2D>() : null;

    /// <summary>The world box around the shape (zero depth).</summary>
    public Bounds bounds => GetWorldShape().Bounds;

    /// <summary>Whether the world point lies inside the shape.</summary>
    public bool OverlapPoint(Vector2 point) => GetWorldShape().Contains(point);

    /// <summary>The point of the shape nearest to <paramref name="position"/>; the position itself when inside.</summary>
    public Vector2 ClosestPoint(Vector2 position) => GetWorldShape().ClosestPoint(position);

    internal abstract WorldShape2D GetWorldShape();

    /// <summary>The world position of <see cref="offset"/> and the world X axis projected on the plane.</summary>
    private protected void Placement(out Vector2 center, out Vector2 axisX, out Vector2 scale)
    {
        Transform t = transform;
        center = t.TransformPoint(new Vector3(m_Offset.x, m_Offset.y, 0f));
        Vector2 x = t.rotation * Vector3.right;
        axisX = x.sqrMagnitude > 1e-12f ? x.normalized : Vector2.right;
        Vector3 s = t.lossyScale;
        scale = new Vector2(MathF.Abs(s.x), MathF.Abs(s.y));
    }

    protected override void OnEnable() => PhysicsSimulation.For(World.Current).Add(this);
    protected override void OnDisable() => PhysicsSimulation.Find(World.Current)?.Remove(this);
}
