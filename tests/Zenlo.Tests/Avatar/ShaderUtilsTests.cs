/*
 * Checks the helpers that turn a material's mode properties into render state, reading the results
 * back from the same material as plain numbers. Further tests cover the shader constants, the
 * stencil rows and a scaled curve. The class keeps no host of its own; only the stencil test,
 * which builds a game object, creates one.
 */
using Zenlo.Engine;
using Xunit;

namespace Zenlo.Tests.Avatar;

public sealed class ShaderUtilsTests
{
    [Fact]
    public void BlendModeTogglesBetweenAlphaBlendAndOpaqueFactors()
    {
        var m = new Material(Shader.Find(Shader.AvatarRim)!);
        // The update flips the mode as well as applying it: from 2 the first call gives 1 with
        // factors 5 and 10 and depth write 0, and the second returns to 2 with factors 1 and 0 and
        // depth write 1.
        m.SetFloat("_BlendOP", 2);
        QVShaderUtils.UpdateBlendOP(m);
        Assert.Equal((1f, 5f, 10f, 0f), (m.GetFloat("_BlendOP"), m.GetFloat("_SrcFactor"), m.GetFloat("_DstFactor"), m.GetFloat("_ZWrite")));
        QVShaderUtils.UpdateBlendOP(m);
        Assert.Equal((2f, 1f, 0f, 1f), (m.GetFloat("_BlendOP"), m.GetFloat("_SrcFactor"), m.GetFloat("_DstFactor"), m.GetFloat("_ZWrite")));
    }

    /// <summary>
    /// Unlike the toggle above, the mode is an input here. Modes 0 and 1 differ only in the
    /// destination factor; mode 2 is the one that writes depth and carries the Geometry tag.
    /// </summary>
    [Theory]
    [InlineData(0, 5f, 10f, 0f, "Transparent")]
    [InlineData(1, 5f, 1f, 0f, "Transparent")]
    [InlineData(2, 1f, 0f, 1f, "Geometry")]
    public void EffectBlendModesSetFactorsDepthWriteAndRenderType(int mode, float src, float dst, float zwrite, string type)
    {
        var m = new Material(Shader.Find(Shader.AvatarRim)!);
        m.SetFloat("_EffectBlendOP", mode);
        QVShaderUtils.UpdateEffectBlendOP(m);
        Assert.Equal((src, dst, zwrite, type), (m.GetFloat("_SrcFactor"), m.GetFloat("_DstFactor"), m.GetFloat("_ZWrite"), m.GetTag("RenderType", false)));
    }

    [Fact]
    public void DepthTestCullingAndMissingMaterials()
    {
        var m = new Material(Shader.Find(Shader.AvatarRim)!);
        QVShaderUtils.UpdateZTest(m);
        Assert.Equal(4f, m.GetFloat("_ZTest"));
        // Until this is set the update chooses 4; with it set to 1 the result is 0.
        m.SetFloat("_ZTestOff", 1);
        QVShaderUtils.UpdateZTest(m);
        Assert.Equal(0f, m.GetFloat("_ZTest"));
        m.SetFloat("_Cull", 7);
        // The value checked next is still `_ZTest`, so the cull update must leave the earlier 0
        // alone.
        QVShaderUtils.UpdateCullMode(m);
        Assert.Equal(0f, m.GetFloat("_ZTest"));
        QVShaderUtils.UpdateCullMode(null); // logs, changes nothing
    }

    [Fact]
    public void ConstantsStencilsAndScaledCurves()
    {
        // Some constant names are spelled differently from the property they stand for, such as
        // `_Animation_Strength_ID` for `_AnimationStrength`, so the ids are checked against the
        // property text.
        Assert.Equal(Shader.PropertyToID("_AnimationStrength"), QVShaderUtils.ShaderConstants._Animation_Strength_ID);
        Assert.Equal(Shader.PropertyToID("_FadeInFar"), QVShaderUtils.ShaderConstants._FadeInFar_D);
        Assert.Equal("_BlendOP", QVShaderUtils.ShaderConstants._BlendOp_Name);
        Assert.Equal("RIM_EFFECT", QVShaderUtils.ShaderConstants.RIM_EFFECT_Key);
        QVShaderUtils.StencilData teleport = QVShaderUtils.StencilLibs.GetDefaultStencil(QVShaderUtils.StencilLibs.StencilUsage.Teleport);
        Assert.Equal((10, 3, 0), (teleport.stencilRef, teleport.stencilComp, teleport.stencilPass));
        // The line runs from 0 to 2, so at 0.5 it gives 1, and the scale makes that 3. Normalizing
        // 3 returns the unscaled 1.
        var curve = new ScaledAnimationCurve { curve = AnimationCurve.Linear(0f, 0f, 1f, 2f), scale = 3f };
        Assert.Equal(3f, curve.Evaluate(0.5f), 4);
        Assert.Equal(1f, curve.GetNormalizedValue(curve.Evaluate(0.5f)), 4);
    }

    [Fact]
    public void StencilUsagesWriteTheirRowToTheHierarchysMaterials()
    {
        using var host = new HeadlessHost();
        var go = new GameObject("Card");
        var r = go.AddComponent<MeshRenderer>();
        r.sharedMaterial = new Material(Shader.Find(Shader.AvatarRim)!);
        Assits.SetStencilInChildren(go, QVShaderUtils.StencilLibs.StencilUsage.CardEffect);
        // Fetched once and used for both checks, so the second call must write to the same
        // material instance the renderer already holds.
        Material m = r.sharedMaterial!;
        Assert.Equal((20, 3, 0), (m.GetInt("_Stencil_Ref"), m.GetInt("_Stencil_Comp"), m.GetInt("_Stencil_Pass")));
        Assits.SetStencilInChildren(go, new QVShaderUtils.StencilData(5, 8, 2));
        Assert.Equal((5, 8, 2), (m.GetInt("_Stencil_Ref"), m.GetInt("_Stencil_Comp"), m.GetInt("_Stencil_Pass")));
    }
}
