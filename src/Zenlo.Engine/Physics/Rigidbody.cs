namespace Zenlo.Engine;

/// <summary>
/// Moves its object under gravity and velocity in every fixed step, and makes its colliders (on the object and its
/// children) report contacts. There is no collision response: bodies pass through each other and only report it.
/// A kinematic body is moved by the game (<see cref="MovePosition"/> or its transform), not by velocity.
/// </summary>
public sealed class Rigidbody : Component
{
    [SerializeField] private bool m_IsKinematic;
    [SerializeField] private bool m_UseGravity = true;
    [SerializeField] private float m_Mass = 1f;
    [SerializeField] private float m_Drag;
    [SerializeField] private float m_AngularDrag = 0.05f;
    private Vector3 m_Velocity;
    private Vector3 m_AngularVelocity;
    private Vector3 m_PendingAcceleration;
    private Vector3? m_TargetPosition;
    private Quaternion? m_TargetRotation;

    /// <summary>A kinematic body ignores gravity, forces and velocity, but still makes contacts.</summary>
    public bool isKinematic { get => m_IsKinematic; set => m_IsKinematic = value; }
    public bool useGravity { get => m_UseGravity; set => m_UseGravity = value; }
    /// <summary>Mass in kilograms; forces are divided by it. Kept above zero.</summary>
    public float mass { get => m_Mass; set => m_Mass = MathF.Max(1e-7f, value); }
    /// <summary>Linear damping per second.</summary>
    public float drag { get => m_Drag; set => m_Drag = MathF.Max(0f, value); }
    /// <summary>Angular damping per second.</summary>
    public float angularDrag { get => m_AngularDrag; set => m_AngularDrag = MathF.Max(0f, value); }

    /// <summary>World velocity in units per second.</summary>
    public Vector3 velocity { get => m_Velocity; set => m_Velocity = value; }
    /// <summary>World angular velocity in radians per second (axis times rate).</summary>
    public Vector3 angularVelocity { get => m_AngularVelocity; set => m_AngularVelocity = value; }

    /// <summary>The body's world position (its transform's).</summary>
    public Vector3 position { get => transform.position; set => transform.position = value; }
    /// <summary>The body's world rotation (its transform's).</summary>
    public Quaternion rotation { get => transform.rotation; set => transform.rotation = value; }

    /// <summary>Adds a force for the next fixed step, in the given mode.</summary>
    public void AddForce(Vector3 force, ForceMode mode = ForceMode.Force)
    {
        switch (mode)
        {
            case ForceMode.Force: m_PendingAcceleration += force / m_Mass; break;
            case ForceMode.Acceleration: m_PendingAcceleration += force; break;
            case ForceMode.Impulse: m_Velocity += force / m_Mass; break;
            case ForceMode.VelocityChange: m_Velocity += force; break;
            default: throw new ArgumentOutOfRangeException(nameof(mode));
        }
    }

    /// <summary>Moves the body to a world position in the next fixed step.</summary>
    public void MovePosition(Vector3 position) => m_TargetPosition = position;
    /// <summary>Turns the body to a world rotation in the next fixed step.</summary>
    public void MoveRotation(Quaternion rotation) => m_TargetRotation = rotation;

    internal override void InternalAwake() => PhysicsSimulation.For(World.Current).Add(this);

    /// <summary>One semi-implicit Euler step: velocity first, then position from the new velocity.</summary>
    internal void Integrate(float dt, Vector3 gravity)
    {
        Transform t = transform;
        if (m_TargetPosition is { } target) t.position = target;
        if (m_TargetRotation is { } turn) t.rotation = turn;
        m_TargetPosition = null;
        m_TargetRotation = null;
        Vector3 acceleration = m_PendingAcceleration;
        m_PendingAcceleration = Vector3.zero;
        if (m_IsKinematic) return;

        if (m_UseGravity) acceleration += gravity;
        m_Velocity = (m_Velocity + acceleration * dt) / (1f + m_Drag * dt);
        m_AngularVelocity /= 1f + m_AngularDrag * dt;
        t.position += m_Velocity * dt;
        float rate = m_AngularVelocity.magnitude;
        if (rate > 1e-9f)
            t.rotation = Quaternion.AngleAxis(rate * dt * Mathf.Rad2Deg, m_AngularVelocity / rate) * t.rotation;
    }
}
