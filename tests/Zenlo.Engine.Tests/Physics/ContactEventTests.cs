/*
 * Drives pairs of 3D colliders through fixed steps and compares the exact sequence of enter, stay
 * and exit events they cause. Each test places colliders, adds bodies and attaches ContactLog
 * components, then changes the scene between steps and checks the list those logs share. The order
 * within that list is part of the check: in these scenes the collider created first reports first,
 * whichever side has the body. One step over an overlapping pair gives an enter, a second gives a
 * stay, so the step counts decide which entries are expected.
 */
using Zenlo.Engine;

namespace Zenlo.Engine.Tests.PhysicsTests;

public class ContactEventTests : PhysicsTestBase
{
    /// <summary>
    /// Near puts a unit box's face at 0.9 - 0.5 = 0.4, which is 0.1 inside a sphere of radius 0.5
    /// at the origin; Far leaves a wide gap.
    /// </summary>
    private static readonly Vector3 Far = new(10f, 0f, 0f);
    private static readonly Vector3 Near = new(0.9f, 0f, 0f);

    /// <summary>
    /// The same list that the logs append to, so clearing it drops what was recorded so far.
    /// </summary>
    private static List<string> Events => ContactLog.Entries;

    [Fact]
    public void Contact_enters_once_stays_while_overlapping_and_exits_on_separation()
    {
        SphereCollider a = Sphere("a", Vector3.zero);
        Body(a);
        Log(a);
        BoxCollider b = Box("b", Far);
        Log(b);

        // A step while the two are apart shows that having a body and a log is not enough to cause
        // an event.
        FixedSteps();
        Assert.Empty(Events);
        b.transform.position = Near;
        // The first step enters and the second stays. In the next pair of steps the first exits
        // and the second must add nothing, so an exit is not repeated.
        FixedSteps(2);
        b.transform.position = Far;
        FixedSteps(2);

        Assert.Equal(new[]
        {
            "a:CollisionEnter:b", "b:CollisionEnter:a",
            "a:CollisionStay:b", "b:CollisionStay:a",
            "a:CollisionExit:b", "b:CollisionExit:a",
        }, Events);
    }

    /// <summary>
    /// A solid pair needs at least one dynamic body, on either side, while a trigger pair is
    /// content with a kinematic one. Without a body neither kind reports. The trigger flag is set
    /// on b alone, yet both sides are expected to get the same event.
    /// </summary>
    [Theory]
    [InlineData("none", "none", false, null)]
    [InlineData("none", "none", true, null)]
    [InlineData("dynamic", "none", false, "CollisionEnter")]
    [InlineData("none", "dynamic", false, "CollisionEnter")]
    [InlineData("dynamic", "none", true, "TriggerEnter")]
    [InlineData("kinematic", "none", false, null)]
    [InlineData("kinematic", "none", true, "TriggerEnter")]
    [InlineData("kinematic", "kinematic", false, null)]
    [InlineData("kinematic", "kinematic", true, "TriggerEnter")]
    [InlineData("dynamic", "kinematic", false, "CollisionEnter")]
    public void Events_need_a_body_and_solid_contacts_a_moving_one(string bodyA, string bodyB, bool triggerB, string? expected)
    {
        SphereCollider a = Sphere("a", Vector3.zero);
        BoxCollider b = Box("b", Near);
        b.isTrigger = triggerB;
        AddBody(a, bodyA);
        AddBody(b, bodyB);
        Log(a);
        Log(b);

        FixedSteps();

        // A null expectation means an empty log, not an entry without a name.
        string[] want = expected is null ? Array.Empty<string>() : new[] { $"a:{expected}:b", $"b:{expected}:a" };
        Assert.Equal(want, Events);
    }

    private static void AddBody(Component c, string kind)
    {
        // Any kind other than "none" adds a body, and "kinematic" is the one that turns the flag
        // on.
        if (kind != "none") Body(c, kinematic: kind == "kinematic");
    }

    [Fact]
    public void Colliders_of_one_body_ignore_each_other_and_report_to_the_body_object_too()
    {
        var root = new GameObject("root");
        Body(root.transform);
        Log(root.transform);
        SphereCollider left = Sphere("left", Vector3.zero);
        SphereCollider right = Sphere("right", new Vector3(0.5f, 0f, 0f));
        // The spheres' centres are 0.5 apart, so they overlap deeply; the shared parent body is
        // what must keep them silent.
        left.transform.SetParent(root.transform);
        right.transform.SetParent(root.transform);
        Log(left);

        FixedSteps();
        Assert.Empty(Events);

        // The wall's face lies at x = -0.4. It cuts into the left sphere, which reaches -0.5, but
        // not into the right one, which starts at 0, so a single pair is expected.
        Log(Box("wall", new Vector3(-0.9f, 0f, 0f)));
        FixedSteps();
        // The body's object hears the event of its child collider, while the wall is told the name
        // of the child it touched, not that of the root.
        Assert.Equal(new[] { "left:CollisionEnter:wall", "root:CollisionEnter:wall", "wall:CollisionEnter:left" }, Events);
        Assert.Same(root.GetComponent<Rigidbody>(), left.attachedRigidbody);
    }

