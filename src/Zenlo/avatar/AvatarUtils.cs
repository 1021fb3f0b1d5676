using Zenlo.Engine;

namespace QVFramework;

/// <summary>Bone-name maps and direct rebinding of skinned meshes to a bone hierarchy.</summary>
public static class AvatarUtils
{
    /// <summary>What to do when two bones of a skeleton share a name.</summary>
    public enum FlattenStrategy
    {
        /// <summary>Insert without checking; a duplicate fails as a duplicate key.</summary>
        DoNotCheck = 0,
        /// <summary>Keep the first and log an error.</summary>
        LogErrorWhileSameBone = 1,
        /// <summary>Keep the last.</summary>
        OverrideWhileSameBone = 2,
        /// <summary>Keep the first silently.</summary>
        DoNothingWhileSameBone = 3,
        /// <summary>Insert; a duplicate fails as a duplicate key.</summary>
        ThrowExceptionWhileSameBone = 4,
    }

    /// <summary>Enters <paramref name="transform"/> and its descendants, depth first, into the name map.</summary>
    public static void Flatten(Transform transform, Dictionary<string, Transform> childName2Transforms, FlattenStrategy flattenStrategy)
    {
        if ((uint)flattenStrategy > 4u) throw new ArgumentException($"Unsupported FlattenStrategy `{(int)flattenStrategy}`", nameof(flattenStrategy));
        string name = transform.name;
        switch (flattenStrategy)
        {
            case FlattenStrategy.LogErrorWhileSameBone:
                if (childName2Transforms.ContainsKey(name)) Log.Error("Duplicate bone name found! bone=" + name);
                else childName2Transforms.Add(name, transform);
                break;
            case FlattenStrategy.OverrideWhileSameBone:
                childName2Transforms[name] = transform;
                break;
            case FlattenStrategy.DoNothingWhileSameBone:
                childName2Transforms.TryAdd(name, transform);
                break;
            default:
                childName2Transforms.Add(name, transform);
                break;
        }
        for (int i = 0; i < transform.childCount; i++) Flatten(transform.GetChild(i), childName2Transforms, flattenStrategy);
    }

    /// <summary>The node under <paramref name="skeleton"/> (itself included) named like <paramref name="bone"/>, first match depth first.</summary>
    public static Transform? Find(Transform? bone, Transform skeleton)
    {
        if (bone is null) return null;
        string name = bone.name;
        if (skeleton.name == name) return skeleton;
        for (int i = 0; i < skeleton.childCount; i++)
        {
            Transform child = skeleton.GetChild(i);
            if (child.name == name) return child;
            if (Find(bone, child) is { } found) return found;
        }
        return null;
    }

    /// <summary>Rebinds every mesh to the bones of <paramref name="skeletonTransform"/> by name.</summary>
    public static void BindBone(Transform? skeletonTransform, SkinnedMeshRenderer[]? skinnedMeshRenderers)
    {
        if (skeletonTransform is null || skinnedMeshRenderers is null)
        {
            Log.Error(string.Format("`skeletonTransform` and `skinnedMeshRenderers` must not be null! skeletonTransform={0}, skinnedMeshRenderers={1}",
                skeletonTransform, skinnedMeshRenderers));
            return;
        }
        foreach (SkinnedMeshRenderer smr in skinnedMeshRenderers)
        {
            Transform?[] old = smr.bones;
            var bones = new Transform?[old.Length];
            for (int i = 0; i < old.Length; i++) bones[i] = Find(old[i], skeletonTransform);
            smr.bones = bones;
        }
    }
}
