using Zenlo.Engine;

namespace QVFramework;

/// <summary>A part made of the skinned meshes of one object, rebound by bone name to the avatar's skeleton.</summary>
public class SkinnedMeshRendererPart<T> : IAvatarPart<T>
{
    protected GameObject? _Go;
    protected readonly List<SkinnedMeshRenderer> _SkinnedMeshRenderers = new();
    protected readonly List<Transform?[]> _Bones = new();

    public SkinnedMeshRendererPart(T config, GameObject? gameObject)
    {
        Config = config;
        _Go = gameObject;
        if (gameObject is null) return;
        foreach (SkinnedMeshRenderer smr in PartBinding.ActiveMeshes(gameObject))
        {
            _SkinnedMeshRenderers.Add(smr);
            _Bones.Add(new Transform?[smr.bones.Length]);
        }
    }

    public T Config { get; }

    public void Apply(IAvatar<T> avatar) => PartBinding.Bind(avatar, _SkinnedMeshRenderers, _Bones);

    public void Destroy()
    {
        if (_Go is null) return;
        EngineObject.Destroy(_Go);
        _Go = null;
    }
}

/// <summary>The binding both skinned-mesh parts share.</summary>
internal static class PartBinding
{
    /// <summary>
    /// The skinned meshes of an object and of its descendants that are active below it. Read from the objects' own
    /// flags, so a part made while its copy is still being activated (in a template's Awake) finds them too.
    /// </summary>
    public static IEnumerable<SkinnedMeshRenderer> ActiveMeshes(GameObject root)
    {
        foreach (SkinnedMeshRenderer smr in root.GetComponentsInChildren<SkinnedMeshRenderer>(true))
        {
            bool active = true;
            for (Transform? t = smr.transform; t is not null && active; t = t == root.transform ? null : t.parent) active = t.gameObject.activeSelf;
            if (active) yield return smr;
        }
    }

    public static void Bind<T>(IAvatar<T>? avatar, List<SkinnedMeshRenderer> meshes, List<Transform?[]> bones)
    {
        if (avatar is null || meshes.Count == 0 || avatar.GetSkeleton() is not { } skeleton) return;
        for (int m = 0; m < meshes.Count; m++)
        {
            Transform?[] current = meshes[m].bones;
            Transform?[] target = bones[m];
            for (int i = 0; i < target.Length && i < current.Length; i++)
                target[i] = current[i] is { } b ? skeleton.Find(b.name) : null;
            meshes[m].bones = target;
        }
    }
}
