/*
 * Flattens a bone hierarchy into a name map when Set runs and answers Find from that map alone, so
 * bones added or renamed later go unnoticed until the next Set.
 */
using Zenlo.Engine;

namespace QVFramework;

/// <summary>A skeleton from a root bone: every bone of the hierarchy by name.</summary>
public class BasicSkeleton : ISkeleton
{
    protected Transform? _Skeleton;
    protected readonly Dictionary<string, Transform> _BoneName2Transforms = new();
    protected AvatarUtils.FlattenStrategy _FlattenStrategy;

    public BasicSkeleton(Transform? skeleton, AvatarUtils.FlattenStrategy flattenStrategy = AvatarUtils.FlattenStrategy.DoNotCheck)
    {
        _FlattenStrategy = flattenStrategy;
        // A null root is skipped here, leaving an empty map without the error that Set logs.
        if (skeleton is not null) Set(skeleton);
    }

    /// <summary>Replaces the hierarchy and rebuilds the name map.</summary>
    public void Set(Transform? skeleton)
    {
        _Skeleton = skeleton;
        // Cleared before the null check, so a null root also drops the former bones.
        _BoneName2Transforms.Clear();
        if (skeleton is null)
        {
            Log.Error("`skeleton` must not be null!");
            return;
        }
        AvatarUtils.Flatten(skeleton, _BoneName2Transforms, _FlattenStrategy);
    }

    public Transform? Find(string boneName)
    {
        if (_BoneName2Transforms.TryGetValue(boneName, out Transform? t)) return t;
        Log.Info("Can not found bone " + boneName);
        return null;
    }
}
