/*
 * Gathers the active skinned meshes of several objects into one part, with a bone array for each
 * mesh at the same index. Apply has PartBinding fill those arrays from the avatar's skeleton and
 * assign them to the meshes.
 */
using Zenlo.Engine;

namespace QVFramework;

/// <summary>A part made of the skinned meshes of several objects.</summary>
public class MultiSkinnedMeshRendererPart<T> : IAvatarPart<T>
{
    protected GameObject[]? _GameObjects;
    protected readonly List<SkinnedMeshRenderer> _SkinnedMeshRenderers = new();
    protected readonly List<Transform?[]> _Bones = new();

    public MultiSkinnedMeshRendererPart(T config, GameObject[]? gameObjects)
    {
        Config = config;
        _GameObjects = gameObjects;
        foreach (GameObject go in gameObjects ?? Array.Empty<GameObject>())
            foreach (SkinnedMeshRenderer smr in PartBinding.ActiveMeshes(go))
            {
                _SkinnedMeshRenderers.Add(smr);
                // Sized once from the mesh's bone count and refilled on later binds.
                _Bones.Add(new Transform?[smr.bones.Length]);
            }
    }

    public T Config { get; }

    public void Apply(IAvatar<T> avatar) => PartBinding.Bind(avatar, _SkinnedMeshRenderers, _Bones);

    public void Destroy()
    {
        if (_GameObjects is null) return;
        foreach (GameObject go in _GameObjects) EngineObject.Destroy(go);
        // Makes a second Destroy return early.
        _GameObjects = null;
    }
}
