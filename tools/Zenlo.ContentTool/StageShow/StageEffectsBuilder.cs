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
        ps.colorOverLifetime = Zenlo.Engine.Gradient.Between(Color.white, new Color(1f, 1f, 1f, 0f));
        ps.sizeOverLifetime = KeyedCurve.Linear(0.6f, 1.6f);
        Material beam = m_Assets.MaterialOf("Beam" + name.Replace(" ", ""), Shader.ParticlesAdditive, m =>
        {
            m.mainTexture = m_Spark;
            m.SetFloat("_AlphaLevel", 1f);
        });
        go.AddComponent<ParticleSystemRenderer>().sharedMaterial = beam;
        return ps;
    }

    /// <summary>A confetti burst that waits to be played (the lift effect of one position).</summary>
    public ParticleSystem Confetti(Transform parent, Vector3 position)
    {
        GameObject go = StageSetBuilder.Child(parent, "Confetti", position);
        go.transform.localRotation = Quaternion.Euler(-90f, 0f, 0f);
        ParticleSystem ps = go.AddComponent<ParticleSystem>();
        ps.playOnAwake = false;
        ps.loop = false;
        ps.duration = 2f;
        ps.shape = ParticleShape.Cone;
        ps.shapeAngle = 35f;
        ps.shapeRadius = 0.5f;
        ps.startSpeed = new ParticleRange(3f, 5.5f);
        ps.startLifetime = new ParticleRange(1.6f, 2.2f);
        ps.startSize = new ParticleRange(0.08f, 0.16f);
        ps.startRotation = new ParticleRange(0f, 6.28f);
        ps.rotationSpeed = new ParticleRange(-4f, 4f);
        ps.startColor = new ParticleColorRange(new Color(1f, 0.3f, 0.5f), new Color(0.3f, 0.9f, 1f));
        ps.gravityModifier = 0.5f;
        ps.emissionEnabled = true;
        ps.rateOverTime = 0f;
        ps.bursts = new[] { new ParticleBurst(0f, 70) };
        ps.maxParticles = 80;
        ps.simulationSpace = Space.World;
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
            ParticleSystem ps = root.AddComponent<ParticleSystem>();
            ps.loop = false;
            ps.duration = 1.5f;
            ps.shape = ParticleShape.Cone;
            ps.shapeAngle = 12f;
            ps.shapeRadius = 0.2f;
            ps.startSpeed = new ParticleRange(6f, 9f);
            ps.startLifetime = new ParticleRange(0.8f, 1.2f);
            ps.startSize = new ParticleRange(0.15f, 0.3f);
            ps.startColor = new ParticleColorRange(colour, Color.white);
            ps.gravityModifier = 0.8f;
            ps.rateOverTime = 0f;
            ps.bursts = new[] { new ParticleBurst(0f, 60), new ParticleBurst(0.3f, 40) };
            ps.maxParticles = 120;
            ps.simulationSpace = Space.World;
            ps.colorOverLifetime = Zenlo.Engine.Gradient.Between(Color.white, new Color(1f, 1f, 1f, 0f));
            Material sparks = m_Assets.MaterialOf("SideSparks", Shader.ParticlesAdditive, m =>
            {
                m.mainTexture = m_Spark;
                m.SetFloat("_AlphaLevel", 1f);
            });
            root.AddComponent<ParticleSystemRenderer>().sharedMaterial = sparks;
        });
}
