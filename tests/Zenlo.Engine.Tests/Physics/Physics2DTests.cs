/*
 * Checks the 2D physics: exact shape overlap, contact events, ray and overlap queries, and how
 * bodies move by type. Small helpers place circles and boxes in the z = 0 plane, and the tests
 * then either query them directly or run fixed steps and read ContactLog. Many positions are
 * chosen just to either side of a limit, so that a test by bounding boxes alone would give the
 * wrong answer. Query settings are static, so tests that change one put it back in a finally
 * block.
 */
using Zenlo.Engine;

namespace Zenlo.Engine.Tests.PhysicsTests;

public class Physics2DTests : PhysicsTestBase
{
    private static CircleCollider2D Circle(string name, float x, float y, float radius = 0.5f)
        => Place<CircleCollider2D>(name, new Vector3(x, y, 0f), c => c.radius = radius);

    /// <summary>
    /// The angle is in degrees about z, and the size is local, so a scale on the transform
    /// multiplies it.
    /// </summary>
    private static BoxCollider2D Rect(string name, float x, float y, float w = 1f, float h = 1f, float angle = 0f)
        => Place<BoxCollider2D>(name, new Vector3(x, y, 0f), b =>
        {
            b.size = new Vector2(w, h);
            b.transform.eulerAngles = new Vector3(0f, 0f, angle);
        });

    /// <summary>
    /// Gravity is off by default, so a body stays where it was placed unless a test gives it a
    /// velocity or a scale.
    /// </summary>
    private static Rigidbody2D Body2D(Component c, RigidbodyType2D type = RigidbodyType2D.Dynamic, float gravityScale = 0f)
    {
        Rigidbody2D rb = c.gameObject.AddComponent<Rigidbody2D>();
        rb.bodyType = type;
        rb.gravityScale = gravityScale;
        return rb;
    }

    /// <summary>
    /// Pairs straddle the touching distance. The box corner at (0.5, 0.5) is 0.424 from (0.8, 0.8),
    /// between radii 0.4 and 0.45. A unit box turned by 45 degrees reaches 0.707 along x, leaving
    /// 0.193 to a circle at 0.9, between 0.15 and 0.2. The two turned boxes are 1.414 apart along
    /// the diagonal but reach 0.5 each, though their bounds overlap. The box scaled by 2 begins at
    /// 1.4 - 1 = 0.4, inside the other's edge at 0.5.
    /// </summary>
    private static (Collider2D a, Collider2D b) Build(string pair) => pair switch
    {
        "circle-circle near" => (Circle("a", 0f, 0f), Circle("b", 0.95f, 0f)),
        "circle-circle apart" => (Circle("a", 0f, 0f), Circle("b", 1.05f, 0f)),
        "circle-box face" => (Rect("a", 0f, 0f), Circle("b", 0.9f, 0f)),
        "circle-box beside corner" => (Rect("a", 0f, 0f), Circle("b", 0.8f, 0.8f, 0.4f)),
        "circle-box on corner" => (Rect("a", 0f, 0f), Circle("b", 0.8f, 0.8f, 0.45f)),
        "circle-box rotated reaches" => (Rect("a", 0f, 0f, angle: 45f), Circle("b", 0.9f, 0f, 0.2f)),
        "circle-box rotated short" => (Rect("a", 0f, 0f, angle: 45f), Circle("b", 0.9f, 0f, 0.15f)),
        "box-box overlapping" => (Rect("a", 0f, 0f), Rect("b", 0.9f, 0.3f)),
        "box-box apart" => (Rect("a", 0f, 0f), Rect("b", 1.1f, 0f)),
        "box-box diagonal bounds overlap only" => (Rect("a", 0f, 0f, angle: 45f), Rect("b", 1f, 1f, angle: 45f)),
        "box-box scaled" => (Rect("a", 0f, 0f), Scaled(Rect("b", 1.4f, 0f), 2f)),
        _ => throw new ArgumentException(pair),
    };

    /// <summary>
    /// Returns its argument so that scaling fits inside the pair expressions.
    /// </summary>
    private static T Scaled<T>(T c, float s) where T : Component { c.transform.localScale = new Vector3(s, s, 1f); return c; }

