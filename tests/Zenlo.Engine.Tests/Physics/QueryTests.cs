/*
 * Pins down the results of the Physics queries: rays, sphere and capsule casts, overlaps, and the
 * filters by layer, trigger and enabled state. Tests place colliders with the base class builders
 * and query at once, without stepping the host, so a new or changed collider must be visible to
 * queries immediately. The theories share Shape, which puts one named shape at the origin, and
 * give the expected distance as NaN when the query must miss. Expected numbers come from plane
 * geometry with the default radius of 0.5, box size of 1 and capsule height of 2.
 */
using Zenlo.Engine;

namespace Zenlo.Engine.Tests.PhysicsTests;

public class QueryTests : PhysicsTestBase
{
    private static readonly Vector3 FromLeft = new(-5f, 0f, 0f);

    /// <summary>
    /// The kind also becomes the object's name. An unknown kind throws, so a misspelt data row
    /// fails instead of testing an empty world.
    /// </summary>
    private static Collider Shape(string kind) => kind switch
    {
        "sphere" => Sphere(kind, Vector3.zero),
        "box" => Box(kind, Vector3.zero),
        "box z45" => Box(kind, Vector3.zero, euler: new Vector3(0f, 0f, 45f)),
        "capsule" => Capsule(kind, Vector3.zero),
        "capsule x" => Capsule(kind, Vector3.zero, direction: 0),
        _ => throw new ArgumentException(kind),
    };

    /// <summary>
    /// For the sphere at height 0.3, half the chord is sqrt(0.25 - 0.09) = 0.4, so the ray hits at
    /// 5 - 0.4 = 4.6 with normal (-0.4, 0.3) / 0.5 = (-0.8, 0.6). The turned box has its corner at
    /// 0.70711, and at height 0.1 its edge lies at x = -0.60711, giving 4.39289. The capsule row at
    /// 0.8 meets the cap centred at y = 0.5, so the 0.3 offset gives 4.6 again. Rays that start
    /// inside a sphere or box expect a miss.
    /// </summary>
    [Theory]
    [InlineData("sphere", -5f, 0f, 1f, 0f, 4.5f, -1f, 0f)]
    [InlineData("sphere", -5f, 0.3f, 1f, 0f, 4.6f, -0.8f, 0.6f)]
    [InlineData("sphere", -5f, 0.6f, 1f, 0f, float.NaN, 0f, 0f)]
    [InlineData("sphere", 0f, 0f, 1f, 0f, float.NaN, 0f, 0f)]
    [InlineData("box", -5f, 0f, 1f, 0f, 4.5f, -1f, 0f)]
    [InlineData("box", 0f, 5f, 0f, -1f, 4.5f, 0f, 1f)]
    [InlineData("box", -5f, 0.6f, 1f, 0f, float.NaN, 0f, 0f)]
    [InlineData("box", 0.2f, 0f, 1f, 0f, float.NaN, 0f, 0f)]
    [InlineData("box z45", -5f, 0.1f, 1f, 0f, 4.39289f, -0.70711f, 0.70711f)]
    [InlineData("capsule", -5f, 0f, 1f, 0f, 4.5f, -1f, 0f)]
    [InlineData("capsule", 0f, 5f, 0f, -1f, 4f, 0f, 1f)]
    [InlineData("capsule", -5f, 0.8f, 1f, 0f, 4.6f, -0.8f, 0.6f)]
    [InlineData("capsule", -5f, 1.1f, 1f, 0f, float.NaN, 0f, 0f)]
    [InlineData("capsule x", 0f, 5f, 0f, -1f, 4.5f, 0f, 1f)]
    [InlineData("capsule x", -5f, 0f, 1f, 0f, 4f, -1f, 0f)]
    public void Ray_hits_each_shape_at_its_exact_distance_and_normal(string kind, float ox, float oy, float dx, float dy,
        float distance, float nx, float ny)
    {
        Collider target = Shape(kind);
        var origin = new Vector3(ox, oy, 0f);
        bool hit = Physics.Raycast(origin, new Vector3(dx, dy, 0f), out RaycastHit info);
        Assert.Equal(!float.IsNaN(distance), hit);
        if (!hit)
        {
            // A miss must also leave the out value without a collider, so callers can test either
            // one.
            Assert.Null(info.collider);
            return;
        }
        Assert.Same(target, info.collider);
        Assert.Equal(distance, info.distance, 3);
        ShapeOverlapTests.AssertNear(new Vector3(nx, ny, 0f), info.normal);
        // The directions in the data have length 1, so origin plus direction times distance is the
        // hit point.
        ShapeOverlapTests.AssertNear(origin + new Vector3(dx, dy, 0f) * distance, info.point);
    }

