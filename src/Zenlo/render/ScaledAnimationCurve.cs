using Zenlo.Engine;

namespace Zenlo;

/// <summary>An animation curve with an output scale.</summary>
[Zenlo.Lua.LuaExport]
[Serializable]
public class ScaledAnimationCurve
{
    public AnimationCurve curve = new();
    public float scale = 1f;

    /// <summary>The curve's value at <paramref name="time"/> times the scale.</summary>
    public float Evaluate(float time) => curve.Evaluate(time) * scale;

    /// <summary>A scaled value back on the curve's own range.</summary>
    public float GetNormalizedValue(float value) => value / scale;
}
