/*
 * Draws one full-target quad that copies a source image to a destination, where null stands for
 * the screen on either side. Blit first finishes the open camera, UI and batch work, then binds
 * the destination, picks a program and sends the quad through raylib's own batch. With the blur
 * material, UseBlurPass selects the step or mix program, which EnsureBlurPrograms loads on first
 * use. Blit ends by restoring the batch program, alpha blending and the screen target, which other
 * drawing relies on.
 */
using Zenlo.Engine;
using Native = Raylib_cs.Raylib;
using RL = Raylib_cs;
using Rlgl = Raylib_cs.Rlgl;

namespace Zenlo.Backends.Raylib;

// Copies between the screen and render textures, through the blur material's passes or plainly (post-effects).
public sealed partial class RaylibRenderDevice
{
    /// <summary>The shader name of the blur material.</summary>
    public const string BlurShaderName = "Zenlo/Blur";

    private static readonly int s_BlurAmountId = Shader.PropertyToID("_BlurAmount");
    private static readonly int s_MaskAlphaId = Shader.PropertyToID("_MaskAlpha");
    private static readonly int s_BlurTexId = Shader.PropertyToID("_BlurTex");
    private static readonly int s_MaskTexId = Shader.PropertyToID("_MaskTex");

    private RL.Shader m_BlurStep, m_BlurMix;
    private bool m_BlurLoaded;
    /// <summary>
    /// Uniform locations belong to the programs EnsureBlurPrograms loaded and are looked up again
    /// whenever those are reloaded.
    /// </summary>
    private int m_StepTexelLoc, m_StepAmountLoc, m_StepWideLoc;
    private int m_MixBlurLoc, m_MixMaskLoc, m_MixHasBlurLoc, m_MixHasMaskLoc, m_MixAmountLoc, m_MixAlphaLoc;

    /// <summary>Blits drawn in the last frame.</summary>
    public int BlitsLastFrame { get; private set; }
    private int m_Blits;
    /// <summary>
    /// Starts below zero so that even a first frame numbered 0 differs and resets the count.
    /// </summary>
    private int m_BlitFrame = -1;

    public void Blit(RenderTexture? source, RenderTexture? destination, Material? material, int pass)
    {
        // Work queued so far belongs to the target bound now. It has to be drawn before BindTarget
        // switches away, or it would land in the destination.
        EnsureInFrame();
        if (m_InCamera) EndCamera();
        EndUI();
        FlushBatch();
        bool blur = material is not null && EngineObject.IsAlive(material) && material.shader.name == BlurShaderName;
        // Two nulls are also equal references, so a screen to screen blit counts as in place.
        bool inPlace = ReferenceEquals(source, destination);
        // An image cannot be read while it is written: in place only the blur's mix, which reads the blurred copy, draws.
        if (inPlace && !(blur && pass == 1)) return;
        // The first blit of a new frame restarts the count, and the public value follows it blit
        // by blit. A frame without blits leaves the earlier value standing.
        if (Time.frameCount != m_BlitFrame) { m_BlitFrame = Time.frameCount; m_Blits = 0; }
        BlitsLastFrame = ++m_Blits;

        uint sourceId = source is null ? m_Window.ScreenTarget.Texture.Id : TextureId(source);
        int sw = source?.width ?? m_Window.Width, sh = source?.height ?? m_Window.Height;
        int dw = destination?.width ?? m_Window.Width, dh = destination?.height ?? m_Window.Height;
        BindTarget(destination);
        Rlgl.Viewport(0, 0, dw, dh);
        Rlgl.DisableDepthTest();
        Rlgl.DisableScissorTest();
        // One unit is one destination pixel with the origin at a corner, so a quad from (0, 0) to
        // (dw, dh) covers the target exactly. A source of another size is stretched to fit.
        Rlgl.SetMatrixProjection(ToRaylib(Matrix4x4.Ortho(0f, dw, 0f, dh, -1f, 1f)));
        Rlgl.SetMatrixModelView(ToRaylib(Matrix4x4.identity));
        if (blur) UseBlurPass(material!, pass, sw, sh);
        else SetBatchProgram(DrawStyle.Unlit);
        // The mix is blended over what the target already holds; a plain copy or a blur step
        // replaces it.
        SetBlend(blur && pass == 1 ? BlendKind.Alpha : BlendKind.Opaque);
        // In place the source is also the target being written, so the default texture is bound
        // instead and the mix reads its image from the blur sampler.
        Rlgl.SetTexture(inPlace ? Rlgl.GetTextureIdDefault() : sourceId);
        Rlgl.Begin(RL.DrawMode.Quads);
        Rlgl.Color4ub(255, 255, 255, 255);
        Rlgl.TexCoord2f(0f, 0f); Rlgl.Vertex2f(0f, 0f);
        Rlgl.TexCoord2f(0f, 1f); Rlgl.Vertex2f(0f, dh);
        Rlgl.TexCoord2f(1f, 1f); Rlgl.Vertex2f(dw, dh);
        Rlgl.TexCoord2f(1f, 0f); Rlgl.Vertex2f(dw, 0f);
        Rlgl.End();
        // Drawn through raylib's own batch, which knows the pass's program and samplers.
        Rlgl.DrawRenderBatchActive();
        // Back to the state every other draw expects: the batch program, the screen, alpha blending.
        SetBatchProgram(DrawStyle.Unlit);
        SetBlend(BlendKind.Alpha);
        BindTarget(null);
        Rlgl.Viewport(0, 0, m_Window.Width, m_Window.Height);
    }

