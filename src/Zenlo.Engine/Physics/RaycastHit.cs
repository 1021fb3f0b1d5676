namespace Zenlo.Engine;

/// <summary>What a 3D ray or shape cast hit; the default value (no collider) means nothing was hit.</summary>
public struct RaycastHit
{
    internal RaycastHit(Collider collider, Vector3 point, Vector3 normal, float distance)
    {
        this.collider = collider;
        this.point = point;
        this.normal = normal;
        this.distance = distance;
    }

    /// <summary>The collider hit, or null for an empty result.</summary>
    public Collider? collider { readonly get; set; }
    /// <summary>The world point of impact on the collider's surface.</summary>
    public Vector3 point { readonly get; set; }
    /// <summary>The surface normal at the point of impact.</summary>
    public Vector3 normal { readonly get; set; }
    /// <summary>How far the ray (or the swept shape) travelled to the hit.</summary>
    public float distance { readonly get; set; }
    public readonly Rigidbody? rigidbody => collider?.attachedRigidbody;
    public readonly Transform? transform => EngineObject.IsAlive(collider) ? collider!.transform : null;
}
