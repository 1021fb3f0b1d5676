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
        // The engine has no particle renderers yet; their materials would be re-bound first, the same way.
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