    [Theory]
    [InlineData("circle-circle near", true)]
    [InlineData("circle-circle apart", false)]
    [InlineData("circle-box face", true)]
    [InlineData("circle-box beside corner", false)]
    [InlineData("circle-box on corner", true)]
    [InlineData("circle-box rotated reaches", true)]
    [InlineData("circle-box rotated short", false)]
    [InlineData("box-box overlapping", true)]
    [InlineData("box-box apart", false)]
    [InlineData("box-box diagonal bounds overlap only", false)]
    [InlineData("box-box scaled", true)]
    public void Shapes_overlap_exactly(string pair, bool expected)
    {
        (Collider2D a, Collider2D b) = Build(pair);
        Assert.Equal(expected, ShapeOverlap2D.Test(a.GetWorldShape(), b.GetWorldShape(), out _));
        // The swapped call checks that the answer does not depend on which shape comes first.
        Assert.Equal(expected, ShapeOverlap2D.Test(b.GetWorldShape(), a.GetWorldShape(), out _));
    }

    [Fact]
    public void Collision_enter_stay_exit_with_normal_toward_the_receiver()
    {
        CircleCollider2D ball = Circle("ball", 0f, 0f);
        Rigidbody2D body = Body2D(ball);
        body.velocity = new Vector2(0f, -1f);
        ContactLog log = Log(ball);
        BoxCollider2D ground = Rect("ground", 0f, -0.9f);
        Log(ground);

        // The ball falls 0.02 in the first step, to a lower edge of -0.52. The ground's top is at
        // -0.9 + 0.5 = -0.4, which gives the 0.12 of overlap checked below.
        FixedSteps(2);
        ground.transform.position = new Vector3(0f, -10f, 0f);
        FixedSteps();

        Assert.Equal(new[]
        {
            "ball:CollisionEnter2D:ground", "ground:CollisionEnter2D:ball",
            "ball:CollisionStay2D:ground", "ground:CollisionStay2D:ball",
            "ball:CollisionExit2D:ground", "ground:CollisionExit2D:ball",
        }, ContactLog.Entries);
        Collision2D enter = log.Collisions2D[0];
        Assert.Same(ground, enter.collider);
        // From the receiver's view, collider is the other side and otherCollider its own, and the
        // two rigidbody properties follow the same rule.
        Assert.Same(ball, enter.otherCollider);
        Assert.Null(enter.rigidbody);
        Assert.Same(body, enter.otherRigidbody);
        // The ground's velocity minus the ball's: 0 - (-1) = 1 upward.
        Assert.Equal(new Vector2(0f, 1f), enter.relativeVelocity);
        ContactPoint2D contact = Assert.Single(enter.contacts);
        Assert.True((contact.normal - Vector2.up).magnitude < 1e-3f, contact.normal.ToString());
        Assert.Equal(-0.12f, contact.separation, 3);
        Assert.Equal(0, log.Collisions2D[^1].contactCount);
    }

    /// <summary>
    /// A static body counts like no body at all, even for a trigger. A kinematic one is enough for
    /// a trigger but not for a solid contact. Only a has a log, so one entry is the most that can
    /// appear.
    /// </summary>
    [Theory]
    [InlineData(null, false, null)]
    [InlineData(RigidbodyType2D.Dynamic, false, "CollisionEnter2D")]
    [InlineData(RigidbodyType2D.Dynamic, true, "TriggerEnter2D")]
    [InlineData(RigidbodyType2D.Kinematic, false, null)]
    [InlineData(RigidbodyType2D.Kinematic, true, "TriggerEnter2D")]
    [InlineData(RigidbodyType2D.Static, true, null)]
    public void Events_need_a_moving_body_and_solid_contacts_a_dynamic_one(RigidbodyType2D? type, bool trigger, string? expected)
    {
        CircleCollider2D a = Circle("a", 0f, 0f);
        if (type is { } t) Body2D(a, t);
        Log(a);
        BoxCollider2D b = Rect("b", 0.9f, 0f);
        b.isTrigger = trigger;

        FixedSteps();

        Assert.Equal(expected is null ? Array.Empty<string>() : new[] { $"a:{expected}:b" }, ContactLog.Entries);
    }

