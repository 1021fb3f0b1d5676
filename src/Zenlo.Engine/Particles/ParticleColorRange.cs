namespace Zenlo.Engine;

/// <summary>A particle colour: a constant or a random blend between two colours.</summary>
public struct ParticleColorRange
{
    public Color min;
    public Color max;

    public ParticleColorRange(Color constant) { min = constant; max = constant; }
    public ParticleColorRange(Color min, Color max) { this.min = min; this.max = max; }

    public static implicit operator ParticleColorRange(Color constant) => new(constant);

    public readonly Color Evaluate(float r) => Color.LerpUnclamped(min, max, r);
}
