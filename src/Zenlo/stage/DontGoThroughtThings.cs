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

    private const float Skin = 1e-3f;

    private bool m_Ready;

    // Also on waking: the physics steps of a body's first frame come before its start, and it may move in them;
    // the start then sweeps that movement as a physics step would.
    protected override void Awake() => Init(false);

    protected override void Start()
    {
        if (m_Ready) Guard();
        else Init(true);
    }

    private void Init(bool report)
    {
        if (myRigidbody is null || !IsAlive(myRigidbody)) myRigidbody = GetComponent<Rigidbody>();
        if (myCollider is null || !IsAlive(myCollider)) myCollider = GetComponent<Collider>();
        if (myRigidbody is null || myCollider is not SphereCollider sphere)
        {
            if (report) Log.Error($"DontGoThroughtThings on '{name}' needs a Rigidbody and a SphereCollider; it does nothing.");
            return;
        }
        radius = sphere.radius * transform.localScale.x;
        Vector3 extents = myCollider.bounds.extents;
        minimumExtent = MathF.Min(MathF.Min(extents.x, extents.y), extents.z);
        sqrMinimumExtent = minimumExtent * minimumExtent;
        previousPosition = myRigidbody.position;
        m_Ready = true;
    }

    protected override void FixedUpdate() => Guard();

    private void Guard()
    {
        if (!m_Ready || !IsAlive(myRigidbody) || !IsAlive(myCollider)) return;
        Rigidbody body = myRigidbody!;
        Vector3 movement = body.position - previousPosition;
        float sqrMovement = movement.sqrMagnitude;
        if (sqrMovement > sqrMinimumExtent && float.IsFinite(sqrMovement))
        {
            float distance = MathF.Sqrt(sqrMovement);
            Vector3 direction = movement / distance;
            if (FirstSolidHit(direction, distance) is RaycastHit hit)
            {
                // Just short of the contact, so that the next sweep does not start inside the collider and skip it;
                // the speed into the surface goes, as a contact would take it (the engine's bodies have no solver).
                body.position = previousPosition + direction * MathF.Max(0f, hit.distance - Skin);
                float into = Vector3.Dot(body.velocity, hit.normal);
                if (into < 0f) body.velocity -= hit.normal * into;
            }
        }
        previousPosition = body.position;
    }

    private RaycastHit? FirstSolidHit(Vector3 direction, float distance)
    {
        // Nearest first; the body's own colliders and those of its own tag (its team) do not stop it.
        foreach (RaycastHit hit in Physics.SphereCastAll(previousPosition, radius, direction, distance, layerMask))
        {
            Collider? other = hit.collider;
            if (other is null || !IsAlive(other) || other.isTrigger) continue;
            if (ReferenceEquals(other.gameObject, gameObject) || other.CompareTag(tag)) continue;
            return hit;
        }
        return null;
    }
}
