/*
 * Adds volume queries to Physics in two families. Sweeps build a ShapeCast and pass it to First,
 * which keeps the smallest distance, or to All, which sorts the hits; both report nothing when the
 * cast is not valid. Overlap queries build a WorldShape and pass it to Overlapping. Both families
 * draw their colliders from Candidates, so the layer mask and trigger rule are applied in one
 * place. The overlap queries that return arrays default to AllLayers, while the casts and
 * CheckSphere default to DefaultRaycastLayers, which leaves out layer 2.
 */
namespace Zenlo.Engine;

public static partial class Physics
{
    /// <summary>Sweeps a sphere along a direction and reports the first collider it touches; colliders it overlaps at the start are skipped.</summary>
    public static bool SphereCast(Vector3 origin, float radius, Vector3 direction, out RaycastHit hitInfo, float maxDistance = Mathf.Infinity,
        int layerMask = DefaultRaycastLayers, QueryTriggerInteraction queryTriggerInteraction = QueryTriggerInteraction.UseGlobal)
        => First(ShapeCast.Sphere(origin, radius, direction, maxDistance), layerMask, queryTriggerInteraction, out hitInfo);

    /// <summary>
    /// Costs as much as asking for the hit: First tests every candidate to find the nearest, and
    /// only then is the result discarded.
    /// </summary>
    public static bool SphereCast(Ray ray, float radius, float maxDistance = Mathf.Infinity,
        int layerMask = DefaultRaycastLayers, QueryTriggerInteraction queryTriggerInteraction = QueryTriggerInteraction.UseGlobal)
        => SphereCast(ray.origin, radius, ray.direction, out _, maxDistance, layerMask, queryTriggerInteraction);

    /// <summary>
    /// When two colliders are hit at the same distance, the one enabled earlier is reported,
    /// because First replaces its hit only for a smaller distance.
    /// </summary>
    public static bool SphereCast(Ray ray, float radius, out RaycastHit hitInfo, float maxDistance = Mathf.Infinity,
        int layerMask = DefaultRaycastLayers, QueryTriggerInteraction queryTriggerInteraction = QueryTriggerInteraction.UseGlobal)
        => SphereCast(ray.origin, radius, ray.direction, out hitInfo, maxDistance, layerMask, queryTriggerInteraction);

    /// <summary>Every collider a swept sphere touches, nearest first.</summary>
    public static RaycastHit[] SphereCastAll(Vector3 origin, float radius, Vector3 direction, float maxDistance = Mathf.Infinity,
        int layerMask = DefaultRaycastLayers, QueryTriggerInteraction queryTriggerInteraction = QueryTriggerInteraction.UseGlobal)
        => All(ShapeCast.Sphere(origin, radius, direction, maxDistance), layerMask, queryTriggerInteraction);

    /// <summary>
    /// Hits at equal distance may come in either order, since List.Sort is not stable.
    /// </summary>
    public static RaycastHit[] SphereCastAll(Ray ray, float radius, float maxDistance = Mathf.Infinity,
        int layerMask = DefaultRaycastLayers, QueryTriggerInteraction queryTriggerInteraction = QueryTriggerInteraction.UseGlobal)
        => SphereCastAll(ray.origin, radius, ray.direction, maxDistance, layerMask, queryTriggerInteraction);

    /// <summary>Whether a capsule (cap centres <paramref name="point1"/> and <paramref name="point2"/>) swept along a direction touches anything.</summary>
    public static bool CapsuleCast(Vector3 point1, Vector3 point2, float radius, Vector3 direction, float maxDistance = Mathf.Infinity,
        int layerMask = DefaultRaycastLayers, QueryTriggerInteraction queryTriggerInteraction = QueryTriggerInteraction.UseGlobal)
        => CapsuleCast(point1, point2, radius, direction, out _, maxDistance, layerMask, queryTriggerInteraction);