    [Theory]
    [InlineData("disable collider", new[] { "a:CollisionExit:b", "b:CollisionExit:a" })]
    [InlineData("destroy collider", new[] { "a:CollisionExit:b", "b:CollisionExit:a" })]
    [InlineData("deactivate object", new[] { "a:CollisionExit:b" })]
    // Destroy waits for the end of the frame, so one more stay comes first.
    [InlineData("destroy object", new[] { "a:CollisionStay:b", "b:CollisionStay:a", "a:CollisionExit:<destroyed>" })]
    [InlineData("remove body", new[] { "a:CollisionExit:b", "b:CollisionExit:a" })]
    public void Losing_one_side_mid_contact_exits_for_those_still_listening(string how, string[] expected)
    {
        SphereCollider a = Sphere("a", Vector3.zero);
        Log(a);
        BoxCollider b = Box("b", Near);
        // The body sits on b, the side that gets changed, so that "remove body" can leave the
        // overlap in place and still end the contact: no body is left in the pair.
        Rigidbody body = Body(b);
        Log(b);
        FixedSteps(2);
        // Drops the enter and stay of the first two steps, leaving what the loss itself causes.
        Events.Clear();

        switch (how)
        {
            case "disable collider": b.enabled = false; break;
            case "destroy collider": EngineObject.DestroyImmediate(b); break;
            // Deactivating the object silences b's own log as well, so a alone hears the exit.
            // Disabling or destroying just the collider leaves that log listening.
            case "deactivate object": b.gameObject.SetActive(false); break;
            case "destroy object": EngineObject.Destroy(b.gameObject); break;
            case "remove body": EngineObject.DestroyImmediate(body); break;
        }
        FixedSteps(2);

        Assert.Equal(expected, Events);
    }

    [Fact]
    public void Reenabling_a_collider_enters_again()
    {
        SphereCollider a = Sphere("a", Vector3.zero);
        Body(a);
        Log(a);
        BoxCollider b = Box("b", Near);
        FixedSteps();
        b.enabled = false;
        FixedSteps();
        // Nothing has moved, but the exit ended the contact, so the next step must enter anew
        // instead of staying.
        b.enabled = true;
        FixedSteps();
        Assert.Equal(new[] { "a:CollisionEnter:b", "a:CollisionExit:b", "a:CollisionEnter:b" }, Events);
    }

    [Fact]
    public void Switching_to_trigger_mid_contact_exits_the_collision_and_enters_the_trigger()
    {
        SphereCollider a = Sphere("a", Vector3.zero);
        Body(a);
        Log(a);
        BoxCollider b = Box("b", Near);
        FixedSteps();
        b.isTrigger = true;
        // The first of these steps ends the collision and begins the trigger contact together,
        // exit before enter; the second gives the stay.
        FixedSteps(2);
        Assert.Equal(new[] { "a:CollisionEnter:b", "a:CollisionExit:b", "a:TriggerEnter:b", "a:TriggerStay:b" }, Events);
    }

    [Fact]
    public void Collision_reports_the_other_side_with_normal_toward_the_receiver()
    {
        SphereCollider a = Sphere("a", Vector3.zero);
        Rigidbody body = Body(a);
        body.velocity = new Vector3(1f, 0f, 0f);
        ContactLog logA = Log(a);
        BoxCollider b = Box("b", Near);
        ContactLog logB = Log(b);

        FixedSteps();
        b.transform.position = Far;
        FixedSteps();

        // Index 0 is the enter event, the first collision each log receives.
        Collision toA = logA.Collisions[0], toB = logB.Collisions[0];
        Assert.Same(b, toA.collider);
        Assert.Null(toA.rigidbody);
        Assert.Same(b.transform, toA.transform);
        Assert.Same(body, toB.rigidbody);
        // Relative velocity is the other side's minus the receiver's: 0 - 1 = -1 for a, and 1 - 0
        // = 1 for b.
        Assert.Equal(new Vector3(-1f, 0f, 0f), toA.relativeVelocity);
        Assert.Equal(new Vector3(1f, 0f, 0f), toB.relativeVelocity);

        ContactPoint ca = Assert.Single(toA.contacts), cb = toB.GetContact(0);
        ShapeOverlapTests.AssertNear(new Vector3(-1f, 0f, 0f), ca.normal);
        ShapeOverlapTests.AssertNear(new Vector3(1f, 0f, 0f), cb.normal);
        // Contact points are seen from the receiver too, so in a's event thisCollider is a's own.
        Assert.Same(a, ca.thisCollider);
        Assert.Same(b, ca.otherCollider);
        // The sphere moved 0.02 toward the box in the step: 0.12 of overlap.
        Assert.Equal(-0.12f, ca.separation, 3);
        // The contact point lies on the box's face, at 0.9 - 0.5 = 0.4.
        Assert.Equal(0.4f, ca.point.x, 2);

        // An exit has no contact points but must still identify the collider that left.
        Collision exit = logA.Collisions[^1];
        Assert.Equal(0, exit.contactCount);
        Assert.Same(b, exit.collider);
    }

