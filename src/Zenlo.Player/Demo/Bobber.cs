using Zenlo.Engine;

namespace Zenlo.Player.Demo;

/// <summary>Moves its object gently up and down about where it started.</summary>
public sealed class Bobber : Behaviour
{
    public float amplitude = 0.08f;
    /// <summary>Cycles per second.</summary>
    public float frequency = 0.5f;
    private Vector3 m_Origin;

    protected override void Start() => m_Origin = transform.localPosition;

    protected override void Update()
        => transform.localPosition = m_Origin + Vector3.up * (amplitude * MathF.Sin(Time.time * frequency * 2f * MathF.PI));
}
