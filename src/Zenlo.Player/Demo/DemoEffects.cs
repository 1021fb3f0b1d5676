using Zenlo.Engine;

namespace Zenlo.Player.Demo;

/// <summary>
/// The demo stage's effects: a fountain of sparks (a 3D particle system in one batch) to the right of the cube and
/// a trail left by a light that circles it.
/// </summary>
public static class DemoEffects
{
    public static void Add(string content)
    {
        var fountain = new GameObject("Fountain");
        fountain.transform.position = new Vector3(1.25f, -1.45f, 0f);
        // The emitter's cone points along its +Z; turned to point up.
        fountain.transform.rotation = Quaternion.Euler(-90f, 0f, 0f);
        ParticleSystem ps = fountain.AddComponent<ParticleSystem>();
        ps.shape = ParticleShape.Cone;
        ps.shapeAngle = 12f;
        ps.shapeRadius = 0.08f;
        ps.startSpeed = new ParticleRange(3.2f, 4.2f);
        ps.startLifetime = new ParticleRange(0.9f, 1.3f);
        ps.startSize = new ParticleRange(0.12f, 0.22f);
        ps.startColor = new ParticleColorRange(new Color(1f, 0.55f, 0.1f, 1f), new Color(1f, 0.85f, 0.3f, 1f));
        ps.gravityModifier = 0.6f;
        ps.rateOverTime = 90f;
        ps.maxParticles = 400;
        ps.simulationSpace = Space.World;
        ps.colorOverLifetime = Zenlo.Engine.Gradient.Between(Color.white, new Color(1f, 0.3f, 0.1f, 0f));
        ps.sizeOverLifetime = KeyedCurve.Linear(1f, 0.4f);
        var sparks = new Material(Shader.Find(Shader.ParticlesAdditive)!) { name = "Sparks" };
        sparks.mainTexture = DemoTextures.Load(content, "../Effects/Spark", new Color32(255, 255, 255, 255));
        fountain.AddComponent<ParticleSystemRenderer>().sharedMaterial = sparks;

        var light = new GameObject("Circling light");
        TrailRenderer trail = light.AddComponent<TrailRenderer>();
        trail.time = 0.7f;
        trail.minVertexDistance = 0.05f;
        trail.startWidth = 0.16f;
        trail.endWidth = 0f;
        trail.colorGradient = Zenlo.Engine.Gradient.Between(new Color(0.4f, 1f, 0.9f, 1f), new Color(0.7f, 0.3f, 1f, 0f));
        trail.sharedMaterial = new Material(Shader.Find(Shader.ParticlesAlphaBlended)!) { name = "Trail" };
        Circler circle = light.AddComponent<Circler>();
        circle.radius = 1.5f;
        circle.speed = 2.2f;
    }
}
