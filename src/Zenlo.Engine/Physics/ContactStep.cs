/*
 * Run takes one snapshot of the world shape, box and body of each collider, then narrows the pairs
 * down to real overlaps. ContactPairs compares those touches with the ones of the previous run and
 * turns them into enter, stay and exit events, which Dispatch sends to both sides with normals and
 * velocities mirrored. The pair memory must outlive a run, so successive steps need the same
 * instance; the lists are only scratch space.
 */
namespace Zenlo.Engine;

/// <summary>
/// Finds the touching 3D collider pairs of one fixed step (every pair, no broad phase) and sends their events.
/// A pair reports only with a rigidbody on at least one side and not the same body on both; a solid pair needs
/// a non-kinematic body on one side, a trigger pair any body.
/// </summary>
internal sealed class ContactStep
{
    private readonly ContactPairs<Collider, Rigidbody, ShapeContact> m_Pairs = new();
    private readonly List<ContactPairs<Collider, Rigidbody, ShapeContact>.Touch> m_Touches = new();
    private readonly List<ContactPairs<Collider, Rigidbody, ShapeContact>.Event> m_Events = new();
    private readonly List<(Collider collider, WorldShape shape, Bounds bounds, Rigidbody? body)> m_Items = new();

    public void Run(List<Collider> colliders)
    {
        m_Items.Clear();
        foreach (Collider c in colliders)
        {
            WorldShape shape = c.GetWorldShape();
            m_Items.Add((c, shape, shape.Bounds, c.attachedRigidbody));
        }

        m_Touches.Clear();
        for (int i = 0; i < m_Items.Count; i++)
            for (int j = i + 1; j < m_Items.Count; j++)
            {
                var a = m_Items[i];
                var b = m_Items[j];
                // Two colliders without a body are equal here as null and drop out, so a pair that
                // passes has a body on at least one side. Trigger pairs therefore need no further
                // body test.
                if (a.body == b.body) continue;
                bool trigger = a.collider.isTrigger || b.collider.isTrigger;
                if (!trigger && !(a.body is { isKinematic: false } || b.body is { isKinematic: false })) continue;
                if (!a.bounds.Intersects(b.bounds)) continue;
                if (ShapeOverlap.Test(a.shape, b.shape, out ShapeContact contact))
                    m_Touches.Add(new(a.collider, b.collider, a.body, b.body, trigger, contact));
            }
        m_Items.Clear();

        // Must run even when nothing touches: a pair absent from the list is what produces its
        // exit.
        m_Pairs.Update(m_Touches, m_Events);
        foreach (var e in m_Events) Dispatch(e.Phase, e.Touch);
    }

    private static void Dispatch(ContactPhase phase, ContactPairs<Collider, Rigidbody, ShapeContact>.Touch t)
    {
        // The kind comes from the recorded touch, not from the colliders' present flags, so a pair
        // that switched kind still gets its exit as the old one.
        if (t.IsTrigger)
        {
            Collider a = t.A, b = t.B;
            PhysicsEvents.Send(a, t.BodyA, phase switch
            {
                ContactPhase.Enter => x => x.CallTriggerEnter(b),
                ContactPhase.Stay => x => x.CallTriggerStay(b),
                _ => x => x.CallTriggerExit(b),
            });
            PhysicsEvents.Send(b, t.BodyB, phase switch
            {
                ContactPhase.Enter => x => x.CallTriggerEnter(a),
                ContactPhase.Stay => x => x.CallTriggerStay(a),
                _ => x => x.CallTriggerExit(a),
            });
            return;
        }

        Vector3 va = Velocity(t.BodyA), vb = Velocity(t.BodyB);
        ShapeContact c = t.Contact;
        bool exit = phase == ContactPhase.Exit;
        // The contact normal points from A to B, so A receives it negated and B as it stands.
        // Depth becomes a negative separation: 0.2 deep is reported as -0.2.
        ContactPoint[] forA = exit ? Array.Empty<ContactPoint>() : new[] { new ContactPoint(c.Point, -c.Normal, t.A, t.B, -c.Depth) };
        ContactPoint[] forB = exit ? Array.Empty<ContactPoint>() : new[] { new ContactPoint(c.Point, c.Normal, t.B, t.A, -c.Depth) };
        var toA = new Collision(t.B, t.BodyB, vb - va, forA);
        var toB = new Collision(t.A, t.BodyA, va - vb, forB);
        PhysicsEvents.Send(t.A, t.BodyA, Call(phase, toA));
        PhysicsEvents.Send(t.B, t.BodyB, Call(phase, toB));
    }

    private static Action<Behaviour> Call(ContactPhase phase, Collision c) => phase switch
    {
        ContactPhase.Enter => x => x.CallCollisionEnter(c),
        ContactPhase.Stay => x => x.CallCollisionStay(c),
        _ => x => x.CallCollisionExit(c),
    };

    /// <summary>
    /// An exit can carry a body destroyed since the last touch; it counts as still.
    /// </summary>
    private static Vector3 Velocity(Rigidbody? body) => EngineObject.IsAlive(body) ? body!.velocity : Vector3.zero;
}
