namespace Zenlo.Engine;

/// <summary>How <see cref="Rigidbody.AddForce(Vector3, ForceMode)"/> applies its vector.</summary>
public enum ForceMode
{
    /// <summary>A force over the step: scaled by the step and divided by the mass.</summary>
    Force = 0,
    /// <summary>An instant push: divided by the mass.</summary>
    Impulse = 1,
    /// <summary>An instant change of velocity, ignoring the mass.</summary>
    VelocityChange = 2,
    /// <summary>An acceleration over the step, ignoring the mass.</summary>
    Acceleration = 5,
}
