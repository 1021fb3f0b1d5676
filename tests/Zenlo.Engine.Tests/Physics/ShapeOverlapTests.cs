/*
 * Checks the exact overlap test between pairs of world shapes, along with the contact normal and
 * depth, collider bounds and closest points. Build turns a pair name into two placed colliders,
 * and the tests pass their GetWorldShape results to ShapeOverlap.Test without stepping the host.
 * Many pairs come in twos that sit just either side of touching, so a small error in the geometry
 * flips one of them. AssertNear is shared with the query tests.
 */
using Zenlo.Engine;

namespace Zenlo.Engine.Tests.PhysicsTests;

public class ShapeOverlapTests : PhysicsTestBase
{
    private static readonly Vector3 Z45 = new(0f, 0f, 45f);

    /// <summary>Pairs named by shape and situation; the second shape is always the one placed near the first.</summary>
    private static (Collider a, Collider b) Build(string pair) => pair switch
    {
        "sphere-sphere apart" => (Sphere("a", Vector3.zero), Sphere("b", new Vector3(1.05f, 0f, 0f))),
        "sphere-sphere touching" => (Sphere("a", Vector3.zero), Sphere("b", new Vector3(0.95f, 0f, 0f))),
        "sphere-sphere scaled radius" => (Sphere("a", Vector3.zero), Scaled(Sphere("b", new Vector3(1.4f, 0f, 0f)), 2f)),
        "sphere-box near face" => (Box("a", Vector3.zero), Sphere("b", new Vector3(0.9f, 0f, 0f))),
        "sphere-box off face" => (Box("a", Vector3.zero), Sphere("b", new Vector3(1.1f, 0f, 0f))),
        "sphere-box beside corner" => (Box("a", Vector3.zero), Sphere("b", new Vector3(0.8f, 0.8f, 0f), 0.4f)),
        "sphere-box on corner" => (Box("a", Vector3.zero), Sphere("b", new Vector3(0.8f, 0.8f, 0f), 0.45f)),
        "sphere-box rotated corner reaches" => (Box("a", Vector3.zero, euler: Z45), Sphere("b", new Vector3(0.9f, 0f, 0f), 0.2f)),
        "sphere-box rotated corner short" => (Box("a", Vector3.zero, euler: Z45), Sphere("b", new Vector3(0.9f, 0f, 0f), 0.15f)),
        "sphere-box inside" => (Box("a", Vector3.zero, new Vector3(4f, 4f, 4f)), Sphere("b", new Vector3(0.3f, 0f, 0f), 0.1f)),
        "box-box overlapping" => (Box("a", Vector3.zero), Box("b", new Vector3(0.9f, 0.5f, 0f))),
        "box-box apart" => (Box("a", Vector3.zero), Box("b", new Vector3(1.1f, 0f, 0f))),
        "box-box rotated corner in" => (Box("a", Vector3.zero), Box("b", new Vector3(1.15f, 0f, 0f), euler: Z45)),
        "box-box rotated corner out" => (Box("a", Vector3.zero), Box("b", new Vector3(1.25f, 0f, 0f), euler: Z45)),
        "box-box diagonal bounds overlap only" => (Box("a", Vector3.zero, euler: Z45), Box("b", new Vector3(1f, 1f, 0f), euler: Z45)),
        "capsule-sphere side" => (Capsule("a", Vector3.zero), Sphere("b", new Vector3(0.9f, 0.4f, 0f))),
        "capsule-sphere above cap" => (Capsule("a", Vector3.zero), Sphere("b", new Vector3(0f, 1.9f, 0f))),
        "capsule-sphere on cap" => (Capsule("a", Vector3.zero), Sphere("b", new Vector3(0f, 1.4f, 0f))),
        "capsule-capsule crossed near" => (Capsule("a", Vector3.zero), Capsule("b", new Vector3(0.95f, 0f, 0f), direction: 2)),
        "capsule-capsule crossed apart" => (Capsule("a", Vector3.zero), Capsule("b", new Vector3(1.05f, 0f, 0f), direction: 2)),
        "capsule-capsule end to end" => (Capsule("a", Vector3.zero), Capsule("b", new Vector3(0f, 2.1f, 0f))),
        "capsule-box lying on top" => (Box("a", Vector3.zero), Capsule("b", new Vector3(0f, 0.95f, 0f), direction: 0)),
        "capsule-box lying above" => (Box("a", Vector3.zero), Capsule("b", new Vector3(0f, 1.05f, 0f), direction: 0)),
        "capsule-box through" => (Box("a", Vector3.zero, new Vector3(0.2f, 0.2f, 0.2f)), Capsule("b", Vector3.zero, direction: 2)),
        "capsule-box tilted past edge" => (Box("a", Vector3.zero), Tilted(Capsule("b", new Vector3(1.1f, 1.1f, 0f)), 45f)),
        "capsule-box tilted into edge" => (Box("a", Vector3.zero), Tilted(Capsule("b", new Vector3(0.85f, 0.85f, 0f)), -45f)),
        _ => throw new ArgumentException(pair),
    };

