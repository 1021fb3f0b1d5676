/*
 * Reads one JSON template that holds a particle system, a trail and a virtual camera, and checks
 * that the authored fields arrive in the components. The particle system is checked on an
 * instantiated clone, so its values have passed through both reading and cloning; the trail and
 * the camera are checked on the template object itself.
 */
using System.Text;
using Zenlo.Engine.Cameras;
using Zenlo.Engine.Tests.Content;

namespace Zenlo.Engine.Tests.Particles;

/// <summary>Particle systems, trails and virtual cameras as template content, and their clones.</summary>
[Collection(ContentCollection.Name)]
public sealed class EffectTemplateTests : IDisposable
{
    private readonly ContentTestHost m_Content = new();

    /// <summary>
    /// The template names VirtualCamera by its type name, so the assembly that holds it has to be
    /// registered before the template is read.
    /// </summary>
    public EffectTemplateTests() => ComponentTypes.RegisterAssembly(typeof(VirtualCamera).Assembly);

    public void Dispose() => m_Content.Dispose();

    [Fact]
    public void Authored_fields_of_effects_and_cameras_read_from_a_template_and_survive_a_clone()
    {
        // The text also tests tolerance: it has trailing commas, a curve key whose time is "NaN"
        // and a particle maximum of one billion.
        GameObject go = TemplateFile.Read(Encoding.UTF8.GetBytes("""
            {
              "format": "zenlo.template", "version": 1,
              "root": {
                "name": "Beam",
                "components": [
                  { "type": "ParticleSystem", "fields": {
                      "duration": 2, "loop": false, "startLifetime": [0.5, 1.5], "startColor": { "min": "#FF0000", "max": "#FFFF00" },
                      "shape": "Sphere", "shapeRadius": 0.5, "maxParticles": 1000000000,
                      "bursts": [ { "time": 0, "count": 30, "cycles": 2, "interval": 0.5 } ],
                      "sizeOverLifetime": { "keys": [ [0, 1], ["NaN", 2], [1, 0] ] },
                      "colorOverLifetime": { "colorKeys": [ { "color": "#FFFFFF", "time": 0 } ], "alphaKeys": [ [1, 0], [0, 1] ] } } },
                  { "type": "TrailRenderer", "fields": { "time": 0.5, "startWidth": 0.2 } },
                  { "type": "VirtualCamera", "fields": { "m_FieldOfView": 35 } },
                ],
              },
            }
            """), "beam.prefab");
        ParticleSystem ps = Instantiate(go).GetComponent<ParticleSystem>()!;
        Assert.Equal((2f, false, ParticleShape.Sphere), (ps.duration, ps.loop, ps.shape));
        Assert.Equal(new ParticleRange(0.5f, 1.5f), ps.startLifetime);
        Assert.Equal(Color.red, ps.startColor.min);
        Assert.Equal(30, Assert.Single(ps.bursts).count);
        // The "NaN" key is dropped, which leaves a line from 1 at time 0 to 0 at time 1, so the
        // middle is 0.5.
        Assert.Equal(0.5f, ps.sizeOverLifetime!.Evaluate(0.5f), 4);
        Assert.Equal(0.5f, ps.colorOverLifetime!.Evaluate(0.5f).a, 4);
        // The authored billion is cut down to MaxCapacity, so content cannot ask for storage
        // without bound.
        Assert.Equal(ParticleSystem.MaxCapacity, ps.Capacity);
        Assert.Equal(0.5f, go.GetComponent<TrailRenderer>()!.time);
        Assert.Equal(35f, go.GetComponent<VirtualCamera>()!.fieldOfView);
    }

    private static GameObject Instantiate(GameObject template) => (GameObject)EngineObject.Instantiate(template);
}
