/*
 * Lua chunks assemble camera and particle scenes, the host is stepped, and further chunks read the
 * outcome. Objects needed by a later chunk are Lua globals, since locals end with their chunk, and
 * each test sets them to nil when done.
 */
namespace Zenlo.Tests.Exports;

/// <summary>Scripts build virtual cameras, particle systems, trails and 2D emitters through the exported types.</summary>
public class ScriptEffectsTests : ScriptExportFixture
{
    [Fact]
    public void A_script_blends_between_virtual_cameras_with_a_composer()
    {
        // The linear one-second blend set at the end makes the camera position easy to predict:
        // each 0.1 s frame covers a tenth of the way.
        Run("""
            local E = CS.Zenlo.Engine
            local C = CS.Zenlo.Engine.Cameras
            local main = E.GameObject("main")
            main:AddComponent(typeof(E.Camera))
            brain = main:AddComponent(typeof(C.CameraBrain))
            local a = E.GameObject("a"):AddComponent(typeof(C.VirtualCamera))
            target = E.GameObject("target")
            target.transform.position = E.Vector3(0, 1, 5)
            a.lookAt = target.transform
            local composer = a:GetOrAddComposer()
            composer.screenX = 0.3
            brain:SetDefaultBlend(C.CameraBlendStyle.Linear, 1)
            """);
        // Camera a must be live before b exists, or the brain would have nothing to blend from.
        Steps(2);
        // Neither camera sets a priority, and the newer one takes over.
        Run("""
            local E = CS.Zenlo.Engine
            local b = E.GameObject("b"):AddComponent(typeof(CS.Zenlo.Engine.Cameras.VirtualCamera))
            b.transform.position = E.Vector3(4, 0, 0)
            b.fieldOfView = 30
            """);
        Steps(5);
        Assert.Equal("true", Run("return brain.isBlending"));
        // Five frames are half of the blend, so x is halfway from 0 to 4. Rounding to a whole
        // number absorbs small timing differences.
        Assert.Equal("2", Run("return string.format('%.0f', brain.transform.position.x)"));
        Run("brain, target = nil, nil");
    }

    [Fact]
    public void A_script_plays_a_particle_system_and_a_2d_emitter_read_from_a_description()
    {
        Run("""
            local E = CS.Zenlo.Engine
            local go = E.GameObject("fountain")
            ps = go:AddComponent(typeof(E.ParticleSystem))
            ps.playOnAwake = false
            ps.rateOverTime = E.ParticleRange(20, 20)
            ps.shape = E.ParticleShape.Sphere
            ps.colorOverLifetime = E.Gradient.Between(E.Color.white, E.Color.clear)
            local r = go:AddComponent(typeof(E.ParticleSystemRenderer))
            r.sharedMaterial = E.Material(E.Shader.Find("Particles/Additive"))
            ps:Play()
            local config = CS.Zenlo.PexConfig.ParsePexConfig("<particleEmitterConfig><maxParticles value='30'/></particleEmitterConfig>")
            config.texture = E.Texture2D(4, 4)
            emitter = E.GameObject("glints"):AddComponent(typeof(CS.Zenlo.Particle2DSystem))
            emitter.configValues = config
            emitter.material = E.Material(E.Shader.Find("Particles/Additive"))
            """);
        Steps(10);
        // A rate of 20 per second over 10 frames of 0.1 s gives 20 particles; the bound of 19
        // leaves room for one lost to float rounding.
        Assert.Equal("true", Run("return ps.particleCount >= 19 and ps.isPlaying"));
        // The capacity comes from maxParticles in the parsed description, which shows that the
        // configuration reached the emitter.
        Assert.Equal("30", Run("return tostring(emitter.Emitter.capacity)"));
        Assert.Equal("true", Run("return emitter.Emitter.numParticles > 0"));
        Run("ps, emitter = nil, nil");
        // A parse failure in C# must come out of Run as an exception that keeps its message.
        Assert.Contains("not a number", Assert.ThrowsAny<Exception>(() => Run("CS.Zenlo.PlistConfig.ParsePlistConfig('<plist><dict><key>speed</key><real>x</real></dict></plist>')")).Message);
    }
}
