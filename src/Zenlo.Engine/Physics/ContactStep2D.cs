/*
 * Run skips colliders whose body is not simulated, snapshots the rest and tests each pair by body
 * type, then by box, then by exact shape. The touches go through ContactPairs, which remembers the
 * previous run and yields enter, stay and exit events for Dispatch to send to both sides. Keep one
 * instance across steps, since a fresh one would report continuing touches as enters.
 */
namespace Zenlo.Engine;

/// <summary>
/// Finds the touching 2D collider pairs of one fixed step and sends their events. Static bodies count as no body;
/// colliders of bodies that are not simulated take no part. A solid pair needs a dynamic body on one side, a
/// trigger pair a dynamic or kinematic one; the same body on both sides never reports.
/// </summary>
internal sealed class ContactStep2D
{
    private readonly ContactPairs<Collider2D, Rigidbody2D, ShapeContact2D> m_Pairs = new();
    private readonly List<ContactPairs<Collider2D, Rigidbody2D, ShapeContact2D>.Touch> m_Touches = new();
    private readonly List<ContactPairs<Collider2D, Rigidbody2D, ShapeContact2D>.Event> m_Events = new();
    private readonly List<(Collider2D collider, WorldShape2D shape, Bounds bounds, Rigidbody2D? body)> m_Items = new();

    public void Run(List<Collider2D> colliders)
    {
        m_Items.Clear();
        foreach (Collider2D c in colliders)
        {
            Rigidbody2D? body = c.attachedRigidbody;
            // Leaving the collider out also ends its running contacts: its pairs go untouched this
            // step, so ContactPairs emits their exits.
            if (body is { simulated: false }) continue;
            WorldShape2D shape = c.GetWorldShape();
            m_Items.Add((c, shape, shape.Bounds, body));
        }

        m_Touches.Clear();
        for (int i = 0; i < m_Items.Count; i++)
            for (int j = i + 1; j < m_Items.Count; j++)
            {
                var a = m_Items[i];
                var b = m_Items[j];
                if (a.body == b.body) continue;
                bool trigger = a.collider.isTrigger || b.collider.isTrigger;
                // A kinematic body against a collider with no body passes as a trigger pair but
                // not as a solid one. A static body against no body fails both ways, although the
                // two bodies differ.
                if (!(trigger ? Moves(a.body) || Moves(b.body) : IsDynamic(a.body) || IsDynamic(b.body))) continue;
                if (!Overlap2D(a.bounds, b.bounds)) continue;
                if (ShapeOverlap2D.Test(a.shape, b.shape, out ShapeContact2D contact))
                    m_Touches.Add(new(a.collider, b.collider, a.body, b.body, trigger, contact));
            }
        m_Items.Clear();

        m_Pairs.Update(m_Touches, m_Events);
        // Handlers run only after the pair memory is up to date, while this list is being
        // enumerated; a nested Run on the same instance would change the list and make the loop
        // throw.
        foreach (var e in m_Events) Dispatch(e.Phase, e.Touch);
    }

    private static bool IsDynamic(Rigidbody2D? body) => body is { bodyType: RigidbodyType2D.Dynamic };
    private static bool Moves(Rigidbody2D? body) => body is { bodyType: not RigidbodyType2D.Static };

    /// <summary>
    /// Compares X and Y only, so depth along Z never separates two shapes. Edges count as overlap:
    /// spans 0 to 1 and 1 to 2 pass, leaving the decision to the exact shape test.
    /// </summary>
    private static bool Overlap2D(Bounds a, Bounds b)
    {
        Vector3 alo = a.min, ahi = a.max, blo = b.min, bhi = b.max;
        return alo.x <= bhi.x && ahi.x >= blo.x && alo.y <= bhi.y && ahi.y >= blo.y;
    }

    private static void Dispatch(ContactPhase phase, ContactPairs<Collider2D, Rigidbody2D, ShapeContact2D>.Touch t)
    {
        Collider2D a = t.A, b = t.B;
        if (t.IsTrigger)
        {
            PhysicsEvents.Send(a, t.BodyA, phase switch
            {
                ContactPhase.Enter => x => x.CallTriggerEnter2D(b),
                ContactPhase.Stay => x => x.CallTriggerStay2D(b),
                _ => x => x.CallTriggerExit2D(b),
            });
            PhysicsEvents.Send(b, t.BodyB, phase switch
            {
                ContactPhase.Enter => x => x.CallTriggerEnter2D(a),
                ContactPhase.Stay => x => x.CallTriggerStay2D(a),
                _ => x => x.CallTriggerExit2D(a),
            });
            return;
        }

        Vector2 va = Velocity(t.BodyA), vb = Velocity(t.BodyB);
        ShapeContact2D c = t.Contact;
        bool exit = phase == ContactPhase.Exit;
        // Each side gets its own view, with the other collider and body first and the receiver's
        // second. If A moves at (3, 0) and B rests, A is told (-3, 0) and B (3, 0). An exit has
        // only a blank contact, so it sends an empty array.
        ContactPoint2D[] forA = exit ? Array.Empty<ContactPoint2D>()
            : new[] { new ContactPoint2D(c.Point, -c.Normal, -c.Depth, vb - va, b, a, t.BodyB, t.BodyA) };
        ContactPoint2D[] forB = exit ? Array.Empty<ContactPoint2D>()
            : new[] { new ContactPoint2D(c.Point, c.Normal, -c.Depth, va - vb, a, b, t.BodyA, t.BodyB) };
        var toA = new Collision2D(b, a, t.BodyB, t.BodyA, vb - va, forA);
        var toB = new Collision2D(a, b, t.BodyA, t.BodyB, va - vb, forB);
        PhysicsEvents.Send(a, t.BodyA, Call(phase, toA));
        PhysicsEvents.Send(b, t.BodyB, Call(phase, toB));
    }

    private static Action<Behaviour> Call(ContactPhase phase, Collision2D c) => phase switch
    {
        ContactPhase.Enter => x => x.CallCollisionEnter2D(c),
        ContactPhase.Stay => x => x.CallCollisionStay2D(c),
        _ => x => x.CallCollisionExit2D(c),
    };

    /// <summary>
    /// The body in an exit may already be destroyed, so its velocity is read only while it is alive
    /// and is zero otherwise.
    /// </summary>
    private static Vector2 Velocity(Rigidbody2D? body) => EngineObject.IsAlive(body) ? body!.velocity : Vector2.zero;
}
