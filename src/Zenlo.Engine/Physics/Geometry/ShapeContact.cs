namespace Zenlo.Engine;

/// <summary>Where two shapes touch: a point between them, the unit normal from the first toward the second, and the overlap depth.</summary>
internal readonly record struct ShapeContact(Vector3 Point, Vector3 Normal, float Depth);
