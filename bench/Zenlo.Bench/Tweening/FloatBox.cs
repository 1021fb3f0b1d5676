namespace Zenlo.Bench.Tweening;

/// <summary>A float that a tween animates through static accessors.</summary>
public sealed class FloatBox
{
    public float value;
}
