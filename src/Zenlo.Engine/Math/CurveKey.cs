namespace Zenlo.Engine;

/// <summary>One key of a <see cref="KeyedCurve"/>.</summary>
public struct CurveKey
{
    public float time;
    public float value;

    public CurveKey(float time, float value) { this.time = time; this.value = value; }
}
