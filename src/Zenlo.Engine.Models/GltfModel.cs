namespace Zenlo.Engine;

/// <summary>What a glTF file became: a template of its scene and the meshes, materials, textures and clips it holds.</summary>
public sealed class GltfModel
{
    internal GltfModel(GameObject template, Mesh[] meshes, Material[] materials, Texture2D[] textures, AnimationClip[] clips)
    {
        this.template = template;
        this.meshes = meshes;
        this.materials = materials;
        this.textures = textures;
        this.clips = clips;
    }

    /// <summary>The scene's nodes under one root named after the file; clone it with Instantiate.</summary>
    public GameObject template { get; }
    public Mesh[] meshes { get; }
    public Material[] materials { get; }
    public Texture2D[] textures { get; }
    /// <summary>One clip per animation, with curves on paths below the template's root.</summary>
    public AnimationClip[] clips { get; }

    /// <summary>Destroys the template and every asset made for it.</summary>
    public void Destroy()
    {
        EngineObject.DestroyImmediate(template);
        foreach (EngineObject o in meshes.Cast<EngineObject>().Concat(materials).Concat(textures).Concat(clips)) EngineObject.DestroyImmediate(o);
    }
}
