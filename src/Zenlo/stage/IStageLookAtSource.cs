using Zenlo.Engine;

namespace Zenlo;

/// <summary>
/// A component on an avatar that says where cameras aim at it (the face animation's look-at point). An avatar
/// without one is aimed at through its child "LookAt", else at its own origin.
/// </summary>
public interface IStageLookAtSource
{
    /// <summary>The point cameras aim at, or none.</summary>
    Transform? lookAtPoint { get; }
}