    [Fact]
    public void Ray_reports_the_nearest_within_distance_and_all_in_order()
    {
        Sphere("far", new Vector3(6f, 0f, 0f));
        Sphere("near", new Vector3(2f, 0f, 0f));
        Box("mid", new Vector3(4f, 0f, 0f));
        // The direction has length 3 on purpose: distances must come out in world units (1.5 to
        // the near sphere, not 0.5). The shapes are also created out of order, so RaycastAll has
        // to sort them by distance.
        var ray = new Ray(Vector3.zero, new Vector3(3f, 0f, 0f));

        Assert.True(Physics.Raycast(ray, out RaycastHit hit));
        Assert.Equal("near", hit.collider!.name);
        // The near sphere's surface is at 2 - 0.5 = 1.5; the maximum distance is inclusive, so 1.5
        // hits and 1.4 does not.
        Assert.False(Physics.Raycast(ray, 1.4f));
        Assert.True(Physics.Raycast(ray, 1.5f));
        Assert.Equal(new[] { "near", "mid", "far" }, Physics.RaycastAll(ray).Select(h => h.collider!.name));
        Assert.Equal(new[] { 1.5f, 3.5f, 5.5f }, Physics.RaycastAll(ray).Select(h => h.distance));
        Assert.True(Physics.Linecast(Vector3.zero, new Vector3(1.6f, 0f, 0f)));
        // A zero direction gives no ray to follow and must report a miss.
        Assert.False(Physics.Raycast(Vector3.zero, Vector3.zero));
    }

    /// <summary>
    /// The nearest sphere is on layer 2, which the default mask leaves out and AllLayers includes.
    /// With layers 8 and 0 both allowed, layer0 wins because it is nearer (4 against 6), not
    /// because of bit order. Layer 9 holds nothing, so no collider is expected.
    /// </summary>
    [Theory]
    [InlineData(Physics.DefaultRaycastLayers, "layer0")]
    [InlineData(Physics.AllLayers, "ignored")]
    [InlineData(1 << 8, "layer8")]
    [InlineData((1 << 8) | (1 << 0), "layer0")]
    [InlineData(1 << 9, null)]
    public void Layer_masks_choose_what_rays_see(int mask, string? expected)
    {
        Sphere("ignored", new Vector3(2f, 0f, 0f)).gameObject.layer = 2;
        Sphere("layer0", new Vector3(4f, 0f, 0f));
        Sphere("layer8", new Vector3(6f, 0f, 0f)).gameObject.layer = 8;

        Physics.Raycast(Vector3.zero, Vector3.right, out RaycastHit hit, 100f, mask);
        Assert.Equal(expected, hit.collider?.name);
    }

    /// <summary>
    /// The trigger stands in front of the solid sphere, so the name that comes back tells whether
    /// triggers were seen. Collide and Ignore override the global setting; UseGlobal follows it.
    /// </summary>
    [Theory]
    [InlineData(true, QueryTriggerInteraction.UseGlobal, "trigger")]
    [InlineData(false, QueryTriggerInteraction.UseGlobal, "solid")]
    [InlineData(false, QueryTriggerInteraction.Collide, "trigger")]
    [InlineData(true, QueryTriggerInteraction.Ignore, "solid")]
    public void Triggers_are_seen_as_the_query_and_global_setting_say(bool hitTriggers, QueryTriggerInteraction query, string expected)
    {
        Sphere("trigger", new Vector3(2f, 0f, 0f)).isTrigger = true;
        Sphere("solid", new Vector3(4f, 0f, 0f));
        // This setting is static and shared with other tests, so the finally block puts it back to
        // true even when the assertion throws.
        Physics.queriesHitTriggers = hitTriggers;
        try
        {
            Physics.Raycast(Vector3.zero, Vector3.right, out RaycastHit hit, 100f, Physics.DefaultRaycastLayers, query);
            Assert.Equal(expected, hit.collider?.name);
        }
        finally { Physics.queriesHitTriggers = true; }
    }

