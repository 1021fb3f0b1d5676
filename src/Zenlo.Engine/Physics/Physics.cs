namespace Zenlo.Engine;

/// <summary>
/// 3D physics settings and scene queries: ray, sphere and capsule casts and overlap tests against the enabled
/// colliders of the running world. Layer masks select objects by <see cref="GameObject.layer"/>.
/// </summary>
public static partial class Physics
{
    /// <summary>The mask bit of layer 2, which the default query mask leaves out.</summary>
    public const int IgnoreRaycastLayer = 1 << 2;
    /// <summary>Every layer but the ignore-raycast one.</summary>
    public const int DefaultRaycastLayers = ~IgnoreRaycastLayer;
    public const int AllLayers = ~0;

    /// <summary>The acceleration of bodies that use gravity.</summary>
    public static Vector3 gravity { get; set; } = new(0f, -9.81f, 0f);

    /// <summary>Whether queries report triggers unless a query says otherwise.</summary>
    public static bool queriesHitTriggers { get; set; } = true;

    /// <summary>Whether a ray from <paramref name="origin"/> hits any collider within <paramref name="maxDistance"/>.</summary>
    public static bool Raycast(Vector3 origin, Vector3 direction, float maxDistance = Mathf.Infinity,
        int layerMask = DefaultRaycastLayers, QueryTriggerInteraction queryTriggerInteraction = QueryTriggerInteraction.UseGlobal)
        => Raycast(origin, direction, out _, maxDistance, layerMask, queryTriggerInteraction);

    /// <summary>Casts a ray and reports the nearest hit.</summary>
    public static bool Raycast(Vector3 origin, Vector3 direction, out RaycastHit hitInfo, float maxDistance = Mathf.Infinity,
        int layerMask = DefaultRaycastLayers, QueryTriggerInteraction queryTriggerInteraction = QueryTriggerInteraction.UseGlobal)
        => First(ShapeCast.Ray(origin, direction, maxDistance), layerMask, queryTriggerInteraction, out hitInfo);

    public static bool Raycast(Ray ray, float maxDistance = Mathf.Infinity,
        int layerMask = DefaultRaycastLayers, QueryTriggerInteraction queryTriggerInteraction = QueryTriggerInteraction.UseGlobal)
        => Raycast(ray.origin, ray.direction, out _, maxDistance, layerMask, queryTriggerInteraction);

    public static bool Raycast(Ray ray, out RaycastHit hitInfo, float maxDistance = Mathf.Infinity,
        int layerMask = DefaultRaycastLayers, QueryTriggerInteraction queryTriggerInteraction = QueryTriggerInteraction.UseGlobal)
        => Raycast(ray.origin, ray.direction, out hitInfo, maxDistance, layerMask, queryTriggerInteraction);

    /// <summary>Whether anything lies on the segment from <paramref name="start"/> to <paramref name="end"/>.</summary>
    public static bool Linecast(Vector3 start, Vector3 end, int layerMask = DefaultRaycastLayers,
        QueryTriggerInteraction queryTriggerInteraction = QueryTriggerInteraction.UseGlobal)
        => Linecast(start, end, out _, layerMask, queryTriggerInteraction);

    public static bool Linecast(Vector3 start, Vector3 end, out RaycastHit hitInfo, int layerMask = DefaultRaycastLayers,
        QueryTriggerInteraction queryTriggerInteraction = QueryTriggerInteraction.UseGlobal)
        => Raycast(start, end - start, out hitInfo, (end - start).magnitude, layerMask, queryTriggerInteraction);

    /// <summary>Every collider the ray hits, nearest first.</summary>
    public static RaycastHit[] RaycastAll(Ray ray, float maxDistance = Mathf.Infinity,
        int layerMask = DefaultRaycastLayers, QueryTriggerInteraction queryTriggerInteraction = QueryTriggerInteraction.UseGlobal)
        => All(ShapeCast.Ray(ray.origin, ray.direction, maxDistance), layerMask, queryTriggerInteraction);

    public static RaycastHit[] RaycastAll(Vector3 origin, Vector3 direction, float maxDistance = Mathf.Infinity,
        int layerMask = DefaultRaycastLayers, QueryTriggerInteraction queryTriggerInteraction = QueryTriggerInteraction.UseGlobal)
        => All(ShapeCast.Ray(origin, direction, maxDistance), layerMask, queryTriggerInteraction);

    /// <summary>The colliders of the running world that a query with this mask and trigger rule may report.</summary>
    internal static IEnumerable<Collider> Candidates(int layerMask, QueryTriggerInteraction query)
    {
        PhysicsSimulation? sim = PhysicsSimulation.Find(World.Current);
        if (sim is null) yield break;
        bool triggers = query == QueryTriggerInteraction.Collide || (query == QueryTriggerInteraction.UseGlobal && queriesHitTriggers);
        List<Collider> colliders = sim.Colliders;
        for (int i = 0; i < colliders.Count; i++)
        {
            Collider c = colliders[i];
            if (!c.isActiveAndEnabled || (!triggers && c.isTrigger)) continue;
            if (((1 << c.Owner.layer) & layerMask) == 0) continue;
            yield return c;
        }
    }

    private static bool First(in ShapeCast cast, int layerMask, QueryTriggerInteraction query, out RaycastHit hitInfo)
    {
        hitInfo = default;
        if (!cast.IsValid) return false;
        bool found = false;
        foreach (Collider c in Candidates(layerMask, query))
        {
            if (!cast.Against(c.GetWorldShape(), out float t, out Vector3 normal, out Vector3 point)) continue;
            if (found && t >= hitInfo.distance) continue;
            hitInfo = new RaycastHit(c, point, normal, t);
            found = true;
        }
        return found;
    }

    private static RaycastHit[] All(in ShapeCast cast, int layerMask, QueryTriggerInteraction query)
    {
        if (!cast.IsValid) return Array.Empty<RaycastHit>();
        var hits = new List<RaycastHit>();
        foreach (Collider c in Candidates(layerMask, query))
            if (cast.Against(c.GetWorldShape(), out float t, out Vector3 normal, out Vector3 point))
                hits.Add(new RaycastHit(c, point, normal, t));
        hits.Sort(static (a, b) => a.distance.CompareTo(b.distance));
        return hits.ToArray();
    }
}
