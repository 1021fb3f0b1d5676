namespace Zenlo.Engine;

/// <summary>
/// One point of a 2D contact, seen from the receiving side: <see cref="collider"/> is the other collider,
/// <see cref="otherCollider"/> the receiver's own. The normal points from the other collider toward the receiver.
/// </summary>
public readonly struct ContactPoint2D
{
    internal ContactPoint2D(Vector2 point, Vector2 normal, float separation, Vector2 relativeVelocity,
        Collider2D collider, Collider2D otherCollider, Rigidbody2D? rigidbody, Rigidbody2D? otherRigidbody)
    {
        this.point = point;
        this.normal = normal;
        this.separation = separation;
        this.relativeVelocity = relativeVelocity;
        this.collider = collider;
        this.otherCollider = otherCollider;
        this.rigidbody = rigidbody;
        this.otherRigidbody = otherRigidbody;
    }

    public Vector2 point { get; }
    public Vector2 normal { get; }
    /// <summary>Distance between the shapes at this point; negative while they overlap.</summary>
    public float separation { get; }
    public Vector2 relativeVelocity { get; }
    /// <summary>The other collider.</summary>
    public Collider2D collider { get; }
    /// <summary>The receiver's own collider.</summary>
    public Collider2D otherCollider { get; }
    public Rigidbody2D? rigidbody { get; }
    public Rigidbody2D? otherRigidbody { get; }
}