    [Fact]
    public void Disabled_and_inactive_colliders_are_not_hit()
    {
        Sphere("off", new Vector3(2f, 0f, 0f)).enabled = false;
        Sphere("inactive", new Vector3(3f, 0f, 0f)).gameObject.SetActive(false);
        Sphere("on", new Vector3(4f, 0f, 0f));
        Physics.Raycast(Vector3.zero, Vector3.right, out RaycastHit hit);
        Assert.Equal("on", hit.collider!.name);
    }

    /// <summary>
    /// The distance is how far the sphere's centre travels, while the point lies on the target's
    /// surface. For the box at height 0.8, the corner (-0.5, 0.5) is 0.3 below the centre's path,
    /// so contact comes 0.4 before it, at x = -0.9 and distance 4.1. For the capsule at 1.3, the
    /// cap centre is 0.8 below and the radii sum to 1, which leaves 0.6 and a distance of 4.4. At
    /// 1.1 the sphere's lowest point is 0.6, clear of the box top at 0.5.
    /// </summary>
    [Theory]
    [InlineData("box", 0f, 4f, -1f, 0f, -0.5f, 0f)]
    [InlineData("box", 0.8f, 4.1f, -0.8f, 0.6f, -0.5f, 0.5f)]
    [InlineData("box", 1.1f, float.NaN, 0f, 0f, 0f, 0f)]
    [InlineData("sphere", 0f, 4f, -1f, 0f, -0.5f, 0f)]
    [InlineData("capsule", 0f, 4f, -1f, 0f, -0.5f, 0f)]
    [InlineData("capsule", 1.3f, 4.4f, -0.6f, 0.8f, -0.3f, 0.9f)]
    public void Sphere_cast_touches_at_the_exact_distance(string kind, float y, float distance, float nx, float ny, float px, float py)
    {
        Collider target = Shape(kind);
        bool hit = Physics.SphereCast(new Vector3(-5f, y, 0f), 0.5f, Vector3.right, out RaycastHit info);
        Assert.Equal(!float.IsNaN(distance), hit);
        if (!hit) return;
        Assert.Same(target, info.collider);
        Assert.Equal(distance, info.distance, 3);
        ShapeOverlapTests.AssertNear(new Vector3(nx, ny, 0f), info.normal);
        ShapeOverlapTests.AssertNear(new Vector3(px, py, 0f), info.point);
    }

    /// <summary>
    /// The box ahead has its face at x = 4.5, so a sphere of radius 0.5 travels 4 before touching
    /// it, and a limit of 3.9 falls short. The box around the start must not be reported, even by
    /// SphereCastAll.
    /// </summary>
    [Fact]
    public void Shape_casts_skip_what_they_start_in_and_respect_distance()
    {
        Box("start", Vector3.zero);
        Box("ahead", new Vector3(5f, 0f, 0f));
        Assert.True(Physics.SphereCast(new Ray(Vector3.zero, Vector3.right), 0.5f, out RaycastHit hit));
        Assert.Equal("ahead", hit.collider!.name);
        Assert.Equal(4f, hit.distance, 3);
        Assert.False(Physics.SphereCast(new Ray(Vector3.zero, Vector3.right), 0.5f, 3.9f));
        Assert.Equal(new[] { "ahead" }, Physics.SphereCastAll(Vector3.zero, 0.5f, Vector3.right).Select(h => h.collider!.name));
        Assert.True(Physics.CapsuleCast(new Vector3(0f, -0.5f, 0f), new Vector3(0f, 0.5f, 0f), 0.2f, Vector3.right, out hit, 10f));
        Assert.Equal("ahead", hit.collider!.name);
    }