    /// <summary>
    /// Pass 0 selects the step program and any other pass the mix. It sets m_BatchProgram directly,
    /// without the flush SetBatchProgram does, so the caller must have emptied the batch first, as
    /// Blit does.
    /// </summary>
    private unsafe void UseBlurPass(Material material, int pass, int sourceWidth, int sourceHeight)
    {
        EnsureBlurPrograms();
        float amount = material.GetFloat(s_BlurAmountId);
        if (pass == 0)
        {
            Rlgl.SetShader(m_BlurStep.Id, m_BlurStep.Locs);
            // Recording the program here lets Blit's closing SetBatchProgram see a difference and
            // bind the default program again; otherwise that call would return early.
            m_BatchProgram = m_BlurStep.Id;
            // The size of one source texel in texture coordinates: a 640 by 360 source gives 1/640
            // and 1/360. The lower bound of 1 prevents a division by zero.
            Native.SetShaderValue(m_BlurStep, m_StepTexelLoc, new System.Numerics.Vector2(1f / Math.Max(1, sourceWidth), 1f / Math.Max(1, sourceHeight)), RL.ShaderUniformDataType.Vec2);
            Native.SetShaderValue(m_BlurStep, m_StepAmountLoc, amount, RL.ShaderUniformDataType.Float);
            Native.SetShaderValue(m_BlurStep, m_StepWideLoc, material.IsKeywordEnabled("KERNEL") ? 1 : 0, RL.ShaderUniformDataType.Int);
            return;
        }
        Rlgl.SetShader(m_BlurMix.Id, m_BlurMix.Locs);
        m_BatchProgram = m_BlurMix.Id;
        Texture? blurred = material.GetTexture(s_BlurTexId);
        Texture? mask = material.GetTexture(s_MaskTexId);
        // The flags tell the shader which optional textures are present, because the samplers
        // below are set only for those that are not null.
        Native.SetShaderValue(m_BlurMix, m_MixHasBlurLoc, blurred is null ? 0 : 1, RL.ShaderUniformDataType.Int);
        Native.SetShaderValue(m_BlurMix, m_MixHasMaskLoc, mask is null ? 0 : 1, RL.ShaderUniformDataType.Int);
        Native.SetShaderValue(m_BlurMix, m_MixAmountLoc, amount, RL.ShaderUniformDataType.Float);
        Native.SetShaderValue(m_BlurMix, m_MixAlphaLoc, material.GetFloat(s_MaskAlphaId), RL.ShaderUniformDataType.Float);
        if (blurred is not null) Rlgl.SetUniformSampler(m_MixBlurLoc, TextureId(blurred));
        if (mask is not null) Rlgl.SetUniformSampler(m_MixMaskLoc, TextureId(mask));
    }

    private void EnsureBlurPrograms()
    {
        // The flag makes loading happen once. UnloadBlurPrograms clears it, so a later blur blit
        // loads both programs and looks up their locations afresh.
        if (m_BlurLoaded) return;
        m_BlurLoaded = true;
        m_BlurStep = Native.LoadShaderFromMemory(ShaderSources.BatchVertex, BlurShaderSources.Step);
        m_BlurMix = Native.LoadShaderFromMemory(ShaderSources.BatchVertex, BlurShaderSources.Mix);
        m_StepTexelLoc = Native.GetShaderLocation(m_BlurStep, "texelSize");
        m_StepAmountLoc = Native.GetShaderLocation(m_BlurStep, "blurAmount");
        m_StepWideLoc = Native.GetShaderLocation(m_BlurStep, "wideKernel");
        m_MixBlurLoc = Native.GetShaderLocation(m_BlurMix, "blurTex");
        m_MixMaskLoc = Native.GetShaderLocation(m_BlurMix, "maskTex");
        m_MixHasBlurLoc = Native.GetShaderLocation(m_BlurMix, "hasBlur");
        m_MixHasMaskLoc = Native.GetShaderLocation(m_BlurMix, "hasMask");
        m_MixAmountLoc = Native.GetShaderLocation(m_BlurMix, "blurAmount");
        m_MixAlphaLoc = Native.GetShaderLocation(m_BlurMix, "maskAlpha");
    }

    private void UnloadBlurPrograms()
    {
        // Without a load the shader fields hold no program, so there is nothing to unload.
        if (!m_BlurLoaded) return;
        m_BlurLoaded = false;
        Native.UnloadShader(m_BlurStep);
        Native.UnloadShader(m_BlurMix);
    }
}
