namespace Zenlo.Engine;

/// <summary>How <see cref="Rigidbody2D.AddForce(Vector2, ForceMode2D)"/> applies its vector.</summary>
public enum ForceMode2D
{
    /// <summary>A force over the step: scaled by the step and divided by the mass.</summary>
    Force = 0,
    /// <summary>An instant push: divided by the mass.</summary>
    Impulse = 1,
}
