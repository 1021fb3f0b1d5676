using Zenlo.Engine;
using Native = Raylib_cs.Raylib;
using RL = Raylib_cs;

namespace Zenlo.Backends.Raylib;

// The UI shine program: the default UI drawing plus a band of colour whose place, angle and width the material sets.
public sealed partial class RaylibRenderDevice
{
    /// <summary>The shader name of the shine material.</summary>
    public const string ShineShaderName = "UI/Shine";

    private static readonly int s_ShinePercentId = Shader.PropertyToID("_percent");
    private static readonly int s_ShineAngleId = Shader.PropertyToID("_angle");
    private static readonly int s_ShineWidthId = Shader.PropertyToID("_width");
    private static readonly int s_ShineColorId = Shader.PropertyToID("_shineColor");

    private RL.Shader m_ShineShader;
    private bool m_ShineLoaded;
    private int m_ShinePercentLoc, m_ShineAngleLoc, m_ShineWidthLoc, m_ShineColorLoc;
    private (float percent, float angle, float width, Color color)? m_ShineValues;

    private void EnsureShineProgram()
    {
        if (m_ShineLoaded) return;
        m_ShineLoaded = true;
        m_ShineShader = Native.LoadShaderFromMemory(ShaderSources.BatchVertex, ShineShaderSources.Fragment);
        m_ShinePercentLoc = Native.GetShaderLocation(m_ShineShader, "percent");
        m_ShineAngleLoc = Native.GetShaderLocation(m_ShineShader, "angle");
        m_ShineWidthLoc = Native.GetShaderLocation(m_ShineShader, "width");
        m_ShineColorLoc = Native.GetShaderLocation(m_ShineShader, "shineColor");
        m_ShineValues = null;
    }

    /// <summary>Sets the shine uniforms from the material; quads drawn with other values are flushed first.</summary>
    private unsafe void ApplyShine(Material material)
    {
        var values = (material.GetFloat(s_ShinePercentId), material.GetFloat(s_ShineAngleId), material.GetFloat(s_ShineWidthId), material.GetColor(s_ShineColorId));
        if (m_ShineValues == values) return;
        FlushBatch();
        m_ShineValues = values;
        Native.SetShaderValue(m_ShineShader, m_ShinePercentLoc, values.Item1, RL.ShaderUniformDataType.Float);
        Native.SetShaderValue(m_ShineShader, m_ShineAngleLoc, values.Item2, RL.ShaderUniformDataType.Float);
        Native.SetShaderValue(m_ShineShader, m_ShineWidthLoc, values.Item3, RL.ShaderUniformDataType.Float);
        Color c = values.Item4;
        Native.SetShaderValue(m_ShineShader, m_ShineColorLoc, new System.Numerics.Vector4(c.r, c.g, c.b, c.a), RL.ShaderUniformDataType.Vec4);
        // Setting a uniform binds its program; the batch binds its own again when it flushes.
        RL.Rlgl.SetShader(m_BatchProgram, BatchLocs());
    }

    private void UnloadShineProgram()
    {
        if (!m_ShineLoaded) return;
        m_ShineLoaded = false;
        Native.UnloadShader(m_ShineShader);
    }
}
