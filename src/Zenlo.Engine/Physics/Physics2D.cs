namespace Zenlo.Engine;

/// <summary>2D physics settings and queries against the enabled 2D colliders of the running world.</summary>
public static class Physics2D
{
    public const int IgnoreRaycastLayer = 1 << 2;
    /// <summary>Every layer but the ignore-raycast one.</summary>
    public const int DefaultRaycastLayers = ~IgnoreRaycastLayer;
    public const int AllLayers = ~0;

    /// <summary>The acceleration of dynamic bodies, scaled by each body's gravity scale.</summary>
    public static Vector2 gravity { get; set; } = new(0f, -9.81f);

    /// <summary>Whether queries report triggers.</summary>
    public static bool queriesHitTriggers { get; set; } = true;

    /// <summary>Whether a ray that starts inside a collider reports it (at distance 0).</summary>
    public static bool queriesStartInColliders { get; set; } = true;

    /// <summary>The nearest collider hit by a ray; converts to false when there is none.</summary>
    public static RaycastHit2D Raycast(Vector2 origin, Vector2 direction, float distance = Mathf.Infinity, int layerMask = DefaultRaycastLayers)
    {
        RaycastHit2D best = default;
        foreach (RaycastHit2D hit in Hits(origin, direction, distance, layerMask))
            if (!best || hit.distance < best.distance) best = hit;
        return best;
    }

    /// <summary>Every collider the ray hits, nearest first.</summary>
    public static RaycastHit2D[] RaycastAll(Vector2 origin, Vector2 direction, float distance = Mathf.Infinity, int layerMask = DefaultRaycastLayers)
    {
        var hits = new List<RaycastHit2D>(Hits(origin, direction, distance, layerMask));
        hits.Sort(static (a, b) => a.distance.CompareTo(b.distance));
        return hits.ToArray();
    }

    /// <summary>The first collider on the segment from <paramref name="start"/> to <paramref name="end"/>.</summary>
    public static RaycastHit2D Linecast(Vector2 start, Vector2 end, int layerMask = DefaultRaycastLayers)
        => Raycast(start, end - start, (end - start).magnitude, layerMask);

    /// <summary>A collider that contains the point, or null.</summary>
    public static Collider2D? OverlapPoint(Vector2 point, int layerMask = DefaultRaycastLayers)
    {
        foreach (Collider2D c in Candidates(layerMask))
            if (c.GetWorldShape().Contains(point)) return c;
        return null;
    }

    /// <summary>Every collider that contains the point.</summary>
    public static Collider2D[] OverlapPointAll(Vector2 point, int layerMask = DefaultRaycastLayers)
        => Candidates(layerMask).Where(c => c.GetWorldShape().Contains(point)).ToArray();

    /// <summary>A collider touching the circle, or null.</summary>
    public static Collider2D? OverlapCircle(Vector2 point, float radius, int layerMask = DefaultRaycastLayers)
    {
        WorldShape2D probe = WorldShape2D.Circle(point, MathF.Max(0f, radius));
        foreach (Collider2D c in Candidates(layerMask))
            if (ShapeOverlap2D.Test(probe, c.GetWorldShape(), out _)) return c;
        return null;
    }

    /// <summary>Every collider touching the circle.</summary>
    public static Collider2D[] OverlapCircleAll(Vector2 point, float radius, int layerMask = DefaultRaycastLayers)
    {
        WorldShape2D probe = WorldShape2D.Circle(point, MathF.Max(0f, radius));
        return Candidates(layerMask).Where(c => ShapeOverlap2D.Test(probe, c.GetWorldShape(), out _)).ToArray();
    }

    private static IEnumerable<RaycastHit2D> Hits(Vector2 origin, Vector2 direction, float distance, int layerMask)
    {
        Vector2 dir = direction.normalized;
        if (dir.sqrMagnitude < 0.5f || !(distance >= 0f)) yield break;
        foreach (Collider2D c in Candidates(layerMask))
        {
            WorldShape2D shape = c.GetWorldShape();
            if (!queriesStartInColliders && shape.Contains(origin)) continue;
            if (!ShapeRaycast2D.Cast(shape, origin, dir, out float t, out Vector2 normal) || t > distance) continue;
            float fraction = float.IsPositiveInfinity(distance) || distance <= 0f ? 0f : t / distance;
            yield return new RaycastHit2D(c, origin + dir * t, normal, t, fraction);
        }
    }

    private static IEnumerable<Collider2D> Candidates(int layerMask)
    {
        PhysicsSimulation? sim = PhysicsSimulation.Find(World.Current);
        if (sim is null) yield break;
        List<Collider2D> colliders = sim.Colliders2D;
        for (int i = 0; i < colliders.Count; i++)
        {
            Collider2D c = colliders[i];
            if (!c.isActiveAndEnabled || (!queriesHitTriggers && c.isTrigger)) continue;
            if (((1 << c.Owner.layer) & layerMask) == 0) continue;
            // A collider on a body that is not simulated is out of the world.
            if (c.attachedRigidbody is { simulated: false }) continue;
            yield return c;
        }
    }
}