    [Fact]
    public void Disabling_a_trigger_or_unsimulating_its_body_exits()
    {
        CircleCollider2D a = Circle("a", 0f, 0f);
        Rigidbody2D body = Body2D(a, RigidbodyType2D.Kinematic);
        Log(a);
        BoxCollider2D zone = Rect("zone", 0.9f, 0f);
        zone.isTrigger = true;
        Log(zone);

        FixedSteps();
        // The log on the zone's object stays enabled, so both sides still hear the exit.
        zone.enabled = false;
        FixedSteps();
        zone.enabled = true;
        FixedSteps();
        // Taking the body out of the simulation ends its collider's contacts just as disabling the
        // collider does, with neither object moved.
        body.simulated = false;
        FixedSteps();

        Assert.Equal(new[]
        {
            "a:TriggerEnter2D:zone", "zone:TriggerEnter2D:a",
            "a:TriggerExit2D:zone", "zone:TriggerExit2D:a",
            "a:TriggerEnter2D:zone", "zone:TriggerEnter2D:a",
            "a:TriggerExit2D:zone", "zone:TriggerExit2D:a",
        }, ContactLog.Entries);
    }

    /// <summary>
    /// The circle has radius 0.5 at the origin; the box spans x from 4 to 6 and y from -0.5 to 0.5.
    /// At height 0.3 the ray meets the circle at x = -0.4, so it travels 4.6 and the normal is
    /// (-0.4, 0.3) / 0.5 = (-0.8, 0.6). A ray that starts inside hits at distance 0 with a normal
    /// against its direction. At height 0.6 it passes over both.
    /// </summary>
    [Theory]
    [InlineData(-5f, 0f, 1f, 0f, "circle", 4.5f, -1f, 0f)]
    [InlineData(-5f, 0.3f, 1f, 0f, "circle", 4.6f, -0.8f, 0.6f)]
    [InlineData(5f, 3f, 0f, -1f, "box", 2.5f, 0f, 1f)]
    [InlineData(0f, 0f, 1f, 0f, "circle", 0f, -1f, 0f)]
    [InlineData(-5f, 0.6f, 1f, 0f, null, 0f, 0f, 0f)]
    public void Ray_hits_circles_and_boxes_exactly(float ox, float oy, float dx, float dy, string? expected, float distance, float nx, float ny)
    {
        Circle("circle", 0f, 0f);
        Rect("box", 5f, 0f, 2f, 1f);
        RaycastHit2D hit = Physics2D.Raycast(new Vector2(ox, oy), new Vector2(dx, dy));
        Assert.Equal(expected, hit.collider?.name);
        // A hit converts to true exactly when it has a collider; a miss has no further values to
        // compare.
        Assert.Equal(expected is not null, (bool)hit);
        if (!hit) return;
        Assert.Equal(distance, hit.distance, 3);
        Assert.True((hit.normal - new Vector2(nx, ny)).magnitude < 1e-3f, hit.normal.ToString());
        Assert.True((hit.point - (new Vector2(ox, oy) + new Vector2(dx, dy) * distance)).magnitude < 1e-3f);
    }

    [Fact]
    public void Ray_distance_layers_triggers_and_start_inside_rules()
    {
        Circle("near", 2f, 0f).gameObject.layer = 8;
        Circle("far", 6f, 0f);

        Assert.Equal("near", Physics2D.Raycast(Vector2.zero, Vector2.right).collider!.name);
        // Mask 1 has just the bit of layer 0 set, so the ray passes through "near" on layer 8 and
        // finds the circle behind it.
        Assert.Equal("far", Physics2D.Raycast(Vector2.zero, Vector2.right, 10f, 1).collider!.name);
        // The near circle begins at 2 - 0.5 = 1.5, beyond a reach of 1.4. With a reach of 10 the
        // fraction is 1.5 / 10 = 0.15.
        Assert.False(Physics2D.Raycast(Vector2.zero, Vector2.right, 1.4f));
        Assert.Equal(0.15f, Physics2D.Raycast(Vector2.zero, Vector2.right, 10f).fraction, 4);
        Assert.Equal(new[] { "near", "far" }, Physics2D.RaycastAll(Vector2.zero, Vector2.right).Select(h => h.collider!.name));

        // With this off, a ray starting at the centre of "near" skips it. The finally block
        // restores the static setting even if the assertion fails, so later tests are not
        // affected.
        Physics2D.queriesStartInColliders = false;
        try { Assert.Equal("far", Physics2D.Raycast(new Vector2(2f, 0f), Vector2.right).collider!.name); }
        finally { Physics2D.queriesStartInColliders = true; }
        Assert.Equal("near", Physics2D.Raycast(new Vector2(2f, 0f), Vector2.right).collider!.name);
    }

