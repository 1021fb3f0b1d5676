namespace Zenlo.Engine;

/// <summary>How a 2D body moves.</summary>
public enum RigidbodyType2D
{
    /// <summary>Moved by gravity, forces and velocity.</summary>
    Dynamic = 0,
    /// <summary>Moved by its velocity only (no gravity, no forces).</summary>
    Kinematic = 1,
    /// <summary>Does not move; its colliders behave as if they had no body.</summary>
    Static = 2,
}
