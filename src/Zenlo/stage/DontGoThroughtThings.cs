using Zenlo.Engine;

namespace Zenlo;

/// <summary>
/// Keeps a fast body with a sphere collider from passing through thin colliders: at each physics step, a move
/// longer than the collider's smallest extent is swept from the last position, and the body is put back where the
/// sweep first touched a solid collider of another tag.
/// </summary>
[Zenlo.Lua.LuaExport]
public sealed class DontGoThroughtThings : Behaviour
{
    /// <summary>The layers swept against.</summary>
    public int layerMask = Physics.AllLayers;
    public float minimumExtent;
    public float sqrMinimumExtent;
    /// <summary>The swept sphere's radius: the collider's radius times the object's x scale.</summary>
    public float radius;
    /// <summary>The body's position at the last physics step.</summary>
    public Vector3 previousPosition;
    /// <summary>The body; this object's when not set.</summary>
    public Rigidbody? myRigidbody;
    /// <summary>The sphere collider; this object's when not set.</summary>
    public Collider? myCollider;

    private bool m_Ready;

    protected override void Start()
    {
        if (myRigidbody is null || !IsAlive(myRigidbody)) myRigidbody = GetComponent<Rigidbody>();
        if (myCollider is null || !IsAlive(myCollider)) myCollider = GetComponent<Collider>();
        if (myRigidbody is null || myCollider is not SphereCollider sphere)
        {
            Log.Error($"DontGoThroughtThings on '{name}' needs a Rigidbody and a SphereCollider; it does nothing.");
            return;
        }
        radius = sphere.radius * transform.localScale.x;
        Vector3 extents = myCollider.bounds.extents;
        minimumExtent = MathF.Min(MathF.Min(extents.x, extents.y), extents.z);
        sqrMinimumExtent = minimumExtent * minimumExtent;
        previousPosition = myRigidbody.position;
        m_Ready = true;
    }

    protected override void FixedUpdate()
    {
        if (!m_Ready || !IsAlive(myRigidbody) || !IsAlive(myCollider)) return;
        Rigidbody body = myRigidbody!;
        Vector3 movement = body.position - previousPosition;
        float sqrMovement = movement.sqrMagnitude;
        if (sqrMovement > sqrMinimumExtent && float.IsFinite(sqrMovement))
        {
            float distance = MathF.Sqrt(sqrMovement);
            Vector3 direction = movement / distance;
            if (FirstSolidHit(direction, distance) is float hitDistance)
                body.position = previousPosition + direction * hitDistance;
        }
        previousPosition = body.position;
    }

    private float? FirstSolidHit(Vector3 direction, float distance)
    {
        // Nearest first; the body's own colliders and those of its own tag (its team) do not stop it.
        foreach (RaycastHit hit in Physics.SphereCastAll(previousPosition, radius, direction, distance, layerMask))
        {
            Collider? other = hit.collider;
            if (other is null || !IsAlive(other) || other.isTrigger) continue;
            if (ReferenceEquals(other.gameObject, gameObject) || other.CompareTag(tag)) continue;
            return hit.distance;
        }
        return null;
    }
}
