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
    private Collider[] m_Colliders = Array.Empty<Collider>();
    private WorldShape[] m_Shapes = Array.Empty<WorldShape>();
    private Bounds[] m_Bounds = Array.Empty<Bounds>();
    private Rigidbody?[] m_Bodies = Array.Empty<Rigidbody?>();

    public int ActivePairs => m_Pairs.Count;

    public void Run(List<Collider> colliders)
    {
        int n = colliders.Count;
        if (m_Colliders.Length < n)
        {
            m_Colliders = new Collider[n];
            m_Shapes = new WorldShape[n];
            m_Bounds = new Bounds[n];
            m_Bodies = new Rigidbody?[n];
        }
        for (int i = 0; i < n; i++)
        {
            Collider c = colliders[i];
            m_Colliders[i] = c;
            m_Shapes[i] = c.GetWorldShape();
            m_Bounds[i] = m_Shapes[i].Bounds;
            m_Bodies[i] = c.attachedRigidbody;
        }

        m_Touches.Clear();
        for (int i = 0; i < n; i++)
            for (int j = i + 1; j < n; j++)
            {
                Rigidbody? ra = m_Bodies[i], rb = m_Bodies[j];
                if (ra == rb) continue;
                Collider a = m_Colliders[i], b = m_Colliders[j];
                bool trigger = a.isTrigger || b.isTrigger;
                if (!trigger && !(ra is { isKinematic: false } || rb is { isKinematic: false })) continue;
                if (!m_Bounds[i].Intersects(m_Bounds[j])) continue;
                if (ShapeOverlap.Test(m_Shapes[i], m_Shapes[j], out ShapeContact contact))
                    m_Touches.Add(new(a, b, ra, rb, trigger, contact));
            }
        Array.Clear(m_Colliders, 0, n);
        Array.Clear(m_Bodies, 0, n);

        m_Pairs.Update(m_Touches, m_Events);
        foreach (var e in m_Events) Dispatch(e.Phase, e.Touch);
    }

    private static void Dispatch(ContactPhase phase, ContactPairs<Collider, Rigidbody, ShapeContact>.Touch t)
    {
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

    private static Vector3 Velocity(Rigidbody? body) => EngineObject.IsAlive(body) ? body!.velocity : Vector3.zero;
}