    [Fact]
    public void Overlap_point_and_circle_find_the_touching_colliders()
    {
        Circle("c", 0f, 0f);
        Rect("b", 3f, 0f, angle: 45f).isTrigger = true;

        Assert.Equal("c", Physics2D.OverlapPoint(new Vector2(0.3f, 0.3f))!.name);
        // This point is 0.566 from the centre: outside the radius of 0.5 yet inside the circle's
        // bounding square.
        Assert.Null(Physics2D.OverlapPoint(new Vector2(0.4f, 0.4f)));
        Assert.Equal("b", Physics2D.OverlapPoint(new Vector2(3.6f, 0f))!.name);
        // The turned box covers points whose x and y offsets add up to at most 0.707. An offset of
        // 0.6 + 0 is inside, while 0.45 + 0.45 = 0.9 is outside though within the bounds.
        Assert.Null(Physics2D.OverlapPoint(new Vector2(3.45f, 0.45f)));
        // The circle's edge is exactly 1 away, so bare touching counts; the box's corner at 2.293
        // is 0.793 away. A radius of 0.7 reaches neither.
        Assert.Equal(new[] { "c", "b" }, Physics2D.OverlapCircleAll(new Vector2(1.5f, 0f), 1f).Select(c => c.name));
        Assert.Null(Physics2D.OverlapCircle(new Vector2(1.5f, 0f), 0.7f));

        Physics2D.queriesHitTriggers = false;
        // The point is the centre of the trigger box, so nothing but the setting can hide it.
        try { Assert.Null(Physics2D.OverlapPoint(new Vector2(3f, 0f))); }
        finally { Physics2D.queriesHitTriggers = true; }
    }

    [Fact]
    public void Bodies_integrate_by_type()
    {
        // All three circles share one spot, and the expected motion contains no push from that
        // overlap.
        Rigidbody2D dynamic = Body2D(Circle("d", 0f, 0f), RigidbodyType2D.Dynamic, gravityScale: 2f);
        Rigidbody2D kinematic = Body2D(Circle("k", 0f, 0f), RigidbodyType2D.Kinematic, gravityScale: 2f);
        kinematic.velocity = new Vector2(1f, 0f);
        Rigidbody2D still = Body2D(Circle("s", 0f, 0f), RigidbodyType2D.Static);
        still.velocity = new Vector2(1f, 0f);

        FixedSteps(10);

        float dt = Time.fixedDeltaTime;
        Assert.Equal(-9.81f * 2f * dt * 10f, dynamic.velocity.y, 4);
        // Velocity is updated before position, so step n moves by n times g * dt * dt, and the ten
        // steps add up to 1 + 2 + ... + 10 = 55. Updating position first would give 45.
        Assert.Equal(-9.81f * 2f * dt * dt * 55f, dynamic.position.y, 4);
        // The kinematic body ignores its gravity scale and moves by velocity alone: 10 steps of
        // 0.02 at speed 1. The static one ignores even its velocity.
        Assert.True(kinematic.position == new Vector2(0.2f, 0f), kinematic.position.ToString());
        Assert.Equal(Vector2.zero, still.position);
        Assert.True(kinematic.isKinematic);
        // The flag and the body type are two views of one state, so setting the flag must change
        // the type.
        dynamic.isKinematic = true;
        Assert.Equal(RigidbodyType2D.Kinematic, dynamic.bodyType);
    }
}
