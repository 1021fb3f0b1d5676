namespace Zenlo.Engine;

/// <summary>Where particles are born and which way they first move (in the system's own frame, along +Z for cones and circles' planes).</summary>
public enum ParticleShape
{
    /// <summary>At the origin, moving along +Z.</summary>
    None = 0,
    /// <summary>On a disc of <see cref="ParticleSystem.shapeRadius"/>, moving out within <see cref="ParticleSystem.shapeAngle"/> degrees of +Z.</summary>
    Cone = 1,
    /// <summary>Inside a ball of the radius, moving outward.</summary>
    Sphere = 2,
    /// <summary>Inside a box of <see cref="ParticleSystem.shapeBoxSize"/>, moving along +Z.</summary>
    Box = 3,
    /// <summary>On a disc in the XY plane, moving outward in that plane.</summary>
    Circle = 4,
}
