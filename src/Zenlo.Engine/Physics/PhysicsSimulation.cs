namespace Zenlo.Engine;

/// <summary>
/// The physics of one world, run inside every fixed step after FixedUpdate: bodies move first, then contacts are
/// found and their events sent. It joins the world's phases when the first collider or body wakes up there, and
/// holds the enabled colliders that the queries of <see cref="Physics"/> and <see cref="Physics2D"/> search.
/// </summary>
internal sealed class PhysicsSimulation : IFramePhase
{
    private readonly List<Collider> m_Colliders = new();
    private readonly List<Collider2D> m_Colliders2D = new();
    private readonly List<Rigidbody> m_Bodies = new();
    private readonly List<Rigidbody2D> m_Bodies2D = new();
    private readonly HashSet<Component> m_Members = new();
    private readonly ContactStep m_Contacts = new();
    private readonly ContactStep2D m_Contacts2D = new();

    public FramePhaseOrder Order => FramePhaseOrder.FixedStep;

    /// <summary>The enabled 3D colliders on active objects, in the order they were enabled.</summary>
    public List<Collider> Colliders => m_Colliders;
    public List<Collider2D> Colliders2D => m_Colliders2D;

    public static PhysicsSimulation For(World world)
    {
        PhysicsSimulation? sim = world.GetPhase<PhysicsSimulation>();
        if (sim is null)
        {
            sim = new PhysicsSimulation();
            world.AddPhase(sim);
        }
        return sim;
    }

    public static PhysicsSimulation? Find(World world) => world.GetPhase<PhysicsSimulation>();

    public void Add(Collider c) { if (m_Members.Add(c)) m_Colliders.Add(c); }
    public void Remove(Collider c) { if (m_Members.Remove(c)) m_Colliders.Remove(c); }
    public void Add(Collider2D c) { if (m_Members.Add(c)) m_Colliders2D.Add(c); }
    public void Remove(Collider2D c) { if (m_Members.Remove(c)) m_Colliders2D.Remove(c); }
    public void Add(Rigidbody b) { if (m_Members.Add(b)) m_Bodies.Add(b); }
    public void Add(Rigidbody2D b) { if (m_Members.Add(b)) m_Bodies2D.Add(b); }

    public void Run(World world)
    {
        float dt = Time.deltaTime;
        // Static lambdas with the step passed in: a fixed step allocates nothing when bodies do not change.
        Integrate(m_Bodies, dt, static (b, d) => b.Integrate(d, Physics.gravity));
        Integrate(m_Bodies2D, dt, static (b, d) => b.Integrate(d, Physics2D.gravity));
        m_Contacts.Run(m_Colliders);
        m_Contacts2D.Run(m_Colliders2D);
    }

    /// <summary>Moves the live bodies on active objects; destroyed ones leave the list here.</summary>
    private void Integrate<T>(List<T> bodies, float dt, Action<T, float> step) where T : Component
    {
        for (int i = bodies.Count - 1; i >= 0; i--)
            if (bodies[i].IsDestroyed)
            {
                m_Members.Remove(bodies[i]);
                bodies.RemoveAt(i);
            }
        foreach (T body in bodies.ToArray())
        {
            if (body.IsDestroyed || !body.Owner.m_ActiveInHierarchy) continue;
            try { step(body, dt); }
            catch (Exception e) { Log.Exception(e); }
        }
    }
}