    /// <summary>Sweeps a capsule and reports the first collider it touches; colliders it overlaps at the start are skipped.</summary>
    public static bool CapsuleCast(Vector3 point1, Vector3 point2, float radius, Vector3 direction, out RaycastHit hitInfo,
        float maxDistance = Mathf.Infinity, int layerMask = DefaultRaycastLayers,
        QueryTriggerInteraction queryTriggerInteraction = QueryTriggerInteraction.UseGlobal)
        => First(ShapeCast.Capsule(point1, point2, radius, direction, maxDistance), layerMask, queryTriggerInteraction, out hitInfo);

    /// <summary>Every collider a swept capsule touches, nearest first.</summary>
    public static RaycastHit[] CapsuleCastAll(Vector3 point1, Vector3 point2, float radius, Vector3 direction, float maxDistance = Mathf.Infinity,
        int layerMask = DefaultRaycastLayers, QueryTriggerInteraction queryTriggerInteraction = QueryTriggerInteraction.UseGlobal)
        => All(ShapeCast.Capsule(point1, point2, radius, direction, maxDistance), layerMask, queryTriggerInteraction);

    /// <summary>The colliders touching or inside a sphere.</summary>
    public static Collider[] OverlapSphere(Vector3 position, float radius, int layerMask = AllLayers,
        QueryTriggerInteraction queryTriggerInteraction = QueryTriggerInteraction.UseGlobal)
        => Overlapping(WorldShape.Sphere(position, MathF.Max(0f, radius)), layerMask, queryTriggerInteraction);

    /// <summary>The colliders touching or inside a box with the given half size and rotation.</summary>
    public static Collider[] OverlapBox(Vector3 center, Vector3 halfExtents, Quaternion orientation, int layerMask = AllLayers,
        QueryTriggerInteraction queryTriggerInteraction = QueryTriggerInteraction.UseGlobal)
        => Overlapping(WorldShape.OrientedBox(new Obb(center, orientation, Abs(halfExtents))), layerMask, queryTriggerInteraction);

    /// <summary>
    /// Keeps the box aligned to the world axes and takes the longer overload's defaults, so
    /// triggers follow queriesHitTriggers.
    /// </summary>
    public static Collider[] OverlapBox(Vector3 center, Vector3 halfExtents)
        => OverlapBox(center, halfExtents, Quaternion.identity);

    /// <summary>The colliders touching or inside a capsule.</summary>
    public static Collider[] OverlapCapsule(Vector3 point0, Vector3 point1, float radius, int layerMask = AllLayers,
        QueryTriggerInteraction queryTriggerInteraction = QueryTriggerInteraction.UseGlobal)
        => Overlapping(WorldShape.Capsule(point0, point1, MathF.Max(0f, radius)), layerMask, queryTriggerInteraction);

    /// <summary>Whether any collider touches the sphere.</summary>
    public static bool CheckSphere(Vector3 position, float radius, int layerMask = DefaultRaycastLayers,
        QueryTriggerInteraction queryTriggerInteraction = QueryTriggerInteraction.UseGlobal)
        => Overlapping(WorldShape.Sphere(position, MathF.Max(0f, radius)), layerMask, queryTriggerInteraction).Length > 0;

    /// <summary>
    /// Tests the probe against each candidate in turn, so the cost grows with the number of enabled
    /// colliders. The result follows the order in which colliders were enabled, not distance.
    /// Callers clean the sizes first: a radius of -2 arrives here as 0.
    /// </summary>
    private static Collider[] Overlapping(in WorldShape probe, int layerMask, QueryTriggerInteraction query)
    {
        var found = new List<Collider>();
        // Candidates is lazy and walks the simulation's live list by index, so this loop must not
        // enable or disable colliders: removing the one at index 3 would move the next into its
        // place and skip it.
        foreach (Collider c in Candidates(layerMask, query))
            if (ShapeOverlap.Test(probe, c.GetWorldShape(), out _)) found.Add(c);
        // With no match, or no simulation in the world, this is an empty array and not null, which
        // CheckSphere relies on when it reads Length.
        return found.ToArray();
    }

    /// <summary>
    /// Makes half extents of either sign describe the same box: (-1, 2, -3) becomes (1, 2, 3).
    /// </summary>
    private static Vector3 Abs(Vector3 v) => new(MathF.Abs(v.x), MathF.Abs(v.y), MathF.Abs(v.z));
}
