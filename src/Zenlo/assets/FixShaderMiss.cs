using Zenlo.Engine;

namespace Zenlo;

/// <summary>
/// Re-binds the shaders of loaded effects and models to the runtime's shaders of the same name, on its first
/// frame, for every renderer below its object (inactive ones included).
/// </summary>
[Zenlo.Lua.LuaExport]
public sealed class FixShaderMiss : Engine.Behaviour
{
    protected override void Start()
    {
        foreach (ParticleSystem ps in GetComponentsInChildren<ParticleSystem>(true))
        {
            // Particle systems re-bind the shared material of an enabled renderer (no instance is made for them).
            ParticleSystemRenderer? r = ps.GetComponent<ParticleSystemRenderer>();
            if (r is not null && r.enabled && r.sharedMaterial is { } m && Shader.Find(m.shader.name) is { } shader) m.shader = shader;
        }
        foreach (MeshRenderer r in GetComponentsInChildren<MeshRenderer>(true)) Rebind(r);
        foreach (SkinnedMeshRenderer r in GetComponentsInChildren<SkinnedMeshRenderer>(true)) Rebind(r);
    }

    private static void Rebind(Renderer renderer)
    {
        foreach (Material? material in renderer.materials)
        {
            if (material is null) continue;
            if (Shader.Find(material.shader.name) is { } shader) material.shader = shader;
        }
    }
}