    /// <summary>
    /// Scaled and Tilted hand back the collider they changed, so they can wrap a builder call
    /// inside the tuples of Build.
    /// </summary>
    private static T Scaled<T>(T c, float s) where T : Component { c.transform.localScale = new Vector3(s, s, s); return c; }
    private static T Tilted<T>(T c, float z) where T : Component { c.transform.eulerAngles = new Vector3(0f, 0f, z); return c; }

    /// <summary>
    /// The corner pairs turn on small margins. A sphere at (0.8, 0.8) is 0.3 * sqrt(2) = 0.424 from
    /// the box corner, so radius 0.4 misses and 0.45 hits. A box turned by 45 degrees reaches 0.707
    /// along x: placed at 1.15 its corner is at 0.443, inside the other box's 0.5, and at 1.25 it
    /// is at 0.543, outside. The two diagonal boxes have overlapping bounds, but their facing sides
    /// are 1.414 - 1 = 0.414 apart, so a test of bounds alone would fail here.
    /// </summary>
    [Theory]
    [InlineData("sphere-sphere apart", false)]
    [InlineData("sphere-sphere touching", true)]
    [InlineData("sphere-sphere scaled radius", true)]
    [InlineData("sphere-box near face", true)]
    [InlineData("sphere-box off face", false)]
    [InlineData("sphere-box beside corner", false)]
    [InlineData("sphere-box on corner", true)]
    [InlineData("sphere-box rotated corner reaches", true)]
    [InlineData("sphere-box rotated corner short", false)]
    [InlineData("sphere-box inside", true)]
    [InlineData("box-box overlapping", true)]
    [InlineData("box-box apart", false)]
    [InlineData("box-box rotated corner in", true)]
    [InlineData("box-box rotated corner out", false)]
    [InlineData("box-box diagonal bounds overlap only", false)]
    [InlineData("capsule-sphere side", true)]
    [InlineData("capsule-sphere above cap", false)]
    [InlineData("capsule-sphere on cap", true)]
    [InlineData("capsule-capsule crossed near", true)]
    [InlineData("capsule-capsule crossed apart", false)]
    [InlineData("capsule-capsule end to end", false)]
    [InlineData("capsule-box lying on top", true)]
    [InlineData("capsule-box lying above", false)]
    [InlineData("capsule-box through", true)]
    [InlineData("capsule-box tilted past edge", false)]
    [InlineData("capsule-box tilted into edge", true)]
    public void Shapes_overlap_exactly(string pair, bool expected)
    {
        (Collider a, Collider b) = Build(pair);
        // Both orders are tested because the answer must not depend on which shape comes first.
        Assert.Equal(expected, ShapeOverlap.Test(a.GetWorldShape(), b.GetWorldShape(), out _));
        Assert.Equal(expected, ShapeOverlap.Test(b.GetWorldShape(), a.GetWorldShape(), out _));
    }

