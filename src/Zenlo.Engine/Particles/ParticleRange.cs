namespace Zenlo.Engine;

/// <summary>A particle quantity: a constant (min = max) or a uniform random pick between two values.</summary>
public struct ParticleRange
{
    public float min;
    public float max;

    public ParticleRange(float constant) { min = constant; max = constant; }
    public ParticleRange(float min, float max) { this.min = min; this.max = max; }

    public static implicit operator ParticleRange(float constant) => new(constant);

    public readonly bool isConstant => min == max;

    /// <summary>A value for <paramref name="r"/> in [0, 1]; not a number when either end is not one.</summary>
    public readonly float Evaluate(float r) => min + (max - min) * r;
}
