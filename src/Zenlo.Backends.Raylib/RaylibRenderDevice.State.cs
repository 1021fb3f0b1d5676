using Zenlo.Engine;
using Native = Raylib_cs.Raylib;
using RL = Raylib_cs;
using Rlgl = Raylib_cs.Rlgl;

namespace Zenlo.Backends.Raylib;

public sealed partial class RaylibRenderDevice
{
    private enum BlendKind { Unset, Opaque, Alpha, Additive }

    private BlendKind m_Blend = BlendKind.Unset;
    private bool m_DepthWrite = true;
    private bool m_DepthTest;
    // False while the bound target's depth buffer holds nothing but the clear value (the far plane).
    private bool m_DepthHolds = true;
    private readonly QuadBatch m_Batch = new();
    private System.Numerics.Matrix4x4 m_BatchMvp = System.Numerics.Matrix4x4.Identity;
    private uint m_BatchProgram;
    private RL.Shader m_LitShader;
    private RL.Shader m_GrayShader;
    private RL.Material m_UnlitMaterial;
    private RL.Material m_LitMaterial;
    private int m_ViewPosLoc, m_RimColorLoc, m_RimPowerLoc;
    private int m_LightDirLoc, m_LightColorLoc, m_RimDirLoc;

    private void LoadPrograms()
    {
        m_LitShader = Native.LoadShaderFromMemory(ShaderSources.LitVertex, ShaderSources.LitFragment);
        m_GrayShader = Native.LoadShaderFromMemory(ShaderSources.BatchVertex, ShaderSources.GrayFragment);
        m_ViewPosLoc = Native.GetShaderLocation(m_LitShader, "viewPos");
        m_RimColorLoc = Native.GetShaderLocation(m_LitShader, "rimColor");
        m_RimPowerLoc = Native.GetShaderLocation(m_LitShader, "rimPower");
        m_LightDirLoc = Native.GetShaderLocation(m_LitShader, "lightDir");
        m_LightColorLoc = Native.GetShaderLocation(m_LitShader, "lightColor");
        m_RimDirLoc = Native.GetShaderLocation(m_LitShader, "rimDir");
        m_UnlitMaterial = Native.LoadMaterialDefault();
        m_LitMaterial = Native.LoadMaterialDefault();
        m_LitMaterial.Shader = m_LitShader;
        m_BatchProgram = Rlgl.GetShaderIdDefault();
    }

    private unsafe void UnloadPrograms()
    {
        m_Batch.Dispose();
        // The materials only borrow textures; free their map arrays instead of unloading what they point at.
        Native.MemFree(m_UnlitMaterial.Maps);
        Native.MemFree(m_LitMaterial.Maps);
        Native.UnloadShader(m_LitShader);
        Native.UnloadShader(m_GrayShader);
    }

    private unsafe void ResetState()
    {
        Rlgl.DisableBackfaceCulling();
        m_DepthTest = false;
        Rlgl.DisableDepthTest();
        Rlgl.DisableScissorTest();
        SetDepthWrite(true);
        m_Blend = BlendKind.Unset;
        SetBlend(BlendKind.Alpha);
        m_BatchProgram = Rlgl.GetShaderIdDefault();
        Rlgl.SetShader(m_BatchProgram, Rlgl.GetShaderLocsDefault());
    }

    /// <summary>Sends the queued batch vertices to the GPU before state they do not share changes.</summary>
    private unsafe void FlushBatch()
    {
        if (!m_Batch.HasQuads) return;
        m_Batch.Flush(m_BatchProgram, BatchLocs(), in m_BatchMvp);
        m_MeshDraws++;
    }

    /// <summary>The four corners of the next batched quad; flushes first when the batch is full.</summary>
    private Span<BatchVertex> NextQuad(uint texture)
    {
        if (m_Batch.IsFull) FlushBatch();
        return m_Batch.AddQuad(texture);
    }

    /// <summary>Sets the transform of the batch (and of raylib's own drawing); pending quads are flushed first.</summary>
    private void SetBatchMatrices(in Matrix4x4 projection, in Matrix4x4 view)
    {
        FlushBatch();
        Rlgl.SetMatrixProjection(ToRaylib(projection));
        Rlgl.SetMatrixModelView(ToRaylib(view));
        m_BatchMvp = ToRaylib(projection * view);
    }

    private void SetBlend(BlendKind blend)
    {
        if (m_Blend == blend) return;
        FlushBatch();
        BlendKind previous = m_Blend;
        m_Blend = blend;
        // Opaque queues write their colour as it is; skipping the blend also saves the rasteriser a read per pixel.
        if (blend == BlendKind.Opaque) { Rlgl.DisableColorBlend(); return; }
        if (previous == BlendKind.Opaque || previous == BlendKind.Unset) Rlgl.EnableColorBlend();
        if (blend == BlendKind.Additive)
        {
            Rlgl.SetBlendMode(RL.BlendMode.Additive);
            return;
        }
        // Colour blends by alpha; alpha accumulates towards opaque so targets stay opaque where something was drawn.
        Rlgl.SetBlendFactorsSeparate(Rlgl.SRC_ALPHA, Rlgl.ONE_MINUS_SRC_ALPHA, Rlgl.ONE, Rlgl.ONE_MINUS_SRC_ALPHA, Rlgl.FUNC_ADD, Rlgl.FUNC_ADD);
        Rlgl.SetBlendMode(RL.BlendMode.CustomSeparate);
    }

    private void SetDepthTest(bool test)
    {
        if (m_DepthTest == test) return;
        FlushBatch();
        m_DepthTest = test;
        if (test) Rlgl.EnableDepthTest();
        else Rlgl.DisableDepthTest();
    }

    private void SetDepthWrite(bool write)
    {
        if (m_DepthWrite == write) return;
        FlushBatch();
        m_DepthWrite = write;
        if (write) Rlgl.EnableDepthMask();
        else Rlgl.DisableDepthMask();
    }

    private unsafe void SetBatchProgram(DrawStyle style)
    {
        if (style == DrawStyle.Shine) EnsureShineProgram();
        uint program = style switch
        {
            DrawStyle.Gray => m_GrayShader.Id,
            DrawStyle.Shine => m_ShineShader.Id,
            _ => Rlgl.GetShaderIdDefault(),
        };
        if (program == m_BatchProgram) return;
        FlushBatch();
        m_BatchProgram = program;
        Rlgl.SetShader(program, BatchLocs());
    }

    /// <summary>raylib's attribute and uniform locations of the batch's current program.</summary>
    private unsafe int* BatchLocs()
    {
        if (m_BatchProgram == m_GrayShader.Id) return m_GrayShader.Locs;
        if (m_ShineLoaded && m_BatchProgram == m_ShineShader.Id) return m_ShineShader.Locs;
        return Rlgl.GetShaderLocsDefault();
    }
}
