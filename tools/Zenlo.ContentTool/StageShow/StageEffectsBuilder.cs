using Zenlo.Engine;

namespace Zenlo.ContentTool;

/// <summary>
/// The stage's particle effects: three light beams from the rig whose material carries "_AlphaLevel" (the stage
/// lights fade them), a confetti burst on every lift, and the one-shot side bursts the lights clone.
/// </summary>
public sealed class StageEffectsBuilder
{
    private readonly StageAssets m_Assets;
    private readonly Texture2D m_Spark;
    private readonly Texture2D m_Confetti;

    public StageEffectsBuilder(StageAssets assets)
    {
        m_Assets = assets;
        m_Spark = assets.External(new Texture2D(1, 1) { name = "Spark" }, "Effects/Spark");
        m_Confetti = assets.External(new Texture2D(1, 1) { name = "ConfettiPiece" }, "Effects/ConfettiPiece");
    }

    /// <summary>A beam shining down from <paramref name="position"/>, leaning by <paramref name="lean"/> degrees.</summary>
    public ParticleSystem Beam(Transform parent, string name, Vector3 position, float lean, Color colour)
    {
        GameObject go = StageSetBuilder.Child(parent, name, position);
        // The emitter's cone opens along its +Z: turned to point down.
        go.transform.localRotation = Quaternion.Euler(90f, 0f, lean);
        ParticleSystem ps = go.AddComponent<ParticleSystem>();
        ps.shape = ParticleShape.Cone;
        ps.shapeAngle = 9f;
        ps.shapeRadius = 0.15f;
        ps.startSpeed = new ParticleRange(5.5f, 6.5f);
        ps.startLifetime = new ParticleRange(1.1f, 1.4f);
        ps.startSize = new ParticleRange(0.5f, 0.9f);
        ps.startColor = new ParticleColorRange(colour, colour * 0.8f);
        ps.rateOverTime = 45f;
        ps.maxParticles = 120;
        ps.simulationSpace = Space.World;
        ps.colorOverLifetime = FadeOut();
        ps.sizeOverLifetime = KeyedCurve.Linear(0.6f, 1.6f);
        go.AddComponent<ParticleSystemRenderer>().sharedMaterial = Sparks("Beam" + name.Replace(" ", ""));
        return ps;
    }

    /// <summary>A confetti burst that waits to be played (the lift effect of one position).</summary>
    public ParticleSystem Confetti(Transform parent, Vector3 position)
    {
        GameObject go = StageSetBuilder.Child(parent, "Confetti", position);
        go.transform.localRotation = Quaternion.Euler(-90f, 0f, 0f);
        ParticleSystem ps = OneShotCone(go, 2f, 35f, 0.5f);
        ps.playOnAwake = false;
        ps.startSpeed = new ParticleRange(3f, 5.5f);
        ps.startLifetime = new ParticleRange(1.6f, 2.2f);
        ps.startSize = new ParticleRange(0.08f, 0.16f);
        ps.startRotation = new ParticleRange(0f, 6.28f);
        ps.rotationSpeed = new ParticleRange(-4f, 4f);
        ps.startColor = new ParticleColorRange(new Color(1f, 0.3f, 0.5f), new Color(0.3f, 0.9f, 1f));
        ps.gravityModifier = 0.5f;
        ps.emissionEnabled = true;
        ps.bursts = new[] { new ParticleBurst(0f, 70) };
        ps.maxParticles = 80;
        Material material = m_Assets.MaterialOf("Confetti", Shader.ParticlesAlphaBlended, m => m.mainTexture = m_Confetti);
        go.AddComponent<ParticleSystemRenderer>().sharedMaterial = material;
        return ps;
    }

    /// <summary>A one-shot burst of sparks from the side of the stage, as a template the lights clone.</summary>
    public GameObject SideBurst(string name, Vector3 position, float lean, Color colour)
        => m_Assets.Template(name, root =>
        {
            root.transform.localPosition = position;
            root.transform.localRotation = Quaternion.Euler(-70f, 0f, lean);
            ParticleSystem ps = OneShotCone(root, 1.5f, 12f, 0.2f);
            ps.startSpeed = new ParticleRange(6f, 9f);
            ps.startLifetime = new ParticleRange(0.8f, 1.2f);
            ps.startSize = new ParticleRange(0.15f, 0.3f);
            ps.startColor = new ParticleColorRange(colour, Color.white);
            ps.gravityModifier = 0.8f;
            ps.bursts = new[] { new ParticleBurst(0f, 60), new ParticleBurst(0.3f, 40) };
            ps.maxParticles = 120;
            ps.colorOverLifetime = FadeOut();
            root.AddComponent<ParticleSystemRenderer>().sharedMaterial = Sparks("SideSparks");
        });

    /// <summary>A world-space emitter that fires its bursts once from a cone and emits nothing over time.</summary>
    private static ParticleSystem OneShotCone(GameObject go, float duration, float angle, float radius)
    {
        ParticleSystem ps = go.AddComponent<ParticleSystem>();
        ps.loop = false;
        ps.duration = duration;
        ps.shape = ParticleShape.Cone;
        ps.shapeAngle = angle;
        ps.shapeRadius = radius;
        ps.rateOverTime = 0f;
        ps.simulationSpace = Space.World;
        return ps;
    }

    private static Zenlo.Engine.Gradient FadeOut() => Zenlo.Engine.Gradient.Between(Color.white, new Color(1f, 1f, 1f, 0f));

    // Additive sparks whose "_AlphaLevel" the stage lights fade.
    private Material Sparks(string materialName) => m_Assets.MaterialOf(materialName, Shader.ParticlesAdditive, m =>
    {
        m.mainTexture = m_Spark;
        m.SetFloat("_AlphaLevel", 1f);
    });
}