    /// <summary>
    /// Depth is the overlap along the axis that needs the least movement to separate the shapes.
    /// The two boxes overlap by 0.1 in x and 0.5 in y, so x is chosen with depth 0.1. The capsule
    /// on top gives 0.5 + 0.5 - 0.95 = 0.05. Beside the capsule, the sphere's height of 0.4 is
    /// within the straight part (up to 0.5), so the normal is purely sideways.
    /// </summary>
    [Theory]
    [InlineData("sphere-box near face", 1f, 0f, 0f, 0.1f)]
    [InlineData("box-box overlapping", 1f, 0f, 0f, 0.1f)]
    [InlineData("capsule-box lying on top", 0f, 1f, 0f, 0.05f)]
    [InlineData("capsule-sphere side", 1f, 0f, 0f, 0.1f)]
    public void Contact_normal_points_from_first_to_second_with_depth(string pair, float nx, float ny, float nz, float depth)
    {
        (Collider a, Collider b) = Build(pair);
        Assert.True(ShapeOverlap.Test(a.GetWorldShape(), b.GetWorldShape(), out ShapeContact ab));
        Assert.True(ShapeOverlap.Test(b.GetWorldShape(), a.GetWorldShape(), out ShapeContact ba));
        AssertNear(new Vector3(nx, ny, nz), ab.Normal);
        // Swapping the arguments must flip the normal and keep the depth.
        AssertNear(-new Vector3(nx, ny, nz), ba.Normal);
        Assert.Equal(depth, ab.Depth, 3);
        Assert.Equal(depth, ba.Depth, 3);
    }

    [Fact]
    public void Sphere_deep_in_a_box_leaves_through_the_nearest_face()
    {
        (Collider box, Collider sphere) = Build("sphere-box inside");
        Assert.True(ShapeOverlap.Test(sphere.GetWorldShape(), box.GetWorldShape(), out ShapeContact c));
        // The centre is 1.7 from the +X face: the sphere must move +X, so the box is pushed -X.
        AssertNear(new Vector3(-1f, 0f, 0f), c.Normal);
        // Leaving fully takes the 1.7 to the face plus the sphere's radius of 0.1.
        Assert.Equal(1.8f, c.Depth, 3);
    }

    [Fact]
    public void Capsule_height_below_its_diameter_is_a_sphere_and_scale_follows_the_axis()
    {
        CapsuleCollider c = Capsule("c", Vector3.zero, height: 0.2f);
        // The height of 0.2 is below the diameter of 1, so no straight part remains and the bounds
        // are those of a sphere of radius 0.5.
        Assert.Equal(new Vector3(1f, 1f, 1f), c.bounds.size);
        c.height = 2f;
        c.transform.localScale = new Vector3(1f, 2f, 1f);
        // The axis scales the length (4), the cross axes the radius (0.5).
        Assert.Equal(new Vector3(1f, 4f, 1f), c.bounds.size);
        // Only the three axes 0 to 2 are valid directions; the setter must reject others itself.
        Assert.Throws<ArgumentOutOfRangeException>(() => c.direction = 3);
    }

    [Fact]
    public void Rotated_box_bounds_and_closest_points_follow_the_transform()
    {
        BoxCollider box = Box("b", new Vector3(2f, 0f, 0f), new Vector3(2f, 2f, 2f), Z45);
        float h = MathF.Sqrt(2f);
        // A square of side 2 turned by 45 degrees spans its diagonal, 2 * sqrt(2), in x and y,
        // while z keeps its 2.
        Assert.Equal(new Vector3(2f * h, 2f * h, 2f), box.bounds.size);
        // Seen from far along +X, the nearest point is the turned box's corner, sqrt(2) from its
        // centre at x = 2.
        AssertNear(new Vector3(2f + h, 0f, 0f), box.ClosestPoint(new Vector3(10f, 0f, 0f)));
        Vector3 inside = new(2.1f, 0.1f, 0f);
        // A point already inside is its own closest point and is not pushed out to the surface.
        Assert.Equal(inside, box.ClosestPoint(inside));

        CapsuleCollider cap = Capsule("c", Vector3.zero);
        AssertNear(new Vector3(0f, 1f, 0f), cap.ClosestPoint(new Vector3(0f, 5f, 0f)));
        // Height 0.2 is on the straight part, so only x is pulled in, to the radius; the point
        // above it lands on the cap's tip at y = 1.
        AssertNear(new Vector3(0.5f, 0.2f, 0f), cap.ClosestPoint(new Vector3(3f, 0.2f, 0f)));
    }

    internal static void AssertNear(Vector3 expected, Vector3 actual, float tolerance = 1e-3f)
        => Assert.True((expected - actual).magnitude <= tolerance, $"expected {expected}, got {actual}");
}
