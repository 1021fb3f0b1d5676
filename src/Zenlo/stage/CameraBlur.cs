using Zenlo.Engine;

namespace Zenlo;

/// <summary>
/// A full-screen blur of what its camera drew. The view root switches it on under its modal dialogs
/// (<see cref="MaskMode.CameraBlur"/>) and off again.
/// </summary>
[Zenlo.Lua.LuaExport]
public sealed class CameraBlur : Behaviour, IPostEffect
{
    /// <summary>The material keyword that selects the wide kernel (off for a kernel size of 2).</summary>
    public const string KernelKeyword = "KERNEL";

    private static readonly int s_BlurAmountId = Shader.PropertyToID("_BlurAmount");
    private static readonly int s_BlurTexId = Shader.PropertyToID("_BlurTex");
    private static readonly int s_MaskTexId = Shader.PropertyToID("_MaskTex");
    private static readonly int s_MaskAlphaId = Shader.PropertyToID("_MaskAlpha");

    // The copy chain per number of passes: each step copies into a temporary image of the screen size divided by this.
    private static readonly int[][] s_Chains =
    {
        new[] { 2 },
        new[] { 4, 2 },
        new[] { 4, 8, 4 },
        new[] { 4, 8, 16, 8 },
        new[] { 4, 8, 16, 8, 4 },
    };

    [ThreadStatic] private static RenderTexture?[]? t_Temporaries;

    /// <summary>Blur steps: 1 to 5 (see the copy chain); any other value gives no blurred image.</summary>
    public int NumberOfPasses = 3;
    /// <summary>2 takes the small kernel; any other size the wide one (<see cref="KernelKeyword"/>).</summary>
    public int KernelSize = 2;
    /// <summary>How much of the blur shows; 0 leaves the image unchanged.</summary>
    public float BlurAmount = 1f;
    public float MaskAlpha = 1f;
    /// <summary>Where the blur shows (given to the material as "_MaskTex"), or none.</summary>
    public Texture? maskTexture;
    /// <summary>The mask last given to the material.</summary>
    [NonSerialized] public Texture? previous;
    /// <summary>The blur material: pass 0 is one blur step, pass 1 mixes the blur over the image by mask and amounts.</summary>
    public Material? material;

    private Camera? m_Camera;

    protected override void Awake() => Attach();

    protected override void OnEnable() => Attach();

    /// <summary>Becomes its camera's post-effect (the camera applies it while this component is enabled).</summary>
    private void Attach()
    {
        m_Camera ??= GetComponent<Camera>();
        if (m_Camera is { } camera && IsAlive(camera) && !ReferenceEquals(camera.postEffect, this)) camera.postEffect = this;
    }

    protected override void OnDestroy()
    {
        if (m_Camera is { } camera && IsAlive(camera) && ReferenceEquals(camera.postEffect, this)) camera.postEffect = null;
    }

    bool IPostEffect.enabled => isActiveAndEnabled;

    /// <summary>
    /// Blurs the camera's image (its target, or the screen) in place: a chain of copies through material pass 0
    /// into downscaled temporary images, then the image drawn through pass 1, which mixes the blur in.
    /// </summary>
    [Zenlo.Lua.LuaHide]
    public void Apply(IRenderDevice device, Camera camera)
    {
        if (material is not { } m || !IsAlive(m)) return;
        if (KernelSize == 2) m.DisableKeyword(KernelKeyword);
        else m.EnableKeyword(KernelKeyword);
        m.SetFloat(s_BlurAmountId, BlurAmount);
        m.SetFloat(s_MaskAlphaId, MaskAlpha);
        if (maskTexture is not null || !ReferenceEquals(maskTexture, previous))
        {
            m.SetTexture(s_MaskTexId, maskTexture);
            previous = maskTexture;
        }
        // The camera drew into its target: that image is the source, and the result goes back there.
        RenderTexture? image = camera.targetTexture;
        if (BlurAmount == 0f)
        {
            device.Blit(image, image, null, 0);
            return;
        }
        int width = camera.pixelWidth, height = camera.pixelHeight;
        RenderTexture?[] temporaries = t_Temporaries ??= new RenderTexture?[5];
        int[]? chain = NumberOfPasses >= 1 && NumberOfPasses <= s_Chains.Length ? s_Chains[NumberOfPasses - 1] : null;
        RenderTexture? blurred = null;
        int used = 0;
        try
        {
            if (chain is not null)
            {
                RenderTexture? from = image;
                foreach (int divisor in chain)
                {
                    RenderTexture to = RenderTexture.GetTemporary(Math.Max(1, width / divisor), Math.Max(1, height / divisor));
                    temporaries[used++] = to;
                    device.Blit(from, to, m, 0);
                    from = to;
                }
                blurred = from;
            }
            m.SetTexture(s_BlurTexId, blurred);
            device.Blit(image, image, m, 1);
        }
        finally
        {
            for (int i = 0; i < used; i++)
            {
                RenderTexture.ReleaseTemporary(temporaries[i]!);
                temporaries[i] = null;
            }
        }
    }
}
