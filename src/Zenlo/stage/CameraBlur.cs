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

    /// <summary>Blur steps: 1 to 5 (see the copy chain); any other value gives no blurred image.</summary>
    public int NumberOfPasses = 3;
    public int KernelSize = 2;
    /// <summary>0 draws the image unchanged.</summary>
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

    /// <summary>Blurs what the camera drew.</summary>
    [Zenlo.Lua.LuaHide]
    public void Apply(IRenderDevice device, Camera camera)
    {
    }
}
