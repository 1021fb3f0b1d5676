namespace Zenlo.Engine;

/// <summary>Where two 2D shapes touch: a point, the unit normal from the first toward the second, and the overlap depth.</summary>
internal readonly record struct ShapeContact2D(Vector2 Point, Vector2 Normal, float Depth);