    /// <summary>
    /// In the sphere row the segment's lower end passes 0.3 above the target's centre, and the
    /// radii sum to 1, so contact comes sqrt(1 - 0.09) = 0.954 before the centre, at 4.046. In the
    /// NaN row the capsule's underside is at 2 - 0.5 = 1.5, well above the box top.
    /// </summary>
    [Theory]
    [InlineData("box", -5f, -0.5f, 0f, -5f, 0.5f, 0f, 1f, 0f, 4f, -1f, 0f)]
    [InlineData("box", -1f, 5f, 0f, 1f, 5f, 0f, 0f, -1f, 4f, 0f, 1f)]
    [InlineData("box", -5f, 2f, -1f, -5f, 2f, 1f, 1f, 0f, float.NaN, 0f, 0f)]
    [InlineData("sphere", -5f, 0.3f, 0f, -5f, 2.3f, 0f, 1f, 0f, 4.046f, -0.954f, 0.3f)]
    [InlineData("capsule", -5f, 0f, -1f, -5f, 0f, 1f, 1f, 0f, 4f, -1f, 0f)]
    [InlineData("capsule x", 0f, 5f, -1f, 0f, 5f, 1f, 0f, -1f, 4f, 0f, 1f)]
    public void Capsule_cast_touches_at_the_sweep_distance(string kind, float ax, float ay, float az, float bx, float by, float bz,
        float dx, float dy, float distance, float nx, float ny)
    {
        Collider target = Shape(kind);
        bool hit = Physics.CapsuleCast(new Vector3(ax, ay, az), new Vector3(bx, by, bz), 0.5f, new Vector3(dx, dy, 0f), out RaycastHit info);
        Assert.Equal(!float.IsNaN(distance), hit);
        if (!hit) return;
        Assert.Same(target, info.collider);
        // Distance and normal are compared more loosely here than for sphere casts: two decimals
        // and a tolerance of 0.01.
        Assert.Equal(distance, info.distance, 2);
        ShapeOverlapTests.AssertNear(new Vector3(nx, ny, 0f), info.normal, 1e-2f);
    }

    [Fact]
    public void Overlap_queries_list_touching_colliders()
    {
        Sphere("a", new Vector3(1f, 0f, 0f));
        Box("b", new Vector3(0f, 1.2f, 0f));
        Capsule("c", new Vector3(3f, 0f, 0f)).gameObject.layer = 8;

        // The box's underside is at 1.2 - 0.5 = 0.7, just inside the radius of 0.75, while the
        // capsule starts at x = 2.5 and stays out.
        Assert.Equal(new[] { "a", "b" }, Physics.OverlapSphere(Vector3.zero, 0.75f).Select(c => c.name));
        Assert.Equal(new[] { "a", "c" }, Physics.OverlapSphere(new Vector3(2f, 0f, 0f), 0.6f).Select(c => c.name));
        Assert.Equal(new[] { "c" }, Physics.OverlapSphere(new Vector3(2f, 0f, 0f), 0.6f, 1 << 8).Select(c => c.name));
        // The second argument holds half extents: the query box reaches up to -1 + 0.55 = -0.45
        // and so meets the sphere's lowest point at -0.5. Read as full sizes it would stop at
        // -0.725.
        Assert.Equal(new[] { "a" }, Physics.OverlapBox(new Vector3(1f, -1f, 0f), new Vector3(0.1f, 0.55f, 0.1f)).Select(c => c.name));
        Assert.Equal(new[] { "b" }, Physics.OverlapCapsule(new Vector3(-2f, 1.2f, 0f), new Vector3(-1f, 1.2f, 0f), 0.55f).Select(c => c.name));
        // The box top is at 1.7, a gap of 0.3 from the query centre, so the two radii bracket the
        // exact touching distance.
        Assert.True(Physics.CheckSphere(new Vector3(0f, 2f, 0f), 0.31f));
        Assert.False(Physics.CheckSphere(new Vector3(0f, 2f, 0f), 0.29f));
    }

    [Fact]
    public void Collider_raycast_tests_only_itself_and_ignores_layers()
    {
        SphereCollider s = Sphere("s", new Vector3(3f, 0f, 0f));
        s.gameObject.layer = 2;
        // The blocker's face at x = 0.5 lies before the sphere, yet the sphere's own Raycast must
        // still report 3 - 0.5 = 2.5.
        Box("blocker", new Vector3(1f, 0f, 0f));
        Assert.True(s.Raycast(new Ray(Vector3.zero, Vector3.right), out RaycastHit hit, 10f));
        Assert.Same(s, hit.collider);
        Assert.Equal(2.5f, hit.distance, 4);
        Assert.False(s.Raycast(new Ray(Vector3.zero, Vector3.right), out _, 2f));
    }

    [Fact]
    public void Empty_hit_has_no_collider_and_queries_without_colliders_find_nothing()
    {
        Assert.False(Physics.Raycast(Vector3.zero, Vector3.forward, out RaycastHit hit));
        // The derived properties must give null on an empty hit rather than throw through the
        // missing collider.
        Assert.Null(hit.collider);
        Assert.Null(hit.rigidbody);
        Assert.Null(hit.transform);
        Assert.Empty(Physics.OverlapSphere(Vector3.zero, 100f));
    }
}
