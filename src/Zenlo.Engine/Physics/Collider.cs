namespace Zenlo.Engine;

/// <summary>
/// Base of the 3D collision shapes. An enabled collider on an active object takes part in contacts and queries;
/// a trigger reports overlaps without being solid. Shapes follow the transform (position, rotation, scale).
/// </summary>
public abstract class Collider : Behaviour
{
    [SerializeField] private bool m_IsTrigger;

    private protected Collider() { }

    /// <summary>A trigger reports OnTrigger events instead of OnCollision ones.</summary>
    public bool isTrigger { get => m_IsTrigger; set => m_IsTrigger = value; }

    /// <summary>The rigidbody this collider moves with: one on its object or the nearest ancestor, else null.</summary>
    public Rigidbody? attachedRigidbody => IsAlive(this) ? GetComponentInParent<Rigidbody>() : null;

    /// <summary>The world-space box around the shape.</summary>
    public Bounds bounds => GetWorldShape().Bounds;

    /// <summary>The point of the shape nearest to <paramref name="position"/>; the position itself when it is inside.</summary>
    public Vector3 ClosestPoint(Vector3 position) => GetWorldShape().ClosestPoint(position);

    /// <summary>The point of <see cref="bounds"/> nearest to <paramref name="position"/>.</summary>
    public Vector3 ClosestPointOnBounds(Vector3 position) => bounds.ClosestPoint(position);

    /// <summary>Casts a ray against this collider only, ignoring layers and the trigger setting.</summary>
    public bool Raycast(Ray ray, out RaycastHit hitInfo, float maxDistance)
    {
        hitInfo = default;
        if (!ShapeRaycast.Cast(GetWorldShape(), ray.origin, ray.direction, out float t, out Vector3 normal) || t > maxDistance) return false;
        hitInfo = new RaycastHit(this, ray.GetPoint(t), normal, t);
        return true;
    }

    /// <summary>The shape placed in the world as the transform stands now.</summary>
    internal abstract WorldShape GetWorldShape();

    protected override void OnEnable() => PhysicsSimulation.For(World.Current).Add(this);
    protected override void OnDisable() => PhysicsSimulation.Find(World.Current)?.Remove(this);

    /// <summary>The largest absolute component: how a radius grows under non-uniform scale.</summary>
    private protected static float MaxAbs(float a, float b) => MathF.Max(MathF.Abs(a), MathF.Abs(b));
}