    [Fact]
    public void Only_enabled_behaviours_hear_events_and_a_handler_may_destroy_the_other_side()
    {
        SphereCollider a = Sphere("a", Vector3.zero);
        Body(a);
        ContactLog logA = Log(a);
        BoxCollider b = Box("b", Near);
        Log(b).enabled = false;
        var c = Box("c", new Vector3(-0.9f, 0f, 0f));
        Log(c);
        // The hook runs inside a's enter for b, before a has been told about c, whose contact was
        // found in the same step. It runs again on a's second enter, when c is already gone.
        logA.OnEnterDo = () => EngineObject.DestroyImmediate(c.gameObject);

        FixedSteps(2);

        // c was destroyed inside a's first handler: c hears nothing, a still gets a matching enter and exit.
        Assert.Equal(new[]
        {
            "a:CollisionEnter:b", "a:CollisionEnter:<destroyed>",
            "a:CollisionStay:b", "a:CollisionExit:<destroyed>",
        }, Events);
    }

    /// <summary>
    /// Moves its object during the fixed update and writes to the shared log, so that its place
    /// among the contact events can be checked. A null Target does nothing and logs nothing.
    /// </summary>
    private sealed class MoveInFixedUpdate : Behaviour
    {
        public Vector3? Target;
        protected override void FixedUpdate()
        {
            if (Target is not { } target) return;
            ContactLog.Entries.Add("FixedUpdate");
            transform.position = target;
        }
    }

    [Fact]
    public void Contacts_come_after_fixed_update_and_only_in_fixed_steps()
    {
        SphereCollider a = Sphere("a", Far);
        Body(a);
        Log(a);
        Box("b", Vector3.zero);
        var mover = a.gameObject.AddComponent<MoveInFixedUpdate>();

        // Two quarter steps add up to half a fixed step, so no physics runs and the overlap made
        // between them goes unnoticed. The full step later brings the total to 1.5, enough for one
        // fixed step.
        Host.Step(Time.fixedDeltaTime / 4f);
        a.transform.position = Vector3.zero;
        Host.Step(Time.fixedDeltaTime / 4f);
        Assert.Empty(Events);

        // Moving a away again means that the enter can come from nothing but the move inside
        // FixedUpdate, and so proves that contacts are looked for after it.
        a.transform.position = Far;
        mover.Target = Vector3.zero;
        Host.Step(Time.fixedDeltaTime);
        Assert.Equal(new[] { "FixedUpdate", "a:CollisionEnter:b" }, Events);
    }

    [Fact]
    public void Trigger_reports_the_other_collider_to_both_sides()
    {
        // The zone has no body of its own; the walker's kinematic one is enough for a trigger. The
        // pair touches with centres 2.2 apart and is clear of each other at 2.6.
        SphereCollider zone = Sphere("zone", Vector3.zero, 2f);
        zone.isTrigger = true;
        Log(zone);
        CapsuleCollider walker = Capsule("walker", new Vector3(3f, 0f, 0f));
        Body(walker, kinematic: true);
        Log(walker);

        FixedSteps();
        walker.transform.position = new Vector3(2.2f, 0f, 0f);
        FixedSteps(2);
        walker.transform.position = new Vector3(2.6f, 0f, 0f);
        FixedSteps();

        Assert.Equal(new[]
        {
            "zone:TriggerEnter:walker", "walker:TriggerEnter:zone",
            "zone:TriggerStay:walker", "walker:TriggerStay:zone",
            "zone:TriggerExit:walker", "walker:TriggerExit:zone",
        }, Events);
    }
}
