namespace Zenlo.Engine;

/// <summary>
/// Moves its object in the XY plane in every fixed step and makes its 2D colliders (on the object and its
/// children) report contacts. There is no collision response: bodies pass through each other and only report it.
/// </summary>
public sealed class Rigidbody2D : Component
{
    [SerializeField] private RigidbodyType2D m_BodyType;
    [SerializeField] private bool m_Simulated = true;
    [SerializeField] private float m_GravityScale = 1f;
    [SerializeField] private float m_Mass = 1f;
    [SerializeField] private float m_Drag;
    [SerializeField] private float m_AngularDrag = 0.05f;
    private Vector2 m_Velocity;
    private float m_AngularVelocity;
    private Vector2 m_PendingAcceleration;
    private Vector2? m_TargetPosition;
    private float? m_TargetRotation;

    public RigidbodyType2D bodyType { get => m_BodyType; set => m_BodyType = value; }

    /// <summary>True for a kinematic body; setting it switches between kinematic and dynamic.</summary>
    public bool isKinematic
    {
        get => m_BodyType == RigidbodyType2D.Kinematic;
        set => m_BodyType = value ? RigidbodyType2D.Kinematic : RigidbodyType2D.Dynamic;
    }

    /// <summary>A body that is not simulated neither moves nor lets its colliders make contacts.</summary>
    public bool simulated { get => m_Simulated; set => m_Simulated = value; }
    /// <summary>How much of <see cref="Physics2D.gravity"/> pulls this body.</summary>
    public float gravityScale { get => m_GravityScale; set => m_GravityScale = value; }
    public float mass { get => m_Mass; set => m_Mass = MathF.Max(1e-7f, value); }
    /// <summary>Linear damping per second.</summary>
    public float drag { get => m_Drag; set => m_Drag = MathF.Max(0f, value); }
    /// <summary>Angular damping per second.</summary>
    public float angularDrag { get => m_AngularDrag; set => m_AngularDrag = MathF.Max(0f, value); }

    /// <summary>Velocity in world units per second.</summary>
    public Vector2 velocity { get => m_Velocity; set => m_Velocity = value; }
    /// <summary>Turning rate about Z in degrees per second.</summary>
    public float angularVelocity { get => m_AngularVelocity; set => m_AngularVelocity = value; }

    /// <summary>The body's world XY position.</summary>
    public Vector2 position
    {
        get => transform.position;
        set { Transform t = transform; t.position = new Vector3(value.x, value.y, t.position.z); }
    }

    /// <summary>The body's Z rotation in degrees.</summary>
    public float rotation
    {
        get => transform.eulerAngles.z;
        set { Transform t = transform; Vector3 e = t.eulerAngles; t.eulerAngles = new Vector3(e.x, e.y, value); }
    }

    /// <summary>Adds a force for the next fixed step, or an instant push.</summary>
    public void AddForce(Vector2 force, ForceMode2D mode = ForceMode2D.Force)
    {
        if (mode == ForceMode2D.Impulse) m_Velocity += force / m_Mass;
        else m_PendingAcceleration += force / m_Mass;
    }

    /// <summary>Moves the body to a world position in the next fixed step.</summary>
    public void MovePosition(Vector2 position) => m_TargetPosition = position;
    /// <summary>Turns the body to a Z rotation (degrees) in the next fixed step.</summary>
    public void MoveRotation(float angle) => m_TargetRotation = angle;

    internal override void InternalAwake() => PhysicsSimulation.For(World.Current).Add(this);

    internal void Integrate(float dt, Vector2 gravity)
    {
        if (m_TargetPosition is { } target) position = target;
        if (m_TargetRotation is { } angle) rotation = angle;
        m_TargetPosition = null;
        m_TargetRotation = null;
        Vector2 acceleration = m_PendingAcceleration;
        m_PendingAcceleration = Vector2.zero;
        if (m_BodyType == RigidbodyType2D.Static || !m_Simulated) return;

        if (m_BodyType == RigidbodyType2D.Dynamic)
        {
            acceleration += gravity * m_GravityScale;
            m_Velocity = (m_Velocity + acceleration * dt) / (1f + m_Drag * dt);
            m_AngularVelocity /= 1f + m_AngularDrag * dt;
        }
        Transform t = transform;
        t.position += new Vector3(m_Velocity.x, m_Velocity.y, 0f) * dt;
        if (m_AngularVelocity != 0f) t.rotation = Quaternion.Euler(0f, 0f, m_AngularVelocity * dt) * t.rotation;
    }
}
