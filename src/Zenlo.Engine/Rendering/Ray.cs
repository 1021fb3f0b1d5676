/*
 * Normalises the direction in both constructor and setter, so distances along the ray are true
 * lengths.
 */
namespace Zenlo.Engine;

/// <summary>A half-line from an origin along a unit direction.</summary>
public struct Ray
{
    private Vector3 m_Direction;

    public Ray(Vector3 origin, Vector3 direction)
    {
        this.origin = origin;
        m_Direction = direction.normalized;
    }

    public Vector3 origin { get; set; }
    public Vector3 direction { readonly get => m_Direction; set => m_Direction = value.normalized; }
    /// <summary>
    /// From origin (1, 0, 0) with direction given as (0, 0, 5), distance 3 yields (1, 0, 3).
    /// </summary>
    public readonly Vector3 GetPoint(float distance) => origin + m_Direction * distance;
    public override readonly string ToString() => $"Origin: {origin}, Dir: {m_Direction}";
}
