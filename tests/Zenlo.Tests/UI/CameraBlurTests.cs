/*
 * Renders single frames on a headless 720 x 1280 host and reads the recorded blits to see what
 * CameraBlur did. Each test sets properties on the blur, then calls Blits(), which steps the host;
 * the material's values are checked only after such a frame. With a blur amount set, the last blit
 * mixes the result over the screen with submesh 1, and the copies before it use submesh 0.
 */
using Zenlo.Engine;

namespace Zenlo.Tests.UI;

/// <summary>The blur effect on a camera: its keyword and amounts, its chain of copies, and how the view root switches it.</summary>
public sealed class CameraBlurTests : IDisposable
{
    private readonly HeadlessHost m_Host = new(720, 1280);
    private readonly Camera m_Camera;
    private readonly CameraBlur m_Blur;
    private readonly Material m_Material = new(Shader.Find("Zenlo/Blur")!);

    public CameraBlurTests()
    {
        m_Camera = new GameObject("Blur Camera").AddComponent<Camera>();
        m_Blur = m_Camera.gameObject.AddComponent<CameraBlur>();
        m_Blur.material = m_Material;
    }

    public void Dispose() => m_Host.Dispose();

    /// <summary>
    /// Steps the host on every call, so two calls look at two different frames.
    /// </summary>
    private List<RecordedDrawCall> Blits()
    {
        m_Host.Step();
        return m_Host.Device.LastFrame.Where(c => c.Kind == DrawCallKind.Blit).ToList();
    }

    /// <summary>
    /// A null texture stands for the screen, both as source and as destination.
    /// </summary>
    private static string Size(RenderTexture? rt) => rt is null ? "screen" : $"{rt.width}x{rt.height}";

    /// <summary>
    /// Sizes are fractions of 720 x 1280. Three passes go down to a quarter (180x320) and an eighth
    /// (90x160), then back up to 180x320, which is the image mixed in. The values 0 and 6 make no
    /// copies and leave _BlurTex empty, so only the mix remains.
    /// </summary>
    [Theory]
    [InlineData(1, "screen>360x640 | 360x640")]
    [InlineData(2, "screen>180x320 180x320>360x640 | 360x640")]
    [InlineData(3, "screen>180x320 180x320>90x160 90x160>180x320 | 180x320")]
    [InlineData(4, "screen>180x320 180x320>90x160 90x160>45x80 45x80>90x160 | 90x160")]
    [InlineData(5, "screen>180x320 180x320>90x160 90x160>45x80 45x80>90x160 90x160>180x320 | 180x320")]
    [InlineData(6, " | none")]
    [InlineData(0, " | none")]
    public void The_passes_copy_through_downscaled_images_and_the_result_is_mixed_over_the_screen(int passes, string expected)
    {
        m_Blur.NumberOfPasses = passes;
        List<RecordedDrawCall> blits = Blits();
        var steps = blits.Where(b => b.SubMesh == 0).Select(b => $"{Size(b.Texture as RenderTexture)}>{Size(b.Destination)}");
        RecordedDrawCall mix = blits[^1];
        Assert.Equal(1, mix.SubMesh);
        Assert.Null(mix.Texture);
        Assert.Null(mix.Destination);
        Texture? blurred = m_Material.GetTexture("_BlurTex");
        Assert.Equal(expected, string.Join(" ", steps) + " | " + (blurred is null ? "none" : Size((RenderTexture)blurred)));
        Assert.All(blits, b => Assert.Same(m_Material, b.Material));
    }

    [Fact]
    public void No_blur_amount_leaves_the_image_as_it_is_whatever_the_passes()
    {
        m_Blur.BlurAmount = 0f;
        m_Blur.NumberOfPasses = 4;
        // A zero amount skips even the mix: one plain copy without a material, although four
        // passes are set.
        RecordedDrawCall copy = Assert.Single(Blits());
        Assert.Null(copy.Material);
        Assert.Null(copy.Texture);
        Assert.Null(copy.Destination);
    }

    [Fact]
    public void The_kernel_keyword_follows_the_kernel_size_and_the_amounts_and_mask_reach_the_material()
    {
        var mask = new Texture2D(4, 4);
        m_Blur.KernelSize = 4;
        m_Blur.BlurAmount = 0.5f;
        m_Blur.MaskAlpha = 0.25f;
        m_Blur.maskTexture = mask;
        Blits();
        Assert.True(m_Material.IsKeywordEnabled(CameraBlur.KernelKeyword));
        Assert.Equal(0.5f, m_Material.GetFloat("_BlurAmount"));
        Assert.Equal(0.25f, m_Material.GetFloat("_MaskAlpha"));
        Assert.Same(mask, m_Material.GetTexture("_MaskTex"));
        Assert.Same(mask, m_Blur.previous);

        // A size of 4 turned the keyword on and 2 must turn it off again. Clearing the mask must
        // likewise remove it from the material, not leave the last one bound.
        m_Blur.KernelSize = 2;
        m_Blur.maskTexture = null;
        Blits();
        Assert.False(m_Material.IsKeywordEnabled(CameraBlur.KernelKeyword));
        Assert.Null(m_Material.GetTexture("_MaskTex"));
        Assert.Null(m_Blur.previous);
    }

    [Fact]
    public void A_disabled_blur_draws_nothing_and_its_temporary_images_are_reused_frame_after_frame()
    {
        m_Blur.enabled = false;
        Assert.Empty(Blits());
        m_Blur.enabled = true;
        // The mix has no destination image, so the filter keeps only the temporary ones.
        var first = Blits().Select(b => b.Destination).Where(d => d is not null).ToList();
        var second = Blits().Select(b => b.Destination).Where(d => d is not null).ToList();
        // The same images come back from the pool (in another order): nothing new is made.
        Assert.True(first.ToHashSet().SetEquals(second), "the second frame made new temporary images");
    }
}
