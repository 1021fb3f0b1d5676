namespace Zenlo.Engine;

/// <summary>What a 2D ray hit; converts to false when nothing was hit.</summary>
public struct RaycastHit2D
{
    internal RaycastHit2D(Collider2D collider, Vector2 point, Vector2 normal, float distance, float fraction)
    {
        this.collider = collider;
        this.point = point;
        this.normal = normal;
        this.distance = distance;
        this.fraction = fraction;
    }

    /// <summary>The collider hit, or null for an empty result.</summary>
    public Collider2D? collider { readonly get; set; }
    /// <summary>The world point of impact (the origin when the ray starts inside the collider).</summary>
    public Vector2 point { readonly get; set; }
    public Vector2 normal { readonly get; set; }
    /// <summary>Distance from the ray origin to the point.</summary>
    public float distance { readonly get; set; }
    /// <summary>The distance as a part of the cast length (0 for unlimited casts).</summary>
    public float fraction { readonly get; set; }
    /// <summary>Where the ray's origin was at the hit; for a ray this is the point.</summary>
    public readonly Vector2 centroid => point;
    public readonly Rigidbody2D? rigidbody => collider?.attachedRigidbody;
    public readonly Transform? transform => EngineObject.IsAlive(collider) ? collider!.transform : null;

    public static implicit operator bool(RaycastHit2D hit) => hit.collider is not null;
}
