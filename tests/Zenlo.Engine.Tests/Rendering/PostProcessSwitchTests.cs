/*
 * Switches PostProcessLayer and PostProcessVolume components on and off on one camera and counts
 * how often its post-effect is drawn. The effect issues one Blit per Apply, and EffectsDrawn steps
 * the host and counts the Blits in that frame, so a count of 1 means applied and 0 means skipped.
 */
namespace Zenlo.Engine.Tests.Rendering;

/// <summary>The post-processing pair on a camera's object decides whether its post-effect is applied.</summary>
public sealed class PostProcessSwitchTests : IDisposable
{
    private readonly HeadlessHost m_Host = new(200, 100);

    public void Dispose() => m_Host.Dispose();

    private sealed class MarkerEffect : IPostEffect
    {
        public bool enabled => true;
        public void Apply(IRenderDevice device, Camera camera) => device.Blit(null, null, null, 0);
    }

    private int EffectsDrawn()
    {
        m_Host.Step();
        return m_Host.Device.LastFrame.Count(c => c.Kind == DrawCallKind.Blit);
    }

    [Fact]
    public void The_effect_applies_without_the_pair_and_while_the_layer_and_some_volume_are_enabled()
    {
        Camera cam = new GameObject("cam").AddComponent<Camera>();
        cam.postEffect = new MarkerEffect();
        Assert.Equal(1, EffectsDrawn());

        var layer = cam.gameObject.AddComponent<PostProcessLayer>();
        var volume = cam.gameObject.AddComponent<PostProcessVolume>();
        var second = cam.gameObject.AddComponent<PostProcessVolume>();
        // Two enabled volumes must still give one draw, not one for each volume.
        Assert.Equal(1, EffectsDrawn());

        volume.enabled = false;
        Assert.Equal(1, EffectsDrawn());
        // The layer is still on here, but with no volume enabled the effect stops.
        second.enabled = false;
        Assert.Equal(0, EffectsDrawn());
        volume.enabled = true;
        // Now the reverse case: an enabled volume is not enough without the layer.
        layer.enabled = false;
        Assert.Equal(0, EffectsDrawn());
        layer.enabled = true;
        Assert.Equal(1, EffectsDrawn());
    }
}
